using Headhunt.Engine;

namespace Headhunt.Game.Data;

public class OutfitDataKRV : ShopDataKRV
{
    public OutfitType Type;

    /// <summary>Any hierarchy; a fresh one is built for each slot that wears it.</summary>
    public required ITemplate ModelPrefab;
}
