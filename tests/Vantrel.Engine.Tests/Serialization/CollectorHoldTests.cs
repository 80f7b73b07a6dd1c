/*
 * Checks the disposable hold that keeps the garbage collector from running during large reads. The
 * no-GC region belongs to the whole process, so the tests look at GCSettings.LatencyMode after
 * disposal to see that it has ended.
 */
using System.Runtime;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class CollectorHoldTests
{
    /// <summary>
    /// 8 MiB, or 8,388,608 bytes, against the 64 KiB that is too small for a hold.
    /// </summary>
    private const long LargeData = 8L << 20;

    [Fact]
    public void SmallReadsGoWithoutAHold()
    {
        using var hold = CollectorHold.ForReading(64 * 1024);

        Assert.False(hold.Held);
    }

    [Fact]
    public void OneHoldAtATimeAndTheCollectorIsBackAfterEach()
    {
        var first = CollectorHold.ForReading(LargeData);
        var second = CollectorHold.ForReading(LargeData);

        // Both may be false, since the runtime can decline a region; only two holds at once are
        // ruled out.
        Assert.False(first.Held && second.Held);
        second.Dispose();
        first.Dispose();
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }

    [Fact]
    public void AHoldWhoseBudgetRunsOutEndsQuietly()
    {
        var kept = new List<byte[]>();
        using (CollectorHold.ForReading(LargeData))
        {
            // Four times the data is the budget; more than that makes the collector run in the middle.
            for (var i = 0; i < 64; i++)
            {
                // The list keeps each 1 MiB array reachable, so 64 MiB pile up against a budget of
                // 32 MiB. The region then ends inside the block, and Dispose has to cope with that
                // without throwing.
                kept.Add(new byte[1 << 20]);
            }
        }

        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
        Assert.Equal(64, kept.Count);
    }
}
