/*
 * Moves each object between two lists, one for objects handed out and one for those waiting for
 * reuse. A caller tries Spawn first and, on null, makes an object and passes it to Register.
 * Recycle brings it back, as does Update once it has been out too long, both through RecycleAt.
 * The same wrapper travels between the lists and carries the use time. The lists are not locked,
 * so calls belong on one thread.
 */
namespace VantrelFramework.Runtime;

public sealed partial class ObjectPoolComponent
{
    /// <summary>
    /// Hands out recycled objects and takes them back; an object out longer than the auto-release time
    /// (exactly -1: never) goes back to the recycled list on its own.
    /// </summary>
    public sealed class ObjectPool<T> : ObjectPoolBase, IObjectPool<T> where T : class
    {
        /// <summary>
        /// Update compares with this value exactly, so other negative times do not mean never: with
        /// -2, a use time of 0.02 is already greater and the object returns at the first update.
        /// </summary>
        public const float Never = -1f;

        private readonly List<Object<T>> m_RecycleObjects = new();
        private readonly List<Object<T>> m_SpawnObjects = new();
        private int m_Capacity;
        private float m_AutoReleaseTime;

        public ObjectPool(string? name, float autoReleaseTime, int capacity)
            : base(name)
        {
            m_AutoReleaseTime = autoReleaseTime;
            // A negative capacity is logged and stored as 0; construction still completes.
            m_Capacity = capacity >= 0 ? capacity : 0;
            if (capacity < 0)
            {
                Log.Error("Capacity is invalid.");
            }
        }

        public override Type ObjectType => typeof(T);

        public override int Count => m_RecycleObjects.Count + m_SpawnObjects.Count;

        public override int RecycleCount => m_RecycleObjects.Count;

        public override int SpawnCount => m_SpawnObjects.Count;

        public override float AutoReleaseTime
        {
            get => m_AutoReleaseTime;
            set => m_AutoReleaseTime = value;
        }

        /// <summary>Nothing limits the lists by it; a negative value is refused.</summary>
        public override int Capacity
        {
            get => m_Capacity;
            set
            {
                if (value < 0)
                {
                    Log.Error("Capacity is invalid.");
                    return;
                }
                if (value == m_Capacity)
                {
                    return;
                }
                Log.Debug("Object pool '{0}' capacity changed from '{1}' to '{2}'.", FullName, m_Capacity, value);
                m_Capacity = value;
            }
        }

        public Action<T>? OnRecycle { get; set; }

        public Action<T>? OnSpawn { get; set; }

        /// <summary>Adds an object the caller made because <see cref="Spawn"/> gave nothing; it counts as handed out.</summary>
        public void Register(T obj)
        {
            if (obj == null)
            {
                Log.Error("Object is invalid.");
                return;
            }
            // The new wrapper starts with a use time of 0. OnSpawn is not invoked here, only when
            // Spawn reuses an object.
            m_SpawnObjects.Add(new Object<T>(obj));
        }

        public T? Spawn()
        {
            if (m_RecycleObjects.Count == 0)
            {
                return null;
            }
            // Returned objects are appended, so taking index 0 reuses the one that has waited
            // longest.
            var entry = m_RecycleObjects[0];
            m_RecycleObjects.RemoveAt(0);
            m_SpawnObjects.Add(entry);
            // This resets the use time to 0; otherwise the time from the previous use would count
            // towards the release limit.
            var target = entry.Spawn();
            OnSpawn?.Invoke(target);
            return target;
        }

        public void Recycle(T obj)
        {
            // Matching is by reference, so an Equals override on T has no effect. An object that
            // is not handed out, such as one recycled a second time, is ignored.
            var index = m_SpawnObjects.FindIndex(e => ReferenceEquals(e.Peek(), obj));
            if (index >= 0)
            {
                RecycleAt(index);
            }
        }

        /// <summary>The use time of a handed-out object, or null when it is not handed out.</summary>
        public float? UseTimeOf(T obj) => m_SpawnObjects.Find(e => ReferenceEquals(e.Peek(), obj))?.UseTime;

        public override void Update(float elapseSeconds, float realElapseSeconds)
        {
            // The loop runs backwards because RecycleAt removes the entry at i, which shifts only
            // later entries that were already visited.
            for (var i = m_SpawnObjects.Count - 1; i >= 0; i--)
            {
                var entry = m_SpawnObjects[i];
                entry.UseTime += elapseSeconds;
                if (m_AutoReleaseTime == Never)
                {
                    continue;
                }
                // The comparison is strict: with a limit of 5 and steps of 2 seconds, the object
                // stays at 2 and 4 and returns at 6.
                if (entry.UseTime > m_AutoReleaseTime)
                {
                    RecycleAt(i);
                }
            }
        }

        private void RecycleAt(int index)
        {
            var entry = m_SpawnObjects[index];
            // Both lists are updated before OnRecycle runs, so the callback sees the object as
            // already returned.
            m_RecycleObjects.Add(entry);
            m_SpawnObjects.RemoveAt(index);
            OnRecycle?.Invoke(entry.Peek());
        }
    }
}
