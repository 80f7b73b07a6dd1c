using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// The find-or-create rule of the two find-or-create singletons, which differ only in their log: the instance is
/// found among the loaded objects on first access, else created on an object named after the type.
/// </summary>
public abstract class FindOrCreateSingletonBase<T> : Component where T : Component
{
    private static readonly PerWorld<Holder> Holders = new();

    protected static T? mInstance => Holders.Current?.Instance;

    protected override void OnDestroyed() => Holders.For(World).Instance = null;

    /// <summary>The current world's instance, found or created now unless the one held is still alive.</summary>
    protected static T? FindOrCreate(Action<string> error, Action<string> message)
    {
        var holder = Holders.Current;
        if (holder == null)
        {
            return null;
        }
        holder.Instance = Find(holder.Instance, error, message);
        return holder.Instance;
    }

    private static T? Find(T? cached, Action<string> error, Action<string> message)
    {
        if (cached is { IsDestroyed: false })
        {
            return cached;
        }
        if (!World.HasCurrent)
        {
            return null;
        }
        var scenes = World.Current.Scenes;
        var found = scenes.FindObjectsOfType<T>();
        var instance = found.FirstOrDefault();
        if (found.Count > 1)
        {
            error("More than 1!");
            return instance;
        }
        if (instance == null)
        {
            var name = typeof(T).Name;
            message("Instance Name: " + name);
            var host = scenes.Find(name) ?? new GameObject(name);
            instance = (T)host.AddComponent(typeof(T));
            SingletonHost.KeepAcrossLoads(host);
            message("Add New Singleton " + host.Name + " in Game!");
            return instance;
        }
        message("Already exist: " + instance.Name);
        return instance;
    }

    private sealed class Holder
    {
        public T? Instance;
    }
}
