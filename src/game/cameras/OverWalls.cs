using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Cameras;

namespace Headhunt.Game.Cameras;

/// <summary>
/// Keeps the player's camera out of the walled rooms he is not in, and out of their walls: where its way from
/// him would pass through a wall below its top, or end inside a room he is not in, it rises on its arc round
/// him, looking down more steeply, until the way is clear over the wall or through the door. So a player at a door sees himself from over
/// the wall rather than from inside a stranger's house, or from a camera jammed against the wall at his back,
/// or through a see-through wall that tints the whole view. Where he stands far enough out from the wall, it
/// comes in along its way instead, to stand clear in front of the wall at its own angle, rather than look down
/// over a wall whose top would fill the foot of the view. It eases up or in quickly and settles back slowly.
/// </summary>
public sealed class OverWalls : CameraFraming
{
    /// <summary>The steepest it rises to, in degrees down from level; beyond that it lets the walls turn see-through.</summary>
    public float maxPitch = 72f;

    /// <summary>How far over a wall's top the way must pass.</summary>
    public float clearance = 0.6f;

    /// <summary>
    /// How far over the walls it must be to stay over a room the player is not in: close over them it would
    /// stand in the copings and the board over the door, and see the whole view through them.
    /// </summary>
    public float restClearance = 1.5f;

    /// <summary>The nearest to the player's head it comes in to stay clear of a wall; nearer than that, it rises instead.</summary>
    public float nearest = 3.5f;

    public float riseSpeed = 10f;
    public float settleSpeed = 3f;

    // The walls' thickness and the camera's own size; and the stretch by the player that is not looked at, so
    // that standing against a wall does not count as being blocked by it.
    private const float Margin = 0.4f;
    private const float NearPlayer = 0.8f;
    private const float Step = 0.5f;
    private const float PitchStep = 4f;

    private float lift;
    private float pull;

    public override CameraState Frame(in CameraState state, Vector3 pivot, float deltaTime)
    {
        var toCamera = state.Position - pivot;
        var distance = toCamera.Length();
        var flat = new Vector2(toCamera.X, toCamera.Z);
        if (distance < 1e-3f || flat.LengthSquared() < 1e-8f || CameraRoom.Live.Count == 0 || !FollowsPlayer())
        {
            lift = 0f;
            pull = 0f;
            return state;
        }
        var across = Vector2.Normalize(flat);
        var pitch = MathF.Asin(Math.Clamp(toCamera.Y / distance, -1f, 1f)) * (180f / MathF.PI);
        var room = RoomOf(pivot);

        var wantedLift = 0f;
        var wantedPull = 0f;
        var way = toCamera / distance;
        if (Blocked(pivot, way, distance, room))
        {
            var reach = Reach(pivot, way, distance, room, overRooms: false);
            if (reach >= nearest) wantedPull = distance - reach;
            else
            {
                for (var p = pitch; ; p += PitchStep)
                {
                    var clear = MathF.Min(p, maxPitch);
                    if (!Blocked(pivot, Direction(across, clear), distance, room))
                    {
                        wantedLift = clear - pitch;
                        break;
                    }
                    if (clear >= maxPitch)
                    {
                        wantedLift = MathF.Max(0f, maxPitch - pitch);
                        break;
                    }
                }
            }
        }
        lift += (wantedLift - lift) * MathF.Min(1f, deltaTime * (wantedLift > lift ? riseSpeed : settleSpeed));
        pull += (wantedPull - pull) * MathF.Min(1f, deltaTime * (wantedPull > pull ? riseSpeed : settleSpeed));
        if (lift < 0.01f && pull < 0.01f) return state;
        return state with { Position = pivot + Direction(across, pitch + lift) * (distance - pull) };
    }

    private bool FollowsPlayer()
    {
        var camera = Get<VirtualCamera>();
        return camera?.Follow?.SceneObject.Get<RotatorKRV>() != null;
    }

    private static Vector3 Direction(Vector2 across, float pitch)
    {
        var r = pitch * (MathF.PI / 180f);
        var c = MathF.Cos(r);
        return new Vector3(across.X * c, MathF.Sin(r), across.Y * c);
    }

    private static CameraRoom? RoomOf(Vector3 point)
    {
        foreach (var r in CameraRoom.Live)
            if (point.Y < r.Top && r.ZoneOf(point, 0f) is not RoomZone.Outside) return r;
        return null;
    }

    // Its way passes through a wall below the top, or it ends inside a room the player is not in.
    private bool Blocked(Vector3 pivot, Vector3 direction, float distance, CameraRoom? own) =>
        Reach(pivot, direction, distance, own, overRooms: true) < distance;

    // How far along its way the camera may come to stand: short of the first wall it would pass through below
    // the top, and of a room the player is not in, which it may pass over on the way when overRooms is set, so
    // long as it does not end there. None at all when even its first step is barred.
    private float Reach(Vector3 pivot, Vector3 direction, float distance, CameraRoom? own, bool overRooms)
    {
        var reached = 0f;
        for (var s = Start(direction, distance); ; s = MathF.Min(s + Step, distance))
        {
            var point = pivot + direction * s;
            var end = s >= distance;
            foreach (var r in CameraRoom.Live)
            {
                if (point.Y >= r.Top + MathF.Max(clearance, restClearance)) continue;
                var zone = r.ZoneOf(point, Margin);
                if (zone is RoomZone.Wall && point.Y < r.Top + clearance) return reached;
                if (zone is RoomZone.Inside && r != own && (end || !overRooms)) return reached;
            }
            if (end) return distance;
            reached = s;
        }
    }

    // The stretch by the player that is not looked at.
    private static float Start(Vector3 direction, float distance)
    {
        var horizontal = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return horizontal > 1e-3f ? MathF.Min(NearPlayer / horizontal, distance) : distance;
    }
}
