using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension.GUI;

namespace Headhunt.Game.Screens;

/// <summary>
/// A short notice that closes itself. It is not a popup: it neither pauses nor blocks, and it counts its time
/// in real seconds, so that a notice shown over a paused game still goes away.
/// </summary>
public sealed class NotifyGUIKRV : BaseGUI
{
    public required Text contentText;

    /// <summary>Seconds of real time the notice stays once it has shown.</summary>
    public float timeClose = 2f;

    private Tween? closeTween;

    public void SetContent(string content) => contentText.Value = content;

    public override void Open()
    {
        base.Open();
        // Shown again while up: the old countdown must not cut the new notice short.
        closeTween?.Kill();
        closeTween = null;
    }

    public override void OnOpened()
    {
        base.OnOpened();
        closeTween = Tweens.After(timeClose, Close);
    }
}
