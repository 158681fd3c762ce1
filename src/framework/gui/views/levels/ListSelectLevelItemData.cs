namespace ZTExtension.UI;

/// <summary>The level entries of one row of the level-selection panel.</summary>
public sealed class ListSelectLevelItemData
{
    public List<SelectLevelItemData> datas = [];
}
