/*
 * Checks a level-select panel from two sides: how its 9,000 level ids are laid out in rows, and
 * how few row objects it makes to show them. BuildRows is tested alone as a static call, while the
 * panel test builds a scroll view by hand, moves its content and counts row updates through the
 * log.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Views;

public sealed class SelectLevelPanelTests
{
    /// <summary>
    /// Row r covers ids 5r to 5r + 4, ascending in even rows and descending in odd ones: row 1 runs
    /// from 9 to 5, and the last row, 1799, from 8999 to 8995.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(1, new[] { 9, 8, 7, 6, 5 })]
    [InlineData(1798, new[] { 8990, 8991, 8992, 8993, 8994 })]
    [InlineData(1799, new[] { 8999, 8998, 8997, 8996, 8995 })]
    public void Rows_hold_five_levels_in_snake_order(int row, int[] ids)
    {
        var rows = SelectLevelPanel.BuildRows();
        Assert.Equal(1800, rows.Length);
        Assert.Equal(ids, rows[row].datas.Select(d => d.id));
    }

    [Fact]
    public void The_panel_makes_only_the_rows_in_view_and_every_row_update_logs_its_five_entries()
    {
        using var host = new TestHost();
        var canvas = new SceneObject("canvas", ui: true);
        canvas.Add(new Canvas());
        var view = new SceneObject("levels", canvas.Transform, ui: true);
        view.RectTransform!.SizeDelta = new Vector2(500f, 400f);
        var content = new SceneObject("content", view.Transform, ui: true);
        var scroll = view.Add(new ScrollRect { Content = content.RectTransform!, Viewport = view.RectTransform });
        var template = new Template<SelectLevelItemRow>("level row", () =>
        {
            var row = new SceneObject("level row", ui: true);
            row.RectTransform!.SizeDelta = new Vector2(500f, 95f);
            return row.Add(new SelectLevelItemRow());
        });
        view.Add(new SelectLevelPanel { verticalScroll = scroll, referenceObject = template });
        host.Step(2);

        var rows = content.Transform.Children.Select(c => c.SceneObject.Get<SelectLevelItemRow>()!).ToList();
        // A view 400 high needs five rows of 95, since four cover only 380.
        Assert.Equal(5, rows.Count);
        Assert.All(rows, r => Assert.True(r.isInit));
        Assert.All(rows, r => Assert.Equal(95f, r.CurrentHeight));
        Assert.Equal(0f, content.RectTransform!.AnchoredPosition.Y);
        Assert.Equal(5, Updates(host));

        content.RectTransform.AnchoredPosition = new Vector2(0f, 250f);
        host.Step();
        Assert.Equal(5, content.Transform.ChildCount);
        // Scrolled by 250, the view spans 250 to 650, which is rows 2 to 6. Rows 5 and 6 are new,
        // so two updates join the first five while the child count stays at five.
        Assert.Equal(7, Updates(host));
        Assert.All(host.Log.Lines.Where(l => l.level == LogLevel.Info), l => Assert.Equal("5", l.text));
    }

    private static int Updates(TestHost host) => host.Log.Lines.Count(l => l.text == "5");
}
