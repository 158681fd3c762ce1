namespace Headhunt.Game.Data;

/// <summary>The names given to rival bots and to their houses.</summary>
public sealed class NameDatas
{
    public List<string> Names = [];
}
