using System.Numerics;
using API;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Content.Screens.Publishing;

/// <summary>
/// The connection watcher and its badge: a small tag in the top corner that catches no clicks, since the game
/// plays on offline.
/// </summary>
public static class NoInternetBadge
{
    public const string Path = "Publishing/NoInternetGUI";

    public static readonly Template<NoInternetGUI> Template = new("NoInternetGUI", Build);

    private static NoInternetGUI Build()
    {
        var root = new SceneObject("NoInternetGUI", ui: true);
        root.Add(new Canvas { SortOrder = 95 });
        root.Add(new CanvasScaler { ReferenceResolution = ScreenRoots.Reference, MatchWidthOrHeight = 0.5f });

        // Top right, under the play screen's clock and advert counter, so that it hides nothing the player reads.
        var badge = KitRects.Child(root, "Popup", new Vector2(280f, 48f), new Vector2(-18f, -112f), anchor: Vector2.One);
        badge.RectTransform!.Pivot = Vector2.One;
        badge.Add(new Image { Sprite = KitSprites.Pill, Type = ImageType.Sliced, Color = KitPalette.Tomato, RaycastTarget = false });
        Labels.Add(badge, "Text", "No connection", 26f, new Vector2(260f, 44f));
        return root.Add(new NoInternetGUI { popup = badge });
    }
}
