using System.Numerics;

namespace Headhunt.Engine.Tweening;

/// <summary>
/// Makes tweens and finds them by id. The first tween adds the tween system to the running game loop.
/// Every tween runs on game time but delayed calls, which run on real time.
/// </summary>
public static class Tweens
{
    private static TweenSystem? system;

    static Tweens() => StaticState.Register(static () =>
    {
        system?.Clear();
        system = null;
    });

    /// <summary>Tweens running on their own (a sequence counts as one), kept-alive ones included.</summary>
    public static int Count => system?.Count ?? 0;

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        Start(new ValueTween<float>(FloatMath.Instance, getter, setter, end, duration));

    public static ValueTween<Vector2> To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration) =>
        Start(new ValueTween<Vector2>(Vector2Math.Instance, getter, setter, end, duration));

    public static ValueTween<Vector3> To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration) =>
        Start(new ValueTween<Vector3>(Vector3Math.Instance, getter, setter, end, duration));

    /// <summary>Turns the shortest way.</summary>
    public static ValueTween<Quaternion> To(Func<Quaternion> getter, Action<Quaternion> setter, Quaternion end, float duration) =>
        Start(new ValueTween<Quaternion>(QuaternionMath.Instance, getter, setter, end, duration));

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        Start(new ValueTween<Color>(ColorMath.Instance, getter, setter, end, duration));

    /// <summary>Tweens only the alpha of a colour, leaving red, green and blue to whatever else sets them.</summary>
    public static ValueTween<float> ToAlpha(Func<Color> getter, Action<Color> setter, float alpha, float duration) =>
        To(() => getter().a, a => setter(getter() with { a = a }), alpha, duration);

    /// <summary>Types <paramref name="text"/> out from empty, honouring its rich-text tags.</summary>
    public static Tween TypeText(Action<string> setter, string text, float duration) =>
        Start(new TextTween(setter, text, duration));

    /// <summary>Hops to <paramref name="end"/> in <paramref name="jumps"/> arcs that peak <paramref name="power"/> above the way (along y).</summary>
    public static ValueTween<Vector3> Jump(
        Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float power, int jumps, float duration) =>
        Start(new JumpTween(getter, setter, end, power, jumps, duration));

    /// <summary>
    /// Jolts the value about where it starts and brings it back there: <paramref name="vibrato"/> jolts a
    /// second of up to <paramref name="strength"/> on each axis, each turned up to <paramref name="randomness"/>
    /// degrees from straight back, weakening to nothing with <paramref name="fadeOut"/>.
    /// </summary>
    public static ValueTween<Vector3> Shake(
        Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        Start(new ShakeTween(getter, setter, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Travels from where the value is through the waypoints, at an even speed.</summary>
    public static PathTween Path(
        Func<Vector3> getter, Action<Vector3> setter, IReadOnlyList<Vector3> waypoints, float duration,
        PathKind kind = PathKind.Linear, int resolution = 10)
    {
        if (waypoints.Count == 0) throw new ArgumentException("A path needs a waypoint.", nameof(waypoints));
        return Start(new PathTween(getter, setter, [.. waypoints], duration, kind, resolution));
    }

    /// <summary>Runs <paramref name="action"/> after <paramref name="seconds"/> of real time (use RealTime(false) for game time).</summary>
    public static Tween After(float seconds, Action action) => Start(new DelayedCall(seconds, action).RealTime());

    /// <summary>An empty sequence to lay tweens out on.</summary>
    public static Sequence Sequence() => Start(new Sequence());

    /// <summary>Kills every tween with this id, completing it first with <paramref name="complete"/>. Returns how many.</summary>
    public static int Kill(string id, bool complete = false) => System.Kill(id, 0, false, complete);

    /// <inheritdoc cref="Kill(string, bool)"/>
    public static int Kill(int id, bool complete = false) => System.Kill(null, id, true, complete);

    /// <inheritdoc cref="Kill(string, bool)"/>
    public static int Kill(object id, bool complete = false) =>
        id is int n ? Kill(n, complete) : System.Kill(id, 0, false, complete);

    /// <summary>Completes every tween with this id. Returns how many.</summary>
    public static int Complete(string id) => System.Complete(id, 0, false);

    /// <inheritdoc cref="Complete(string)"/>
    public static int Complete(int id) => System.Complete(null, id, true);

    /// <inheritdoc cref="Complete(string)"/>
    public static int Complete(object id) => id is int n ? Complete(n) : System.Complete(id, 0, false);

    /// <summary>True while a tween with this id runs and has not completed.</summary>
    public static bool IsRunning(string id) => System.IsRunning(id, 0, false);

    /// <inheritdoc cref="IsRunning(string)"/>
    public static bool IsRunning(int id) => System.IsRunning(null, id, true);

    /// <inheritdoc cref="IsRunning(string)"/>
    public static bool IsRunning(object id) => id is int n ? IsRunning(n) : System.IsRunning(id, 0, false);

    private static TweenSystem System
    {
        get
        {
            var loop = GameLoop.Current ?? throw new InvalidOperationException("Tweens need a game loop to run on.");
            if (system == null || system.Loop != loop)
            {
                system = new TweenSystem(loop);
                loop.AddSystem(system);
            }
            return system;
        }
    }

    internal static T Start<T>(T tween) where T : Tween
    {
        tween.createdFrame = Time.FrameCount;
        System.Add(tween);
        return tween;
    }
}
