namespace Headhunt.Engine.Tweening;

/// <summary>
/// Something that changes over time and then ends: a value tween, a sequence or a delayed call. It is made
/// by <see cref="Tweens"/> or the transform extensions, set up with the calls of <see cref="TweenSettings"/>,
/// and makes its first step in the frame after the one that made it, reading its start value once its
/// delay is over. A handle is never reused: once the tween has ended it only reports that it is not alive.
/// Yield it from a routine to wait until it completes or is killed.
/// </summary>
public abstract class Tween : IWaitCondition
{
    // Frame lengths are summed in floats, so a tween counts as done this close to its end.
    internal const double Tolerance = 1e-6;

    internal float delay;
    internal float duration;
    internal int loops = 1;
    internal LoopType loopType;
    internal Ease ease = Ease.OutQuad;
    internal Func<float, float>? curve;
    internal bool realTime;
    internal bool speedBased;
    internal bool autoKill = true;
    internal bool relative;
    internal bool snapping;
    internal Action? onDone, onTick, onLoop, onKilled;

    private object? id;
    private int numberId;
    private bool hasNumberId;
    private SceneObject? boundObject;
    private Component? boundComponent;

    internal TweenSystem? system;
    internal int slot = -1;
    internal int createdFrame;
    internal Sequence? parent;
    private double elapsed;
    private int loopsDone;
    private bool faulted;

    private protected Tween(float duration) => this.duration = float.IsFinite(duration) ? Math.Max(0f, duration) : 0f;

    /// <summary>False once the tween was killed, or completed and let go.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True once it has reached its end; a kept-alive tween stays there until it is replayed.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds of one loop. A speed-based tween knows it only once it has started.</summary>
    public float Duration => duration;

    internal bool IsStarted { get; private set; }

    /// <summary>Seconds from its start, delay included, to its end; endless loops never end.</summary>
    internal double Span => loops < 0 ? double.PositiveInfinity : delay + (double)duration * loops;

    /// <summary>Sequences and delayed calls measure time, not distance, so they cannot be speed-based.</summary>
    internal virtual bool HasDistance => true;

    internal bool TargetGone =>
        (boundComponent != null && boundComponent.IsDestroyed) || (boundObject != null && boundObject.IsDestroyed);

    bool IWaitCondition.KeepWaiting => IsAlive && !IsComplete;

    /// <summary>Stops the tween where it is. With <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsAlive) return;
        if (complete) Complete();
        End(silent: false);
    }

    /// <summary>
    /// Jumps to the end and runs the completion callbacks (a delayed call runs its action). A tween with
    /// endless loops ends the loop it is in.
    /// </summary>
    public void Complete()
    {
        if (!IsAlive || IsComplete) return;
        if (parent != null) throw new InvalidOperationException("A tween in a sequence completes with its sequence.");
        if (!IsStarted) Begin();
        if (loops >= 0)
        {
            elapsed = Span;
            Seek(elapsed, fire: true);
        }
        else Arrive(loopsDone, fire: true);
        if (IsComplete && autoKill) End(silent: false);
    }

    /// <summary>Plays a kept-alive or running tween again from its start, from the next frame on.</summary>
    public void Replay()
    {
        if (!IsAlive) return;
        if (parent != null) throw new InvalidOperationException("A tween in a sequence plays with its sequence.");
        Rewind();
        createdFrame = Time.FrameCount;
    }

    internal void SetId(object? value)
    {
        if (value is int number) SetId(number);
        else { id = value; hasNumberId = false; }
    }

    internal void SetId(int value)
    {
        numberId = value;
        hasNumberId = true;
        id = null;
    }

    internal bool HasId(object? key, int number, bool byNumber) =>
        byNumber ? hasNumberId && numberId == number : id != null && id.Equals(key);

    internal void Bind(SceneObject? target, Component? component)
    {
        boundObject = target;
        boundComponent = component;
    }

    /// <summary>One frame of a tween that runs on its own.</summary>
    internal void Tick()
    {
        if (createdFrame == Time.FrameCount) return;
        if (TargetGone) { End(silent: true); return; }
        if (IsComplete) return;
        var dt = realTime ? Time.RealDeltaTime : Time.DeltaTime;
        if (dt <= 0f && IsStarted) return;
        elapsed += dt;
        try { Seek(elapsed, fire: true); }
        catch (Exception e)
        {
            // A getter or setter that throws would throw every frame.
            Faults.Report("tween", e);
            End(silent: true);
            return;
        }
        if (IsComplete && autoKill) End(silent: false);
    }

    /// <summary>Moves to <paramref name="time"/> seconds after the tween began, its delay included.</summary>
    internal void Seek(double time, bool fire)
    {
        if (!IsStarted)
        {
            if (time < delay) return;
            Begin();
        }
        var t = time - delay;
        if (duration <= 0f || (loops >= 0 && t >= (double)duration * loops - Tolerance))
        {
            Arrive(Math.Max(loops, 1) - 1, fire);
            return;
        }
        var cycle = t <= 0 ? 0 : (int)(t / duration);
        var p = t <= 0 ? 0f : (float)(t / duration - cycle);
        IsComplete = false;
        if (cycle < loopsDone) loopsDone = cycle;
        Render(cycle, p);
        if (fire) Invoke(onTick);
        while (loopsDone < cycle && IsAlive)
        {
            loopsDone++;
            if (fire) Invoke(onLoop);
        }
    }

    /// <summary>Back to the start state, without callbacks.</summary>
    internal void Rewind()
    {
        if (IsStarted) Render(0, 0f);
        elapsed = 0;
        loopsDone = 0;
        IsComplete = false;
    }

    internal void End(bool silent)
    {
        if (!IsAlive) return;
        IsAlive = false;
        system?.Remove(this);
        Ended(silent);
        if (!silent) Invoke(onKilled);
        onDone = onTick = onLoop = onKilled = null;
    }

    private protected abstract void Startup();

    /// <summary>Shows the tween at eased progress <paramref name="eased"/> of loop <paramref name="cycle"/>.</summary>
    private protected abstract void Apply(float eased, int cycle);

    /// <summary>How far the tween moves in one loop, for speed-based tweens.</summary>
    private protected virtual float Distance() => 0f;

    private protected virtual void Arrived() { }

    private protected virtual void Ended(bool silent) { }

    private protected void Invoke(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Fault(e); }
    }

    private protected void Invoke<T>(Action<T>? callback, T value)
    {
        if (callback == null) return;
        try { callback(value); }
        catch (Exception e) { Fault(e); }
    }

    private void Begin()
    {
        IsStarted = true;
        Startup();
        if (speedBased) duration = duration > 0f ? Distance() / duration : 0f;
    }

    private void Arrive(int cycle, bool fire)
    {
        Render(cycle, 1f);
        if (fire) Invoke(onTick);
        while (loopsDone <= cycle && IsAlive)
        {
            loopsDone++;
            if (fire) Invoke(onLoop);
        }
        if (IsComplete || !IsAlive) return;
        IsComplete = true;
        if (!fire) return;
        Arrived();
        Invoke(onDone);
    }

    private void Render(int cycle, float p)
    {
        if (loopType == LoopType.Yoyo && (cycle & 1) == 1) p = 1f - p;
        Apply(curve != null ? curve(p) : Easing.Evaluate(ease, p), cycle);
    }

    private void Fault(Exception e)
    {
        // Logged once per tween: a failing per-frame callback would fill the log.
        if (faulted) return;
        faulted = true;
        Faults.Report("tween callback", e);
    }
}
