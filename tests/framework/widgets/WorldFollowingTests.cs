/*
 * Checks the widgets that sit on a canvas over points in the 3D world. World builds the camera,
 * the canvas, the container and the TransformFollowerManager; the manager spawns a follower from a
 * template and keeps it at the screen position of its target. The anchor tests go through
 * UIFollowPoint instead, which spawns a follower when it is first asked for and ties it to the
 * anchor's own life. Expected places are worked out with the same camera and compared in screen
 * pixels, apart from the margin checks, which use the container's own coordinates. A TestHost has
 * to be made before World in each test, since World puts its objects straight into the scene.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Widgets;

public sealed class WorldFollowingTests
{
    private static readonly Template<TransformFollowerUI> Pinned = Follower("pinned", fixedPoint: false);
    private static readonly Template<TransformFollowerUI> Fixed = Follower("fixed", fixedPoint: true);

    /// <summary>
    /// The template keeps the factory and not a finished widget, so scene objects are made only
    /// once something spawns from it.
    /// </summary>
    private static Template<TransformFollowerUI> Follower(string name, bool fixedPoint) => new(name, () =>
        new SceneObject(name, ui: true).Add(new TransformFollowerUI { notFollowByTransform = fixedPoint }));

    /// <summary>A camera a little up and turned, a canvas in the given mode, and the followers' container off its centre.</summary>
    private sealed class World
    {
        public readonly Camera Camera;
        public readonly Canvas Canvas;
        public readonly TransformFollowerManager Manager;

        /// <summary>
        /// With giveCamera false the canvas still gets the camera and only the manager goes
        /// without, which leaves it to find one itself.
        /// </summary>
        public World(CanvasRenderMode mode, bool giveCamera = true)
        {
            var eye = new SceneObject("eye");
            eye.Transform.Position = new Vector3(0f, 3f, -2f);
            eye.Transform.EulerAngles = new Vector3(10f, 15f, 0f);
            Camera = eye.Add(new Camera());
            var root = new SceneObject("canvas", ui: true);
            Canvas = root.Add(new Canvas { RenderMode = mode, WorldCamera = Camera });
            var container = new SceneObject("followers", root.Transform, ui: true).RectTransform!;
            // The offset from the centre makes a follower land in the wrong place if its position
            // is worked out for the canvas and not for this container.
            container.AnchoredPosition = new Vector2(-120f, 45f);
            Manager = new SceneObject("manager").Add(new TransformFollowerManager
            {
                worldFollowerParent = container,
                mainCavas = Canvas,
                _mCamera = giveCamera ? Camera : null,
            });
        }

        /// <summary>Where a widget's pivot shows on the screen.</summary>
        public Vector2 OnScreen(TransformFollowerUI widget)
        {
            var p = widget.Transform.Position;
            // On an overlay canvas world units are already screen pixels. On a camera canvas the
            // widget stands in the 3D scene and has to be projected first.
            if (Canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay) return new Vector2(p.X, p.Y);
            var s = Camera.WorldToScreenPoint(p);
            return new Vector2(s.X, s.Y);
        }

        public Vector2 ScreenOf(Vector3 world)
        {
            var s = Camera.WorldToScreenPoint(world);
            return new Vector2(s.X, s.Y);
        }
    }

    /// <summary>
    /// Projecting to the screen and back leaves small float errors, so a distance under a twentieth
    /// of a pixel counts as equal.
    /// </summary>
    private static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.05f, $"expected {expected}, was {actual}");

    [Theory]
    [InlineData(CanvasRenderMode.ScreenSpaceOverlay)]
    [InlineData(CanvasRenderMode.ScreenSpaceCamera)]
    public void A_widget_stays_over_its_moving_target_late_in_each_frame(CanvasRenderMode mode)
    {
        using var host = new TestHost();
        var world = new World(mode);
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(1f, 2f, 12f);
        var widget = world.Manager.SpawnControlPositionUI(Pinned, target.Transform);
        // Checked before any frame has run: spawning alone must already put the widget in place.
        Near(world.ScreenOf(target.Transform.Position), world.OnScreen(widget));

        // The mover joins after the widget was spawned and shifts the target during the frame. The
        // widget matches only if it is placed later in that same frame; one placed earlier would
        // still be over (1, 2, 12) while the target is at (-2, 3, 16).
        var mover = target.Add(new Mover());
        host.Step();
        // Shows that the target really moved, and only once, so the check below cannot pass on a
        // target that stood still.
        Assert.Equal(1, mover.Moves);
        Near(world.ScreenOf(target.Transform.Position), world.OnScreen(widget));
    }

    private sealed class Mover : Component
    {
        public int Moves;

        protected override void OnFrame()
        {
            Transform.Position += new Vector3(-3f, 1f, 4f);
            Moves++;
        }
    }

    // In the camera's own axes: across, up, ahead; each lies behind the camera.
    [Theory]
    [InlineData(0f, -1.5f, -3f, 0, -1)]
    [InlineData(0f, 1.5f, -3f, 0, 1)]
    [InlineData(2f, 0.2f, -4f, 1, 0)]
    public void A_widget_whose_target_is_behind_the_camera_goes_off_the_side_it_lies_on_not_mirrored_onto_the_screen(
        float across, float up, float ahead, int sideX, int sideY)
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay);
        var eye = world.Camera.Transform;
        var target = new SceneObject("target");
        // Builds the world position from the camera's own axes, so the rows hold whatever way the
        // camera is turned. The first row is 1.5 below and 3 behind; a plain perspective divide
        // gives -1.5 / -3 = +0.5, which would put it above the middle of the screen, the wrong
        // side.
        target.Transform.Position = eye.Position + eye.Right * across + eye.Up * up + eye.Forward * ahead;
        var widget = world.Manager.SpawnControlPositionUI(Pinned, target.Transform);
        host.Step();

        var at = world.OnScreen(widget);
        var (w, h) = (world.Camera.PixelWidth, world.Camera.PixelHeight);
        // A side of 0 leaves that axis unchecked. The third row lies 2 to the right and only 0.2
        // up, so only the right edge matters there.
        if (sideX > 0) Assert.True(at.X > w, $"{at} is not off the right of the screen");
        if (sideY < 0) Assert.True(at.Y < 0f, $"{at} is not below the screen");
        if (sideY > 0) Assert.True(at.Y > h, $"{at} is not above the screen");
    }

    [Fact]
    public void A_fixed_point_widget_stays_where_its_target_stood_when_it_was_set()
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay);
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(-2f, 1f, 9f);
        // Taken before the target moves. The camera stands still throughout, so the widget should
        // be found at this same pixel three frames later.
        var stood = world.ScreenOf(target.Transform.Position);
        var widget = world.Manager.SpawnControlPositionUI(Fixed, target.Transform);
        target.Transform.Position = new Vector3(4f, -1f, 20f);
        host.Step(3);
        Near(stood, world.OnScreen(widget));
    }

    [Fact]
    public void A_widget_whose_target_is_destroyed_parks_at_one_hundred_one_hundred_the_next_frame()
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay);
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(0f, 2f, 10f);
        var widget = world.Manager.SpawnControlPositionUI(Pinned, target.Transform);
        host.Step();
        target.Destroy();
        host.Step();
        host.Step();
        // This is the anchored position, measured in the container, which is itself off centre. It
        // is not the pixel (100, 100) of the screen.
        Assert.Equal(new Vector2(100f, 100f), widget.RectTransform.AnchoredPosition);
    }

    [Fact]
    public void Without_a_camera_the_manager_takes_the_main_camera_once()
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay, giveCamera: false);
        var target = new SceneObject("target");
        target.Transform.Position = new Vector3(1f, 1f, 8f);
        var widget = world.Manager.SpawnControlPositionUI(Pinned, target.Transform);
        host.Step(3);
        Near(world.ScreenOf(target.Transform.Position), world.OnScreen(widget));
        Assert.Same(world.Camera, world.Manager._mCamera);
        // Spawning and three frames all need the camera, yet the line is logged once, so the
        // camera found is kept in _mCamera and not looked up again.
        Assert.Equal(1, host.Log.Lines.Count(l => l.text == "Get cam"));
    }

    [Fact]
    public void An_anchor_spawns_its_follower_on_first_use_shows_it_with_itself_and_respawns_only_a_destroyed_one()
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay);
        var anchor = new SceneObject("anchor");
        anchor.Transform.Position = new Vector3(0f, 1f, 10f);
        var point = anchor.Add(new BasicFP { followerPrefab = Pinned });
        host.Step();
        // A frame has passed with the anchor active and nothing has been spawned: it is reading
        // Follower that makes one.
        Assert.Empty(world.Manager.worldFollowerParent.Children);

        var first = point.Follower;
        Assert.Same(world.Manager.worldFollowerParent, first.Transform.Parent);
        Assert.Equal(Vector3.One, first.Transform.LocalScale);

        anchor.SetActive(false);
        Assert.False(first.SceneObject.ActiveSelf);
        // A hidden follower still counts as present, so reading the property while the anchor is
        // off must not spawn a second one.
        Assert.Same(first, point.Follower);
        anchor.SetActive(true);
        Assert.True(first.SceneObject.ActiveSelf);

        first.SceneObject.Destroy();
        // The frame lets the destruction go through before the property is read again and has to
        // replace the lost follower.
        host.Step();
        var second = point.Follower;
        Assert.NotSame(first, second);
        Assert.False(second.IsDestroyed);

        // The follower hangs under the container and not under the anchor, so it does not go with
        // the anchor's children; the anchor has to destroy it itself.
        anchor.Destroy();
        host.Step();
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Respawning_recycles_the_old_follower_so_the_pool_hands_the_same_one_back_to_the_hook()
    {
        using var host = new TestHost();
        // The result is not kept because the anchor is never handed a manager; it finds the one
        // this call puts in the scene.
        new World(CanvasRenderMode.ScreenSpaceOverlay);
        var point = new SceneObject("anchor").Add(new CountingPoint { followerPrefab = Pinned });
        var first = point.Follower;
        point.RespawnFollower();
        Assert.Same(first, point.Follower);
        // The hook ran for the first read and again for the respawn, both times with the one
        // pooled object. The read in between the two checks found a follower in place and did not
        // call it.
        Assert.Equal([first, first], point.Spawned);

        point.DestroyFollower();
        // Despite its name, DestroyFollower puts the follower back in the pool, switched off,
        // ready to be handed out again.
        Assert.True(first.IsInPool);
        Assert.False(first.SceneObject.ActiveSelf);
    }

    private sealed class CountingPoint : UIFollowPoint<TransformFollowerUI>
    {
        public readonly List<TransformFollowerUI> Spawned = [];

        /// <summary>
        /// Keeps repeats and their order, so a recycled follower shows up twice.
        /// </summary>
        protected override void OnSpawnFollower(TransformFollowerUI follower) => Spawned.Add(follower);
    }

    [Fact]
    public void Scaling_down_at_once_after_scaling_up_ends_at_full_size_not_enlarged()
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay);
        var widget = world.Manager.SpawnControlPositionUI(Pinned, new SceneObject("target").Transform);
        widget.ScaleUp();
        host.Run(0.1f);
        Assert.True(widget.Transform.LocalScale.X > 1.05f);
        // Called while the widget is already enlarged. If the enlarged scale were taken as the
        // normal one here, the scale down that follows would end above one.
        widget.ScaleUp();
        widget.ScaleDown();
        host.Run(0.5f);
        Assert.Equal(Vector3.One, widget.Transform.LocalScale);
    }

    [Theory]
    [InlineData(1f, 0f, 0f)]
    [InlineData(0f, 1f, 90f)]
    [InlineData(-1f, -1f, -135f)]
    public void The_right_z_angle_is_the_screen_plane_angle_from_x(float x, float y, float degrees)
    {
        using var host = new TestHost();
        var widget = new SceneObject("w", ui: true).Add(new TransformFollowerUI());
        // The depth of 7 must have no effect. The angle is signed, so a direction down and to the
        // left gives -135 and not 225.
        Assert.Equal(degrees, widget.GetRightZAngle(new Vector3(x, y, 7f)), 3);
    }

    // A 1280 x 720 container centred on its pivot, margins of 100 left, 50 bottom, 150 right and 110 top, and
    // a 176 x 62 widget hanging from the middle of its bottom edge.
    [Theory]
    [InlineData(0f, 0f, 0f, 0f)]          // well inside: left where it falls
    [InlineData(0f, 340f, 0f, 188f)]      // over the top bar: brought down until its top clears it
    [InlineData(600f, 0f, 402f, 0f)]      // under the right column: brought in
    [InlineData(-700f, -400f, -452f, -310f)] // past the bottom left corner: brought in on both axes
    public void Margins_keep_a_widget_off_the_edges(float x, float y, float expectedX, float expectedY)
    {
        using var host = new TestHost();
        var world = new World(CanvasRenderMode.ScreenSpaceOverlay);
        var container = new SceneObject("room", ui: true).RectTransform!;
        container.SizeDelta = new Vector2(1280f, 720f);
        var widget = new SceneObject("w", ui: true).RectTransform!;
        widget.SizeDelta = new Vector2(176f, 62f);
        widget.Pivot = new Vector2(0.5f, 0f);
        // With keepClear not yet set the position comes back exactly as given, even for (-700,
        // -400), which is outside the container.
        Assert.Equal(new Vector2(x, y), world.Manager.KeepClear(container, widget, new Vector2(x, y)));

        // The order is left, bottom, right, top. The container spans -640 to 640 by -360 to 360,
        // so the margins leave -540 to 490 by -310 to 250. The widget reaches 88 to each side of
        // its pivot and 62 above it, which keeps the pivot within -452 to 402 by -310 to 188.
        world.Manager.keepClear = new Vector4(100f, 50f, 150f, 110f);
        Near(new Vector2(expectedX, expectedY), world.Manager.KeepClear(container, widget, new Vector2(x, y)));

        // Where the room left is narrower than the widget, it sits in the middle of that room.
        world.Manager.keepClear = new Vector4(600f, 50f, 600f, 110f);
        // Margins of 600 on both sides leave -40 to 40, which is 80 wide for a widget of 176. The
        // middle of that room is 0, whatever x was asked for.
        Assert.Equal(0f, world.Manager.KeepClear(container, widget, new Vector2(x, y)).X, 3);
    }
}
