using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A new career on the default world, headless on the virtual clock (0.1-second frames, so every wait of the loop
/// is one frame); auto-saves are off, and a stand-in player answers mail, renews contracts in their last ninety days and quick-resolves its own matches.
/// </summary>
public static class BenchCareer
{
    public const float FrameSeconds = 0.1f;
    private const int NoAutoSave = 9;
    private const int RenewDays = 90;

    /// <summary>Runs the new-game routine and places the player's club in the second Chinese league.</summary>
    public static EMGame Create(HeadlessHost host, int seed)
    {
        host.World.Preferences.SetInt(GameConst.AutoSaveKey, NoAutoSave);
        GlobalRandom.SetSeed(seed);
        var manager = GameManager.Instance!;
        manager.SeedRandom(seed);
        _ = CfgManager.Instance;
        manager.NewGame(new NewGameData { clubName = "Bench", nation = EMNation.CHN });
        host.RunUntil(() => manager._newGameProcess >= 100, 100_000, FrameSeconds);
        var game = manager._gameData!;
        game.InitPlayerCompetitionData((int)EMDivision.CN, 2);
        game.InitPlayerData(2);
        game.ClearGameData();
        return game;
    }

    /// <summary>Plays the given days through the day loop.</summary>
    public static void Play(HeadlessHost host, EMGame game, int days)
    {
        var runner = new GameObject("NextDay").AddComponent<NextDayRunner>();
        var end = game.CurrentDate.AddDays(days);
        while (game.CurrentDate < end)
        {
            AnswerPlayer(game);
            runner.Open();
            host.RunUntil(() => !runner.IsRunning, int.MaxValue, FrameSeconds);
        }
        GameObject.Destroy(runner.GameObject);
    }

    public static void AnswerPlayer(EMGame game)
    {
        game.emailManager.RespondAll();
        game._dialogEventManager._dialogEvents.Clear();
        foreach (var member in game.GetPlayerTeam()?.GetAllTeamMember() ?? new List<EMTeamMember>())
        {
            if (member.CurrentContract is { } contract && contract == member.LastContract && (contract.EndDate - game.CurrentDate.Date).Days <= RenewDays)
            {
                member.NewContractPlayer(0, null);
            }
        }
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
