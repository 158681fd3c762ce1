/*
 * Sorts outfits into hair and hats; an OutfitDataKRV left unset counts as Hair.
 */
namespace Headhunt.Game.Data;

public enum OutfitType
{
    Hair = 0,
    Hat = 1,
}
