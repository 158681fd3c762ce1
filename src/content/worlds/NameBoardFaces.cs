using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Cameras;
using Headhunt.Game.Session;

namespace Headhunt.Content.Worlds;

/// <summary>
/// Keeps both faces of a house's name board lettered: the inside face repeats the name while the player stands
/// in the house, and a board with no name on it (nobody lives there) reads "Vacant" in faint paint rather than
/// standing blank. Outside, the inside face stays plain: from over the walls it would read across the top of
/// his view. While the board stands in the camera's way and its plates go, its lettering goes too, rather than
/// hang in the air.
/// </summary>
public sealed class NameBoardFaces : Component
{
    public required WorldText name;
    public required WorldText inside;
    public required WorldText vacantFront;
    public required WorldText vacantBack;

    /// <summary>The board's plates, which go while they stand in the camera's way; the lettering goes with them.</summary>
    public CameraBlockObjectKRV[] plates = [];

    /// <summary>The house it hangs on, whose inside face is lettered only while the player is in it.</summary>
    public CameraRoom? room;

    protected override void OnLateFrame()
    {
        var empty = string.IsNullOrEmpty(name.Text);
        var shown = !PlatesGone();
        var back = shown && PlayerInside();
        inside.Text = name.Text;
        name.Enabled = shown;
        inside.Enabled = back && !empty;
        vacantFront.Enabled = shown && empty;
        vacantBack.Enabled = back && empty;
    }

    private bool PlayerInside()
    {
        var player = GameplayManagerKRV.Ins?.Player;
        return room == null || player == null || room.ZoneOf(player.Transform.Position, 0f) is not RoomZone.Outside;
    }

    private bool PlatesGone()
    {
        foreach (var plate in plates)
            if (plate.IsSeeThrough) return true;
        return false;
    }
}
