/// <summary>
/// Re-arms a polled timer timeDelay after the clock reading at the poll that fired, so a late poll
/// pushes later firings back too.
/// </summary>
[Obsolete("Use FixedCooldownTimer Instead")]
public class DelayCaller : Caller
{
    public float timeDelay;

    /// <summary>For a caller whose delay content sets.</summary>
    public DelayCaller() { }

    public DelayCaller(float timeDelay) => this.timeDelay = timeDelay;

    public void SetDelayTime(float time) => timeDelay = time;

    public void SetTimeDelay(float time) => timeDelay = time;

    public override void ResetNextTime() => nextTime = CurrentTime + timeDelay;
}
