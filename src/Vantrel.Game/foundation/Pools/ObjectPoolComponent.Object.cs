namespace VantrelFramework.Runtime;

public sealed partial class ObjectPoolComponent
{
    /// <summary>One pooled object and the seconds it has been out since it was last handed out.</summary>
    public sealed class Object<T>(T target)
    {
        private readonly T m_Target = target;

        public float UseTime { get; set; }

        public T Peek() => m_Target;

        public T Spawn()
        {
            UseTime = 0f;
            return m_Target;
        }
    }
}
