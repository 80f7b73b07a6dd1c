using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A singleton found among the loaded objects on first access, else created on an object named after the type.</summary>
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
            holder.Instance = FindOrCreateLookup.Find(holder.Instance, EngineLog.Error, EngineLog.Info);
            return holder.Instance;
        }
    }

    protected override void OnDestroyed() => Holders.For(World).Instance = null;

    private sealed class Holder
    {
        public T? Instance;
    }
}
