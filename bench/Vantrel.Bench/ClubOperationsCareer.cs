using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A career for the staff and training figures: the other clubs' members train, the club keeps its coach, observer,
/// plans, searches and researches as the automatic test player does, and ten seasons of the default world are played
/// (two in the quick mode). A day step is measured on a copy of the career, so measuring does not change the career.
/// </summary>
public static class ClubOperationsCareer
{
    private const int Seed = 20200119;
    private const int SeasonDays = 183;
    private const int Seasons = 10;
    private const int QuickSeasons = 2;
    private const int MeasuredDays = 120;

    /// <summary>The step's milliseconds per day in the first season and after the played seasons.</summary>
    public static (double First, double Late) Measure(Action<EMGame> step)
    {
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        GameManager.Instance!._simAITraning = true;
        var game = BenchCareer.Create(host, Seed);
        AutoplayClubActions.Act(game);
        DayMilliseconds(game, step);
        var first = DayMilliseconds(game, step);
        var played = 0;
        var days = (BenchMode.Quick ? QuickSeasons : Seasons) * SeasonDays;
        while (played < days)
        {
            var before = game.CurrentDate;
            BenchCareer.Play(host, game, Math.Min(7, days - played));
            AutoplayClubActions.Act(game);
            played += (game.CurrentDate - before).Days;
        }
        var late = DayMilliseconds(game, step);
        GameManager.Instance._gameData = null;
        GameManager.Instance._simAITraning = false;
        return (first, late);
    }

    private static double DayMilliseconds(EMGame game, Action<EMGame> step)
    {
        var manager = GameManager.Instance!;
        var copy = Utility.Clone(game)!;
        copy._regenManager.Start(game._regenManager);
        manager._gameData = copy;
        var watch = new Stopwatch();
        for (var day = 0; day < MeasuredDays; day++)
        {
            copy.CurrentDate = copy.CurrentDate.AddDays(1);
            AutoplayClubActions.Act(copy);
            watch.Start();
            step(copy);
            watch.Stop();
            copy._emailManager.RespondAll();
        }
        manager._gameData = game;
        return watch.Elapsed.TotalMilliseconds / MeasuredDays;
    }
}
