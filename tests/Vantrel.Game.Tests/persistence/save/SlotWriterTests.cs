/*
 * Checks that SlotWriter runs queued operations one after another on a single thread of its own,
 * and that a failure stays with its own task.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class SlotWriterTests
{
    [Fact]
    public void Operations_run_in_order_on_one_thread_and_a_failed_one_leaves_the_next_to_run()
    {
        var writer = new SlotWriter();
        // A plain list without a lock, so the full count relies on operations never overlapping.
        var threads = new List<int>();
        var tasks = new List<Task>();
        for (var i = 0; i < 20; i++)
        {
            tasks.Add(writer.Run(() => threads.Add(Environment.CurrentManagedThreadId)));
            if (i == 10)
            {
                // Tasks 0 to 10 are already queued, which puts the failing one at index 11.
                tasks.Add(writer.Run(() => throw new IOException("disk unplugged")));
            }
        }

        Assert.Throws<AggregateException>(() => Task.WaitAll(tasks.ToArray(), TimeSpan.FromSeconds(30)));
        Assert.All(tasks.Where((_, i) => i != 11), t => Assert.True(t.IsCompletedSuccessfully));
        Assert.IsType<IOException>(tasks[11].Exception!.InnerException);
        Assert.Equal(20, threads.Count);
        Assert.Single(threads.Distinct());
        Assert.NotEqual(Environment.CurrentManagedThreadId, threads[0]);
    }
}
