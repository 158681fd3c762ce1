using Headhunt.Engine;

/// <summary>Re-arms after a delay drawn uniformly from its range, both ends included.</summary>
public class RandomCooldownTimer : CooldownTimer
{
    public float timeDelayMin;
    public float timeDelayMax;

    /// <summary>For a timer whose range content sets.</summary>
    public RandomCooldownTimer() { }

    public RandomCooldownTimer(float timeDelayMin, float timeDelayMax) => SetTime(timeDelayMin, timeDelayMax);

    /// <summary><c>First</c> is the minimum, <c>Second</c> the maximum.</summary>
    public RandomCooldownTimer(Pair<float> config) => SetConfig(config);

    public float TimeDelayMin => timeDelayMin;
    public float TimeDelayMax => timeDelayMax;

    public void SetTime(float timeMin, float timeMax)
    {
        timeDelayMin = timeMin;
        timeDelayMax = timeMax;
    }

    public void SetConfig(Pair<float> config) => SetTime(config.First, config.Second);

    public override void ResetNextTime() => nextTime = CurrentTime + Rng.Range(timeDelayMin, timeDelayMax);
}
