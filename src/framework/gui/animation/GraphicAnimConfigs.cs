using Headhunt.Engine.Tweening;

namespace ZTExtension.GUI;

/// <summary>How an element animation tweens into one of its states.</summary>
public class GraphicAnimConfigs
{
    public Ease Ease = Ease.OutQuad;

    /// <summary>Seconds of real time.</summary>
    public float TimeDo = 0.5f;
}
