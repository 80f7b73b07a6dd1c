/*
 * Follows teams between two neighbouring leagues from the end of the regular season to the start
 * of the next. TwoLeagues sets up both seasons with known standings; OnRegularEnd records the
 * direct moves and the play-off entrants, Play feeds play-off results in, and NewSeason on both
 * competitions swaps the recorded teams. A move is written into both seasons, as leaving in one
 * and arriving in the other, and the two lists have to agree. The later tests check the mails, the
 * prize and the record that the season's end brings the player.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Competitions;

/// <summary>
/// League H (level 3, ten teams 1..10) relegates its tenth and sends its ninth to the play-off; league L below it
/// (level 2, ten teams 11..20) promotes its first and sends its second. Standings follow the team ids.
/// </summary>
public class PromotionRelegationTests
{
    /// <summary>
    /// These are competition ids; in this setup they equal the levels of the leagues.
    /// </summary>
    private const int Upper = 3;
    private const int Lower = 2;

    /// <summary>
    /// The leagues must point at each other through lastId and nextId, since each season has to
    /// find its neighbour to record a move there. The places in the configuration count from 1, so
    /// 10 is the last of ten teams.
    /// </summary>
    private static (EMSeason H, EMSeason L) TwoLeagues(CareerFixture career)
    {
        var upper = career.AddLeague(Upper, 3, 10, lastId: Lower);
        upper.relegationGame = 1;
        upper.relegationTeam = [10];
        upper.relegationGameTeam = [9];
        var lower = career.AddLeague(Lower, 2, 10, nextId: Upper);
        lower.promotionGame = 1;
        lower.promotionTeam = [1];
        lower.promotionGameTeam = [2];
        career.AddTeams(Upper, Enumerable.Range(1, 10).ToArray());
        career.AddTeams(Lower, Enumerable.Range(11, 10).ToArray());
        var h = career.StartSeason(Upper);
        var l = career.StartSeason(Lower);
        // Sign-up leaves the teams in reverse order, so the standings are set explicitly: 1 leads
        // the upper league and 11 the lower one.
        Rank(h, Enumerable.Range(1, 10));
        Rank(l, Enumerable.Range(11, 10));
        return (h, l);
    }

    /// <summary>Gives the teams falling points in the given order, so that they stand in it.</summary>
    private static void Rank(EMSeason season, IEnumerable<int> order)
    {
        // Counting down from 30 gives ten teams the distinct wins 30 to 21, so no tie-break can
        // disturb the order. The new values count only once SortStats has run.
        var points = 30;
        foreach (var team in order)
        {
            season.GetTeamRankData(team)!.win = points--;
        }
        season.SortStats();
    }

    private static void Play(EMSeason season, EMMatch match, int winner)
    {
        // A winner that is not Team1 is scored as a win for Team2, so the caller must pass one of
        // the two teams in the match.
        match._result = new EMMatch.DMatchResult { scroe = match.Team1Id == winner ? [1, 0] : [0, 1] };
        season.RecordRelegationGameResult(match);
    }

    /// <summary>
    /// Both leagues open their next season on this same day.
    /// </summary>
    private static DateTime NextStart => new(2021, 1, CareerFixture.StartDay);

    [Fact]
    public void Regular_end_records_the_direct_moves_and_the_play_off_entrants()
    {
        using var career = new CareerFixture();
        var (h, l) = TwoLeagues(career);
        // Both seasons have to end before the play-off is read: its pair takes 9 from the upper
        // league and 12 from the lower one, and the fixture is kept in the upper season.
        l.OnRegularEnd();
        h.OnRegularEnd();

        Assert.Equal(new[] { 11 }, l._promotionToHigherLevelTeams);
        Assert.Equal(new[] { 11 }, h._promotionToThisLevelTeams);
        Assert.Equal(new[] { 10 }, h._relegationToLowerLevelTeams);
        Assert.Equal(new[] { 10 }, l._relegationToThisLevelTeams);
        Assert.Equal(new[] { 12 }, l._promotionGameTeams);
        Assert.Equal(new[] { 9 }, h._relegationGameTeams);
        var playOff = Assert.Single(h.GetMatchs(CompetitionPhase.Relegation, 0));
        Assert.Equal((9, 12), (playOff.Team1Id, playOff.Team2Id));
    }

    /// <summary>
    /// Newcomers take over the slots of those they replace. Upper starts as 10, 9, 8 and so on, so
    /// 11 gets the slot of 10 and, if 12 wins the play-off, 12 gets that of 9. In the lower league
    /// 9 and 10 then fill the last two slots, where 12 and 11 stood. If 9 wins, only 10 and 11
    /// change places.
    /// </summary>
    [Theory]
    [InlineData(12, new[] { 11, 12, 8, 7, 6, 5, 4, 3, 2, 1 }, new[] { 20, 19, 18, 17, 16, 15, 14, 13, 9, 10 })]
    [InlineData(9, new[] { 11, 9, 8, 7, 6, 5, 4, 3, 2, 1 }, new[] { 20, 19, 18, 17, 16, 15, 14, 13, 12, 10 })]
    public void Next_seasons_swap_the_recorded_pairs(int playOffWinner, int[] upperTeams, int[] lowerTeams)
    {
        using var career = new CareerFixture();
        var (h, l) = TwoLeagues(career);
        l.OnRegularEnd();
        h.OnRegularEnd();
        // The result has to be recorded before either NewSeason, which builds its team list from
        // the recorded moves.
        Play(h, h.GetMatchs(CompetitionPhase.Relegation, 0)[0], playOffWinner);

        var nextUpper = career.Game._competition[Upper].NewSeason(NextStart);
        var nextLower = career.Game._competition[Lower].NewSeason(NextStart);

        Assert.Equal(upperTeams, nextUpper._teams);
        Assert.Equal(lowerTeams, nextLower._teams);
        Assert.Equal(h._promotionToThisLevelTeams.Count, h._relegationToLowerLevelTeams.Count);
        Assert.Equal(2, nextUpper._seasonNumber);
    }

    [Fact]
    public void A_relegated_team_is_in_the_lower_league_once_the_next_seasons_start_the_same_day()
    {
        using var career = new CareerFixture();
        var (h, l) = TwoLeagues(career);
        var relegated = career.Game._team[10];
        Assert.Equal(Upper, relegated.GetCurrentLeague()!.competitionId);
        l.OnRegularEnd();
        h.OnRegularEnd();

        // The upper league starts first, and the check waits until both have started, as the lower
        // league takes the team in only with its own new season.
        career.Game._competition[Upper].NewSeason(NextStart);
        career.Game._competition[Lower].NewSeason(NextStart);

        Assert.Equal(Lower, relegated.GetCurrentLeague()!.competitionId);
    }

    [Fact]
    public void A_play_off_of_many_entrants_moves_each_team_at_most_once()
    {
        using var career = new CareerFixture();
        var (h, l) = TwoLeagues(career);
        var upper = career.Cfg.AllCompetitions.CfgEMSeason[Upper];
        var lower = career.Cfg.AllCompetitions.CfgEMSeason[Lower];
        (upper.relegationGameTeam, lower.promotionGameTeam) = ([8, 9], [2, 3]);
        // The entrants in the configuration have just changed, so a fresh season is built by hand:
        // sign up, rank, then build the schedules. The play-off schedule takes its entrants from
        // the standings, so Rank must come before it.
        var playOff = new EMSeason(Upper, 2020, 0, 1);
        foreach (var team in h._teams)
        {
            playOff.SignUp(team);
        }
        Rank(playOff, Enumerable.Range(1, 10));
        playOff.BuildRegularSchedule();
        playOff.BuildRelegationSchedule();
        // Takes the place of the season made by TwoLeagues, so that lookups through the
        // competition find this one.
        career.Game._competition[Upper].season[0] = playOff;

        // The challengers 12 and 13 win every game against any team.
        foreach (var match in playOff._relegationSchedule.Values.SelectMany(ids => ids).Select(id => playOff._matches[id]))
        {
            // The higher id wins, so 12 and 13 beat 8 and 9 whenever they meet.
            var winner = new[] { match.Team1Id, match.Team2Id }.Max();
            Play(playOff, match, winner);
        }

        // Sorted, because only the membership matters here. Several wins by one challenger must
        // not record it more than once, so exactly two teams move each way.
        Assert.Equal(new[] { 12, 13 }, playOff._promotionToThisLevelTeams.Order());
        Assert.Equal(new[] { 8, 9 }, playOff._relegationToLowerLevelTeams.Order());
        // Compared unsorted: the lower season must hold the same teams in the same order, as the
        // lists are paired by position when teams swap.
        Assert.Equal(playOff._promotionToThisLevelTeams, l._promotionToHigherLevelTeams);
        Assert.Equal(playOff._relegationToLowerLevelTeams, l._relegationToThisLevelTeams);
    }

    [Fact]
    public void Recording_a_team_twice_keeps_it_once_and_the_end_levels_record_nothing()
    {
        using var career = new CareerFixture();
        var (h, l) = TwoLeagues(career);
        h.AddPromotionToThisLevel(11);
        h.AddPromotionToThisLevel(11);
        Assert.Equal(new[] { 11 }, h._promotionToThisLevelTeams);
        Assert.Contains(career.World.Log, e => e.Text == "add same teamid.");

        // Level 2 has nothing below it and level 4 nothing above it, so neither call may record a
        // move. The upper league is raised to level 4 for the second half.
        l.AddRelegationToLowerLevel(15);
        Assert.Empty(l._relegationToLowerLevelTeams);
        career.Cfg.AllCompetitions.CfgEMSeason[Upper].level = 4;
        h.AddPromotionToHigherLevel(1);
        Assert.Empty(h._promotionToHigherLevelTeams);
    }

    /// <summary>
    /// The rank counts from 0, so 9 is the last of ten. Level and recorded move decide between
    /// titles for the same place: second at level 4 reads differently from second at level 3
    /// without promotion.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONFIRST")]
    [InlineData(0, 4, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_FIRSTFALID")]
    [InlineData(1, 3, true, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SECONDPROMOTIONSUCCEED")]
    [InlineData(1, 4, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SECONDNOPROMOTIONSUCCEED")]
    [InlineData(1, 3, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SECONDPROMOTIONFAILD")]
    [InlineData(2, 3, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONTHIRD")]
    [InlineData(5, 3, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_NORMAL")]
    [InlineData(7, 3, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONBADLY")]
    [InlineData(8, 3, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONBADLY")]
    [InlineData(9, 3, false, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONLAST")]
    [InlineData(9, 3, true, "STRINGS.UI.EMAIL.LEAGUE.ENDTITLE_SEASONLAST_RELEGATION")]
    public void The_players_season_end_title_follows_the_place(int rank, int level, bool moves, string title)
    {
        using var career = new CareerFixture();
        var (h, _) = TwoLeagues(career);
        career.Cfg.AllCompetitions.CfgEMSeason[Upper].level = level;
        // Standings follow the ids, so the team at rank 0 is team 1.
        var player = rank + 1;
        career.MakePlayerTeam(player);
        h.SortStats();
        // The move is written straight into the season's list, as no regular end or play-off runs
        // here: the first two ranks count as promoted, lower ones as relegated.
        if (moves)
        {
            (rank < 2 ? h._promotionToHigherLevelTeams : h._relegationToLowerLevelTeams).Add(player);
        }
        h.OnSeaondEndTeam();

        var mail = career.Game._emailManager._email.First();
        Assert.Equal(title, mail.title);
        var data = Assert.IsType<EmailData.SeasonEndTeamData>(mail.data);
        Assert.Equal((h.EMSeasonId, rank, moves && rank < 2, moves && rank == 9), (data._seasonID, data._rank, data._promotion, data._relegation));
        Assert.Equal(new[] { 1, 2, 3 }, data._teamRank);
        // The first three places raise the cup value to 1; from rank 3 on it stays 0.
        Assert.Equal(rank <= 2 ? 1 : 0, career.Game._achivementManager._steamCupValue);
    }

    /// <summary>
    /// The cases vary one condition at a time: first at level 4 with a bonus earns the prize, the
    /// same place without a bonus does not, and neither does second place, which brings no title or
    /// promotion.
    /// </summary>
    [Theory]
    [InlineData(0, 4, 1, true)]
    [InlineData(0, 4, 0, false)]
    [InlineData(1, 4, 1, false)]
    public void A_title_or_promotion_brings_the_sponsor_prize_of_a_contract_with_a_bonus(int rank, int level, int bonus, bool prize)
    {
        using var career = new CareerFixture();
        var (h, _) = TwoLeagues(career);
        career.Cfg.AllCompetitions.CfgEMSeason[Upper].level = level;
        // The contract is found by level 9 and id 3, so the manager is given the same pair below.
        career.Cfg.AllSponsors.SponsorContract[9] = [new CFGSponsorContract { level = 9, id = 3, promotionBonus = bonus }];
        career.Game._sponsorManager._sponsorContractLevel = 9;
        career.Game._sponsorManager._sponsorContractId = 3;
        career.MakePlayerTeam(rank + 1);
        h.SortStats();
        h.OnSeaondEndTeam();

        Assert.Equal(prize, career.Game._emailManager._email.Any(m => m.title == "STRINGS.UI.EMAIL.LEAGUE.TEAMSUCCESS"));
    }

    [Fact]
    public void The_season_record_counts_the_players_games_and_wins()
    {
        using var career = new CareerFixture();
        var (h, _) = TwoLeagues(career);
        career.MakePlayerTeam(4);
        var games = h.GetAllMatchs(4);
        CareerFixture.EnterResult(h, games[0], 1, 0);
        CareerFixture.EnterResult(h, games[1], 0, 1);
        CareerFixture.EnterResult(h, games[2], 1, 0);
        h.OnSeaondEndTeam();

        var data = Assert.IsType<EmailData.SeasonEndTeamData>(career.Game._emailManager._email.First().data);
        // Nine is one fixture against each of the other nine teams, although just three have
        // results, so the total counts scheduled games and not played ones.
        Assert.Equal((9, 2), (data._totleGame, data._winGame));
    }

    [Fact]
    public void Round_and_season_mails_go_only_to_the_players_league()
    {
        using var career = new CareerFixture();
        var (h, l) = TwoLeagues(career);
        career.MakePlayerTeam(3);
        // The same two events are raised for the lower league first; the player's team 3 is in the
        // upper one, so these must send no mail.
        l.OnRoundEnd(0);
        l.OnSeasonEnd1();
        h.OnRoundEnd(4);
        h.OnSeasonEnd1();

        // The newest mail comes first: the season summary precedes the round result although the
        // round ended earlier. The two carry different data types, hence the type test before
        // reading the season id.
        Assert.Equal(
            new[] { ("STRINGS.UI.EMAIL.LEAGUE.SEASONSUMMARIZE", h.EMSeasonId), ("STRINGS.UI.EMAIL.LEAGUE.SEASONROUNDRESULT", h.EMSeasonId) },
            career.Game._emailManager._email.Select(m => (m.title, m.data is EmailData.RoundResult r ? r._seasonId : ((EmailData.SeasonResult)m.data!)._seasonId)));
    }
}
