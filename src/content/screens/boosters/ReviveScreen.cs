/*
 * Builds the popup that offers a revival against a countdown. Build takes the frame, picture, bar
 * and buttons from OfferParts and writes the shield's duration into the text. Only the buttons,
 * the bar and the time limit go to ReviveGUIKRV, since the words stay as built.
 */
using System.Globalization;
using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Boosters;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Boosters;
using Headhunt.Game.Screens.Boosters;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>The offer after a knock-out for good: carry on here with a shield for an advert, before the bar runs out.</summary>
public static class ReviveScreen
{
    public const string Path = "GUI/ReviveGUIKRV";

    /// <summary>Seconds to decide.</summary>
    public const float TimeWait = 8f;

    public static readonly Template<ReviveGUIKRV> Template = new("ReviveGUIKRV", Build);

    private static ReviveGUIKRV Build()
    {
        var (root, panel, _) = OfferParts.Frame("ReviveGUIKRV", "Revive", KitPalette.Sky);
        OfferParts.Picture(panel, Icons.Shield, OfferParts.PictureAt);
        var shield = Resources.Load<BoosterKRV>(BoosterContent.ShieldPath);
        // Read from the booster, so the promise follows its data; if the booster does not load,
        // the line says 0 s. The invariant culture keeps the number's format the same on every
        // device.
        var seconds = (shield?.TimeUse ?? 0).ToString(CultureInfo.InvariantCulture);
        Labels.Add(panel, "Title", "Back on your feet?", 44f, new Vector2(420f, 60f), new Vector2(135f, 118f), KitPalette.Ink, outline: 0f);
        Labels.Add(panel, "Line", $"Watch an advert to carry on here,\nshielded for {seconds} s.", 26f, new Vector2(420f, 80f),
            new Vector2(135f, 48f), KitPalette.Ink with { a = 0.8f }, outline: 0f);
        // The tuple comes back as bar, accept, decline, and the two buttons share a type, so
        // swapping them would still compile.
        var (bar, accept, decline) = OfferParts.Answers(panel, "Revive");
        return root.Add(new ReviveGUIKRV { acceptButton = accept, noThanksButton = decline, progressImage = bar, timeWait = TimeWait });
    }
}
