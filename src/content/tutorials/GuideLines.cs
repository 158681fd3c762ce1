using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.World;

namespace Headhunt.Content.Tutorials;

/// <summary>
/// The guide line that tutorials draw from the player to where he should go: a broad ribbon of bright chevrons
/// flowing towards the goal along the way he can walk, wide enough to read from the camera's height above the
/// square.
/// </summary>
public static class GuideLines
{
    public const float Width = 0.7f;

    /// <summary>World units per chevron along the line.</summary>
    public const float ChevronLength = 0.9f;

    /// <summary>Chevrons a second flowing towards the goal.</summary>
    public const float FlowSpeed = 1.6f;

    public static readonly Color Fill = Color.Hex("FFB020");
    public static readonly Color Chevron = Color.Hex("FFFBEA");
    public static readonly Color Edge = Color.Hex("8A3B00");

    public static readonly Template<TutorialLineKRV> Template = new("tutorials/GuideLine", Build);

    /// <summary>A line of its own, for a scene that keeps its line rather than borrowing one from the pool.</summary>
    public static TutorialLineKRV Build()
    {
        var root = new SceneObject("Guide line");
        var ribbon = root.Add(new LineRenderer
        {
            StartWidth = Width,
            EndWidth = Width,
            TileTexture = true,
            // Painted on the way rather than stood up to the camera, which turns a line running away from it into
            // a board on edge, and one seen from a jetpack into a twisting ribbon.
            LieFlat = true,
            // Each line scrolls its own copy, so that two lines never run at double speed.
            Material = new Material(ShaderKind.Unlit, "guide line")
            {
                MainTexture = Texture,
                TextureScale = new System.Numerics.Vector2(1f / ChevronLength, 1f),
            },
        });
        // The offset falls, so the chevrons flow from the player towards the goal.
        root.Add(new LineOffsetAnimationKRV { speed = -FlowSpeed });
        var guide = root.Add(new TutorialLineKRV { line = ribbon });
        root.Add(new GuideRoute { guide = guide });
        return guide;
    }

    private static Texture2D? texture;

    private static Texture2D Texture => texture ??= Chevrons();

    // One chevron pointing along u, white on the fill, with a dark rim down both edges so that the line still
    // stands out on the pale paving and a soft fade at the very edge.
    private static Texture2D Chevrons(int length = 64, int across = 32)
    {
        var t = new Texture2D(length, across) { Name = "guide chevrons" };
        var middle = (across - 1) * 0.5f;
        for (var y = 0; y < across; y++)
            for (var x = 0; x < length; x++)
            {
                var side = MathF.Abs(y - middle) / middle;
                var c = Fill;
                // The arms sweep back from the tip at the middle of the ribbon.
                var arm = (x + side * length * 0.45f) % length;
                if (arm is > 16f and < 34f) c = Chevron;
                if (side > 0.8f) c = Edge;
                if (side > 0.93f) c = c.WithAlpha(0.45f);
                t.SetPixel(x, y, c);
            }
        return t;
    }
}
