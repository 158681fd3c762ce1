using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art.Characters;

/// <summary>
/// The one rig every character stands on: hips, a torso, a big head with a face, jointed arms and legs, as a
/// hierarchy of bones named as in <see cref="Bones"/>, painted and dressed after a <see cref="CharacterLook"/>.
/// Bones rest unturned; the clips of <see cref="CharacterAnimation"/> give every pose.
/// </summary>
public static class CharacterRig
{
    /// <summary>The model of a look, facing +z with its soles at the root, and its animator on the root.</summary>
    public static SceneObject Build(CharacterLook look, Transform? parent = null)
    {
        var paint = new RigPaint(look);
        var torso = TorsoFrame.Of(look.Body);
        var root = parent == null ? new SceneObject(look.Id) : new SceneObject(look.Id, parent);
        root.Transform.LocalScale = new Vector3(look.Scale);

        var hips = Bone(root.Transform, "Hips", new Vector3(0f, Bones.HipHeight, 0f));
        var body = Bone(hips, "Body", Vector3.Zero);
        Torso(body, look, torso, paint);
        var head = Bone(body, "Head", new Vector3(0f, torso.Neck, 0f));
        CharacterHead.Build(head, look, paint);
        Arm(body, "L", -1, look, torso, paint);
        var handR = Arm(body, "R", 1, look, torso, paint);
        Leg(hips, "L", -1, look, paint);
        Leg(hips, "R", 1, look, paint);

        var headFrame = HeadFrame.Of(look.Head);
        Bone(body, "StealSlot", new Vector3(0f, torso.Neck + headFrame.Top + HatRise(look.Hat), 0f));
        Bone(body, "JetpackSlot", new Vector3(0f, torso.Height * 0.5f, -torso.Depth * 0.5f - 0.04f));
        Bone(root.Transform, "HoverBikeSlot", Vector3.Zero);
        var hand = Bone(handR, "HandSlot", new Vector3(0f, -0.05f, 0f));
        CharacterOutfit.Build(hips, body, look, torso, paint);
        CharacterProps.Build(hand, look.Prop, paint);

        root.Add(new Animator { Controller = CharacterAnimation.Controller });
        // Its many parts move on bones of their own; merged, they draw in one batch with every other character.
        root.Add(new MergedModel());
        return root;
    }

    // A carried worker sits on top of the hat, not inside it.
    private static float HatRise(HatKind hat) => hat switch
    {
        HatKind.ChefHat => 0.3f,
        HatKind.TopHat => 0.34f,
        HatKind.SpaceHelmet => 0.14f,
        HatKind.None or HatKind.Headset or HatKind.Bandana => 0.02f,
        _ => 0.12f,
    };

    private static Transform Bone(Transform parent, string name, Vector3 position)
    {
        var o = new SceneObject(name, parent);
        o.Transform.LocalPosition = position;
        return o.Transform;
    }

    private static void Torso(Transform body, CharacterLook look, TorsoFrame t, RigPaint paint)
    {
        var c = t.Center;
        switch (look.Body)
        {
            case BodyShape.Box:
                Kit.Piece(body, "Torso", d => Shapes.RoundedBox(new Vector3(t.Width, t.Height, t.Depth), 0.09f, d), paint.Body, c);
                break;
            case BodyShape.Barrel:
                Kit.Piece(body, "Torso", d => Shapes.Cylinder(t.Width * 0.5f, t.Height - 0.08f, d), paint.Body, c);
                Kit.Piece(body, "Rim top", d => Shapes.Torus(t.Width * 0.5f - 0.03f, 0.045f, 360f, d), paint.Accent, c + new Vector3(0, t.Height * 0.5f - 0.05f, 0));
                Kit.Piece(body, "Rim bottom", d => Shapes.Torus(t.Width * 0.5f - 0.03f, 0.045f, 360f, d), paint.Accent, c - new Vector3(0, t.Height * 0.5f - 0.05f, 0));
                break;
            case BodyShape.Pear:
                Kit.Piece(body, "Torso", d => Shapes.Sphere(0.5f, d), paint.Body, c - new Vector3(0, 0.02f, 0), scale: new Vector3(t.Width, t.Height * 1.08f, t.Depth));
                break;
            default:
                var r = MathF.Min(t.Width, t.Depth) * 0.5f;
                Kit.Piece(body, "Torso", d => Shapes.Capsule(r, t.Height, d), paint.Body, c, scale: new Vector3(t.Width * 0.5f / r, 1f, t.Depth * 0.5f / r));
                break;
        }
        if (look.Species == SpeciesKind.Animal && !look.BodyParts.Contains(BodyPart.Apron))
            Kit.Piece(body, "Belly", d => Shapes.Sphere(0.5f, d), paint.Belly, c + new Vector3(0, -0.04f, t.Front - 0.06f),
                scale: new Vector3(t.Width * 0.62f, t.Height * 0.62f, 0.16f));
    }

