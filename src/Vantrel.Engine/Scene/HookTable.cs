using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine.Scene;

/// <summary>Which per-frame hooks a component type overrides, so the world skips the thousands that have none.</summary>
internal static class HookTable
{
    private static readonly ConcurrentDictionary<Type, (bool Frame, bool Late)> Cache = new();

    public static (bool Frame, bool Late) For(Type type) => Cache.GetOrAdd(type, t => (Overrides(t, "OnFrame"), Overrides(t, "OnLateFrame")));

    private static bool Overrides(Type type, string name)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method != null && method.DeclaringType != typeof(Component);
    }
}
