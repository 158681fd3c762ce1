using System.Collections;
using Headhunt.Engine;
using ZTExtension;

/// <summary>
/// A toggler that walks a transform through a chain of poses: entry 0 is closed, the last entry open.
/// Opening plays the chain forwards, closing backwards, each from wherever the transform is.
/// </summary>
public sealed class ChainTransformTogglerKRV : BaseToggler
{
    public required Transform mainTransform;
    public required List<TweenTransformConfigs> configs;
    public bool reverse;
    public float gizmosSize = 0.5f;

    private string TweenID => "loop_transform_animation_" + InstanceId;

    /// <summary>Pastes the end pose; tweens under way are left to run.</summary>
    public override void SetState(bool isOpen) => configs[isOpen ? configs.Count - 1 : 0].TransformConfigs.PasteValueTo(mainTransform);

    /// <summary>An interrupted step's tweens run on to their ends; only the chain stops.</summary>
    public override void Open(Action? finish)
    {
        StopAllRoutines();
        DoAnimation(false, finish);
    }

    /// <inheritdoc cref="Open"/>
    public override void Close(Action? finish)
    {
        StopAllRoutines();
        DoAnimation(true, finish);
    }

    public void DoAnimation(bool reverse, Action? finish) => StartRoutine(IEDoAnimation(reverse, finish));

    /// <summary>Adds the chain's path to the debug lines, placed by the parent; nothing without a parent.</summary>
    public void DrawPath()
    {
        if (Transform.Parent == null) return;
        ChainPath.Draw(configs, Transform.Parent, gizmosSize);
    }

    private IEnumerator IEDoAnimation(bool reverse, Action? finish)
    {
        var list = reverse ? configs.ReverseList() : configs;
        for (var i = 1; i < list.Count; i++) yield return list[i].IEDoValueFor(mainTransform, TweenID);
        finish?.Invoke();
    }
}
