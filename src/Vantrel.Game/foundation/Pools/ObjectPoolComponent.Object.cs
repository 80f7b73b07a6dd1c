namespace VantrelFramework.Runtime;

public sealed partial class ObjectPoolComponent
{
    /// <summary>One pooled object and the seconds it has been out since it was last handed out.</summary>
    public sealed class Object<T>(T target)
    {
        private readonly T m_Target = target;
        private float m_UseTime;

        public float UseTime
        {
            get => m_UseTime;
            set => m_UseTime = value;
        }

        public T Peek() => m_Target;

        public T Spawn()
        {
            m_UseTime = 0f;
            return m_Target;
        }
    }
}
