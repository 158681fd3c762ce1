namespace Headhunt.Engine.Tweening;

/// <summary>
/// Tweens laid out on one timeline, which the sequence plays as one tween: its children run on its clock,
/// and a look-up by id finds the sequence, never a child. A child reads its start value when the timeline
/// first reaches it, and its timing (delay, loops) when it is added; it cannot loop without end or run by
/// speed. A child whose target is destroyed drops out silently and the rest play on. Killing the sequence
/// kills its children. Callbacks on the timeline run when it passes them forwards.
/// </summary>
public sealed class Sequence : Tween
{
    private Entry[] entries = new Entry[4];
    private int count;
    private double length;
    private double lastAt;
    private double cursor;
    private int cycleNow;

    internal Sequence() : base(0f) => ease = Ease.Linear;

    internal override bool HasDistance => false;

    /// <summary>Adds the tween after everything added so far.</summary>
    public Sequence Then(Tween tween) => Add(length, tween);

    /// <summary>Adds the tween to start together with the one added last.</summary>
    public Sequence With(Tween tween) => Add(lastAt, tween);

    /// <summary>Adds the tween to start <paramref name="seconds"/> into the sequence.</summary>
    public Sequence At(float seconds, Tween tween) => Add(Math.Max(0f, seconds), tween);

    /// <summary>Adds the tween before everything else, which moves later by its length.</summary>
    public Sequence BeginWith(Tween tween)
    {
        Check(tween);
        var span = tween.Span;
        for (var i = 0; i < count; i++) entries[i].At += span;
        length += span;
        duration = (float)length;
        Insert(0, new Entry(tween, 0, span));
        lastAt = 0;
        return this;
    }

    /// <summary>Adds a pause after everything added so far.</summary>
    public Sequence ThenWait(float seconds)
    {
        CheckOpen();
        length += Math.Max(0f, seconds);
        duration = (float)length;
        return this;
    }

    /// <summary>Adds an action after everything added so far.</summary>
    public Sequence ThenCall(Action action) => Add(length, new DelayedCall(0f, action));

    private protected override void Startup() => duration = (float)length;

    private protected override void Apply(float eased, int cycle)
    {
        if (cycle < cycleNow)
        {
            RewindChildren();
            cycleNow = cycle;
        }
        // A loop that ended since the last step plays out to its end first, so its callbacks all run.
        while (cycleNow < cycle && IsAlive)
        {
            var forward = loopType != LoopType.Yoyo || (cycleNow & 1) == 0;
            Move(forward ? length : 0);
            if (loopType == LoopType.Restart) RewindChildren();
            cycleNow++;
        }
        if (IsAlive) Move(eased * length);
    }

    private protected override void Ended(bool silent)
    {
        for (var i = 0; i < count; i++) entries[i].Tween.End(silent);
    }

    private void Move(double to)
    {
        var from = cursor;
        cursor = to;
        if (to >= from)
        {
            for (var i = 0; i < count && IsAlive; i++) Step(ref entries[i], to, forward: true);
        }
        else
        {
            for (var i = count - 1; i >= 0 && IsAlive; i--) Step(ref entries[i], to, forward: false);
        }
    }

    private static void Step(ref Entry e, double to, bool forward)
    {
        var child = e.Tween;
        if (!child.IsAlive) return;
        if (child.TargetGone) { child.End(silent: true); return; }
        var local = to - e.At;
        if (local < 0)
        {
            // Not reached yet, or passed back over: it starts afresh when it is reached again.
            if (!forward) child.Rewind();
            return;
        }
        if (child.IsComplete && local >= e.Span) return;
        child.Seek(Math.Min(local, e.Span), fire: true);
    }

    private void RewindChildren()
    {
        // Backwards, so that where children overlap the earliest one sets the value last.
        for (var i = count - 1; i >= 0; i--) entries[i].Tween.Rewind();
        cursor = 0;
    }

    private Sequence Add(double at, Tween tween)
    {
        Check(tween);
        var span = tween.Span;
        Insert(count, new Entry(tween, at, span));
        lastAt = at;
        length = Math.Max(length, at + span);
        duration = (float)length;
        return this;
    }

    private void Check(Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        CheckOpen();
        if (tween == this || tween.parent != null || tween.IsStarted || !tween.IsAlive)
            throw new ArgumentException("Only a fresh tween, in no other sequence, can join a sequence.", nameof(tween));
        if (tween.loops < 0) throw new ArgumentException("A tween that loops without end cannot join a sequence.", nameof(tween));
        if (tween.speedBased) throw new ArgumentException("A speed-based tween cannot join a sequence.", nameof(tween));
    }

    private void CheckOpen()
    {
        if (IsStarted || !IsAlive) throw new InvalidOperationException("A sequence takes no more once it has started.");
    }

    private void Insert(int index, Entry entry)
    {
        entry.Tween.system?.Remove(entry.Tween);
        entry.Tween.parent = this;
        if (count == entries.Length) Array.Resize(ref entries, count * 2);
        Array.Copy(entries, index, entries, index + 1, count - index);
        entries[index] = entry;
        count++;
    }

    private struct Entry(Tween tween, double at, double span)
    {
        public readonly Tween Tween = tween;
        public double At = at;
        public readonly double Span = span;
    }
}
