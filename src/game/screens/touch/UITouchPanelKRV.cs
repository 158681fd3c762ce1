using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;
using ZTExtension;

namespace Headhunt.Game.Screens.Touch;

/// <summary>
/// The invisible panel behind the HUD: a finger dragged on it turns the camera. It follows one finger at a
/// time and publishes how far that finger moved, in screen pixels, at most once a frame.
/// </summary>
public sealed class UITouchPanelKRV : Component, IPointerDownHandler, IPointerUpHandler
{
    // A touch this close to the press is taken to be the finger that pressed.
    private const float MatchDistance = 20f;

    static UITouchPanelKRV() => StaticState.Register(() => OnChangeInput = null);

    public static event Action<Vector2>? OnChangeInput;

    public bool isTouched;
    public Vector3 lastTouchPosition;

    /// <summary>The next movement only re-bases the position, so that a press never turns the camera by itself.</summary>
    public bool resetTouch;

    public int touchedFingerID;

    public void OnPointerDown(PointerEventData eventData)
    {
        resetTouch = true;
        isTouched = true;
        foreach (var touch in Touches.Active)
        {
            if (!touch.BeganThisFrame || Vector2.Distance(touch.Position, eventData.Position) >= MatchDistance) continue;
            touchedFingerID = touch.FingerId;
            Log.Info("Touched id: " + touch.FingerId);
        }
        lastTouchPosition = GestureExtension.GetFingerPosition(touchedFingerID);
    }

    public void OnPointerUp(PointerEventData eventData) => isTouched = false;

    protected override void OnFrame()
    {
        if (!isTouched) return;
        var position = GestureExtension.GetFingerPosition(touchedFingerID);
        if (Vector3.Distance(position, lastTouchPosition) <= 0f) return;
        var last = lastTouchPosition;
        lastTouchPosition = position;
        if (resetTouch)
        {
            resetTouch = false;
            return;
        }
        OnChangeInput?.Invoke(new Vector2(position.X - last.X, position.Y - last.Y));
    }

    protected override void OnDisable() => Tweens.After(0.1f, () => isTouched = false).BoundTo(this);

    protected override void OnFocusChanged(bool focused) => isTouched = false;

    protected override void OnPauseChanged(bool paused)
    {
        if (paused) isTouched = false;
    }

    private void EndInput() => isTouched = false;

    private Vector3 GetTouchedPos() => GestureExtension.GetFingerPosition(touchedFingerID);
}
