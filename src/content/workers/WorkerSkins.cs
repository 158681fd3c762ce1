using Headhunt.Content.Art.Characters;
using Headhunt.Content.Characters;
using Headhunt.Game.Data;

namespace Headhunt.Content.Workers;

/// <summary>The character models that show workers: one per level and grade, never sold in the shop.</summary>
public static class WorkerSkins
{
    // Their own list, apart from the shop's catalogue, so that no worker model is ever offered as a skin.
    private static readonly ListShopDataKRV Catalogue = new() { ID = "worker_skins", Name = "Worker skins" };

    /// <summary>Gives every worker of the list the model of its level and grade, from the plaza's animals.</summary>
    public static void Dress(ListWorkerDataKRV workers) => Dress(workers, WorkerLooks.Plaza);

    /// <summary>Gives every worker of the list the model of its level and grade, from a world's table of looks.</summary>
    public static void Dress(ListWorkerDataKRV workers, IReadOnlyList<CharacterLook> looks)
    {
        foreach (var worker in workers.Datas)
        {
            worker.Skin ??= SkinOf(worker, looks);
            foreach (var variant in worker.otherWorkers) variant.Skin ??= SkinOf(variant, looks);
        }
    }

    public static SkinDataKRV SkinOf(WorkerDataKRV worker, IReadOnlyList<CharacterLook> looks)
    {
        var look = WorkerLooks.Of(looks, worker.Index, worker.Quality);
        if (Catalogue.Datas.FirstOrDefault(s => s.ID == "skin_" + look.Id) is SkinDataKRV known) return known;
        var skin = new SkinDataKRV { ID = "skin_" + look.Id, Name = look.Name, Manager = Catalogue, ModelPrefab = CharacterModels.Template(look) };
        Catalogue.Datas.Add(skin);
        return skin;
    }
}
