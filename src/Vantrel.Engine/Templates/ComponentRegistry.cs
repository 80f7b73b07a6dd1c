using System.Reflection;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Templates;

/// <summary>
/// The component types templates may name: the engine's own and those of assemblies that register themselves
/// (the game registers its assembly at start). A type is named by its class name, or by its full name when two
/// registered classes share a class name. No other type is ever created from a template.
/// </summary>
public static class ComponentRegistry
{
    private static readonly object Gate = new();
    private static readonly Dictionary<string, List<Type>> ByName = new(StringComparer.Ordinal);
    private static readonly Dictionary<string, Type> ByFullName = new(StringComparer.Ordinal);
    private static readonly HashSet<Assembly> Assemblies = new();

    static ComponentRegistry() => RegisterAssembly(typeof(Component).Assembly);

    /// <summary>Registers every public concrete component type of an assembly (again: nothing happens).</summary>
    public static void RegisterAssembly(Assembly assembly)
    {
        lock (Gate)
        {
            if (!Assemblies.Add(assembly))
            {
                return;
            }
            foreach (var type in assembly.GetExportedTypes())
            {
                Register(type);
            }
        }
    }

    public static void Register(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract || type.IsGenericTypeDefinition
            || type.GetConstructor(Type.EmptyTypes) == null)
        {
            return;
        }
        lock (Gate)
        {
            if (ByFullName.TryAdd(type.FullName ?? type.Name, type))
            {
                if (!ByName.TryGetValue(type.Name, out var list))
                {
                    ByName[type.Name] = list = new List<Type>();
                }
                list.Add(type);
            }
        }
    }

    /// <summary>The registered type of a class name or full name; an error text when none or several match.</summary>
    public static Type? Resolve(string name, out string? error)
    {
        lock (Gate)
        {
            error = null;
            if (ByFullName.TryGetValue(name, out var exact))
            {
                return exact;
            }
            if (ByName.TryGetValue(name, out var list))
            {
                if (list.Count == 1)
                {
                    return list[0];
                }
                error = $"component type {name} is ambiguous ({string.Join(", ", list.Select(t => t.FullName))}); use the full name";
                return null;
            }
            error = $"unknown component type {name}";
            return null;
        }
    }
}
