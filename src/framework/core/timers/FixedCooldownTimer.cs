/// <summary>
/// Re-arms a fixed delay after each firing: on the game clock, firing at 5.3 with timeDelay 2 sets
/// the due time to 7.3.
/// </summary>
public class FixedCooldownTimer : CooldownTimer
{
    public float timeDelay;

    /// <summary>For a timer whose delay content sets.</summary>
    public FixedCooldownTimer() { }

    public FixedCooldownTimer(float timeDelay) => this.timeDelay = timeDelay;

    public void SetDelayTime(float time) => timeDelay = time;

    public void SetTimeDelay(float time) => timeDelay = time;

    public override void ResetNextTime() => nextTime = CurrentTime + timeDelay;
}
