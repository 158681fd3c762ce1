/*
 * Dresses a rig's torso by walking the look's BodyParts and adding a small group of primitive
 * shapes for each entry. CharacterRig.Build calls it once the hips and body bones exist, with the
 * TorsoFrame that also sized the torso, so many offsets and sizes follow the body shape. Pieces
 * under the body bone lean and squash with it, while tails hang from the hips and do not. A part
 * listed twice is built twice, and a part without a case adds nothing.
 */
using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Art.Characters;

/// <summary>What a look wears on its body: ties, aprons, belts, tanks, tails, panels.</summary>
internal static class CharacterOutfit
{
    /// <summary>
    /// Positions are local to the body bone, which rests at the hips: y runs up the torso and +z
    /// points out of the chest.
    /// </summary>
    public static void Build(Transform hips, Transform body, CharacterLook look, TorsoFrame t, RigPaint paint)
    {
        var front = t.Front;
        var neck = t.Top - 0.08f;
        foreach (var part in look.BodyParts)
            switch (part)
            {
                case BodyPart.Tie:
                    Kit.Piece(body, "Tie knot", d => Shapes.RoundedBox(new Vector3(0.08f, 0.06f, 0.05f), 0.02f, d), paint.Accent, new Vector3(0, neck - 0.02f, front - 0.06f));
                    // Before the tilt the blade spans neck - 0.29 to neck - 0.05, where the knot
                    // begins; the -8 degrees push its lower end forward.
                    Kit.Piece(body, "Tie", d => Shapes.RoundedBox(new Vector3(0.09f, 0.24f, 0.04f), 0.02f, d), paint.Accent, new Vector3(0, neck - 0.17f, front - 0.03f), new Vector3(-8f, 0, 0));
                    // The z scale squeezes the round ring to the torso's footprint: at width 0.6
                    // and depth 0.45 its radius is 0.18 across but 0.135 deep.
                    Kit.Piece(body, "Collar", d => Shapes.Torus(t.Width * 0.3f, 0.035f, 360f, d), paint.White, new Vector3(0, neck, 0), scale: new Vector3(1f, 1f, t.Depth / t.Width));
                    break;
                case BodyPart.BowTie:
                    // The step of 2 gives s just -1 and 1; the turn of s * 90 degrees points the
                    // upper end of either cone inward to the knot.
                    for (var s = -1; s <= 1; s += 2)
                        Kit.Piece(body, "Bow", d => Shapes.Cone(0.06f, 0.11f, d), paint.Accent, new Vector3(s * 0.055f, neck - 0.02f, front - 0.05f), new Vector3(0, 0, s * 90f), new Vector3(1f, 1f, 0.5f));
                    Kit.Piece(body, "Bow knot", d => Shapes.Sphere(0.035f, d), paint.Accent, new Vector3(0, neck - 0.02f, front - 0.04f));
                    break;
                case BodyPart.Apron:
                    // Half the apron's height less 0.06 as its centre keeps the hem 0.06 below the
                    // hips for any torso: at height 0.6 it spans -0.06 to 0.42.
                    Kit.Piece(body, "Apron", d => Shapes.RoundedBox(new Vector3(t.Width * 0.7f, t.Height * 0.8f, 0.04f), 0.02f, d), paint.White,
                        new Vector3(0, t.Height * 0.4f - 0.06f, front - 0.02f), new Vector3(-6f, 0, 0));
                    Kit.Piece(body, "Pocket", d => Shapes.RoundedBox(new Vector3(0.14f, 0.08f, 0.02f), 0.01f, d), paint.Accent, new Vector3(0, t.Height * 0.28f, front + 0.01f), new Vector3(-6f, 0, 0));
                    break;
                case BodyPart.Belt:
                    // A radius of half the width, scaled by depth over width, reaches half the
                    // depth at the front.
                    Kit.Piece(body, "Belt", d => Shapes.Torus(t.Width * 0.5f, 0.04f, 360f, d), paint.Dark, new Vector3(0, 0.04f, 0), scale: new Vector3(1f, 1f, t.Depth / t.Width));
                    Kit.Piece(body, "Buckle", d => Shapes.RoundedBox(new Vector3(0.1f, 0.08f, 0.03f), 0.015f, d), paint.Gold, new Vector3(0, 0.04f, front + 0.02f));
                    break;
                case BodyPart.AirTank:
                    for (var s = -1; s <= 1; s += 2)
                        Kit.Piece(body, "Tank", d => Shapes.Capsule(0.085f, 0.4f, d), paint.Accent, new Vector3(s * 0.1f, t.Height * 0.5f, -t.Front - 0.05f));
                    break;
                case BodyPart.Tail:
                    {
                        // The braces give each tail case its own scope, since switch sections
                        // otherwise share one and the second tail variable would not compile.
                        var tail = new SceneObject("Tail", hips).Transform;
                        tail.LocalPosition = new Vector3(0, 0.02f, -t.Front + 0.05f);
                        // This tips the tail's own up axis backwards, so pieces are laid out along
                        // y: 0.12 up lands about 0.10 behind the pivot.
                        tail.LocalEulerAngles = new Vector3(-55f, 0, 0);
                        Kit.Piece(tail, "Tail base", d => Shapes.Capsule(0.045f, 0.3f, d), paint.Head, new Vector3(0, 0.12f, 0));
                        // The extra 35 degrees leave the tip 20 degrees from upright, which curls
                        // the tail upwards.
                        Kit.Piece(tail, "Tail tip", d => Shapes.Capsule(0.05f, 0.26f, d), paint.Head, new Vector3(0, 0.32f, 0.05f), new Vector3(35f, 0, 0));
                        break;
                    }
                case BodyPart.FluffyTail:
                    {
                        var tail = new SceneObject("Tail", hips).Transform;
                        tail.LocalPosition = new Vector3(0, 0.05f, -t.Front);
                        tail.LocalEulerAngles = new Vector3(-50f, 0, 0);
                        // A sphere of radius 1 makes the scale read as half extents: the brush
                        // spans -0.06 to 0.46, and the tip covers its end from 0.33 to 0.53.
                        Kit.Piece(tail, "Brush", d => Shapes.Sphere(1f, d), paint.Head, new Vector3(0, 0.2f, 0), scale: new Vector3(0.14f, 0.26f, 0.14f));
                        Kit.Piece(tail, "Brush tip", d => Shapes.Sphere(1f, d), paint.Belly, new Vector3(0, 0.43f, 0), scale: new Vector3(0.1f, 0.1f, 0.1f));
                        break;
                    }
                case BodyPart.ChestPanel:
                    Kit.Piece(body, "Panel", d => Shapes.RoundedBox(new Vector3(t.Width * 0.55f, t.Height * 0.42f, 0.05f), 0.03f, d), paint.Dark, new Vector3(0, t.Height * 0.42f, front - 0.01f));
                    // k runs over -1, 0 and 1, placing lights at x -0.08, 0 and 0.08; the middle
                    // one shares the look's eye glow, the outer two have fixed colours.
                    for (var k = -1; k <= 1; k++)
                        Kit.Piece(body, "Light", d => Shapes.Sphere(0.028f, d), k == 0 ? paint.EyeGlow : KitMaterials.Glow(k < 0 ? Color.Hex("FF5A5F") : Color.Hex("FFC93C"), 0.8f),
                            new Vector3(k * 0.08f, t.Height * 0.46f, front + 0.02f));
                    break;
                case BodyPart.Scarf:
                    Kit.Piece(body, "Scarf", d => Shapes.Torus(t.Width * 0.32f, 0.06f, 360f, d), paint.Accent, new Vector3(0, neck, 0), scale: new Vector3(1f, 1f, t.Depth / t.Width));
                    Kit.Piece(body, "Scarf end", d => Shapes.RoundedBox(new Vector3(0.1f, 0.22f, 0.05f), 0.025f, d), paint.Accent, new Vector3(0.1f, neck - 0.12f, front - 0.02f), new Vector3(-10f, 0, 8f));
                    break;
                case BodyPart.Buttons:
                    // The buttons climb at 0.2, 0.36 and 0.52 of the torso's height.
                    for (var k = 0; k < 3; k++)
                        Kit.Piece(body, "Button", d => Shapes.Sphere(0.028f, d), paint.Accent, new Vector3(0, t.Height * (0.2f + k * 0.16f), front - 0.01f));
                    break;
            }
    }
}
