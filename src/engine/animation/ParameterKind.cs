namespace Headhunt.Engine.Animation;

public enum ParameterKind
{
    Float,
    Int,
    Bool,

    /// <summary>A bool that stays set until a transition that asks for it is taken, or it is reset.</summary>
    Trigger,
}
