using Headhunt.Engine;

/// <summary>The older polled timer, with the same contract as <see cref="CooldownTimer"/>.</summary>
public class Caller
{
    protected float nextTime;

    public bool Call()
    {
        if (!(Time.GameTime > nextTime)) return false;
        ResetNextTime();
        return true;
    }

    public bool CanCall => Time.GameTime > nextTime;

    public float GetTimeLeft() => nextTime - Time.GameTime;

    public void SetNextTime(float nextTime) => this.nextTime = nextTime;

    public float CurrentTime => TimerClock.Now(UsesFixedTime);

    public virtual void ResetNextTime() { }

    /// <summary>Whether <see cref="CurrentTime"/> is the physics-step clock; only the callers with a delay have the choice.</summary>
    protected virtual bool UsesFixedTime => false;
}
