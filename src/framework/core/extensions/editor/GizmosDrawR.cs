using Headhunt.Engine;

/// <summary>Marks its object's position with a sphere in the editor. The game only carries its settings.</summary>
public sealed class GizmosDrawR : Component
{
    public float size = 1f;
    public float selectedSize = 1f;
    public Color gizmosColor = Color.White;
    public Color selectedGizmosColor = Color.White;
    public bool useWireSphere;
}
