using System.Diagnostics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Headhunt.Desktop;

/// <summary>
/// Runs the game in a native window: pumps the window's events and the player's input into the engine, steps the loop on the real
/// clock, draws the sky and the UI, plays the sound, and paces frames. One host at a time, on the thread that made it.
/// </summary>
public sealed unsafe class GameHost : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    private readonly GameLoop loop;
    private readonly GameWindow window;
    private readonly GpuTextures textures;
    private readonly SkyBackdrop sky;
    private readonly SceneRenderer world;
    private readonly SceneDrawList worldList = new();
    private readonly UiDrawer ui;
    private readonly SdlInput input;
    private readonly SdlAudioDevice? audio;
    private readonly FramePacer pacer;
    private readonly HeapSettler heap;
    private readonly Action previousQuit;
    private readonly Action<string> previousUrlOpener;
    private readonly UiDrawList canvases = new();
    // Asked for from any thread, a signal handler's included, and kept until a run ends on it: a stop asked for
    // while the first world is still loading, before the run has begun, ends that run at its start.
    private volatile bool stopping;
    private bool minimised;

    /// <summary>Opens the window; throws <see cref="DisplayUnavailableException"/> when it cannot.</summary>
    public GameHost(GameLoop loop, int width = DefaultWidth, int height = DefaultHeight)
    {
        this.loop = loop;
        window = new GameWindow(App.ProductName, width, height);
        try
        {
            textures = new GpuTextures(window.Gl);
            sky = new SkyBackdrop(window.Gl);
            world = new SceneRenderer(window.Gl, textures, window.Renderer);
            ui = new UiDrawer(window.Gl, textures);
            input = new SdlInput(window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
        audio = SdlAudioDevice.Open();
        heap = new HeapSettler();
        pacer = new FramePacer(() => Stopwatch.GetTimestamp() * (1_000_000_000L / Stopwatch.Frequency), ns => SDL_DelayNS((ulong)ns));
        Log.Info($"OpenGL {window.Version} on {window.Renderer}{(window.HasVsync ? "" : ", without vsync")}"
            + $"{(world.Multisample ? ", multisampled" : "")}, shadow map {world.ShadowMapSize}");

        Ui = () =>
        {
            Headhunt.Engine.UI.Ui.BuildDrawList(canvases);
            return canvases;
        };
        App.IsHeadless = false;
        previousQuit = App.QuitRequested;
        previousUrlOpener = App.UrlOpener;
        App.QuitRequested = Stop;
        App.UrlOpener = OpenUrl;
        var rate = window.RefreshRate;
        if (rate > 0) Screen.RefreshRate = rate;
        var (w, h) = window.PixelSize;
        Screen.SetSize(w, h);
    }

    /// <summary>Where the UI of each frame comes from: the UI toolkit's canvases unless a test says otherwise.</summary>
    public Func<UiDrawList?>? Ui { get; set; }

    /// <summary>The world's renderer, for the draw-call count of the last frame.</summary>
    internal SceneRenderer World => world;

    /// <summary>Runs frames until the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        var last = Stopwatch.GetTimestamp();
        while (!stopping)
        {
            PumpEvents();
            if (stopping) break;

            var now = Stopwatch.GetTimestamp();
            loop.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;

            if (!minimised)
            {
                Draw();
                window.Swap();
                heap.EndFrame();
            }
            pacer.EndFrame(FrameRate());
        }
        stopping = false;
    }

    /// <summary>
    /// Ends the run after the current frame, or the next run at once when none is under way; safe from any
    /// thread, such as a signal handler.
    /// </summary>
    public void Stop() => stopping = true;

    public void Dispose()
    {
        App.QuitRequested = previousQuit;
        App.UrlOpener = previousUrlOpener;
        App.IsHeadless = true;
        heap.Dispose();
        audio?.Dispose();
        input.Dispose();
        ui.Dispose();
        world.Dispose();
        sky.Dispose();
        textures.Dispose();
        window.Dispose();
    }

    // A driver that will not wait for the display, or a minimised window that is not drawn at all, leaves
    // the pacing to us; the display's rate stands in when the game set none.
    private int FrameRate()
    {
        var target = App.TargetFrameRate;
        if (target > 0) return target;
        return window.HasVsync && !minimised ? 0 : Math.Max(Screen.RefreshRate, 30);
    }

    private void Draw()
    {
        var gl = window.Gl;
        gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        worldList.ShadowMapSize = world.ShadowMapSize;
        SceneRendering.BuildDrawList(worldList);
        if (worldList.ViewCount == 0) sky.Draw();
        else world.Draw(worldList, Screen.Width, Screen.Height);
        var list = Ui?.Invoke();
        if (list != null) ui.Draw(list, Screen.Width, Screen.Height);
        textures.EndFrame();
    }

    private void PumpEvents()
    {
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            if (input.Handle(e)) continue;
            switch ((SDL_EventType)e.type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    stopping = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                    loop.SetFocus(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                    loop.SetFocus(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    minimised = true;
                    loop.SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                    minimised = false;
                    loop.SetPaused(false);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    Screen.SetSize(e.window.data1, e.window.data2);
                    input.Resized();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED:
                case SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    var rate = window.RefreshRate;
                    if (rate > 0) Screen.RefreshRate = rate;
                    break;
            }
        }
    }

    private static void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url)) Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
