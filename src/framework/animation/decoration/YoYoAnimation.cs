using System.Collections;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Tweening;

namespace ZTExtension.Animation;

/// <summary>
/// Bobs an object along one axis from where it first stood, starting again on every enable. By default it
/// runs on real time, so it keeps bobbing under a pausing popup.
/// </summary>
public sealed class YoYoAnimation : LoopingAnim
{
    public bool reverse;

    /// <summary>Jump back to the start after each move out, instead of moving back.</summary>
    public bool restart;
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

    /// <summary>Real time rather than game time.</summary>
    public bool alwayUpdate = true;

    private Tween? playingTween;
    private Vector3 root;

    protected override void OnInit() => root = Transform.LocalPosition;

    protected override bool MustStartInEnable() => true;

    /// <summary>Only the move under way is killed: a routine from an earlier play goes on.</summary>
    public override void Play() => StartRoutine(IEPlay());

    /// <summary>Glides back to where it first stood.</summary>
    public override void Stop()
    {
        playingTween?.Kill();
        playingTween = YoyoPath.Move(Transform, root, timeDo1, ease, alwayUpdate);
        StopAllRoutines();
    }

    /// <summary>Adds the way to the debug lines.</summary>
    public void DrawPath() =>
        YoyoPath.Draw(YoyoPath.From(IsInitialized ? root : Transform.LocalPosition, axis, pivot, distance, reverse), Transform.Parent, gizmosSize);

    private IEnumerator IEPlay()
    {
        playingTween?.Kill();
        Transform.LocalPosition = root;
        var path = YoyoPath.From(root, axis, pivot, distance, reverse);
        Transform.LocalPosition = path[0];
        yield return YoyoPath.Pause(timeDelay, alwayUpdate);
        while (true)
        {
            if (restart) Transform.LocalPosition = path[0];
            yield return IEMove(path[1], timeDo1, timeStay1);
            if (!restart) yield return IEMove(path[0], timeDo2, timeStay2);
        }
    }

    private IEnumerator IEMove(Vector3 to, float time, float stay)
    {
        yield return playingTween = YoyoPath.Move(Transform, to, time, ease, alwayUpdate);
        if (useStay) yield return YoyoPath.Pause(stay, alwayUpdate);
    }
}
