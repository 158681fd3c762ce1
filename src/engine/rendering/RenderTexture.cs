namespace Headhunt.Engine.Rendering;

/// <summary>
/// A picture that a camera draws into, for live previews and avatars. Its <see cref="Texture"/> stands for it
/// wherever a texture is drawn, a UI image's sprite included: the host shows the camera's latest picture there.
/// </summary>
public sealed class RenderTexture
{
    public RenderTexture(int width, int height, string name = "render texture")
    {
        Width = width;
        Height = height;
        // A placeholder of one texel: the host never uploads it, it binds the camera's picture instead.
        Texture = new Texture2D(1, 1, [0, 0, 0, 0]) { Name = name };
        Sprite = new Sprite(Texture, new Rect(0, 0, 1, 1), pixelsPerUnit: 1f / Math.Max(width, height)) { Name = name };
    }

    public int Width { get; }
    public int Height { get; }
    public Texture2D Texture { get; }

    /// <summary>The whole picture, for a UI image.</summary>
    public Sprite Sprite { get; }

    public float Aspect => (float)Width / Height;
}
