using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using ZTExtension;
using ZTExtension.Animation;

/// <summary>Walks a transform through a chain of poses over and over, starting again on every enable.</summary>
public sealed class LoopTransformAnimationKRV : LoopingAnim
{
    public required Transform mainTransform;
    public required List<TweenTransformConfigs> configs;
    public bool reverse;
    public float gizmosSize;

    private string TweenID => "loop_transform_animation_" + InstanceId;

    protected override bool MustStartInEnable() => true;

    public override void Play()
    {
        Stop();
        StartRoutine(IELoop());
    }

    /// <summary>Kills this chain's tweens where they are; the transform stays put.</summary>
    public override void Stop()
    {
        Tweens.Kill(TweenID);
        StopAllRoutines();
    }

    /// <summary>Adds the chain's path to the debug lines, placed by the parent.</summary>
    public void DrawPath() => ChainPath.Draw(configs, Transform.Parent, gizmosSize);

    private IEnumerator IELoop()
    {
        var list = reverse ? configs.ReverseList() : configs;
        list[0].TransformConfigs.PasteValueTo(mainTransform);
        while (true)
            foreach (var step in list) yield return step.IEDoValueFor(mainTransform, TweenID);
    }
}
