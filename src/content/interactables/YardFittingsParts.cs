using Headhunt.Game.Interactables;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Interactables;

/// <summary>What the yard's fittings builder made, for the world and its tests.</summary>
public sealed record YardFittingsParts(
    DoorKRV StoreDoor,
    DoorKRV OfficeDoor,
    MapButtonKRV GateButton,
    TransformToggler Gate,
    AttackableKRV Dummy,
    BreakableObjectKRV Barrels,
    IReadOnlyList<WorldButtonKRV> Buttons);
