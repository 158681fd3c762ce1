using Headhunt.Engine;

/// <summary>The clock a timer re-arms from: game time, or game time at the latest physics step.</summary>
internal static class TimerClock
{
    // Physics steps fall on whole steps of game time counted from launch, so outside a step the latest one
    // is game time rounded down to a step.
    public static float Now(bool fixedTime) =>
        !fixedTime || Time.InFixedStep ? Time.GameTime : MathF.Floor(Time.GameTime / Time.FixedDeltaTime) * Time.FixedDeltaTime;
}
