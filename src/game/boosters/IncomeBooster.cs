using Headhunt.Game.Player;
using Headhunt.Game.Session;

namespace Headhunt.Game.Boosters;

/// <summary>
/// Extra income from every producer. It sets the gameplay manager's multiplier rather than adding to it, and its
/// end writes 0, so two income boosters never stack.
/// </summary>
public sealed class IncomeBooster : BoosterKRV
{
    /// <summary>Income on top of the usual: 1 pays twice as much.</summary>
    public float Multiplier = 1f;

    public override void Boost(PlayerKRV player) => SetMultiplier(Multiplier);

    public override void RemoveBoost(PlayerKRV player) => SetMultiplier(0f);

    private static void SetMultiplier(float value)
    {
        if (GameplayManagerKRV.Ins is { } gameplay) gameplay.IncomeMultiplier = value;
    }
}
