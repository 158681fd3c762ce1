/*
 * Turns particles, sprites, world text, lines and trails into textured triangles in a
 * SceneDrawList. Each drawing method reserves vertices and indices for one texture and shading,
 * then fills them counting from the index that Reserve returned. Particles and sprites share Quad,
 * text writes its own quads because it also passes an outline, and lines and trails lay two
 * vertices per point, spread apart by Side. Camera axes or the eye position shape what faces the
 * camera, so such geometry suits only the view it was built for.
 */
using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>Builds the frame's camera-facing quads and ribbons into a draw list.</summary>
internal static class DynamicGeometry
{
    /// <summary>A soft round dot, the picture of particles that bring none.</summary>
    public static Texture2D SoftDot { get; } = MakeDot(64);

    public static void Particles(SceneDrawList list, ParticleSystem system, Vector3 right, Vector3 up)
    {
        var texture = system.Texture ?? SoftDot;
        var shading = system.Additive ? DynamicShading.Additive : DynamicShading.Alpha;
        var toWorld = system.WorldSpace ? Matrix4x4.Identity : system.Transform.LocalToWorld;
        // Only the X scale is used, so a particle stays square under an object scaled unevenly; a
        // world-space system ignores the object's scale altogether.
        var scale = system.WorldSpace ? 1f : system.Transform.LossyScale.X;
        var gradient = system.ColorOverLife;
        var sizes = system.SizeOverLife;
        foreach (ref readonly var p in system.Particles)
        {
            var t = p.Age / p.Lifetime;
            var color = gradient == null ? p.Color : p.Color * gradient.Evaluate(t);
            if (color.a <= 0f) continue;
            // Half the edge length, since Quad reaches this far to both sides of the centre: size
            // 2 with a life factor of 0.5 and scale 1 gives 0.5, a quad 1 wide.
            var half = p.Size * sizes.Lerp(t) * scale * 0.5f;
            var center = system.WorldSpace ? p.Position : Vector3.Transform(p.Position, toWorld);
            Quad(list, texture, shading, center, right * half, up * half, new Rect(0, 0, 1, 1), color);
        }
    }

    public static void Sprite(SceneDrawList list, SpriteRenderer s, Vector3 cameraRight, Vector3 cameraUp)
    {
        // The caller must pass only renderers that have a sprite; null is not handled here.
        var sprite = s.Sprite!;
        var t = s.Transform;
        var scale = t.LossyScale;
        var right = (s.FaceCamera ? cameraRight : t.Right) * (s.Size.X * scale.X * 0.5f);
        var up = (s.FaceCamera ? cameraUp : t.Up) * (s.Size.Y * scale.Y * 0.5f);
        // Negating the right axis mirrors the picture and leaves the texture coordinates alone,
        // but it also reverses the winding of the triangles.
        if (s.FlipX) right = -right;
        var r = sprite.Region;
        var tex = sprite.Texture;
        // The region is in pixels and is divided by the texture size: X 64 in a texture 256 wide
        // becomes u 0.25.
        var uv = new Rect(r.X / tex.Width, r.Y / tex.Height, r.Width / tex.Width, r.Height / tex.Height);
        Quad(list, tex, DynamicShading.Alpha, t.Position, right, up, uv, s.Color);
    }

