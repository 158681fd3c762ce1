using Headhunt.Content.Characters;
using Headhunt.Game.Data;

namespace Headhunt.Content.Workers;

/// <summary>The character models that show workers: one per level and grade, never sold in the shop.</summary>
public static class WorkerSkins
{
    // Their own list, apart from the shop's catalogue, so that no worker model is ever offered as a skin.
    private static readonly ListShopDataKRV Catalogue = new() { ID = "worker_skins", Name = "Worker skins" };

    /// <summary>Gives every worker of the list the model of its level and grade.</summary>
    public static void Dress(ListWorkerDataKRV workers)
    {
        foreach (var worker in workers.Datas)
        {
            worker.Skin ??= SkinOf(worker);
            foreach (var variant in worker.otherWorkers) variant.Skin ??= SkinOf(variant);
        }
    }

    public static SkinDataKRV SkinOf(WorkerDataKRV worker)
    {
        var look = WorkerLooks.Of(worker.Index, worker.Quality);
        if (Catalogue.Datas.FirstOrDefault(s => s.ID == "skin_" + look.Id) is SkinDataKRV known) return known;
        var skin = new SkinDataKRV { ID = "skin_" + look.Id, Name = look.Name, Manager = Catalogue, ModelPrefab = CharacterModels.Template(look) };
        Catalogue.Datas.Add(skin);
        return skin;
    }
}
