namespace VantrelFramework.Runtime;

/// <summary>A plain framework singleton, created once under a per-type lock; it may be reached from other threads.</summary>
public abstract class Singleton<T> : ISingleton, IDisposable where T : Singleton<T>
{
    private static readonly object mLock = new();

    protected static T? mInstance;

    public static T Instance
    {
        get
        {
            lock (mLock)
            {
                mInstance ??= SingletonCreator.CreateSingleton<T>();
            }
            return mInstance;
        }
    }

    public virtual void Dispose()
    {
        mInstance = null;
        GC.SuppressFinalize(this);
    }

    public virtual void OnSingletonInit()
    {
    }
}
