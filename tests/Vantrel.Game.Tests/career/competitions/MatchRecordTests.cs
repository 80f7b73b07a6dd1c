/*
 * Covers the stored record of a match: when a series ends, how the two team ids are resolved, how
 * player results are summed over games, and how the record is copied. Team ids can come from
 * league places, which follow the standings until the match is played, or from a cup index, which
 * is kept once it is known. Player results of a series lie in one array, five per game, and the
 * result's methods cut or sum that array. The clone tests then check that a copy holds the same
 * saved values without sharing them.
 */
using Vantrel.Engine.Serialization;
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using static VantrelGame.EMMatch;

namespace Vantrel.Game.Tests.Competitions;

public class MatchRecordTests
{
    /// <summary>
    /// BO3 needs two wins and BO5 three. BO2 also has a win count of 2, but 1-1 ends it as well
    /// because both games are then played.
    /// </summary>
    [Theory]
    [InlineData(EMCupCompetitionSystem.BO1, 1, 0, true, 1)]
    [InlineData(EMCupCompetitionSystem.BO2, 1, 0, false, 2)]
    [InlineData(EMCupCompetitionSystem.BO2, 1, 1, true, 2)]
    [InlineData(EMCupCompetitionSystem.BO3, 1, 1, false, 2)]
    [InlineData(EMCupCompetitionSystem.BO3, 0, 2, true, 2)]
    [InlineData(EMCupCompetitionSystem.BO5, 2, 2, false, 3)]
    [InlineData(EMCupCompetitionSystem.BO5, 3, 1, true, 3)]
    public void A_series_ends_on_a_majority_or_when_all_games_are_played(EMCupCompetitionSystem system, int s1, int s2, bool end, int winCount)
    {
        var match = new EMMatch { _gameSystem = system };
        // With no result yet the match is open, whatever its system.
        Assert.False(match.IsEnd);
        match._result = new DMatchResult { scroe = [s1, s2] };
        Assert.Equal((end, winCount), (match.IsEnd, match.WinCount));
    }

    [Fact]
    public void A_play_off_puts_the_player_on_side_1_and_follows_the_standings_until_played()
    {
        using var career = new CareerFixture();
        career.AddLeague(3, 3, 10, lastId: 2);
        career.AddLeague(2, 2, 10, nextId: 3);
        career.AddTeams(3, Enumerable.Range(1, 10).ToArray());
        career.AddTeams(2, Enumerable.Range(11, 10).ToArray());
        var h = career.StartSeason(3);
        var l = career.StartSeason(2);
        foreach (var row in h._rankData)
        {
            // Lower ids get more wins, so after sorting team 1 leads and the team at index i has
            // id i + 1.
            row.win = 20 - row.teamId;
        }
        h.SortStats();
        // Place 1 refers to the lower league and place 7 to this one, both counted from zero. The
        // match stores places, so the teams behind them can still change.
        var match = h.CreateMatch(1, 7, CompetitionPhase.Relegation, 0, 0, 0, 100);

        Assert.Equal((l._rankData[1].teamId, h._rankData[7].teamId), (match.Team1Id, match.Team2Id));
        var playerTeam = h._rankData[7].teamId;
        career.MakePlayerTeam(playerTeam);
        // The same places now read the other way round, because the player's team is moved to side
        // 1.
        Assert.Equal((playerTeam, l._rankData[1].teamId), (match.Team1Id, match.Team2Id));

        // The team just below the player jumps to the top, which pushes the player from index 7 to
        // 8. The match now finds another club at place 7, and without the player the sides return
        // to their first order.
        h.GetTeamRankData(h._rankData[8].teamId)!.win = 100;
        h.SortStats();
        Assert.Equal(playerTeam, h._rankData[8].teamId);
        Assert.Equal((l._rankData[1].teamId, h._rankData[7].teamId), (match.Team1Id, match.Team2Id));
    }

    [Fact]
    public void An_unknown_cup_place_resolves_again_on_the_next_read()
    {
        using var career = new CareerFixture();
        career.AddTeam(5);
        var match = new EMMatch { _isCup = true, _team1IdIndex = 0, _team2IdIndex = 5 };
        // Index 0 stands for a place not yet decided: the id is 0 and there is no team object.
        Assert.Equal((0, 5), (match.Team1Id, match.Team2Id));
        Assert.Null(match.Team1);
        match._team1IdIndex = 4;
        Assert.Equal(4, match.Team1Id);
        // Once an id above zero has been read it is kept, so the later index 8 has no effect. Only
        // an unknown side is looked up again.
        match._team1IdIndex = 8;
        Assert.Equal(4, match.Team1Id);
    }

    private static DMatchResultPerson Person(int member, int kill = 0, float exp = 0, int fans = 0) =>
        new() { teamMemberId = member, teamId = 1, kill = kill, addExp = exp, AddFans = fans };

