/*
 * Gives pools of different object types one common type, so that the pool component can keep them
 * in a single dictionary and update them all each frame. FullName, built from the object type and
 * the name, is the key there, so two pools of one type need different names.
 */
namespace VantrelFramework.Runtime;

/// <summary>The base of every object pool: a name and the pool's counters and timing.</summary>
public abstract class ObjectPoolBase
{
    private readonly string m_Name;

    protected ObjectPoolBase(string? name) => m_Name = name ?? string.Empty;

    public virtual string Name => m_Name;

    public virtual string FullName => Utility.Text.GetFullName(ObjectType, m_Name);

    public abstract Type ObjectType { get; }

    public abstract int Count { get; }

    public abstract int RecycleCount { get; }

    public abstract int SpawnCount { get; }

    public abstract float AutoReleaseTime { get; set; }

    public abstract int Capacity { get; set; }

    public abstract void Update(float elapseSeconds, float realElapseSeconds);
}