    public static void Text(SceneDrawList list, WorldText text, Vector3 eye, Vector3 cameraRight, Vector3 cameraUp, float distance)
    {
        var layout = text.Layout(out var font);
        if (layout == null || font == null || layout.Glyphs.Count == 0) return;
        var fade = text.FadeAt(distance);
        var t = text.Transform;
        var scale = t.LossyScale * (text.Size * text.ScaleAt(distance));
        var origin = t.Position;
        var right = (text.FaceCamera ? cameraRight : t.Right) * scale.X;
        var up = (text.FaceCamera ? cameraUp : t.Up) * scale.Y;
        // A sign in the world reads the right way round from either side: seen from behind, it is drawn turned.
        if (!text.FaceCamera && Vector3.Dot(eye - origin, t.Forward) > 0f) right = -right;
        // The width is per unit of font size. With 48 texels to the unit and 0.5 / 8 of field per
        // texel, it is multiplied by 3: 0.05 becomes 0.15, and from 0.15 on the cap of 0.45 holds,
        // which keeps the outline short of the field's full 0.5 range.
        var outline = text.OutlineWidth <= 0f ? 0f : MathF.Min(0.45f, text.OutlineWidth * Font.FieldTexels * Font.FieldPerTexel);
        var outlineColor = text.OutlineColor with { a = text.OutlineColor.a * fade };
        var own = text.Color with { a = text.Color.a * fade };
        foreach (var g in layout.Glyphs)
        {
            var q = g.Quad;
            // A glyph's own colour replaces the text's colour, alpha included, but still takes the
            // distance fade.
            var c = g.Color is { } tagged ? tagged with { a = tagged.a * fade } : own;
            var at = list.Reserve(font.Atlas, DynamicShading.Text, 4, 6, outlineColor, outline);
            var u = g.Uv;
            list.Vertex(at, origin + right * q.X + up * q.Y, u.Min, c);
            list.Vertex(at + 1, origin + right * q.X + up * q.YMax, new Vector2(u.X, u.YMax), c);
            list.Vertex(at + 2, origin + right * q.XMax + up * q.YMax, u.Max, c);
            list.Vertex(at + 3, origin + right * q.XMax + up * q.Y, new Vector2(u.XMax, u.Y), c);
            list.Triangle(at, at + 1, at + 2);
            list.Triangle(at, at + 2, at + 3);
        }
    }

    public static void Line(SceneDrawList list, LineRenderer line, Vector3 eye)
    {
        var points = line.Points;
        var n = points.Length;
        var material = line.Material;
        var texture = material?.MainTexture ?? Texture2D.White;
        var tint = material?.Color ?? Color.White;
        var st = material?.TextureTransform(Material.MainTextureId) ?? new Vector4(1, 1, 0, 0);
        var toWorld = line.UseWorldSpace ? Matrix4x4.Identity : line.Transform.LocalToWorld;
        var total = 0f;
        // Lengths are measured between the points as stored, before the transform, so a scaled
        // object does not change how often a tiled texture repeats.
        for (var i = 1; i < n; i++) total += Vector3.Distance(points[i - 1], points[i]);
        // Two vertices per point and two triangles per segment: 3 points take 6 vertices and 12
        // indices. The line needs at least one point, or the index count turns negative.
        var first = list.Reserve(texture, DynamicShading.Alpha, n * 2, (n - 1) * 6);
        var along = 0f;
        for (var i = 0; i < n; i++)
        {
            if (i > 0) along += Vector3.Distance(points[i - 1], points[i]);
            var t = total > 0f ? along / total : 0f;
            var p = Vector3.Transform(points[i], toWorld);
            // The direction at a point runs from its neighbour before to its neighbour after, so
            // both segments share one edge at a bend and no gap opens. The end points stand in for
            // their missing neighbour.
            var prev = Vector3.Transform(points[Math.Max(i - 1, 0)], toWorld);
            var next = Vector3.Transform(points[Math.Min(i + 1, n - 1)], toWorld);
            var across = line.LieFlat ? Side(next - prev, Vector3.UnitY) : Vector3.Zero;
            // Side returns exactly zero when it finds no direction, as for a flat ribbon rising
            // straight up, which makes this comparison reliable.
            if (across == Vector3.Zero) across = Side(next - prev, eye - p);
            var side = across * (float.Lerp(line.StartWidth, line.EndWidth, t) * 0.5f);
            // With scale 4 and offset 0.25, the middle of an untiled line gets u = 0.5 * 4 + 0.25
            // = 2.25.
            var u = (line.TileTexture ? along : t) * st.X + st.Z;
            var c = Color.LerpUnclamped(line.StartColor, line.EndColor, t) * tint;
            list.Vertex(first + i * 2, p - side, new Vector2(u, st.W), c);
            list.Vertex(first + i * 2 + 1, p + side, new Vector2(u, st.Y + st.W), c);
            if (i == 0) continue;
            // The previous point's pair is a and a + 1, this point's a + 2 and a + 3; the two
            // triangles share the diagonal from a to a + 3.
            var a = first + (i - 1) * 2;
            list.Triangle(a, a + 1, a + 3);
            list.Triangle(a, a + 3, a + 2);
        }
    }

