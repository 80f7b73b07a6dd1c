namespace VantrelGame;

/// <summary>A plain singleton made through its public constructor on first access.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static T? mUniqueInstance;

    protected Singleton()
    {
        if (mUniqueInstance != null)
        {
            throw new InvalidOperationException("Singleton [" + typeof(T).Name + "] cannot be manually instantiated.");
        }
    }

    public static T Instance => mUniqueInstance ??= new T();

    public static bool Exists => mUniqueInstance != null;

    public static void ClearInstance() => mUniqueInstance = null;
}
