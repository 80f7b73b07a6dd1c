using Vantrel.Engine.Scene;

namespace VantrelFramework.Runtime;

public static class ObjectPoolExtensions
{
    /// <summary>A pool of engine objects named after the template, on the registered pool component.</summary>
    public static IObjectPool<GameObject>? CreatePool(this GameObject template, float autoReleaseTime, int capacity) =>
        Game.GetComponent<ObjectPoolComponent>()?.CreatePool<GameObject>(template.Name, autoReleaseTime, capacity);
}
