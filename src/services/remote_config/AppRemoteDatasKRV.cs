using Headhunt.Engine;
using ZTExtension;

namespace API.RemoteConfig;

/// <summary>The game's remotely tuned values; each is read by the system it tunes.</summary>
public sealed class AppRemoteDatasKRV : Singleton<AppRemoteDatasKRV>
{
    [RemoteValue("use_rate")] public bool UseRate = true;
    [RemoteValue("level_show_rate")] public int LevelShowRate = 2;
    [RemoteValue("level_show_inter")] public int LevelShowInter = 2;
    [RemoteValue("level_custom_show_inter")] public int LevelCustomShowInter = 14;
    [RemoteValue("time_delay_show_get_money")] public float TimeDelayShowGetMoney = 30.0f;
    [RemoteValue("add_barrier_time")] public int AddBarrierTime = 7;

    // Without a manager in the loaded scenes the values stay as set.
    protected override void SetUp()
    {
        var manager = Scenes.Active?.Find<RemoteConfigManager>() ?? Scenes.Persistent.Find<RemoteConfigManager>();
        manager?.Bind(this);
    }
}
