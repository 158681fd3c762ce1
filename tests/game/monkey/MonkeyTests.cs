using Headhunt.Engine;
using Headhunt.Game.Session;
using Xunit.Abstractions;

namespace Headhunt.Game.Tests.Monkey;

/// <summary>
/// The game played by a monkey: a few minutes in each world in every run, and for hours when
/// HEADHUNT_MONKEY_HOURS asks for it.
/// </summary>
public sealed class MonkeyTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_few_minutes_of_anything_at_all_break_nothing(int seed)
    {
        using var monkey = Monkey.Launch(seed);
        var held = monkey.Play(3 * 60);
        Report(monkey);
        Assert.True(held, monkey.Fault);
    }

    [SkippableHours]
    public void Hours_of_anything_at_all_break_nothing()
    {
        var hours = double.Parse(Environment.GetEnvironmentVariable(SkippableHoursAttribute.Variable)!, System.Globalization.CultureInfo.InvariantCulture);
        using var monkey = Monkey.Launch(seed: 7);
        var held = true;
        // An hour at a time, so that a run cut short still tells how far it got.
        while (held && monkey.Played < hours * 3600)
        {
            held = monkey.Play(Math.Min(3600, hours * 3600 - monkey.Played));
            Report(monkey);
        }
        Assert.True(held, monkey.Fault);
    }

    private void Report(Monkey monkey)
    {
        var line = $"{monkey.Played / 60:0.0} min played, {monkey.WorldLoads} world loads, {monkey.Relaunches} relaunches, {monkey.Restarts} restarts; "
            + string.Join(", ", monkey.Done.OrderBy(d => d.Key).Select(d => $"{d.Key} {d.Value}"));
        output.WriteLine(line);
        if (Environment.GetEnvironmentVariable("HEADHUNT_MONKEY_LOG") is { Length: > 0 } path) File.AppendAllText(path, line + Environment.NewLine);
    }
}

/// <summary>A test that runs only when HEADHUNT_MONKEY_HOURS gives it the hours to play.</summary>
public sealed class SkippableHoursAttribute : FactAttribute
{
    public const string Variable = "HEADHUNT_MONKEY_HOURS";

    public SkippableHoursAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable(Variable))) Skip = $"set {Variable} to the hours to play";
    }
}
