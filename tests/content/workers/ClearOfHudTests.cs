/*
 * Sets boards of two text lines before a camera and reads their alpha after a second of stepping,
 * to see which ones give way. Board builds the lines and hands them to a ClearOfHud component,
 * which drives the fading; the tests vary only position, fade distance and whether a board is
 * active.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Workers;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Testing;

namespace Headhunt.Content.Tests.Workers;

public sealed class ClearOfHudTests
{
    /// <summary>
    /// The fade begins 5 units before fadeEnd: the default 40 fades from 35 to 40, beyond the
    /// boards here, while 6 leaves a board at depth 8 already invisible.
    /// </summary>
    private static WorldText[] Board(Vector3 at, float fadeEnd = 40f)
    {
        var board = new SceneObject("board");
        board.Transform.Position = at;
        WorldText Line(string text, float y)
        {
            var line = new SceneObject(text, board.Transform);
            line.Transform.LocalPosition = new Vector3(0f, y, 0f);
            return line.Add(new WorldText { Text = text, Font = Fonts.Rounded, Size = 0.4f, FadeStart = fadeEnd - 5f, FadeEnd = fadeEnd });
        }
        WorldText[] lines = [Line("Barista Cat", 0.4f), Line("$100", 0f)];
        board.Add(new ClearOfHud { texts = lines });
        return lines;
    }

    private static float Alpha(WorldText[] board) => board[0].Color.a;

    [Fact]
    public void A_board_behind_a_nearer_one_that_it_overlaps_on_screen_fades_and_comes_back_once_clear()
    {
        using var host = new TestHost();
        new SceneObject("camera").Add(new Camera());
        // Sideways offset over depth tells what overlaps: near is 0/8 = 0, far 0.4/14 ≈ 0.03 and
        // aside -5/14 ≈ -0.36, so only far sits behind near.
        var near = Board(new Vector3(0f, 1f, 8f));
        var far = Board(new Vector3(0.4f, 1.2f, 14f));
        var aside = Board(new Vector3(-5f, 1f, 14f));
        host.Run(1f);
        Assert.Equal((1f, 0f, 1f), (Alpha(near), Alpha(far), Alpha(aside)));
        Assert.Equal(0f, far[1].OutlineColor.a);

        // The nearer board goes; the one behind it reads again.
        near[0].Transform.Parent!.SceneObject.SetActive(false);
        host.Run(1f);
        Assert.Equal((1f, 1f), (Alpha(far), Alpha(aside)));
    }

    [Fact]
    public void A_board_faded_out_by_its_distance_hides_nothing_behind_it()
    {
        using var host = new TestHost();
        new SceneObject("camera").Add(new Camera());
        Board(new Vector3(0f, 1f, 8f), fadeEnd: 6f);
        var far = Board(new Vector3(0.4f, 1.2f, 14f));
        host.Run(1f);
        Assert.Equal(1f, Alpha(far));
    }
}
