using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;
using Headhunt.Game.Characters;
using ZTExtension.UI;

namespace Headhunt.Content.Screens.Kit;

/// <summary>
/// Live previews of models in screens: a picture of the model's own little stage, where it stands on a round
/// plinth in a warm key light and a cool rim, shot against nothing, so that the panel behind shows through.
/// A character stage frames one of the game's characters from head to toe.
/// </summary>
public static class ModelPreviews
{
    /// <summary>The parts of a character preview: the widget, and the graphic that wears what is shown.</summary>
    public sealed record CharacterPreview(ModelPreview Widget, CharacterGraphicKRV Graphic);

    private const float PlinthRadius = 0.85f;
    private const float PlinthHeight = 0.22f;

    // Shot from a little above the waist, so that the head and feet both clear the frame with room to dance.
    private static readonly Vector3 Eye = new(0f, 1.15f, -5.6f);
    private const float Tilt = 5f;
    private const float FieldOfView = 26f;

    /// <summary>A preview of whatever is put on its mount, its picture filling the given rectangle.</summary>
    public static ModelPreview Add(SceneObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null,
        Color? plinth = null)
    {
        var root = KitRects.Child(parent, name, size, position, anchor);
        var image = root.Add(new Image { RaycastTarget = false });
        var stage = Stage(root, plinth ?? KitPalette.Sand);
        return root.Add(new ModelPreview { image = image, stage = stage });
    }

    /// <summary>A preview of a character, turned a little towards the light, whose model animates on real time.</summary>
    public static CharacterPreview Character(SceneObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null,
        Color? plinth = null) => Wear(Add(parent, name, size, position, anchor, plinth));

    /// <summary>
    /// A character from the hips up, with no plinth: the framing of the skins' pictures on their cards, which
    /// are shot through it.
    /// </summary>
    public static CharacterPreview Portrait(SceneObject parent, string name, Vector2 size, Vector2 position = default)
    {
        var root = KitRects.Child(parent, name, size, position);
        var image = root.Add(new Image { RaycastTarget = false });
        var stage = BareStage(root, PortraitEye, PortraitTilt, PortraitFieldOfView);
        return Wear(root.Add(new ModelPreview { image = image, stage = stage }));
    }

    private static readonly Vector3 PortraitEye = new(0f, 1.52f, -3.1f);
    private const float PortraitTilt = 0f;
    private const float PortraitFieldOfView = 30f;

    private static CharacterPreview Wear(ModelPreview widget)
    {
        var look = new SceneObject("Graphic", widget.Mount);
        look.Transform.LocalEulerAngles = new Vector3(0f, 200f, 0f);
        var main = new SceneObject("Model", look.Transform).Transform;
        var graphic = look.Add(new CharacterGraphicKRV { main = main, unscaleAnimation = true });
        return new CharacterPreview(widget, graphic);
    }

    private static PreviewStage Stage(SceneObject widget, Color plinth)
    {
        var stage = BareStage(widget, Eye, Tilt, FieldOfView);
        var root = stage.SceneObject;
        var side = KitMaterials.Lit(Color.Lerp(plinth, KitPalette.Ink, 0.3f));
        Plinth(root, "Plinth", PlinthRadius, PlinthHeight, KitMaterials.Lit(plinth), new Vector3(0f, -PlinthHeight / 2f, 0f));
        Plinth(root, "Plinth Foot", PlinthRadius + 0.09f, PlinthHeight * 0.55f, side, new Vector3(0f, -PlinthHeight * 0.85f, 0f));

        return stage;
    }

    private static PreviewStage BareStage(SceneObject widget, Vector3 at, float tilt, float fieldOfView)
    {
        var root = new SceneObject("Preview Stage", widget.Transform);
        var mount = new SceneObject("Mount", root.Transform).Transform;
        // Point lights only: a directional one would be taken for the world's sun.
        Light(root, "Key", new Vector3(-2.2f, 2.6f, -2.4f), Color.Hex("FFE2B8"), 1.1f, 7f);
        Light(root, "Rim", new Vector3(1.8f, 2.2f, 2.2f), Color.Hex("9CC8FF"), 1.3f, 6f);

        var eye = new SceneObject("Camera", root.Transform);
        eye.Transform.LocalPosition = at;
        eye.Transform.LocalEulerAngles = new Vector3(tilt, 0f, 0f);
        var camera = eye.Add(new Camera
        {
            FieldOfView = fieldOfView,
            Near = 0.5f,
            Far = 20f,
            Clear = CameraClear.Color,
            BackgroundColor = Color.Clear,
            DrawFog = false,
            Depth = -10f,
        });
        return root.Add(new PreviewStage { camera = camera, mount = mount });
    }

    // Smoother than the kit's cylinder, since a preview shows it large and close.
    private static void Plinth(SceneObject stage, string name, float radius, float height, Material material, Vector3 at)
    {
        var o = new SceneObject(name, stage.Transform);
        o.Transform.LocalPosition = at;
        o.Add(new MeshRenderer { Mesh = PlinthMesh(radius, height), SharedMaterial = material });
    }

    private static readonly Dictionary<(float, float), Mesh> plinths = [];

    static ModelPreviews() => StaticState.Register(plinths.Clear);

    private static Mesh PlinthMesh(float radius, float height)
    {
        lock (plinths)
        {
            if (plinths.TryGetValue((radius, height), out var mesh)) return mesh;
            return plinths[(radius, height)] = new MeshBuilder().AddCylinder(Vector3.Zero, radius, height, 64).ToMesh("preview plinth");
        }
    }

    private static void Light(SceneObject stage, string name, Vector3 at, Color color, float intensity, float range)
    {
        var o = new SceneObject(name + " Light", stage.Transform);
        o.Transform.LocalPosition = at;
        o.Add(new Light { Kind = LightKind.Point, Color = color, Intensity = intensity, Range = range, Shadows = false });
    }
}
