using System.Diagnostics;
using System.Runtime;
using Headhunt.Engine;

namespace Headhunt.Desktop;

/// <summary>
/// Hands back the memory a world load leaves behind. Building a world throws away the last one and a great deal
/// of scratch (meshes merged and baked, navigation, grown buffers), much of it in the large-object heap, which the
/// collector never compacts of its own accord; so, once the new world has settled, one full compacting collection
/// returns the freed pages to the system. It takes some 20 ms, once, a few seconds into each world.
/// </summary>
internal sealed class HeapSettler : IDisposable
{
    // Long enough for the world's first seconds to have built what they build: the belt filled, the first
    // workers' models made and the renderer's buffers grown to the view.
    private const int FramesAfterLoad = 300;

    private int countdown = -1;

    public HeapSettler() => Scenes.Loaded += OnLoaded;

    /// <summary>Call once per drawn frame.</summary>
    public void EndFrame()
    {
        if (countdown < 0 || --countdown > 0) return;
        countdown = -1;
        var took = Stopwatch.StartNew();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Log.Info($"Settled the heap after the load: {GC.GetTotalMemory(false) / (1024 * 1024)} MB in use, in {took.ElapsedMilliseconds} ms");
    }

    public void Dispose() => Scenes.Loaded -= OnLoaded;

    private void OnLoaded(Scene scene) => countdown = FramesAfterLoad;
}
