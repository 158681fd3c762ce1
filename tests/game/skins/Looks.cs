using Catalogue = Headhunt.Content.Characters.Skins;

namespace Headhunt.Game.Tests.Shop;

/// <summary>The names of the catalogue's skin models, in catalogue order.</summary>
internal static class Looks
{
    public static IReadOnlyList<string> Rows { get; } = Catalogue.Rows.Select(r => r.Look.Id).ToList();
}
