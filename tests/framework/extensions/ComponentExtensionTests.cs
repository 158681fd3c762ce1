/*
 * Exercises the helpers for components, rectangles, colours, materials, touches, lines and screen
 * ratios. Each test runs in its own TestHost, which also drives game time and input: routines and
 * touches advance only when the test calls Run or Step. Marker supplies plain components at chosen
 * positions, and Renderer and Corners prepare materials and rectangles for comparison. Many checks
 * are about identity, namely which instance comes back and whether a shared object was left alone.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Extensions;

public sealed class ComponentExtensionTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Lists_of_components_go_by_identity()
    {
        var a = Marker.At(Vector3.Zero, "a");
        var b = Marker.At(Vector3.One, "b");
        var list = new List<Marker> { a, b, a };
        Assert.True(a.SameID(a));
        Assert.False(a.SameID(b));

        // The marker b is already listed, so nothing is added and the count stays at 3.
        list.AddUniqueComponent(b);
        Assert.Equal(3, list.Count);
        Assert.Same(b, list.FindComponent(b));

        // Removal takes out every entry of the component: a, b, a shrinks to b alone, not to b, a.
        list.RemoveComponent(a);
        Assert.Equal([b], list);
        list.Add(a);
        list.RemoveComponent(b.InstanceId);
        Assert.Equal([a], list);
        Assert.True(list.ContainComponent(a));
        Assert.False(list.ContainComponent(b));
    }

    [Fact]
    public void Popping_takes_the_first_entry_of_the_item_and_leaves_the_list_alone_when_it_is_absent()
    {
        var a = Marker.At(Vector3.Zero, "a");
        var b = Marker.At(Vector3.Zero, "b");
        var list = new List<Marker> { b, a, a };
        // Unlike RemoveComponent, a pop takes out one entry only, so a second a remains in the
        // list.
        Assert.Same(a, list.PopComponent(a));
        Assert.Equal([b, a], list);
        Assert.Null(new List<Marker> { b }.PopComponent(a));
    }

    [Fact]
    public void Nearest_and_furthest_keep_the_first_of_equals()
    {
        var left = Marker.At(new Vector3(-2f, 0f, 0f), "left");
        var right = Marker.At(new Vector3(2f, 0f, 0f), "right");
        var far = Marker.At(new Vector3(0f, 0f, 5f), "far");
        var farToo = Marker.At(new Vector3(0f, 0f, -5f), "far too");
        List<Marker> all = [left, right, far, farToo];

        // The pairs left and right (2 away) and far and farToo (5 away) are ties. The entry listed
        // first wins, so a better one must be strictly nearer or strictly further.
        Assert.Same(left, all.GetNearest(Vector3.Zero));
        Assert.Same(far, all.GetFurthest(Vector3.Zero));
        Assert.Same(left, all.Nearest(Vector3.Zero));
        Assert.Same(far, all.Furthest(Vector3.Zero));
        // The callback gets the candidate's distance and the best so far. From x = 10 the
        // distances are 12 for left, 8 for right and about 11.2 for the other two, so right wins.
        Assert.Same(right, all.GetBestByDistance(new Vector3(10f, 0f, 0f), (d, best) => d < best));
        Assert.Null(new List<Marker>().GetNearest(Vector3.Zero));
        Assert.Null(Array.Empty<Marker>().Nearest(Vector3.Zero));
        Assert.Null(Array.Empty<Marker>().Furthest(Vector3.Zero));
        // The only element is at distance 0 and must still be returned. A search that started its
        // best at 0 and asked for strictly more would find nothing.
        Assert.Same(left, new[] { left }.Furthest(left.Transform.Position));
        Assert.Equal([left.Transform, right.Transform], new List<Marker> { left, right }.ToTransforms());
    }

    [Fact]
    public void An_object_keeps_its_one_component_of_a_type()
    {
        var o = new SceneObject("o");
        var first = o.AddUniqueComponent<Marker>();
        Assert.Same(first, o.AddUniqueComponent<Marker>());
        // A single entry also shows that the object's transform is not counted among Components.
        Assert.Single(o.Components);
    }

    [Fact]
    public void Objects_switch_on_one_by_one_in_game_time()
    {
        var markers = Enumerable.Range(0, 3).Select(i => Marker.At(Vector3.Zero, $"m{i}")).ToList();
        markers.SetActive(false);
        Assert.All(markers, m => Assert.False(m.SceneObject.ActiveSelf));

        var runner = new SceneObject("runner").Add(new Marker());
        // The first marker is switched on during this call, before any time has run. The routine
        // runs on a separate object, so it does not depend on the markers it switches.
        var routine = runner.StartRoutine(markers.IEActive(0.5f));
        Assert.Equal([true, false, false], markers.Select(m => m.SceneObject.ActiveSelf));
        host.Run(0.6f);
        Assert.Equal([true, true, false], markers.Select(m => m.SceneObject.ActiveSelf));
        host.Run(0.5f);
        Assert.Equal([true, true, true], markers.Select(m => m.SceneObject.ActiveSelf));
        // The markers come on at 0, 0.5 and 1.0. The routine waits one more interval after the
        // last, so at 1.1 it is still running and at 1.6 it is done.
        Assert.False(routine.IsDone);
        host.Run(0.5f);
        Assert.True(routine.IsDone);
    }

    /// <summary>
    /// The rows cover point anchors with a centred pivot, anchors stretched over the parent, and a
    /// corner anchor with the opposite pivot. In the first, moving the pivot by (-0.3, 0.4) on an
    /// 80 by 60 panel must shift the anchored position by (-24, 24), from (15, -20) to (-9, 4), to
    /// keep the corners still. The last call shows that a null rectangle is accepted.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0f, 1f, 0.5f, 0.5f)]
    [InlineData(0f, 0f, 1f, 1f)]
    public void Moving_the_pivot_leaves_the_rectangle_in_place(float anchorMin, float anchorMax, float pivotX, float pivotY)
    {
        var canvas = new SceneObject("canvas", ui: true);
        // The canvas needs a real size, because stretched anchors take the panel's extent from its
        // parent.
        canvas.RectTransform!.SizeDelta = new Vector2(400f, 300f);
        var panel = new SceneObject("panel", canvas.Transform, ui: true).RectTransform!;
        panel.AnchorMin = new Vector2(anchorMin);
        panel.AnchorMax = new Vector2(anchorMax);
        panel.Pivot = new Vector2(pivotX, pivotY);
        panel.SizeDelta = new Vector2(80f, 60f);
        panel.AnchoredPosition = new Vector2(15f, -20f);
        var before = Corners(panel);

        panel.SetPivot(new Vector2(0.2f, 0.9f));

        Assert.Equal(new Vector2(0.2f, 0.9f), panel.Pivot);
        Assert.Equal(before, Corners(panel), new VectorComparer(1e-3f));
        ((RectTransform?)null).SetPivot(Vector2.Zero);
    }

    [Fact]
    public void Alpha_changes_keep_the_colour()
    {
        var image = new SceneObject("image", ui: true).Add(new Image { Color = new Color(0.2f, 0.4f, 0.6f) });
        image.SetAlpha(0.25f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.25f), image.Color);

        var sprite = new SceneObject("sprite").Add(new SpriteRenderer { Color = Color.Red });
        sprite.SetAlpha(0f);
        Assert.Equal(Color.Red.WithAlpha(0f), sprite.Color);

        var picture = new Sprite(new Texture2D(64, 32), new Rect(0, 0, 40, 20));
        image.SetSprite(picture);
        Assert.Same(picture, image.Sprite);
        // The image takes the size of the sprite's rectangle, 40 by 20, not that of the 64 by 32
        // texture behind it.
        Assert.Equal(new Vector2(40f, 20f), image.RectTransform.Size);
    }

    [Fact]
    public void Renderer_fades_touch_only_that_renderers_copies()
    {
        var shared = new Material(ShaderKind.Lit) { Color = new Color(0.1f, 0.2f, 0.3f) };
        var faded = Renderer(shared);
        var other = Renderer(shared);

        // Both renderers start on one material. The first change gives this renderer its own copy,
        // so the shared material keeps its kind and alpha and the other renderer still points to
        // it.
        faded.SetTransparent();
        faded.SetAlpha(0.4f);
        var m = faded.Materials[0];
        Assert.Equal(ShaderKind.Transparent, m.Kind);
        Assert.True(m.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON"));
        Assert.Equal(10, m.GetInt("_DstBlend"));
        Assert.Equal(3f, m.GetFloat("_RenderingMode"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), m.Color);
        Assert.Equal(ShaderKind.Lit, shared.Kind);
        Assert.Equal(1f, shared.Color.a);
        Assert.Same(shared, other.SharedMaterial);

        // The variable m is not fetched again, so the checks below hold only if SetOpaque edits
        // the copy already in use instead of making another.
        faded.SetOpaque();
        Assert.Equal(ShaderKind.Lit, m.Kind);
        Assert.False(m.IsKeywordEnabled("_ALPHAPREMULTIPLY_ON"));
        Assert.Equal(0f, m.GetFloat("_Mode"));
        Assert.Equal(1, m.GetInt("_ZWrite"));

        faded.SetColor(Color.Green);
        // The named overload changes one colour property. The main colour stays fully green, and
        // the emission keeps its black and takes only the new alpha.
        faded.SetAlpha(Material.EmissionName, 0.5f);
        Assert.Equal(Color.Green, m.Color);
        Assert.Equal(Color.Black.WithAlpha(0.5f), m.EmissionColor);
    }

    [Fact]
    public void A_hologram_stays_a_hologram_when_made_see_through()
    {
        var hologram = new Material(ShaderKind.Hologram);
        // A lit material changes its kind here, but a hologram must keep its own shader kind.
        hologram.SetTransparent();
        Assert.Equal(ShaderKind.Hologram, hologram.Kind);
    }

    [Fact]
    public void Finger_positions_are_of_listed_fingers_only()
    {
        Assert.Equal(Vector3.Zero, GestureExtension.TouchPosition);
        Assert.Equal(Vector3.Zero, GestureExtension.GetFingerPosition(1));

        InputFeed.TouchDown(77, new Vector2(100f, 50f));
        InputFeed.TouchDown(78, new Vector2(300f, 60f));
        // Fed touches reach the active list only with a step, so reading before it would still
        // give zero.
        host.Step();
        // The id is taken from the active list rather than assumed to be the fed 78. Adding 5 to
        // it below gives an id that no listed finger has.
        var second = Touches.Active[1].FingerId;
        Assert.Equal(new Vector3(100f, 50f, 0f), GestureExtension.TouchPosition);
        Assert.Equal(new Vector3(300f, 60f, 0f), GestureExtension.GetFingerPosition(second));
        Assert.Equal(Vector3.Zero, GestureExtension.GetFingerPosition(second + 5));
        Assert.False(GestureExtension.IsMouseOverGameObject);
    }

    [Fact]
    public void Line_points_come_out_as_new_collections()
    {
        var line = new SceneObject("line").Add(new LineRenderer());
        line.SetPositions([Vector3.Zero, Vector3.One, Vector3.UnitZ]);
        var points = line.GetPoints();
        // Writing to the returned array must not move the line, which proves that GetPoints hands
        // out a copy.
        points[0] = new Vector3(9f);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.Equal([Vector3.Zero, Vector3.One, Vector3.UnitZ], line.ListPosition());
    }

    /// <summary>
    /// Matching by width divides the screen's aspect by the reference's: 1 / 1.7778 = 0.5625 for a
    /// square screen. Matching by height gives the inverse, 1.7778, and equal aspects give 1
    /// whatever the resolution.
    /// </summary>
    [Theory]
    [InlineData(AutoSizeMatchType.Width, 1280, 720, 1920f, 1080f, 1f)]
    [InlineData(AutoSizeMatchType.Width, 1000, 1000, 1920f, 1080f, 0.5625f)]
    [InlineData(AutoSizeMatchType.Height, 1000, 1000, 1920f, 1080f, 1.7777778f)]
    public void Screen_ratio_compares_with_the_reference_screen(AutoSizeMatchType match, int width, int height, float refW, float refH, float expected)
    {
        Screen.SetSize(width, height);
        Assert.Equal(expected, CameraExtension.GetSizeRatioByScreen(match, new Vector2(refW, refH)), 1e-4f);
    }

    private static MeshRenderer Renderer(Material shared) =>
        new SceneObject("renderer").Add(new MeshRenderer { SharedMaterials = [shared] });

    /// <summary>
    /// A new array for each call keeps the corners taken before a change from being overwritten by
    /// those taken after it.
    /// </summary>
    private static Vector3[] Corners(RectTransform rect)
    {
        var corners = new Vector3[4];
        rect.GetWorldCorners(corners);
        return corners;
    }
}
