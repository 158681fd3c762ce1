/*
 * Builds the box, the hidden skin beside it, and the two animation clips that move the box. Build
 * makes Body and Lid under Box, Paint covers them with meshes, and Controller wires the Wait and
 * Open clips to triggers. The clips find their parts by the names "Body" and "Lid" and set
 * absolute positions, so they share LidRest with Build. TimeOpen and TimeDisappear set both the
 * opener's timing and the length of the Open clip, which keeps the two in step. BlindBoxxKRV
 * receives the opener, the skin's graphic, its spring and the sounds.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Animation;
using Headhunt.Game.Characters;
using Headhunt.Game.Screens.Skins;
using ZTExtension.Animation;

namespace Headhunt.Content.Screens.Skins;

/// <summary>
/// The reveal box: a violet gift box tied with a golden ribbon that bobs as it waits. Opened, it shivers,
/// squashes, throws its lid up and off with a spin, and shrinks away, and the skin pops up where it stood.
/// Everything runs on real time, for a stage in a popup over the paused game.
/// </summary>
public static class RevealBox
{
    public const string Path = "skins/RevealBox";

    private const float BoxSize = 1.1f;
    private const float LidHeight = 0.26f;

    /// <summary>Shiver, squash and the lid's flight, before the box starts to shrink.</summary>
    public const float TimeOpen = 0.95f;

    /// <summary>
    /// Also the tail of the Open clip, during which the lid goes on falling, so changing it
    /// stretches that last part of the flight.
    /// </summary>
    public const float TimeDisappear = 0.35f;
    public const float DelayShowSkin = 0.12f;

    public static readonly Template<BlindBoxxKRV> Template = new("RevealBox", Build);

    private static readonly Color Paper = Color.Hex("#8C5CF0");
    private static readonly Color PaperDark = Color.Hex("#6B3FD1");
    private static readonly Color Ribbon = Color.Hex("#FFC53D");

    public static BlindBoxxKRV Build()
    {
        var root = new SceneObject("RevealBox");
        // Switched off before anything is added, so the box is put together and handed over
        // hidden; nothing here switches it on again.
        root.SetActive(false);

        var box = new SceneObject("Box", root.Transform);
        // Turned to show two faces and the bow, rather than a flat square.
        box.Transform.LocalEulerAngles = new Vector3(0f, 32f, 0f);
        // The clips address this and the lid by name, relative to Box, which carries the animator.
        // Renaming or moving either one leaves its keys without a target.
        var body = new SceneObject("Body", box.Transform).Transform;
        var lid = new SceneObject("Lid", box.Transform).Transform;
        lid.LocalPosition = LidRest;
        Paint(body, lid);

        // Unscaled time keeps the box moving while the game's time scale is zero.
        var animator = box.Add(new Animator { Controller = Controller(), UpdateMode = AnimatorUpdateMode.UnscaledTime });
        var opener = box.Add(new BlindBoxAnimatorKRV { animator = animator, timeOpen = TimeOpen, timeDisapear = TimeDisappear });

        // A sibling of Box rather than a child, so the box's turn and scale do not carry over to
        // the skin.
        var look = new SceneObject("Skin", root.Transform);
        look.Transform.LocalEulerAngles = new Vector3(0f, 200f, 0f);
        var main = new SceneObject("Model", look.Transform).Transform;
        var graphic = look.Add(new CharacterGraphicKRV { main = main, unscaleAnimation = true });
        // Grows from nothing to 1.15 in 0.18 seconds and settles back to full size in 0.22, 0.4
        // seconds in all.
        var spring = look.Add(new SpringAnimation
        {
            startScale = Vector3.Zero,
            scaleUp = new Vector3(1.15f),
            originalScale = Vector3.One,
            timeScaleUp = 0.18f,
            timeScaleDown = 0.22f,
        });
        look.SetActive(false);

        // The sounds are loaded while the box is being built, so they have to be registered under
        // their paths before that.
        return root.Add(new BlindBoxxKRV
        {
            blindBox = opener,
            characterGraphic = graphic,
            springAnimation = spring,
            delayShowSkin = DelayShowSkin,
            openSound = Resources.Load<Engine.Audio.AudioClip>(SkinScreens.BoxOpenPath),
            appearSound = Resources.Load<Engine.Audio.AudioClip>(SkinScreens.SkinAppearPath),
        });
    }

    /// <summary>
    /// The lid's origin is its centre: 1.1 + 0.13 - 0.04 = 1.19. Its underside is then at 1.06,
    /// sunk 0.04 into the body so that no gap shows.
    /// </summary>
    private static Vector3 LidRest => new(0f, BoxSize + LidHeight / 2f - 0.04f, 0f);

    private static void Paint(Transform body, Transform lid)
    {
        // The body's pieces are raised by half the box, which puts its origin at the base, so
        // squashing it keeps it on the ground. The lid's main pieces are centred on its origin, so
        // it turns over about its own middle.
        var paper = KitMaterials.Lit(Paper);
        var dark = KitMaterials.Lit(PaperDark);
        var ribbon = KitMaterials.Lit(Ribbon);
        var band = 0.2f;
        Art.Kit.Piece(body, "Paper", d => Shapes.RoundedBox(new Vector3(BoxSize, BoxSize, BoxSize), 0.1f, d), paper, new Vector3(0f, BoxSize / 2f, 0f));
        // Slightly larger than the paper, by 0.015 on each side, so that the ribbon's faces do not
        // coincide with the box's and flicker.
        Art.Kit.Piece(body, "Band X", _ => Shapes.RoundedBox(new Vector3(BoxSize + 0.03f, BoxSize + 0.01f, band), 0.03f), ribbon,
            new Vector3(0f, BoxSize / 2f, 0f));
        Art.Kit.Piece(body, "Band Z", _ => Shapes.RoundedBox(new Vector3(band, BoxSize + 0.01f, BoxSize + 0.03f), 0.03f), ribbon,
            new Vector3(0f, BoxSize / 2f, 0f));

        // The extra 0.14 makes the lid overhang the body by 0.07 on each side.
        var lidSize = new Vector3(BoxSize + 0.14f, LidHeight, BoxSize + 0.14f);
        Art.Kit.Piece(lid, "Lid Paper", d => Shapes.RoundedBox(lidSize, 0.08f, d), dark, Vector3.Zero);
        Art.Kit.Piece(lid, "Lid Band X", _ => Shapes.RoundedBox(lidSize with { Z = band, X = lidSize.X + 0.02f }, 0.03f), ribbon, Vector3.Zero);
        Art.Kit.Piece(lid, "Lid Band Z", _ => Shapes.RoundedBox(lidSize with { X = band, Z = lidSize.Z + 0.02f }, 0.03f), ribbon, Vector3.Zero);
        // A bow of two loops and a knot.
        foreach (var side in new[] { -1f, 1f })
            Art.Kit.Piece(lid, side < 0 ? "Bow L" : "Bow R", d => Shapes.Torus(0.17f, 0.06f, detail: d), ribbon,
                new Vector3(side * 0.17f, LidHeight / 2f + 0.12f, 0f), new Vector3(90f, 0f, side * 25f), new Vector3(1f, 1f, 0.75f));
        // Sits midway between the two loops, whose centres are 0.17 to either side, and hides
        // where they meet.
        Art.Kit.Piece(lid, "Knot", d => Shapes.Sphere(0.09f, d), ribbon, new Vector3(0f, LidHeight / 2f + 0.07f, 0f));
    }

    private static AnimatorController Controller()
    {
        var c = new AnimatorController();
        c.AddTrigger("Open");
        c.AddTrigger("Close");
        var wait = c.AddState("Wait", Waiting());
        var open = c.AddState("Open", Opening());
        // Both transitions start from any state, so Close brings the box back to waiting even
        // halfway through opening, and the same box can be opened again.
        c.FromAnyState(open, 0.05f).When("Open");
        c.FromAnyState(wait, 0.1f).When("Close");
        return c;
    }

    // A slow bob and sway, lid and all, so that the box looks as if something inside wants out.
    private static AnimationClip Waiting()
    {
        // The length equals the time of the last key, and that key repeats the first, so the loop
        // closes without a jump.
        var b = new ClipBuilder("Wait", length: 1.6f, loop: true);
        foreach (var (t, lift, tilt) in new[] { (0f, 0f, 0f), (0.4f, 0.05f, 3f), (0.8f, 0f, 0f), (1.2f, 0.05f, -3f), (1.6f, 0f, 0f) })
        {
            b.Move("Body", t, new Vector3(0f, lift, 0f));
            b.Rotate("Body", t, new Vector3(0f, 0f, tilt));
            // The lid moves more than the body: at 0.4 seconds the body rises 0.05 and tilts 3
            // degrees, the lid rises 0.08 and tilts 4.2. LidRest must be added because the key
            // replaces the lid's position; without it the lid would drop to the base.
            b.Move("Lid", t, LidRest + new Vector3(0f, lift * 1.6f, 0f));
            b.Rotate("Lid", t, new Vector3(0f, 0f, tilt * 1.4f));
        }
        return b.Build();
    }

    // A shiver, a squash, then the body springs up as the lid flies off, turning over, and the box stands open.
    private static AnimationClip Opening()
    {
        var b = new ClipBuilder("Open", length: TimeOpen + TimeDisappear);
        // Nine keys from 0 to 0.4 seconds. Even ones stand upright, while 1 and 5 tilt by 6
        // degrees and 3 and 7 by -6, so the shiver starts and ends straight.
        for (var i = 0; i <= 8; i++)
        {
            var t = i * 0.05f;
            var tilt = i % 2 == 0 ? 0f : (i % 4 == 1 ? 6f : -6f);
            b.Rotate("Body", t, new Vector3(0f, 0f, tilt));
            b.Rotate("Lid", t, new Vector3(0f, 0f, tilt * 1.3f));
            // Holds the lid in place for the whole shiver; without the key at 0.4 it would start
            // sinking towards the squash too early.
            b.Move("Lid", t, LidRest);
        }
        b.Scale("Body", 0f, Vector3.One);
        b.Scale("Body", 0.4f, Vector3.One);
        // At 0.8 of its height the body's top drops from 1.1 to 0.88. The lid's key at the same
        // time lowers it by 0.2, so it rides down with the body.
        b.Scale("Body", 0.55f, new Vector3(1.15f, 0.8f, 1.15f));
        b.Move("Lid", 0.55f, LidRest + new Vector3(0f, -0.2f, 0f));
        b.Scale("Body", 0.7f, new Vector3(0.92f, 1.12f, 0.92f));
        // The Wait clip has no scale keys, so the body has to be back at full size by the end of
        // this one.
        b.Scale("Body", 0.85f, Vector3.One);
        b.Move("Lid", 0.7f, LidRest + new Vector3(0.25f, 0.9f, 0f));
        b.Rotate("Lid", 0.7f, new Vector3(0f, 0f, -40f));
        b.Move("Lid", TimeOpen, LidRest + new Vector3(1.1f, 1.5f, 0.2f));
        b.Rotate("Lid", TimeOpen, new Vector3(20f, 0f, -160f));
        // The sideways movement goes on while the height falls from 1.5 to 0.9 above rest, which
        // bends the flight into an arc.
        b.Move("Lid", TimeOpen + TimeDisappear, LidRest + new Vector3(1.6f, 0.9f, 0.3f));
        b.Rotate("Lid", TimeOpen + TimeDisappear, new Vector3(30f, 0f, -220f));
        // Wait bobs the body up and down, so this clip keys its position too; otherwise the body
        // could keep the lift it had when the opening began.
        b.Move("Body", 0f, Vector3.Zero);
        b.Move("Body", TimeOpen, Vector3.Zero);
        return b.Build();
    }
}
