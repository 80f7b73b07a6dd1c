using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The player's league matches beside the rule's expectation from both starting line-ups, over autoplayed careers of
/// thirty league seasons on seeds 1 to 10 (two seasons on seeds 1 and 2 in quick mode): the median and the largest
/// of the seeds' gaps. One seed's figure hides how far another strays.
/// </summary>
public sealed class PlayerRuleGapBench : IBenchmark
{
    private const string Median = "balance.player_rule_gap_points_median10";
    private const string Max = "balance.player_rule_gap_points_max10";

    public string Prefix => "balance.player_rule_gap_points_";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted(Median) && !wanted(Max))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        var gaps = new List<double>();
        for (var seed = 1; seed <= BenchMode.Size(10, 2); seed++)
        {
            using var host = HeadlessHost.CreateWithTemporaryData();
            var tally = new PlayerRuleTally();
            AutoplayRun.Play(host, BalanceSeasons.DaysFor(BenchMode.Size(30, 2)), seed, _ => tally.Observe(GameManager.Instance!._gameData!));
            gaps.Add(tally.GapPoints());
            GameManager.Instance!._gameData = null;
        }
        gaps.Sort();
        var middle = gaps.Count / 2;
        var median = gaps.Count % 2 == 1 ? gaps[middle] : (gaps[middle - 1] + gaps[middle]) / 2;
        if (wanted(Median))
        {
            yield return new Figure(Median, median, "points");
        }
        if (wanted(Max))
        {
            yield return new Figure(Max, gaps[^1], "points");
        }
    }
}
