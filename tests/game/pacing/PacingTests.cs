using Xunit.Abstractions;

namespace Headhunt.Game.Tests.Pacing;

/// <summary>
/// The plaza's pacing, played by a greedy buyer (see <see cref="GreedyBuyer"/> for which of his moves are walked
/// and which are the buttons' own clicks). The tuning promises level 7 in 4 minutes, level 15 in 16 and level 29
/// in 80, or in 63 with a theft every three minutes, and no wait between two purchases of 4 minutes or more; the
/// game must land within half as much again. The short climb, on three seeds, runs always; the whole climb, on more seeds, when
/// HEADHUNT_PACING=full.
/// </summary>
public sealed class PacingTests(ITestOutputHelper output)
{
    private const float Slack = 1.5f;

    [Fact]
    public void A_greedy_buyer_reaches_level_7_in_time()
    {
        var runs = new List<float>();
        foreach (var seed in new[] { 1, 2, 3 })
        {
            using var buyer = GreedyBuyer.Play(seed, untilLevel: 7, maxMinutes: 4 * Slack + 2);
            output.WriteLine(buyer.Summary(seed));
            runs.Add(buyer.Reached.TryGetValue(7, out var at) ? at : float.PositiveInfinity);
            Assert.True(buyer.LongestWait < 4 * 60 * Slack, buyer.Summary(seed));
        }
        var median = Median(runs);
        Assert.True(median <= 4 * 60 * Slack, $"level 7 at a median of {median / 60f:0.0} min");
    }

    public static TheoryData<bool> Climbs => new() { false, true };

    [FullPacingTheory]
    [MemberData(nameof(Climbs))]
    public void A_greedy_buyer_climbs_the_whole_plaza_in_time(bool thefts)
    {
        var runs = new List<GreedyBuyer>();
        var top = thefts ? 63f : 80f;
        foreach (var seed in Seeds())
        {
            var buyer = GreedyBuyer.Play(seed, untilLevel: 29, maxMinutes: top * Slack + 5, thefts);
            output.WriteLine(buyer.Summary(seed));
            runs.Add(buyer);
            buyer.Dispose();
        }
        var failures = new List<string>();
        foreach (var (level, minutes) in new[] { (7, 4f), (15, 16f), (29, top) })
        {
            var median = Median(runs.Select(r => r.Reached.TryGetValue(level, out var at) ? at / 60f : float.PositiveInfinity));
            output.WriteLine($"level {level}: median {median:0.0} min, promised {minutes} min");
            if (median > minutes * Slack || median < minutes / Slack) failures.Add($"level {level} at {median:0.0} min against {minutes}");
        }
        var wait = Median(runs.Select(r => r.LongestWait / 60f));
        output.WriteLine($"longest wait: median {wait:0.00} min");
        if (wait >= 4 * Slack) failures.Add($"a wait of {wait:0.00} min");
        Assert.True(failures.Count == 0, string.Join("; ", failures));
    }

    private static IEnumerable<int> Seeds()
    {
        // HEADHUNT_PACING_SEEDS=4,5,6 plays those seeds in place of the first five.
        var listed = (Environment.GetEnvironmentVariable("HEADHUNT_PACING_SEEDS") ?? "")
            .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return listed.Length > 0 ? listed.Select(int.Parse) : Enumerable.Range(1, 5);
    }

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2f;
    }
}

/// <summary>The whole climb takes minutes of wall time a seed; it runs when HEADHUNT_PACING=full asks for it.</summary>
public sealed class FullPacingTheoryAttribute : TheoryAttribute
{
    public FullPacingTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("HEADHUNT_PACING") != "full")
            Skip = "The whole climb runs with HEADHUNT_PACING=full.";
    }
}
