namespace Headhunt.Engine.Animation;

public enum ConditionKind
{
    /// <summary>A bool is true, or a trigger is set.</summary>
    IsSet,
    Equal,
    NotEqual,
}
