namespace ZTExtension.UI;

/// <summary>One numbered level entry of the level-selection panel.</summary>
public sealed class SelectLevelItemData
{
    public int id;
}
