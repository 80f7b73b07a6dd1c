using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A plain singleton made through its public constructor on first access, one per world (one for the process without a world).</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly PerWorld<Slot> Slots = new();
    private static readonly Slot Detached = new();

    protected Singleton()
    {
        if (Current.Instance != null)
        {
            throw new InvalidOperationException("Singleton [" + typeof(T).Name + "] cannot be manually instantiated.");
        }
    }

    private static Slot Current => Slots.Current ?? Detached;

    public static T Instance
    {
        get
        {
            var slot = Current;
            lock (slot)
            {
                return slot.Instance ??= new T();
            }
        }
    }

    public static bool Exists => Current.Instance != null;

    public static void ClearInstance() => Current.Instance = null;

    private sealed class Slot
    {
        public T? Instance;
    }
}
