using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Workers;
using ZTExtension.Audio;

namespace Headhunt.Content.Effects;

/// <summary>
/// A world button pressed with its key clicks and gives a little jump, as it does under a finger. The key
/// presses a button that was shown, so the answer goes by whether it was shown when the last frame ended:
/// pressing it may well have taken it away since.
/// </summary>
public sealed class ButtonKeyFeedback<T> : Component where T : FollowTransformButtonKRV
{
    public required WorldButtonPointKRV<T> point;

    public Key key = Key.E;

    private bool shown;

    protected override void OnFrame()
    {
        if (!shown || !Keyboard.WasPressed(key)) return;
        AudioManager.Ins?.PlayButtonClickSFX();
        if (point.IsShown) Jump(point.Follower.button.Transform);
    }

    protected override void OnLateFrame() => shown = point.IsShown;

    private static void Jump(Transform button)
    {
        button.LocalScale = Vector3.One;
        Tweens.Sequence()
            .At(0f, button.ScaleTo(new Vector3(0.86f), 0.06f))
            .At(0.06f, button.ScaleTo(Vector3.One, 0.16f).WithEase(Ease.OutBack))
            .RealTime();
    }
}
