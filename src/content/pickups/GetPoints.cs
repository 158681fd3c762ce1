using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Boosters;
using Headhunt.Game.Data;
using Headhunt.Game.Pickups;
using Headhunt.Game.Player;
using ZTExtension.Animation;

namespace Headhunt.Content.Pickups;

/// <summary>
/// The stands that offer something for an advert: a round plinth with a glowing rim, what it offers turning
/// slowly over it, and its name above, so that from across the playground it is plain what is to be had.
/// </summary>
public static class GetPoints
{
    private const float PlinthRadius = 0.9f;
    private const float PlinthHeight = 0.5f;
    // A booster's sign stands a head taller than its own size would give it, to read from afar.
    private const float BoosterScale = 1.35f;

    // Walking onto the plinth is walking in; trigger volumes stand at least 2 high.
    private static readonly Vector3 ReachSize = new(2.2f, 2.4f, 2.2f);

    private static readonly Color Plinth = Color.Hex("FFF4DC");
    private static readonly Color Label = Color.Hex("FFF6D8");
    private static readonly Color LabelInk = Color.Hex("4A2A00");

    /// <summary>A stand offering a booster, turned to face the way given.</summary>
    public static GetBoosterPointKRV Booster(Transform parent, Vector3 at, float yaw, BoosterKRV booster, Color rim)
    {
        var (o, main, model) = Stand(parent, "booster point " + booster.ID, at, yaw, booster.Name, rim, BoosterScale, 2.9f);
        return o.Add(new GetBoosterPointKRV { booster = booster, main = main, modelParent = model });
    }

    /// <summary>A stand with a skin on it, standing as the player would, turned to face the way given.</summary>
    public static GetSkinPointKRV Skin(Transform parent, Vector3 at, float yaw, SkinDataKRV skin, Color rim)
    {
        var (o, main, model) = Stand(parent, "skin point " + skin.ID, at, yaw, skin.Name, rim, 1f, 3.2f);
        return o.Add(new GetSkinPointKRV { skinData = skin, main = main, modelParent = model });
    }

    /// <summary>The point, its stand (what hides while the offer is not to be had) and where the model stands.</summary>
    private static (SceneObject Point, SceneObject Main, Transform Model) Stand(Transform parent, string name, Vector3 at, float yaw, string label, Color rim,
        float modelScale, float labelHeight)
    {
        var o = new SceneObject(name, parent) { Layer = WorldLayers.Trigger };
        o.Transform.LocalPosition = at;
        o.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
        o.Add(new BoxCollider { Size = ReachSize, Center = new Vector3(0f, ReachSize.Y * 0.5f, 0f), IsTrigger = true });

        var main = new SceneObject("stand", o.Transform);
        Kit.Piece(main.Transform, "plinth", d => Shapes.Cylinder(PlinthRadius, PlinthHeight, d), KitMaterials.Lit(Plinth), new Vector3(0f, PlinthHeight * 0.5f, 0f));
        Kit.Piece(main.Transform, "plinth foot", d => Shapes.Cylinder(PlinthRadius + 0.15f, 0.12f, d), KitMaterials.Lit(rim), new Vector3(0f, 0.06f, 0f));
        // A thin ring: the coarse mesh is round enough for it, near as well as far.
        Kit.Piece(main.Transform, "rim", _ => Shapes.Torus(PlinthRadius - 0.05f, 0.07f, 360f, Detail.Far), KitMaterials.Glow(rim, 0.6f), new Vector3(0f, PlinthHeight, 0f), castShadows: false);
        var glow = Kit.Piece(main.Transform, "glow", d => Shapes.Cylinder(PlinthRadius - 0.15f, 0.02f, d), KitMaterials.Glow(Color.Lerp(rim, Color.White, 0.6f), 0.8f),
            new Vector3(0f, PlinthHeight + 0.01f, 0f), castShadows: false);
        glow.Add(new ScaleAnim { targetScale = new Vector3(0.8f, 1f, 0.8f), time = 0.7f, time2 = 0.7f });
        Motes(main.Transform, rim);
        // Solid, low enough to hop onto: the player walks into the offer before he bumps into the stand.
        var solid = new SceneObject("plinth solid", main.Transform);
        solid.Transform.LocalPosition = new Vector3(0f, PlinthHeight * 0.5f, 0f);
        solid.Add(new BoxCollider { Size = new Vector3(PlinthRadius * 1.6f, PlinthHeight, PlinthRadius * 1.6f) });

        var turn = new SceneObject("model", main.Transform);
        turn.Transform.LocalPosition = new Vector3(0f, PlinthHeight + 0.15f, 0f);
        turn.Add(new SpinningAnim { spinY = true, timeDo = 5f, alwayUpdate = false });
        var bob = new SceneObject("bob", turn.Transform);
        bob.Transform.LocalScale = new Vector3(modelScale);
        bob.Add(new YoYoAnimation { distance = 0.15f, timeDo1 = 1.1f, timeDo2 = 1.1f, alwayUpdate = false });

        var sign = new SceneObject("name", main.Transform);
        sign.Transform.LocalPosition = new Vector3(0f, labelHeight, 0f);
        sign.Add(new WorldText
        {
            Text = label,
            Font = Fonts.Rounded,
            Size = 0.5f,
            Color = Label,
            OutlineColor = LabelInk,
            OutlineWidth = 0.14f,
            FaceCamera = true,
            FadeStart = 20f,
            FadeEnd = 30f,
        });
        return (o, main, bob.Transform);
    }

    // A few motes rising slowly off the rim, the mark of something on offer.
    private static void Motes(Transform stand, Color rim)
    {
        var o = new SceneObject("motes", stand);
        o.Transform.LocalPosition = new Vector3(0f, PlinthHeight, 0f);
        o.Add(new ParticleSystem
        {
            Looping = true,
            Duration = 2f,
            RateOverTime = 5f,
            StartLifetime = new FloatRange(1.2f, 1.8f),
            StartSpeed = new FloatRange(0.5f, 0.9f),
            StartSize = new FloatRange(0.08f, 0.16f),
            SizeOverLife = new FloatRange(1f, 0.2f),
            StartColor = Color.Lerp(rim, Color.White, 0.5f),
            StartColorMax = Color.White,
            ColorOverLife = new ColorGradient((0f, Color.White.WithAlpha(0f)), (0.2f, Color.White), (1f, Color.White.WithAlpha(0f))),
            Shape = ParticleShape.Cone,
            ConeAngle = 5f,
            ShapeRadius = PlinthRadius - 0.1f,
            Additive = true,
            MaxParticles = 12,
        });
    }
}
