/*
 * Drag and wheel handlers move the content directly, while OnLateFrame moves it by glide or spring
 * when no drag is on. These paths ask Offset how far the content would leave the viewport's edge,
 * and apply the result through SetContentPosition, which locks disabled axes and raises the event.
 * Velocity links the two phases: it is measured while dragging and spent after release. The
 * normalised setters take their own path through SetNormalized.
 */
using System.Numerics;

namespace Headhunt.Engine.UI;

/// <summary>
/// A viewport onto larger content that the player drags, flicks or scrolls with the wheel. After a flick
/// the content glides on and slows down; pulled past an end it springs back. Motion runs in real time, so
/// lists scroll while the game is paused.
/// </summary>
public sealed class ScrollRect : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    public required RectTransform Content { get; set; }

    /// <summary>The visible window; this object's rectangle when none is set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the spring takes, roughly, to bring overstretched content back.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of its speed a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units per wheel step.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    private Vector2 velocity;
    /// <summary>
    /// The two start values are fixed when a drag begins; previousPosition is where the content
    /// stood at the end of the last late frame, for measuring speed.
    /// </summary>
    private Vector2 pointerStart, contentStart, previousPosition;
    private bool dragging;
    /// <summary>
    /// The pointer that owns the drag; moves and releases of other pointers are ignored, so a
    /// second finger cannot make the content jump.
    /// </summary>
    private int dragPointer = -1;

    public Vector2 Velocity
    {
        get => velocity;
        set => velocity = value;
    }

    public bool IsDragging => dragging;

    private RectTransform View => Viewport ?? RectTransform;

    /// <summary>0 at the left or bottom end, 1 at the right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(GetNormalized(0), GetNormalized(1));
        // Each axis is set separately, so one assignment can raise OnValueChanged twice.
        set
        {
            SetNormalized(value.X, 0);
            SetNormalized(value.Y, 1);
        }
    }

    public float VerticalNormalizedPosition
    {
        get => GetNormalized(1);
        set => SetNormalized(value, 1);
    }

    public float HorizontalNormalizedPosition
    {
        get => GetNormalized(0);
        set => SetNormalized(value, 0);
    }

    public void StopMovement() => velocity = Vector2.Zero;

    protected override void OnDisable()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    /// <summary>
    /// A press stops a glide at once, before it is known whether a drag will follow.
    /// </summary>
    public void OnInitializePotentialDrag(PointerEventData eventData) => velocity = Vector2.Zero;

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (dragging) return;
        if (!View.ScreenToLocal(eventData.Position, eventData.PressEventCamera, out pointerStart)) return;
        dragging = true;
        dragPointer = eventData.PointerId;
        contentStart = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.PointerId != dragPointer) return;
        if (!View.ScreenToLocal(eventData.Position, eventData.PressEventCamera, out var cursor)) return;
        // The target is worked out from the start of the drag, not from the last event, so
        // clamping and resistance do not build up and the content stays tied to the pointer.
        var position = contentStart + (cursor - pointerStart);
        // Bounds describes the content where it is now, so Offset needs the move relative to the
        // current position.
        var offset = Offset(position - Content.AnchoredPosition);
        position += offset;
        // The offset has just put the content back at the edge; subtracting a damped part of it
        // lets the content pass the edge by less than the pointer did.
        if (Movement == ScrollMovement.Elastic)
        {
            var viewSize = View.Rect.Size;
            if (offset.X != 0f) position.X -= RubberDelta(offset.X, viewSize.X);
            if (offset.Y != 0f) position.Y -= RubberDelta(offset.Y, viewSize.Y);
        }
        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.PointerId == dragPointer) dragging = false;
    }

    public void OnScroll(PointerEventData eventData)
    {
        var delta = eventData.ScrollDelta;
        // The wheel turned away from the player shows what lies above.
        delta.Y = -delta.Y;
        // With one scrollable axis the stronger wheel component drives it, so a sideways wheel
        // still scrolls a vertical list.
        if (Vertical && !Horizontal)
        {
            if (MathF.Abs(delta.X) > MathF.Abs(delta.Y)) delta.Y = delta.X;
            delta.X = 0f;
        }
        else if (Horizontal && !Vertical)
        {
            if (MathF.Abs(delta.Y) > MathF.Abs(delta.X)) delta.X = delta.Y;
            delta.Y = 0f;
        }
        var position = Content.AnchoredPosition + delta * ScrollSensitivity;
        // Elastic content may go past the end here; OnLateFrame then springs it back.
        if (Movement == ScrollMovement.Clamped) position += Offset(position - Content.AnchoredPosition);
        SetContentPosition(position);
    }

    protected override void OnLateFrame()
    {
        var dt = Time.RealDeltaTime;
        // Without elapsed time there is no motion, and the speed measurement below would divide by
        // zero.
        if (dt <= 0f) return;
        var offset = Offset(Vector2.Zero);
        if (!dragging && (offset != Vector2.Zero || velocity != Vector2.Zero))
        {
            var position = Content.AnchoredPosition;
            for (var axis = 0; axis < 2; axis++)
            {
                // A glide that crosses an end switches to the spring on the next frame and hands
                // over its speed, so the motion does not break.
                if (Movement == ScrollMovement.Elastic && offset[axis] != 0f)
                {
                    var speed = velocity[axis];
                    position[axis] = SmoothDamp(position[axis], position[axis] + offset[axis], ref speed, Elasticity, dt);
                    if (MathF.Abs(speed) < 1f) speed = 0f;
                    velocity[axis] = speed;
                }
                else if (Inertia)
                {
                    // Raising the rate to dt makes the slowdown independent of frame rate: at
                    // 0.135, a speed of 1000 falls to 135 after one second however many frames it
                    // took. Below 1 unit per second it stops.
                    velocity[axis] *= MathF.Pow(DecelerationRate, dt);
                    if (MathF.Abs(velocity[axis]) < 1f) velocity[axis] = 0f;
                    position[axis] += velocity[axis] * dt;
                }
                else
                {
                    velocity[axis] = 0f;
                }
            }
            if (Movement == ScrollMovement.Clamped) position += Offset(position - Content.AnchoredPosition);
            SetContentPosition(position);
        }
        if (dragging && Inertia)
        {
            var now = (Content.AnchoredPosition - previousPosition) / dt;
            // Blending smooths uneven pointer movement: a frame of 1/60 s gives the new speed a
            // weight of 1/6. Holding still before release lets the speed fade, so the content does
            // not fly off.
            velocity = Vector2.Lerp(velocity, now, MathF.Min(1f, dt * 10f));
        }
        previousPosition = Content.AnchoredPosition;
    }

    private void SetContentPosition(Vector2 position)
    {
        var current = Content.AnchoredPosition;
        if (!Horizontal) position.X = current.X;
        if (!Vertical) position.Y = current.Y;
        // Listeners hear only of real moves, so a drag against a clamped end raises nothing.
        if (position == current) return;
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>The content's bounds in the viewport's space, widened to the viewport when smaller, about the content's pivot.</summary>
    private (Rect View, Rect Content) Bounds()
    {
        var view = View.Rect;
        // Takes content coordinates to world and then into the viewport's space, where both
        // rectangles can be compared.
        var toView = Content.LocalToWorld * View.WorldToLocal;
        var r = Content.Rect;
        var a = Vector2.Transform(r.Min, toView);
        var b = Vector2.Transform(r.Max, toView);
        var min = Vector2.Min(a, b);
        var size = Vector2.Abs(b - a);
        var centre = min + size / 2f;
        var excess = view.Size - size;
        var pivot = Content.Pivot;
        for (var axis = 0; axis < 2; axis++)
        {
            if (excess[axis] <= 0f) continue;
            // Shifting the centre keeps the pivot's side in place. Content 100 high with its pivot
            // at the top, in a view of 300, has an excess of 200: the centre drops by 100 and the
            // top edge stays where it was.
            centre[axis] -= excess[axis] * (pivot[axis] - 0.5f);
            size[axis] = view.Size[axis];
        }
        return (view, new Rect(centre.X - size.X / 2f, centre.Y - size.Y / 2f, size.X, size.Y));
    }

    /// <summary>How far the content, moved by delta, must come back to fill the viewport.</summary>
    private Vector2 Offset(Vector2 delta)
    {
        if (Movement == ScrollMovement.Unrestricted) return Vector2.Zero;
        var (view, content) = Bounds();
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            var min = content.X + delta.X;
            var max = content.XMax + delta.X;
            if (view.X - min < -0.001f) offset.X = view.X - min;
            else if (view.XMax - max > 0.001f) offset.X = view.XMax - max;
        }
        if (Vertical)
        {
            var min = content.Y + delta.Y;
            var max = content.YMax + delta.Y;
            if (view.YMax - max > 0.001f) offset.Y = view.YMax - max;
            else if (view.Y - min < -0.001f) offset.Y = view.Y - min;
        }
        return offset;
    }

    private float GetNormalized(int axis)
    {
        var (view, content) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        // With nothing hidden there is no range to divide by, so the result is just one end or the
        // other.
        if (hidden <= 0f) return view.Min[axis] > content.Min[axis] ? 1f : 0f;
        // Content of 1000 in a view of 400 hides 600; if it starts 150 below the view's lower
        // edge, the result is 0.25.
        return (view.Min[axis] - content.Min[axis]) / hidden;
    }

    /// <summary>
    /// Inverts GetNormalized: 0.25 of 600 hidden puts the content's lower edge 150 below the
    /// view's. The value is not clamped, and the Horizontal and Vertical switches are not
    /// consulted. Any speed on the axis is dropped so that a glide does not carry the content away
    /// from the new position.
    /// </summary>
    private void SetNormalized(float value, int axis)
    {
        var (view, content) = Bounds();
        var hidden = content.Size[axis] - view.Size[axis];
        var wanted = view.Min[axis] - value * hidden;
        var shift = wanted - content.Min[axis];
        if (MathF.Abs(shift) <= 0.01f) return;
        var p = Content.AnchoredPosition;
        p[axis] += shift;
        Content.AnchoredPosition = p;
        velocity[axis] = 0f;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    /// <summary>
    /// Resistance grows with distance and the result stays below the view size. In a view of 400, a
    /// pull of 100 past the end shows as about 48. The sign follows the input.
    /// </summary>
    private static float RubberDelta(float overStretching, float viewSize) =>
        (1f - 1f / (MathF.Abs(overStretching) * 0.55f / viewSize + 1f)) * viewSize * MathF.Sign(overStretching);

    /// <summary>A critically damped spring towards the target.</summary>
    private static float SmoothDamp(float current, float target, ref float speed, float smoothTime, float dt)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (speed + omega * change) * dt;
        speed = (speed - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // True when the step has reached or crossed the target from either side; it then lands
        // exactly there and the speed becomes 0, so the spring cannot oscillate.
        if (target - current > 0f == result > target)
        {
            result = target;
            speed = (result - target) / dt;
        }
        return result;
    }
}
