/*
 * Tries to use up an item's quantity and checks the result, what is left and the event raised,
 * with preferences set up first to hold the count.
 */
using Headhunt.Game.Interactables;
using Headhunt.Testing;

namespace Headhunt.Game.Tests.Interactables;

public class ItemDataTests
{
    /// <summary>
    /// Taking 5 from 7 leaves 2, and the event carries that remainder, not the amount taken. An
    /// infinite item succeeds without an event.
    /// </summary>
    [Theory]
    [InlineData(true, 0, 5, true, 0, "")]
    [InlineData(false, 2, 5, false, 2, "")]
    [InlineData(false, 7, 5, true, 2, "key 2")]
    [InlineData(false, 5, 5, true, 0, "key 0")]
    public void Using_an_item_takes_the_quantity_only_when_there_is_enough_and_never_from_an_infinite_one(
        bool infinite, int collected, int use, bool used, int left, string raised)
    {
        using var host = new TestHost().WithPreferences();
        var item = new ItemDataKRV { ID = "key", InfinityQuantity = infinite };
        var events = new List<string>();
        ItemDataKRV.OnConsume += (i, q) => events.Add($"{i.ID} {q}");
        if (collected > 0) item.Collect(collected);

        Assert.Equal(used, item.Consume(use));
        Assert.Equal(infinite ? collected : left, item.Quantity);
        Assert.Equal(raised, string.Join(",", events));
        // A second item with the same ID reads the same quantity, so the count is kept by ID.
        Assert.Equal(item.Quantity, new ItemDataKRV { ID = "key" }.Quantity);
    }
}
