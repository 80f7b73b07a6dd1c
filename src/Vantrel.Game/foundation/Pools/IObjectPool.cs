/*
 * Gives callers a typed pool: when Spawn returns null, they make the object themselves and pass it
 * to Register.
 */
namespace VantrelFramework.Runtime;

public interface IObjectPool<T>
{
    string Name { get; }

    string FullName { get; }

    Type ObjectType { get; }

    int Count { get; }

    Action<T>? OnRecycle { set; }

    Action<T>? OnSpawn { set; }

    void Register(T obj);

    T? Spawn();

    void Recycle(T obj);
}
