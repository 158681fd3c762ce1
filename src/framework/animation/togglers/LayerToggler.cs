/// <summary>Moves its own object (not its children) between two layers.</summary>
public sealed class LayerToggler : BaseToggler
{
    public int offLayer;
    public int onLayer;

    public override void SetState(bool isOpen) => SceneObject.Layer = isOpen ? onLayer : offLayer;

    public override void Open(Action? finish)
    {
        SetState(true);
        finish?.Invoke();
    }

    public override void Close(Action? finish)
    {
        SetState(false);
        finish?.Invoke();
    }
}
