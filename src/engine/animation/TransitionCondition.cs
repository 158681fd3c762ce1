namespace Headhunt.Engine.Animation;

/// <summary>One test of a parameter that a transition needs to pass.</summary>
public readonly record struct TransitionCondition(int ParameterHash, ConditionKind Kind, float Threshold = 0f)
{
    internal bool Holds(float value) => Kind switch
    {
        ConditionKind.IsSet => value != 0f,
        ConditionKind.Equal => value == Threshold,
        _ => value != Threshold,
    };
}
