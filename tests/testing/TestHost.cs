using Headhunt.Engine;

namespace Headhunt.Testing;

/// <summary>
/// The headless host: a game loop on a hand-stepped clock, with a fresh set of statics. Disposing it fails
/// the test when an error was logged that the test did not expect.
/// </summary>
public class TestHost : IDisposable
{
    public const float Frame = 1f / 60f;

    public TestHost(int seed = 1)
    {
        StaticState.ResetAll();
        Rng.Seed(seed);
        Log = new LogRecorder();
        Engine.Log.AddSink(Log);
        Loop = new GameLoop();
        MainThread.Install(continueAwaits: false);
    }

    public GameLoop Loop { get; }
    public LogRecorder Log { get; }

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

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Engine.Log.RemoveSink(Log);
        var errors = Log.UnexpectedErrors().ToList();
        StaticState.ResetAll();
        if (errors.Count > 0) throw new InvalidOperationException("Unexpected errors were logged:\n" + string.Join("\n", errors));
    }
}
