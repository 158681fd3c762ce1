namespace Headhunt.Engine.Animation;

/// <summary>What an animator plays now. During a cross-fade, the state it fades to.</summary>
public readonly record struct StateInfo(int NameHash, string Name, float NormalizedTime, float Length, bool Loop)
{
    public bool IsName(string name) => NameHash == Animator.Hash(name);
}
