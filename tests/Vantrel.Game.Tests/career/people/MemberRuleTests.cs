/*
 * Checks the rules of a single member one at a time: age, morale, emotions, relations, potential
 * breaks, fitness, retirement and ageing. Rules that need a date, a config or a club run inside a
 * PeopleWorld, whose start date sets the game's clock; the others work on a bare EMTeamMember.
 * Tests set the member's fields directly, call one method and read the result, so the order of
 * those settings is often part of the rule.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class MemberRuleTests
{
    /// <summary>
    /// Only the years count: born on the last day of 1998, he is 2020 - 1998 = 22 on the first of
    /// January as well as on the last of December. A birth year that can't be read counts as 0,
    /// which gives 2020.
    /// </summary>
    [Theory]
    [InlineData("1998.12.31", 2020, 1, 1, 22)]
    [InlineData("1998.12.31", 2020, 12, 31, 22)]
    [InlineData("1998.12.31", 2021, 1, 1, 23)]
    [InlineData("x.1.1", 2020, 6, 1, 2020)]
    public void Age_is_the_difference_of_years(string birth, int year, int month, int day, int age)
    {
        using var world = new PeopleWorld(start: new DateTime(year, month, day));
        var member = world.AddMember(new float[5]);
        member._data.birth = birth;

        Assert.Equal(age, member.Age);
    }

    [Fact]
    public void Without_a_game_the_age_is_taken_against_2017()
    {
        // No world is created, so there is no game date to read and the fixed year applies: 2017 -
        // 2000 = 17.
        var member = new EMTeamMember();
        member._data.birth = "2000.3.3";
        Assert.Equal(17, member.Age);
    }

    [Fact]
    public void The_days_player_check_answers_as_the_members_own()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        // This member belongs to the player by his flag. The league's own player members are
        // recognised without it, so both ways into the check are covered.
        var flagged = world.AddMember(new float[5]);
        flagged._isPlayerMember = true;
        var day = new MemberDay(world.Game);

        var members = world.Game._teamMember.Values.ToList();
        // These two make sure the comparison below sees members of both kinds; otherwise it could
        // pass with one constant answer.
        Assert.Contains(members, m => m.IsPlayerMember() && !m._isPlayerMember);
        Assert.Contains(members, m => !m.IsPlayerMember());
        Assert.All(members, m => Assert.Equal(m.IsPlayerMember(), day.IsPlayerMember(m)));
    }

    [Fact]
    public void A_day_forgets_its_share_of_the_oldest_retired_members_and_every_team_list_naming_them()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: false);
        var game = world.Game;
        var teams = game._team.Values.Take(2).ToList();
        // A share of one in 365 a day, at least one: a year's worth of retired members lets two go.
        var retired = Enumerable.Range(9001, 365).ToList();
        retired.ForEach(id => game._retiredMember[id] = new EMTeamMember());
        // 9002 stands in two teams' lists, so forgetting him has to clear more than the first list
        // that names him. 9003 is not yet due and must stay.
        teams[0]._data.members.AddRange([9001, 9002, 9003]);
        teams[1]._data.members.Add(9002);

        game.SimTeamMember();

        Assert.Equal(363, game._retiredMember.Count);
        // 9001 and 9002 were entered first and are the ones to go, which leaves 9003 at the front.
        Assert.Equal(9003, game._retiredMember.Keys.First());
        Assert.Equal([9003], teams[0]._data.members.Where(id => id > 9000));
        Assert.DoesNotContain(9002, teams[1]._data.members);
    }

    [Fact]
    public void Names_and_followers()
    {
        var member = new EMTeamMember();
        var raised = 0;
        member.OnMemberFollowChanged = () => raised++;

        member._data.SetName("F", "L", "N");
        // A negative count is held at 0, and the callback still runs once for the assignment.
        member.Followers = -20;

        Assert.Equal("L F", member._data.name);
        Assert.Equal("L 'N' F", member._data.fullname);
        Assert.Equal(0, member.Followers);
        Assert.Equal(1, raised);
        Assert.Equal([100001], member._data.TeamClaim);
    }

    [Fact]
    public void A_custom_player_shares_out_the_generated_total()
    {
        var member = new EMTeamMember();
        member._data.abilityNew = [60, 60, 60, 60, 60];

        // The config's abilities act as weights. The generated total is 300 and the weights add up
        // to 100, so 10 gives 300 * 10 / 100 = 30 and 60 gives 180. No ceiling of 100 is applied
        // here.
        member.InitCustomPlayer(new CFGCustomPlayer { firstName = "A", lastName = "B", ability = [10, 10, 10, 10, 60] });

        Assert.Equal([30, 30, 30, 30, 180], member._data.abilityNew);
    }

    /// <summary>
    /// The thresholds lie at the values themselves: 3 is already Good and -5 already Poor, while
    /// -4.9 is still Bad. With an open grievance even 12 gives only Normal.
    /// </summary>
    [Theory]
    [InlineData(2f, false, MoraleState.Normal)]
    [InlineData(3f, false, MoraleState.Good)]
    [InlineData(7f, false, MoraleState.High)]
    [InlineData(-3f, false, MoraleState.Bad)]
    [InlineData(-4.9f, false, MoraleState.Bad)]
    [InlineData(-5f, false, MoraleState.Poor)]
    [InlineData(12f, true, MoraleState.Normal)]
    public void Morale_states_by_base_and_open_grievance(float moraleBase, bool grievance, MoraleState state)
    {
        using var world = new PeopleWorld();
        var member = world.AddMember(new float[5]);
        member._enduranceCurrent = 50;
        member._moraleBase = moraleBase;
        if (grievance)
        {
            member.GetDiscontent(EventEmotionType.Salary, 0);
        }
        // Endurance adds its own share to morale. Taking the share for 50 off the base cancels it,
        // so the state depends on the given number alone.
        member._moraleBase -= CfgManager.Instance.GetEnduranceMorale(50);

        Assert.Equal(state, member.moraleState);
    }

    /// <summary>
    /// The limit is tested on the base before the change, not on the result: 4.5 may go to 6.5, but
    /// a base already at 5 stays. The same holds downwards, where -4 may reach -7 and -5 stays.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 2f, 6.5f)]
    [InlineData(5f, 2f, 5f)]
    [InlineData(-5f, -3f, -5f)]
    [InlineData(-4f, -3f, -7f)]
    public void A_match_moves_the_base_only_inside_the_limits(float start, float change, float end)
    {
        using var world = new PeopleWorld();
        var member = world.AddMember(new float[5]);
        member._moraleBase = start;

        member.AddBaseMoraleForMatch(change, "STRINGS.CONFIG.MORALE.WONMATCH");

        Assert.Equal(end, member._moraleBase);
        Assert.Empty(member.moraleRecord);
    }

    [Fact]
    public void The_poor_buffer_never_takes_an_ability_below_five()
    {
        using var world = new PeopleWorld();
        var member = world.AddMember([20, 12, 5, 3, 60]);
        member._moraleBase = -20;

        var buffer = member.GetMoraleAblilityBuffer();

        // The full loss is 10, cut so that 5 remains: 20 loses 10, 12 loses only 7, and 60 loses
        // 10. Abilities of 5 and 3 have nothing to give and get no entry at all, so readers of the
        // buffer must allow for missing keys.
        Assert.Equal(new Dictionary<int, float> { [0] = -10, [1] = -7, [4] = -10 }, buffer);
        // The getter already includes the buffer: 20 - 10 = 10.
        Assert.Equal(10, member.GetAblilityMoba(EMGameAblilityMoba.solo));
    }

    /// <summary>
    /// The ring is 150 long. From 10 to 140 is 130 one way and 20 the other, so 20 counts; 75 is
    /// the greatest distance possible. 37.5 still belongs to Normal, and 37.6 is the first past it.
    /// </summary>
    [Theory]
    [InlineData(10f, 140f, 20f, RelationState.Friendly)]
    [InlineData(40f, 115f, 75f, RelationState.Bad)]
    [InlineData(0f, 37.5f, 37.5f, RelationState.Normal)]
    [InlineData(0f, 37.6f, 37.6f, RelationState.Indifferent)]
    public void Relations_are_the_shorter_way_round_the_personality_ring(float a, float b, float value, RelationState state)
    {
        using var world = new PeopleWorld();
        var x = world.AddMember(new float[5]);
        var y = world.AddMember(new float[5]);
        x._data.personality = a;
        y._data.personality = b;

        // This call also stores the distance in both members' relationValue, so it must come
        // before the two reads below.
        Assert.Equal(state, x.GetTeamMemberRelationState(y));
        Assert.Equal(value, x.relationValue[y._data.id], 3);
        Assert.Equal(value, y.relationValue[x._data.id], 3);
    }

    [Fact]
    public void Overall_emotion_and_the_halved_excitement_of_a_wait()
    {
        var member = new EMTeamMember();
        member.AllEmotions[EmotionType.Match].state = EmotionState.Excited;
        member.AllEmotions[EmotionType.Salary].state = EmotionState.Low;
        // One excited and one low emotion balance out to Calm.
        Assert.Equal(EmotionState.Calm, member.emotion);

        var grievance = member.GetDiscontent(EventEmotionType.Salary, 0);
        // An open grievance refuses excitement. Once it is put on wait-and-see the same change is
        // accepted for half the time, rounded down: 7 / 2 = 3.
        Assert.False(member.EmotionChange(EmotionType.Promotion, EmotionState.Excited, 7, "cause"));
        member.ChangeDiscontentToWaitAndSee(grievance);
        Assert.True(member.EmotionChange(EmotionType.Promotion, EmotionState.Excited, 7, "cause"));
        Assert.Equal(3, member.AllEmotions[EmotionType.Promotion].keepTime);
    }

    [Fact]
    public void The_same_state_keeps_the_longer_time_and_a_new_state_takes_its_own()
    {
        var member = new EMTeamMember();
        member.EmotionChange(EmotionType.Match, EmotionState.Low, 8, "old");
        member.EmotionChange(EmotionType.Match, EmotionState.Low, 5, "new");
        // The shorter repeat changes neither the time nor the reason, so 8 and "old" stay. A
        // different state replaces both, even though 5 is less than 8.
        Assert.Equal((8, "old"), (member.AllEmotions[EmotionType.Match].keepTime, member.AllEmotions[EmotionType.Match].desc));

        member.EmotionChange(EmotionType.Match, EmotionState.Sad, 5, "sad");
        Assert.Equal((5, "sad"), (member.AllEmotions[EmotionType.Match].keepTime, member.AllEmotions[EmotionType.Match].desc));
    }

    [Fact]
    public void A_kept_promise_removes_a_grievance_with_its_cooldown_and_the_next_skips_that_day()
    {
        using var world = new PeopleWorld();
        var member = world.AddMember(new float[5]);
        member._data.fans = 5000;
        member.ResetEmotion();
        // The first grievance is put on wait-and-see with a claim the member already meets, so the
        // next emotion step finds the promise kept. The second one stays open behind it in the
        // list.
        var kept = member.GetDiscontent(EventEmotionType.SellPlayer, 0);
        kept.waitAndSeeEvent = EventEmotionHandleType.GetTeamMemberClaim;
        kept.waitAndSeeEventParam = ["202"];
        kept.ChangeToWaitAndSee();
        var next = member.GetDiscontent(EventEmotionType.Salary, 0);

        member.ContinueEmotion();

        Assert.Equal([next], member._eventEmotion);
        // Still 60: the day on which the kept grievance is removed doesn't count down the one
        // after it.
        Assert.Equal(60, next.DiscontentTime);
        Assert.Equal(99999, member._teamMemberEventManager!.CooldownOf(EMEventID.MemberDisappointSellPlayer));
    }

    [Fact]
    public void Ratings_experience_and_top_abilities()
    {
        using var world = new PeopleWorld();
        var member = world.AddMember([60, 70, 80, 50, 40]);
        member._data.experienceMax = 100;
        member._experienceCurrent = 90;

        // The sum of the five abilities is 300, their mean 60, and a mean of 60 is worth 3 stars.
        Assert.Equal((300f, 60f, 3f), (member.OverallAbility, member.Overall, member.OverallStar));
        // The return value is the part that fitted: from 90 to the maximum of 100 is 10 of the 30.
        Assert.Equal(10, member.AddExperience(30));
        Assert.Equal(100, member.experienceCurrent);
        member._experienceCurrent = 10;
        // There is a ceiling but no floor at zero: 10 - 20 leaves -10.
        member.AddExperience(-20);
        Assert.Equal(-10, member.experienceCurrent);

        member._data.abilityNew = [50, 70, 70, 20, 10];
        // The two 70s tie and come in index order. Asking for six of five abilities fills the last
        // place with -1, so callers must check an index before using it.
        Assert.Equal([1, 2], member.GetTopAbilityIndex(2));
        Assert.Equal(-1, member.GetTopAbilityIndex(6)[^1]);
    }

    [Fact]
    public void Scout_ranges_are_stable_per_member_and_bounded()
    {
        using var world = new PeopleWorld();
        var member = world.AddMember([10, 98, 50, 50, 50], id: 77);
        member._knowledgeCurrent = 0.5f;

        // Reading the range twice must give the same numbers; a fresh roll on each read would make
        // the shown values jump.
        Assert.Equal(member.AbilityRandomMin, member.AbilityRandomMin);
        // Abilities of 10 and 98 lie near the ends, where a spread around them could leave the
        // range 1 to 100.
        Assert.True(member.AbilityRandomMin[0] >= 1);
        Assert.True(member.AbilityRandomMax[1] <= 100);
        Assert.Equal(2, member.AbilityClearIndex.Count);
        Assert.Equal(member.AbilityClearIndex, member.AbilityClearIndex);
    }

    /// <summary>
    /// The grace runs to the first of August or February: 20 June plus 42 days is 1 August, 20
    /// December plus 43 is 1 February, and 31 January needs 1. A break begun in March gets none.
    /// </summary>
    [Theory]
    [InlineData(6, 20, 42)]
    [InlineData(12, 20, 43)]
    [InlineData(1, 31, 1)]
    [InlineData(3, 20, 0)]
    public void A_break_gets_grace_days_by_the_month_it_starts(int month, int day, int grace)
    {
        using var world = new PeopleWorld(start: new DateTime(2021, month, day));
        var member = world.AddMember(new float[5]);
        member._data.upgradeClaim = [200];
        member._data.upgradePotential = [400];
        member.upgradeData.state = MemberUpgradeState.Avaliable;

        member.StartUpgrade();

        Assert.Equal(MemberUpgradeState.Doing, member.upgradeData.state);
        Assert.Equal(grace, member.upgradeData.delayStartDay);
        Assert.Equal(EMTeamMemberClaimID.ToGetMatchTimesInDays, member.upgradeData.claim);
    }

    [Fact]
    public void An_in_days_claim_fails_the_break_after_its_time_limit()
    {
        using var world = new PeopleWorld(start: new DateTime(2021, 3, 10));
        var member = world.AddMember(new float[5]);
        member._data.upgradeClaim = [200];
        member._data.upgradePotential = [400];
        member.upgradeData.state = MemberUpgradeState.Avaliable;
        member.StartUpgrade();
        member.upgradeData.claimParam.Add(1);

        // 9 April is 30 days after the start and still within the limit; 10 April is day 31 and
        // past it.
        world.Game._currentData = new DateTime(2021, 4, 9);
        Assert.False(member.IsClaimAchieve(null, 200));
        Assert.Equal(MemberUpgradeState.Doing, member.upgradeData.state);

        world.Game._currentData = new DateTime(2021, 4, 10);
        // The query answers false both times, but this call also changes state: it marks the break
        // as failed and queues the dialog. Calling it just to look is therefore not free of
        // effects.
        Assert.False(member.IsClaimAchieve(null, 200));
        Assert.Equal(MemberUpgradeState.Failed, member.upgradeData.state);
        Assert.Contains(world.Game.dialogEventManager._dialogEvents, e => e.title == "dialog.potentialbreakfailtitle");
    }

    /// <summary>
    /// The last entry, 400, is the target. From 350 the gain of 25 covers half the gap; from 420
    /// the -20 leads straight back to 400.
    /// </summary>
    [Theory]
    [InlineData(350, 25)]
    [InlineData(420, -20)]
    public void The_fixed_gain_is_a_share_of_the_last_target(int potential, int gain)
    {
        using var world = new PeopleWorld();
        var member = world.AddMember(new float[5]);
        member._data.potential = potential;
        member._data.upgradePotential = [380, 400];

        Assert.Equal(gain, member.GetFixedPotentialAdd());
    }

    [Fact]
    public void A_player_member_loses_fitness_by_his_endurance_and_age()
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 5, 1));
        world.CreateLeague(withPlayer: true);
        var member = world.PlayerTeam.GetAllTeamMember()[0];
        member._data.birth = "1995.1.1";
        member._data.mentalEndurance = 50;
        member.MentalFitness = 100;
        // The match names the player's club and a season of the league, which ties it to this
        // member's team and competition.
        var match = new EMMatch { _seasonId = world.Game._competition[PeopleWorld.LeagueId].LastSeason!.id, _team1Id = world.PlayerTeam._data.id };

        member.EndMatch(match);

        // The loss of 7.6 belongs to endurance 50 and age 2020 - 1995 = 25 together; changing
        // either setting above calls for a new number.
        Assert.Equal(100 - 7.6f, member.MentalFitness, 3);
        Assert.Equal(1, member.AppearanceTimes[4]);
    }

    [Fact]
    public void Retiring_files_the_member_and_returns_a_free_agent_from_his_template_once()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        var team = world.PlayerTeam;
        var member = team.GetAllTeamMember()[2];

        // Retiring takes him off the roster, files the same object under his id and sends a mail.
        // The returned free agent is a new member rolled from the same template id.
        var replacement = member.Retire(true, false)!;

        Assert.DoesNotContain(member._data.id, team._data.members);
        Assert.Equal(ContractStatus.Retired, member._mContractStatus);
        Assert.Same(member, world.Game._retiredMember[member._data.id]);
        Assert.Equal(ContractStatus.FreeAgent, replacement._mContractStatus);
        Assert.Equal(member._data.dataRandomId, replacement._data.dataRandomId);
        Assert.Contains(world.Game.emailManager._email, m => m.title == "STRINGS.UI.EMAIL.PLAYER.RETIREMEMBER");
        // A second call returns null, so one retirement can't bring in two replacements.
        Assert.Null(member.Retire(true, false));
    }

    [Fact]
    public void Ageing_takes_a_twelfth_on_the_fifteenth_down_to_the_threshold_and_a_negative_amount_grows()
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 3, 15));
        var member = world.AddMember([31, 31, 31, 31, 31]);
        member._data.potential = 254;
        member._isPlayerMember = true;
        member.abilityAging = [24, 0, -12, 24, 24];

        member.ContinueAbility(new MemberDay(world.Game));
        Assert.Equal([2, 0, -1, 2, 2], member.abilityAgingLast!);
        // The second call falls on the same 15 March and takes another twelfth. The growing
        // ability goes from 32 to 33, but the others stay at 29 instead of falling to 27: the
        // threshold stops losses, not growth.
        member.ContinueAbility(new MemberDay(world.Game));

        Assert.Equal([29, 31, 33, 29, 29], member._data.abilityNew);
    }
}
