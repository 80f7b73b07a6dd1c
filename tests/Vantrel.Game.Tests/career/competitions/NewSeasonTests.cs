/*
 * Covers what happens when a league opens a season: the sign-up order, the exchange of teams
 * recorded by the season before, the trimming of old seasons and results, and the reset of team
 * and member state. A test builds a small league in a CareerFixture, opens its first season with
 * StartSeason and, where a change of season matters, fills that season's promotion or relegation
 * lists before calling NewSeason on the competition. NewSeason reads those lists, so they have to
 * be complete by then.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Competitions;

public class NewSeasonTests
{
    [Fact]
    public void The_first_season_signs_up_the_initial_teams_from_last_to_first()
    {
        using var career = new CareerFixture();
        // The arguments are league id 1, level 3 and four teams.
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 10, 11, 12, 13);
        var season = career.StartSeason(1);

        Assert.Equal(new[] { 13, 12, 11, 10 }, season._teams);
        Assert.Equal(13, season._matches[0].Team1Id);
        Assert.Equal((1, "2020, S1"), (season._seasonNumber, season.Season));
        Assert.Equal(2020000001, season.EMSeasonId);
        Assert.Equal(4, season._rankData.Count);
        // Four teams with five members each give 20 rows; member 131 is the first of team 13.
        Assert.Equal(20, season._teamMemberStatsData.Count);
        // The property reads 1 while the field behind it still holds 0, so dividing by it works
        // before the first game.
        Assert.Equal(1, season._teamMemberStatsData[131].totalGame);
        Assert.Equal(0, season._teamMemberStatsData[131]._totalGame);
    }

    [Fact]
    public void A_newcomer_takes_the_place_and_fixtures_of_the_team_it_replaces()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 4);
        career.AddTeams(1, 4, 3, 2, 1);
        career.AddTeam(9);
        var first = career.StartSeason(1);
        first._promotionToHigherLevelTeams.Add(1);
        first._relegationToThisLevelTeams.Add(9);
        // ToList fixes the pairs now. A lazy query would run after NewSeason, which also changes
        // the old season's team list.
        var oldFixtures = first._matches.Select(m => (m.Team1Id, m.Team2Id)).ToList();

        var next = career.Game._competition[1].NewSeason(new DateTime(2021, 1, 19));

        // Sign-up reversed 4, 3, 2, 1 into 1, 2, 3, 4, so team 1 held the first slot and 9
        // inherits it, along with each fixture in which 1 stood.
        Assert.Equal(new[] { 9, 2, 3, 4 }, next._teams);
        Assert.Equal(new[] { 9, 2, 3, 4 }, first._teams);
        Assert.Equal(oldFixtures.Select(f => (f.Team1Id == 1 ? 9 : f.Team1Id, f.Team2Id == 1 ? 9 : f.Team2Id)),
            next._matches.Select(m => (m.Team1Id, m.Team2Id)));
    }

    [Fact]
    public void A_league_keeps_its_last_three_seasons_and_the_player_his_last_three()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 2);
        career.AddTeams(1, 1, 2);
        career.MakePlayerTeam(1);
        var league = career.Game._competition[1];
        // ToList runs NewSeason once for each year from 2020 to 2023; left lazy, every later
        // enumeration would open four more seasons.
        var made = Enumerable.Range(2020, 4).Select(year => league.NewSeason(new DateTime(year, 2, 1))).ToList();

        Assert.Equal(made.Skip(1), league.season);
        Assert.Equal(made.Skip(1), career.Game._last3CompetionData);
        // Numbering goes on when the oldest season is dropped, so the three kept are 2, 3 and 4
        // rather than 1 to 3.
        Assert.Equal(new[] { 2, 3, 4 }, league.season.Select(s => s._seasonNumber));
        Assert.Equal("2023, S4", league.season[^1].Season);
        Assert.False(career.Game._firstSeason);
        var finance = Assert.Single(career.Game._recordSeasonID.Values);
        Assert.Equal((made[0].EMSeasonId, 1), (finance.ThisSeasonId, finance.SeasonIndex));
    }

    [Fact]
    public void A_new_season_drops_the_member_rows_of_other_clubs_matches_from_the_seasons_before_it()
    {
        using var career = CareerFixture.WithPlayerInLeague(1);
        var league = career.Game._competition[1];
        var first = league.season[0];
        foreach (var match in first._matches)
        {
            match._result = new EMMatch.DMatchResult
            {
                team1 = [new EMMatch.DMatchResultPerson { teamMemberId = 1, kill = 3 }],
                team2 = [new EMMatch.DMatchResultPerson { teamMemberId = 2, kill = 4 }],
                scroe = [1, 0],
            };
        }

        // Both groups are taken from the first season before the next one opens, so the checks
        // below look at the old matches.
        var own = first._matches.Where(career.Game.IsPlayerMatch).ToList();
        var others = first._matches.Except(own).ToList();

        var next = league.NewSeason(new DateTime(2021, 1, 19));

        // Assert.All passes on an empty list, so this makes sure there are matches of other clubs
        // to check.
        Assert.NotEmpty(others);
        Assert.All(own, m => Assert.Equal((3, 4), (m._result!.team1.Single().kill, m._result.team2.Single().kill)));
        // Only the member rows go; the score stays.
        Assert.All(others, m => Assert.Equal((0, 0, 1), (m._result!.team1.Length, m._result.team2.Length, m._result.scroe[0])));
        Assert.All(next._matches, m => Assert.Null(m._result));
    }

    [Fact]
    public void The_season_start_resets_the_per_season_state_of_teams_and_members()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 2);
        career.AddTeams(1, 1, 2);
        var team = career.Game._team[1];
        team._data.forceRetireLimit = 0;
        team._data.notBuyMember = 3;
        var member = career.Game._teamMember[11];
        career.StartSeason(1);
        // Changed after the season start on purpose: abilityBase must still show 10 in first
        // place, which proves it is a copy and not the same array as abilityNew.
        member._data.abilityNew[0] = 99;

        Assert.Equal((2, 0), (team._data.forceRetireLimit, team._data.notBuyMember));
        Assert.Equal(new[] { 10f, 20f, 30f, 40f, 50f }, member.abilityBase);
        Assert.Equal(3, member.leagueLevel);
    }

    [Theory]
    [InlineData(EMGameType.MOBA, true)]
    [InlineData(EMGameType.DEFAULT, false)]
    public void Only_a_moba_career_swaps_the_camps_of_the_clubs_that_change_places(EMGameType gameType, bool swapped)
    {
        using var career = new CareerFixture();
        career.Game._newData.gameType = gameType;
        career.AddLeague(1, 3, 2);
        career.AddTeams(1, 1, 2);
        career.AddTeam(9);
        // The variables hold the relation objects themselves, so the checks see a swap only if the
        // groups change inside them; exchanging the two objects between the clubs would not show.
        var up = career.Game._club[career.Game._team[1]._data.clubId]._relationData = new ClubRelation { coGroups = { 1 }, opGroups = { 2 } };
        var down = career.Game._club[career.Game._team[9]._data.clubId]._relationData = new ClubRelation { coGroups = { 3 } };
        var first = career.StartSeason(1);
        first._promotionToHigherLevelTeams.Add(1);
        first._relegationToThisLevelTeams.Add(9);
        career.Game._competition[1].NewSeason(new DateTime(2021, 1, 19));

        Assert.Equal(swapped ? new[] { 3 } : new[] { 1 }, up.coGroups);
        Assert.Equal(swapped ? new[] { 1 } : new[] { 3 }, down.coGroups);
        Assert.Equal(swapped ? new[] { 2 } : Array.Empty<int>(), down.opGroups);
    }

    [Fact]
    public void An_outgoing_team_without_an_incoming_partner_stays()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 2);
        career.AddTeams(1, 1, 2);
        var first = career.StartSeason(1);
        first._promotionToHigherLevelTeams.Add(1);
        var next = career.Game._competition[1].NewSeason(new DateTime(2021, 1, 19));

        // With nobody to take its slot, team 1 keeps it, so the league does not shrink; the
        // mismatch is only logged.
        Assert.Equal(new[] { 2, 1 }, next._teams);
        Assert.Contains(career.World.Log, e => e.Text.Contains("1 teams leaving but 0 coming in"));
    }

    [Fact]
    public void A_full_season_refuses_another_team_and_stays_consistent()
    {
        using var career = new CareerFixture();
        career.AddLeague(1, 3, 2);
        career.AddTeams(1, 1, 2);
        career.AddTeam(3);
        var season = career.StartSeason(1);
        // The league has two places and both are taken, so team 3 must leave no trace in the
        // teams, the rank data or the statistics. The repeated AddStatsRank must not list a member
        // twice: two teams of five remain ten ids.
        season.SignUp(3);
        season.AddStatsRank(1);

        Assert.Equal(new[] { 2, 1 }, season._teams);
        Assert.Equal(2, season._rankData.Count);
        Assert.Equal(10, season._teamMemberStatsData.Count);
        Assert.All(season._teamMemberStatsDataRank.Values, ids => Assert.Equal(10, ids.Count));
    }
}
