using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Game.Cameras;

/// <summary>
/// A walled room open to the sky, in its object's space: its floor spans <see cref="halfSize"/> either way
/// across x and z from the object, inside walls <see cref="wallThickness"/> thick and <see cref="wallTop"/>
/// high, with a door in the middle of its -z wall. The player's camera looks over its walls or through its
/// door, and never rests inside it unless he is in it too (see <see cref="OverWalls"/>).
/// </summary>
public sealed class CameraRoom : Component
{
    internal static readonly List<CameraRoom> Live = [];

    static CameraRoom() => StaticState.Register(Live.Clear);

    /// <summary>Half the room's outer width (x) and depth (y, along z), walls included.</summary>
    public Vector2 halfSize;

    public float wallThickness = 0.5f;
    public float wallTop = 4f;
    public float doorWidth = 4f;
    public float doorHeight = 3f;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>How high over the ground, in world space, its walls reach.</summary>
    public float Top => Transform.Position.Y + wallTop;

    /// <summary>
    /// Where a point lies, for something of the margin's size: outside the room, in its walls (within the
    /// margin of them), or inside them.
    /// </summary>
    public RoomZone ZoneOf(Vector3 point, float margin)
    {
        var local = Transform.InverseTransformPoint(point);
        var x = MathF.Abs(local.X);
        var z = MathF.Abs(local.Z);
        if (x >= halfSize.X + margin || z >= halfSize.Y + margin) return RoomZone.Outside;
        var inner = wallThickness + margin;
        if (x < halfSize.X - inner && z < halfSize.Y - inner) return RoomZone.Inside;
        // A door the height of the walls leaves the way open above it as well.
        var underLintel = doorHeight >= wallTop || local.Y < doorHeight - margin;
        return local.Z < 0f && x < doorWidth * 0.5f - margin && underLintel ? RoomZone.Door : RoomZone.Wall;
    }
}
