/*
 * A component that logs its life-cycle hooks, so that a test can compare the order of calls across
 * objects. Each hook adds "name.hook" to one list per thread, which keeps tests on other threads
 * apart. Nothing here empties that list.
 */
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Scene;

/// <summary>Writes every hook it receives, with its object's name, into a journal shared by the test's thread.</summary>
public class HookRecorder : Component
{
    [ThreadStatic]
    private static List<string>? _journal;

    /// <summary>
    /// Created on first use, because an initialiser on a thread-static field runs for one thread
    /// only and others would see null.
    /// </summary>
    public static List<string> Journal => _journal ??= new();

    private string Label => GameObject.Name;

    protected internal override void OnCreate() => Journal.Add($"{Label}.create");

    protected internal override void OnShown() => Journal.Add($"{Label}.shown");

    protected internal override void OnStart() => Journal.Add($"{Label}.start");

    protected internal override void OnFrame() => Journal.Add($"{Label}.frame");

    protected internal override void OnLateFrame() => Journal.Add($"{Label}.late");

    protected internal override void OnHidden() => Journal.Add($"{Label}.hidden");

    protected internal override void OnDestroyed() => Journal.Add($"{Label}.destroyed");
}
