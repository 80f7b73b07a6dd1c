using Vantrel.Engine.Scene;
using VantrelGame;

namespace VantrelFramework.Runtime;

/// <summary>The framework's find-or-create singleton: the same rule, written to the framework log.</summary>
public abstract class FindOrCreateSingleton<T> : Component where T : FindOrCreateSingleton<T>
{
    private static readonly PerWorld<Holder> Holders = new();

    protected static T? mInstance => Holders.Current?.Instance;

    public static T? Instance
    {
        get
        {
            var holder = Holders.Current;
            if (holder == null)
            {
                return null;
            }
            holder.Instance = FindOrCreateLookup.Find(holder.Instance, m => Log.Error(m), m => Log.Debug(m));
            return holder.Instance;
        }
    }

    protected override void OnDestroyed() => Holders.For(World).Instance = null;

    private sealed class Holder
    {
        public T? Instance;
    }
}
