using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Desktop.Tests;

/// <summary>
/// The real window and host, run in this process on the test's thread, while a player acts on the screen from
/// another thread. The game side is watched through a component that runs every frame.
/// </summary>
internal sealed class LiveGame : IDisposable
{
    // However the player script goes, the window closes after this many seconds.
    private readonly float patience;

    private readonly TestHost test;
    private readonly GameHost host;
    private int frames;

    public LiveGame(float patience = 90f)
    {
        this.patience = patience;
        VirtualScreen.RequireDisplay();
        test = new TestHost();
        host = Open(test);
        new SceneObject("probe").Add(new Probe { game = this });
    }

    // The virtual screen now and then refuses a connection for a moment while many windows come and go.
    private static GameHost Open(TestHost test)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return new GameHost(test.Loop);
            }
            catch (DisplayUnavailableException) when (attempt < 3)
            {
                Thread.Sleep(1000);
            }
        }
    }

    public GameHost Host => host;
    public TestHost Test => test;

    /// <summary>Frames the game has run so far; safe to read from the player's thread.</summary>
    public int Frames => Volatile.Read(ref frames);

    /// <summary>Runs on the game's thread at the end of each frame's hooks.</summary>
    public Action? EachFrame { get; set; }

    /// <summary>Runs the game until the player script ends, then rethrows whatever failed in the script.</summary>
    public void Play(Action player)
    {
        Exception? failure = null;
        var script = Task.Run(() =>
        {
            try
            {
                WaitUntil(() => Frames > 5, "the game to start drawing");
                player();
            }
            catch (Exception e) { failure = e; }
            finally { MainThread.Post(App.Quit); }
        });
        host.Run();
        script.Wait();
        if (failure != null) throw new AggregateException("The player script failed.", failure);
    }

    /// <summary>Waits on the player's thread until the game shows the condition.</summary>
    public static void WaitUntil(Func<bool> condition, string what, int seconds = 10)
    {
        var deadline = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException($"Gave up waiting for {what}.");
            Thread.Sleep(5);
        }
    }

    public void Dispose()
    {
        host.Dispose();
        test.Dispose();
    }

    private sealed class Probe : Component
    {
        public required LiveGame game;

        protected override void OnFrame()
        {
            game.EachFrame?.Invoke();
            Interlocked.Increment(ref game.frames);
            if (Time.RealTime > game.patience) App.Quit();
        }
    }
}
