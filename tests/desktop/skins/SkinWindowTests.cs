/*
 * Lines up every catalogue skin in one scene, puts the row through its looks and checks the
 * captured pictures by colour. Stage builds the scene on the game's thread; Shoot then posts each
 * change there, waits for game time and frames to pass, and files the capture under a name.
 * Changes are not undone between shots, so each look starts from the state the last one left. Once
 * play ends, the test projects world points through the stage's camera into picture regions, which
 * is valid only while the camera stands as it did for those pictures.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Data;
using SkinCatalogue = Headhunt.Content.Characters.Skins;

namespace Headhunt.Desktop.Tests.Skins;

/// <summary>
/// The twelve skins, each worn through a character graphic as the game wears them, drawn in the real window:
/// at rest, running, dancing, spinning, as holograms, dissolving and coming back, and after a swap.
/// </summary>
public sealed class SkinWindowTests
{
    private static readonly string Shots = Directory.CreateTempSubdirectory("headhunt-skins-").FullName;

    /// <summary>
    /// Metres between neighbours; half of it, 0.75, is where the bare ground beside a skin is
    /// sampled.
    /// </summary>
    private const float Spacing = 1.5f;

    [DisplayFact]
    public void Every_skin_shows_in_its_place_and_its_looks_change_what_is_drawn()
    {
        using var game = new LiveGame();
        Stage stage = null!;
        // Scene objects are made on the game's thread, so the stage is posted there and the wait
        // below watches for it to be set.
        MainThread.Post(() => stage = new Stage());
        var shots = new Dictionary<string, string>();
        game.Play(() =>
        {
            LiveGame.WaitUntil(() => stage != null && game.Frames > 20, "the skins to appear");
            // The empty change captures the untouched row, which the later checks use as their
            // reference.
            Shoot(game, shots, "idle", () => { });
            Shoot(game, shots, "run", () => stage.Each(g => g.SetMoveSpeed(1f)), settle: 0.8f);
            Shoot(game, shots, "dance", () => stage.Each(g =>
            {
                // The running speed from the shot before is still set and has to be cleared before
                // the dance.
                g.SetMoveSpeed(0f);
                g.Model!.Animator.ChangeState(AnimationState.Dance);
            }), settle: 0.6f);
            Shoot(game, shots, "spin", () => stage.Each(g =>
            {
                // Leaves the dance first, so that the attack action plays from the ordinary
                // movement state.
                g.Model!.Animator.ChangeState(AnimationState.Locomotion);
                g.Model!.Animator.Action(ActionType.Attack, null, null, null);
            }), settle: 0.25f);
            Shoot(game, shots, "hologram", () => stage.Each(g => g.SetInvisible(true)), settle: 0.5f);
            Shoot(game, shots, "dissolve", () => stage.Each(g =>
            {
                // The hologram is switched off first, so the dissolve is judged on solid skins.
                g.SetInvisible(false);
                g.Model!.Effector!.Dissolve();
            }), settle: 0.6f);
            // The longest settle, because the recovery must be over: this picture is compared with
            // the idle one.
            Shoot(game, shots, "recovered", () => stage.Each(g => g.Model!.Effector!.Recover()), settle: 1.6f);
            Shoot(game, shots, "swapped", () => stage.Swap(1));
            var jetpack = Vehicles.Jetpack();
            Shoot(game, shots, "jetpack", () => stage.Each(g =>
            {
                g.SetVehicle(jetpack);
                g.Model!.Animator.Jump();
            }), settle: 0.6f);
            // The camera moves to the far side of the row and turns round to see the backs; it
            // stays there for the on-foot shot as well.
            Shoot(game, shots, "jetpack-back", () => stage.Frame(new Vector3(0f, 1.6f, 3.5f), new Vector3(8f, 180f, 0f)));
            Shoot(game, shots, "on-foot", () => stage.Each(g => g.RemoveVehicle()));
            // With twelve skins the left and right views centre on the third and the tenth, and
            // the middle one looks between the sixth and seventh.
            foreach (var (name, x) in new[] { ("left", -5.25f), ("middle", 0f), ("right", 5.25f) })
                Shoot(game, shots, "close-" + name, () =>
                {
                    // Undoes the shift by one, so each graphic wears its own catalogue skin again.
                    stage.Swap(0);
                    stage.Frame(new Vector3(x, 1.5f, -4.8f), new Vector3(6f, 0f, 0f));
                });
            // Must come last: Region and RowRegion below use the camera where it stands, and the
            // pictures they read were taken from this wide view.
            Shoot(game, shots, "wide", () => stage.Frame(Stage.Wide.Position, Stage.Wide.Angles));
        });

        Console.WriteLine($"Skin pictures in {Shots}");
        for (var i = 0; i < stage.Graphics.Count; i++)
        {
            var at = stage.Region(new Vector3(stage.XOf(i), 0.9f, 0f));
            // Halfway to the next skin and a little behind the row, so it shows the ground; for
            // the last skin it lies past the end of the row.
            var gap = stage.Region(new Vector3(stage.XOf(i) + Spacing * 0.5f, 0.9f, 0.6f));
            var name = SkinCatalogue.Rows[i].Look.Name;
            var ground = VirtualScreen.MeanColour(shots["idle"], gap);
            Assert.True(Difference(VirtualScreen.MeanColour(shots["idle"], at), ground) > 0.08, $"{name} is not standing at {at}");
            // Skin and ground come from the same picture, so a skin that stayed dissolved would
            // match the ground beside it.
            Assert.True(Difference(VirtualScreen.MeanColour(shots["recovered"], at), VirtualScreen.MeanColour(shots["recovered"], gap)) > 0.08,
                $"{name} has not come back after its recovery");
            Assert.True(Difference(VirtualScreen.MeanColour(shots["hologram"], at), VirtualScreen.MeanColour(shots["idle"], at)) > 0.05,
                $"{name} looks the same as a hologram");
        }
        var dissolved = VirtualScreen.Statistics(shots["dissolve"], stage.RowRegion());
        var whole = VirtualScreen.Statistics(shots["idle"], stage.RowRegion());
        var back = VirtualScreen.Statistics(shots["recovered"], stage.RowRegion());
        // The row's overall brightness has to move by more than 0.02 when dissolved, and return to
        // within 0.02 of the idle picture after recovery.
        Assert.True(Math.Abs(dissolved.Mean - whole.Mean) > 0.02, $"the dissolve changes nothing: {dissolved} against {whole}");
        Assert.True(Math.Abs(back.Mean - whole.Mean) < 0.02, $"the row has not come back whole: {back} against {whole}");
    }

    /// <summary>
    /// Sums the differences of the three channels: (0.50, 0.40, 0.30) against (0.45, 0.42, 0.30)
    /// gives 0.07, enough for the hologram check at 0.05 but not for the standing check at 0.08.
    /// </summary>
    private static double Difference((double R, double G, double B) a, (double R, double G, double B) b) =>
        Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);

    // Game time as of the last frame, for the player's thread.
    private static float now;

    // Runs the change on the game's thread, lets it play for a while of game time, and captures the window.
    private static void Shoot(LiveGame game, Dictionary<string, string> shots, string name, Action change, float settle = 0.1f)
    {
        // Set by the first shot only; from then on each frame publishes the game time for the
        // waiting thread to read.
        game.EachFrame ??= () => Volatile.Write(ref now, Time.GameTime);
        var done = false;
        var start = 0f;
        MainThread.Post(() =>
        {
            change();
            // Taken after the change and before done is raised, so the waiting thread finds the
            // start time ready.
            start = Time.GameTime;
            done = true;
        });
        LiveGame.WaitUntil(() => Volatile.Read(ref done), "the change to be made");
        var frame = game.Frames;
        // Game time alone could pass within one slow frame, so more than two new frames are
        // required as well. A change made at 12.0 with a settle of 0.6 is captured once the time
        // is past 12.6 and those frames have run.
        LiveGame.WaitUntil(() => Volatile.Read(ref now) > start + settle && game.Frames > frame + 2, "the change to be drawn", seconds: 30);
        var path = Path.Combine(Shots, name + ".png");
        VirtualScreen.Capture(path);
        shots[name] = path;
    }

    /// <summary>The skins in catalogue order on the plaza's paving, under its light, facing the camera.</summary>
    private sealed class Stage
    {
        private readonly ListShopDataKRV skins = SkinCatalogue.Build();
        private readonly Camera camera;

        public Stage()
        {
            var palette = Palettes.Plaza;
            palette.ApplyLight();
            palette.AddSun();
            var ground = new SceneObject("ground").Transform;
            Add(ground, "paving", MeshBuilder.Plane(new Vector2(60, 14), 0.5f),
                new Material(name: "paving") { MainTexture = Patterns.Paving(palette.Paving, palette.PavingJoint) }, new Vector3(0, 0, -3f));
            // Laid 0.01 lower than the paving, so the two do not flicker where they overlap.
            Add(ground, "lawn", MeshBuilder.Plane(new Vector2(200, 120), 0.25f),
                new Material(name: "lawn") { MainTexture = Patterns.Stripes(palette.Grass, palette.GrassDark) }, new Vector3(0, -0.01f, 60f));
            for (var i = 0; i < skins.Datas.Count; i++)
            {
                var root = new SceneObject("skin " + i);
                root.Transform.LocalPosition = new Vector3(XOf(i), 0f, 0f);
                // Turned 15 degrees short of facing the camera squarely, which shows a little of
                // each skin's side.
                root.Transform.LocalEulerAngles = new Vector3(0f, 165f, 0f);
                var main = new SceneObject("main", root.Transform).Transform;
                var graphic = root.Add(new CharacterGraphicKRV { main = main });
                // The graphic already has its main transform by now, set when it was created.
                graphic.ChangeModel((SkinDataKRV)skins.Datas[i]);
                Graphics.Add(graphic);
            }
            camera = new SceneObject("camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 50f });
            Frame(Wide.Position, Wide.Angles);
        }

        /// <summary>The camera over the whole row; the pictures are read in its view.</summary>
        public static readonly (Vector3 Position, Vector3 Angles) Wide = (new Vector3(0f, 2.4f, -11f), new Vector3(8f, 0f, 0f));

        public List<CharacterGraphicKRV> Graphics { get; } = [];

        /// <summary>
        /// Centres the row on zero: with twelve skins, index 0 stands at (0 - 5.5) * 1.5 = -8.25
        /// and index 11 at 8.25.
        /// </summary>
        public float XOf(int index) => (index - (skins.Datas.Count - 1) * 0.5f) * Spacing;

        public void Each(Action<CharacterGraphicKRV> change) => Graphics.ForEach(change);

        /// <summary>Each graphic wears the skin that many places further along the catalogue.</summary>
        public void Swap(int by)
        {
            // Wraps at the end: with twelve skins and a shift of one, the last graphic takes (11 +
            // 1) % 12 = 0, the first skin.
            for (var i = 0; i < Graphics.Count; i++) Graphics[i].ChangeModel((SkinDataKRV)skins.Datas[(i + by) % skins.Datas.Count]);
        }

        public void Frame(Vector3 position, Vector3 angles)
        {
            camera.Transform.LocalPosition = position;
            camera.Transform.LocalEulerAngles = angles;
        }

        // A small screen region around a point of the wide shot, counted from the top left.
        public string Region(Vector3 world)
        {
            // Screen points count up from the bottom of a window 720 high and the region counts
            // down from the top, hence the flip; taking 4 off centres the 8-pixel square. A point
            // at (640, 300) gives 8x8+636+416.
            var s = camera.WorldToScreenPoint(world);
            return $"8x8+{(int)s.X - 4}+{720 - (int)s.Y - 4}";
        }

        public string RowRegion()
        {
            // The top left corner is above the first skin and the bottom right at the last one's
            // feet. Both lie on the skins' middles, so the outer halves of the two end skins fall
            // outside the region.
            var a = camera.WorldToScreenPoint(new Vector3(XOf(0), 1.8f, 0f));
            var b = camera.WorldToScreenPoint(new Vector3(XOf(Graphics.Count - 1), 0f, 0f));
            return $"{(int)(b.X - a.X)}x{(int)(a.Y - b.Y)}+{(int)a.X}+{720 - (int)a.Y}";
        }

        private static void Add(Transform parent, string name, Mesh mesh, Material material, Vector3 at)
        {
            var o = new SceneObject(name, parent);
            o.Transform.LocalPosition = at;
            o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        }
    }
}
