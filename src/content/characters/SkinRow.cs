using Headhunt.Content.Art.Characters;

namespace Headhunt.Content.Characters;

/// <summary>
/// One skin of the catalogue: its look, its price in the shop, how it starts, how many collection steps unlock
/// it, and the skins that owning it unlocks.
/// </summary>
public sealed record SkinRow(CharacterLook Look, int Price, SkinStart Start, int Steps, params CharacterLook[] Unlocks);
