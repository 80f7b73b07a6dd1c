namespace VantrelGame;

/// <summary>
/// The one thread a save slot's operations run on, one after another. It lives while saves keep coming (a fast day
/// loop auto-saves many times a second) and ends after a spell without work; starting a thread for every save cost
/// the day loop more than a tenth of its time. A thread of its own, not the pool's: an operation waits for the
/// compressor and the disk, and such waits starve the pool when several worlds save at once.
/// </summary>
internal sealed class SlotWriter
{
    /// <summary>How long the thread waits for the next operation before it ends.</summary>
    private static readonly TimeSpan IdleLife = TimeSpan.FromSeconds(10);

    private readonly object _gate = new();
    private readonly Queue<(Action Body, TaskCompletionSource Done)> _work = new();
    private bool _threadAlive;

    /// <summary>Runs the operation after those before it; the task ends with it (failed when it threw).</summary>
    public Task Run(Action body)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate)
        {
            _work.Enqueue((body, done));
            if (_threadAlive)
            {
                Monitor.Pulse(_gate);
                return done.Task;
            }
            _threadAlive = true;
        }
        new Thread(Work) { IsBackground = true, Name = "Save slot writer" }.Start();
        return done.Task;
    }

    private void Work()
    {
        while (Next() is var (body, done))
        {
            try
            {
                body();
                done.SetResult();
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        }
    }

    /// <summary>The next operation, or null once none came within the idle life (the thread then ends).</summary>
    private (Action Body, TaskCompletionSource Done)? Next()
    {
        lock (_gate)
        {
            while (_work.Count == 0)
            {
                if (!Monitor.Wait(_gate, IdleLife) && _work.Count == 0)
                {
                    _threadAlive = false;
                    return null;
                }
            }
            return _work.Dequeue();
        }
    }
}
