/// <summary>
/// Selects the ratio by which AutoSizeCamera scales its field of view; an unset field means Width.
/// </summary>
public enum AutoSizeMatchType
{
    Width = 0,
    Height = 1,
}
