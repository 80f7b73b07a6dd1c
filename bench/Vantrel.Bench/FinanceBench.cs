using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The club business managers' day (finance, sponsors, products, media, other clubs) in the first season of a
/// career and after ten seasons of the default world, and then the season summary of the money mails and a page of
/// the finance screen's season report. Each
/// measurement runs on a copy of the career, so measuring does not change the career played; the first season is
/// measured twice and the warm-up run dropped.
/// </summary>
public sealed class FinanceBench : IBenchmark
{
    private const int Seed = 20200119;
    private const int SeasonDays = 183;
    private const int Seasons = 10;
    private const int QuickSeasons = 2;
    private const int MeasuredDays = 120;
    private const int BreakDataCalls = 10_000;

    public string Prefix => "finance";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("finance.day_ms") && !wanted("finance.day_ms_first_season") && !wanted("finance.break_data_us") && !wanted("finance.ledger_lines")
            && !wanted("finance.season_report_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var game = BenchCareer.Create(host, Seed);
        DayMilliseconds(game);
        var first = DayMilliseconds(game);
        BenchCareer.Play(host, game, (BenchMode.Quick ? QuickSeasons : Seasons) * SeasonDays);
        var late = DayMilliseconds(game);
        var breakData = BreakDataMicroseconds(game);
        var report = SeasonReportMilliseconds(game);
        var lines = game._finance._allTransactionIncome.Values.Concat(game._finance._allTransactionExpense.Values).Sum(l => l.Count);
        GameManager.Instance!._gameData = null;
        yield return new Figure("finance.day_ms_first_season", first, "ms");
        yield return new Figure("finance.day_ms", late, "ms");
        yield return new Figure("finance.break_data_us", breakData, "us");
        yield return new Figure("finance.ledger_lines", lines, "lines");
        yield return new Figure("finance.season_report_ms", report, "ms");
    }

    /// <summary>The managers' steps of a day, averaged over consecutive days of a copy of the career, mail answered daily.</summary>
    private static double DayMilliseconds(EMGame game)
    {
        var manager = GameManager.Instance!;
        var copy = Utility.Clone(game)!;
        manager._gameData = copy;
        var watch = new Stopwatch();
        for (var day = 0; day < MeasuredDays; day++)
        {
            copy.CurrentDate = copy.CurrentDate.AddDays(1);
            watch.Start();
            copy.SimFinance();
            copy.SimPeripheralProduct();
            copy.SimMediaPublicity();
            copy.SimSponsor();
            copy.SimCommunication();
            copy._emailManager.GetEmaiUnRespondCount();
            copy._emailManager.RespondAll();
            watch.Stop();
        }
        manager._gameData = game;
        return watch.Elapsed.TotalMilliseconds / MeasuredDays;
    }

    /// <summary>One page of the season report: the sums per ledger type of a recorded season, averaged over every season.</summary>
    private static double SeasonReportMilliseconds(EMGame game)
    {
        var seasons = game._recordSeasonID.Keys.ToList();
        game._finance.SeasonSums(seasons[0]);
        var watch = Stopwatch.StartNew();
        foreach (var season in seasons)
        {
            game._finance.SeasonSums(season);
        }
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds / seasons.Count;
    }

    private static double BreakDataMicroseconds(EMGame game)
    {
        var calls = BenchMode.Quick ? BreakDataCalls / 10 : BreakDataCalls;
        game._finance.GetBreakData(false);
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < calls; i++)
        {
            game._finance.GetBreakData(false);
        }
        watch.Stop();
        return watch.Elapsed.TotalMilliseconds * 1000 / calls;
    }
}
