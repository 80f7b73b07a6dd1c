using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The default world as a new game makes it: every league's AI teams with their members and the fixed staff.</summary>
public sealed class WorldBench : IBenchmark
{
    public string Prefix => "world";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("world.generate_seconds") && !wanted("world.config_load_seconds"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        // The tables themselves are read: worlds on the shipped content share one read per process, so the
        // registry of a later world would only time that cache.
        var load = Stopwatch.StartNew();
        _ = ConfigTables.Load(host.World.Resources);
        load.Stop();
        _ = CfgManager.Instance;
        ContentCheck.Generate();
        var generate = Stopwatch.StartNew();
        var game = ContentCheck.Generate();
        generate.Stop();
        GameManager.Instance!._gameData = null;
        yield return new Figure("world.config_load_seconds", load.Elapsed.TotalSeconds, "s");
        yield return new Figure("world.generate_seconds", generate.Elapsed.TotalSeconds, "s");
        yield return new Figure("world.members", game._teamMember.Count, "members");
    }
}
