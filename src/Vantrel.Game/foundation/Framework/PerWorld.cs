using System.Runtime.CompilerServices;
using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// One value per engine world. The framework's statics belong to one run; a process that runs several worlds
/// (the test suite) gets a fresh set for each.
/// </summary>
internal sealed class PerWorld<T> where T : class, new()
{
    private readonly ConditionalWeakTable<World, T> _values = new();
    private readonly T _detached = new();

    public T For(World world) => _values.GetValue(world, static _ => new T());

    /// <summary>The current world's value, or null when no world runs.</summary>
    public T? Current => World.HasCurrent ? For(World.Current) : null;

    /// <summary>The current world's value; without a world, one value for the process (code run before any world).</summary>
    public T Value => World.HasCurrent ? For(World.Current) : _detached;
}
