using System.Reflection;

namespace Vantrel.Engine.AI;

/// <summary>
/// The task types a tree file may name, by name: the runtime's composites, decorators and Wait, plus the
/// game's tasks (registered one by one or for a whole assembly, by class name).
/// </summary>
public sealed class BehaviorTaskRegistry
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);

    public BehaviorTaskRegistry()
    {
        Register<Sequence>();
        Register<Selector>();
        Register<Parallel>();
        Register<RandomSelector>();
        Register<Inverter>();
        Register<Repeater>();
        Register<UntilFailure>();
        Register<UntilSuccess>();
        Register<Wait>();
    }

    public IEnumerable<string> Names => _types.Keys;

    public void Register<T>(string? name = null) where T : BehaviorTask, new() => Register(typeof(T), name);

    public void Register(Type type, string? name = null)
    {
        if (!typeof(BehaviorTask).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            throw new ArgumentException($"{type.Name} is not a concrete behaviour task with a public parameterless constructor.");
        }
        name ??= type.Name;
        if (_types.TryGetValue(name, out var known) && known != type)
        {
            throw new ArgumentException($"The task name {name} is already taken by {known.FullName}.");
        }
        _types[name] = type;
    }

    /// <summary>Registers every concrete task class of the assembly under its class name.</summary>
    public void RegisterAssembly(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            if (typeof(BehaviorTask).IsAssignableFrom(type) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) != null)
            {
                Register(type);
            }
        }
    }

    public Type? Find(string name) => _types.GetValueOrDefault(name);
}
