/*
 * Holds a fixed list of five tips, each an icon, a title and one line of text, for other code to
 * read.
 */
using Headhunt.Content.Art;

namespace Headhunt.Content.Screens.Adverts;

/// <summary>The tips the house adverts take turns to show.</summary>
public static class HouseTips
{
    /// <summary>
    /// Built once, when the class is initialised, so each read returns the same list in this order.
    /// </summary>
    public static IReadOnlyList<HouseTip> All { get; } =
    [
        new(Icons.Hand, "Hire off the belt", "Walk up to a worker on the conveyor and press E to buy them."),
        new(Icons.Crown, "Steal a star", "Sneak into a rival's house and carry their worker home on your head."),
        new(Icons.Coin, "Cash in", "Step on the pads by your slots to collect the money your workers make."),
        new(Icons.Lock, "Lock up", "Lock your house so that rivals cannot walk off with your workers."),
        new(Icons.Speed, "Boost ahead", "Grab a booster to run faster, jump higher or fly over the map."),
    ];
}
