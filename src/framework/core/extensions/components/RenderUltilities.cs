using Headhunt.Engine.Rendering;

/// <summary>Alpha of any named colour property, for the renderer's own material copies.</summary>
public static class RenderUltilities
{
    public static void SetAlpha(this Material material, string colorName, float alpha) =>
        material.SetColor(colorName, material.GetColor(colorName).WithAlpha(alpha));

    public static void SetAlpha(this MeshRenderer renderer, string colorName, float alpha)
    {
        foreach (var m in renderer.Materials) m.SetAlpha(colorName, alpha);
    }
}
