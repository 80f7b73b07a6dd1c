/*
 * Checks the static member formulas for worth, value, expected salary, retirement, skill counters
 * and value-rank rows against fixed numbers. Apart from the skill counters, a test builds its own
 * PeopleWorld, shapes a member through abilities, followers, birth or contracts, then calls the
 * formula directly. The retirement checks repeat a random decision and judge the count, since a
 * single call proves nothing.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.People;

public class WorthFormulaTests
{
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(1.8f, 4f)]
    [InlineData(3f, 14f)]
    [InlineData(3.8f, 30f)]
    [InlineData(5f, 100f)]
    public void Game_worth_follows_the_star_pieces(float stars, float worth)
    {
        using var world = new PeopleWorld();
        // Five equal abilities make their average the same figure; 20 points are one star, so 1.8
        // stars are five abilities of 36.
        var member = world.AddMember(Enumerable.Repeat(stars * 20, 5).ToArray());

        Assert.Equal(worth, EMDataFunctionTeamMember.GameWorth(member), 3);
    }

    /// <summary>
    /// At four decimal places 999,999 and 1,000,000 fans both compare as 1. The visible step is at
    /// five million, where worth drops from about 9 to 8.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(999_999, 0.999999f)]
    [InlineData(1_000_000, 1f)]
    [InlineData(4_999_999, 8.999998f)]
    [InlineData(5_000_000, 8f)]
    [InlineData(10_000_000, 20f)]
    public void Business_worth_follows_the_fan_pieces(int fans, float worth)
    {
        using var world = new PeopleWorld();
        var member = world.AddMember(new float[5]);
        member.Followers = fans;

        Assert.Equal(worth, EMDataFunctionTeamMember.BusinessWorth(member), 4);
    }

    /// <summary>
    /// Three stars give 14; two million fans, on the line from 1 at one million to 9 just under
    /// five million, give 3. The sum of 17 times 10000 is 170000.
    /// </summary>
    [Fact]
    public void Three_stars_and_two_million_fans_are_worth_170000_and_expect_4846()
    {
        using var world = new PeopleWorld();
        var member = world.AddMember([60, 60, 60, 60, 60]);
        member.Followers = 2_000_000;

        Assert.Equal(170000, EMDataFunctionTeamMember.GetPlayerValue(member));
        Assert.Equal(4846, EMDataFunctionTeamMember.GetExpectSalary(member));
    }

    [Fact]
    public void The_difference_of_two_members_is_asymmetric()
    {
        using var world = new PeopleWorld();
        var a = world.AddMember([60, 60, 60, 60, 60]);
        var b = world.AddMember([50, 50, 50, 50, 50]);

        // Ten points more in all abilities count 2500, ten fewer count -3000, so swapping the
        // arguments does more than flip the sign. A missing second member gives 1.
        Assert.Equal(2500, EMDataFunctionTeamMember.GetDifference(a, b));
        Assert.Equal(-3000, EMDataFunctionTeamMember.GetDifference(b, a));
        Assert.Equal(0, EMDataFunctionTeamMember.GetDifference(a, a));
        Assert.Equal(1, EMDataFunctionTeamMember.GetDifference(a, null));
    }

    /// <summary>
    /// The order of the arguments matters: Protect against Common gives 1, while Common against
    /// Protect gives 2.
    /// </summary>
    [Theory]
    [InlineData(EMMobaSkillType.Protect, EMMobaSkillType.Common, 1)]
    [InlineData(EMMobaSkillType.Common, EMMobaSkillType.Protect, 2)]
    [InlineData(EMMobaSkillType.Dart, EMMobaSkillType.Dart, 0)]
    [InlineData(EMMobaSkillType.MeleeAttack, EMMobaSkillType.RemotePoke, 2)]
    [InlineData(EMMobaSkillType.MeleeAttack, EMMobaSkillType.Dart, 1)]
    [InlineData(EMMobaSkillType.Dart, EMMobaSkillType.MeleeAttack, 2)]
    [InlineData(EMMobaSkillType.RemotePoke, EMMobaSkillType.Dart, 2)]
    [InlineData(EMMobaSkillType.Protect, EMMobaSkillType.RemotePoke, 2)]
    public void Skill_counters(EMMobaSkillType own, EMMobaSkillType other, int factor) =>
        Assert.Equal(factor, EMDataFunctionTeamMember.GetHeroSkillCounter(own, other));

    [Theory]
    [InlineData("1994.1.1", false)]
    [InlineData("1950.1.1", true)]
    public void A_player_member_who_is_the_best_of_his_position_waits_for_a_teammate_until_retiring_is_likelier_than_not(string birth, bool mayRetire)
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: true);
        var best = world.PlayerTeam.GetAllTeamMember().OrderByDescending(m => m.OverallAbility).First();
        // Leaves the best member with no teammate in his position, which is the situation that
        // holds him back.
        foreach (var other in world.PlayerTeam.GetAllTeamMember().Where(m => m != best))
        {
            other._data.position = ["Elsewhere"];
        }
        best._data.birth = birth;
        // A single fresh contract at the expected salary replaces the earlier ones, so the two
        // rows differ only in birth.
        best._contracts.Clear();
        best._contracts.Add(new ContractPlayerData { startDate = world.Game.CurrentDate, days = 400, salary = EMDataFunctionTeamMember.GetExpectSalary(best) });

        var retired = Enumerable.Range(0, 200).Count(_ => EMDataFunctionTeamMember.WantsToRetire(best));

        // The 1994 row needs zero retirements in 200 tries, the 1950 row at least one. With a
        // chance above one half, 200 misses in a row are practically impossible.
        Assert.Equal(mayRetire, retired > 0);
    }

    [Fact]
    public void An_ai_member_retires_with_the_age_chance_less_the_salary_term()
    {
        using var world = new PeopleWorld();
        var member = world.AddMember([60, 60, 60, 60, 60]);
        member._data.birth = "1985.1.1";
        member._contracts.Add(new ContractPlayerData { startDate = world.Game.CurrentDate, days = 400, salary = 4846 });

        var retired = Enumerable.Range(0, 4000).Count(_ => EMDataFunctionTeamMember.WantsToRetire(member));

        // For independent draws at one half, the standard error over 4000 is about 0.008, so the
        // band of 0.05 either way is some six errors wide.
        Assert.InRange(retired / 4000f, 0.45f, 0.55f);
    }

    /// <summary>
    /// A rank between two rows takes the later one, so the rank passed in may be lower than the
    /// rank of the row that answers it.
    /// </summary>
    [Theory]
    [InlineData(1, 5000, 0.1f)]
    [InlineData(4, 3000, 0.3f)]
    [InlineData(11, 100, 1f)]
    public void Value_rank_rows_are_the_first_whose_rank_reaches_it(int rank, long value, float listing)
    {
        using var world = new PeopleWorld();
        world.CreateLeague(withPlayer: false);
        var member = world.Game._team[10001].GetAllTeamMember()[0];

        Assert.Equal(value, EMDataFunctionTeamMember.GetClubValue(member, rank));
        Assert.Equal(listing, EMDataFunctionTeamMember.GetListingPro(member, rank));
    }
}
