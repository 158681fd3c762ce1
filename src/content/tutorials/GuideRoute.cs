using System.Numerics;
using System.Runtime.InteropServices;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Game.World;

namespace Headhunt.Content.Tutorials;

/// <summary>
/// Bends a guide line along the way a walker would take between its ends: out through the door rather than
/// into the wall beside it, and round whatever stands in between. A new player simply follows the line, so it
/// must only ever lead where he can walk. Where there is no floor to walk on, the line stays straight.
/// </summary>
public sealed class GuideRoute : Component
{
    public required TutorialLineKRV guide;

    /// <summary>How far before and after a corner the line starts to turn, so that it sweeps round it.</summary>
    public float cornerRadius = 0.6f;

    // Ends that moved less than this keep the way already found; the ends themselves are always drawn live.
    private const float Slack = 0.15f;

    // Points per rounded corner, its two ends included.
    private const int CornerSteps = 5;

    private readonly NavPath path = new();
    private readonly List<Vector3> way = [];
    private readonly List<Vector3> points = [];
    private Vector3 wayFrom, wayTo;
    private Transform? wayStart, wayEnd;
    private NavMesh? wayMesh;
    private bool found;

    // The guide has drawn its straight line by now; this puts the bent one over it before anything is drawn.
    protected override void OnLateFrame()
    {
        var line = guide.line;
        if (line.PositionCount != 2 || guide.start == null || guide.end == null) return;
        var from = line.GetPosition(0);
        var to = line.GetPosition(1);
        // The line lifts its ends off the ground; its bends are lifted as much.
        var lift = from.Y - guide.start.Position.Y;
        if (!Find(from, to)) return;
        points.Clear();
        points.Add(from);
        var up = new Vector3(0f, lift, 0f);
        for (var i = 0; i < way.Count; i++)
        {
            var previous = i == 0 ? from : way[i - 1] + up;
            var next = i + 1 < way.Count ? way[i + 1] + up : to;
            Round(previous, way[i] + up, next);
        }
        points.Add(to);
        line.SetPositions(CollectionsMarshal.AsSpan(points));
    }

    /// <summary>The corners of the walk between the two points, without its ends; false when there is none.</summary>
    private bool Find(Vector3 from, Vector3 to)
    {
        var mesh = Nav.Active;
        // A line handed new ends starts afresh: what it found for the old ones leads elsewhere.
        if (guide.start != wayStart || guide.end != wayEnd || mesh != wayMesh)
        {
            wayStart = guide.start;
            wayEnd = guide.end;
            wayMesh = mesh;
            found = false;
            way.Clear();
        }
        else if (Vector3.DistanceSquared(from, wayFrom) < Slack * Slack && Vector3.DistanceSquared(to, wayTo) < Slack * Slack)
            return found;
        if (!Nav.CalculatePath(from, to, path) || path.Corners.Count < 2)
            // High over the floor, as at the top of a jump, no way starts where he is; the one found before he
            // left the ground still leads on, so the line does not flick straight and back. Nothing is kept
            // of this try, so the next frame asks again.
            return found;
        wayFrom = from;
        wayTo = to;
        way.Clear();
        found = true;
        var corners = path.Corners;
        // The first and last corners are the ends on the floor, which the line draws where they really are.
        // A goal that cannot be reached keeps the last floor point, from which the line goes straight on.
        var last = path.Status == NavPathStatus.Complete ? corners.Count - 1 : corners.Count;
        for (var i = 1; i < last; i++) way.Add(corners[i]);
        return true;
    }

    // A corner as a short curve that cuts it: the ribbon keeps its width and its chevrons flow round the bend.
    private void Round(Vector3 previous, Vector3 corner, Vector3 next)
    {
        var inward = corner - previous;
        var outward = next - corner;
        var r = MathF.Min(cornerRadius, 0.45f * MathF.Min(inward.Length(), outward.Length()));
        if (r < 0.05f)
        {
            points.Add(corner);
            return;
        }
        var enter = corner - Vector3.Normalize(inward) * r;
        var leave = corner + Vector3.Normalize(outward) * r;
        for (var s = 0; s < CornerSteps; s++)
        {
            var t = s / (CornerSteps - 1f);
            var u = 1f - t;
            points.Add(u * u * enter + 2f * u * t * corner + t * t * leave);
        }
    }
}
