using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Input;
using Headhunt.Engine.Storage;

namespace Headhunt.Testing;

/// <summary>
/// The headless host: a game loop on a hand-stepped clock, with a fresh set of statics. Disposing it fails
/// the test when an error was logged that the test did not expect.
/// </summary>
public class TestHost : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly int seed;
    private bool ownsPreferencesFolder;

    public TestHost(int seed = 1)
    {
        this.seed = seed;
        Log = new LogRecorder();
        Loop = Start();
    }

    public GameLoop Loop { get; private set; }
    public LogRecorder Log { get; }

    /// <summary>The folder of the preferences this game runs on, once <see cref="WithPreferences"/> has opened them.</summary>
    public string? PreferencesFolder { get; private set; }

    /// <summary>Opens preferences in the folder, or in a fresh temporary one that goes with the host.</summary>
    public TestHost WithPreferences(string? folder = null)
    {
        ownsPreferencesFolder = folder == null;
        PreferencesFolder = folder ?? Directory.CreateTempSubdirectory("headhunt-test-").FullName;
        Preferences.Open(PreferencesFolder);
        return this;
    }

    /// <summary>
    /// Quits the game and starts it again in this process, as a player closing and reopening it would: every
    /// static is cleared, and the same preferences are opened again.
    /// </summary>
    public TestHost Relaunch()
    {
        Preferences.Close();
        Loop = Start();
        if (PreferencesFolder != null) Preferences.Open(PreferencesFolder);
        return this;
    }

    private GameLoop Start()
    {
        Engine.Log.RemoveSink(Log);
        StaticState.ResetAll();
        Rng.Seed(seed);
        Engine.Log.AddSink(Log);
        var loop = new GameLoop();
        MainThread.Install(continueAwaits: false);
        return loop;
    }

    /// <summary>Runs frames of the given real length.</summary>
    public void Step(int frames = 1, float seconds = Frame)
    {
        for (var i = 0; i < frames; i++) Loop.Step(seconds);
    }

    /// <summary>Runs frames until the given real time has passed.</summary>
    public void Run(float seconds, float frame = Frame)
    {
        var frames = (int)MathF.Ceiling(seconds / frame - 1e-4f);
        Step(frames, frame);
    }

    /// <summary>Steps until the condition holds, failing after the given number of frames.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 6000, float seconds = Frame)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Loop.Step(seconds);
        }
        if (!condition()) throw new TimeoutException($"Condition not met within {maxFrames} frames.");
    }

    /// <summary>
    /// Steps frames of the given length, a millisecond of real time apart, until work answering from other
    /// threads has come in; fails when it has not within the given real seconds, however loaded the machine.
    /// </summary>
    public void StepUntilAnswered(Func<bool> answered, string what, float frame = Frame, double seconds = 10)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (!answered())
        {
            if (DateTime.UtcNow > until) throw new TimeoutException($"{what} never answered");
            Loop.Step(frame);
            Thread.Sleep(1);
        }
    }

    /// <summary>The key goes down and up within one frame, which then runs.</summary>
    public void PressKey(Key key)
    {
        InputFeed.KeyDown(key);
        InputFeed.KeyUp(key);
        Step();
    }

    /// <summary>The key goes down and a frame runs; it stays held until <see cref="ReleaseKey"/>.</summary>
    public void HoldKey(Key key)
    {
        InputFeed.KeyDown(key);
        Step();
    }

    public void ReleaseKey(Key key)
    {
        InputFeed.KeyUp(key);
        Step();
    }

    /// <summary>The left mouse button goes down and up at a screen position within one frame, which then runs.</summary>
    public void Click(Vector2 screenPos)
    {
        InputFeed.MouseMove(screenPos);
        InputFeed.MouseButton(Mouse.Left, true, screenPos);
        InputFeed.MouseButton(Mouse.Left, false, screenPos);
        Step();
    }

    /// <summary>The left mouse button goes down at the start, moves to the end over the frames, and comes up there.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputFeed.MouseMove(from);
        InputFeed.MouseButton(Mouse.Left, true, from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            InputFeed.MouseMove(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        InputFeed.MouseButton(Mouse.Left, false, to);
        Step();
    }

    /// <summary>A finger with the host's id comes down, and a frame runs.</summary>
    public void TouchDown(long finger, Vector2 screenPos)
    {
        InputFeed.TouchDown(finger, screenPos);
        Step();
    }

    public void TouchMove(long finger, Vector2 screenPos)
    {
        InputFeed.TouchMove(finger, screenPos);
        Step();
    }

    public void TouchUp(long finger, Vector2 screenPos)
    {
        InputFeed.TouchUp(finger, screenPos);
        Step();
    }

    /// <summary>A finger comes down and up within one frame, which then runs.</summary>
    public void Tap(long finger, Vector2 screenPos)
    {
        InputFeed.TouchDown(finger, screenPos);
        InputFeed.TouchUp(finger, screenPos);
        Step();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Preferences.Close();
        Engine.Log.RemoveSink(Log);
        var errors = Log.UnexpectedErrors().ToList();
        StaticState.ResetAll();
        if (ownsPreferencesFolder && PreferencesFolder != null)
        {
            try { Directory.Delete(PreferencesFolder, recursive: true); }
            catch (IOException) { /* A left-over temporary folder harms nothing. */ }
        }
        if (errors.Count > 0) throw new InvalidOperationException("Unexpected errors were logged:\n" + string.Join("\n", errors));
    }
}
