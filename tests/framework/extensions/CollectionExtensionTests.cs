/*
 * Pins down the list, queue, dictionary and child layout helpers, with most weight on empty input,
 * order and whether the source is changed. Tests that draw random elements start a host with a
 * fixed seed, while the shuffle test reseeds Rng itself, so their outcomes repeat from run to run.
 * The layout tests build a parent with children through Row and compare local positions after
 * sorting.
 */
using System.Numerics;
using Headhunt.Engine;
using Headhunt.Testing;
using ZTExtension;

namespace Headhunt.Framework.Tests.Extensions;

public class CollectionExtensionTests
{
    /// <summary>
    /// Each row pairs a label with one read, so a failing case can be told by its name. The
    /// delegates take the list as an argument, which lets the test check afterwards that the same
    /// list is still empty.
    /// </summary>
    public static TheoryData<string, Func<List<Vector3>, Vector3>> EmptyReads => new()
    {
        { "first", l => l.FirstElement() },
        { "last", l => l.LastElement() },
        { "clamp", l => l.GetElementClamp(3) },
        { "random", l => l.RandomElement() },
        { "pop first", l => l.PopFirstElement() },
        { "pop last", l => l.PopLastElement() },
        { "pop random", l => l.PopRandomElement() },
        { "remove", l => l.Remove(_ => true) },
    };

    [Theory]
    [MemberData(nameof(EmptyReads))]
    public void Reads_of_an_empty_list_give_the_default_and_leave_it_empty(string _, Func<List<Vector3>, Vector3> read)
    {
        var list = new List<Vector3>();
        Assert.Equal(Vector3.Zero, read(list));
        Assert.Empty(list);
        // The two index helpers differ on an empty list: the last index is -1, but the random
        // index is 0, which is not a valid position there.
        Assert.Equal(-1, list.LastIndex());
        Assert.Equal(0, list.RandomIndex());
    }

    /// <summary>
    /// Indexes below 0 read the first element and those past the end the last, so with three
    /// entries -5 becomes 0 and 99 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(-5, "a")]
    [InlineData(0, "a")]
    [InlineData(1, "b")]
    [InlineData(2, "c")]
    [InlineData(99, "c")]
    public void Clamped_access_keeps_to_the_ends(int index, string expected) =>
        Assert.Equal(expected, new List<string> { "a", "b", "c" }.GetElementClamp(index));

    [Fact]
    public void Pops_take_from_the_named_end_and_remove_finds_the_first_match()
    {
        var list = new List<int> { 1, 2, 3, 4, 5 };
        Assert.Equal(1, list.PopFirstElement());
        Assert.Equal(5, list.PopLastElement());
        // After both pops the list is 2, 3, 4. The first value above 2 is 3, and this overload
        // returns the removed element rather than a bool.
        Assert.Equal(3, list.Remove(x => x > 2));
        Assert.Equal([2, 4], list);
        // With no match the result is default(int), so 0 here means that nothing was removed.
        Assert.Equal(0, list.Remove(x => x > 10));
        Assert.Equal([2, 4], list);
        Assert.True(list.Contain(x => x == 4));
        list.Swap(0, 1);
        Assert.Equal([4, 2], list);
    }

    [Fact]
    public void Random_elements_without_repeats_take_each_position_at_most_once()
    {
        using var host = new TestHost(seed: 3);
        var source = new List<string> { "a", "b", "c" };
        for (var run = 0; run < 50; run++)
        {
            // Five are asked for but only three positions exist, so the count is capped at 3.
            // Sorting both sides compares the contents without fixing the random order.
            var picked = source.RandomElements(5, allowRepeat: false);
            Assert.Equal(3, picked.Count);
            Assert.Equal(source.Order(), picked.Order());
        }
        Assert.Equal(["a", "b", "c"], source);
    }

    [Fact]
    public void Random_elements_with_repeats_use_every_element_before_any_again()
    {
        using var host = new TestHost(seed: 4);
        var source = new List<string> { "a", "b", "c" };
        for (var run = 0; run < 50; run++)
        {
            // Seven picks from three elements make two full rounds and one extra. Picks 1 to 3 and
            // 4 to 6 must each hold a, b and c once, and the seventh may be any of them.
            var picked = source.RandomElements(7, allowRepeat: true);
            Assert.Equal(7, picked.Count);
            Assert.Equal(source.Order(), picked.Take(3).Order());
            Assert.Equal(source.Order(), picked.Skip(3).Take(3).Order());
        }
    }

    /// <summary>
    /// A count of zero or less gives an empty list instead of throwing, and so does an empty source
    /// even when repeats are allowed.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-2, true)]
    [InlineData(0, false)]
    public void Random_elements_of_no_count_or_an_empty_list_are_empty(int count, bool allowRepeat)
    {
        Assert.Empty(new List<int> { 1, 2 }.RandomElements(count, allowRepeat));
        Assert.Empty(new List<int>().RandomElements(3, allowRepeat));
    }

