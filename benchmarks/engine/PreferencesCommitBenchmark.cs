/*
 * Fills a store in a temporary folder of its own, then has Measure time the commit alone, with
 * ChangeTenKeys as the untimed preparation before each one.
 */
using Headhunt.Engine.Storage;

namespace Headhunt.Benchmarks;

/// <summary>One frame's commit of ten changed preferences, over a save that already holds a few hundred.</summary>
internal static class PreferencesCommitBenchmark
{
    private const int Repetitions = 5000;

    public static double MedianMs()
    {
        var folder = Path.Combine(Path.GetTempPath(), "headhunt-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var store = PreferencesStore.Open(folder);
            for (var i = 0; i < 500; i++) store.SetString($"house-{i:D3}-worker", $"worker {i}");
            // Saves the 500 entries now, so that the first measured commit does not carry them.
            store.Commit();
            return Measure.MedianMs(Repetitions, frame => ChangeTenKeys(store, frame), store.Commit);
        }
        finally
        {
            // The store is disposed on leaving the try block, before its folder is deleted here.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void ChangeTenKeys(PreferencesStore store, int frame)
    {
        store.SetInt("money", frame);
        // Not every key gets a new value each time: gems moves every third frame, day every
        // hundredth.
        store.SetInt("gems", frame / 3);
        store.SetInt("workers", frame % 40);
        store.SetInt("day", frame / 100);
        store.SetFloat("playtime", frame * 0.016f);
        store.SetFloat("camera-zoom", 1f + frame % 7 * 0.1f);
        store.SetFloat("belt-speed", frame * 0.5f);
        store.SetString("last-house", $"house-{frame % 500:D3}");
        store.SetString($"house-{frame % 500:D3}-worker", $"worker {frame}");
        store.SetString("last-seen", $"frame {frame}");
    }
}
