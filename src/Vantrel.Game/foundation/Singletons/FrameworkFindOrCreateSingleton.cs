using VantrelGame;

namespace VantrelFramework.Runtime;

/// <summary>The framework's find-or-create singleton: the same rule, written to the framework log.</summary>
public abstract class FindOrCreateSingleton<T> : FindOrCreateSingletonBase<T> where T : FindOrCreateSingleton<T>
{
    public static T? Instance => FindOrCreate(m => Log.Error(m), m => Log.Debug(m));
}
