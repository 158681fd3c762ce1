namespace Headhunt.Engine;

/// <summary>The drawable size of the window in pixels, and the display's refresh rate.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static int RefreshRate { get; internal set; } = 60;

    public static float Aspect => Height == 0 ? 1f : (float)Width / Height;

    public static event Action? Resized;

    /// <summary>The host reports a new size; tests call it to play a resize.</summary>
    public static void SetSize(int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (width == Width && height == Height) return;
        Width = width;
        Height = height;
        Resized?.Invoke();
    }

    internal static void Reset()
    {
        Width = 1280;
        Height = 720;
        RefreshRate = 60;
        Resized = null;
    }
}
