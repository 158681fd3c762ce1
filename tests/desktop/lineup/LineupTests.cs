using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Art.Characters;
using Headhunt.Engine;

namespace Headhunt.Desktop.Tests.Lineup;

/// <summary>The twelve characters drawn in the real window, one picture per clip, checked by their pixels.</summary>
public sealed class LineupTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-lineup-").FullName;

    // State, share of the clip to hold at, walking blend: the most telling moment of each clip.
    private static readonly (string Name, string State, float At, float Move)[] Clips =
    [
        ("idle", CharacterAnimation.LocomotionState, 0.5f, 0f),
        ("walk", CharacterAnimation.LocomotionState, 0.1f, 0.5f),
        ("run", CharacterAnimation.LocomotionState, 0.1f, 1f),
        ("carry", CharacterAnimation.CarryLocomotionState, 0.3f, 0f),
        ("carry-run", CharacterAnimation.CarryLocomotionState, 0.1f, 1f),
        ("crouch", CharacterAnimation.CrouchLocomotionState, 0.2f, 0f),
        ("crouch-walk", CharacterAnimation.CrouchLocomotionState, 0.1f, 1f),
        ("jump", CharacterAnimation.JumpState, 0.5f, 0f),
        ("fall", CharacterAnimation.FallingState, 0.2f, 0f),
        ("carry-fall", CharacterAnimation.CarryFallingState, 0.2f, 0f),
        ("land", CharacterAnimation.LandState, 0.05f, 0f),
        ("hard-land", CharacterAnimation.HardLandState, 0.2f, 0f),
        ("ladder", CharacterAnimation.ClimbLadderState, 0.1f, 0f),
        ("ledge", CharacterAnimation.LedgeClimbState, 0.35f, 0f),
        ("fly", CharacterAnimation.FlyState, 0.3f, 0f),
        ("attack", CharacterAnimation.AttackState, 0.35f, 0f),
        ("click", CharacterAnimation.ClickState, 0.45f, 0f),
        ("open", CharacterAnimation.OpenState, 0.55f, 0f),
        ("item", CharacterAnimation.ItemState, 0.5f, 0f),
        ("knocked-out", CharacterAnimation.DeadState, 1f, 0f),
        ("knocked-out-sitting", CharacterAnimation.DeadSittingState, 0.4f, 0f),
        ("dance", CharacterAnimation.DanceState, 0.05f, 0f),
    ];

    [DisplayFact]
    public void Every_clip_shows_all_twelve_characters_standing_in_their_places()
    {
        // Every clip of every character is a capture: on a software renderer under load that outlasts the usual patience.
        using var game = new LiveGame(patience: 300f);
        LineupStage stage = null!;
        MainThread.Post(() => stage = new LineupStage(Palettes.Plaza));
        var wide = new List<string>();
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => stage != null && game.Frames > 20, "the line-up to appear");
            foreach (var clip in Clips)
            {
                Show(game, () => stage.Hold(clip.State, clip.At, clip.Move));
                var path = Path.Combine(Shots, $"{clip.Name}.png");
                VirtualScreen.Capture(path);
                wide.Add(path);
            }
            // Close pictures of four characters at a time, to judge faces and poses.
            foreach (var (name, x) in new[] { ("left", LineupStage.XOf(1, 12) + 0.75f), ("middle", 0f), ("right", LineupStage.XOf(9, 12) + 0.75f) })
                foreach (var c in Clips)
                {
                    Show(game, () =>
                    {
                        stage.Frame(LineupStage.Close(x));
                        stage.Hold(c.State, c.At, c.Move);
                    });
                    VirtualScreen.Capture(Path.Combine(Shots, $"close-{name}-{c.Name}.png"));
                }
            Show(game, () => stage.Frame(LineupStage.Wide));
        });

        Console.WriteLine($"Line-up pictures in {Shots}");
        foreach (var shot in wide) VirtualScreen.AssertShows(shot, deviation: 0.08, darkest: 0.15, brightest: 0.9);
        var idle = wide[0];
        for (var i = 0; i < stage.Characters.Count; i++)
        {
            var at = Region(stage, new Vector3(LineupStage.XOf(i, stage.Characters.Count), 0.9f, 0f));
            var gap = Region(stage, new Vector3(LineupStage.XOf(i, stage.Characters.Count) + LineupStage.Spacing * 0.5f, 0.9f, 0.6f));
            var body = VirtualScreen.MeanColour(idle, at);
            var between = VirtualScreen.MeanColour(idle, gap);
            var difference = Math.Abs(body.R - between.R) + Math.Abs(body.G - between.G) + Math.Abs(body.B - between.B);
            Assert.True(difference > 0.08, $"{stage.Characters[i].Name} is not at {at}: {body} against the ground's {between}");
        }
    }

    // Runs the change on the game's thread and lets a few frames draw it.
    private static void Show(LiveGame game, Action change)
    {
        var done = false;
        MainThread.Post(() =>
        {
            change();
            done = true;
        });
        LiveGame.WaitUntil(() => Volatile.Read(ref done), "the pose to be set");
        var frame = game.Frames;
        LiveGame.WaitUntil(() => game.Frames > frame + 4, "the pose to be drawn");
    }

    // A small screen region around a point of the wide shot, counted from the top left.
    private static string Region(LineupStage stage, Vector3 world)
    {
        var s = stage.Camera.WorldToScreenPoint(world);
        return $"8x8+{(int)s.X - 4}+{720 - (int)s.Y - 4}";
    }
}
