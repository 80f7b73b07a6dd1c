using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>The registry of the framework services, keyed by each service's exact run-time type.</summary>
public static class Game
{
    private static readonly PerWorld<Dictionary<Type, VantrelFrameworkComponent>> Registries = new();

    /// <summary>The current world's registered services; entries stay after their component is destroyed.</summary>
    public static IReadOnlyDictionary<Type, VantrelFrameworkComponent> VantrelFrameworkComponentsDic =>
        Registries.Current ?? new Dictionary<Type, VantrelFrameworkComponent>();

    public static void RegisterComponent(VantrelFrameworkComponent? component)
    {
        if (component == null)
        {
            Log.Error("Game Framework component is invalid.");
            return;
        }
        var registry = Registries.For(component.World);
        var type = component.GetType();
        if (!registry.TryAdd(type, component))
        {
            Log.Error("Game Framework component type '{0}' is already exist.", type.FullName);
        }
    }

    public static VantrelFrameworkComponent? GetComponent(Type type) =>
        Registries.Current is { } registry && registry.TryGetValue(type, out var component) ? component : null;

    public static T? GetComponent<T>() where T : VantrelFrameworkComponent => GetComponent(typeof(T)) as T;
}
