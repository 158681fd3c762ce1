[Obsolete("Use FixedCooldownTimer Instead")]
public class DelayCaller : Caller
{
    public float timeDelay;
    public bool fixedTime;

    /// <summary>For a caller whose delay content sets.</summary>
    public DelayCaller() { }

    public DelayCaller(float timeDelay) => this.timeDelay = timeDelay;

    public void SetDelayTime(float time) => timeDelay = time;

    public void SetTimeDelay(float time) => timeDelay = time;

    public override void ResetNextTime() => nextTime = CurrentTime + timeDelay;

    protected override bool UsesFixedTime => fixedTime;
}
