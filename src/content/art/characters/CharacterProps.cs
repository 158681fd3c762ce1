/*
 * Builds the held item as one "Prop" object under the hand slot, tilted as a whole and then filled
 * with primitive shapes. The pieces can therefore be laid out upright around the grip at the
 * origin, and the turn of the parent aims them. CharacterRig.Build passes the HandSlot bone of the
 * right hand, so the prop follows the arm's animation. Sizes are fixed for each kind; between
 * characters just the paint and the root's scale differ.
 */
using System.Numerics;
using Headhunt.Engine;

namespace Headhunt.Content.Art.Characters;

/// <summary>What a look holds in its right hand, built around the hand's slot with the grip at the slot.</summary>
internal static class CharacterProps
{
    public static void Build(Transform slot, PropKind kind, RigPaint paint)
    {
        // Returning before the object is made leaves the slot without an empty child.
        if (kind == PropKind.None) return;
        var prop = new SceneObject("Prop", slot).Transform;
        switch (kind)
        {
            case PropKind.Clipboard:
                prop.LocalEulerAngles = new Vector3(-20f, 0, 0);
                Kit.Piece(prop, "Board", d => Shapes.RoundedBox(new Vector3(0.03f, 0.3f, 0.24f), 0.012f, d), paint.Wood, new Vector3(0.07f, 0.02f, 0.06f));
                // The board is thin along x, so it faces sideways; the paper's outer face at 0.096
                // stands clear of the board's at 0.085.
                Kit.Piece(prop, "Paper", d => Shapes.RoundedBox(new Vector3(0.012f, 0.24f, 0.2f), 0.004f, d), paint.White, new Vector3(0.09f, 0.01f, 0.06f));
                Kit.Piece(prop, "Clip", d => Shapes.RoundedBox(new Vector3(0.035f, 0.04f, 0.09f), 0.01f, d), paint.Metal, new Vector3(0.09f, 0.16f, 0.06f));
                break;
            case PropKind.Wrench:
                // A positive x turn tips the prop's up axis forward: the handle's centre, 0.1 up,
                // ends about 0.094 ahead of the slot and 0.034 above it.
                prop.LocalEulerAngles = new Vector3(70f, 0, 0);
                Kit.Piece(prop, "Handle", d => Shapes.Capsule(0.028f, 0.34f, d), paint.Metal, new Vector3(0, 0.1f, 0));
                // The 270 degree ring leaves a quarter open as the mouth, and the turn about z
                // stands the ring in line with the handle instead of around it.
                Kit.Piece(prop, "Jaw", d => Shapes.Torus(0.06f, 0.028f, 270f, d), paint.Metal, new Vector3(0, 0.3f, 0), new Vector3(0, 0, 90f));
                break;
            case PropKind.Spatula:
                prop.LocalEulerAngles = new Vector3(70f, 0, 0);
                Kit.Piece(prop, "Handle", d => Shapes.Capsule(0.024f, 0.26f, d), paint.Wood, new Vector3(0, 0.08f, 0));
                Kit.Piece(prop, "Blade", d => Shapes.RoundedBox(new Vector3(0.14f, 0.16f, 0.02f), 0.015f, d), paint.Metal, new Vector3(0, 0.29f, 0));
                break;
            case PropKind.Coffee:
                // With no tilt the cup stands upright in the slot's frame. Radii grow from 0.06 to
                // 0.063 to 0.066, so sleeve and lid show outside the cup's wall instead of sharing
                // its surface.
                Kit.Piece(prop, "Cup", d => Shapes.Cylinder(0.06f, 0.14f, d), paint.White, new Vector3(0, 0.02f, 0.07f));
                Kit.Piece(prop, "Sleeve", d => Shapes.Cylinder(0.063f, 0.06f, d), paint.Wood, new Vector3(0, 0.02f, 0.07f));
                Kit.Piece(prop, "Lid", d => Shapes.Cylinder(0.066f, 0.02f, d), paint.Accent, new Vector3(0, 0.1f, 0.07f));
                break;
            case PropKind.Phone:
                prop.LocalEulerAngles = new Vector3(60f, 0, 0);
                Kit.Piece(prop, "Phone", d => Shapes.RoundedBox(new Vector3(0.09f, 0.16f, 0.025f), 0.012f, d), paint.Dark, new Vector3(0, 0.06f, 0.02f));
                // The screen's face at z 0.04 lies in front of the phone's at 0.0325; sinking it
                // below that would hide it.
                Kit.Piece(prop, "Screen", d => Shapes.RoundedBox(new Vector3(0.075f, 0.13f, 0.01f), 0.005f, d), paint.EyeGlow, new Vector3(0, 0.06f, 0.035f));
                break;
            case PropKind.Sword:
                prop.LocalEulerAngles = new Vector3(80f, 0, 0);
                Kit.Piece(prop, "Grip", d => Shapes.Capsule(0.026f, 0.14f, d), paint.Dark, Vector3.Zero);
                Kit.Piece(prop, "Guard", d => Shapes.RoundedBox(new Vector3(0.14f, 0.03f, 0.05f), 0.012f, d), paint.Gold, new Vector3(0, 0.08f, 0));
                // The blade starts at 0.09, inside the guard that ends at 0.095, so no gap shows;
                // its point lies 0.61 from the grip.
                Kit.Piece(prop, "Blade", d => Shapes.RoundedBox(new Vector3(0.05f, 0.52f, 0.014f), 0.006f, d), paint.Metal, new Vector3(0, 0.35f, 0));
                break;
            case PropKind.Flag:
                // The pole leans forward and out to the character's right.
                prop.LocalEulerAngles = new Vector3(25f, 0, -28f);
                Kit.Piece(prop, "Pole", d => Shapes.Cylinder(0.018f, 0.8f, d), paint.Metal, new Vector3(0, 0.22f, 0));
                // Centred half its 0.3 length behind the pole, the cloth begins at the pole and
                // trails backwards.
                Kit.Piece(prop, "Cloth", d => Shapes.RoundedBox(new Vector3(0.015f, 0.2f, 0.3f), 0.006f, d), paint.Accent, new Vector3(0, 0.52f, -0.15f));
                Kit.Piece(prop, "Knob", d => Shapes.Sphere(0.03f, d), paint.Gold, new Vector3(0, 0.63f, 0));
                break;
            case PropKind.Briefcase:
                // The case hangs below the grip: its top is at -0.14 + 0.11 = -0.03, exactly where
                // the half-ring handle is centred.
                Kit.Piece(prop, "Case", d => Shapes.RoundedBox(new Vector3(0.09f, 0.22f, 0.3f), 0.025f, d), paint.Wood, new Vector3(0, -0.14f, 0.02f));
                Kit.Piece(prop, "Handle", d => Shapes.Torus(0.045f, 0.012f, 180f, d), paint.Dark, new Vector3(0, -0.03f, 0.02f), new Vector3(90f, 90f, 0));
                // At 0.1 wide against the case's 0.09, the clasp shows 0.005 on both sides.
                Kit.Piece(prop, "Clasp", d => Shapes.RoundedBox(new Vector3(0.1f, 0.03f, 0.04f), 0.008f, d), paint.Gold, new Vector3(0, -0.06f, 0.02f));
                break;
            case PropKind.Wand:
                prop.LocalEulerAngles = new Vector3(60f, 0, 0);
                Kit.Piece(prop, "Stick", d => Shapes.Cylinder(0.02f, 0.34f, d), paint.Dark, new Vector3(0, 0.1f, 0));
                // The tip is 0.001 wider than the stick and spans 0.24 to 0.3, so it sleeves the
                // stick's end at 0.27.
                Kit.Piece(prop, "Tip", d => Shapes.Cylinder(0.021f, 0.06f, d), paint.White, new Vector3(0, 0.27f, 0));
                // The glow colour is fixed here and not taken from the paint, so the sparkle looks
                // the same for any look; it casts no shadow.
                Kit.Piece(prop, "Sparkle", d => Shapes.Sphere(0.035f, d), KitMaterials.Glow(Color.Hex("FFE066"), 0.9f), new Vector3(0, 0.32f, 0), castShadows: false);
                break;
        }
    }
}
