using System.Globalization;

namespace Headhunt.Game.Screens.Boosters;

/// <summary>What every countdown shows: the seconds left rounded up, and the share of its time still to run.</summary>
internal static class CountDowns
{
    public static string Seconds(float left) => ((int)MathF.Ceiling(left)).ToString(CultureInfo.InvariantCulture);

    public static float Fill(float left, float time) => time > 0f ? Math.Clamp(left / time, 0f, 1f) : 0f;
}
