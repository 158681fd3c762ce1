using System.Numerics;

namespace Headhunt.Engine.Navigation;

/// <summary>
/// Walks its object over the scene's navigation mesh to a destination, turning, speeding up and braking as
/// set, and keeping apart from other agents. Set a destination as often as you like: one that barely moved
/// costs nothing, one that moved along the way is patched into the path, and full replans are spread over
/// frames.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>Top speed, in units a second.</summary>
    public float Speed = 3.5f;

    /// <summary>Fastest turn, in degrees a second.</summary>
    public float AngularSpeed = 360f;

    /// <summary>How fast it speeds up and slows down, in units a second per second.</summary>
    public float Acceleration = 8f;

    /// <summary>It stops once this close to the destination along the path.</summary>
    public float StoppingDistance;

    /// <summary>Other agents are kept at least the sum of both radii away.</summary>
    public float Radius = 0.5f;

    public float Height = 2f;

    /// <summary>Slows down so as to stop at the destination rather than overshoot it.</summary>
    public bool AutoBraking = true;

    // A destination nearer than this to the last one keeps the path as it is.
    private const float RepathTolerance = 0.05f;

    // A destination patched into the path is replanned in full after this long, so that drift does not pile up.
    private const float RefineSeconds = 0.5f;

    private const float ArriveTolerance = 1e-3f;

    private readonly List<int> corridor = [];
    private readonly List<int> visited = [];
    private readonly List<Vector3> corners = [];
    private NavMesh? mesh;
    private int meshVersion = -1;
    private int poly = -1;
    private Vector3 position, target, requested, written;
    private bool hasPath, pending;
    private float remaining, refineAt;

    /// <summary>While set, it brakes to a halt and keeps its path.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; set; }

    public bool HasPath => hasPath;

    /// <summary>A path has been asked for and not yet planned.</summary>
    public bool PathPending => pending;

    public bool IsOnNavMesh => poly >= 0 && IsActiveAndEnabled && mesh != null && mesh == Nav.Active;

    public NavPathStatus PathStatus { get; private set; } = NavPathStatus.Invalid;

    /// <summary>
    /// Where the path ends on the mesh; the point last asked for while there is no path, or while a new one is
    /// still to be planned, so that an agent just sent elsewhere never reads as already there.
    /// </summary>
    public Vector3 Destination => hasPath && !pending ? target : requested;

    /// <summary>How far it still has to go along its path; 0 without one.</summary>
    public float RemainingDistance => hasPath ? remaining : 0f;

    protected override void OnEnable()
    {
        NavAgentSystem.Add(this);
        if (!Place(Transform.Position) && Nav.Active != null)
            Log.Warning($"{Name}: the navigation agent is not near the navigation mesh.");
    }

    protected override void OnDisable()
    {
        NavAgentSystem.Remove(this);
        ResetPath();
        Velocity = Vector3.Zero;
        poly = -1;
    }

    /// <summary>Sends the agent towards <paramref name="destination"/>; false when it is not on the mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsActiveAndEnabled || !EnsureOnMesh()) return false;
        if ((hasPath || pending) && Vector3.DistanceSquared(destination, requested) < RepathTolerance * RepathTolerance) return true;
        requested = destination;
        if (hasPath && !pending && Patch(destination)) return true;
        pending = true;
        return true;
    }

    /// <summary>Puts the agent at the mesh point nearest to <paramref name="point"/> at once, dropping its path.</summary>
    public bool Warp(Vector3 point)
    {
        if (!IsActiveAndEnabled || !Place(point)) return false;
        ResetPath();
        Velocity = Vector3.Zero;
        return true;
    }

    public void ResetPath()
    {
        hasPath = pending = false;
        corridor.Clear();
        corners.Clear();
        remaining = 0f;
        PathStatus = NavPathStatus.Invalid;
    }

    /// <summary>Re-finds its place when the mesh changed or something else moved the object.</summary>
    internal bool EnsureOnMesh()
    {
        var moved = Vector3.DistanceSquared(Transform.Position, written) > 1e-8f;
        if (mesh == Nav.Active && meshVersion == Nav.Version && !moved) return poly >= 0;
        var had = hasPath || pending;
        if (!Place(Transform.Position)) return false;
        if (had) pending = true;
        return true;
    }

    internal void Plan()
    {
        pending = false;
        if (mesh == null || poly < 0) return;
        if (!mesh.Locate(requested, mesh.SnapDistance, out var endPoly, out var end) || mesh.Island(endPoly) != mesh.Island(poly))
        {
            mesh.NearestInIsland(requested, mesh.Island(poly), out endPoly, out end);
            PathStatus = NavPathStatus.Partial;
        }
        else PathStatus = NavPathStatus.Complete;
        mesh.FindCorridor(poly, position, endPoly, end, corridor);
        target = end;
        hasPath = true;
        refineAt = Time.GameTime + RefineSeconds;
    }

    /// <summary>Steers along the path and moves over the floor for one frame.</summary>
    internal void Move(float dt)
    {
        var speedCap = Speed;
        var desired = Vector3.Zero;
        remaining = 0f;
        if (hasPath)
        {
            mesh!.StringPull(corridor, position, target, corners);
            for (var i = 1; i < corners.Count; i++) remaining += Vector3.Distance(corners[i - 1], corners[i]);
            var toGo = remaining - StoppingDistance;
            if (!IsStopped && toGo > ArriveTolerance && corners.Count > 1)
            {
                var step = corners[1] - position;
                step.Y = 0;
                if (AutoBraking) speedCap = MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * toGo));
                if (step.LengthSquared() > 1e-12f) desired = Vector3.Normalize(step) * speedCap;
            }
        }

        var velocity = Velocity with { Y = 0 };
        var change = desired - velocity;
        var most = Acceleration * dt;
        if (change.LengthSquared() > most * most) change = Vector3.Normalize(change) * most;
        velocity += change;
        var motion = velocity * dt;
        var arrives = false;
        if (hasPath && desired != Vector3.Zero && corners.Count == 2 && StoppingDistance <= 0f)
        {
            var left = Vector3.Distance(position with { Y = 0 }, target with { Y = 0 });
            if (motion.Length() >= left)
            {
                motion = (target - position) with { Y = 0 };
                arrives = true;
            }
        }
        if (motion.LengthSquared() > 0f) Slide(position + motion);
        Velocity = arrives ? Vector3.Zero : velocity;
        Turn(velocity, dt);
    }

    /// <summary>Moves over the floor to as near <paramref name="to"/> as the mesh allows, keeping the path's polygons in step.</summary>
    internal void Slide(Vector3 to)
    {
        var from = poly;
        position = mesh!.MoveAlongSurface(ref poly, position, to, visited);
        if (!hasPath || poly == from) return;
        for (var i = visited.Count - 1; i >= 0; i--)
        {
            var j = corridor.IndexOf(visited[i]);
            if (j < 0) continue;
            corridor.RemoveRange(0, j);
            for (var k = i + 1; k < visited.Count; k++) corridor.Insert(0, visited[k]);
            return;
        }
        corridor.Clear();
        corridor.Add(poly);
        pending = true;
    }

    /// <summary>Patches a moved destination into the path when it lies in or next to it.</summary>
    private bool Patch(Vector3 destination)
    {
        if (!mesh!.Locate(destination, mesh.SnapDistance, out var q, out var end) || mesh.Island(q) != mesh.Island(poly)) return false;
        var k = corridor.IndexOf(q);
        if (k >= 0) corridor.RemoveRange(k + 1, corridor.Count - k - 1);
        else if (corridor.Count > 0 && mesh.FindLink(corridor[^1], q) >= 0) corridor.Add(q);
        else return false;
        target = end;
        PathStatus = NavPathStatus.Complete;
        if (Time.GameTime >= refineAt) pending = true;
        return true;
    }

    internal Vector3 Position => position;

    internal void Commit()
    {
        Transform.Position = position;
        written = Transform.Position;
    }

    private bool Place(Vector3 point)
    {
        mesh = Nav.Active;
        meshVersion = Nav.Version;
        if (mesh == null || !mesh.Locate(point, mesh.SnapDistance, out poly, out var on))
        {
            poly = -1;
            return false;
        }
        position = on;
        Commit();
        return true;
    }

    private void Turn(Vector3 velocity, float dt)
    {
        if (velocity.LengthSquared() < 0.01f) return;
        var forward = Transform.Forward;
        var yaw = MathF.Atan2(forward.X, forward.Z);
        var wanted = MathF.Atan2(velocity.X, velocity.Z);
        var delta = wanted - yaw;
        delta = MathF.IEEERemainder(delta, 2f * MathF.PI);
        var most = AngularSpeed * MathF.PI / 180f * dt;
        yaw += Math.Clamp(delta, -most, most);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
