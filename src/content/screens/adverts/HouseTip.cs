using Headhunt.Engine;

namespace Headhunt.Content.Screens.Adverts;

/// <summary>One tip on how to play, as a house advert shows it: a symbol, a short title and one line.</summary>
public sealed record HouseTip(Sprite Icon, string Title, string Line);
