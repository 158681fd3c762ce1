namespace Headhunt.Game.Cameras;

/// <summary>Where a point lies against a <see cref="CameraRoom"/>.</summary>
public enum RoomZone
{
    Outside,
    Wall,
    Door,
    Inside,
}
