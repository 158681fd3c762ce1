using Headhunt.Engine;
using Headhunt.Engine.Storage;
using Headhunt.Game.Characters;

namespace Headhunt.Game.Data;

/// <summary>
/// A skin: the character model that shows it, and how many collection steps the player still needs before he
/// may unlock it.
/// </summary>
public class SkinDataKRV : ShopDataKRV
{
    public const string PROGRESS_KEY = "get_skin_progress_";

    public required Template<CharacterModelKRV> ModelPrefab;

    /// <summary>Collection steps needed; a positive number.</summary>
    public int TotalUnlockProgress = 1;

    private string progressKey => PROGRESS_KEY + ID;

    public int UnlockProgress
    {
        get => Preferences.Store.GetInt(progressKey, 0);
        set => Preferences.Store.SetInt(progressKey, value);
    }

    public float UnlockPercent => (float)UnlockProgress / TotalUnlockProgress;

    public bool CanUnlock => UnlockProgress >= TotalUnlockProgress;
}
