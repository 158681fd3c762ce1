using Headhunt.Content.Tutorials;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.UI;
using Headhunt.Game.Player;
using Headhunt.Game.Screens.Tutorials;
using Headhunt.Game.World;

namespace Headhunt.Content.Screens.Tutorials;

/// <summary>
/// The spin is first worth knowing when a thief runs off with one of the player's workers: the guide line
/// that leads him to the thief carries a zone round the thief, and the first time he catches up, the game
/// freezes with a hand on the spin button.
/// </summary>
public static class SpinTutorial
{
    public const string Id = "spin";

    /// <summary>
    /// Round the thief's feet. The player's capsule meets it with the thief about 2.2 away across the ground,
    /// well inside the spin's reach, so that the spin he is taught lands.
    /// </summary>
    public const float ZoneRadius = 2f;

    /// <summary>The guide line to a thief, with the zone that starts the lesson.</summary>
    public static readonly Template<TutorialLineKRV> ThiefLine = new("tutorials/ThiefLine", BuildThiefLine);

    /// <summary>Teaches the spin button of the play screen.</summary>
    public static ButtonTutorialKRV Add(SceneObject screen, Button spin) =>
        screen.Add(new ButtonTutorialKRV { id = Id, attackButton = spin, canvas = screen.Get<Canvas>()! });

    private static TutorialLineKRV BuildThiefLine()
    {
        var line = GuideLines.Build();
        var zone = new SceneObject("Spin Zone", line.Transform) { Layer = WorldLayers.Trigger };
        zone.Add(new SphereCollider { Radius = ZoneRadius, IsTrigger = true });
        zone.Add(new TutorialZoneKRV { id = Id });
        return line;
    }
}
