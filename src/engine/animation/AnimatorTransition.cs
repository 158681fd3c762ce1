namespace Headhunt.Engine.Animation;

/// <summary>
/// A way from one state (or from any state) to another: taken when all its conditions hold and, if it has
/// one, the state has played to its exit time. It cross-fades over a fixed number of seconds. Built fluently:
/// <c>run.To(jump, 0.1f).When("Jump")</c>.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly AnimatorController controller;
    private readonly List<TransitionCondition> conditions = [];

    internal AnimatorTransition(AnimatorController controller, AnimatorState destination, float duration)
    {
        this.controller = controller;
        Destination = destination;
        Duration = MathF.Max(0f, duration);
    }

    public AnimatorState Destination { get; }

    /// <summary>Seconds of the cross-fade.</summary>
    public float Duration { get; }

    /// <summary>Normalized time of the state from which on the transition may be taken; null for any time.</summary>
    public float? ExitTime { get; private set; }

    /// <summary>For a transition from any state: whether it may restart the state that plays now.</summary>
    public bool CanRestart { get; private set; }

    /// <summary>A bool must be true, or a trigger set (and the transition consumes it).</summary>
    public AnimatorTransition When(string parameter) => Add(parameter, ConditionKind.IsSet, 0f, ParameterKind.Bool, ParameterKind.Trigger);

    public AnimatorTransition WhenEqual(string parameter, int value) => Add(parameter, ConditionKind.Equal, value, ParameterKind.Int);

    public AnimatorTransition WhenNotEqual(string parameter, int value) => Add(parameter, ConditionKind.NotEqual, value, ParameterKind.Int);

    /// <summary>Waits until the state has played to this normalized time (1 = the end of its first play).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime)
    {
        ExitTime = MathF.Max(0f, normalizedTime);
        return this;
    }

    public AnimatorTransition AllowRestart()
    {
        CanRestart = true;
        return this;
    }

    internal TransitionCondition[] ConditionArray { get; private set; } = [];

    private AnimatorTransition Add(string parameter, ConditionKind kind, float threshold, params ParameterKind[] kinds)
    {
        var p = controller.FindParameter(Animator.Hash(parameter))
            ?? throw new ArgumentException($"The controller has no parameter '{parameter}'.", nameof(parameter));
        if (Array.IndexOf(kinds, p.Kind) < 0) throw new ArgumentException($"'{parameter}' is a {p.Kind}, which cannot be tested that way.", nameof(parameter));
        conditions.Add(new TransitionCondition(p.Hash, kind, threshold));
        ConditionArray = [.. conditions];
        return this;
    }
}
