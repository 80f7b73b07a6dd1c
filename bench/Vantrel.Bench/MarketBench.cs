using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The transfer market's day after ten seasons of the default world: an ordinary day, a bidding day of the window and
/// the closing day, with the pools as the career left them and again with every pool filled to its limit. Each is
/// measured on a copy of the career, so measuring does not change the career played. The day loop's speed in the
/// first and the tenth season is printed beside them.
/// </summary>
public sealed class MarketBench : IBenchmark
{
    private const int Seed = 20200119;
    private const int SeasonDays = 183;
    private const int Seasons = 10;
    private const int QuickSeasons = 1;
    private const int OrdinaryDays = 20;
    private const int ClosingDay = 30;
    private const int Closed = 31;

    public string Prefix => "market";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("market.day_ms") && !wanted("market.window_day_ms") && !wanted("market.closing_day_ms") && !wanted("market.dayloop"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var game = BenchCareer.Create(host, Seed);
        var seasons = BenchMode.Quick ? QuickSeasons : Seasons;
        var firstSeason = PlayedDaysPerSecond(host, game, SeasonDays);
        BenchCareer.Play(host, game, (seasons - 1) * SeasonDays - SeasonDays / 2);
        var lastSeason = PlayedDaysPerSecond(host, game, SeasonDays / 2);
        PlayUntil(host, game, () => game.TransferDay() == Closed);
        var ordinary = Measure(game, OrdinaryDays, false).Average();
        var ordinaryFull = Measure(game, OrdinaryDays, true).Average();
        PlayUntil(host, game, () => game.TransferDay() == 0);
        var window = Measure(game, ClosingDay, false);
        var windowFull = Measure(game, ClosingDay, true);
        GameManager.Instance!._gameData = null;
        yield return new Figure("market.day_ms", ordinary, "ms");
        yield return new Figure("market.window_day_ms", window.Take(ClosingDay - 1).Average(), "ms");
        yield return new Figure("market.closing_day_ms", window[^1], "ms");
        yield return new Figure("market.day_ms_full_pools", ordinaryFull, "ms");
        yield return new Figure("market.window_day_ms_full_pools", windowFull.Take(ClosingDay - 1).Average(), "ms");
        yield return new Figure("market.closing_day_ms_full_pools", windowFull[^1], "ms");
        yield return new Figure("market.dayloop_days_per_second_first_season", firstSeason, "days/s");
        yield return new Figure("market.dayloop_days_per_second_last_season", lastSeason, "days/s");
    }

    private static double PlayedDaysPerSecond(HeadlessHost host, EMGame game, int days)
    {
        var watch = Stopwatch.StartNew();
        BenchCareer.Play(host, game, days);
        return days / watch.Elapsed.TotalSeconds;
    }

    /// <summary>Plays through the day loop until the condition holds, finishing the day on which it came to hold.</summary>
    private static void PlayUntil(HeadlessHost host, EMGame game, Func<bool> reached)
    {
        var runner = new GameObject("NextDay").AddComponent<NextDayRunner>();
        while (!reached())
        {
            BenchCareer.AnswerPlayer(game);
            runner.Open();
            host.RunUntil(() => !runner.IsRunning || reached(), int.MaxValue, BenchCareer.FrameSeconds);
            if (runner.IsRunning)
            {
                runner.OnClickManager();
                host.RunUntil(() => !runner.IsRunning, int.MaxValue, BenchCareer.FrameSeconds);
            }
        }
        GameObject.Destroy(runner.GameObject);
    }

    /// <summary>
    /// Every pool of the world up to its limit (a fiftieth of it in the quick mode) with copies of one new free agent
    /// of its level under new ids: generating each would check every nickname of the world.
    /// </summary>
    private static void FillPools(EMGame game)
    {
        var market = game._transferManager;
        var size = BenchMode.Size(market._transferPoolLimit, market._transferPoolLimit / 50);
        foreach (var (key, pool) in market._transferPool.ToList())
        {
            var source = game.CreateFreeMember(game.gameType, key % 1000, false);
            while (pool.Count < size)
            {
                var copy = Utility.Clone(source)!;
                copy._data.id = game.TeamMemberCount + 1;
                game.TeamMemberCount = copy._data.id;
                copy._mContractStatus = ContractStatus.NoFreeAgent;
                game.AddTeamMember(copy);
                copy._contractStatus = ContractStatus.FreeAgent;
            }
        }
    }

    /// <summary>The transfer step of each of the following days on a copy of the career, its pools as played or filled, in milliseconds.</summary>
    private static List<double> Measure(EMGame game, int days, bool fullPools)
    {
        var manager = GameManager.Instance!;
        var copy = Utility.Clone(game)!;
        copy._regenManager.Start(game._regenManager);
        manager._gameData = copy;
        if (fullPools)
        {
            FillPools(copy);
        }
        var times = new List<double>(days);
        for (var day = 0; day < days; day++)
        {
            copy.CurrentDate = copy.CurrentDate.AddDays(1);
            var watch = Stopwatch.StartNew();
            copy.SimTransfer();
            times.Add(watch.Elapsed.TotalMilliseconds);
            copy._emailManager.RespondAll();
        }
        manager._gameData = game;
        return times;
    }
}
