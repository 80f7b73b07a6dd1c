using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The AI work of a whole automatic ban/pick (sixteen steps with the bans' estimated pools, the picks and the skill
/// choices, counts skipped) for the first match of a new career on the default world; a few phases in quick mode.
/// </summary>
public sealed class BanPickBench : IBenchmark
{
    private const int Seed = 20200119;
    private static readonly int Phases = BenchMode.Size(200, 30);
    private const int WarmUp = 20;

    public string Prefix => "bp";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("bp.auto_phase_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var game = BenchCareer.Create(host, Seed);
        var match = game.GetPlayerTeam()!.GetCurrentLeague()!.GetCurrentSeason()!._matches
            .First(m => m.Team1!.IsPlayerTeam() || m.Team2!.IsPlayerTeam());
        var times = new List<double>();
        for (var round = 0; round < WarmUp + Phases; round++)
        {
            var watch = Stopwatch.StartNew();
            new BanPickPhase(match, BPStepType.FullAuto, round % 2 == 0).RunToEnd();
            watch.Stop();
            if (round >= WarmUp)
            {
                times.Add(watch.Elapsed.TotalMilliseconds);
            }
        }
        GameManager.Instance!._gameData = null;
        times.Sort();
        yield return new Figure("bp.auto_phase_ms", times[times.Count / 2], "ms");
    }
}
