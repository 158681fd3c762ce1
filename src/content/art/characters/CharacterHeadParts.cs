/*
 * Adds one head part per call, as CharacterHead walks through the look's parts after building the
 * face. Parts on the skull, such as ears and horns, are placed from its top or sides, while most
 * face parts go through the frame's front surface at a height relative to the eyes. Paired parts
 * are built by a loop over -1 and 1 that flips X and the lean, which keeps both sides mirrored.
 * The cases do not depend on each other, so the order of the parts does not matter.
 */
using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Art.Characters;

/// <summary>Ears, beaks, snouts, antennae and the like, placed on a head by its measures.</summary>
internal static class CharacterHeadParts
{
    /// <summary>
    /// The eyeY passed in must be the one the eyes were built with, or beaks, noses and patches
    /// drift away from them. Visor, mask band and bulging eyes have no case here, because
    /// CharacterHead builds them along with the eyes.
    /// </summary>
    public static void Add(Transform head, HeadPart part, CharacterLook look, HeadFrame f, RigPaint paint, float eyeY)
    {
        var h = f.Half;
        // Top of the skull in head space, not relative to its centre.
        var top = f.CenterY + h.Y;
        switch (part)
        {
            case HeadPart.RoundEars:
                for (var s = -1; s <= 1; s += 2)
                {
                    var at = new Vector3(s * h.X * 0.72f, top - 0.06f, -0.02f);
                    Kit.Piece(head, "Ear", d => Shapes.Sphere(1f, d), paint.Head, at, scale: new Vector3(0.13f, 0.13f, 0.08f));
                    // The inner ear reaches 0.05 + 0.04 = 0.09 forward of the ear's centre and the
                    // ear itself 0.08, so 0.01 of the lighter colour shows in front.
                    Kit.Piece(head, "Inner ear", d => Shapes.Sphere(1f, d), paint.Belly, at + new Vector3(0, -0.005f, 0.05f), scale: new Vector3(0.08f, 0.08f, 0.04f));
                }
                break;
            case HeadPart.PointedEars:
                for (var s = -1; s <= 1; s += 2)
                {
                    var at = new Vector3(s * h.X * 0.58f, top - 0.02f, -0.02f);
                    // A negative turn about Z leans the tip towards positive X, so -s tips each
                    // ear outward on its own side.
                    var turn = new Vector3(0, 0, -s * 18f);
                    Kit.Piece(head, "Ear", d => Shapes.Cone(0.13f, 0.3f, d), paint.Head, at, turn, new Vector3(1f, 1f, 0.55f));
                    Kit.Piece(head, "Inner ear", d => Shapes.Cone(0.08f, 0.2f, d), paint.Belly, at + new Vector3(s * -0.01f, -0.02f, 0.045f), turn, new Vector3(1f, 1f, 0.4f));
                }
                break;
            case HeadPart.LongEars:
                for (var s = -1; s <= 1; s += 2)
                {
                    // Centred 0.2 above the skull because the capsule is long; its lower end still
                    // sinks into the head, so no gap shows.
                    var at = new Vector3(s * h.X * 0.42f, top + 0.2f, -0.04f);
                    var turn = new Vector3(-6f, 0, -s * 10f);
                    Kit.Piece(head, "Ear", d => Shapes.Capsule(0.08f, 0.56f, d), paint.Head, at, turn, new Vector3(1f, 1f, 0.6f));
                    Kit.Piece(head, "Inner ear", d => Shapes.Capsule(0.05f, 0.42f, d), paint.Cheek, at + new Vector3(0, 0.01f, 0.035f), turn, new Vector3(1f, 1f, 0.4f));
                }
                break;
            case HeadPart.Beak:
                // The two halves meet without a gap: the upper one ends at 0.15 + 0.035 = 0.185
                // below the eyes, and the lower one starts at 0.21 - 0.025 = 0.185.
                Kit.Piece(head, "Beak", d => Shapes.RoundedBox(new Vector3(0.3f, 0.07f, 0.2f), 0.035f, d), paint.Accent, f.Front(0f, eyeY - 0.15f, 0.03f));
                Kit.Piece(head, "Beak low", d => Shapes.RoundedBox(new Vector3(0.25f, 0.05f, 0.16f), 0.024f, d), paint.Accent, f.Front(0f, eyeY - 0.21f, 0.0f));
                break;
            case HeadPart.Snout:
                {
                    var at = f.Front(0f, eyeY - 0.15f, 0.04f);
                    // The quarter turn about X points the cone forward. Its Z scale is applied
                    // before that turn, so 0.8 flattens the snout in height, not in length.
                    Kit.Piece(head, "Snout", d => Shapes.Cone(0.14f, 0.24f, d), paint.Head, at, new Vector3(90f, 0, 0), new Vector3(1f, 1f, 0.8f));
                    Kit.Piece(head, "Snout tip", d => Shapes.Sphere(1f, d), paint.Belly, at + new Vector3(0, -0.03f, 0.0f), scale: new Vector3(0.12f, 0.06f, 0.1f));
                    Kit.Piece(head, "Nose", d => Shapes.Sphere(0.045f, d), paint.Ink, at + new Vector3(0, 0.01f, 0.12f));
                    break;
                }
            case HeadPart.Muzzle:
                {
                    // Sunk 0.05 into the face, so the muzzle swells out of the head instead of
                    // floating before it. Its half ring below is the character's mouth, as
                    // CharacterHead skips the usual one.
                    var at = f.Front(0f, eyeY - 0.15f, -0.05f);
                    Kit.Piece(head, "Muzzle", d => Shapes.Sphere(1f, d), paint.Belly, at, scale: new Vector3(0.17f, 0.12f, 0.11f));
                    Kit.Piece(head, "Nose", d => Shapes.Sphere(1f, d), paint.Ink, at + new Vector3(0, 0.05f, 0.1f), scale: new Vector3(0.055f, 0.04f, 0.035f));
                    Kit.Piece(head, "Mouth", d => Shapes.Torus(0.04f, 0.011f, 180f, d), paint.Ink, at + new Vector3(0, -0.02f, 0.1f), new Vector3(70f, 0, 0), castShadows: false);
                    break;
                }
            case HeadPart.Antenna:
                Antenna(head, new Vector3(0, top - 0.02f, 0), 0f, paint);
                break;
            case HeadPart.TwinAntennae:
                // The left antenna leans by +18 and the right by -18, so they spread apart. Each
                // bulb, 0.26 up its stalk, ends about 0.08 further out than its foot.
                Antenna(head, new Vector3(-h.X * 0.5f, top - 0.04f, 0), 18f, paint);
                Antenna(head, new Vector3(h.X * 0.5f, top - 0.04f, 0), -18f, paint);
                break;
            case HeadPart.EarBolts:
                for (var s = -1; s <= 1; s += 2)
                {
                    // Turned onto its side, the bolt reaches from 0.02 inside the head's half
                    // width to 0.06 outside it. The cap starts at 0.045, so the two overlap and
                    // look joined.
                    Kit.Piece(head, "Bolt", d => Shapes.Cylinder(0.075f, 0.08f, d), paint.Accent, new Vector3(s * (h.X + 0.02f), f.CenterY, 0), new Vector3(0, 0, 90f));
                    Kit.Piece(head, "Bolt cap", d => Shapes.Cylinder(0.04f, 0.05f, d), paint.Metal, new Vector3(s * (h.X + 0.07f), f.CenterY, 0), new Vector3(0, 0, 90f));
                }
                break;
            case HeadPart.Horns:
                for (var s = -1; s <= 1; s += 2)
                    Kit.Piece(head, "Horn", d => Shapes.Cone(0.06f, 0.18f, d), paint.White, new Vector3(s * h.X * 0.5f, top - 0.02f, 0.04f), new Vector3(0, 0, -s * 20f));
                break;
            case HeadPart.Whiskers:
                // Two whiskers a side, 0.04 apart in height. Multiplying the 8 degrees by s
                // mirrors them: 82 and 98 degrees on one side, 98 and 82 on the other.
                for (var s = -1; s <= 1; s += 2)
                    for (var k = 0; k < 2; k++)
                        Kit.Piece(head, "Whisker", d => Shapes.Capsule(0.008f, 0.2f, d), paint.Ink, f.Front(s * h.X * 0.72f, eyeY - 0.12f - k * 0.04f, 0.0f),
                            new Vector3(0, s * 30f, 90f + s * (k == 0 ? -8f : 8f)), castShadows: false);
                break;
            case HeadPart.EyePatch:
                {
                    // The 0.36 has to match the eye spacing in CharacterHead, or the patch misses
                    // the eye, which is still built beneath it.
                    var at = f.Front(h.X * 0.36f, eyeY, 0.02f);
                    Kit.Piece(head, "Patch", d => Shapes.Sphere(1f, d), paint.Ink, at, f.Facing(h.X * 0.36f, eyeY), new Vector3(0.09f, 0.09f, 0.03f));
                    // The ring is stretched by depth over width to go round an oval head, and
                    // tilted so that it runs across the head at a slant.
                    Kit.Piece(head, "Patch band", d => Shapes.Torus(h.X * 1.02f, 0.02f, 360f, d), paint.Ink, f.Center + new Vector3(0, eyeY + 0.04f, 0), new Vector3(-14f, 0, 28f), new Vector3(1f, 1f, h.Z / h.X));
                    break;
                }
            case HeadPart.Beard:
                // Placed from the head's centre by its height, not from the eyes, so it stays on
                // the chin when they move. Sunk 0.12 with a half depth of 0.16, it stands out
                // about 0.04.
                Kit.Piece(head, "Beard", d => Shapes.Sphere(1f, d), paint.Accent, f.Front(0f, -h.Y * 0.55f, -0.12f), scale: new Vector3(h.X * 0.72f, 0.17f, 0.16f));
                break;
        }
    }

    /// <summary>
    /// Gives the stalk and bulb a parent at the foot, so the lean swings them around the point
    /// where they meet the skull. The stalk's offset of 0.12 is half its length, which keeps its
    /// lower end on that point.
    /// </summary>
    private static void Antenna(Transform head, Vector3 at, float lean, RigPaint paint)
    {
        var stalk = new SceneObject("Antenna", head).Transform;
        stalk.LocalPosition = at;
        stalk.LocalEulerAngles = new Vector3(0, 0, lean);
        Kit.Piece(stalk, "Stalk", d => Shapes.Cylinder(0.018f, 0.24f, d), paint.Metal, new Vector3(0, 0.12f, 0));
        Kit.Piece(stalk, "Bulb", d => Shapes.Sphere(0.055f, d), paint.EyeGlow, new Vector3(0, 0.26f, 0));
    }
}
