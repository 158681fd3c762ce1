using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Input;

/// <summary>
/// An on-screen stick: a handle inside a round background. The input is the thumb's offset from the
/// background's centre in background radii, kept on or inside the unit circle, with a dead zone, an axis
/// restriction and optional 8-way snapping of what it publishes.
/// </summary>
public class Joystick : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public bool autoSetUp = true;
    private float handleRange = 1f;
    private float deadZone;
    public AxisOptions axisOptions = AxisOptions.Both;
    public bool snapX;
    public bool snapY;
    public RectTransform? background;
    public RectTransform? handle;

    protected RectTransform? baseRect;
    protected Canvas? canvas;
    protected IViewCamera? cam;

    public Vector2 input;

    public Action? OnPointerUpCallBack;
    public Action? OnDragCallBack;
    public Action? OnPointerDownCallBack;

    public float Horizontal => snapX ? SnapFloat(input.X, AxisOptions.Horizontal) : input.X;
    public float Vertical => snapY ? SnapFloat(input.Y, AxisOptions.Vertical) : input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public float HandleRange { get => handleRange; set => handleRange = MathF.Abs(value); }
    public float DeadZone { get => deadZone; set => deadZone = MathF.Abs(value); }
    public AxisOptions AxisOptions { get => axisOptions; set => axisOptions = value; }
    public bool SnapX { get => snapX; set => snapX = value; }
    public bool SnapY { get => snapY; set => snapY = value; }

    protected override void OnInit()
    {
        autoSetUp = true;
        SetUp();
    }

    public virtual void SetUp()
    {
        handleRange = MathF.Abs(handleRange);
        deadZone = MathF.Abs(deadZone);
        baseRect = RectTransform;
        canvas = Canvas.Of(SceneObject);
        if (canvas == null) Log.Error("The Joystick is not placed inside a canvas");

        if (background != null) background.Pivot = new Vector2(0.5f);
        if (handle != null)
        {
            handle.AnchorMin = new Vector2(0.5f);
            handle.AnchorMax = new Vector2(0.5f);
            handle.Pivot = new Vector2(0.5f);
            handle.AnchoredPosition = Vector2.Zero;
        }
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        OnDrag(eventData);
        OnPointerDownCallBack?.Invoke();
    }

    public void OnDrag(PointerEventData eventData)
    {
        OnDragCallBack?.Invoke();
        cam = null;
        if (canvas is { RenderMode: CanvasRenderMode.ScreenSpaceCamera }) cam = canvas.WorldCamera;
        if (background == null) return;

        var position = Ui.ScreenPosition(background, cam);
        var radius = background.Size / 2f;
        var scale = canvas?.ScaleFactor ?? 1f;
        input = (eventData.Position - position) / (radius * scale);
        if (!float.IsFinite(input.X) || !float.IsFinite(input.Y)) input = Vector2.Zero;
        if (axisOptions == AxisOptions.Horizontal) input.Y = 0f;
        else if (axisOptions == AxisOptions.Vertical) input.X = 0f;
        var magnitude = input.Length();
        HandleInput(magnitude, magnitude > 0f ? input / magnitude : Vector2.Zero, radius, cam);
        if (handle != null) handle.AnchoredPosition = input * radius * handleRange;
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, IViewCamera? camera)
    {
        if (magnitude > deadZone)
        {
            if (magnitude > 1f) input = normalised;
        }
        else input = Vector2.Zero;
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        OnPointerUpCallBack?.Invoke();
        input = Vector2.Zero;
        if (handle != null) handle.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// −1, 0 or 1 for one published axis. With both axes free, the stick's angle from straight up picks one
    /// of eight directions, so that a thumb a little off an axis still reads as that axis alone.
    /// </summary>
    public float SnapFloat(float value, AxisOptions snapAxis)
    {
        if (value == 0f) return 0f;
        if (axisOptions != AxisOptions.Both) return value > 0f ? 1f : -1f;
        var angle = AngleFromUp(input);
        switch (snapAxis)
        {
            case AxisOptions.Horizontal:
                if (angle < 22.5f || angle > 157.5f) return 0f;
                return value > 0f ? 1f : -1f;
            case AxisOptions.Vertical:
                if (angle > 67.5f && angle < 112.5f) return 0f;
                return value > 0f ? 1f : -1f;
            default:
                return value;
        }
    }

    /// <summary>A screen point as an anchored position of the background inside this joystick's own rectangle.</summary>
    public Vector2 ScreenPointToAnchoredPosition(Vector2 screenPosition)
    {
        if (baseRect == null || background == null) return Vector2.Zero;
        if (!Ui.ScreenToLocal(baseRect, screenPosition, cam, out var local)) return Vector2.Zero;
        var size = baseRect.Size;
        return local - background.AnchorMax * size + baseRect.Pivot * size;
    }

    /// <summary>Eases the handle back to the centre.</summary>
    public void ResetHandle()
    {
        if (handle == null) return;
        var h = handle;
        Tweens.To(() => h.AnchoredPosition, v => h.AnchoredPosition = v, Vector2.Zero, 0.5f).BoundTo(h);
    }

    private static float AngleFromUp(Vector2 v)
    {
        var length = v.Length();
        if (length < 1e-15f) return 0f;
        var cos = Math.Clamp(v.Y / length, -1f, 1f);
        return MathF.Acos(cos) * (180f / MathF.PI);
    }
}
