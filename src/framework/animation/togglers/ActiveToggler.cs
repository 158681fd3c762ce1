using Headhunt.Engine.Rendering;

/// <summary>Shows or hides its own object.</summary>
public sealed class ActiveToggler : BaseToggler
{
    public bool activeOnOpen;
    public ParticleSystem? openEffect;

    public override void SetState(bool isOpen) => SceneObject.SetActive(isOpen == activeOnOpen);

    public override void Open(Action? finish)
    {
        SetState(true);
        finish?.Invoke();
        openEffect?.Play();
    }

    public override void Close(Action? finish)
    {
        SetState(false);
        finish?.Invoke();
    }
}
