/*
 * Checks the rules of teams and clubs one at a time: hero pick lists, custom lanes, the choice of
 * the first line-up, roster cuts, endurance, stored matches, club levels, cloning and joining
 * cups. The tests of pick lists and lanes work on a bare TeamData, while the rest build a
 * PeopleWorld first and, where they need clubs or a season, call CreateLeague on it. Most then
 * call a single method of the team or club directly instead of running whole days, which keeps
 * other daily steps out of the result.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class TeamAndClubRuleTests
{
    [Fact]
    public void Lane_lists_keep_their_zeros_and_bench_lists_read_back_compact()
    {
        var data = new TeamData { members = [1, 2, 3, 4, 5, 6, 7] };
        Assert.Empty(data.GetPosHerosPick(0));

        data.ResetPickList(0, [11, 12]);
        data.ResetPickList(6, [11, 12]);
        // Slot 0 is a lane, so its list is filled up with zeros to nine entries; slot 6 is on the
        // bench and gives back only its heroes.
        Assert.Equal([11, 12, 0, 0, 0, 0, 0, 0, 0], data.GetPosHerosPick(0));
        Assert.Equal([11, 12], data.GetPosHerosPick(6));

        data.ResetPickList(5, [21]);
        // The exchange moves whole lists. The bench's [21] is read as nine entries once it sits in
        // lane 0, and getBenchPickList shows the lane's list in slot 5 with its zeros still there.
        data.ExchangePickList(0, 5);
        Assert.Equal([21, 0, 0, 0, 0, 0, 0, 0, 0], data.GetPosHerosPick(0));
        Assert.Equal([11, 12, 0, 0, 0, 0, 0, 0, 0], data.getBenchPickList(5));
        Assert.Empty(data.GetPosHerosPick(-1));
    }

    [Fact]
    public void Removing_a_slot_moves_the_later_lists_up()
    {
        var data = new TeamData { members = [1, 2, 3, 4, 5, 6, 7] };
        for (var slot = 0; slot < 7; slot++)
        {
            data.ResetPickList(slot, [100 + slot]);
        }

        // Slots 0 to 6 hold 100 to 106. With slot 2 gone, 103 moves to slot 2, 105 to slot 4 and
        // 106 to slot 5, and slot 6 is left empty.
        data.RemovePickList(2);

        Assert.Equal([103, 0, 0, 0, 0, 0, 0, 0, 0], data.GetPosHerosPick(2));
        // This list came from bench slot 5 and now sits in a lane, so the zeros are filtered out
        // and only the hero is compared.
        Assert.Equal([105], data.GetPosHerosPick(4).Where(h => h > 0));
        Assert.Equal([106], data.GetPosHerosPick(5));
        Assert.Empty(data.GetPosHerosPick(6));
    }

    [Fact]
    public void Custom_lanes_pack_into_a_mask()
    {
        var data = new TeamData { mobaLineupData = new MobaLineupData { teamInstruction = new int[4] } };
        data.CustomLane = [0, 1, 1, 2, 2];
        // Each player sets the bit lane * 5 + his index. For [0, 1, 1, 2, 2] these are bits 0, 6,
        // 7, 13 and 14: 1 + 64 + 128 + 8192 + 16384 = 24769.
        Assert.Equal(24769, data.mobaLineupData.teamInstruction[3]);
        Assert.Equal([0, 1, 1, 2, 2], data.CustomLane);

        data.CustomLane = [2, 0, 1, 1, 0];
        // While IsCustomLane is false the getter answers with the standard lanes, yet the value
        // just set is kept and appears once the flag is on.
        Assert.Equal([0, 1, 1, 2, 2], data.CustomLane);
        data.IsCustomLane = true;
        Assert.Equal([2, 0, 1, 1, 0], data.CustomLane);
    }

    [Fact]
    public void The_first_line_up_takes_the_best_bench_player_of_the_position()
    {
        using var world = new PeopleWorld();
        var team = new EMTeam();
        team._data.game = EMGameType.MOBA;
        // The first starter plays Mid but stands in the Top slot, so that slot is the one to be
        // filled. The stronger of the two Top players on the bench, 70 against 40, must win it,
        // and he trades places with the starter, who ends up last.
        var starters = new[] { "Mid", "Jungle", "Mid", "Adc", "Support" }
            .Select(p => world.AddMember([50, 50, 50, 50, 50], p)).ToList();
        var weakTop = world.AddMember([40, 40, 40, 40, 40]);
        var strongTop = world.AddMember([70, 70, 70, 70, 70]);
        team._data.members = starters.Select(m => m._data.id).Append(weakTop._data.id).Append(strongTop._data.id).ToList();

        team.UpdateFirstLineup();

        Assert.Equal(strongTop._data.id, team._data.members[0]);
        Assert.Equal(starters[0]._data.id, team._data.members[^1]);
        Assert.Equal(7, team._data.members.Count);
    }

    [Fact]
    public void A_starter_sent_to_the_bench_can_fill_a_later_position_of_the_same_day()
    {
        using var world = new PeopleWorld();
        var team = new EMTeam();
        team._data.game = EMGameType.MOBA;
        var starters = new[] { "Mid", "Jungle", "Adc", "Adc", "Support" }
            .Select(p => world.AddMember([50, 50, 50, 50, 50], p)).ToList();
        var top = world.AddMember([70, 70, 70, 70, 70]);
        team._data.members = [.. starters.Select(m => m._data.id), top._data.id];

        team.UpdateFirstLineup();

        // The slots are filled in order. The Top player takes slot 0 and sends the Mid player to
        // the bench, from where he takes slot 2 and sends the first Adc there in turn. This works
        // only if the bench is looked at afresh for each slot.
        Assert.Equal([top, starters[1], starters[0], starters[3], starters[4], starters[2]],
            team._data.members.Select(id => world.Game._teamMember[id]));
    }

    /// <summary>
    /// A team whose choice settled chooses again after what the choice reads changed: the starter aged on the 15th,
    /// the bench was replaced in place, the bench's id now finds another member in the map, or a member joined the map
    /// under the bench's id, which the map lacked.
    /// </summary>
    [Theory]
    [InlineData("aged starter")]
    [InlineData("bench replaced")]
    [InlineData("bench id remapped")]
    [InlineData("missing bench member joins")]
    public void A_settled_first_line_up_is_chosen_again_after_its_members_change(string change)
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 3, 15));
        var team = new EMTeam();
        team._data.game = EMGameType.MOBA;
        var starters = new[] { "Top", "Jungle", "Mid", "Adc", "Support" }
            .Select(p => world.AddMember([50, 50, 50, 50, 50], p)).ToList();
        // At 49 against 50 the bench player just loses the first choice, so the line-up settles
        // with the starter in place, and each change below is enough to turn it.
        var bench = world.AddMember([49, 49, 49, 49, 49]);
        team._data.members = [.. starters.Select(m => m._data.id), bench._data.id];
        if (change == "missing bench member joins")
        {
            world.Game._teamMember.Remove(bench._data.id);
        }
        team.UpdateFirstLineup();
        Assert.Equal(starters[0]._data.id, team._data.members[0]);

        var challenger = bench;
        if (change == "aged starter")
        {
            starters[0].abilityAging = [24, 24, 24, 24, 24];
            starters[0].ContinueAbility(new MemberDay(world.Game));
        }
        else if (change == "bench replaced")
        {
            challenger = world.AddMember([70, 70, 70, 70, 70]);
            team._data.members[5] = challenger._data.id;
        }
        else if (change == "bench id remapped")
        {
            // The roster keeps the same ids in this case, so comparing ids alone would not reveal
            // the change. MemberMapChanged announces that an id now leads to another member.
            world.Game._teamMember.Remove(bench._data.id);
            challenger = world.AddMember([70, 70, 70, 70, 70], id: bench._data.id);
            world.Game.MemberMapChanged();
        }
        else
        {
            // No MemberMapChanged call follows here: a member joining under an id that was missing
            // must be noticed without it.
            challenger = world.AddMember([70, 70, 70, 70, 70], id: bench._data.id);
        }
        team.UpdateFirstLineup();

        Assert.Equal(challenger._data.id, team._data.members[0]);
    }

    [Theory]
    [InlineData(20, 12)]
    [InlineData(60, 10)]
    public void An_ai_roster_of_twelve_is_cut_to_ten_outside_the_transfer_window(int dayOfYear, int left)
    {
        // Day 1 is 1 January, hence the minus one. Day 20 is 20 January, when all twelve may stay,
        // and day 60 is 29 February, when the roster is cut.
        using var world = new PeopleWorld(start: new DateTime(2020, 1, 1).AddDays(dayOfYear - 1));
        world.CreateLeague(withPlayer: false);
        var team = world.Game._team[10001];
        while (team._data.members.Count < 12)
        {
            var extra = world.Game.regenManager.CreateTeamMember(EMGameType.MOBA, EMDivision.CN, 2000001);
            extra._data.teamId = team._data.id;
            team._data.members.Add(extra._data.id);
        }

        team.Continue();

        Assert.Equal(left, team._data.members.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_clubs_members_recover_a_cell_of_endurance_every_few_days(bool playerTeam)
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        var team = playerTeam ? world.PlayerTeam : world.Game._team.Values.First(t => t != world.PlayerTeam && t.GetAllTeamMember().Count > 0);
        var members = team.GetAllTeamMember();
        foreach (var member in members)
        {
            member._data.endurance = 10;
            member._enduranceCurrent = 4;
        }
        var every = CfgManager.Instance.GetBaseEnduranceRecover();

        for (var day = 0; day < 2 * every; day++)
        {
            team.Continue();
        }

        var kept = team.GetAllTeamMember();
        Assert.All(kept, m => Assert.InRange(m._enduranceCurrent, 6, 10));
        // Two recovery periods bring an AI member from 4 to exactly 6. The player's members are
        // only held to the range of 6 to 10.
        Assert.All(kept.Where(_ => !playerTeam), m => Assert.Equal(6, m._enduranceCurrent));
    }

    [Theory]
    [InlineData(5, 7)]
    [InlineData(6, 7)]
    public void The_gym_helps_a_player_member_down_to_half_his_endurance(int current, int after)
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        var gym = (int)EMRoomType.Gym;
        // With a chance of 1 the gym's bonus does not depend on the roll. At 5 of 10, half the
        // endurance, a member gains the usual cell and one more from the gym, making 7; at 6 he
        // gets only the usual one, also 7.
        CfgManager.Instance.AllFacilityDatas.CfgRoomFuncData[gym] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.LowEnduranceRecoverChanceAdd, chance = 1f, value = 1f } };
        world.Game._roomLevel[gym] = 1;
        // The room's level and its table row were changed directly, so the game has to work out
        // its room effects again before the team's day.
        world.Game.RefreshRoomFuncData();
        var member = world.PlayerTeam.GetAllTeamMember()[0];
        member._data.endurance = 10;
        member._enduranceCurrent = current;

        world.PlayerTeam.Continue();

        Assert.Equal(after, member._enduranceCurrent);
    }

    [Fact]
    public void Win_streaks_of_the_stored_matches()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        var team = world.PlayerTeam;
        var seasonId = world.Game._competition[PeopleWorld.LeagueId].LastSeason!.id;
        var results = new[] { true, true, false, true, true, true };
        foreach (var win in results)
        {
            team.AddPastRecordMatch(new EMMatch
            {
                _seasonId = seasonId,
                _team1Id = team._data.id,
                _team2Id = 10002,
                _result = new EMMatch.DMatchResult { scroe = win ? [2, 0] : [0, 2] },
            });
        }
        var stored = team.GetPastRecordMatch();

        Assert.Equal(3, team.CheakWiningStreak());
        // The wins run two, then a loss, then three. The longest streak therefore begins at index
        // 3, and the method returns its first match along with the length.
        Assert.Same(stored[3], team.GetLongestWinStreakMatch(out var count));
        Assert.Equal(3, count);
    }

    [Fact]
    public void The_fifty_first_stored_match_pushes_out_the_oldest()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: false);
        var team = world.Game._team[10001];
        var seasonId = world.Game._competition[PeopleWorld.LeagueId].LastSeason!.id;
        for (var i = 0; i < 51; i++)
        {
            team.AddPastRecordMatch(new EMMatch { _seasonId = seasonId, _matchId = i });
        }

        Assert.Equal(50, team.GetPastRecordMatch().Count);
        // Matches 0 to 50 are added, so match 0 is dropped and match 1 becomes the oldest.
        Assert.Equal(1, team.GetPastRecordMatch()[0]._matchId);
    }

    [Fact]
    public void A_club_gains_at_most_one_level_per_set()
    {
        using var world = new PeopleWorld();
        var club = new ClubData();

        // A level is gained only when the value goes above its cost, which is then taken off. 100
        // is not enough at level 0; 260 leaves 260 - 100 = 160 at level 1; 300 leaves 300 - 250 =
        // 50 at level 2.
        club.LevelValue = 100;
        Assert.Equal((0, 100f), (club.level, club.LevelValue));
        club.LevelValue = 260;
        Assert.Equal((1, 160f), (club.level, club.LevelValue));
        club.LevelValue = 300;
        Assert.Equal((2, 50f), (club.level, club.LevelValue));
    }

    [Fact]
    public void A_club_clone_shares_nothing_with_its_source()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: false);
        var club = world.Game._club[1];

        var clone = (EMClub)club.Clone();
        // Adding to the clone's list would show up in the source if both held the same list
        // object.
        clone._data.teams.Add(99);

        Assert.Equal([10001], club._data.teams);
        Assert.Equal(club._data.name, clone._data.name);
        Assert.Null(clone._icon);
    }

    [Theory]
    [InlineData(777, 10003)]
    [InlineData(778, 10002)]
    public void A_random_cup_join_takes_a_place_except_in_a_world_cup(int cupId, int firstTeam)
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: false);
        var club = world.Game._club[2];
        club._joinDesire = 1;
        var group = new EMCup.EMCupPhaseGroup { _team = [new EMCup.EMCupPhaseTeam(10003, 0)] };
        var cup = new EMCup(100, 107, cupId, EMGameType.MOBA) { phases = [new EMCup.EMCupPhase { _group = [group] }] };

        club.RandomToJoinCup([cup]);

        // Cup 777 keeps 10003 as the last team, while in cup 778 the club's team 10002 gets in. In
        // both cases the club's own list of cups to join ends up empty.
        Assert.Equal(firstTeam, group._team[^1]._teamId);
        Assert.Empty(club.joinCupID!);
    }
}
