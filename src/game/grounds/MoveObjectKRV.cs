/*
 * Waits out the delay, turns the points into a list of positions and hands it to an endless tween
 * that moves the object. The tween reports waypoints to Reached, which only picks a heading;
 * OnFrame eases the rotation towards it, so travel and facing are driven apart. Positions are read
 * when the path is built, so moving a point later does not bend a running path.
 */
using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A platform or prop that travels its path of points in an endless loop after <see cref="timeDelay"/> seconds,
/// optionally turning to face the way it goes.
/// </summary>
public sealed class MoveObjectKRV : Component
{
    /// <summary>The loop's length in seconds, or its speed in units a second with <see cref="baseSpeed"/>.</summary>
    public float timeMove;
    public float timeDelay;
    public bool lookAtTarget;
    public bool baseSpeed;
    public float rotationSpeed;
    public bool closedPath;
    public bool reversePath;
    public LoopType loopType = LoopType.Yoyo;
    public Ease ease = Ease.Linear;
    public List<Transform> points = [];
    public Transform? pointParent;
    public bool useDebug;
    public Quaternion targetQ = Quaternion.Identity;
    public bool tempDir;
    public PathTween? tween;

    private List<Vector3> path = [];

    /// <summary>The positions the object travels through, in order.</summary>
    public IReadOnlyList<Vector3> Path => path;

    protected override void OnFirstFrame() => StartRoutine(Begin());

    protected override void OnDestroy() => tween?.Kill();

    private void Move()
    {
        // Drops a start still waiting out its delay, so two cannot overlap.
        StopAllRoutines();
        StartRoutine(Begin());
    }

    private IEnumerator Begin()
    {
        yield return Wait.Seconds(timeDelay);
        path = BuildPath();
        if (path.Count == 0) yield break;
        Transform.Position = path[0];
        tween?.Kill();
        tween = Transform.FollowPath(path, timeMove, PathKind.Linear, 10)
            .OnWaypoint(Reached)
            .WithEase(ease)
            .WithLoops(-1, loopType)
            .BySpeed(baseSpeed);
    }

    public List<Vector3> BuildPath()
    {
        var list = points.Select(p => p.Position).ToList();
        // Closing comes before reversing, so the loop still ends where it starts: A, B, C becomes
        // A, B, C, A and then A, C, B, A.
        if (closedPath && list.Count > 0) list.Add(list[0]);
        if (reversePath) list.Reverse();
        return list;
    }

    private void Reached(int index)
    {
        if (useDebug) Log.Info("Index: " + index);
        if (!lookAtTarget || path.Count < 2) return;
        if (index >= path.Count - 1) tempDir = true;
        else if (index == 0) tempDir = false;
        // With four positions, reaching index 3 turns the direction back and faces 2; reaching 0
        // turns it forward and faces 1.
        var next = tempDir ? index - 1 : index + 1;
        if (next < 0 || next >= path.Count) return;
        targetQ = GetLookRotation(path[index], path[next]);
    }

    protected override void OnFrame()
    {
        if (!lookAtTarget) return;
        Transform.Rotation = Quaternion.Slerp(Transform.Rotation, targetQ, Math.Clamp(rotationSpeed * Time.DeltaTime, 0f, 1f));
    }

    private static Quaternion GetLookRotation(Vector3 from, Vector3 to)
    {
        // Height is dropped so the object only yaws: a way along +Z gives 0 degrees, along +X 90.
        var flat = new Vector3(to.X - from.X, 0f, to.Z - from.Z);
        if (flat.LengthSquared() < 1e-10f) return Quaternion.Identity;
        return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
    }
}
