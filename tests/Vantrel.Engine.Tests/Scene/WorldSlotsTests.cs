/*
 * Checks the table of lazily made values that each world carries, addressed by index. GetOrAdd
 * must give every racing caller the same value and keep older entries when a far index makes the
 * table grow, while Get answers null for an index with no value.
 */
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Scene;

public class WorldSlotsTests
{
    [Fact]
    public void ThreadsRacingForANewSlotShareOneValueAndGrowthKeepsTheOthers()
    {
        var slots = new WorldSlots();
        var low = slots.GetOrAdd(3, () => new object());
        const int far = 5000;

        var seen = new System.Collections.Concurrent.ConcurrentBag<object>();
        // The 32 calls split evenly between indexes 5000 and 4999, so exactly two distinct values
        // may come back.
        Parallel.For(0, 32, i => seen.Add(slots.GetOrAdd(far - i % 2, () => new object())));

        Assert.Equal(2, seen.Distinct().Count());
        Assert.Same(low, slots.Get(3));
        Assert.Same(low, slots.GetOrAdd(3, () => new object()));
        Assert.Null(slots.Get(far + 1));
        // A negative index reads as null and does not throw, just like one past the last value.
        Assert.Null(slots.Get(-1));
    }

    [Fact]
    public void EachWorldKeepsItsOwnSlots()
    {
        // The index belongs to no single world: the same number addresses a separate value in
        // each.
        var index = WorldSlots.NewIndex();
        var first = new World();
        var second = new World();

        var value = first.Slots.GetOrAdd(index, () => "first");

        Assert.Equal("first", value);
        Assert.Null(second.Slots.Get(index));
        Assert.NotEqual(index, WorldSlots.NewIndex());
    }
}
