/*
 * Checks the containers that hand out or reuse things: a shuffled index, a pooled array and a
 * pooled linked list. The tests are independent, and the pooled ones look at object identity to
 * prove reuse.
 */
namespace Lumarra.Tests;

public class CollectionTests
{
    [Fact]
    public void AShuffleBagDrawsEverythingEachRoundAndNothingTwiceRunning() => Sandbox.Engine(_ =>
    {
        var bag = new RandomIndex(3);
        int[] draws = new int[300].Populate(bag.Next);
        Assert.All(draws.Chunk(3), round => Assert.Equal([0, 1, 2], round.Order()));
        // Pairs each draw with the next, so a repeat across the border of two rounds is caught
        // too.
        Assert.DoesNotContain(draws.Zip(draws.Skip(1)), pair => pair.First == pair.Second);
    });

    [Fact]
    public void APooledArrayStaysWholeWhenItsEndsAreRemoved()
    {
        var list = CustomArray<int>.Get(null);
        list.AddRange([1, 2, 3]);
        list.Remove(3);
        list.Remove(1);
        list.Add(4);
        // FullArray may be longer than the content, so only its first Count entries are compared.
        Assert.Equal([2, 4], list.FullArray[..list.Count]);

        list.Release();
        Assert.Same(list, CustomArray<int>.Get(null));
        Assert.Equal(0, list.Count);
    }

    [Fact]
    public void APooledListReusesItsNodes()
    {
        var list = new PooledLinkedList<string>();
        list.AddLast("a");
        list.AddLast("b");
        var first = list.First;
        list.Clear();
        list.AddLast("c");
        Assert.Same(first, list.First);
        Assert.Equal(("c", null, 1), (first!.Value, first.Next, list.Count));
    }
}
