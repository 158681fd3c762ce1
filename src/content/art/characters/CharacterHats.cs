/*
 * Builds a character's hat out of simple shapes once CharacterHead has shaped the head and placed
 * a slot at its top. Pieces hang from one Hat object under that slot, so their offsets are
 * measured from the crown: negative Y goes down over the head, positive Z towards the face. Sizes
 * are mostly fractions of the head's half extents, which lets the same hat fit wide and narrow
 * heads, while heights and tube thicknesses are mostly fixed. Colours come from the character's
 * shared paint, apart from the helmet glass.
 */
using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Art.Characters;

/// <summary>The hats, built on the slot at the top of the head and sized to it.</summary>
internal static class CharacterHats
{
    /// <summary>
    /// Expects the slot to sit at the top of the head already, since nothing here moves it. A hat
    /// kind without a case below leaves an empty Hat object and no pieces.
    /// </summary>
    public static void Build(Transform slot, CharacterLook look, HeadFrame f, RigPaint paint)
    {
        // Half the head's width, so a radius of w * 1.0 would just reach the sides of the head.
        var w = f.Half.X;
        var hat = new SceneObject("Hat", slot).Transform;
        switch (look.Hat)
        {
            case HatKind.ChefHat:
                Kit.Piece(hat, "Band", d => Shapes.Cylinder(w * 0.78f, 0.16f, d), paint.White, new Vector3(0, 0.02f, 0));
                Kit.Piece(hat, "Puff", d => Shapes.Sphere(1f, d), paint.White, new Vector3(0, 0.24f, 0), scale: new Vector3(w * 0.95f, 0.2f, w * 0.9f));
                Kit.Piece(hat, "Puff left", d => Shapes.Sphere(0.14f, d), paint.White, new Vector3(-w * 0.45f, 0.2f, 0));
                Kit.Piece(hat, "Puff right", d => Shapes.Sphere(0.14f, d), paint.White, new Vector3(w * 0.45f, 0.2f, 0));
                break;
            case HatKind.HardHat:
                // A sphere of radius 1 takes its half extents straight from the scale. The shell
                // is centred 0.06 below the slot and is 0.24 high, so it peaks at 0.18, and the
                // ridge at 0.16 breaks through it.
                Kit.Piece(hat, "Shell", d => Shapes.Sphere(1f, d), paint.Accent, new Vector3(0, -0.06f, 0), scale: new Vector3(w * 1.04f, 0.24f, f.Half.Z * 1.06f));
                Kit.Piece(hat, "Brim", d => Shapes.Cylinder(1f, 0.03f, d), paint.Accent, new Vector3(0, -0.09f, 0.05f), scale: new Vector3(w * 1.2f, 1f, f.Half.Z * 1.3f));
                Kit.Piece(hat, "Ridge", d => Shapes.Capsule(0.035f, f.Half.Z * 1.8f, d), paint.Accent, new Vector3(0, 0.16f, 0), new Vector3(90f, 0, 0));
                break;
            case HatKind.Cap:
                Kit.Piece(hat, "Crown", d => Shapes.Sphere(1f, d), paint.Accent, new Vector3(0, -0.07f, 0), scale: new Vector3(w * 1.02f, 0.2f, f.Half.Z * 1.02f));
                Kit.Piece(hat, "Peak", d => Shapes.Cylinder(1f, 0.025f, d), paint.Accent, new Vector3(0, -0.07f, f.Half.Z * 0.85f), new Vector3(-8f, 0, 0), new Vector3(w * 0.7f, 1f, 0.2f));
                // The crown is centred at -0.07 with a half height of 0.2, so its top is at 0.13,
                // where the button sits. Change one and the other has to follow.
                Kit.Piece(hat, "Button", d => Shapes.Sphere(0.035f, d), paint.White, new Vector3(0, 0.13f, 0));
                break;
            case HatKind.Headset:
                {
                    var band = new SceneObject("Band", hat).Transform;
                    // Drops the band by half the head's height, so that the ear cups at height 0
                    // sit beside the middle of the head instead of its top.
                    band.LocalPosition = new Vector3(0, -f.Half.Y, 0);
                    // The half ring is scaled before it is turned upright, so the Z scale becomes
                    // its height and the Y scale of 0.5 flattens the tube from front to back.
                    Kit.Piece(band, "Arc", d => Shapes.Torus(1f, 0.06f, 180f, d), paint.Dark, Vector3.Zero, new Vector3(-90f, 0, 0), new Vector3(w + 0.03f, 0.5f, f.Half.Y + 0.03f));
                    for (var s = -1; s <= 1; s += 2)
                        Kit.Piece(band, "Ear cup", d => Shapes.Cylinder(0.08f, 0.06f, d), paint.Dark, new Vector3(s * (w + 0.02f), 0, 0), new Vector3(0, 0, 90f));
                    Kit.Piece(band, "Mic arm", d => Shapes.Capsule(0.012f, 0.26f, d), paint.Dark, new Vector3(w * 0.8f, -0.1f, 0.16f), new Vector3(70f, -35f, 0));
                    Kit.Piece(band, "Mic", d => Shapes.Sphere(0.03f, d), paint.Accent, new Vector3(w * 0.45f, -0.16f, f.Half.Z * 0.95f));
                    break;
                }
            case HatKind.Bandana:
                // The ring has one radius, taken from the width, so Z is scaled by depth over
                // width to follow an oval head. With w 0.4 and half depth 0.3 the scale is 0.75,
                // and the ring reaches 0.279 forward, 0.93 of the depth.
                Kit.Piece(hat, "Band", d => Shapes.Torus(w * 0.93f, 0.04f, 360f, d), paint.Accent, new Vector3(0, -f.Half.Y * 0.45f, 0), scale: new Vector3(1f, 1f, f.Half.Z / w));
                Kit.Piece(hat, "Knot", d => Shapes.Sphere(0.05f, d), paint.Accent, new Vector3(0, -f.Half.Y * 0.45f, -f.Half.Z * 0.95f));
                Kit.Piece(hat, "Tail", d => Shapes.Capsule(0.03f, 0.22f, d), paint.Accent, new Vector3(0.06f, -f.Half.Y * 0.6f, -f.Half.Z - 0.05f), new Vector3(-40f, 0, 20f));
                Kit.Piece(hat, "Tail 2", d => Shapes.Capsule(0.03f, 0.2f, d), paint.Accent, new Vector3(-0.06f, -f.Half.Y * 0.62f, -f.Half.Z - 0.04f), new Vector3(-30f, 0, -24f));
                break;
            case HatKind.SpaceHelmet:
                // Centred half a head below the slot to enclose the whole head, with 22% plus 0.02
                // of room on each half extent. It casts no shadow, so the glass does not darken
                // the face inside.
                Kit.Piece(hat, "Glass", d => Shapes.Sphere(1f, d), KitMaterials.Glass(Color.Hex("BFEFFF").WithAlpha(0.28f)), new Vector3(0, -f.Half.Y, 0.02f),
                    scale: f.Half * 1.22f + new Vector3(0.02f), castShadows: false);
                // A full head height below the slot, plus 0.02, puts the collar at the neck.
                Kit.Piece(hat, "Collar", d => Shapes.Torus(w * 0.8f, 0.07f, 360f, d), paint.White, new Vector3(0, -f.Half.Y * 2f - 0.02f, 0), scale: new Vector3(1f, 1f, f.Half.Z / w));
                Kit.Piece(hat, "Light", d => Shapes.Sphere(0.04f, d), paint.EyeGlow, new Vector3(0, 0.18f, 0.08f));
                break;
            case HatKind.PirateHat:
                Kit.Piece(hat, "Crown", d => Shapes.RoundedBox(new Vector3(w * 1.5f, 0.24f, f.Half.Z * 1.3f), 0.1f, d), paint.Dark, new Vector3(0, 0.02f, 0));
                Kit.Piece(hat, "Brim", d => Shapes.Cylinder(1f, 0.04f, d), paint.Dark, new Vector3(0, -0.07f, 0), scale: new Vector3(w * 1.45f, 1f, f.Half.Z * 1.05f));
                // Uses the brim's width as radius and divides the brim's depth by it, so the gold
                // ring traces the same oval edge. Resize the brim and both numbers here must
                // change too.
                Kit.Piece(hat, "Trim", d => Shapes.Torus(w * 1.45f, 0.02f, 360f, d), paint.Gold, new Vector3(0, -0.05f, 0), scale: new Vector3(1f, 1f, f.Half.Z * 1.05f / (w * 1.45f)));
                Kit.Piece(hat, "Skull", d => Shapes.Sphere(0.05f, d), paint.White, new Vector3(0, 0.03f, f.Half.Z * 0.66f));
                break;
            case HatKind.TopHat:
                Kit.Piece(hat, "Crown", d => Shapes.Cylinder(w * 0.55f, 0.38f, d), paint.Dark, new Vector3(0, 0.15f, 0));
                Kit.Piece(hat, "Band", d => Shapes.Cylinder(w * 0.56f, 0.07f, d), paint.Accent, new Vector3(0, 0.0f, 0));
                Kit.Piece(hat, "Brim", d => Shapes.Cylinder(w * 0.85f, 0.03f, d), paint.Dark, new Vector3(0, -0.04f, 0));
                // Tilts the parent, so crown, band and brim lean together without any change to
                // their own offsets.
                hat.LocalEulerAngles = new Vector3(0, 0, -8f);
                break;
            case HatKind.BowlerHat:
                Kit.Piece(hat, "Crown", d => Shapes.Sphere(1f, d), paint.Dark, new Vector3(0, -0.02f, 0), scale: new Vector3(w * 0.72f, 0.2f, w * 0.72f));
                Kit.Piece(hat, "Band", d => Shapes.Cylinder(w * 0.7f, 0.04f, d), paint.Accent, new Vector3(0, -0.04f, 0));
                Kit.Piece(hat, "Brim", d => Shapes.Cylinder(w * 0.95f, 0.025f, d), paint.Dark, new Vector3(0, -0.07f, 0));
                break;
        }
    }
}
