namespace Headhunt.Engine.Tweening;

/// <summary>
/// A tween of one value, read through a getter when it starts and written through a setter every step:
/// a float, a vector, a rotation, a colour, or a position moving along a jump, a shake or a path.
/// </summary>
public class ValueTween<T> : Tween where T : struct
{
    private readonly TweenMath<T> math;
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly T target;
    private bool hasFrom;

    private protected T start, end, change;

    internal ValueTween(TweenMath<T> math, Func<T> getter, Action<T> setter, T target, float duration) : base(duration)
    {
        this.math = math;
        this.getter = getter;
        this.setter = setter;
        this.target = target;
    }

    private protected TweenMath<T> Arithmetic => math;

    /// <summary>Starts from this value instead of the current one, and sets it at once.</summary>
    public ValueTween<T> From(T value)
    {
        start = value;
        hasFrom = true;
        Write(value);
        if (IsStarted) Startup();
        return this;
    }

    private protected override void Startup()
    {
        if (!hasFrom) start = getter();
        end = relative ? math.Add(start, target, 1f) : target;
        change = math.Difference(end, start);
        Prepare();
    }

    /// <summary>Works out what the kind needs once the start is known.</summary>
    private protected virtual void Prepare() { }

    private protected override float Distance() => math.Distance(start, end);

    private protected override void Apply(float eased, int cycle) => Write(ValueAt(eased, cycle));

    private protected virtual T ValueAt(float eased, int cycle)
    {
        if (loopType != LoopType.Incremental || cycle == 0) return math.Lerp(start, end, eased);
        return math.Lerp(math.Add(start, change, cycle), math.Add(end, change, cycle), eased);
    }

    private protected void Write(T value) => setter(snapping ? math.Round(value) : value);
}
