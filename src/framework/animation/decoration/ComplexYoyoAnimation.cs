using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>
/// Bobs an object along one axis, on a way fixed when it initialises. Reversed, it also swaps which times
/// and stays go with the way out and the way back. Stopping leaves it where it is.
/// </summary>
public sealed class ComplexYoyoAnimation : LoopingAnim
{
    public bool reverse;
    public float distance = 0.1f;
    public float timeDo1 = 1f;
    public float timeDo2 = 1f;
    public float timeDelay;
    public bool useStay;
    public float timeStay1;
    public float timeStay2;
    public float gizmosSize = 0.1f;
    public Ease ease = Ease.InOutSine;
    public AnimAxis axis = AnimAxis.Y;
    public AnimPivot pivot = AnimPivot.Positive;
    public bool alwayUpdate = true;
    public LoopType loopType = LoopType.Yoyo;

    private Tween? playingTween;
    private Vector3[] path = [];

    protected override void OnInit() => path = YoyoPath.From(Transform.LocalPosition, axis, pivot, distance, reverse);

    protected override bool MustStartInEnable() => false;

    public override void Play() => StartRoutine(IEPlay());

    public override void Stop()
    {
        playingTween?.Kill();
        StopAllRoutines();
    }

    /// <summary>Adds the way to the debug lines.</summary>
    public void DrawPath() =>
        YoyoPath.Draw(IsInitialized ? path : YoyoPath.From(Transform.LocalPosition, axis, pivot, distance, reverse), Transform.Parent, gizmosSize);

    private IEnumerator IEPlay()
    {
        var (outTime, outStay, backTime, backStay) = reverse
            ? (timeDo2, timeStay2, timeDo1, timeStay1)
            : (timeDo1, timeStay1, timeDo2, timeStay2);
        Transform.LocalPosition = path[0];
        yield return YoyoPath.Pause(timeDelay, alwayUpdate);
        while (true)
        {
            yield return IEMove(path[1], outTime, outStay);
            yield return IEMove(path[0], backTime, backStay);
        }
    }

    private IEnumerator IEMove(Vector3 to, float time, float stay)
    {
        yield return playingTween = YoyoPath.Move(Transform, to, time, ease, alwayUpdate);
        if (useStay) yield return YoyoPath.Pause(stay, alwayUpdate);
    }
}