    private static Transform Arm(Transform body, string side, int sign, CharacterLook look, TorsoFrame t, RigPaint paint)
    {
        var robot = look.Species == SpeciesKind.Robot;
        var arm = Bone(body, "Arm" + side, t.Shoulder(sign));
        var upper = Bones.UpperArmLength;
        var lower = Bones.ForearmLength;
        var sleeve = look.Species == SpeciesKind.Animal ? paint.Limbs : paint.Body;
        Kit.Piece(arm, "Shoulder", d => Shapes.Sphere(0.092f, d), sleeve, Vector3.Zero);
        Limb(arm, "Upper arm", robot, 0.078f, upper, sleeve, elbowOrKnee: true);
        var forearm = Bone(arm, "Forearm" + side, new Vector3(0f, -upper, 0f));
        Limb(forearm, "Lower arm", robot, 0.074f, lower, paint.Limbs, elbowOrKnee: false);
        var hand = Bone(forearm, "Hand" + side, new Vector3(0f, -lower, 0f));
        if (robot)
            Kit.Piece(hand, "Mitt", d => Shapes.RoundedBox(new Vector3(0.15f, 0.14f, 0.15f), 0.05f, d), paint.Hands, new Vector3(0, -0.04f, 0));
        else
            Kit.Piece(hand, "Mitt", d => Shapes.Sphere(0.1f, d), paint.Hands, new Vector3(0, -0.05f, 0));
        return hand;
    }

    private static void Leg(Transform hips, string side, int sign, CharacterLook look, RigPaint paint)
    {
        var robot = look.Species == SpeciesKind.Robot;
        var leg = Bone(hips, "Leg" + side, new Vector3(sign * 0.12f, 0f, 0f));
        Limb(leg, "Thigh", robot, 0.102f, Bones.ThighLength, paint.Limbs, elbowOrKnee: true);
        var shin = Bone(leg, "Shin" + side, new Vector3(0f, -Bones.ThighLength, 0f));
        Limb(shin, "Calf", robot, 0.094f, Bones.ShinLength, paint.Limbs, elbowOrKnee: false);
        var foot = Bone(shin, "Foot" + side, new Vector3(0f, -Bones.ShinLength, 0f));
        // The sole lies exactly at the foot bone's height above the ground, so a standing rig touches it.
        var h = 0.12f;
        var size = look.Species == SpeciesKind.Animal && look.HeadParts.Contains(HeadPart.Beak)
            ? new Vector3(0.2f, h, 0.3f)
            : new Vector3(0.17f, h, 0.26f);
        Kit.Piece(foot, "Shoe", d => Shapes.RoundedBox(size, 0.055f, d), paint.Feet, new Vector3(0f, h * 0.5f - Bones.AnkleHeight, 0.04f));
        Bone(foot, "FootSlot" + side, new Vector3(0f, -Bones.AnkleHeight, 0f));
    }

    // A limb segment hanging from its joint: a soft capsule, or for robots a metal tube with a ball at the elbow
    // or knee (a hand or a shoe covers the end of the lower segment).
    private static void Limb(Transform joint, string name, bool robot, float radius, float length, Material paint, bool elbowOrKnee)
    {
        if (!robot)
        {
            Kit.Piece(joint, name, d => Shapes.Capsule(radius, length + radius, d), paint, new Vector3(0, -length * 0.5f, 0));
            return;
        }
        Kit.Piece(joint, name, d => Shapes.Cylinder(radius * 0.8f, length, d), paint, new Vector3(0, -length * 0.5f, 0));
        if (elbowOrKnee) Kit.Piece(joint, name + " joint", d => Shapes.Sphere(radius * 1.05f, d), paint, new Vector3(0, -length, 0));
    }
}
