/*
 * Times five vector painter operations on one shared 128 x 128 canvas and hands each figure to the
 * caller's report callback, in microseconds per call. Run builds the paths and the gradient before
 * any clock starts, and Time averages one closure over its rounds. The canvas is not cleared in
 * between, so each measurement paints over what the earlier ones left.
 */
using System.Diagnostics;
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Engine.Rendering;

namespace Headhunt.Benchmarks;

/// <summary>The vector painter at icon size: a disc, a thick spiral, a clipped fill and the drop shadow, on 128 x 128.</summary>
internal static class VectorPainterBenchmarks
{
    private const int Rounds = 200;

    public static void Run(Action<string, double> report)
    {
        var canvas = new VectorCanvas(128, 128);
        var disc = VectorPath.Circle(new Vector2(64, 64), 46);
        var spiral = new VectorPath();
        for (var i = 0; i <= 90; i++)
        {
            var t = i / 90f;
            var a = t * 1.3f * MathF.Tau;
            spiral.LineTo(new Vector2(64, 64) + (6 + 34 * t) * new Vector2(MathF.Cos(a), MathF.Sin(a)));
        }
        var paint = Paint.Linear(new Vector2(0, 112), Color.White, new Vector2(0, 16), Color.Yellow);

        report("vector_fill_disc_128_us", Time(() => canvas.Fill(disc, paint)));
        report("vector_stroke_spiral_128_us", Time(() => canvas.Stroke(spiral, 24, Color.Black)));
        report("vector_clipped_fill_128_us", Time(() =>
        {
            // Save and Restore bracket the clip so that it neither piles up over the repeated
            // calls nor limits the figures taken after it.
            canvas.Save();
            canvas.Clip(disc);
            canvas.Fill(disc.Translated(0, 5), Color.White);
            canvas.Restore();
        }));
        report("vector_drop_shadow_128_us", Time(() => canvas.DropShadow(new Vector2(0, -5), 2.5f, Color.Black with { a = 0.4f })));
        report("vector_to_texture_128_us", Time(() => canvas.ToTexture()));
    }

    private static double Time(Action draw)
    {
        // An untimed first call keeps one-off compilation out of the mean.
        draw();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++) draw();
        return watch.Elapsed.TotalMicroseconds / Rounds;
    }
}
