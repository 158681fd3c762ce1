using Headhunt.Engine;

namespace ZTExtension;

/// <summary>
/// The framework's own service: it holds the pause counter that every pausing screen shares, and the time
/// scale to go back to when the last pause is released.
/// </summary>
public sealed class ZTEManager : AutoInstantiateSingletonZT<ZTEManager>
{
    /// <summary>Pauses taken and not yet released. Not clamped: a surplus release takes it below 0.</summary>
    public int numPaused;

    private float timeScale = 1f;

    public bool IsPaused => numPaused > 0;

    /// <summary>The time scale that runs while nothing pauses; setting it applies it at once, even while paused.</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = value;
            Time.Scale = value;
        }
    }

    protected override void SetUp()
    {
        base.SetUp();
        timeScale = 1f;
    }

    public void Pause()
    {
        Time.Scale = 0f;
        numPaused++;
    }

    public void UnPause()
    {
        numPaused--;
        if (numPaused <= 0) Time.Scale = timeScale;
    }
}
