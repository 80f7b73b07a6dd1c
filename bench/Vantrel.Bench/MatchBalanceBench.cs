using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Equal teams of the default heroes over seeded unwatched games from each side: side 0's win share, the share of
/// games that reach the time cap, and the median length and kills. Quick mode plays 20 seeds instead of 200.
/// </summary>
public sealed class MatchBalanceBench : IBenchmark
{
    private static readonly string[] Names = ["moba.side0_win_pct", "moba.cap_pct", "moba.minutes_median", "moba.kills_median"];

    // Sorts after the match benchmark's "moba", whose first match must be the first of the process.
    public string Prefix => "moba.";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!Names.Any(wanted))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var (aFirst, bFirst) = MobaFairnessProbe.Play(BenchMode.Quick ? 20 : 200, 1);
        var all = aFirst.Concat(bFirst).ToList();
        yield return new Figure("moba.side0_win_pct", BalanceLines.Share(all, 0), "%");
        yield return new Figure("moba.cap_pct", BalanceLines.CapShare(all), "%");
        yield return new Figure("moba.minutes_median", BalanceLines.Median(all.Select(o => (double)o.Minutes)), "min");
        yield return new Figure("moba.kills_median", BalanceLines.Median(all.Select(o => (double)o.Kills)), "kills");
    }
}
