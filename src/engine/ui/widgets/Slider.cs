/*
 * Pointer input becomes a fraction of the track in UpdateDrag, then a value through
 * NormalizedValue, and ends in Set, where property changes to the range also arrive. Set limits
 * and rounds the value, redraws, and raises the event only for a changed value that was set
 * through Value or NormalizedValue. UpdateVisuals turns the fraction into anchors on the fill and
 * handle, so they follow their parent's size without further work.
 */
using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// A value between a minimum and a maximum, shown by a fill rectangle that grows from one end and a handle
/// that sits at the value. Pressing or dragging on it sets the value from the pointer; pressing on the handle
/// keeps the grip, so the handle does not jump to the finger.
/// </summary>
public sealed class Slider : Selectable, IInitializePotentialDragHandler, IDragHandler
{
    private float value;
    private float minValue, maxValue = 1f;
    private bool wholeNumbers;
    private SliderDirection direction;
    /// <summary>
    /// Distance from the handle's centre to the pointer at the press; zero when the press fell
    /// outside the handle.
    /// </summary>
    private Vector2 grip;

    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }

    public SliderDirection Direction
    {
        get => direction;
        set
        {
            direction = value;
            UpdateVisuals();
        }
    }

    public float MinValue
    {
        get => minValue;
        set
        {
            // The current value is brought into the new range without raising OnValueChanged, so
            // listeners do not hear of this adjustment.
            minValue = value;
            Set(this.value, notify: false);
        }
    }

    public float MaxValue
    {
        get => maxValue;
        set
        {
            maxValue = value;
            Set(this.value, notify: false);
        }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set
        {
            wholeNumbers = value;
            Set(this.value, notify: false);
        }
    }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>The value in 0..1 from the minimum to the maximum.</summary>
    public float NormalizedValue
    {
        // An empty range gives 0 instead of dividing by zero. A reversed range also works, since
        // both differences change sign.
        get => maxValue == minValue ? 0f : Math.Clamp((value - minValue) / (maxValue - minValue), 0f, 1f);
        set => Value = minValue + (maxValue - minValue) * value;
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    private int Axis => direction is SliderDirection.LeftToRight or SliderDirection.RightToLeft ? 0 : 1;
    private bool Reversed => direction is SliderDirection.RightToLeft or SliderDirection.TopToBottom;

    /// <summary>The rectangle that the pointer is measured against: the handle's or fill's parent, else the slider.</summary>
    private RectTransform Track => HandleRect?.ParentRect ?? FillRect?.ParentRect ?? RectTransform;

    protected override void OnInit()
    {
        base.OnInit();
        UpdateVisuals();
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        base.OnPointerDown(eventData);
        // The base has run first, so press state and tint are up to date even when the slider then
        // refuses the press.
        if (!IsInteractable()) return;
        grip = Vector2.Zero;
        var cam = eventData.PressEventCamera;
        if (HandleRect != null && HandleRect.Contains(eventData.Position, cam) && HandleRect.ScreenToLocal(eventData.Position, cam, out var local))
            grip = local - HandleRect.Rect.Center;
        else
            UpdateDrag(eventData, cam);
    }

    /// <summary>
    /// Movement counts from the first pixel, since the press itself has already gripped or moved
    /// the handle.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => eventData.UseDragThreshold = false;

    public void OnDrag(PointerEventData eventData)
    {
        // Checked again on each move, because the slider can be disabled in the middle of a drag.
        if (IsInteractable()) UpdateDrag(eventData, eventData.PressEventCamera);
    }

    private void UpdateDrag(PointerEventData eventData, IViewCamera? cam)
    {
        var track = Track;
        if (!track.ScreenToLocal(eventData.Position, cam, out var local)) return;
        var r = track.Rect;
        var axis = Axis;
        var length = axis == 0 ? r.Width : r.Height;
        if (length <= 0f) return;
        // On a track from -100 to 100, a pointer at 50 with no grip gives 0.75; a reversed
        // direction turns that into 0.25.
        var t = ((local - grip)[axis] - (axis == 0 ? r.X : r.Y)) / length;
        t = Math.Clamp(t, 0f, 1f);
        NormalizedValue = Reversed ? 1f - t : t;
    }

    private void Set(float v, bool notify)
    {
        // Ordering the bounds keeps Math.Clamp from throwing while MinValue is above MaxValue, as
        // can happen between setting one and the other.
        var lo = MathF.Min(minValue, maxValue);
        var hi = MathF.Max(minValue, maxValue);
        v = Math.Clamp(v, lo, hi);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        if (wholeNumbers) v = MathF.Round(v);
        if (v == value)
        {
            // The range may have changed around the same value: 5 moves from 0.5 to 0.25 when the
            // maximum goes from 10 to 20.
            UpdateVisuals();
            return;
        }
        // Stored and drawn before the event, so listeners read the new value.
        value = v;
        UpdateVisuals();
        if (notify) OnValueChanged.Invoke(v);
    }

    private void UpdateVisuals()
    {
        var t = NormalizedValue;
        var axis = Axis;
        if (FillRect != null)
        {
            // Both axes start at full span, which also resets the old axis after a change of
            // direction. At 0.3 the fill spans 0 to 0.3, or 0.7 to 1 when reversed.
            Vector2 min = Vector2.Zero, max = Vector2.One;
            if (Reversed) min[axis] = 1f - t;
            else max[axis] = t;
            FillRect.AnchorMin = min;
            FillRect.AnchorMax = max;
        }
        if (HandleRect != null)
        {
            Vector2 min = Vector2.Zero, max = Vector2.One;
            // Equal anchors pin the handle to a single point along the axis while it still spans
            // the track across it.
            min[axis] = max[axis] = Reversed ? 1f - t : t;
            HandleRect.AnchorMin = min;
            HandleRect.AnchorMax = max;
        }
    }
}
