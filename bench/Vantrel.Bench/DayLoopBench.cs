using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A new career on the default world and its first year through the day loop, headless on the virtual clock
/// (0.1-second frames, so every wait of the loop is one frame); auto-saves are off, and a stand-in player answers
/// mail and quick-resolves its own matches.
/// </summary>
public sealed class DayLoopBench : IBenchmark
{
    private const int Seed = 20200119;
    private const float FrameSeconds = 0.1f;
    private const int NoAutoSave = 9;
    private static readonly int YearDays = BenchMode.Size(366, 14);

    public string Prefix => "dayloop";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("newgame.seconds") && !wanted("dayloop.days_per_second") && !wanted("dayloop.year_seconds"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.Preferences.SetInt(GameConst.AutoSaveKey, NoAutoSave);
        GlobalRandom.SetSeed(Seed);
        var manager = GameManager.Instance!;
        manager.SeedRandom(Seed);
        _ = CfgManager.Instance;

        var newGame = Stopwatch.StartNew();
        manager.NewGame(new NewGameData { clubName = "Bench", nation = EMNation.CHN });
        host.RunUntil(() => manager._newGameProcess >= 100, 100_000, FrameSeconds);
        newGame.Stop();
        var game = manager._gameData!;
        game.InitPlayerCompetitionData((int)EMDivision.CN, 2);
        game.InitPlayerData(2);
        game.ClearGameData();

        var runner = new GameObject("NextDay").AddComponent<NextDayRunner>();
        var end = game.CurrentDate.AddDays(YearDays);
        var year = Stopwatch.StartNew();
        while (game.CurrentDate < end)
        {
            AnswerPlayer(game);
            runner.Open();
            host.RunUntil(() => !runner.IsRunning, int.MaxValue, FrameSeconds);
        }
        year.Stop();
        manager._gameData = null;
        yield return new Figure("newgame.seconds", newGame.Elapsed.TotalSeconds, "s");
        yield return new Figure("dayloop.days_per_second", YearDays / year.Elapsed.TotalSeconds, "days/s");
        yield return new Figure("dayloop.year_seconds", year.Elapsed.TotalSeconds, "s");
    }

    private static void AnswerPlayer(EMGame game)
    {
        game.emailManager.RespondAll();
        game._dialogEventManager._events.Clear();
        while (game.GetPlayerTeamMatch(game.CurrentDate) is { } match)
        {
            match.SimMatch();
        }
        foreach (var cup in game._cup.Where(c => c.isUnderWay(game.CurrentDate)))
        {
            foreach (var match in cup.GetTodayMatches(game.CurrentDate).Where(m => !m.IsEnd && game.IsPlayerMatch(m)))
            {
                match.SimMatch();
            }
        }
    }
}
