using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// A manager with one instance per run: the first created becomes the unique one; the first access without one
/// spawns a host object carrying it. The instance survives scene loads; nothing spawns once the application quits.
/// </summary>
public abstract class SpawningSingleton<T> : Component where T : SpawningSingleton<T>
{
    private static readonly PerWorld<State> States = new();

    /// <summary>Set when the application quits; from then on <see cref="Instance"/> spawns nothing.</summary>
    protected static bool applicationQuitting => States.Current?.Quitting ?? false;

    public static bool Exists => States.Current?.Unique != null;

    public static T? Instance
    {
        get
        {
            if (World.CurrentOrNull is not { } world)
            {
                return null;
            }
            var state = States.For(world);
            if (state.Unique == null)
            {
                if (state.Quitting || world.IsQuitting)
                {
                    return null;
                }
                var host = new GameObject("Singleton " + typeof(T).FullName);
                host.AddComponent(typeof(T));
            }
            return state.Unique;
        }
    }

    public static T? Get() => Instance;

    protected override void OnCreate()
    {
        var state = States.For(World);
        if (state.Unique == null)
        {
            state.Unique = (T)this;
            SingletonHost.KeepAcrossLoads(GameObject);
            return;
        }
        if (state.Unique != this)
        {
            throw new InvalidOperationException($"Two instances of the singleton {typeof(T).FullName} cannot exist.");
        }
    }

    protected override void OnAppQuit() => States.For(World).Quitting = true;

    protected override void OnDestroyed()
    {
        var state = States.For(World);
        if (state.Unique == this)
        {
            state.Unique = null;
        }
    }

    private sealed class State
    {
        public T? Unique;
        public bool Quitting;
    }
}
