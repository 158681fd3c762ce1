using System.Numerics;
using Headhunt.Engine;
using Headhunt.Game.Player;

namespace Headhunt.Game.Grounds;

/// <summary>
/// A slide: while the player is inside <see cref="area"/> his environment force is set every frame to a push
/// along the polyline <see cref="path"/>, and he can neither walk forward nor jump.
/// </summary>
public sealed class EnvForcePathKRV : Component
{
    public Color gizmosColor = Color.Yellow;
    public float gizmosSize = 0.3f;
    public bool drawGizmos;
    public bool reverse;
    public float force;
    public List<Vector3> path = [];
    public required PlayerTriggerAreaKRV area;

    protected override void OnFirstFrame()
    {
        area.OnPlayerEnterEvent += Enter;
        area.OnPlayerExitEvent += Exit;
    }

    protected override void OnDestroy()
    {
        area.OnPlayerEnterEvent -= Enter;
        area.OnPlayerExitEvent -= Exit;
    }

    private static void Enter(PlayerKRV player) => player.SlideZoneCount++;

    private static void Exit(PlayerKRV player) => player.SlideZoneCount--;

    protected override void OnFrame()
    {
        if (area.stayingPlayer is { } player) player.Mover.SetEnvForce(GetForce(player.Transform.Position));
    }

    /// <summary>The push along the segment that starts at the path point nearest to <paramref name="position"/>.</summary>
    public Vector3 GetForce(Vector3 position)
    {
        if (path.Count < 2) return Vector3.Zero;
        var nearest = 0;
        var best = float.MaxValue;
        for (var i = 0; i < path.Count; i++)
        {
            var d = Vector3.DistanceSquared(path[i], position);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        var from = Math.Min(nearest, path.Count - 2);
        var segment = path[from + 1] - path[from];
        var length = segment.Length();
        return length < 1e-5f ? Vector3.Zero : segment / length * force;
    }
}
