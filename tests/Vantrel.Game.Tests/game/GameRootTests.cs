/*
 * Tests the EMGame object that holds a career: its lookups by id, the ids it hands out, the parts
 * it creates on demand, its date notification and its round trip through the serializer. Most
 * tests build a small career with CareerFixture, whose leagues, teams and seasons must be added in
 * that order; the others use a bare EMGame. The serialization tests look at object identity as
 * well as values, because the loaded maps must share their members and seasons.
 */
using System.Text;
using System.Text.RegularExpressions;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class GameRootTests
{
    [Fact]
    public void Lookups_log_unknown_ids_and_treat_ids_up_to_zero_as_no_team()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        Assert.Null(game.GetTeam(0));
        Assert.Null(game.GetTeam(-5));
        Assert.DoesNotContain(career.World.Log, e => e.Level == LogLevel.Error);

        Assert.Null(game.GetTeam(123456));
        Assert.Null(game.GetClub(77));
        Assert.Null(game.GetTeamMember(88));
        Assert.Null(game.GetStaff(99));
        // An entry may go on after its first line, so that line alone is compared. Four lookups
        // fail but three messages are expected: an unknown staff id returns null without logging
        // an error.
        var errors = career.World.Log.Where(e => e.Level == LogLevel.Error).Select(e => e.Text.Split('\n')[0]);
        Assert.Equal(new[] { "GetTeam have no team123456", "GetClub have no club 77", "GetTeamMember have no teammember88" }, errors);
    }

    [Fact]
    public void Before_the_placement_the_player_has_no_club_and_owns_no_team()
    {
        using var career = new CareerFixture();
        career.AddTeam(4);
        var game = career.Game;
        Assert.Null(game.GetPlayerClub());
        Assert.Empty(game.GetPlayerTeams());
        Assert.False(game.IsPlayerTeam(4));
        Assert.Null(game.GetPlayerTeam());

        career.MakePlayerTeam(4);
        Assert.Same(game._team[4], game.GetPlayerTeam());
        // Member 43 came with team 4 from the fixture, so it becomes the player's once the team
        // does.
        Assert.True(game.IsPlayerTeamMember(43));
        Assert.True(game.HasTeamType(EMGameType.MOBA));
    }

    [Fact]
    public void Season_ids_carry_their_league()
    {
        using var career = new CareerFixture();
        career.AddLeague(3, 3, 2);
        career.AddTeams(3, 1, 2);
        var season = career.StartSeason(3);

        // The last digits of a season id name its league: 2021001003 leads to league 3, while
        // 2021001004 points to league 4, which this career lacks.
        Assert.Same(career.Game._competition[3], career.Game.GetCompetitionBySeasonID(2021001003));
        Assert.Null(career.Game.GetCompetitionBySeasonID(2021001004));
        Assert.Same(season, career.Game.GetSeason(season.EMSeasonId));
        Assert.Null(career.Game.GetSeason(2020000004));
        Assert.Same(career.Game._competition[3], career.Game.GetCompetition(3, EMGameType.MOBA, EMDivision.CN));
    }

    [Fact]
    public void New_member_ids_continue_after_the_highest_active_or_retired_id()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        foreach (var id in new[] { 4, 17, 9 })
        {
            game._teamMember[id] = new EMTeamMember();
        }
        // With ids 4, 17 and 9 the count reads 17, the highest id and not the number of members,
        // so the next id is 18. Using the number of entries would give 4 and collide with an
        // existing member.
        var next = game.TeamMemberCount + 1;
        game.TeamMemberCount = next;
        Assert.Equal((18, 18), (next, game.TeamMemberCount));

        var other = new EMGame();
        other._teamMember[3] = new EMTeamMember();
        other._retiredMember[40] = new EMTeamMember();
        // The active members reach 3 and the retired ones 40. Retired ids stay reserved, so the
        // higher of the two wins.
        Assert.Equal(40, other.TeamMemberCount);
    }

    [Fact]
    public void Retired_members_are_saved_once_and_load_as_the_members_of_the_member_map()
    {
        using var career = new CareerFixture();
        var game = career.Game;
        foreach (var id in new[] { 4, 17, 9 })
        {
            game._teamMember[id] = new EMTeamMember { _data = new TeamMemberData { id = id, nickName = "Nick" + id } };
        }
        // A retired member stays in the member map, and both maps hold the same object.
        foreach (var id in new[] { 9, 17 })
        {
            game._teamMember[id]._retirementAge = 30;
            game._retiredMember[id] = game._teamMember[id];
        }

        var text = Encoding.UTF8.GetString(ObjectSerializer.SerializeCompact(game));
        var read = ObjectSerializer.Deserialize<EMGame>(text);
        // A slot of an older build kept the retired members whole in a map of their own.
        var older = ObjectSerializer.Deserialize<EMGame>(text.Replace("\"_retiredMemberIds\":[9,17]", "\"_retiredMember\":{\"9\":{\"_retirementAge\":31}}"));

        // The nickname occurs once in the text because the retired members are written as ids and
        // not as second copies.
        Assert.Single(Regex.Matches(text, "Nick17"));
        Assert.Equal([9, 17], read._retiredMember.Keys);
        Assert.Same(read._teamMember[9], read._retiredMember[9]);
        // The keys follow the member map's order of 4, 17, 9 and include 17, which the replaced
        // text does not mention. The retired map is thus rebuilt from the members themselves, not
        // from the old entry.
        Assert.Equal([17, 9], older._retiredMember.Keys);
        Assert.Same(older._teamMember[17], older._retiredMember[17]);
    }

    [Fact]
    public void Missing_managers_are_made_on_first_use_once()
    {
        // Clearing the field forces the getter to create the settings, and the second read must
        // return that same object, or changes made through the first would be lost.
        var game = new EMGame { _gameSetting = null };
        var settings = game.GameSetting;
        Assert.Same(settings, game.GameSetting);
        Assert.True(settings.GetEmailAuto(EmailType.CupSecretaryEnd));
        Assert.Same(game.GameAdvise, game.GameAdvise);
        Assert.Same(game._researchManager, game._researchManager);
        Assert.Same(game.Communication, game.Communication);
        Assert.Equal((EMStaffType.Secretary, EMNation.CHN, "secretary_1.png"), (game.Secretary._data.type, game.Secretary._data.nation, game.Secretary._data.head));
        // Reading the secretary creates one, but it is not entered among the staff.
        Assert.Empty(game._staff);
    }

    [Fact]
    public void Setting_the_date_notifies_each_time()
    {
        var game = new EMGame();
        game.CurrentDate = new DateTime(2020, 1, 2);
        var raised = 0;
        // The callback is attached after the first date was set, so two of the three assignments
        // are counted. It is static and would outlive this test, hence the reset in the finally
        // block.
        EMGame.CurrentDateChangeDelegte = () => raised++;
        try
        {
            game.CurrentDate = new DateTime(2020, 1, 3);
            game.CurrentDate = new DateTime(2020, 1, 4);
        }
        finally
        {
            EMGame.CurrentDateChangeDelegte = null;
        }
        Assert.Equal(2, raised);
        // A game counts as new until its date has been set.
        Assert.False(game.IsNewGameFile);
        Assert.True(new EMGame().IsNewGameFile);
    }

    [Fact]
    public void A_saved_career_comes_back_with_its_seasons_shared_and_its_caches_empty()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 10, 11, 12, 13);
        career.MakePlayerTeam(12);
        var season = career.StartSeason(1);
        CareerFixture.EnterResult(season, season._matches[0], 2, 1);
        career.Game._roomLevel[5] = 1;
        // Filled before saving, so that finding it null after loading shows the cache is not
        // written.
        career.Game._roomFuncData = new();

        var loaded = ObjectSerializer.Deserialize<EMGame>(ObjectSerializer.Serialize(career.Game));

        var league = loaded._competition[1];
        // The league and the recent-seasons list must point to one season object after loading;
        // with two copies, a result entered in one would be missing from the other.
        Assert.Same(league.season[0], loaded._last3CompetionData[0]);
        Assert.Equal(season._teams, league.season[0]._teams);
        Assert.Equal(season._rankData.Select(r => (r.teamId, r.points, r.rank)), league.season[0]._rankData.Select(r => (r.teamId, r.points, r.rank)));
        Assert.Equal(new[] { 2, 1 }, league.season[0]._matches[0]._result!.scroe);
        Assert.Equal(career.Game._team.Keys, loaded._team.Keys);
        Assert.Equal((season._matches[0]._team1Id, season._matches[0]._team2Id), (league.season[0]._matches[0]._team1Id, league.season[0]._matches[0]._team2Id));
        Assert.Null(loaded._roomFuncData);
        Assert.Equal(1, loaded.GetRoomLevel(5));
    }
}
