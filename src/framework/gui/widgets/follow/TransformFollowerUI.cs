using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace ZTExtension.UI;

/// <summary>
/// A pooled screen widget that pins itself over a world transform, or over the point where that transform
/// stood, late in every frame once everything else has moved. Nothing hides it off screen.
/// </summary>
public class TransformFollowerUI : RecyclableObject
{
    private static readonly Vector2 NoTargetPosition = new(100f, 100f);

    /// <summary>Follow the point captured when the target was set, not the target as it moves.</summary>
    public bool notFollowByTransform;

    protected RectTransform rect = null!;
    protected Transform? target;
    protected RectTransform? parent;
    protected Vector2 targetAnchorPos;
    protected Tween? tween;
    protected Vector3 targetPosition;

    protected override void OnInit() => rect = RectTransform;

    protected override void OnFirstFrame() => parent = Transform.Parent as RectTransform;

    protected override void OnLateFrame() => ResetPos();

    public TransformFollowerUI SetFollowTarget(Transform target)
    {
        this.target = target;
        targetPosition = target.Position;
        return this;
    }

    public TransformFollowerUI SetParent(RectTransform parent)
    {
        this.parent = parent;
        return this;
    }

    public TransformFollowerUI ResetTransform()
    {
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        return this;
    }

    public TransformFollowerUI ResetPos()
    {
        targetAnchorPos = AnchorPosition();
        if (parent != null) targetAnchorPos = TransformFollowerManager.Ins!.KeepClear(parent, rect, targetAnchorPos);
        rect.AnchoredPosition = targetAnchorPos;
        return this;
    }

    public void ScaleUp() => ScaleTo(1.3f);

    public void ScaleDown() => ScaleTo(1f);

    /// <summary>The angle of the direction in the screen plane, in degrees from the x axis.</summary>
    public float GetRightZAngle(Vector3 direction) => MathF.Atan2(direction.Y, direction.X) * (180f / MathF.PI);

    // A lost target parks the widget at a fixed point rather than failing every frame.
    private Vector2 AnchorPosition()
    {
        var manager = TransformFollowerManager.Ins!;
        if (notFollowByTransform) return manager.GetAnchorPos(parent!, targetPosition);
        if (target == null || target.SceneObject.IsDestroyed) return NoTargetPosition;
        return manager.GetAnchorPos(parent!, target.Position);
    }

    private void ScaleTo(float scale)
    {
        tween?.Kill();
        tween = Transform.ScaleTo(new Vector3(scale), 0.2f).WithEase(Ease.InOutSine);
    }
}
