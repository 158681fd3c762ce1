using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Characters;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using ZTExtension;

namespace Headhunt.Content.Boosters;

/// <summary>
/// What a booster point shows on its stand: each booster's sign of the HUD made solid, about a metre tall,
/// standing on its own origin with its face to +z, and bright enough to be told apart from across the square.
/// </summary>
public static class BoosterModels
{
    public const string Folder = "boosters/models/";

    private static readonly Color Bolt = Color.Hex("FFD23F");
    private static readonly Color ShieldBlue = Color.Hex("3D9BFF");
    private static readonly Color ShieldSky = Color.Hex("9FE3FF");
    private static readonly Color GhostWhite = Color.Hex("EDEBFF");
    private static readonly Color Ink = Color.Hex("2B1B3D");
    private static readonly Color Blush = Color.Hex("FF9CC8");
    private static readonly Color Chevron = Color.Hex("4CD964");
    private static readonly Color Gold = Color.Hex("FFB21E");
    private static readonly Color Note = Color.Hex("7BD88F");
    private static readonly Color Mark = Color.Hex("FF4D5E");

    public static readonly Template<RecyclableObject> Speed = new(Folder + "Speed", () => Build("Speed", BuildBolt));
    public static readonly Template<RecyclableObject> Shield = new(Folder + "Shield", () => Build("Shield", BuildShield));
    public static readonly Template<RecyclableObject> Ghost = new(Folder + "Ghost", () => Build("Ghost", BuildGhost));
    public static readonly Template<RecyclableObject> DoubleJump = new(Folder + "DoubleJump", () => Build("DoubleJump", BuildChevrons));
    public static readonly Template<RecyclableObject> Income = new(Folder + "Income", () => Build("Income", BuildCoins));
    // The jetpack turned to show its tanks; the bike turned three quarters, to show it is a bike.
    public static readonly Template<RecyclableObject> Jetpack = new(Folder + "Jetpack", () => Build("Jetpack", t => Ride(t, Vehicles.JetpackModel, 2.4f, 0.55f, 160f)));
    public static readonly Template<RecyclableObject> HoverBike = new(Folder + "HoverBike", () => Build("HoverBike", t => Ride(t, Vehicles.HoverBikeModel, 1.3f, 0.3f, 45f)));

    public static IReadOnlyList<Template<RecyclableObject>> All { get; } = [Speed, Shield, Ghost, DoubleJump, Income, Jetpack, HoverBike];

    public static void Register()
    {
        foreach (var model in All) Resources.Register(model.Name, model);
    }

    private static RecyclableObject Build(string name, Action<Transform> shape)
    {
        var root = new SceneObject(name + " Booster");
        root.SetActive(false);
        shape(root.Transform);
        return root.Add(new RecyclableObject());
    }

    // A zigzag of three slabs, leaning like the bolt on the button.
    private static void BuildBolt(Transform t)
    {
        var glow = KitMaterials.Glow(Bolt, 0.45f);
        var slab = new Vector3(0.2f, 0.48f, 0.16f);
        Kit.Piece(t, "Top", d => Shapes.RoundedBox(slab, 0.05f, d), glow, new Vector3(0.1f, 0.82f, 0f), new Vector3(0f, 0f, -28f));
        Kit.Piece(t, "Middle", d => Shapes.RoundedBox(new Vector3(0.5f, 0.16f, 0.16f), 0.05f, d), glow, new Vector3(0f, 0.56f, 0f), new Vector3(0f, 0f, 12f));
        Kit.Piece(t, "Bottom", d => Shapes.RoundedBox(slab, 0.05f, d), glow, new Vector3(-0.1f, 0.3f, 0f), new Vector3(0f, 0f, -28f));
        Kit.Piece(t, "Tip", d => Shapes.Cone(0.1f, 0.22f, d), glow, new Vector3(-0.2f, 0.06f, 0f), new Vector3(0f, 0f, 152f));
    }

