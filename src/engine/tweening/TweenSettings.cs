namespace Headhunt.Engine.Tweening;

/// <summary>
/// The fluent set-up of a tween. Each call returns the tween itself. Set timing (delay, loops, speed) before
/// the tween starts, and before it joins a sequence, which reads it then; callbacks may be set at any time,
/// each replacing the earlier one of its kind.
/// </summary>
public static class TweenSettings
{
    public static T WithEase<T>(this T tween, Ease ease) where T : Tween
    {
        tween.ease = ease;
        tween.curve = null;
        return tween;
    }

    /// <summary>Eases by a curve of our own: progress 0..1 in, eased progress out (0 at 0 and 1 at 1 to end in place).</summary>
    public static T WithEase<T>(this T tween, Func<float, float> curve) where T : Tween
    {
        tween.curve = curve;
        return tween;
    }

    /// <summary>Waits this long before it starts; its start value is read when the wait is over.</summary>
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.delay = float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f;
        return tween;
    }

    /// <summary>Plays <paramref name="count"/> times in all; a negative count loops without end, 0 plays once.</summary>
    public static T WithLoops<T>(this T tween, int count, LoopType type = LoopType.Restart) where T : Tween
    {
        if (tween is Sequence && type == LoopType.Incremental)
            throw new ArgumentException("A sequence loops by restart or yoyo.", nameof(type));
        tween.loops = count < 0 ? -1 : Math.Max(1, count);
        tween.loopType = type;
        return tween;
    }

    public static T WithId<T>(this T tween, string id) where T : Tween
    {
        tween.SetId(id);
        return tween;
    }

    public static T WithId<T>(this T tween, int id) where T : Tween
    {
        tween.SetId(id);
        return tween;
    }

    public static T WithId<T>(this T tween, object id) where T : Tween
    {
        tween.SetId(id);
        return tween;
    }

    /// <summary>Ties the tween to a target: once the target is destroyed, the tween ends without a callback.</summary>
    public static T BoundTo<T>(this T tween, Component target) where T : Tween
    {
        tween.Bind(null, target);
        return tween;
    }

    /// <inheritdoc cref="BoundTo{T}(T, Component)"/>
    public static T BoundTo<T>(this T tween, SceneObject target) where T : Tween
    {
        tween.Bind(target, null);
        return tween;
    }

    /// <inheritdoc cref="BoundTo{T}(T, Component)"/>
    public static T BoundTo<T>(this T tween, Transform target) where T : Tween
    {
        tween.Bind(target.SceneObject, null);
        return tween;
    }

    /// <summary>Runs on real time, unaffected by the time scale; with false, on game time.</summary>
    public static T RealTime<T>(this T tween, bool real = true) where T : Tween
    {
        tween.realTime = real;
        return tween;
    }

    /// <summary>Reads the duration as a speed: units per second (degrees for rotations, characters for text).</summary>
    public static T BySpeed<T>(this T tween, bool bySpeed = true) where T : Tween
    {
        if (bySpeed && !tween.HasDistance) throw new InvalidOperationException($"A {tween.GetType().Name} cannot run by speed.");
        tween.speedBased = bySpeed;
        return tween;
    }

    /// <summary>Stays alive at its end instead of ending, so that it can be replayed.</summary>
    public static T KeepAlive<T>(this T tween, bool keep = true) where T : Tween
    {
        tween.autoKill = !keep;
        return tween;
    }

    /// <summary>Reads the end value (a path's waypoints, a jump's landing) as an offset from the start.</summary>
    public static T Relative<T>(this T tween, bool relative = true) where T : Tween
    {
        tween.relative = relative;
        return tween;
    }

    /// <summary>Rounds the values it sets to whole numbers.</summary>
    public static T Snapped<T>(this T tween, bool snapped = true) where T : Tween
    {
        tween.snapping = snapped;
        return tween;
    }

    /// <summary>Runs once when the tween completes, and never when it is killed before.</summary>
    public static T OnDone<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onDone = callback;
        return tween;
    }

    /// <summary>Runs at every step of the tween, after it has set its value.</summary>
    public static T OnTick<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onTick = callback;
        return tween;
    }

    /// <summary>Runs at the end of each loop, the last one included.</summary>
    public static T OnLoop<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onLoop = callback;
        return tween;
    }

    /// <summary>Runs when the tween ends, killed or completed, but not when its target was destroyed.</summary>
    public static T OnKilled<T>(this T tween, Action? callback) where T : Tween
    {
        tween.onKilled = callback;
        return tween;
    }
}
