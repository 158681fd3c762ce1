using System.Collections;
using System.Globalization;
using API.Ads;
using API.RemoteConfig;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace API;

/// <summary>
/// The start-up screen: its bar fills while the start-up app-open advert gets its chance, then it waits for
/// the opener's own condition, shows the banner and closes, which runs the opener's close callback.
/// </summary>
public sealed class LoadingGUI : BaseGUI
{
    public required Image loadImage;

    /// <summary>Seconds of the final fill, once the start-up advert is over.</summary>
    public float endLoadTime = 1f;

    /// <summary>Also waits for remote configuration before the final fill.</summary>
    public bool waitFirebase;

    private Tween? loadTween;
    private Func<bool>? Wait;
    private bool needWait;
    private bool loadEnded;

    public override void Open()
    {
        base.Open();
        StartLoad();
    }

    /// <summary>Loading does not end before the condition holds; returns the screen, to chain after opening.</summary>
    public LoadingGUI SetWait(Func<bool> wait)
    {
        Wait = wait;
        needWait = true;
        return this;
    }

    public bool CheckEnd()
    {
        if (AdManager.Ins is not { IsAOAShowed: true }) return false;
        return !waitFirebase || RemoteConfigManager.Ins is { IsFetchedDatas: true };
    }

    private void StartLoad()
    {
        loadImage.FillAmount = 0f;
        var time = (AdManager.Ins?.RemoteSettings.MaxTimeLoadAOAInStart ?? new AdsRemoteSetting().MaxTimeLoadAOAInStart) + 1f;
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Load in {0}s.", time));
        Load(time, 1f, EndLoad);
        StartRoutine(IEWait());
    }

    private void Load(float duration, float amount, Action done)
    {
        // Killed, not completed: the fill it replaces must not end loading.
        loadTween?.Kill();
        loadTween = loadImage.FillTo(amount, duration).WithEase(Ease.Linear).RealTime().OnDone(done);
    }

    private IEnumerator IEWait()
    {
        yield return Headhunt.Engine.Wait.Until(CheckEnd);
        if (!loadEnded) Load(endLoadTime, 1f, EndLoad);
    }

    private void EndLoad()
    {
        if (loadEnded) return;
        loadEnded = true;
        StartRoutine(IEEndLoad());
    }

    private IEnumerator IEEndLoad()
    {
        if (needWait) yield return Headhunt.Engine.Wait.Until(Wait!);
        AdManager.Ins?.ShowBanner();
        Close();
    }
}
