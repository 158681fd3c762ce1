using Headhunt.Engine;
using Headhunt.Engine.Rendering;

/// <summary>
/// Switches materials between opaque and see-through and changes their colour. The renderer forms work on the
/// renderer's own material copies, so that the change shows on that renderer alone. The blend properties and
/// keywords are written whether or not the shader reads them; what decides the drawing is the shader kind.
/// </summary>
public static class MaterialExtension
{
    public static void SetOpaque(this Material material)
    {
        material.SetFloat("_Mode", 0f);
        material.SetInt("_SrcBlend", 1);
        material.SetInt("_DstBlend", 0);
        material.SetInt("_ZWrite", 1);
        material.DisableKeyword("_ALPHATEST_ON");
        material.DisableKeyword("_ALPHABLEND_ON");
        material.DisableKeyword("_ALPHAPREMULTIPLY_ON");
        if (material.Kind == ShaderKind.Transparent) material.Kind = ShaderKind.Lit;
    }

    public static void SetTransparent(this Material material)
    {
        material.SetFloat("_RenderingMode", 3f);
        material.SetInt("_SrcBlend", 1);
        material.SetInt("_DstBlend", 10);
        material.SetInt("_ZWrite", 0);
        material.DisableKeyword("_ALPHATEST_ON");
        material.DisableKeyword("_ALPHABLEND_ON");
        material.EnableKeyword("_ALPHAPREMULTIPLY_ON");
        material.SetFloat("Outline", 0f);
        if (!material.IsTransparent) material.Kind = ShaderKind.Transparent;
    }

    public static void SetOpaque(this MeshRenderer renderer)
    {
        foreach (var m in renderer.Materials) m.SetOpaque();
    }

    public static void SetTransparent(this MeshRenderer renderer)
    {
        foreach (var m in renderer.Materials) m.SetTransparent();
    }

    public static void SetAlpha(this Material material, float alpha) => material.Color = material.Color.WithAlpha(alpha);

    public static void SetAlpha(this MeshRenderer renderer, float alpha)
    {
        foreach (var m in renderer.Materials) m.SetAlpha(alpha);
    }

    public static void SetColor(this Material material, Color color) => material.Color = color;

    public static void SetColor(this MeshRenderer renderer, Color color)
    {
        foreach (var m in renderer.Materials) m.SetColor(color);
    }
}
