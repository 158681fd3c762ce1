using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Effects;
using Headhunt.Engine;
using Headhunt.Engine.Navigation;
using Headhunt.Engine.Physics;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Characters;
using Headhunt.Game.Player;
using Headhunt.Game.Workers;

namespace Headhunt.Content.Workers;

/// <summary>
/// The worker as the belt and the houses spawn it: a character that walks the navigation mesh, sized and
/// lit by its rarity, with its board of name, price and income over its head and its buy button at its feet.
/// </summary>
public static class WorkerTemplates
{
    public const string Path = "workers/Worker";

    /// <summary>Grown by this much per rarity step, so a god stands 40% taller than an intern.</summary>
    public const float SizeUp = 0.08f;

    // Reaches past the belt's frame, so the player can buy from beside the belt without stepping onto it;
    // workers ride 6.6 apart, so two buy areas never overlap.
    private const float BuyReach = 3.2f;

    // Over the tallest hat at base size, and over the top rarity's halo, where the board starts.
    private const float BarHeight = 2.8f;

    private static readonly Color Ink = Color.Hex("2B1B3D");

    public static readonly Template<WorkerKRV> Worker = new(Path, Build);

    public static void Register() => Resources.Register(Path, Worker);

    public static WorkerKRV Build()
    {
        var root = new SceneObject("Worker");
        root.SetActive(false);
        root.Add(new NavAgent { Speed = 4.5f, Acceleration = 12f, AngularSpeed = 540f, Radius = 0.4f, Height = 1.8f });
        var agent = root.Add(new NavmeshAgentControllerKRV { walkRadius = 6f });

        var look = new SceneObject("Graphic", root.Transform);
        var model = new SceneObject("Model", look.Transform);
        var graphic = look.Add(new CharacterGraphicKRV { main = model.Transform });
        var auraParent = new SceneObject("Aura", look.Transform).Transform;
        var anchor = new SceneObject("Bar Anchor", look.Transform).Transform;
        anchor.LocalPosition = new Vector3(0f, BarHeight, 0f);

        var bar = Bar(root.Transform);
        // At his feet, with the button hanging below them: over the board it would sit where the top of the play
        // screen pushes it down onto his name and price, which the player wants to read before he buys.
        var buyPoint = new SceneObject("Buy Button", root.Transform);

        var area = new SceneObject("Buy Area", root.Transform) { Layer = WorldLayers.Trigger };
        area.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        area.Add(new CapsuleCollider { Radius = BuyReach, Height = 2.4f + BuyReach * 2f, IsTrigger = true });
        var buyArea = area.Add(new PlayerTriggerAreaKRV());
        var buyButton = buyPoint.Add(new WorldButtonKRV { area = buyArea, followerPrefab = WorldButtons.Buy });
        ActionFeedback.Key(buyButton);

        var worker = root.Add(new WorkerKRV
        {
            graphic = graphic,
            buyButton = buyButton,
            agent = agent,
            inforBar = bar,
            inforBarAnchor = anchor,
            auraPrefabs = [.. WorkerAuras.ByRarity],
            baseSize = 1f,
            sizeUp = SizeUp,
            buySound = WorkerSounds.Buy,
            auraParent = auraParent,
        });
        root.Add(new AffordTint { worker = worker, point = buyButton });
        return worker;
    }

    // Rarity on top, then the name in its grade's colour, the price and the income, one line each, so that the
    // board reads the same from any side of the belt.
    private static WorkerInforBarKRV Bar(Transform parent)
    {
        var bar = new SceneObject("Infor Bar", parent);
        var rarity = Line(bar.Transform, "rarity", 1.12f, 0.3f, Color.White);
        var god = new SceneObject("god", bar.Transform);
        god.Transform.LocalPosition = new Vector3(0f, 1.12f, 0f);
        var godText = god.Add(Text("GOD", 0.42f, Color.Hex("FFE36B")));
        godText.OutlineColor = Color.Hex("C2185B");
        var name = Line(bar.Transform, "name", 0.74f, 0.4f, Color.White);
        var price = Line(bar.Transform, "price", 0.38f, 0.34f, Color.Hex("7CFF8A"));
        var income = Line(bar.Transform, "income", 0.06f, 0.28f, Color.Hex("FFE36B"));
        name.SceneObject.Add(new ClearOfHud { texts = [rarity, godText, name, price, income] });
        return bar.Add(new WorkerInforBarKRV { nameText = name, priceText = price, incomeText = income, rarityText = rarity, godText = god });
    }

    private static WorldText Line(Transform bar, string name, float y, float size, Color color)
    {
        var line = new SceneObject(name, bar);
        line.Transform.LocalPosition = new Vector3(0f, y, 0f);
        return line.Add(Text("", size, color));
    }

    // Readable across the belt, gone by the far houses, so that the square is not a wall of text.
    private static WorldText Text(string text, float size, Color color) => new()
    {
        Text = text,
        Font = Fonts.Rounded,
        Size = size,
        Color = color,
        OutlineColor = Ink,
        OutlineWidth = 0.14f,
        FaceCamera = true,
        ShrinkWithin = 8f,
        FadeStart = 16f,
        FadeEnd = 24f,
        // A camera pressed close to a seated worker would otherwise look through his board.
        HideWithin = 5f,
    };
}
