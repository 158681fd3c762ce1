/*
 * Builds a fixed 3D scene in one constructor call and keeps handles to the few objects a test may
 * want to reach. Most solid shapes go through Shape, which pairs a mesh with a material at a
 * position. Two cameras look at the scene: the main one, and a second that draws into the Preview
 * texture, which a UI image then shows. After construction Circler moves the trail's object each
 * frame from game time, so the picture depends on when it is taken.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace Headhunt.Desktop.Tests;

/// <summary>
/// A small world that uses every part of the 3D renderer: patterned ground under a warm sun, coloured shapes
/// casting shadows, a row of posts into the fog, a see-through ball, a hologram, a dissolving box, a glowing
/// lamp, particles, a line, a trail circling the middle, a world label, and a live preview of the capsule shown
/// in a UI image in the upper right.
/// </summary>
internal sealed class TestWorld
{
    /// <summary>
    /// Sizes both the render texture and the UI rectangle that shows it, so the two stay equal and
    /// the preview is not stretched.
    /// </summary>
    public const int PreviewSize = 256;

    /// <summary>A warm sun from behind the camera on the left, so that lit faces show and shadows fall to the right.</summary>
    public static readonly Vector3 SunAngles = new(40f, 60f, 0f);

    /// <summary>
    /// Without a font the world label is left out and the rest is built the same.
    /// </summary>
    public TestWorld(Font? font = null)
    {
        var checker = Checker(64, Color.Hex("7DC86A"), Color.Hex("6AB85A"));
        Ground = Shape("ground", MeshBuilder.Plane(new Vector2(120, 120), 0.25f), new Material(name: "grass") { MainTexture = checker }, Vector3.Zero);

        var box = MeshBuilder.Box(new Vector3(1.5f));
        var sphere = MeshBuilder.Sphere(1f);
        var capsule = MeshBuilder.Capsule(0.6f, 2f);
        Box = Shape("box", box, new Material(name: "red") { Color = Color.Hex("E8504A") }, new Vector3(-3f, 0.75f, 0f));
        Box.Transform.LocalEulerAngles = new Vector3(0, 25, 0);
        Shape("sphere", sphere, new Material(name: "yellow") { Color = Color.Hex("F7C846") }, new Vector3(0f, 1f, 1.5f));
        Capsule = Shape("capsule", capsule, new Material(name: "blue") { Color = Color.Hex("4A8FE8") }, new Vector3(3f, 1f, 0f));

        // All 32 posts share this one material and one mesh, so a change to either shows on each
        // of them. The pairs stand at x -7 and 7, every 7 units from z 4 to z 109.
        var post = new Material(name: "post") { Color = Color.Hex("F2EEE6") };
        var postMesh = MeshBuilder.Box(new Vector3(0.6f, 3f, 0.6f));
        for (var i = 0; i < 16; i++)
        {
            Shape($"post {i}", postMesh, post, new Vector3(-7f, 1.5f, 4f + i * 7f));
            Shape($"post {i} b", postMesh, post, new Vector3(7f, 1.5f, 4f + i * 7f));
        }

        Shape("glass ball", sphere, new Material(ShaderKind.Transparent, "glass") { Color = Color.Hex("7FE0F0").WithAlpha(0.45f) }, new Vector3(-1.2f, 1f, -3f)).Transform.LocalScale = new Vector3(0.7f);
        Shape("hologram", capsule, new Material(ShaderKind.Hologram, "hologram") { Color = Color.Hex("56F0A0") }, new Vector3(5.5f, 1f, -2f));
        Shape("dissolving box", box, new Material(name: "dissolve") { Color = Color.Hex("B070E0"), Dissolve = 0.45f }, new Vector3(-5.5f, 0.75f, 2.5f));
        // The emission colour makes the ball itself look bright, while the point light added below
        // is what lights its surroundings. The fountain stands at the same x and z, 0.1 higher, so
        // its sparks rise out of the lamp.
        var lamp = Shape("lamp", sphere, new Material(name: "lamp") { Color = Color.Hex("FFE7A0"), EmissionColor = Color.Hex("FFB040") }, new Vector3(1.6f, 0.3f, -2.2f));
        lamp.Transform.LocalScale = new Vector3(0.25f);
        lamp.Add(new Light { Kind = LightKind.Point, Color = Color.Hex("FFA040"), Intensity = 1.5f, Range = 4f });

        var sun = new SceneObject("sun");
        sun.Transform.LocalEulerAngles = SunAngles;
        sun.Add(new Light());

        var fountain = new SceneObject("fountain");
        fountain.Transform.LocalPosition = new Vector3(1.6f, 0.4f, -2.2f);
        // At 40 particles a second living 0.8 to 1.2 s, about 40 are in the air. Prewarm has them
        // there from the start, and the fixed seed keeps their random values the same from run to
        // run.
        fountain.Add(new ParticleSystem
        {
            RateOverTime = 40f,
            StartSpeed = new FloatRange(2f, 3f),
            StartLifetime = new FloatRange(0.8f, 1.2f),
            StartSize = new FloatRange(0.12f, 0.22f),
            StartColor = Color.Hex("FFD060"),
            StartColorMax = Color.Hex("FF7040"),
            Gravity = 0.4f,
            ColorOverLife = ColorGradient.Between(Color.White, Color.White.WithAlpha(0f)),
            SizeOverLife = new FloatRange(1f, 0.4f),
            Additive = true,
            Prewarm = true,
            Seed = 7,
        });

        var line = new SceneObject("line").Add(new LineRenderer { StartWidth = 0.08f, EndWidth = 0.08f, StartColor = Color.Hex("FFFFFF"), EndColor = Color.Hex("FF60A0") });
        Span<Vector3> arc = stackalloc Vector3[24];
        for (var i = 0; i < arc.Length; i++)
        {
            // Dividing by the length less one, as a float, takes t from 0 to exactly 1, so the arc
            // runs from x -3 to x 3. Its ends are at height 2.6, and the two middle points (11 and
            // 12) reach about 3.8.
            var t = i / (arc.Length - 1f);
            arc[i] = new Vector3(-3f + 6f * t, 2.6f + MathF.Sin(t * MathF.PI) * 1.2f, 0.8f);
        }
        line.SetPositions(arc);

        var runner = new SceneObject("runner");
        // The trail follows its own object, so Circler must be on the same one. At 1.5 radians a
        // second, 1.2 s of trail covers 1.8 radians, a little over a quarter of the circle.
        runner.Add(new Circler());
        runner.Add(new TrailRenderer { Time = 1.2f, StartWidth = 0.35f, Colors = ColorGradient.Between(Color.Hex("FFFFFF"), Color.Hex("60C0FF").WithAlpha(0f)) });

        if (font != null)
        {
            var label = new SceneObject("label");
            label.Transform.LocalPosition = new Vector3(0f, 2.6f, 1.5f);
            // The main camera is about 12 units away, well inside FadeStart, so the label is drawn
            // at full strength there.
            label.Add(new WorldText { Text = "Headhunt", Font = font, Size = 0.7f, Color = Color.Hex("FFF4D0"), FadeStart = 30f, FadeEnd = 40f });
        }

        var eye = new SceneObject("camera") { Tag = Camera.MainTag };
        // From 4.2 up and tilted 16 degrees down, the line of sight passes about 1.2 above the
        // ground at z 0, where the main shapes stand.
        eye.Transform.LocalPosition = new Vector3(0f, 4.2f, -10.5f);
        eye.Transform.LocalEulerAngles = new Vector3(16f, 0f, 0f);
        Camera = eye.Add(new Camera { FieldOfView = 55f });

        Preview = new RenderTexture(PreviewSize, PreviewSize, "capsule preview");
        var previewEye = new SceneObject("preview camera");
        // Shares the capsule's x and stands 3 units in front of it. At that distance a 40 degree
        // view is about 2.2 units high, just enough for the capsule, so moving the capsule means
        // moving this camera too.
        previewEye.Transform.LocalPosition = new Vector3(3f, 1.2f, -3f);
        previewEye.Add(new Camera { FieldOfView = 40f, TargetTexture = Preview, Clear = CameraClear.Color, BackgroundColor = Color.Hex("2B2140"), DrawShadows = false, Depth = -1 });

        var canvas = new SceneObject("canvas", ui: true);
        canvas.Add(new Canvas());
        var frame = new SceneObject("preview", canvas.Transform, ui: true);
        var rt = frame.RectTransform!;
        // Anchors and pivot all sit at the upper right corner, so the negative offset below is a
        // margin of 20 units from the top and right edges.
        rt.AnchorMin = rt.AnchorMax = rt.Pivot = new Vector2(1f, 1f);
        rt.AnchoredPosition = new Vector2(-20f, -20f);
        rt.SizeDelta = new Vector2(PreviewSize, PreviewSize);
        frame.Add(new Image { Sprite = Preview.Sprite });
    }

    public SceneObject Ground { get; }
    public SceneObject Box { get; }
    public SceneObject Capsule { get; }
    public Camera Camera { get; }
    public RenderTexture Preview { get; }

    /// <summary>
    /// Returns the object so that the caller can turn, scale or add to it. The material is assigned
    /// as shared, which is what lets the posts use one between them.
    /// </summary>
    private static SceneObject Shape(string name, Mesh mesh, Material material, Vector3 at)
    {
        var o = new SceneObject(name);
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return o;
    }

    private static Texture2D Checker(int size, Color a, Color b)
    {
        var t = new Texture2D(size, size) { Name = "checker" };
        // Colours a 2 by 2 check: with size 64, pixels (0, 0) and (40, 40) get a, while (40, 0)
        // gets b. Repeated over the ground it makes an even chequerboard.
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
                t.SetPixel(x, y, (x < size / 2) == (y < size / 2) ? a : b);
        return t;
    }

    /// <summary>Runs round the middle, dragging its trail.</summary>
    private sealed class Circler : Component
    {
        protected override void OnFrame()
        {
            // The position comes from game time alone, with nothing added up between frames, so
            // frame rate does not change the path. A lap of radius 2.2 round (0, -1) takes about
            // 4.2 s.
            var a = Time.GameTime * 1.5f;
            Transform.LocalPosition = new Vector3(MathF.Cos(a) * 2.2f, 0.35f, MathF.Sin(a) * 2.2f - 1f);
        }
    }
}
