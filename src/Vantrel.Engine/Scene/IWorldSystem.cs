namespace Vantrel.Engine.Scene;

/// <summary>
/// An engine service stepped by the world at fixed points of every frame (input, tweens, layout).
/// Systems run in the order they were added.
/// </summary>
public interface IWorldSystem
{
    /// <summary>Before starts and frame hooks: input and pointer events.</summary>
    void EarlyFrame(World world)
    {
    }

    /// <summary>After frame hooks and routines, before late-frame hooks: tweens.</summary>
    void AfterFrame(World world)
    {
    }

    /// <summary>After late-frame hooks, before drawing: layout.</summary>
    void BeforeRender(World world)
    {
    }
}
