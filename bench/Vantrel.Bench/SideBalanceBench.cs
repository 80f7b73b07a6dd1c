using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Side 0's share of equal games, over enough of them to see a point of bias: 2,000 seeds, each played from both
/// sides (100 in quick mode). Equal line-ups must win as often from either side.
/// </summary>
public sealed class SideBalanceBench : IBenchmark
{
    public string Prefix => "balance.side0_win_pct";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted(Prefix))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var (aFirst, bFirst) = MobaFairnessProbe.Play(BenchMode.Size(2000, 100), 1);
        yield return new Figure(Prefix, BalanceLines.Share(aFirst.Concat(bFirst).ToList(), 0), "%");
    }
}
