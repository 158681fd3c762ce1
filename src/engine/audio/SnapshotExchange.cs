namespace Headhunt.Engine.Audio;

/// <summary>
/// Hands snapshots from the game thread to the audio thread without a lock, through three buffers: the
/// writer fills one, the reader reads one, and the third waits in the middle, marked when it is newer than
/// what the reader holds. Neither side ever waits for the other.
/// </summary>
internal sealed class SnapshotExchange
{
    private const int Fresh = 4;

    private readonly MixSnapshot[] buffers = [new(), new(), new()];
    private int writing;
    private int reading = 1;
    private int middle = 2;

    /// <summary>The buffer the game thread fills; it belongs to it until <see cref="Publish"/>.</summary>
    public MixSnapshot Writing => buffers[writing];

    public void Publish() => writing = Interlocked.Exchange(ref middle, writing | Fresh) & 3;

    /// <summary>The newest published snapshot, or the one read last if nothing came since; audio thread only.</summary>
    public MixSnapshot Read(out bool fresh)
    {
        fresh = (Volatile.Read(ref middle) & Fresh) != 0;
        if (fresh) reading = Interlocked.Exchange(ref middle, reading) & 3;
        return buffers[reading];
    }
}
