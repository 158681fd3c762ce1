using System.Collections;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;
using ZTExtension;
using ZTExtension.Animation;

/// <summary>Walks a transform through a chain of poses a set number of times, then reports its end.</summary>
public sealed class SingleTransformAnimationKRV : SingleAnimation
{
    public required Transform mainTransform;
    public required List<TweenTransformConfigs> configs;
    public bool reverse;
    public float gizmosSize = 0.5f;

    /// <summary>Passes through the chain; negative plays without end.</summary>
    public int loop;

    private string TweenID => "loop_transform_animation_" + InstanceId;

    /// <summary>The chain in playing order: a fresh reversed copy on each read when reversed.</summary>
    public List<TweenTransformConfigs> Configs => reverse ? configs.ReverseList() : configs;

    public override void Play(Action? finish)
    {
        Stop();
        StartRoutine(IEPasses(finish));
    }

    /// <summary>Kills this chain's tweens and puts the transform back on the first pose.</summary>
    public override void Stop()
    {
        Tweens.Kill(TweenID);
        StopAllRoutines();
        Configs[0].TransformConfigs.PasteValueTo(mainTransform);
    }

    /// <summary>Adds the chain's path to the debug lines, placed by the parent.</summary>
    public void DrawPath() => ChainPath.Draw(configs, Transform.Parent, gizmosSize);

    private IEnumerator IEPasses(Action? finish)
    {
        var count = 0;
        while (count < loop || loop < 0)
        {
            count++;
            foreach (var step in Configs) yield return step.IEDoValueFor(mainTransform, TweenID);
        }
        finish?.Invoke();
    }
}
