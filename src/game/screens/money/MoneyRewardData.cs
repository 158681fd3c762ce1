using Headhunt.Engine;

namespace Headhunt.Game.Screens;

/// <summary>One step of the bonus-money ladder: its picture and its factor on the ladder's base amount.</summary>
public sealed class MoneyRewardData
{
    public Sprite? Avatar;
    public float Multiplier = 1f;
}
