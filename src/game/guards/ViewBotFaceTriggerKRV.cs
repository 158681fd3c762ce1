using System.Collections;
using Headhunt.Game.Cameras;
using Headhunt.Game.Player;
using Headhunt.Game.Session;

namespace Headhunt.Game.Guards;

/// <summary>
/// The first time the player walks in, the camera shows him the guard's face, and the guard switches on once
/// the shots are over. It stays spent until a replay.
/// </summary>
public sealed class ViewBotFaceTriggerKRV : PlayerTriggerKRV
{
    public required CameraViewGroupKRV viewGroup;
    public required PoliceBotKRV bot;
    public bool isView;

    protected override void OnFirstFrame() => GameplayManagerKRV.OnReplay += ResetView;

    protected override void OnDestroy() => GameplayManagerKRV.OnReplay -= ResetView;

    public override void OnPlayerEnter(PlayerKRV player)
    {
        if (isView) return;
        isView = true;
        StartRoutine(IEView());
    }

    private IEnumerator IEView()
    {
        yield return viewGroup.IEView();
        bot.Active();
    }

    private void ResetView() => isView = false;
}
