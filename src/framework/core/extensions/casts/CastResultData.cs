using Headhunt.Engine.Physics;

/// <summary>What the last cast of <see cref="CastExtension"/> found.</summary>
public sealed class CastResultData
{
    public CastHit Hit;
    public bool IsHit;
}
