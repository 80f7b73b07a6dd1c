/*
 * Times the market tab's search, with the five filter rows of TransferBenchScreen, as one first
 * call and as a mean over repeated calls. The first call is kept apart because it starts from an
 * old refresh date.
 */
using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>The market tab's search over every member of the default world with five filter rows, listed and sorted.</summary>
public sealed class TransferSearchBench : IBenchmark
{
    private static readonly int Rounds = BenchMode.Size(200, 10);

    public string Prefix => "market";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("market.search_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var market = TransferBenchScreen.SearchEveryone(host, TransferBenchScreen.Open(host));
        var first = Stopwatch.StartNew();
        // An old date is set just before the search, so the first call meets player values last
        // refreshed long ago; the loop below does not set it again.
        market._refreshPlayerValueData = DateTime.UnixEpoch;
        market.ShowSearchResualt();
        first.Stop();
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < Rounds; i++)
        {
            market.ShowSearchResualt();
        }
        watch.Stop();
        // The count has to be read before the game data is cleared on the next line.
        var members = GameManager.Instance!._gameData!._teamMember.Count;
        GameManager.Instance._gameData = null;
        yield return new Figure("market.search_ms", watch.Elapsed.TotalMilliseconds / Rounds, "ms");
        yield return new Figure("market.search_first_of_day_ms", first.Elapsed.TotalMilliseconds, "ms");
        yield return new Figure("market.search_members", members, "members");
    }
}
