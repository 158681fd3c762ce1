/// <summary>Moves its own object (not its children) between two layers.</summary>
public sealed class LayerToggler : InstantToggler
{
    public int offLayer;
    public int onLayer;

    public override void SetState(bool isOpen) => SceneObject.Layer = isOpen ? onLayer : offLayer;
}
