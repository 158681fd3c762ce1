/*
 * Builds the popup that offers a gift against a countdown. The template wraps Build, which takes
 * the frame, picture, bar and answer buttons from OfferParts and adds two labels of its own. The
 * parts the component works with are then handed to a single GiftGUIKRV on the root.
 */
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens.Boosters;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>A booster, ride or skin the player has come to, his for an advert before the bar runs out.</summary>
public static class GiftScreen
{
    public const string Path = "GUI/GiftGUIKRV";

    /// <summary>Seconds to decide.</summary>
    public const float TimeWait = 8f;

    public static readonly Template<GiftGUIKRV> Template = new("GiftGUIKRV", Build);

    private static GiftGUIKRV Build()
    {
        var (root, panel, _) = OfferParts.Frame("GiftGUIKRV", "Free gift", KitPalette.Plum);
        // The tile is 190 + 30 = 220 wide around x = -215, so it ends at -105, clear of the
        // 420-wide labels that start at 135 - 210 = -75.
        var picture = OfferParts.Picture(panel, Icons.Gift, OfferParts.PictureAt);
        var name = Labels.Add(panel, "Name", "", 46f, new Vector2(420f, 60f), new Vector2(135f, 118f), KitPalette.Ink, outline: 0f);
        var description = Labels.Add(panel, "Description", "", 26f, new Vector2(420f, 80f), new Vector2(135f, 48f), KitPalette.Ink with { a = 0.8f },
            outline: 0f);
        // The text is not known here, so it must wrap within the label's width.
        description.HorizontalOverflow = HorizontalWrap.Wrap;
        var (bar, accept, decline) = OfferParts.Answers(panel, "Get it");
        return root.Add(new GiftGUIKRV
        {
            acceptButton = accept,
            noThanksButton = decline,
            progressImage = bar,
            timeWait = TimeWait,
            nameText = name,
            descText = description,
            avatarImage = picture,
        });
    }
}