    public static void Trail(SceneDrawList list, TrailRenderer trail, Vector3 eye)
    {
        // One more than the recorded points, for the object's present position; with nothing
        // recorded, two vertices and no triangles result.
        var n = trail.PointCount + 1;
        var now = trail.Now;
        // The floor keeps a trail time of zero from dividing by zero below.
        var life = MathF.Max(trail.Time, 1e-4f);
        var first = list.Reserve(Texture2D.White, DynamicShading.Alpha, n * 2, (n - 1) * 6);
        var head = trail.Transform.Position;
        for (var i = 0; i < n; i++)
        {
            // Oldest first; the last point is the object itself, brand new.
            var p = i < n - 1 ? trail.Point(i) : head;
            var age = i < n - 1 ? Math.Clamp((now - trail.PointTime(i)) / life, 0f, 1f) : 0f;
            var prev = i > 0 ? trail.Point(i - 1) : p;
            var next = i < n - 2 ? trail.Point(i + 1) : head;
            // Age runs from 0 at the object to 1 at the end of life, so the start width lies at
            // the object and the end width at the tail.
            var side = Side(next - prev, eye - p) * (float.Lerp(trail.StartWidth, trail.EndWidth, age) * 0.5f);
            var c = trail.Colors.Evaluate(age);
            list.Vertex(first + i * 2, p - side, new Vector2(age, 0f), c);
            list.Vertex(first + i * 2 + 1, p + side, new Vector2(age, 1f), c);
            if (i == 0) continue;
            var a = first + (i - 1) * 2;
            list.Triangle(a, a + 1, a + 3);
            list.Triangle(a, a + 3, a + 2);
        }
    }

    private static Vector3 Side(Vector3 tangent, Vector3 toEye)
    {
        // The cross product vanishes when neighbouring points coincide or the ribbon runs straight
        // at the eye. Zero is then returned instead of a division by nearly nothing, and a ribbon
        // using it pinches to no width there.
        var side = Vector3.Cross(tangent, toEye);
        var length = side.Length();
        return length < 1e-6f ? Vector3.Zero : side / length;
    }

    private static void Quad(SceneDrawList list, Texture2D texture, DynamicShading shading, Vector3 center, Vector3 right, Vector3 up, Rect uv, Color color)
    {
        // The right and up arguments are half extents. Corners go lower left, upper left, upper
        // right, lower right, and uv.Min belongs to the lower left.
        var at = list.Reserve(texture, shading, 4, 6);
        list.Vertex(at, center - right - up, uv.Min, color);
        list.Vertex(at + 1, center - right + up, new Vector2(uv.X, uv.YMax), color);
        list.Vertex(at + 2, center + right + up, uv.Max, color);
        list.Vertex(at + 3, center + right - up, new Vector2(uv.XMax, uv.Y), color);
        list.Triangle(at, at + 1, at + 2);
        list.Triangle(at, at + 2, at + 3);
    }

    private static Texture2D MakeDot(int size)
    {
        var pixels = new byte[size * size * 4];
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2f - 1f;
                var dy = (y + 0.5f) / size * 2f - 1f;
                var d = MathF.Min(1f, MathF.Sqrt(dx * dx + dy * dy));
                // Falls smoothly from 1 at the centre to 0 at the rim: d = 0.5 gives 0.75 * 0.75 =
                // 0.5625, stored as 143. The cap on d keeps the corners at 0 instead of rising
                // again.
                var a = (1f - d * d) * (1f - d * d);
                var i = (y * size + x) * 4;
                // White even where transparent, so the vertex colour alone tints the dot and
                // filtering brings in no dark fringe.
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(a * 255f);
            }
        return new Texture2D(size, size, pixels) { Name = "soft dot" };
    }
}
