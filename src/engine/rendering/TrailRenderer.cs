using System.Numerics;

namespace Headhunt.Engine.Rendering;

/// <summary>
/// A ribbon left behind a moving object: a point is dropped whenever the object has moved far enough, and
/// each point lives <see cref="Time"/> seconds, thinning and fading along <see cref="Colors"/> as it ages.
/// </summary>
public sealed class TrailRenderer : Component
{
    internal static readonly LiveSet<TrailRenderer> Live = new(static r => r.slot, static (r, s) => r.slot = s);

    /// <summary>Seconds a point lives.</summary>
    public float Time = 0.5f;

    public float StartWidth = 0.3f;
    public float EndWidth = 0f;

    /// <summary>From the newest point (0) to the oldest (1).</summary>
    public ColorGradient Colors = ColorGradient.Between(Color.White, Color.White.WithAlpha(0f));

    public float MinVertexDistance = 0.1f;

    /// <summary>New points are dropped; those already there fade as usual.</summary>
    public bool Emitting = true;

    /// <summary>Trails of the player run in real time so that a paused game keeps them still.</summary>
    public bool UseRealTime;

    // A ring of points, newest last; the object's own position is the head and is not stored.
    private Vector3[] points = new Vector3[64];
    private float[] times = new float[64];
    private int first, count;
    private int slot = -1;

    public int PointCount => count;

    /// <summary>Drops every point.</summary>
    public void Clear()
    {
        first = 0;
        count = 0;
    }

    internal float Now => UseRealTime ? Engine.Time.RealTime : Engine.Time.GameTime;

    internal Vector3 Point(int i) => points[(first + i) % points.Length];
    internal float PointTime(int i) => times[(first + i) % times.Length];

    protected override void OnEnable()
    {
        Clear();
        Live.Add(this);
        ParticleSimulation.Ensure();
    }

    protected override void OnDisable() => Live.Remove(this);

    /// <summary>Drops aged points and adds the object's position when it has moved; the renderer calls it once a frame.</summary>
    internal void Advance()
    {
        var now = Now;
        while (count > 0 && now - PointTime(0) > Time)
        {
            first = (first + 1) % points.Length;
            count--;
        }
        if (!Emitting) return;
        var p = Transform.Position;
        if (count > 0 && Vector3.DistanceSquared(Point(count - 1), p) < MinVertexDistance * MinVertexDistance) return;
        if (count == points.Length) Grow();
        var at = (first + count) % points.Length;
        points[at] = p;
        times[at] = now;
        count++;
    }

    private void Grow()
    {
        var p = new Vector3[points.Length * 2];
        var t = new float[points.Length * 2];
        for (var i = 0; i < count; i++)
        {
            p[i] = Point(i);
            t[i] = PointTime(i);
        }
        points = p;
        times = t;
        first = 0;
    }
}
