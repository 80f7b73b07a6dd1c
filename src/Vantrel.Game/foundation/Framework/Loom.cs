/*
 * Passes work between threads through two locked lists, one for callbacks due at once and one for
 * delayed ones. QueueOnMainThread adds to the lists of the current world's Loom; OnFrame copies
 * out what is due under the lock and runs the copies after releasing it. OnCreate must run first,
 * since it sets the current instance and the game time from which delays count. RunAsync goes the
 * other way and sends jobs to the thread pool.
 */
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// Runs callbacks that other threads deliver on the main thread during the next frame, at once or after a delay
/// in game seconds. Each callback runs in its own guard, so one failure never drops the rest of its batch.
/// </summary>
public sealed class Loom : Component
{
    public static readonly int maxThreads = 8;

    /// <summary>
    /// One count for the whole process, while the current instance is held per world, so jobs
    /// started from parallel worlds share the limit.
    /// </summary>
    private static int numThreads;
    private static Loom? _current
    {
        get => CurrentValue.Value;
        set => CurrentValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Loom?> CurrentValue = new(null);

    private static bool initialized
    {
        get => InitializedValue.Value;
        set => InitializedValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> InitializedValue = new(false);

    private readonly List<Action> _actions = new();
    private readonly List<DelayedQueueItem> _delayed = new();
    private readonly List<Action> _currentActions = new();
    private readonly List<DelayedQueueItem> _currentDelayed = new();

    /// <summary>The game clock as of the last frame, readable from any thread.</summary>
    private double _gameTime;

    public static Loom? Current => _current;

    public static bool Initialized => initialized;

    public static void QueueOnMainThread(Action action) => QueueOnMainThread(action, 0f);

    public static void QueueOnMainThread(Action action, float time)
    {
        var loom = _current;
        if (loom == null)
        {
            Log.Warning("No main-thread queue is active; a callback was dropped.");
            return;
        }
        if (time == 0f)
        {
            lock (loom._actions)
            {
                loom._actions.Add(action);
            }
            return;
        }
        lock (loom._delayed)
        {
            // With game time 10 and a delay of 0.5 the item is due at 10.5 and runs in the first
            // frame whose clock reads at least that.
            loom._delayed.Add(new DelayedQueueItem(loom.GameTime + time, action));
        }
    }

    public static void RunAsync(Action action)
    {
        // Blocks the caller, in sleeps of 1 ms, while 8 or more jobs are counted; RunAction lowers
        // the count even when a job throws.
        while (Volatile.Read(ref numThreads) >= maxThreads)
        {
            Thread.Sleep(1);
        }
        Interlocked.Increment(ref numThreads);
        ThreadPool.QueueUserWorkItem(_ => RunAction(action));
    }

    private static void RunAction(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error("A background job failed: {0}", e);
        }
        finally
        {
            Interlocked.Decrement(ref numThreads);
        }
    }

    public static void Initialize()
    {
    }

    private double GameTime => Volatile.Read(ref _gameTime);

    protected override void OnCreate()
    {
        Volatile.Write(ref _gameTime, World.Clock.Time);
        _current = this;
        initialized = true;
    }

    protected override void OnHidden()
    {
        // Hiding an older instance must not clear a newer one that has since taken its place.
        if (_current == this)
        {
            _current = null;
        }
    }

    protected override void OnFrame()
    {
        var now = World.Clock.Time;
        Volatile.Write(ref _gameTime, now);
        // Callbacks run from a copy because one that queues another would change the list being
        // iterated; zero-delay work added meanwhile waits for the next frame.
        lock (_actions)
        {
            _currentActions.Clear();
            _currentActions.AddRange(_actions);
            _actions.Clear();
        }
        foreach (var action in _currentActions)
        {
            RunGuarded(action);
        }
        lock (_delayed)
        {
            _currentDelayed.Clear();
            // Both filters use the same now under one lock, so exactly the copied items are
            // removed. They run in queue order, not by due time.
            _currentDelayed.AddRange(_delayed.Where(item => item.time <= now));
            _delayed.RemoveAll(item => item.time <= now);
        }
        foreach (var item in _currentDelayed)
        {
            RunGuarded(item.action);
        }
    }

    private static void RunGuarded(Action action)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Log.Error("A main-thread callback failed: {0}", e);
        }
    }

    private readonly record struct DelayedQueueItem(double time, Action action);
}
