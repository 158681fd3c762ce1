namespace Headhunt.Engine.Tweening;

/// <summary>An action that runs once its time is up, or at once when it is completed; never when killed.</summary>
internal sealed class DelayedCall : Tween
{
    private readonly Action action;

    internal DelayedCall(float delay, Action action) : base(delay)
    {
        this.action = action;
        ease = Ease.Linear;
    }

    internal override bool HasDistance => false;

    private protected override void Startup() { }

    private protected override void Apply(float eased, int cycle) { }

    private protected override void Arrived() => Invoke(action);
}
