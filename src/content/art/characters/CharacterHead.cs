/*
 * Builds the head in head space from one HeadFrame, which supplies the measures that the skull,
 * face, parts and hat share. The skull comes first, then the coverings that push the eyes forward,
 * then eyes, brows and cheeks, and last the mouth, the extra parts and the hat. The eye height
 * chosen on the way is passed on to the mouth and the parts, so moving it shifts most of the face
 * together.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Content.Art.Characters;

/// <summary>A look's head: its shape, a face that reads from afar (eyes with highlights, brows, cheeks, a smile), and its parts.</summary>
internal static class CharacterHead
{
    public static void Build(Transform head, CharacterLook look, RigPaint paint)
    {
        var f = HeadFrame.Of(look.Head);
        var h = f.Half;
        switch (look.Head)
        {
            case HeadShape.Box:
                // The box takes full sizes, hence the doubled half extents; the sphere in the
                // default case takes the half extents as its scale.
                Kit.Piece(head, "Skull", d => Shapes.RoundedBox(h * 2f, 0.1f, d), paint.Head, f.Center);
                break;
            case HeadShape.Dome:
                Kit.Piece(head, "Skull", d => Shapes.RoundedBox(h * 2f, 0.26f, d), paint.Head, f.Center);
                break;
            case HeadShape.Tall:
                // A capsule is round, so the half width also sets the depth here and h.Z plays no
                // part in the skull.
                Kit.Piece(head, "Skull", d => Shapes.Capsule(h.X, h.Y * 2f, d), paint.Head, f.Center);
                break;
            default:
                Kit.Piece(head, "Skull", d => Shapes.Sphere(1f, d), paint.Head, f.Center, scale: h);
                break;
        }

        var parts = look.HeadParts;
        var robot = look.Species == SpeciesKind.Robot;
        // Height above the head's centre. A beak or snout raises the eyes from 0.03 to 0.06 to
        // make room below them.
        var eyeY = parts.Contains(HeadPart.Beak) || parts.Contains(HeadPart.Snout) ? 0.06f : 0.03f;
        var eyeX = h.X * 0.36f;
        // How far the eyes stand off the face, so that a visor or mask does not swallow them. With
        // both parts present the mask's 0.03 wins, because it is set last.
        var proud = 0f;
        if (parts.Contains(HeadPart.Visor))
        {
            Kit.Piece(head, "Visor", d => Shapes.RoundedBox(new Vector3(h.X * 1.55f, 0.26f, 0.08f), 0.05f, d), paint.Dark, f.Front(0f, eyeY - 0.02f, -0.02f));
            proud = 0.02f;
        }
        if (parts.Contains(HeadPart.MaskBand))
        {
            Kit.Piece(head, "Face band", d => Shapes.Sphere(1f, d), paint.Belly, f.Front(0f, eyeY, -h.Z * 0.42f), scale: new Vector3(h.X * 0.86f, 0.15f, h.Z * 0.5f));
            proud = 0.03f;
        }

        var eyes = new SceneObject("Eyes", head).Transform;
        // The pivot lies on the eye line, so scaling or turning Eyes acts around that line and
        // carries the brows along.
        eyes.LocalPosition = new Vector3(0f, f.CenterY + eyeY, 0f);
        for (var side = -1; side <= 1; side += 2)
        {
            var x = side * eyeX;
            Vector3 at;
            Vector3 facing;
            if (parts.Contains(HeadPart.BulgingEyes))
            {
                // Bulging eyes sit on bumps near the top of the skull, so they take neither the
                // usual eye height nor the stand-off.
                var bump = new Vector3(x * 1.25f, f.CenterY + h.Y * 0.78f, h.Z * 0.42f);
                Kit.Piece(head, "Eye bump", d => Shapes.Sphere(0.14f, d), paint.Head, bump);
                at = bump + new Vector3(0, 0.01f, 0.12f);
                facing = new Vector3(-8f, side * 12f, 0f);
            }
            else
            {
                at = f.Front(x, eyeY, proud);
                facing = f.Facing(x, eyeY);
            }
            // Converts from head space to the space of Eyes. For a bulging eye with h.Y 0.4 and
            // eyeY 0.03, this leaves 0.312 + 0.01 - 0.03 = 0.292 above the pivot.
            at.Y -= f.CenterY + eyeY;
            var eye = Kit.Piece(eyes, "Eye", d => Shapes.Sphere(1f, d), robot ? paint.EyeGlow : paint.Ink, at, facing, new Vector3(0.062f, 0.082f, 0.035f));
            // The patch covers the eye on the positive X side, so that one gets no highlight. The
            // highlight is a child of the eye and inherits its scale: 0.75 in Z is only about
            // 0.026 forward.
            if (!(parts.Contains(HeadPart.EyePatch) && side == 1))
                Kit.Piece(eye.Transform, "Highlight", d => Shapes.Sphere(1f, d), paint.Shine, new Vector3(-0.3f, 0.38f, 0.75f), scale: new Vector3(0.32f, 0.26f, 0.3f), castShadows: false);
            if (!robot)
            {
                var brow = f.Front(x * 1.05f, eyeY + 0.13f, proud + 0.005f);
                brow.Y -= f.CenterY + eyeY;
                var tilt = f.Facing(x, eyeY + 0.13f);
                // Near 90 degrees lays the upright capsule flat; the 12 degrees give 78 on one
                // side and 102 on the other, so the brows mirror each other.
                Kit.Piece(eyes, "Brow", d => Shapes.Capsule(0.016f, 0.1f, d), paint.Ink, brow, tilt + new Vector3(0, 0, 90f - side * 12f), castShadows: false);
                if (!parts.Contains(HeadPart.MaskBand))
                    Kit.Piece(head, "Cheek", d => Shapes.Sphere(1f, d), paint.Cheek, f.Front(side * h.X * 0.6f, eyeY - 0.12f, -0.015f),
                        f.Facing(side * h.X * 0.6f, eyeY - 0.12f), new Vector3(0.06f, 0.036f, 0.03f), castShadows: false);
            }
        }

        Mouth(head, look, f, paint, eyeY);
        foreach (var part in parts) CharacterHeadParts.Add(head, part, look, f, paint, eyeY);
        var hat = new SceneObject("HatSlot", head).Transform;
        hat.LocalPosition = new Vector3(0f, f.Top, 0f);
        // Left empty here: an attachment point at eye height, just in front of the face.
        new SceneObject("GlassSlot", head).Transform.LocalPosition = f.Front(0f, eyeY, 0.04f);
        CharacterHats.Build(hat, look, f, paint);
    }

    private static void Mouth(Transform head, CharacterLook look, HeadFrame f, RigPaint paint, float eyeY)
    {
        var parts = look.HeadParts;
        // A beak, a muzzle or a snout brings its own mouth; a mask hides it.
        if (parts.Contains(HeadPart.Beak) || parts.Contains(HeadPart.MaskBand) || parts.Contains(HeadPart.Muzzle) || parts.Contains(HeadPart.Snout)) return;
        var y = eyeY - 0.14f;
        if (look.Species == SpeciesKind.Robot)
        {
            // The visor reaches down to eyeY - 0.15 and the mouth sits at eyeY - 0.14, so it lands
            // on dark paint, where ink would not show.
            var grille = parts.Contains(HeadPart.Visor) ? paint.EyeGlow : paint.Ink;
            Kit.Piece(head, "Mouth", d => Shapes.Torus(0.05f, 0.012f, 180f, d), grille, f.Front(0f, y, 0.0f), f.Facing(0f, y) + new Vector3(90f, 0, 0), castShadows: false);
            return;
        }
        Kit.Piece(head, "Mouth", d => Shapes.Torus(0.055f, 0.014f, 180f, d), paint.Ink, f.Front(0f, y, -0.004f), f.Facing(0f, y) + new Vector3(90f, 0, 0), castShadows: false);
    }
}
