using Headhunt.Engine.Tweening;

/// <summary>How one pose is reached: after a delay, over a time or at a speed, and which tweens to skip.</summary>
public sealed class TweenConfigs
{
    public Ease Ease { get; set; } = Ease.Linear;
    public float TimeDelay { get; set; }

    /// <summary>Seconds, or units per second when <see cref="SpeedBase"/> is set.</summary>
    public float TimeDo { get; set; } = 0.5f;
    public bool SpeedBase { get; set; }
    public bool DisableDoPosition { get; set; }
    public bool DisableDoRotate { get; set; }
    public bool DisableDoScale { get; set; }
}
