/*
 * Starts SDL, opens the window and leaves its OpenGL context current on the calling thread, with
 * the GL functions loaded through it. GameHost builds its renderers on Gl, so it disposes them
 * before this object. Each drawn frame ends in Swap, while sizes and refresh rate are asked of SDL
 * on every read and so follow the window as it changes.
 */
using Silk.NET.OpenGL;
using static SDL.SDL3;
using SDL;

namespace Headhunt.Desktop;

/// <summary>
/// The native window and its OpenGL 3.3 core context. Creating one either gives a working context or throws
/// <see cref="DisplayUnavailableException"/> with the reason, leaving nothing behind.
/// </summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private SDL_Window* window;
    private SDL_GLContextState* context;

    public GameWindow(string title, int width, int height, bool hidden = false)
    {
        // A failure here throws outside the try, before there is a window or context to release.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_GAMEPAD))
            throw new DisplayUnavailableException(SDL_GetError() ?? "the video system did not start");
        try
        {
            // SDL reads these attributes when it makes the window and context, so they must be set
            // before either exists.
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);

            var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
            if (hidden) flags |= SDL_WindowFlags.SDL_WINDOW_HIDDEN;
            window = SDL_CreateWindow(title, width, height, flags);
            if (window == null) throw new DisplayUnavailableException(SDL_GetError() ?? "no window could be made");

            context = SDL_GL_CreateContext(window);
            if (context == null) throw new DisplayUnavailableException(SDL_GetError() ?? "no OpenGL 3.3 core context");
            SDL_GL_MakeCurrent(window, context);

            Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var major = Gl.GetInteger(GetPName.MajorVersion);
            var minor = Gl.GetInteger(GetPName.MinorVersion);
            // Major and minor become one number: 3.2 gives 32 and is refused, 3.3 gives 33 and 4.1
            // gives 41, which pass.
            if (major * 10 + minor < 33) throw new DisplayUnavailableException($"the driver offers OpenGL {major}.{minor}");
            Renderer = Gl.GetStringS(StringName.Renderer) ?? "unknown renderer";
            Version = Gl.GetStringS(StringName.Version) ?? $"{major}.{minor}";

            // The interval applies to the current context, so this follows SDL_GL_MakeCurrent.
            HasVsync = SDL_GL_SetSwapInterval(1);
            Id = SDL_GetWindowID(window);
        }
        catch
        {
            // Works on a half-built window: if context creation failed, context is still null and
            // only the window is destroyed.
            Dispose();
            throw;
        }
    }

    public GL Gl { get; } = null!;
    public string Renderer { get; } = "";
    public string Version { get; } = "";

    /// <summary>False when the driver would not wait for the display, so the host paces frames itself.</summary>
    public bool HasVsync { get; }

    public SDL_WindowID Id { get; }

    /// <summary>
    /// Drawable size in pixels; on a display scaled by two, a window of 1280 by 720 points may have
    /// 2560 by 1440.
    /// </summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(window, &w, &h);
            return (w, h);
        }
    }

    public (int Width, int Height) PointSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSize(window, &w, &h);
            return (w, h);
        }
    }

    /// <summary>The refresh rate of the display the window is on, or 0 when the display does not say.</summary>
    public int RefreshRate
    {
        get
        {
            // The rate may be fractional: 59.94 rounds to 60.
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(window));
            return mode == null ? 0 : (int)MathF.Round(mode->refresh_rate);
        }
    }

    public void Swap() => SDL_GL_SwapWindow(window);

    public void Dispose()
    {
        // The context goes before its window, and SDL_Quit comes last because it shuts down all of
        // SDL.
        if (context != null) SDL_GL_DestroyContext(context);
        if (window != null) SDL_DestroyWindow(window);
        context = null;
        window = null;
        SDL_Quit();
    }
}
