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

    // As close to its end as a tween counts as there, frame lengths being summed in floats.
    private const double ArrivalTolerance = 1e-6;

    // The glide back of a stop.
    private Tween? playingTween;
    private Vector3 root;

    protected override void OnInit() => root = Transform.LocalPosition;

    protected override bool MustStartInEnable() => true;

    /// <summary>Ends the glide back of a stop; a routine from an earlier play goes on, under this one's moves.</summary>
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
        // Waits run on the routine's own clock too, as a timed wait would: over at the first frame after they
        // begin whose time has reached their end.
        var until = Clock + timeDelay;
        do yield return null;
        while (Clock < until);
        var outward = true;
        while (true)
        {
            if (restart) Transform.LocalPosition = path[0];
            var to = outward ? path[1] : path[0];
            var time = outward ? timeDo1 : timeDo2;
            time = float.IsFinite(time) ? Math.Max(0f, time) : 0f;
            // The routine makes each move itself rather than through a tween, since dozens of these bob at once and
            // each would make one a second. It keeps a tween's frames: the first step comes in the frame after the
            // move sets out, the start is read then, and the next move sets out in the frame after this one arrives.
            var from = Vector3.Zero;
            var elapsed = 0.0;
            var started = false;
            while (true)
            {
                yield return null;
                var dt = alwayUpdate ? Time.RealDeltaTime : Time.DeltaTime;
                if (started && dt <= 0f) continue;
                elapsed += dt;
                if (!started)
                {
                    from = Transform.LocalPosition;
                    started = true;
                }
                var arrived = time <= 0f || elapsed >= time - ArrivalTolerance;
                var eased = Easing.Evaluate(ease, arrived ? 1f : (float)(elapsed / time));
                Transform.LocalPosition = from + (to - from) * eased;
                if (arrived) break;
            }
            yield return null;
            if (useStay)
            {
                until = Clock + (outward ? timeStay1 : timeStay2);
                do yield return null;
                while (Clock < until);
            }
            if (!restart) outward = !outward;
        }
    }

    private float Clock => alwayUpdate ? Time.RealTime : Time.GameTime;
}
