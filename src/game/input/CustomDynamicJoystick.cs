using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.UI;

namespace Headhunt.Game.Input;

/// <summary>
/// A joystick that appears under the thumb and is dragged along once the thumb goes further than
/// <see cref="MoveThreshold"/> radii from its centre, so that the stick is always within reach.
/// </summary>
public sealed class CustomDynamicJoystick : Joystick
{
    private float moveThreshold = 1f;

    public float MoveThreshold { get => moveThreshold; set => moveThreshold = MathF.Abs(value); }

    public override void SetUp()
    {
        moveThreshold = MathF.Abs(moveThreshold);
        base.SetUp();
        background?.SceneObject.SetActive(false);
    }

    public override void OnPointerDown(PointerEventData eventData)
    {
        if (background != null)
        {
            background.AnchoredPosition = ScreenPointToAnchoredPosition(eventData.Position);
            background.SceneObject.SetActive(true);
        }
        base.OnDrag(eventData);
        OnPointerDownCallBack?.Invoke();
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        background?.SceneObject.SetActive(false);
        base.OnPointerUp(eventData);
    }

    protected override void HandleInput(float magnitude, Vector2 normalised, Vector2 radius, IViewCamera? camera)
    {
        if (magnitude > moveThreshold && background != null)
        {
            var difference = normalised * (magnitude - moveThreshold) * radius;
            background.AnchoredPosition += difference;
        }
        base.HandleInput(magnitude, normalised, radius, camera);
    }
}
