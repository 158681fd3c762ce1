using System.Numerics;
using Headhunt.Engine.Rendering;

namespace Headhunt.Engine.UI;

/// <summary>
/// Turns a graphic's geometry, given in its own rectangle's space, into screen-pixel triangles in the draw
/// list, with the clip rectangle and group alpha of where it stands.
/// </summary>
internal sealed class UiPainter
{
    private readonly UiVertex[] fan = new UiVertex[16];

    public UiDrawList List = null!;
    public Matrix4x4 ToScreen = Matrix4x4.Identity;
    public Rect? Clip;
    public float Alpha = 1f;

    public Vector2 Screen(Vector2 local) => Vector2.Transform(local, ToScreen);

    public void Rect(Texture2D texture, Rect local, Rect uv, Color color) =>
        Rect(new UiBatchKey(texture, UiShading.Image, Clip), local, uv, color);

    public void Rect(in UiBatchKey key, Rect local, Rect uv, Color color)
    {
        if (local.Width <= 0f || local.Height <= 0f) return;
        List.AddQuad(key, Screen(local.Min), Screen(new Vector2(local.X, local.YMax)), Screen(local.Max),
            Screen(new Vector2(local.XMax, local.Y)), uv.Min, new Vector2(uv.X, uv.YMax), uv.Max,
            new Vector2(uv.XMax, uv.Y), Faded(color));
    }

    /// <summary>A fan around the first point; UVs follow the points linearly from the rectangle to its UVs.</summary>
    public void Fan(Texture2D texture, ReadOnlySpan<Vector2> points, Rect local, Rect uv, Color color)
    {
        var c = Faded(color);
        var n = Math.Min(points.Length, fan.Length);
        for (var i = 0; i < n; i++)
        {
            var p = points[i];
            var u = new Vector2(uv.X + (p.X - local.X) / local.Width * uv.Width, uv.Y + (p.Y - local.Y) / local.Height * uv.Height);
            fan[i] = new UiVertex(Screen(p), u, c);
        }
        List.AddFan(new UiBatchKey(texture, UiShading.Image, Clip), fan.AsSpan(0, n));
    }

    private Color Faded(Color c) => c with { a = c.a * Alpha };
}
