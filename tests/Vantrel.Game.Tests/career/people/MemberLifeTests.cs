using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

/// <summary>
/// A member's life in the default world: the young grow toward their potential, the old decline, retirement comes
/// with age, and stars, value and pay follow level.
/// </summary>
public class MemberLifeTests
{
    private static readonly float[] Level60 = [60, 60, 60, 60, 60];

    /// <summary>One year of the member's ageing step, day by day from 1 January; his ability sum at its end.</summary>
    private static float AfterAYear(PeopleWorld world, EMTeamMember member)
    {
        for (var day = 0; day < 365; day++)
        {
            member.ContinueAbility(new MemberDay(world.Game));
            world.Game._currentData = world.Game.CurrentDate.AddDays(1);
        }
        return member.OverallAbility;
    }

    [Theory]
    [InlineData(18, 400, 1)]
    [InlineData(33, 400, -1)]
    [InlineData(18, 300, 0)]
    public void A_year_grows_the_young_below_their_potential_and_ages_the_old(int age, int potential, int direction)
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 1, 1), contentRoot: PeopleWorld.RepositoryContent());
        var member = world.AddMember([.. Level60]);
        member._isPlayerMember = true;
        member._data.birth = (2020 - age) + ".6.1";
        // The potential is an ability sum: at 300 this member has no room to grow.
        member._data.potential = potential;
        var before = member.OverallAbility;

        var after = AfterAYear(world, member);

        Assert.Equal(direction, Math.Sign(MathF.Round(after - before, 3)));
    }

    /// <summary>
    /// A year of another club's member under the shipped data: his ageing and the endless plan of a middle league
    /// (half the plan's gain). Growth takes seasons: the young gain more than those in their prime, and neither
    /// closes a gap of fifteen points in one year.
    /// </summary>
    [Theory]
    [InlineData(18, 3f, 14f)]
    [InlineData(22, 2f, 10f)]
    [InlineData(26, 0.5f, 6f)]
    public void An_other_clubs_member_grows_for_several_seasons_the_young_fastest(int age, float least, float most)
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 1, 1), contentRoot: PeopleWorld.RepositoryContent());
        var member = world.AddMember([.. Level60]);
        member._data.birth = (2020 - age) + ".6.1";
        member._data.potential = 5 * 75;
        world.Manager._simAIAgain = true;
        var plan = CfgManager.Instance.GetAITrainingPlan(2)!.mobaTrain;
        var record = new TrainingData { _memberId = member._data.id, _trainingPlan = new TrainingData._trainingPlanItem { id = plan } };
        var before = member.Overall;
        for (var day = 0; day < 365; day++)
        {
            member.ContinueAbility(new MemberDay(world.Game));
            record.TrainAI(member, CfgManager.Instance);
            world.Game._currentData = world.Game.CurrentDate.AddDays(1);
        }

        Assert.InRange(member.Overall - before, least, most);
    }

    [Fact]
    public void On_the_first_of_January_ageing_reads_the_row_of_the_age_the_member_reaches_that_year()
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 1, 1));
        CfgManager.Instance.AllPlayerDatas.AbilityAging =
        [
            new TeamMemberAbilityAging { id = 1, age = 24, min = 1, max = 1 },
            new TeamMemberAbilityAging { id = 2, age = 25, min = 2, max = 2 },
            new TeamMemberAbilityAging { id = 3, age = 26, min = 3, max = 3 },
        ];
        var member = world.AddMember([.. Level60]);
        member._isPlayerMember = true;
        // Still 24 on the first of January, 25 from his birthday in June.
        member._data.birth = "1995.6.1";

        member.ContinueAbility(new MemberDay(world.Game));

        Assert.Equal([2f, 2f, 2f, 2f, 2f], member.abilityAging!);
    }

    /// <summary>Rows from the oldest down: a member takes the chance of the first row his age reaches, his own age's included.</summary>
    [Theory]
    [InlineData(30, 0.35f, true)]
    [InlineData(30, 0.45f, false)]
    [InlineData(29, 0.35f, false)]
    [InlineData(35, 0.85f, true)]
    [InlineData(24, 0.01f, false)]
    public void A_member_asked_to_retire_agrees_with_the_chance_of_the_first_row_his_age_reaches(int age, float draw, bool agrees)
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 3, 15));
        CfgManager.Instance.AllPlayerDatas.CfgRetireEffectAge =
        [
            new CFGRetireEffectAge { id = 1, age = 35, probability = 0.9f },
            new CFGRetireEffectAge { id = 2, age = 30, probability = 0.4f },
            new CFGRetireEffectAge { id = 3, age = 25, probability = 0.1f },
        ];
        var member = world.AddMember([.. Level60]);
        member._data.birth = (2020 - age) + ".6.1";
        Vantrel.Engine.Randomness.GlobalRandom.Use(new UnitDrawRandom(draw));

        Assert.Equal(agrees, EMDataFunctionTeamMember.AgreesToRetire(member));
    }

    [Fact]
    public void Growth_stops_at_the_potential_and_the_report_shows_it_as_a_negative_loss()
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 3, 15));
        var member = world.AddMember([31, 31, 31, 31, 31]);
        member._data.potential = 156;
        member._isPlayerMember = true;
        member.abilityAging = [-12, -12, -12, -12, -12];

        member.ContinueAbility(new MemberDay(world.Game));
        Assert.Equal([-1, -1, -1, -1, -1], member.abilityAgingLast!);
        member.ContinueAbility(new MemberDay(world.Game));

        Assert.Equal(160, member.OverallAbility);
        Assert.Equal([0, 0, 0, 0, 0], member.abilityAgingLast!);
    }

    /// <summary>A month's growth of one point (a year's 12) on each ability, far below the potential: none passes 100.</summary>
    [Theory]
    [InlineData(50f, 51f)]
    [InlineData(99.5f, 100f)]
    [InlineData(100f, 100f)]
    public void Growth_stops_at_the_ability_ceiling_whatever_the_potential(float before, float after)
    {
        using var world = new PeopleWorld(start: new DateTime(2020, 3, 15));
        var member = world.AddMember([before, before, before, before, before]);
        member._data.potential = 1000;
        member._isPlayerMember = true;
        member.abilityAging = [-12, -12, -12, -12, -12];

        member.ContinueAbility(new MemberDay(world.Game));

        Assert.All(member._data.abilityNew, ability => Assert.Equal(after, ability, 3));
    }

    [Fact]
    public void The_medical_centre_speeds_a_player_members_fitness_recovery_on_a_lucky_draw()
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        var game = world.Game;
        var centre = (int)EMRoomType.HealthCenter;
        CfgManager.Instance.AllFacilityDatas.CfgRoomFuncData[centre] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.FitnessRecoverChanceAdd, chance = 1f, value = 0.5f } };
        var member = world.PlayerTeam.GetAllTeamMember()[0];
        float Recovered(int level)
        {
            game._roomLevel[(int)EMRoomType.HealthCenter] = level;
            game.RefreshRoomFuncData();
            member.bodyFitness = 40;
            member.mentalFitness = 40;
            member.ContinueInjury();
            return member.bodyFitness - 40;
        }

        var without = Recovered(0);
        var with = Recovered(1);

        Assert.True(without > 0);
        Assert.Equal(without * 1.5f, with, 3);
    }

    [Fact]
    public void Retirement_reads_the_age_band_the_member_has_reached()
    {
        using var world = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        int Retiring(int age)
        {
            var member = world.AddMember([.. Level60]);
            member._data.birth = (world.Game.CurrentDate.Year - age) + ".1.1";
            member._contracts.Add(new ContractPlayerData { startDate = world.Game.CurrentDate, days = 400, salary = EMDataFunctionTeamMember.GetExpectSalary(member) });
            return Enumerable.Range(0, 2000).Count(_ => EMDataFunctionTeamMember.WantsToRetire(member));
        }

        var byAge = new[] { 18, 29, 33, 37 }.Select(Retiring).ToList();

        Assert.Equal(0, byAge[0]);
        Assert.True(byAge[1] > 0 && byAge[1] < byAge[2] && byAge[2] < byAge[3], string.Join(", ", byAge));
    }

    /// <summary>A declined starter asked to make room agrees by his age's chance alone: never at 18, nine in ten at 37.</summary>
    [Theory]
    [InlineData(18, 0, 0)]
    [InlineData(29, 300, 500)]
    [InlineData(37, 1700, 1900)]
    public void A_member_asked_to_retire_agrees_with_his_ages_chance(int age, int least, int most)
    {
        using var world = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        var member = world.AddMember([.. Level60]);
        member._data.birth = (world.Game.CurrentDate.Year - age) + ".1.1";

        var agreed = Enumerable.Range(0, 2000).Count(_ => EMDataFunctionTeamMember.AgreesToRetire(member));

        Assert.InRange(agreed, least, most);
    }

    [Fact]
    public void Stars_value_and_expected_salary_rise_with_level()
    {
        using var world = new PeopleWorld(contentRoot: PeopleWorld.RepositoryContent());
        var members = new[] { 25f, 45, 60, 75, 92 }.Select(level => world.AddMember([level, level, level, level, level])).ToList();

        Assert.Equal(3, members[2].OverallStar, 3);
        Assert.All(members.Zip(members.Skip(1)), pair =>
        {
            Assert.True(pair.Second.OverallStar > pair.First.OverallStar);
            Assert.True(EMDataFunctionTeamMember.GetPlayerValue(pair.Second) > EMDataFunctionTeamMember.GetPlayerValue(pair.First));
            Assert.True(EMDataFunctionTeamMember.GetExpectSalary(pair.Second) > EMDataFunctionTeamMember.GetExpectSalary(pair.First));
        });
        Assert.True(EMDataFunctionTeamMember.GetExpectSalary(members[^1]) >= 5 * EMDataFunctionTeamMember.GetExpectSalary(members[0]));
    }
}
