/*
 * Turns pushes on a touch area, and keys or a gamepad, into the player's move direction. OnInit
 * hands the configured stick to SetMainJoyStick, which looks up its canvas and camera, hooks its
 * callbacks and sets it up. Pointer events are passed on to that stick, which keeps the thumb's
 * offset in its input field; OnFrame reads the field back and publishes it through a static event,
 * so listeners need no reference to this component.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Rendering;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Input;

/// <summary>
/// The touch area of the move stick: a press anywhere in it brings the joystick under the thumb. Each frame
/// it publishes one move vector, from the "Move" action (keys, gamepad) when that is pushed, else from the
/// joystick, and zero when neither is.
/// </summary>
public class ControlPositionJoyStick : Component, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>
    /// Static events outlive the component, so the registered callback drops their subscribers when
    /// StaticState runs it.
    /// </summary>
    static ControlPositionJoyStick() => StaticState.Register(() =>
    {
        OnChangeMoveInput = null;
        OnStartTouch = null;
    });

    /// <summary>Raised every frame, with zero when there is no input, so that listeners never keep a stale move.</summary>
    public static event Action<Vector2>? OnChangeMoveInput;

    public static event Action? OnStartTouch;

    public Joystick? _mJoyStick;
    public bool disableWhenNotUse;
    public SceneObject? tutorial;

    protected RectTransform? JoyStickParent;
    protected RectTransform? JoyStickRect;
    protected EventSystem? eventSystem;
    protected Canvas? _mCanvas;
    protected RectTransform? _mCanvasRect;
    protected Camera? _mCamera;
    protected RectTransform? rect;
    protected InputAction? moveInput;

    /// <summary>
    /// The stick that carries the hooks, kept apart from the public field so that unhooking still
    /// finds it if that field is reassigned.
    /// </summary>
    private Joystick? hooked;
    private Action? upHook, downHook, dragHook;

    public Joystick? JoyStick => _mJoyStick;

    protected override void OnInit()
    {
        JoyStickParent = RectTransform;
        SetMainJoyStick(_mJoyStick);
        moveInput = InputActions.Find("Move");
    }

    public void SetMainJoyStick(Joystick? joystick)
    {
        // Unhooking comes first, so a replaced stick stops calling back and passing the same stick
        // twice does not hook it twice.
        if (hooked != null)
        {
            hooked.OnPointerUpCallBack -= upHook;
            hooked.OnPointerDownCallBack -= downHook;
            hooked.OnDragCallBack -= dragHook;
        }
        _mJoyStick = joystick;
        hooked = joystick;
        if (joystick == null) return;

        JoyStickRect = joystick.RectTransform;
        _mCamera = Camera.Main;
        eventSystem = EventSystem.Current;
        _mCanvas = Canvas.Of(SceneObject);
        _mCanvasRect = _mCanvas?.RectTransform;

        upHook ??= OnPointerUpCallback;
        downHook ??= OnPointerDownCallback;
        dragHook ??= OnDragCallback;
        joystick.OnPointerUpCallBack += upHook;
        joystick.OnPointerDownCallBack += downHook;
        joystick.OnDragCallBack += dragHook;

        Init();
        joystick.SetUp();
        if (!disableWhenNotUse) joystick.SceneObject.SetActive(true);
    }

    protected virtual void Init() { }
    protected virtual void OnPointerUpCallback() { }
    protected virtual void OnPointerDownCallback() { }
    protected virtual void OnDragCallback() { }

    protected override void OnFrame()
    {
        var v = moveInput?.ReadValue<Vector2>() ?? Vector2.Zero;
        // Any push becomes length 1, so (0.3, 0.4) gives (0.6, 0.8); the length check avoids
        // dividing by zero.
        v = v.Length() > 1e-5f ? Vector2.Normalize(v) : Vector2.Zero;
        // The length is 1 or 0 here, so the stick counts only when the action is idle.
        if (v.LengthSquared() < 0.1f && _mJoyStick != null)
        {
            var stick = _mJoyStick;
            // With both axes free and snapped, an input of (0.2, 0.9) lies about 12.5 degrees from
            // up and gives (0, 1).
            v = new Vector2(
                stick.snapX ? stick.SnapFloat(stick.input.X, AxisOptions.Horizontal) : stick.input.X,
                stick.snapY ? stick.SnapFloat(stick.input.Y, AxisOptions.Vertical) : stick.input.Y);
        }
        OnChangeMoveInput?.Invoke(v);
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        OnStartTouch?.Invoke();
        if (_mJoyStick == null) return;
        // Moved before the press is forwarded, because the stick measures the thumb from where its
        // background then stands.
        if (JoyStickRect != null && JoyStickParent != null)
            JoyStickRect.AnchoredPosition = GetAnchorPos(JoyStickParent, eventData.CurrentRaycast.ScreenPosition);
        _mJoyStick.OnPointerDown(eventData);
        _mJoyStick.SceneObject.SetActive(true);
        tutorial?.SetActive(false);
    }

    public virtual void OnDrag(PointerEventData eventData) => _mJoyStick?.OnDrag(eventData);

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _mJoyStick?.OnPointerUp(eventData);
        if (disableWhenNotUse) _mJoyStick?.SceneObject.SetActive(false);
    }

    /// <summary>A screen point in the parent's local space, or zero when it cannot be converted.</summary>
    public Vector2 GetAnchorPos(RectTransform parent, Vector2 screenPosition)
    {
        // An overlay canvas is converted without a camera; other render modes, or no canvas, use
        // the main camera.
        IViewCamera? camera = _mCanvas is { RenderMode: CanvasRenderMode.ScreenSpaceOverlay } ? null : _mCamera;
        return Ui.ScreenToLocal(parent, screenPosition, camera, out var local) ? local : Vector2.Zero;
    }

    protected override void OnDisable() => Release();

    /// <summary>
    /// Gaining focus releases the stick too, as the flag is not read.
    /// </summary>
    protected override void OnFocusChanged(bool focused) => Release();

    protected override void OnPauseChanged(bool paused) => Release();

    // Leaving the window while steering must not leave the player running.
    private void Release()
    {
        if (_mJoyStick == null) return;
        // A made-up pointer-up zeroes the stick's input, so the next frame publishes no stick
        // movement; its up callback runs even if nothing was pressed.
        _mJoyStick.OnPointerUp(new PointerEventData(Touches.MouseFingerId));
        if (disableWhenNotUse) _mJoyStick.SceneObject.SetActive(false);
    }
}