    // A round shield standing up, a lighter boss in its middle and a rim round it.
    private static void BuildShield(Transform t)
    {
        var face = new Vector3(90f, 0f, 0f);
        Kit.Piece(t, "Face", d => Shapes.Cylinder(0.42f, 0.12f, d), KitMaterials.Lit(ShieldBlue), new Vector3(0f, 0.55f, 0f), face);
        Kit.Piece(t, "Rim", d => Shapes.Torus(0.42f, 0.06f, 360f, d), KitMaterials.Lit(ShieldSky), new Vector3(0f, 0.55f, 0f), face);
        Kit.Piece(t, "Boss", d => Shapes.Cylinder(0.22f, 0.16f, d), KitMaterials.Glow(ShieldSky, 0.35f), new Vector3(0f, 0.55f, 0.02f), face);
        Kit.Piece(t, "Stud", d => Shapes.Sphere(0.08f, d), KitMaterials.Lit(Color.White), new Vector3(0f, 0.55f, 0.1f));
    }

    // A round ghost with a wavy hem of three balls, two eyes and pink cheeks, facing the way the stand faces.
    private static void BuildGhost(Transform t)
    {
        var body = KitMaterials.Glow(GhostWhite, 0.25f);
        Kit.Piece(t, "Body", d => Shapes.Capsule(0.34f, 0.86f, d), body, new Vector3(0f, 0.62f, 0f));
        for (var i = -1; i <= 1; i++)
            Kit.Piece(t, "Hem", d => Shapes.Sphere(0.13f, d), body, new Vector3(i * 0.21f, 0.24f, 0f));
        for (var side = -1; side <= 1; side += 2)
        {
            Kit.Piece(t, "Eye", d => Shapes.Sphere(0.06f, d), KitMaterials.Lit(Ink), new Vector3(side * 0.12f, 0.78f, 0.3f), scale: new Vector3(1f, 1.4f, 0.6f));
            Kit.Piece(t, "Cheek", d => Shapes.Sphere(0.05f, d), KitMaterials.Lit(Blush), new Vector3(side * 0.2f, 0.66f, 0.28f), scale: new Vector3(1.3f, 0.8f, 0.5f));
        }
    }

    // Two green chevrons, one above the other, pointing up.
    private static void BuildChevrons(Transform t)
    {
        var green = KitMaterials.Glow(Chevron, 0.3f);
        foreach (var y in new[] { 0.3f, 0.72f })
        {
            for (var side = -1; side <= 1; side += 2)
                Kit.Piece(t, "Arm", d => Shapes.RoundedBox(new Vector3(0.46f, 0.16f, 0.16f), 0.06f, d), green,
                    new Vector3(side * 0.16f, y, 0f), new Vector3(0f, 0f, side * -38f));
        }
    }

    // Two stacks of gold coins, a big coin standing up in front and a rolled note at their feet.
    private static void BuildCoins(Transform t)
    {
        var gold = KitMaterials.Lit(Gold);
        foreach (var (x, count) in new[] { (-0.2f, 5), (0.2f, 3) })
            for (var i = 0; i < count; i++)
                Kit.Piece(t, "Coin", d => Shapes.Cylinder(0.18f, 0.08f, d), gold, new Vector3(x + (i % 2) * 0.025f, 0.05f + i * 0.085f, -0.1f));
        Kit.Piece(t, "Big Coin", d => Shapes.Cylinder(0.3f, 0.09f, d), KitMaterials.Glow(Gold, 0.3f), new Vector3(0f, 0.42f, 0.12f),
            new Vector3(90f, 0f, 0f));
        Kit.Piece(t, "Mark", d => Shapes.Torus(0.2f, 0.025f, 360f, d), KitMaterials.Lit(Mark), new Vector3(0f, 0.42f, 0.17f), new Vector3(90f, 0f, 0f));
        Kit.Piece(t, "Note", d => Shapes.Capsule(0.08f, 0.5f, d), KitMaterials.Lit(Note), new Vector3(0.1f, 0.08f, 0.3f), new Vector3(0f, 20f, 90f));
    }

    // The ride itself, worn by nobody, grown to read from afar and raised off the stand.
    private static void Ride(Transform t, Template<Game.Characters.VehicleModelKRV> model, float scale, float lift, float turn)
    {
        var ride = model.Instantiate(t);
        ride.Transform.LocalPosition = new Vector3(0f, lift, 0f);
        ride.Transform.LocalEulerAngles = new Vector3(0f, turn, 0f);
        ride.Transform.LocalScale = new Vector3(scale);
        ride.SceneObject.SetActive(true);
    }
}
