/*
 * Registers a component as its type's only instance in its world when it is created, and clears
 * that entry when it is destroyed. Reading Instance only looks the entry up, so it is null outside
 * that span.
 */
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A manager with one instance per scene: reachable from its creation to its destruction, never created by access.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    private static readonly PerWorld<State> States = new();

    public static bool Exists => States.Current?.Unique != null;

    public static T? Instance => States.Current?.Unique;

    protected override void OnCreate()
    {
        var state = States.For(World);
        if (state.Unique == null)
        {
            state.Unique = (T)this;
            return;
        }
        if (state.Unique != this)
        {
            // The first instance stays registered; the later one fails in its own creation.
            throw new InvalidOperationException($"Two instances of the singleton {typeof(T).FullName} cannot exist.");
        }
    }

    protected override void OnDestroyed()
    {
        var state = States.For(World);
        // Destroying a rejected duplicate must not clear the entry of the instance that is
        // registered.
        if (state.Unique == this)
        {
            state.Unique = null;
        }
    }

    private sealed class State
    {
        public T? Unique;
    }
}
