/*
 * Connects the audio sources to the renderer. Sources register through Current, which builds the
 * system for the running game loop on first use. Run then advances each source and collects its
 * voices in the exchange's writing buffer, and Publish hands that buffer over. List order carries
 * no meaning; each source's Slot holds its index.
 */
namespace Headhunt.Engine.Audio;

/// <summary>
/// Moves every source's time on at the end of each frame, after the cameras have placed the listener, and
/// hands the frame's voices to the audio thread. Sound holds while the application is paused or
/// <see cref="Listener.Paused"/> is set.
/// </summary>
internal sealed class AudioSystem : IFrameSystem
{
    private static AudioSystem? current;

    static AudioSystem() => StaticState.Register(static () => current = null);

    private readonly GameLoop loop;
    private readonly SnapshotExchange exchange = new();
    private readonly List<AudioSource> sources = [];
    private bool warnedFull;

    private AudioSystem(GameLoop loop)
    {
        this.loop = loop;
        Renderer = new AudioRenderer(exchange, AudioOutput.SampleRate);
        AudioOutput.Renderer = Renderer;
    }

    public FramePhase Phase => FramePhase.EndOfFrame;
    public AudioRenderer Renderer { get; }
    public int Count => sources.Count;

    public static AudioSystem Current
    {
        get
        {
            var loop = GameLoop.Current ?? throw new InvalidOperationException("Sound needs a game loop to run on.");
            // A system belongs to one loop, so a different loop gets a new one with its own
            // exchange, renderer and empty list.
            if (current == null || current.loop != loop)
            {
                current = new AudioSystem(loop);
                loop.AddSystem(current);
            }
            return current;
        }
    }

    public void Add(AudioSource source)
    {
        if (source.Slot >= 0) return;
        source.Slot = sources.Count;
        sources.Add(source);
    }

    public void Remove(AudioSource source)
    {
        if (source.Slot < 0) return;
        // The last source fills the gap, so nothing else shifts: removing slot 1 of 4 moves slot 3
        // there. Slot becomes -1 at the end because the source may itself be the last.
        var last = sources[^1];
        sources[source.Slot] = last;
        last.Slot = source.Slot;
        sources.RemoveAt(sources.Count - 1);
        source.Slot = -1;
    }

    public void Run()
    {
        var paused = Listener.Paused || App.IsPaused;
        var seconds = paused ? 0f : Time.RealDeltaTime;
        var snapshot = exchange.Writing;
        snapshot.Count = 0;
        snapshot.Paused = paused;
        var listener = Listener.Active;
        var full = false;
        for (var i = 0; i < sources.Count; i++)
        {
            // Advancing first keeps a clip that ends this frame out of the snapshot. Sources
            // beyond the capacity still advance, so they keep time.
            sources[i].Advance(seconds);
            full |= !sources[i].Emit(snapshot, listener);
        }
        exchange.Publish();
        if (full && !warnedFull)
        {
            warnedFull = true;
            Log.Warning($"More than {MixSnapshot.Capacity} sounds at once; the rest are not heard.");
        }
    }
}