    [Fact]
    public void Mix_shuffles_a_copy_the_same_way_for_the_same_seed()
    {
        var source = Enumerable.Range(0, 20).ToList();
        List<int> Shuffle(int seed)
        {
            // Reseeding right before the shuffle makes the result depend on the seed alone,
            // whatever was drawn earlier.
            Rng.Seed(seed);
            return source.Mix();
        }

        var first = Shuffle(9);
        Assert.Equal(source, first.Order());
        // With seed 9 fixed this cannot fail by chance, but a change to the generator or to the
        // shuffle could alter the order it relies on.
        Assert.NotEqual(source, first);
        Assert.Equal(first, Shuffle(9));
        Assert.NotEqual(first, Shuffle(10));
        Assert.Equal(Enumerable.Range(0, 20), source);
    }

    [Fact]
    public void Copies_leave_the_source_alone_and_the_reverse_walk_reads_the_list_as_it_goes()
    {
        var list = new List<int> { 1, 2, 3 };
        Assert.Equal([3, 2, 1], list.ReverseList());
        Assert.NotSame(list, list.Clone());
        // The walk is lazy: nothing is read until it is enumerated, so the 4 added next comes out
        // first. Each later use enumerates it again.
        var walk = list.ReverseEnumerable();
        list.Add(4);
        Assert.Equal([4, 3, 2, 1], walk);
        Assert.Equal([1, 2, 3, 4], list);
        Assert.Equal(4, ListExtension.Count(walk));
        // The walking count is no extension, so a sequence's own Count() is not ambiguous beside it.
        Assert.Equal(4, walk.Count());
        // This is the overload that appends a whole collection, not List's own Add of a single
        // item.
        list.Add([5, 6]);
        Assert.Equal([1, 2, 3, 4, 5, 6], list);
    }

    [Fact]
    public void Queues_move_whole_and_read_without_change()
    {
        var queue = new List<int> { 1, 2 }.ToQueue();
        var more = new Queue<int>([3, 4]);
        // The source queue is drained into the target, so the caller must not expect more to keep
        // its items.
        queue.AddRange(more);
        Assert.Empty(more);
        Assert.Equal([1, 2, 3, 4], queue.ValueList());
        Assert.Equal(4, queue.Count);
        Assert.Equal(1, queue.Peek());
    }

    [Fact]
    public void Dictionary_values_and_keys_come_out_as_new_collections()
    {
        var d = new Dictionary<string, int> { ["x"] = 1, ["y"] = 2 };
        Assert.Equal([1, 2], d.ValueList());
        Assert.Equal(new HashSet<string> { "x", "y" }, d.KeyHashset());
    }

    /// <summary>
    /// Three children at a spacing of 2 span 4. The anchor decides which of them stands at 0: the
    /// first gives 0, 2, 4, the middle -2, 0, 2 and the last -4, -2, 0.
    /// </summary>
    [Theory]
    [InlineData(SortAnchor.First, new[] { 0f, 2f, 4f })]
    [InlineData(SortAnchor.Middle, new[] { -2f, 0f, 2f })]
    [InlineData(SortAnchor.Last, new[] { -4f, -2f, 0f })]
    public void Children_stand_evenly_apart_from_the_anchor(SortAnchor mode, float[] expected)
    {
        using var host = new TestHost();
        var row = Row(3);
        row.Transform.SortChildByX(mode, 2f);
        Assert.Equal(expected, row.Transform.Children.Select(c => c.LocalPosition.X));
        Assert.All(row.Transform.Children, c => Assert.Equal(7f, c.LocalPosition.Y));
    }

    [Fact]
    public void The_row_component_lays_out_only_the_chosen_axes()
    {
        using var host = new TestHost();
        var row = Row(2);
        var sort = row.Add(new ObjectsSort { sortMode = SortAnchor.Middle, sortByX = true, distanceBetweenX = 1f, sortByZ = true, distanceBetweenZ = 4f });
        sort.Sort();
        // Two children about the middle stand half a spacing to each side: 0.5 for x and 2 for z.
        // The y axis is not chosen, so it keeps its 7.
        Assert.Equal([new(-0.5f, 7f, -2f), new(0.5f, 7f, 2f)], row.Transform.Children.Select(c => c.LocalPosition));
    }

    /// <summary>
    /// The children start at (9, 7, 9), values no expected layout produces, so an axis that was
    /// wrongly skipped or wrongly sorted shows up.
    /// </summary>
    private static SceneObject Row(int children)
    {
        var row = new SceneObject("row");
        for (var i = 0; i < children; i++)
            new SceneObject($"child {i}", row.Transform).Transform.LocalPosition = new Vector3(9f, 7f, 9f);
        return row;
    }
}
