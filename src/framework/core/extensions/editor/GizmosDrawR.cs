using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>Marks its object's position with a sphere among the debug lines, larger when the object is selected.</summary>
public sealed class GizmosDrawR : Component
{
    public float size = 1f;
    public float selectedSize = 1f;
    public Color gizmosColor = Color.White;
    public Color selectedGizmosColor = Color.White;
    public bool useWireSphere;

    /// <summary>Adds the marker; <paramref name="selected"/> adds the selection's sphere too.</summary>
    public void DrawGizmos(bool selected = false)
    {
        DebugLines.AddSphere(Transform.Position, size, gizmosColor);
        if (selected) DebugLines.AddSphere(Transform.Position, selectedSize, selectedGizmosColor);
    }
}
