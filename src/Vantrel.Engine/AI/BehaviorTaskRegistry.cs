using System.Reflection;

namespace Vantrel.Engine.AI;

/// <summary>
/// The task types a tree file may name, by name: the runtime's composites, decorators and Wait, plus the
/// game's tasks (registered one by one or for a whole assembly, by class name). A task registered with its maker
/// is made without reflection, which a fresh process pays for each type it first makes.
/// </summary>
public sealed class BehaviorTaskRegistry
{
    private readonly Dictionary<string, Type> _types = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<BehaviorTask>> _makers = new(StringComparer.Ordinal);

    public BehaviorTaskRegistry()
    {
        Register(typeof(Sequence), static () => new Sequence());
        Register(typeof(Selector), static () => new Selector());
        Register(typeof(Parallel), static () => new Parallel());
        Register(typeof(RandomSelector), static () => new RandomSelector());
        Register(typeof(Inverter), static () => new Inverter());
        Register(typeof(Repeater), static () => new Repeater());
        Register(typeof(UntilFailure), static () => new UntilFailure());
        Register(typeof(UntilSuccess), static () => new UntilSuccess());
        Register(typeof(Wait), static () => new Wait());
    }

    public IEnumerable<string> Names => _types.Keys;

    public void Register<T>(string? name = null) where T : BehaviorTask, new() => Register(typeof(T), name);

    /// <summary>
    /// The task type, made by <paramref name="make"/> (a new task of the type each call). Not generic: each type a
    /// generic method is made for costs a fresh process a look-up of its own.
    /// </summary>
    public void Register(Type type, Func<BehaviorTask> make, string? name = null)
    {
        if (!typeof(BehaviorTask).IsAssignableFrom(type))
        {
            throw new ArgumentException($"{type.Name} is not a behaviour task.");
        }
        name ??= type.Name;
        Claim(name, type);
        _makers[name] = make;
    }

    public void Register(Type type, string? name = null)
    {
        if (!typeof(BehaviorTask).IsAssignableFrom(type) || type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
        {
            throw new ArgumentException($"{type.Name} is not a concrete behaviour task with a public parameterless constructor.");
        }
        Claim(name ?? type.Name, type);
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

    /// <summary>A new task of the name, or null when the name is not registered.</summary>
    public BehaviorTask? Create(string name) =>
        _makers.TryGetValue(name, out var make) ? make()
        : _types.TryGetValue(name, out var type) ? (BehaviorTask)Activator.CreateInstance(type)!
        : null;

    private void Claim(string name, Type type)
    {
        if (_types.TryGetValue(name, out var known) && known != type)
        {
            throw new ArgumentException($"The task name {name} is already taken by {known.FullName}.");
        }
        _types[name] = type;
    }
}
