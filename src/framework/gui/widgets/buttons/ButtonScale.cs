using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;
using ZTExtension.Audio;

namespace ZTExtension.UI;

/// <summary>
/// The framework's button: it shrinks while pressed, eases back when released, and plays the click sound on
/// every click, even when it is not interactable. A scene with such buttons must hold an audio manager.
/// </summary>
public class ButtonScale : Button
{
    public bool muteClickSound;

    protected bool isPressed;

    /// <summary>The scale factor while pressed.</summary>
    public float zoomInScale = 0.9f;

    /// <summary>The share of the remaining distance covered each frame, within 0 and 1.</summary>
    public float zoomSpeed = 0.5f;

    static ButtonScale() => StaticState.Register(() => OnClickButtonCallback = null);

    /// <summary>Raised on every click of any such button, with the button object's name.</summary>
    public static event Action<string>? OnClickButtonCallback;

    /// <summary>Called when the pointer goes down on the button while it is interactable.</summary>
    public Action? OnPointerDownCallback;

    protected override void OnDisable()
    {
        base.OnDisable();
        isPressed = false;
    }

    protected override void OnLateFrame()
    {
        var target = isPressed ? Vector3.One * zoomInScale : Vector3.One;
        var scaled = Transition == Transition.ColorTint && TargetGraphic != null ? TargetGraphic.Transform : Transform;
        scaled.LocalScale = Vector3.Lerp(scaled.LocalScale, target, Math.Clamp(zoomSpeed, 0f, 1f));
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        if (!IsInteractable()) return;
        OnPointerDownCallback?.Invoke();
        isPressed = true;
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        base.OnPointerUp(eventData);
        isPressed = false;
    }

    public override void OnPointerClick(PointerEventData eventData)
    {
        base.OnPointerClick(eventData);
        OnClickButtonCallback?.Invoke(SceneObject.Name);
        // A screen shown where no audio manager is (a preview, a test) clicks silently rather than failing.
        if (muteClickSound || AudioManager.Ins is not { } audio) return;
        audio.PlaySFX(audio.buttonClickAudio);
    }
}
