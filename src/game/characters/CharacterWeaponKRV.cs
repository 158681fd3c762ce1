using Headhunt.Engine;
using Headhunt.Engine.Physics;

namespace Headhunt.Game.Characters;

/// <summary>A held weapon: the box it hits with and the sparkle it trails while swinging.</summary>
public sealed class CharacterWeaponKRV : Component
{
    public BoxCollider? box;
    public EffectGroupKRV? effect;

    protected override void OnInit() => effect?.SetEmitting(false);
}
