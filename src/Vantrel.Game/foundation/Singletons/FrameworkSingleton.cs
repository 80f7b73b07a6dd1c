namespace VantrelFramework.Runtime;

/// <summary>
/// A plain framework singleton, created once per world under a lock; it may be reached from other threads.
/// Without a world there is one instance for the process.
/// </summary>
public abstract class Singleton<T> : ISingleton, IDisposable where T : Singleton<T>
{
    private static readonly PerWorld<Slot> Slots = new();
    private static readonly Slot Detached = new();

    private static Slot Current => Slots.Current ?? Detached;

    public static T Instance
    {
        get
        {
            var slot = Current;
            lock (slot)
            {
                return slot.Instance ??= SingletonCreator.CreateSingleton<T>();
            }
        }
    }

    public virtual void Dispose()
    {
        var slot = Current;
        lock (slot)
        {
            slot.Instance = null;
        }
        GC.SuppressFinalize(this);
    }

    public virtual void OnSingletonInit()
    {
    }

    private sealed class Slot
    {
        public T? Instance;
    }
}
