using Headhunt.Content.Art.Characters;
using Headhunt.Engine;
using Headhunt.Game.Data;
using L = Headhunt.Content.Art.Characters.CharacterLooks;

namespace Headhunt.Content.Characters;

/// <summary>
/// The skin catalogue. The player starts in the first skin; three more are unlocked and can be had at once;
/// every other one is unlocked by owning an earlier skin, or by its collection steps. Neighbours in the list
/// differ in outline, not only in colour.
/// </summary>
public static class Skins
{
    public const string CataloguePath = "Datas/_List/Skins";
    public const string CatalogueID = "skins";
    public const string IdPrefix = "skin_";

    /// <summary>In shop order.</summary>
    public static IReadOnlyList<SkinRow> Rows { get; } =
    [
        new(L.Ninja, 0, SkinStart.Owned, 1),
        new(L.Astronaut, 500, SkinStart.Unlocked, 1, L.InternDuck),
        new(L.Pirate, 1500, SkinStart.Unlocked, 1, L.CallCat),
        new(L.BuilderBot, 3000, SkinStart.Unlocked, 1, L.ChefBear),
        new(L.InternDuck, 6000, SkinStart.Locked, 2, L.OperatorBot),
        new(L.CallCat, 12000, SkinStart.Locked, 2, L.MagicBunny),
        new(L.ChefBear, 25000, SkinStart.Locked, 3, L.BossFox),
        new(L.OperatorBot, 50000, SkinStart.Locked, 3, L.SignalBot),
        new(L.MagicBunny, 100000, SkinStart.Locked, 4, L.CourierFrog),
        new(L.BossFox, 200000, SkinStart.Locked, 4),
        new(L.SignalBot, 400000, SkinStart.Locked, 5),
        new(L.CourierFrog, 800000, SkinStart.Locked, 5),
    ];

    public static string IdOf(CharacterLook look) => IdPrefix + look.Id;

    /// <summary>A fresh catalogue, its skins linked as the rows say.</summary>
    public static ListShopDataKRV Build()
    {
        var list = new ListShopDataKRV { ID = CatalogueID, Name = "Skins", DataFolder = "Datas/Skins" };
        var byLook = new Dictionary<string, SkinDataKRV>(StringComparer.Ordinal);
        for (var i = 0; i < Rows.Count; i++)
        {
            var row = Rows[i];
            var skin = new SkinDataKRV
            {
                ID = IdOf(row.Look),
                Name = row.Look.Name,
                SortPriority = i,
                Manager = list,
                Price = row.Price,
                DefaultOwned = row.Start == SkinStart.Owned,
                DefaultUnlocked = row.Start != SkinStart.Locked,
                TotalUnlockProgress = row.Steps,
                ModelPrefab = CharacterModels.Template(row.Look),
                Avatar = SkinPortraits.Of(row.Look),
            };
            byLook[row.Look.Id] = skin;
            list.Datas.Add(skin);
        }
        foreach (var row in Rows)
            foreach (var next in row.Unlocks)
                byLook[row.Look.Id].FeaturesToUnlock.Add(byLook[next.Id]);
        return list;
    }
}
