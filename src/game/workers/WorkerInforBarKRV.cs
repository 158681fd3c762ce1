using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using Headhunt.Game.Data;
using Headhunt.Game.Session;

namespace Headhunt.Game.Workers;

/// <summary>The board floating over a worker: its name, price, income and rarity.</summary>
public class WorkerInforBarKRV : Component
{
    public required WorldText nameText;
    public required WorldText priceText;
    public required WorldText incomeText;
    public required WorldText rarityText;

    /// <summary>Shown in place of the rarity for the top rarity.</summary>
    public required SceneObject godText;

    public void SetData(WorkerDataKRV workerData)
    {
        var app = AppManagerKRV.Ins;
        nameText.Text = workerData.Name;
        if (app != null) nameText.Color = app.GetQualityColor(workerData.Quality);
        priceText.Text = $"${workerData.Price}";
        incomeText.Text = $"${workerData.Income}/s";
        var god = workerData.Rarity == Rarity.God;
        godText.SetActive(god);
        rarityText.SceneObject.SetActive(!god);
        if (god) return;
        rarityText.Text = $"{workerData.Rarity}";
        if (app != null) rarityText.Color = app.GetRarityColor(workerData.Rarity);
    }
}
