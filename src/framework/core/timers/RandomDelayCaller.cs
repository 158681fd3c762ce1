/*
 * Re-arms a polled timer with a fresh delay drawn from its range at each firing, so successive
 * gaps can differ.
 */
using Headhunt.Engine;

[Obsolete("Use RandomCooldownTimer Instead")]
public class RandomDelayCaller : Caller
{
    public float timeDelayMin;
    public float timeDelayMax;

    /// <summary>For a caller whose range content sets.</summary>
    public RandomDelayCaller() { }

    public RandomDelayCaller(float timeDelayMin, float timeDelayMax) => SetTime(timeDelayMin, timeDelayMax);

    /// <summary><c>First</c> is the minimum, <c>Second</c> the maximum.</summary>
    public RandomDelayCaller(Pair<float> config) => SetConfig(config);

    public float TimeDelayMin => timeDelayMin;
    public float TimeDelayMax => timeDelayMax;

    /// <summary>
    /// Leaves the due time already set alone; the new range first counts at the next re-arm.
    /// </summary>
    public void SetTime(float timeMin, float timeMax)
    {
        timeDelayMin = timeMin;
        timeDelayMax = timeMax;
    }

    public void SetConfig(Pair<float> config) => SetTime(config.First, config.Second);

    /// <summary>
    /// With a range of 2 to 4 and the clock at 10, the next due time falls between 12 and 14.
    /// </summary>
    public override void ResetNextTime() => nextTime = CurrentTime + Rng.Range(timeDelayMin, timeDelayMax);
}
