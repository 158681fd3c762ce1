using Headhunt.Engine;

/// <summary>
/// The base of every design-time data asset. Two assets are the same feature when their IDs are equal as
/// ordinal strings, whichever objects they are.
/// </summary>
public class BaseData
{
    public string ID = "";
    public string Name = "";
    public string Description = "";
    public int SortPriority;
    public Sprite? Avatar;

    public bool HasSameID(BaseData data) => HasSameID(data.ID);

    public bool HasSameID(string compareID) => string.Equals(ID, compareID, StringComparison.Ordinal);
}
