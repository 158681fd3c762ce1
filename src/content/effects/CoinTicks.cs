using Headhunt.Engine;
using Headhunt.Engine.Audio;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Data;
using ZTExtension.Audio;
using ZTExtension.UI;

namespace Headhunt.Content.Effects;

/// <summary>
/// Each coin that flies into the money bar clinks as it lands, a step higher than the one before, so that the
/// money is heard going up as well as seen.
/// </summary>
public sealed class CoinTicks : Component
{
    public required GetPointBar coins;

    /// <summary>Lowest first; coins past the last play the last.</summary>
    public List<AudioClip> ticks = [];

    protected override void OnInit() => WorldDataKRV.OnGetMoney += OnGetMoney;

    protected override void OnDestroy() => WorldDataKRV.OnGetMoney -= OnGetMoney;

    // The coins fly in real time, the first in the bar's root time and each later one a step after, as the
    // bar times them.
    private void OnGetMoney(BigNumber value, int quantity)
    {
        if (ticks.Count == 0 || !coins.SceneObject.ActiveInHierarchy) return;
        for (var i = 0; i < quantity; i++)
        {
            var clip = ticks[Math.Min(i, ticks.Count - 1)];
            Tweens.After(coins.totalTimeRoot + coins.timeIncrease * i, () => AudioManager.Ins?.PlaySFX(clip));
        }
    }
}
