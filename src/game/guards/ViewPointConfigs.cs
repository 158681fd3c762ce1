using Headhunt.Engine;

namespace Headhunt.Game.Guards;

/// <summary>A camera point for a look at a guard, and how the camera gets there.</summary>
public sealed record ViewPointConfigs
{
    public Transform? Point;
    public bool Smooth = true;
    public bool ResetBotAnimation;
}
