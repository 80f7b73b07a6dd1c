using System.Diagnostics;
using System.Reflection;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The first full match of a fresh process, through the runner with the director, the player trees and the team
/// fights, as a player's first watched match meets them after the game's start (which runs before the timer).
/// Whatever ran before in the same process would have compiled its code, so unless it is the only figure asked for
/// it is measured in a child process.
/// </summary>
public sealed class FirstFullMatchBench : IBenchmark
{
    public const string Name = "moba.first_full_match_ms";

    public const string ChildVariable = "VANTREL_BENCH_FRESH_CHILD";

    /// <summary>Whether this process is the child that measures the figure.</summary>
    public static bool IsChild => Environment.GetEnvironmentVariable(ChildVariable) == "1";

    public string Prefix => Name;

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted(Name))
        {
            yield break;
        }
        var fresh = Program.BenchmarksStarted == 1 || IsChild;
        yield return fresh ? new Figure(Name, Measure(), "ms") : InChild();
    }

    private static double Measure()
    {
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        // The game has started, as it has before any match: the managers and the configuration are up and the title
        // is shown, so what the timer holds is what the match itself first runs.
        GameBoot.StartGame(host.World);
        if (!host.RunUntil(StartBench.TitleShown, StartBench.MaxFrames))
        {
            throw new InvalidOperationException("The title screen did not open.");
        }
        var heroes = CfgManager.Instance.AllHeros.Champions.Keys.ToArray();
        var watch = Stopwatch.StartNew();
        var runner = new GameObject("runner").AddComponent<MobaGame>();
        runner._tickNoWaitTime = true;
        runner.Play(null, 0, MobaBench.Team(1), MobaBench.Lineup(100, heroes, 0), MobaBench.Team(2), MobaBench.Lineup(200, heroes, 5), null);
        if (!host.RunUntil(() => runner._matchEnd, 10))
        {
            throw new InvalidOperationException("The first full match did not end.");
        }
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The figure of this program started again with only this figure asked for.</summary>
    private static Figure InChild()
    {
        var self = Environment.ProcessPath!;
        var start = new ProcessStartInfo(self) { RedirectStandardOutput = true };
        start.Environment[ChildVariable] = "1";
        if (Path.GetFileNameWithoutExtension(self) == "dotnet")
        {
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        }
        start.ArgumentList.Add(Name);
        if (BenchMode.Quick)
        {
            start.ArgumentList.Add("--quick");
        }
        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        var line = output.Split('\n').FirstOrDefault(l => l.StartsWith(Name + " ", StringComparison.Ordinal));
        if (child.ExitCode != 0 || line == null)
        {
            throw new InvalidOperationException("The child process measuring " + Name + " failed (exit " + child.ExitCode + "): " + output);
        }
        return new Figure(Name, double.Parse(line.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture), "ms");
    }
}
