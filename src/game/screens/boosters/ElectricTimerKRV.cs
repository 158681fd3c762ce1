using Headhunt.Engine;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>A countdown that is shown only while it runs, for a charge that lasts a while.</summary>
public sealed class ElectricTimerKRV : Component
{
    public required CountDownGroupKRV countDown;

    protected override void OnFirstFrame() => countDown.SceneObject.SetActive(false);

    public void OnEnableElectric(float time)
    {
        countDown.SceneObject.SetActive(true);
        countDown.CountDown(time, OffElectric);
    }

    public void OffElectric() => countDown.SceneObject.SetActive(false);
}
