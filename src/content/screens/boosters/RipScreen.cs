using System.Numerics;
using Headhunt.Content.Art;
using Headhunt.Content.Screens.Kit;
using Headhunt.Engine;
using Headhunt.Game.Screens.Boosters;

namespace Headhunt.Content.Screens.Boosters;

/// <summary>The end of a run of bad luck: try the stretch again, or skip it for an advert.</summary>
public static class RipScreen
{
    public const string Path = "GUI/RipGUIKRV";

    public static readonly Template<RipGUIKRV> Template = new("RipGUIKRV", Build);

    // Over the revive offer, which it follows and which fades out beneath it.
    private static RipGUIKRV Build()
    {
        var (root, panel, _) = OfferParts.Frame("RipGUIKRV", "Knocked out", KitPalette.Tomato, OfferParts.SortOrder + 1);
        Labels.Add(panel, "Title", "That didn't go well!", 48f, new Vector2(680f, 70f), new Vector2(0f, 100f), KitPalette.Ink, outline: 0f);
        Labels.Add(panel, "Line", "Try this stretch again from its start,\nor watch an advert to skip it.", 30f, new Vector2(680f, 100f),
            new Vector2(0f, 20f), KitPalette.Ink with { a = 0.8f }, outline: 0f);
        var replay = Buttons.Add(panel, "Replay", Icons.ArrowLeft, "Try again", KitPalette.Sky, new Vector2(280f, 84f), new Vector2(-160f, -110f));
        var skip = OfferParts.Watch(panel, "Skip it", new Vector2(160f, -110f), 280f);
        return root.Add(new RipGUIKRV { replayButton = replay, skipButton = skip });
    }
}
