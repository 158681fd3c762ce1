/*
 * Runs the hand in a loop along the path points from the first frame, while a listener on the
 * stick's static event hides the whole object at the first real input.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using Headhunt.Game.Input;

namespace Headhunt.Game.Screens.Touch;

/// <summary>A hand that keeps showing how to drag the move stick, until the player first really moves.</summary>
public sealed class MovingTutorialKRV : Component
{
    // Below this a stick is only resting a thumb.
    private const float MoveThreshold = 0.01f;

    public float time = 1.5f;
    public Transform? hand;
    public List<Transform> paths = [];

    private Action<Vector2>? moved;

    protected override void OnFirstFrame()
    {
        if (hand != null && paths.Count > 0)
        {
            var points = paths.ConvertAll(p => p.LocalPosition);
            var h = hand;
            h.LocalPosition = points[0];
            // The hand already stands on the first point, so the path takes the rest; a lone point
            // stays, keeping the list non-empty.
            var waypoints = points.Count > 1 ? points.GetRange(1, points.Count - 1) : points;
            Tweens.Path(() => h.LocalPosition, v => h.LocalPosition = v, waypoints, time, PathKind.Linear, 10)
                .WithEase(Ease.Linear).WithLoops(-1, LoopType.Restart).BoundTo(h);
        }
        moved = OnMove;
        ControlPositionJoyStick.OnChangeMoveInput += moved;
    }

    private void OnMove(Vector2 input)
    {
        // Each axis is tested alone, so (0.008, 0.008) does not count as moving.
        if (MathF.Abs(input.X) > MoveThreshold || MathF.Abs(input.Y) > MoveThreshold) SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        // The event is static and would otherwise keep calling a destroyed component.
        if (moved != null) ControlPositionJoyStick.OnChangeMoveInput -= moved;
    }
}
