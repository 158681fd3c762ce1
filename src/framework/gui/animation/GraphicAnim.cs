namespace ZTExtension.GUI;

/// <summary>An element animation with one configuration per state.</summary>
public abstract class GraphicAnim<T> : BaseGraphicAnim where T : GraphicAnimConfigs
{
    /// <summary>Seconds of real time before the tween starts; the fade starts at once.</summary>
    public float delayPlay;

    public required T visibleConfigs;
    public required T hiddenConfigs;

    public override void SetState(GraphicState state) => ApplyConfigs(GetConfigs(state));

    public T GetConfigs(GraphicState state) => state == GraphicState.Visible ? visibleConfigs : hiddenConfigs;

    public T GetOpositeConfigs(GraphicState state) => state == GraphicState.Visible ? hiddenConfigs : visibleConfigs;

    /// <summary>Shows the configuration at once.</summary>
    public abstract void ApplyConfigs(T configs);
}
