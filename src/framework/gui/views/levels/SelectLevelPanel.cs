using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace ZTExtension.UI;

/// <summary>
/// A vertical list of 9,000 numbered levels, five to a row in snake order, shown through the pooled scroll list
/// so that only the rows in view exist.
/// </summary>
public class SelectLevelPanel : Component
{
    private const int RowCount = 1800;
    private const int LevelsPerRow = 5;

    public required ScrollRect verticalScroll;

    /// <summary>The row template; the list lays its rows out at this row's height.</summary>
    public required Template<SelectLevelItemRow> referenceObject;

    private VirtualList<SelectLevelItemRow> mVerticalDynamicScroll = null!;

    protected override void OnFirstFrame()
    {
        var rows = BuildRows();
        mVerticalDynamicScroll = SceneObject.Add(new VirtualList<SelectLevelItemRow>
        {
            Scroll = verticalScroll,
            Row = referenceObject,
            Bind = (row, index) => row.UpdateScrollObject(rows[index], index),
            RowSize = RowHeight(),
            Spacing = 5f,
        });
        mVerticalDynamicScroll.ItemCount = rows.Length;
        mVerticalDynamicScroll.ScrollTo(0);
    }

    /// <summary>Row r holds the levels 5r to 5r + 4, ascending on even rows and descending on odd ones.</summary>
    public static ListSelectLevelItemData[] BuildRows()
    {
        var rows = new ListSelectLevelItemData[RowCount];
        for (var r = 0; r < RowCount; r++)
        {
            var row = new ListSelectLevelItemData();
            for (var k = 0; k < LevelsPerRow; k++)
            {
                var offset = r % 2 == 0 ? k : LevelsPerRow - 1 - k;
                row.datas.Add(new SelectLevelItemData { id = r * LevelsPerRow + offset });
            }
            rows[r] = row;
        }
        return rows;
    }

    // The list sizes every row alike, so it takes the height the template gives its row.
    private float RowHeight()
    {
        var probe = referenceObject.Instantiate();
        var height = probe.CurrentHeight;
        probe.SceneObject.SetActive(false);
        probe.SceneObject.Destroy();
        return height;
    }
}
