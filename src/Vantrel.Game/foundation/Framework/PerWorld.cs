using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>
/// One value per engine world. The framework's statics belong to one run; a process that runs several worlds
/// (the test suite) gets a fresh set for each. The value lives in the world's own slots, so it goes with the world.
/// </summary>
internal sealed class PerWorld<T> where T : class, new()
{
    private static readonly Func<T> Create = static () => new T();

    private readonly int _slot = WorldSlots.NewIndex();
    private readonly T _detached = new();

    public T For(World world) => world.Slots.Get(_slot) as T ?? world.Slots.GetOrAdd(_slot, Create);

    /// <summary>The current world's value, or null when no world runs.</summary>
    public T? Current => World.CurrentOrNull is { } world ? For(world) : null;

    /// <summary>The current world's value; without a world, one value for the process (code run before any world).</summary>
    public T Value => World.CurrentOrNull is { } world ? For(world) : _detached;
}
