using System.Numerics;

namespace Headhunt.Engine;

/// <summary>
/// The one random source of the game. Seeded, so that the same seed and the same input give the same game.
/// Integer ranges include the lower bound and exclude the upper; float ranges include both.
/// </summary>
public static class Rng
{
    private static ulong state = 0x9E3779B97F4A7C15UL;

    public static void Seed(int seed)
    {
        state = (ulong)(uint)seed * 0x9E3779B97F4A7C15UL + 0x632BE59BD9B4E019UL;
        if (state == 0) state = 1;
        Next();
    }

    /// <summary>A number in [0, 1].</summary>
    public static float Value => (float)((Next() >> 40) / (double)((1UL << 24) - 1));

    /// <summary>[min, maxExclusive); min when the range is empty.</summary>
    public static int Range(int min, int maxExclusive)
    {
        if (maxExclusive <= min) return min;
        var span = (ulong)((long)maxExclusive - min);
        return (int)(min + (long)(Next() % span));
    }

    /// <summary>[min, max], either way round.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    public static Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Range(0f, MathF.Tau);
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        }
    }

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var angle = Range(0f, MathF.Tau);
            var r = MathF.Sqrt(1 - z * z);
            return new Vector3(r * MathF.Cos(angle), r * MathF.Sin(angle), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    private static ulong Next()
    {
        // xorshift64*: fast, allocation free, and good enough for play.
        state ^= state >> 12;
        state ^= state << 25;
        state ^= state >> 27;
        return state * 0x2545F4914F6CDD1DUL;
    }
}
