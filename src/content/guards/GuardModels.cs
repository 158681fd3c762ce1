/*
 * Builds each guard by handing CharacterModels.Build a look from GuardLooks and a callback that
 * dresses the rig. The callbacks find bones by path and hang small pieces on them, so they depend
 * on the rig's bone names. Both officers share one look and the Badges helper, whose flag decides
 * whether the hand gets a baton. The bomber also has materials swapped on pieces the rig already
 * has.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Art.Characters;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;

namespace Headhunt.Content.Guards;

/// <summary>
/// The guards' models: the shared rig in a guard's look, with what tells the kinds apart from across the
/// yard: the officer's badges and baton or toy blaster, the bomber's fuse and angry red eyes.
/// </summary>
public static class GuardModels
{
    private static readonly Color BadgeGold = Color.Hex("FFD23F");
    private static readonly Color Baton = Color.Hex("1A1A22");
    private static readonly Color BlasterBody = Color.Hex("FF8A1F");
    private static readonly Color BlasterTip = Color.Hex("7CF7FF");
    private static readonly Color Fuse = Color.Hex("C9A36B");
    private static readonly Color Spark = Color.Hex("FFB020");
    private static readonly Color AngryEyes = Color.Hex("FF3B30");

    public static CharacterModelKRV Officer() => CharacterModels.Build(GuardLooks.Officer, rig => Badges(rig, baton: true));

    /// <summary>An officer with a toy blaster in place of his baton.</summary>
    public static CharacterModelKRV ShooterOfficer() => CharacterModels.Build(GuardLooks.Officer, rig =>
    {
        // No baton, because the blaster goes into the same hand slot.
        Badges(rig, baton: false);
        var hand = new SceneObject("Blaster", rig.Find(Bones.HandSlot)!).Transform;
        // A quarter turn about x lays the hand's y axis along the slot's z, so the pieces below
        // are stacked along y to point forward.
        hand.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        hand.LocalScale = new Vector3(1.5f);
        Kit.Piece(hand, "Grip", d => Shapes.RoundedBox(new Vector3(0.07f, 0.12f, 0.09f), 0.02f, d), KitMaterials.Lit(BlasterBody), new Vector3(0f, 0.02f, -0.04f));
        // Turned back by 90 degrees, so its 0.24 length runs along the hand's y, from -0.02 to
        // 0.22; the muzzle, centred at 0.24, sticks out of that end.
        Kit.Piece(hand, "Body", d => Shapes.RoundedBox(new Vector3(0.09f, 0.1f, 0.24f), 0.035f, d), KitMaterials.Lit(BlasterBody), new Vector3(0f, 0.1f, 0.06f), new Vector3(-90f, 0f, 0f));
        Kit.Piece(hand, "Muzzle", d => Shapes.Cylinder(0.03f, 0.08f, d), KitMaterials.Glow(BlasterTip, 0.8f), new Vector3(0f, 0.24f, 0.06f));
    });

    public static CharacterModelKRV Bomber() => CharacterModels.Build(GuardLooks.Bomber, rig =>
    {
        var fuse = new SceneObject("Fuse", rig.Find(Bones.HatSlot)!).Transform;
        Kit.Piece(fuse, "Cap", d => Shapes.Cylinder(0.09f, 0.07f, d), KitMaterials.Lit(Color.Hex("8A8F99")), new Vector3(0f, -0.02f, 0f));
        // Leaning 22 degrees, half the 0.24 length puts the tip near x 0.085, y 0.21, where the
        // spark sits; move one and the other must follow.
        Kit.Piece(fuse, "Cord", d => Shapes.Capsule(0.03f, 0.24f, d), KitMaterials.Lit(Fuse), new Vector3(0.04f, 0.1f, 0f), new Vector3(0f, 0f, -22f));
        var spark = Kit.Piece(fuse, "Spark", d => Shapes.Sphere(0.055f, d), KitMaterials.Glow(Spark, 1f), new Vector3(0.085f, 0.22f, 0f), castShadows: false);
        // At 30 a second, living 0.3 seconds at most, about 9 particles are alive at once, under
        // the cap of 16.
        spark.Add(new ParticleSystem
        {
            RateOverTime = 30f,
            StartLifetime = new FloatRange(0.15f, 0.3f),
            StartSpeed = new FloatRange(0.8f, 1.8f),
            StartSize = new FloatRange(0.04f, 0.09f),
            SizeOverLife = new FloatRange(1f, 0.2f),
            StartColor = Color.Hex("FFF1A8"),
            StartColorMax = Spark,
            Shape = ParticleShape.Cone,
            ConeAngle = 50f,
            ShapeRadius = 0.02f,
            Gravity = 2f,
            Additive = true,
            MaxParticles = 16,
        });
        // Inactive eye pieces are included, so one shown later is red too.
        foreach (var eye in rig.Find(Bones.Eyes)!.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            eye.SharedMaterial = KitMaterials.Glow(AngryEyes, 0.9f);
        // The visor is matched by name over the whole rig; if that name changes, it silently keeps
        // its old colour.
        foreach (var renderer in rig.SceneObject.GetAllInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.SceneObject.Name == "Visor") renderer.SharedMaterial = KitMaterials.Lit(Color.Hex("1A1A20"));
    });

    // A gold star on the chest and a badge on the cap's front.
    private static void Badges(Transform rig, bool baton)
    {
        var gold = KitMaterials.Lit(BadgeGold);
        var body = rig.Find(Bones.Body)!;
        Kit.Piece(body, "Badge", d => Shapes.Cylinder(0.055f, 0.025f, d), gold, new Vector3(-0.12f, 0.3f, 0.215f), new Vector3(80f, 0f, 0f));
        // The hat is optional: without one the cap badge is left out, while the body and hand slot
        // must exist.
        var hat = rig.Find(Bones.HatSlot + "/Hat");
        if (hat != null)
            Kit.Piece(hat, "Cap badge", d => Shapes.Cylinder(0.06f, 0.025f, d), gold, new Vector3(0f, -0.01f, 0.33f), new Vector3(70f, 0f, 0f));
        // Comes after the badges, so the blaster officer still wears them.
        if (!baton) return;
        var stick = new SceneObject("Baton", rig.Find(Bones.HandSlot)!).Transform;
        stick.LocalEulerAngles = new Vector3(70f, 0f, 0f);
        Kit.Piece(stick, "Stick", d => Shapes.Capsule(0.03f, 0.42f, d), KitMaterials.Lit(Baton), new Vector3(0f, 0.12f, 0f));
        Kit.Piece(stick, "Grip", d => Shapes.Cylinder(0.036f, 0.1f, d), KitMaterials.Lit(Color.Hex("3A3346")), new Vector3(0f, -0.02f, 0f));
    }
}
