/*
 * Plays the plaza through PlazaWatch, moves the player in and out of his house, and compares the
 * two lettered faces of its name board with where he stands and whether the board is see-through.
 * The test framework makes a new instance for each test, so each one launches its own game and
 * Dispose shuts it down.
 */
using System.Numerics;
using Headhunt.Content.Tests.Effects;
using Headhunt.Content.Worlds;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Tests.Worlds;

/// <summary>The player's house's name board in play: which of its faces are lettered, and when.</summary>
public sealed class NameBoardTests : IDisposable
{
    private readonly PlazaWatch play = PlazaWatch.Start([]);

    public void Dispose() => play.Dispose();

    private Transform Board => play.Home.Transform.Find("name board")!;

    /// <summary>
    /// Matches the whole name, since "name" also begins "name inside"; Single throws when a face is
    /// missing or doubled.
    /// </summary>
    private WorldText Face(string name) => Board.SceneObject.GetAllInChildren<WorldText>().Single(t => t.SceneObject.Name == name);

    [Fact]
    public void The_inside_face_is_lettered_only_while_the_player_is_in_his_house()
    {
        var board = Board.SceneObject.Get<NameBoardFaces>()!;
        var (front, inside) = (Face("name"), Face("name inside"));
        // Depths are in the house's own space, with the threshold between -9.5 and -11.5. The
        // order goes in, out, in, out, so each stop has to switch the inside face, unless the
        // board is see-through.
        foreach (var (z, within) in new[] { (-4f, true), (-11.5f, false), (-9.5f, true), (-16f, false) })
        {
            play.Put(play.Home.Transform.TransformPoint(new Vector3(0f, 0.5f, z)));
            play.Step(2);
            // Where the camera looks through the board, it shows no lettering at all.
            var seen = !board.plates.Any(p => p.IsSeeThrough);
            Assert.Equal(seen, front.Enabled);
            Assert.True(inside.Enabled == (within && seen), $"the inside face is {(inside.Enabled ? "" : "not ")}lettered with the player at {z}");
            Assert.Equal(front.Text, inside.Text);
        }
    }

    [Fact]
    public void While_its_plates_stand_in_the_camera_s_way_its_lettering_goes_with_them_and_comes_back_after()
    {
        var board = Board.SceneObject.Get<NameBoardFaces>()!;
        var front = Face("name");
        play.Put(play.Home.Transform.TransformPoint(new Vector3(0f, 0.5f, -4f)));
        for (var i = 0; i < 2; i++)
        {
            // The flag is raised anew before each frame. It has to lapse when not renewed, since
            // the lettering is expected back two frames after the last raise.
            board.plates[1].IsBlocking = true;
            play.Step();
        }
        Assert.True(board.plates[1].IsSeeThrough);
        Assert.False(front.Enabled, "the name still hangs where its board went");
        Assert.False(Face("name inside").Enabled, "the inside name still hangs where its board went");
        play.Step(2);
        Assert.True(front.Enabled, "the name did not come back with its board");
    }
}
