using Vantrel.Engine.Diagnostics;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>A singleton found among the loaded objects on first access, else created on an object named after the type.</summary>
public abstract class FindOrCreateSingleton<T> : FindOrCreateSingletonBase<T> where T : FindOrCreateSingleton<T>
{
    public static T? Instance => FindOrCreate(EngineLog.Error, EngineLog.Info);
}
