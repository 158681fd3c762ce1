using Headhunt.Engine;

namespace Headhunt.Game.Characters;

/// <summary>An outfit, with the slot inside it where a further outfit may sit.</summary>
public sealed class OutfitKRV : Component
{
    public OutfitSlotKRV? InsideSlot;
}
