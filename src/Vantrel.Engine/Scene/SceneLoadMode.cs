namespace Vantrel.Engine.Scene;

public enum SceneLoadMode
{
    /// <summary>Unloads every other scene (kept objects survive) before the new one is built.</summary>
    Single,

    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}
