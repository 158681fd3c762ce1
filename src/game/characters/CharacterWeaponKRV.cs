using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Game.Interactables;

namespace Headhunt.Game.Characters;

/// <summary>A held weapon: the box it hits with and the sparkle it trails while swinging.</summary>
public sealed class CharacterWeaponKRV : Component
{
    public BoxCollider? box;
    public EffectGroupKRV? effect;

    private Collider[] found = new Collider[16];

    protected override void OnInit() => effect?.SetEmitting(false);

    /// <summary>The usable world objects inside the weapon's box now, in the order the overlap met them; none without a box.</summary>
    public List<InteractableObjectKRV> OverlapseAttack()
    {
        var hits = new List<InteractableObjectKRV>();
        if (box == null) return hits;
        var t = box.Transform;
        var centre = t.TransformPoint(box.Center);
        var half = box.Size * t.LossyScale * 0.5f;
        int count;
        while ((count = PhysicsWorld.OverlapBox(centre, half, t.Rotation, found)) == found.Length)
            found = new Collider[found.Length * 2];
        for (var i = 0; i < count; i++)
        {
            if (found[i].Get<InteractableObjectKRV>() is { } target) hits.Add(target);
            found[i] = null!;
        }
        return hits;
    }
}
