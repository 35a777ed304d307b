/*
 * Checks the collection helpers at their limits: too many picks, empty lists, indexes out of range
 * and repeated callbacks. They answer with a default, a clamped result or the unchanged array
 * where an exception might be expected.
 */
namespace Velmara.Framework.Tests;

public sealed class CollectionTests
{
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(5, 9, 5)]
    [InlineData(0, 2, 0)]
    public void Random_picks_are_distinct_and_their_count_is_clamped(int size, int asked, int given) =>
        Assert.Equal(given, Enumerable.Range(0, size).RandomObjects(asked).Distinct().Count());

    [Fact]
    public void Shuffling_works_in_place_and_reaches_every_order()
    {
        var orders = new HashSet<string>();
        // Three items have 3! = 6 orders. With fair shuffles, the chance that 500 rounds miss one
        // of them is about 1 in 10^39.
        for (var i = 0; i < 500; i++)
        {
            List<int> list = [1, 2, 3];
            list.Shuffle();
            orders.Add(string.Concat(list));
        }
        Assert.Equal(6, orders.Count);
    }

    [Fact]
    public void Edges_answer_instead_of_throwing()
    {
        List<int> empty = [],
            list = [1, 2, 2, 3];
        int[] array = [1, 2, 3];

        Assert.Equal((0, 0, 0), (empty.First(), empty.Last(), empty.RandomObject()));
        // Diff keeps what occurs in just one of the two lists, so both 2s go and the 4 comes in.
        Assert.Equal([1, 3, 4], list.Diff([2, 4]));
        // Index 10 is beyond the end, so the 9 is appended, as the next check relies on. The
        // second insert is refused because 9 is already there.
        Assert.True(list.InsertExclusive(10, 9) && !list.InsertExclusive(0, 9));
        Assert.Equal(9, list.LastObject());
        Assert.Same(array, array.RemoveAt(3));
        Assert.Equal([1, 3], array.RemoveAt(1));
        // With ensureAtLeast a longer array is returned as it is. Without it, the length must
        // match exactly, and the new array holds zeros rather than the old values.
        Assert.Same(array, array.EnsureLength(2, ensureAtLeast: true));
        Assert.Equal([0, 0], array.EnsureLength(2));
    }

    [Fact]
    public void Cached_callbacks_run_once()
    {
        var cache = new CallbackCache<int>();
        var received = new List<int>();
        cache.AddCallback("key", received.Add);
        cache.AddCallback("key", received.Add);

        // The same callback was added twice but runs once. The first call uses it up, so the
        // second finds nothing and returns false.
        Assert.Equal((true, false), (cache.Call("key", 1), cache.Call("key", 2)));
        Assert.Equal([1], received);
    }
}
