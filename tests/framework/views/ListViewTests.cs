/*
 * Exercises a pooled list view through Rows, which logs the hooks its base class calls, and Row,
 * which counts its refreshes. Display binds one row per item and leaves surplus rows in the pool,
 * while AddItem, Remove and Clear change the shown set afterwards. The tests compare the data and
 * index bound to the shown rows, the order of the hook calls, and whether dropped rows are back in
 * the pool.
 */
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Views;

public sealed class ListViewTests
{
    private sealed class Row : ItemView<string>
    {
        public int Refreshed;

        public override void RefreshView() => Refreshed++;
    }

    private sealed class Rows : ListItemView<Row, string>
    {
        public readonly List<string> Calls = [];

        /// <summary>
        /// Hands out the base class's own collection, so a test that needs the rows after a recycle
        /// copies them with ToList first.
        /// </summary>
        public IReadOnlyList<Row> Shown => usingItems;

        protected override void OnDisplayed() => Calls.Add("displayed");

        protected override void OnItemSpawned(Row item) => Calls.Add("spawned");

        protected override void OnItemDisplayed(Row item, int index) => Calls.Add($"shown {item.HoldingData} at {index}");
    }

    private static readonly Template<Row> RowTemplate = new("row", () => new SceneObject("row", ui: true).Add(new Row()));

    private static Rows List()
    {
        var obj = new SceneObject("list", ui: true);
        var content = new SceneObject("content", obj.Transform, ui: true);
        return obj.Add(new Rows { prefab = RowTemplate, itemParent = content.Transform });
    }

    private static List<(string, int)> Bound(Rows list) => [.. list.Shown.Select(r => (r.HoldingData, r.Index))];

    /// <summary>
    /// Only active children count, so a recycled row that is still parented here has to be inactive
    /// to be left out.
    /// </summary>
    private static int ActiveRows(Rows list) => list.itemParent.Children.Count(c => c.SceneObject.ActiveSelf);

    [Fact]
    public void A_display_binds_rows_in_order_and_a_shorter_one_recycles_the_rest()
    {
        using var host = new TestHost();
        var list = List();
        list.Display(new[] { "a", "b", "c" });
        Assert.Equal([("a", 0), ("b", 1), ("c", 2)], Bound(list));
        // Each row is spawned, then reported with its data and index already bound; the displayed
        // hook comes once, after the last row.
        Assert.Equal(["spawned", "shown a at 0", "spawned", "shown b at 1", "spawned", "shown c at 2", "displayed"], list.Calls);
        Assert.All(list.Shown, r => Assert.Equal(1, r.Refreshed));

        list.Display(new List<string> { "x", "y" });
        Assert.Equal([("x", 0), ("y", 1)], Bound(list));
        Assert.Equal(2, ActiveRows(list));
    }

    [Fact]
    public void An_empty_display_recycles_every_row_and_only_reports_that_it_displayed()
    {
        using var host = new TestHost();
        var list = List();
        list.Display(new[] { "a", "b" });
        var rows = list.Shown.ToList();
        list.Calls.Clear();
        list.Display(Array.Empty<string>());
        Assert.Equal(["displayed"], list.Calls);
        Assert.Empty(list.Shown);
        Assert.All(rows, r => Assert.True(r.IsInPool));
    }

    [Fact]
    public void An_added_row_takes_the_next_index_and_a_removed_row_leaves_the_others_their_index()
    {
        using var host = new TestHost();
        var list = List();
        list.Display(new[] { "a", "b" });
        list.Calls.Clear();
        list.AddItem("c");
        Assert.Equal([("a", 0), ("b", 1), ("c", 2)], Bound(list));
        // AddItem raises the spawned hook alone: neither the per-row nor the whole-list displayed
        // hook follows.
        Assert.Equal(["spawned"], list.Calls);

        var first = list.Shown[0];
        list.Remove(first);
        Assert.Equal([("b", 1), ("c", 2)], Bound(list));
        Assert.True(first.IsInPool);
        // The removed row still holds its data while in the pool, and removing it again is an
        // error, not a silent no-op.
        Assert.Equal("a", first.HoldingData);
        Assert.Throws<ArgumentException>(() => list.Remove(first));
    }

    [Fact]
    public void Refreshing_reaches_every_shown_row_and_clearing_recycles_them()
    {
        using var host = new TestHost();
        var list = List();
        list.Display(new[] { "a", "b" });
        list.RefreshView();
        // One refresh came from Display and the second from RefreshView.
        Assert.All(list.Shown, r => Assert.Equal(2, r.Refreshed));
        var rows = list.Shown.ToList();
        list.Clear();
        Assert.Empty(list.Shown);
        Assert.Equal(0, ActiveRows(list));
        Assert.All(rows, r => Assert.True(r.IsInPool));
    }
}
