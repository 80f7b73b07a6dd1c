using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

/// <summary>Keeps a singleton's object alive across scene loads.</summary>
internal static class SingletonHost
{
    /// <summary>Only whole trees survive loads, so the root of the object is kept.</summary>
    public static void KeepAcrossLoads(GameObject target)
    {
        var root = target;
        while (root.Parent != null)
        {
            root = root.Parent;
        }
        if (root.Scene != root.World.Scenes.KeptScene)
        {
            root.World.Scenes.KeepAcrossLoads(root);
        }
    }
}
