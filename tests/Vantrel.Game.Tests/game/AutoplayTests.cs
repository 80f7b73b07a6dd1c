using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

[StartsEarly]
public class AutoplayTests
{
    /// <summary>From 19 January past the second season's end steps and into the next year, where every member is a year older.</summary>
    private const int TwoSeasonsAndNewYear = 350;

    [Fact]
    public void The_test_player_plays_two_seasons_of_the_default_world_without_an_error()
    {
        var dataDir = TemporaryFolders.NewPath();
        var console = EngineLog.WriteToConsole;
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        try
        {
            using var host = new HeadlessHost(new EnginePaths(ConfigWorld.RepositoryContent(), dataDir));
            var summary = AutoplayRun.Play(host, TwoSeasonsAndNewYear, seed: 1);
            var record = summary.Record;
            var game = GameManager.Instance!._gameData!;

            Assert.Equal(0, summary.Errors);
            Assert.Equal(TwoSeasonsAndNewYear, record.Days);
            Assert.Equal(game.CurrentDate, record.EndDate);
            Assert.True(record.Seasons >= 3, "seasons " + record.Seasons);
            Assert.All(game._competition.Keys, id =>
                Assert.Equal(2, record.LeagueChampions.Keys.Count(season => season % 1000 == id && season / 1_000_000 == 2020)));
            Assert.Equal(2 * game._competition.Count, record.LeagueChampions.Count);
            Assert.All(record.LeagueChampions.Values, team => Assert.NotNull(game.GetTeam(team)));
            Assert.NotEmpty(record.CupChampions);
            Assert.True(record.PlayerMatches > 0);
            // The club's staff, training and research work: plans end with reports, researches with mails, observers find members.
            Assert.True(record.TrainingsFinished > 0, "trainings " + record.TrainingsFinished);
            Assert.True(record.ResearchesFinished > 0, "researches " + record.ResearchesFinished);
            Assert.True(record.MembersScouted > 0, "scouted " + record.MembersScouted);
            // The new club, kept as drawn, plays its first split like a club of its league: some wins, some losses.
            var playerTeam = game.GetPlayerTeam()!._data.id;
            var firstSplit = record.LeagueTables.Values.OrderBy(t => t.SeasonId).First(t => t.Rows.Any(r => r.TeamId == playerTeam));
            var own = firstSplit.Rows.Single(r => r.TeamId == playerTeam);
            Assert.InRange(own.Win, 1, own.Matches - 1);
            // Leagues spread like real ones and no two members of a league answer to the same nickname.
            Assert.InRange(new LeagueBalance(record.LeagueTables.Values).MedianRatio, 1.5, 2.4);
            Assert.Equal(0, LeagueNames.SharedNicknames(game));
            // Two seasons of joining, retiring, purging and renaming leave the nickname index in step with the member map.
            var carried = game._teamMember.Values.Select(m => m._data.nickName).ToHashSet();
            var pool = game.regenManager.emNames!._teamMemberNicknames;
            Assert.Equal(pool.Where(carried.Contains), pool.Where(game.Nicknames.IsTaken));
            Assert.All(carried, name => Assert.True(game.Nicknames.IsTaken(name), name));
            Assert.True(record.Revenue > 0, "revenue " + record.Revenue);
            Assert.Equal(game._finance.TotalMoney, record.Money);
            Assert.NotEqual(record.StartMoney, record.Money);
            Assert.Equal(record.Money - record.StartMoney, record.Income + record.Expense);
            Assert.True(record.Expense < 0, "expense " + record.Expense);
            Assert.True(record.MembersAged > record.MembersKept / 2, "aged " + record.MembersAged + " of " + record.MembersKept);
            Assert.True(record.TransfersMade > 0 && record.ContractsRenewed > 0 && record.ContractsEnded > 0,
                "transfers " + record.TransfersMade + ", renewed " + record.ContractsRenewed + ", ended " + record.ContractsEnded);
            Assert.Contains(summary.Lines(), line => line == "errors 0");
            // The run ends with a save of its last day, whatever day the last auto-save fell on.
            var slot = GameManager.Instance!._saveSystem!;
            Assert.Equal(SaveSystem.Status.InActive, slot.status);
            slot.Refresh();
            Assert.Equal(game.CurrentDate.Date, slot._saveInfo!.gameInfo.gameTime.Date);
            // What two seasons of transfers, retirements and regeneration leave passes the load's check.
            Assert.Null(game.FindBrokenReference());
            Assert.Null(EMAutoTestManager.Instance);
            GameManager.Instance!._gameData = null;
        }
        finally
        {
            EngineLog.WriteToConsole = console;
            TemporaryFolders.Delete(dataDir);
        }
    }
}
