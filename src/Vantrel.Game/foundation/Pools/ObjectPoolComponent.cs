namespace VantrelFramework.Runtime;

/// <summary>Owns named pools of any object type and ages their handed-out objects with the game clock.</summary>
public sealed partial class ObjectPoolComponent : VantrelFrameworkComponent
{
    private readonly Dictionary<string, ObjectPoolBase> m_ObjectPools = new();

    public IObjectPool<T> CreatePool<T>(string poolName, float autoReleaseTime, int capacity) where T : class
    {
        var pool = new ObjectPool<T>(poolName, autoReleaseTime, capacity);
        m_ObjectPools.Add(pool.FullName, pool);
        return pool;
    }

    protected override void OnFrame()
    {
        var clock = World.Clock;
        foreach (var pool in m_ObjectPools.Values)
        {
            pool.Update(clock.DeltaTime, clock.UnscaledDeltaTime);
        }
    }
}
