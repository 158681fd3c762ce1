namespace Headhunt.Engine;

/// <summary>
/// Game time and real time of the current frame. Game time follows <see cref="Scale"/>; real time does not.
/// </summary>
public static class Time
{
    /// <summary>The length of one fixed step.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A frame longer than this is clamped rather than caught up.</summary>
    public const float MaximumDeltaTime = 0.2f;

    private static float scale = 1f;

    /// <summary>Game seconds since launch.</summary>
    public static float GameTime { get; internal set; }

    /// <summary>Game seconds of this frame; the fixed step's length inside a fixed step.</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds since launch, unaffected by the time scale.</summary>
    public static float RealTime { get; internal set; }

    public static float RealDeltaTime { get; internal set; }

    public static int FrameCount { get; internal set; }

    public static bool InFixedStep { get; internal set; }

    /// <summary>How fast game time runs; 0 freezes it. Negative values read as 0.</summary>
    public static float Scale
    {
        get => scale;
        set => scale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal static void Reset()
    {
        scale = 1f;
        GameTime = DeltaTime = RealTime = RealDeltaTime = 0f;
        FrameCount = 0;
        InFixedStep = false;
    }
}
