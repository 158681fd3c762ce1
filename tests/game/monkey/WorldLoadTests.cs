using Headhunt.Engine;
using Headhunt.Engine.UI;
using Headhunt.Game.Screens;
using Headhunt.Game.Session;
using Xunit.Abstractions;
using ZTExtension.GUI;

namespace Headhunt.Game.Tests.Monkey;

public sealed class WorldLoadTests(ITestOutputHelper output)
{
    [Fact]
    public void Fifty_world_loads_leave_memory_and_the_count_of_objects_where_the_tenth_left_them()
    {
        using var game = TestGame.Launch(seed: 5);
        game.Play("plaza");
        // The offers would come up over the worlds button now and then.
        Offers.OfferPlay.HoldOff();
        var loads = 1;
        (long Bytes, int Objects, int Components, int MostParked) at10 = default, at50 = default;
        while (loads < 50)
        {
            Switch.To(game, loads % 2 == 1 ? "docks" : "plaza");
            loads++;
            if (loads == 10) at10 = Measure();
            if (loads == 50) at50 = Measure();
        }
        output.WriteLine($"load 10: {at10}; load 50: {at50}");
        // Which houses the rivals take, and whom they seat, goes another way in every load, so the count wanders
        // a little; a leak of one world a load would be thousands of objects and many megabytes. The pool keeps
        // a copy of each kind it has been given back, so it fills up with the kinds met, but never hoards one.
        Assert.InRange(at50.Objects, at10.Objects * 0.95, at10.Objects * 1.05);
        Assert.InRange(at50.Components, at10.Components * 0.95, at10.Components * 1.05);
        Assert.InRange(at50.MostParked, 0, at10.MostParked + 2);
        Assert.InRange(at50.Bytes, 0, at10.Bytes + 8L * 1024 * 1024);
    }

    private static (long Bytes, int Objects, int Components, int MostParked) Measure()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var (objects, components, parked) = MonkeyChecks.Count();
        return (GC.GetTotalMemory(forceFullCollection: true), objects, components, parked);
    }
}
