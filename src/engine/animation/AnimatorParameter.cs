namespace Headhunt.Engine.Animation;

/// <summary>A named value of a controller that game code writes and transitions read.</summary>
public sealed class AnimatorParameter(string name, ParameterKind kind, float initial)
{
    public string Name { get; } = name;
    public int Hash { get; } = Animator.Hash(name);
    public ParameterKind Kind { get; } = kind;

    /// <summary>Every value is kept as a float: an int as its value, a bool or trigger as 0 or 1.</summary>
    public float Initial { get; } = initial;
}
