using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Guards;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boss;
using Headhunt.Game.Characters;

namespace Headhunt.Content.Boss;

/// <summary>The boss as a world places him: a big officer on his beat, with hit points and a name.</summary>
public static class BossTemplates
{
    // A head and a half taller than the officers he commands.
    private const float Size = 1.4f;

    private const float SeenFrom = 70f;

    public static BossKRV Boss(Transform parent, string name, IReadOnlyList<(Vector3 At, float Yaw)> beat, BossDataKRV data,
        int totalHP, string nameBoss)
    {
        var boss = (BossKRV)GuardTemplates.Police(parent, name, beat, kind: (sight, health, patrol) =>
            new BossKRV { playerTriggerArea = sight, health = health, patrolArea = patrol, data = data });
        boss.totalHP = totalHP;
        boss.nameBoss = nameBoss;
        if (boss.GetInChildren<CharacterModelKRV>(includeInactive: true) is { } model)
        {
            model.Transform.LocalScale = new Vector3(Size);
            if (Named(model.Transform, "Hat") is { } hat) Crown(hat);
            // From the far end of the belt he would be a few pixels of some thirty pieces: he shows from where his apron does.
            foreach (var lod in model.SceneObject.GetAllInChildren<LodGroup>(includeInactive: true)) lod.CullDistance = SeenFrom;
        }
        return boss;
    }

    private static readonly Color Gold = Color.Hex("FFC93C");
    private static readonly Color Ruby = Color.Hex("E8344E");

    // A gold crown on top of his cap, so that the king reads from across the apron.
    private static void Crown(Transform hat)
    {
        var crown = new SceneObject("King's crown", hat).Transform;
        crown.LocalPosition = new Vector3(0f, 0.15f, -0.02f);
        var gold = KitMaterials.Lit(Gold);
        Kit.Piece(crown, "Band", d => Shapes.Cylinder(0.17f, 0.09f, d), gold, Vector3.Zero);
        for (var i = 0; i < 5; i++)
        {
            var a = i * MathF.Tau / 5f;
            var at = new Vector3(MathF.Sin(a) * 0.14f, 0.1f, MathF.Cos(a) * 0.14f);
            Kit.Piece(crown, "Point", d => Shapes.Cone(0.05f, 0.13f, d), gold, at);
            Kit.Piece(crown, "Tip", d => Shapes.Sphere(0.028f, d), gold, at + new Vector3(0f, 0.08f, 0f));
        }
        Kit.Piece(crown, "Jewel", d => Shapes.Sphere(0.035f, d), KitMaterials.Glow(Ruby, 0.5f), new Vector3(0f, 0.01f, 0.165f));
    }

    private static Transform? Named(Transform root, string name)
    {
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (Named(child, name) is { } found) return found;
        }
        return null;
    }
}
