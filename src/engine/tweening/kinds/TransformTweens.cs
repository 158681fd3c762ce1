using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>
/// Tweens of a transform's placement. Each is bound to the transform: it keeps running while the object is
/// inactive, and ends without a callback once the object is destroyed.
/// </summary>
public static class TransformTweens
{
    public static ValueTween<Vector3> MoveTo(this Transform t, Vector3 position, float duration) =>
        Tweens.To(() => t.Position, v => t.Position = v, position, duration).BoundTo(t);

    public static ValueTween<Vector3> MoveLocalTo(this Transform t, Vector3 localPosition, float duration) =>
        Tweens.To(() => t.LocalPosition, v => t.LocalPosition = v, localPosition, duration).BoundTo(t);

    /// <summary>Turns to the world rotation given by Euler degrees.</summary>
    public static ValueTween<Vector3> RotateTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Start(new RotationTween(() => t.EulerAngles, v => t.EulerAngles = v, q => t.Rotation = q, euler, duration, mode), t);

    /// <summary>Turns to the local rotation given by Euler degrees.</summary>
    public static ValueTween<Vector3> RotateLocalTo(this Transform t, Vector3 euler, float duration, RotateMode mode = RotateMode.Shortest) =>
        Start(new RotationTween(() => t.LocalEulerAngles, v => t.LocalEulerAngles = v, q => t.LocalRotation = q, euler, duration, mode), t);

    public static ValueTween<Vector3> ScaleTo(this Transform t, Vector3 scale, float duration) =>
        Tweens.To(() => t.LocalScale, v => t.LocalScale = v, scale, duration).BoundTo(t);

    /// <summary>Hops to a world position in arcs that peak <paramref name="power"/> above the way.</summary>
    public static ValueTween<Vector3> JumpTo(this Transform t, Vector3 position, float power, int jumps, float duration) =>
        Tweens.Jump(() => t.Position, v => t.Position = v, position, power, jumps, duration).BoundTo(t);

    /// <summary>Shakes the local position and brings it back; see <see cref="Tweens.Shake"/>.</summary>
    public static ValueTween<Vector3> Shake(
        this Transform t, float duration, Vector3 strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Tweens.Shake(() => t.LocalPosition, v => t.LocalPosition = v, duration, strength, vibrato, randomness, fadeOut).BoundTo(t);

    /// <inheritdoc cref="Shake(Transform, float, Vector3, int, float, bool)"/>
    public static ValueTween<Vector3> Shake(
        this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        t.Shake(duration, new Vector3(strength), vibrato, randomness, fadeOut);

    /// <summary>Travels from where it is through world waypoints.</summary>
    public static PathTween FollowPath(
        this Transform t, IReadOnlyList<Vector3> waypoints, float duration, PathKind kind = PathKind.Linear, int resolution = 10) =>
        Tweens.Path(() => t.Position, v => t.Position = v, waypoints, duration, kind, resolution).BoundTo(t);

    /// <summary>Travels from where it is through local waypoints.</summary>
    public static PathTween FollowLocalPath(
        this Transform t, IReadOnlyList<Vector3> waypoints, float duration, PathKind kind = PathKind.Linear, int resolution = 10) =>
        Tweens.Path(() => t.LocalPosition, v => t.LocalPosition = v, waypoints, duration, kind, resolution).BoundTo(t);

    public static ValueTween<Vector2> MoveAnchoredTo(this RectTransform r, Vector2 anchoredPosition, float duration) =>
        Tweens.To(() => r.AnchoredPosition, v => r.AnchoredPosition = v, anchoredPosition, duration).BoundTo(r);

    /// <summary>Tweens the size delta, the size beyond what the anchors give.</summary>
    public static ValueTween<Vector2> ResizeTo(this RectTransform r, Vector2 sizeDelta, float duration) =>
        Tweens.To(() => r.SizeDelta, v => r.SizeDelta = v, sizeDelta, duration).BoundTo(r);

    private static ValueTween<Vector3> Start(RotationTween tween, Transform t) => Tweens.Start(tween).BoundTo(t);
}
