using Headhunt.Engine;

/// <summary>
/// A polled timer: <see cref="Call"/> answers true at most once per delay and re-arms. A new timer fires on
/// its first poll once game time is above 0; missed periods are not caught up. This bare one never re-arms,
/// so it fires on every poll.
/// </summary>
public class CooldownTimer
{
    /// <summary>Re-arm from the physics-step clock rather than the game clock.</summary>
    public bool fixedTime;

    protected float nextTime;

    /// <summary>Compares with game time, whatever <see cref="fixedTime"/> says.</summary>
    public bool Call()
    {
        if (!(Time.GameTime > nextTime)) return false;
        ResetNextTime();
        return true;
    }

    public bool CanCall => Time.GameTime > nextTime;

    /// <summary>Negative once the timer is due.</summary>
    public float GetTimeLeft() => nextTime - Time.GameTime;

    public void SetNextTime(float nextTime) => this.nextTime = nextTime;

    public float CurrentTime => TimerClock.Now(fixedTime);

    public virtual void ResetNextTime() { }
}