    [Fact]
    public void Persons_are_stored_five_per_game_and_summed_per_member()
    {
        using var career = new CareerFixture();
        var one = Enumerable.Range(1, 5).Select(m => Person(m, kill: m)).ToArray();
        var single = new DMatchResult { team1 = one };
        Assert.Same(one, single.GetTotalTeam1Player());
        // With a single game stored the whole array is returned, even for a game index that does
        // not exist.
        Assert.Same(one, single.GetTargetTeam1Player(2));

        // Kills encode game and member: 1 to 5 in the first game, 11 to 15 in the second, so each
        // slice can be recognised by its numbers.
        var games = Enumerable.Range(0, 2).SelectMany(g => Enumerable.Range(1, 5).Select(m => Person(m, kill: 10 * g + m, exp: 1.5f, fans: 100))).ToArray();
        var series = new DMatchResult { team1 = games };
        // Positions 7 and 2 are both member 3, in the second game (7 = 5 + 2) and the first. Their
        // values 4 and 1 must add up to 5 in the total.
        series.team1[7].AddHeroUnderstand("12", 4);
        series.team1[2].AddHeroUnderstand("12", 1);

        Assert.Equal(new[] { 11, 12, 13, 14, 15 }, series.GetTargetTeam1Player(1).Select(p => p.kill));
        // Index 2 lies past the two games, and the whole array comes back instead of an empty
        // slice.
        Assert.Same(games, series.GetTargetTeam1Player(2));
        // The expected kills are those of the first five persons stored, so this call does not
        // return the second game's values.
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, series.GetFinalTeam1Player().Select(p => p.kill));
        var total = series.GetTotalTeam1Player();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, total.Select(p => p.teamMemberId));
        // Experience, fans and the media share are summed per member (1.5 + 1.5, 100 + 100, 10 +
        // 10), while kills stay 0 in the total.
        Assert.All(total, p => Assert.Equal((3f, 200, 20, 0), (p.addExp, p.AddFans, p.addFans_MediaImpression, p.kill)));
        Assert.Equal(5, total[2].heroUnderstand!["12"]);
    }

    [Fact]
    public void A_fan_loss_keeps_the_media_share_of_the_last_gain()
    {
        using var career = new CareerFixture();
        var person = new DMatchResultPerson { AddFans = 100 };
        // Setting AddFans to a gain also sets the media share to a tenth of it. A loss replaces
        // the fans but leaves the share at 10.
        Assert.Equal(10, person.addFans_MediaImpression);
        person.AddFans = -30;
        Assert.Equal((-30, 10), (person.AddFans, person.addFans_MediaImpression));
        Assert.Equal(2f, new DMatchResultPerson { kill = 3, assist = 5, dead = 3 }.rating);
    }

    [Fact]
    public void A_clone_shares_nothing_with_its_match()
    {
        var match = new EMMatch { _seasonId = 2020000001, _team1Id = 3, _result = new DMatchResult { scroe = [2, 1], history = { 0, 1, 0 } } };
        var copy = match.Clone();
        // Changing the copy's score and history must not reach the first match, so the result and
        // its lists have to be copied and not just referenced.
        copy._result!.scroe[0] = 0;
        copy._result.history.Add(1);

        Assert.Equal((2020000001, 3), (copy._seasonId, copy._team1Id));
        Assert.Equal(new[] { 2, 1 }, match._result.scroe);
        Assert.Equal(3, match._result.history.Count);
        // Season id 2020000001 gives competition 1. An id of plain 1, without a year in front,
        // marks a friendly match.
        Assert.Equal((1, false), (match.CompetitionId, match.IsFriendMatch));
        Assert.True(new EMMatch { _seasonId = 1 }.IsFriendMatch);
    }

    [Fact]
    public void A_clone_writes_as_a_saved_and_loaded_copy_and_every_saved_value_is_its_own()
    {
        // AddFans is set before the media share because its setter can write that share; the 12
        // given afterwards is what remains.
        DMatchResultPerson Person(int member) => new()
        {
            teamMemberId = member, teamId = 3, kill = 4, dead = 2, assist = 7, eco = 900, AddFans = -40, addFans_MediaImpression = 12,
            ratingRank = 2, addEndurance = -1, addExp = 1.5f, noAddExpReason = "reason", originalEmotion = "Calm", addEmotion = "Low",
            skillItems = [[new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.Support, level = 2, param = "12" }]],
            heroUnderstand = new Dictionary<string, int> { ["12"] = 3 },
        };
        // The fields get values other than their defaults, so a clone that forgets one shows a
        // difference in the text compared below.
        var match = new EMMatch
        {
            _replayFile = ["a.json"], _matchId = 4, _seasonId = 2020000001, _date = new DateTime(2020, 3, 4, 11, 0, 0), _phase = CompetitionPhase.Relegation,
            _group = 1, _round = 2, _gameSystem = EMCupCompetitionSystem.BO3, _fpsMapIds = [7], _isPractice = true, _isCup = true, _cupID = 9,
            _cupGameType = EMGameType.MOBA, _cupType = EMCupCompetitionType.KnockOut, _cupParam = 2, _isDETLoserMatch = true,
            _team1IdIndex = 5, _team2IdIndex = 6, _team1CupIndex = [1, 1], _team2CupIndex = [2, 0], _team1Id = 3, _team2Id = 8,
            _team1Place = 4, _team2Place = 9,
            _result = new DMatchResult
            {
                team1 = [Person(1), Person(2)], team2 = [Person(6)], scroe = [2, 1], history = [0, 1, 0], detailScore = [[10, 4]],
                totalTickCount = [3000], matchRevenue = 500, winType = WinType.winSmall, mapTacticEXP = new Dictionary<int, int> { [3] = 40 },
            },
            _onMatchEnd = () => { },
        };
        var copy = match.Clone();

        // The serializer's own copy is the reference: whatever a save and load would keep, Clone
        // has to keep too.
        Assert.Equal(ObjectSerializer.SerializeToText(ObjectSerializer.Clone(match)), ObjectSerializer.SerializeToText(copy));
        // The end callback belongs to the running match and is not carried over to the copy.
        Assert.Null(copy._onMatchEnd);
        SavedCopy.AssertSetAndOwn(match, copy, nameof(EMMatch));
    }
}
