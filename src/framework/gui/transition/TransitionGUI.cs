using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace ZTExtension.GUI;

/// <summary>
/// A full-screen curtain that fades in, holds while the caller changes what lies behind it, and fades out,
/// all on real time. A level carries it.
/// </summary>
public sealed class TransitionGUI : Singleton<TransitionGUI>
{
    public float timeOpen;
    public float timeWait;
    public float timeClose;
    public required Image curtain;

    private readonly TransitionSettings settings = new();
    private Routine? transition;
    private Tween? fade;

    public bool IsShowing { get; private set; }

    protected override void OnFirstFrame() => curtain.SceneObject.SetActive(false);

    /// <summary>Starts a transition, stopping one in progress; register the callbacks on what it returns at once.</summary>
    public TransitionSettings ShowTransition()
    {
        StopRoutine(transition);
        fade?.Kill();
        transition = StartRoutine(IETransition());
        return settings;
    }

    private IEnumerator IETransition()
    {
        curtain.RaycastTarget = true;
        IsShowing = true;
        curtain.SceneObject.SetActive(true);
        curtain.Color = curtain.Color with { a = 0f };
        yield return fade = curtain.FadeTo(1f, timeOpen).WithEase(Ease.InOutSine).RealTime();
        settings.CallbackOpenComplete();
        yield return Wait.RealSeconds(timeWait);
        settings.CallbackClose();
        curtain.RaycastTarget = false;
        yield return fade = curtain.FadeTo(0f, timeClose).WithEase(Ease.InOutSine).RealTime();
        curtain.SceneObject.SetActive(false);
        IsShowing = false;
        settings.CallbackFinish();
    }
}
