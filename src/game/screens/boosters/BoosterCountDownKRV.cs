/*
 * Follows the booster manager's static state event from the first frame until destruction, showing
 * the countdown group only while the one configured booster runs.
 */
using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Boosters;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>A booster's time left, shown apart from its button while it runs.</summary>
public sealed class BoosterCountDownKRV : Component
{
    public Image? avatar;
    public required BoosterKRV booster;
    public required CountDownGroupKRV countDown;

    protected override void OnFirstFrame()
    {
        if (avatar != null) avatar.Sprite = booster.Avatar;
        countDown.SceneObject.SetActive(false);
        BoosterManagerKRV.OnUpdateBoosterState += OnUpdateBoosterState;
    }

    /// <summary>
    /// The event is static, so a handler left on it would keep this component referenced and still
    /// called after its destruction.
    /// </summary>
    protected override void OnDestroy() => BoosterManagerKRV.OnUpdateBoosterState -= OnUpdateBoosterState;

    private void OnUpdateBoosterState(BoosterKRV changed, bool active)
    {
        if (!booster.HasSameID(changed)) return;
        countDown.SceneObject.SetActive(active);
        if (active) countDown.CountDown(changed.TimeUse);
    }
}
