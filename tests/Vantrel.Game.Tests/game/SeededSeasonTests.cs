/*
 * Plays careers without a window on fixed seeds and checks what must come out the same or be
 * handed back. PlayedSeason runs a whole career for 45 days and turns its outcome into one text,
 * which the first test compares between seeds. The second test calls the placement steps itself,
 * in the order a player going back and forth would cause, and reads the game's lists after them.
 */
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

[StartsEarly]
public class SeededSeasonTests
{

    [Fact]
    public void The_same_seed_gives_the_same_season()
    {
        // Each call builds and disposes its own career, so equal texts also show that nothing
        // carries over from one run to the next. The unequal pair proves that the text depends on
        // the seed at all.
        Assert.Equal(PlayedSeason(7), PlayedSeason(7));
        Assert.NotEqual(PlayedSeason(7), PlayedSeason(8));
    }

    [Fact]
    public void Going_back_from_a_placement_returns_the_ai_team_and_the_next_placement_reuses_the_new_club()
    {
        using var career = new HeadlessCareer(7);
        career.CreateGame(new NewGameData { clubName = "Headless", nation = EMNation.CHN });
        var game = career.Game;

        game.InitPlayerCompetitionData((int)EMDivision.CN, 2);
        var first = game.GetPlayerTeam()!;
        // Copied, because the second placement changes who is in the first team.
        var starters = new List<int>(first._data.members);
        var aiMembers = new List<int>(game._AIMembersID!);
        game.InitPlayerCompetitionData((int)EMDivision.CN, 3);
        var second = game.GetPlayerTeam()!;

        Assert.Equal(5, starters.Count);
        Assert.Equal(aiMembers, first._data.members);
        Assert.NotEqual(EMGame.PlayerClubId, first._data.clubId);
        Assert.Equal(starters, second._data.members);
        Assert.Equal([second._data.id], game.GetPlayerClub()!._data.teams);

        game.InitPlayerData(3);
        game.ClearGameData();
        Assert.All(game._AIMembersID!, id => Assert.False(game._teamMember.ContainsKey(id)));
        Assert.All(game._club.Values, c => Assert.NotEmpty(c._data.teams));
        Assert.Equal(5, game._transferManager._transferPool[1003].Count(id => game._teamMember[id].ContractStatus == ContractStatus.FreeAgent));
    }

    private static string PlayedSeason(int seed)
    {
        using var career = new HeadlessCareer(seed);
        career.TurnOffAutoSaves();
        career.CreateGame(new NewGameData { clubName = "Headless", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        career.PlayUntil(career.Game.CurrentDate.AddDays(45));
        var seasons = career.Game._competition.Values.Select(c => c.GetCurrentSeason()!);
        var rosters = career.Game._team.Values.Select(t => t._data.members);
        // The queries run only here, after the days were played and before the career is disposed.
        return string.Join("|", seasons.Select(s => ObjectSerializer.SerializeToText(s._rankData) + ObjectSerializer.SerializeToText(s._teamMemberStatsData)))
            + ObjectSerializer.SerializeToText(rosters) + ObjectSerializer.SerializeToText(career.Game._transferManager._transferPool);
    }
}
