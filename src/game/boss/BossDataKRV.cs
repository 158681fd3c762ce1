using ZTExtension;

namespace Headhunt.Game.Boss;

/// <summary>Whether a boss has been beaten, kept in the preferences so that he stays beaten.</summary>
public class BossDataKRV : BaseData
{
    private string DefeatedKey => "boss_defeated_" + ID;

    public bool IsDefeated
    {
        get => PlayerPrefsExtension.GetBool(DefeatedKey, false);
        set => PlayerPrefsExtension.SetBool(DefeatedKey, value);
    }
}
