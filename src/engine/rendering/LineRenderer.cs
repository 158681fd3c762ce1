using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// A polyline drawn as a ribbon that turns to face the camera (or lies flat), with widths and colours running from its start
/// to its end. The material's texture, offset and scale run along the line (u) and across it (v).
/// </summary>
public sealed class LineRenderer : Component
{
    internal static readonly LiveSet<LineRenderer> Live = new(static r => r.slot, static (r, s) => r.slot = s);

    public float StartWidth = 0.1f;
    public float EndWidth = 0.1f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;

    /// <summary>Points are in world space, or else in the object's own space.</summary>
    public bool UseWorldSpace = true;

    /// <summary>Unlit; a texture of its own and its offset scroll the line. Null draws flat colour.</summary>
    public Material? Material;

    /// <summary>The texture's u runs once per world unit instead of once over the whole line.</summary>
    public bool TileTexture;

    /// <summary>
    /// The ribbon lies flat, as a strip painted on the ground, rather than turning to face the camera; where the
    /// line rises straight up it still turns to the camera, having no flat way to lie.
    /// </summary>
    public bool LieFlat;

    private Vector3[] positions = [];
    private int slot = -1;

    public int PositionCount
    {
        get => count;
        set
        {
            if (value > positions.Length) Array.Resize(ref positions, Math.Max(value, positions.Length * 2));
            count = Math.Max(0, value);
        }
    }

    private int count;

    public Vector3 GetPosition(int index) => positions[index];

    public void SetPosition(int index, Vector3 p)
    {
        if ((uint)index >= (uint)count) throw new ArgumentOutOfRangeException(nameof(index));
        positions[index] = p;
    }

    public void SetPositions(ReadOnlySpan<Vector3> points)
    {
        PositionCount = points.Length;
        points.CopyTo(positions);
    }

    internal ReadOnlySpan<Vector3> Points => positions.AsSpan(0, count);

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);
}
