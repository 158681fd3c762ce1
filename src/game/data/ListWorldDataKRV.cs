using Headhunt.Engine;
using Headhunt.Engine.Storage;

namespace Headhunt.Game.Data;

/// <summary>The worlds of the game, and which of them the player plays.</summary>
public class ListWorldDataKRV : ListBaseData<WorldDataKRV>
{
    public string selected_id_key = "selected_world_id";

    /// <summary>The world chosen last; the first world's ID before any choice.</summary>
    public string SelectedWorldID
    {
        get => Preferences.Store.GetString(selected_id_key, Datas.Count > 0 ? Datas[0].ID : "");
        set => Preferences.Store.SetString(selected_id_key, value);
    }

    /// <summary>
    /// The selected world. A stored ID that names no world that can be played (gone from the catalogue, coming
    /// soon, or without its scene) gives the first playable world, or the game could never start again.
    /// </summary>
    public WorldDataKRV? GetCurrentWorld()
    {
        var selected = GetData(SelectedWorldID);
        if (selected != null && IsPlayable(selected)) return selected;
        foreach (var world in Datas)
            if (IsPlayable(world)) return world;
        return Datas.Count > 0 ? Datas[0] : null;
    }

    /// <summary>Not coming soon, and its scene is there to load.</summary>
    public static bool IsPlayable(WorldDataKRV world) => !world.CommingSoon && Scenes.Exists(world.Name);
}
