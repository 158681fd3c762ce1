using System.Globalization;
using Headhunt.Engine;

namespace ZTExtension.UI;

/// <summary>
/// A row of the level-selection panel's pooled list. Its entries keep what the row template gave them: the row
/// only reports how many it was handed.
/// </summary>
public class SelectLevelItemRow : Component
{
    /// <summary>Where the entries hang; nothing reads it.</summary>
    public Transform? selectLevelItemParent;

    public float CurrentHeight { get; private set; }
    public float CurrentWidth { get; private set; }

    /// <summary>The row has been handed entries at least once.</summary>
    public bool isInit { get; private set; }

    protected override void OnInit()
    {
        var rect = RectTransform.Rect;
        CurrentHeight = rect.Height;
        CurrentWidth = rect.Width;
    }

    /// <summary>Called by the list whenever the row comes to stand for another row of entries.</summary>
    public void UpdateScrollObject(ListSelectLevelItemData item, int index)
    {
        Log.Info(item.datas.Count.ToString(CultureInfo.InvariantCulture));
        isInit = true;
    }
}
