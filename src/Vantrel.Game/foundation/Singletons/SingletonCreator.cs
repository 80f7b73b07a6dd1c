/*
 * Builds singletons by reflection, so that their constructors can stay non-public.
 */
using System.Reflection;

namespace VantrelFramework.Runtime;

public static class SingletonCreator
{
    /// <summary>Makes the instance through its non-public parameterless constructor and initialises it.</summary>
    public static T CreateSingleton<T>() where T : class, ISingleton
    {
        // Public constructors are not in this search, so a type that has only a public one throws
        // here.
        var constructor = typeof(T).GetConstructors(BindingFlags.Instance | BindingFlags.NonPublic)
            .FirstOrDefault(c => c.GetParameters().Length == 0)
            ?? throw new InvalidOperationException("Non-Public Constructor() not found! in " + typeof(T).Name);
        // An exception inside the constructor arrives wrapped in a TargetInvocationException.
        var instance = (T)constructor.Invoke(null);
        instance.OnSingletonInit();
        return instance;
    }
}
