/*
 * Opens, resizes, closes and destroys a screen that holds a ModelPreview, and checks what becomes
 * of its render picture and its stage. The preview has its stage camera draw into a texture sized
 * to the image's pixels on the screen, and shows that texture's sprite. Once the screen opens, the
 * stage no longer has a parent, so the preview itself must switch it on and off and destroy it.
 * Rig leaves the screen closed so that a test can finish its scene first, and a frame must run
 * before the results are read.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension.UI;

namespace Headhunt.Framework.Tests.Widgets;

/// <summary>The live model preview: its picture, its stage and its camera, as a screen shows and hides it.</summary>
public sealed class ModelPreviewTests
{
    /// <summary>A closed screen on a canvas laid out for 1280 x 720, holding a 300 x 400 preview whose stage is its child.</summary>
    private sealed class Rig : IDisposable
    {
        public readonly TestHost Host = new();
        public readonly SceneObject Screen;
        public readonly ModelPreview Preview;
        public readonly Camera World;

        public Rig()
        {
            World = new SceneObject("world camera") { Tag = Camera.MainTag }.Add(new Camera());
            Screen = new SceneObject("screen", ui: true);
            Screen.SetActive(false);
            Screen.Add(new Canvas());
            Screen.Add(new CanvasScaler { ReferenceResolution = new Vector2(1280f, 720f), MatchWidthOrHeight = 0.5f });
            Preview = Add(Screen, "preview");
        }

        /// <summary>
        /// Static and separate from the constructor so that a test can put a second preview on the
        /// same screen. The stage starts as an ordinary child of the widget.
        /// </summary>
        public static ModelPreview Add(SceneObject screen, string name)
        {
            var widget = new SceneObject(name, screen.Transform, ui: true);
            widget.RectTransform!.SizeDelta = new Vector2(300f, 400f);
            var image = widget.Add(new Image());
            var stage = new SceneObject("stage", widget.Transform);
            var mount = new SceneObject("mount", stage.Transform).Transform;
            var eye = new SceneObject("eye", stage.Transform);
            eye.Transform.LocalPosition = new Vector3(0f, 1f, -5f);
            var camera = eye.Add(new Camera { Far = 20f });
            stage.Add(new PreviewStage { camera = camera, mount = mount });
            return widget.Add(new ModelPreview { image = image, stage = stage.Get<PreviewStage>()! });
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_picture_is_the_image_size_on_the_screen_and_follows_the_window_while_the_camera_never_draws_on_the_screen()
    {
        using var rig = new Rig();
        rig.Screen.SetActive(true);
        rig.Host.Step();
        var camera = rig.Preview.Camera;
        var first = rig.Preview.Picture!;
        Assert.Equal((300, 400), (first.Width, first.Height));
        Assert.Same(first, camera.TargetTexture);
        Assert.Same(first.Sprite, rig.Preview.image.Sprite);

        // Screen here is the engine's window class, while rig.Screen is the scene object under
        // test.
        Screen.SetSize(1920, 1080);
        rig.Host.Step();
        var larger = rig.Preview.Picture!;
        // 1920 by 1080 is 1.5 times the reference resolution in both directions, so 300 by 400
        // becomes 450 by 600.
        Assert.Equal((450, 600), (larger.Width, larger.Height));
        Assert.Same(larger, camera.TargetTexture);
        Assert.Same(larger.Sprite, rig.Preview.image.Sprite);

        // A tall window at a large scale: the longest side stops at the cap, the shape stays.
        rig.Preview.maxSize = 500;
        rig.Host.Step();
        // The cap scales 450 by 600 down by 500/600, which gives 375 by 500.
        Assert.Equal((375, 500), (rig.Preview.Picture!.Width, rig.Preview.Picture.Height));

        // Further frames without a change must leave the texture on the camera, because a camera
        // without a target would draw on the screen.
        rig.Host.Step(5);
        Assert.Same(rig.Preview.Picture, camera.TargetTexture);
    }

    [Fact]
    public void The_stage_stands_apart_from_the_world_and_other_stages_and_comes_and_goes_with_its_screen()
    {
        using var rig = new Rig();
        var other = Rig.Add(rig.Screen, "other");
        rig.Screen.SetActive(true);
        rig.Host.Step();
        var stage = rig.Preview.stage;
        Assert.Null(stage.Transform.Parent);
        var camera = rig.Preview.Camera;
        // Neither stage camera reaches the world's origin or the other stage.
        Assert.True(camera.Transform.Position.Length() > camera.Far * 10f);
        // Far is 20, so the stages must stand more than 40 apart, and the camera checked above
        // more than 200 from the origin.
        Assert.True(Vector3.Distance(stage.Transform.Position, other.stage.Transform.Position) > camera.Far * 2f);

        rig.Screen.SetActive(false);
        rig.Host.Step();
        Assert.False(stage.SceneObject.ActiveInHierarchy);
        Assert.False(camera.IsActiveAndEnabled);

        rig.Screen.SetActive(true);
        rig.Host.Step();
        Assert.True(camera.IsActiveAndEnabled);

        rig.Preview.SceneObject.Destroy();
        rig.Host.Step();
        Assert.True(stage.SceneObject.IsDestroyed);
        Assert.False(other.stage.SceneObject.IsDestroyed);
    }

    /// <summary>
    /// The sun's height and heading vary from case to case, yet the horizontal angle between camera
    /// and light must come out as sunSide each time.
    /// </summary>
    [Theory]
    [InlineData(50f, 30f)]
    [InlineData(35f, 200f)]
    [InlineData(70f, -120f)]
    public void The_stage_turns_so_that_the_sun_falls_on_the_model_from_behind_the_camera(float pitch, float yaw)
    {
        using var rig = new Rig();
        var sun = new SceneObject("sun");
        sun.Transform.LocalEulerAngles = new Vector3(pitch, yaw, 0f);
        sun.Add(new Light());
        rig.Screen.SetActive(true);
        rig.Host.Step();
        var look = rig.Preview.Camera.Transform.Forward;
        var light = sun.Transform.Forward;
        // Dropping Y and normalising leaves two headings on the ground plane. Acos gives the
        // unsigned angle between them in radians, which is turned into degrees for the comparison.
        var angle = MathF.Acos(Vector2.Dot(Vector2.Normalize(new Vector2(look.X, look.Z)), Vector2.Normalize(new Vector2(light.X, light.Z))));
        Assert.Equal(rig.Preview.stage.sunSide, angle * 180f / MathF.PI, 0.5f);
    }
}
