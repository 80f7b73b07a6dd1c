/*
 * Covers the lookups used to generate and develop team members: starting rows, ageing, extra
 * potential, characteristics, claims, conversations, seek pools and initial hero pools. Each test
 * reads the fixture tables through a new ConfigWorld. Random results are predicted by a second
 * Random with the same seed, which works only while a lookup takes exactly the expected number of
 * draws. For absent rows the tests separate silent nulls from logged ones, checking that Errors is
 * empty before the first logged miss.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class MemberGenerationLookupTests
{
    [Fact]
    public void Generation_rows_of_a_start()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal([1, 4], cfg.GetFreeCfgTeamMember(EMGameType.MOBA, 1).Select(r => r.id));
        Assert.Empty(cfg.GetFreeCfgTeamMember(EMGameType.DEFAULT, 1));
        // The division narrows the rows along with the game type and the start.
        Assert.Equal([1, 3], cfg.GetCfgPlayerMemberRandom(EMGameType.MOBA, EMDivision.CN, 1).Select(r => r.id));
    }

    /// <summary>
    /// Inside the table the age must match a row exactly: 31 falls between rows and gets null, as
    /// does 27 below the first. Past the end the last row keeps applying, so 40 gets the row for
    /// 33.
    /// </summary>
    [Theory]
    [InlineData(27, null)]
    [InlineData(28, 28)]
    [InlineData(29, 29)]
    [InlineData(31, null)]
    [InlineData(33, 33)]
    [InlineData(40, 33)]
    public void Ageing_rows_by_age(int age, int? rowAge)
    {
        using var world = new ConfigWorld();
        Assert.Equal(rowAge, world.Cfg.GetTeamMemberAbilityAging(age)?.age);
    }

    [Fact]
    public void An_empty_ageing_table_ends_the_operation()
    {
        using var world = new ConfigWorld();
        // Without rows there is no last one to fall back on, so the lookup throws instead of
        // returning null.
        world.Cfg.AllPlayerDatas.AbilityAging = [];
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Cfg.GetTeamMemberAbilityAging(30));
    }

    /// <summary>
    /// Row and morale are decided separately: a WORLD rating of 1.5 earns no potential row but
    /// still gives 1 morale. An AREA cup gives neither, even at 4.5.
    /// </summary>
    [Theory]
    [InlineData(EMCupType.WORLD, 4.5f, 10f, 3f)]
    [InlineData(EMCupType.WORLD, 3.9f, 5f, 1f)]
    [InlineData(EMCupType.WORLD, 1.5f, null, 1f)]
    [InlineData(EMCupType.AREA, 4.5f, null, 0f)]
    public void Extra_potential_and_its_morale(EMCupType cup, float rating, float? potential, float morale)
    {
        using var world = new ConfigWorld();
        Assert.Equal(potential, world.Cfg.GetPlayerExtraPotential(cup, rating, out var outMorale)?.potentialAdd);
        Assert.Equal(morale, outMorale);
    }

    [Fact]
    public void Characteristics_by_id_and_group()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(10, cfg.GetTeamMemberCharacterPool("normal")!.criticalValue);
        // Returns the groups not named in the argument: with 2 excluded, 1 is left.
        Assert.Equal([1], cfg.GetOtherTeamMemberCharacteristicGroup([2]));
        Assert.Equal([11, 13], cfg.GetTeamMemberCharacteristicsByGroup(2).Select(c => c.id));
        Assert.Equal("trait.calm", cfg.GetTeamMemberCharacteristic(12)!.name);
        Assert.Equal(EMTeamMemberEffect.trainingAdd, cfg.GetCharacterEffect(1)!.type);
        // An effect without a row is silent, which the empty error list below confirms; the pool
        // and characteristic lookups after it log theirs.
        Assert.Null(cfg.GetCharacterEffect(2));
        Assert.Empty(world.Errors);
        Assert.Null(cfg.GetTeamMemberCharacterPool("wild"));
        Assert.Null(cfg.GetTeamMemberCharacteristic(99));
        Assert.Equal(["Cannot find wild in CfgTeamMemberCharacterPool", "Cannot find 99 in CfgTeamMemberCharacteristic"], world.Errors);
    }

    [Fact]
    public void A_random_characteristic_of_an_empty_group_draws_nothing()
    {
        using var world = new ConfigWorld();
        var generator = new Random(3);
        Assert.Null(world.Cfg.GetRandomTeamMemberCharacteristicByGroup(7, generator));
        // The generator must still be at its first number, the one a fresh Random(3) gives, which
        // proves that the empty group used no draw.
        Assert.Equal(new Random(3).Next(), generator.Next());
        // Group 2 holds 11 and 13, so one draw modulo 2 picks between them.
        var expected = new[] { 11, 13 }[new Random(5).Next() % 2];
        Assert.Equal(expected, world.Cfg.GetRandomTeamMemberCharacteristicByGroup(2, new Random(5))!.id);
    }

    /// <summary>
    /// Claim 2 fits both positions, 5 fits Mid and 1 fits Jungle. For a game other than MOBA the
    /// positions are ignored, and Mid returns all three.
    /// </summary>
    [Theory]
    [InlineData(EMGameType.MOBA, new[] { "Mid" }, new[] { 2, 5 })]
    [InlineData(EMGameType.MOBA, new[] { "Jungle" }, new[] { 1, 2 })]
    [InlineData(EMGameType.DEFAULT, new[] { "Mid" }, new[] { 1, 2, 5 })]
    public void Claims_of_a_difficulty_respect_their_positions_for_MOBA(EMGameType game, string[] positions, int[] claims)
    {
        using var world = new ConfigWorld();
        Assert.Equal(claims, world.Cfg.GetTeamMemberClaimIDByDifficulty(EMTeamMemberClaimDifficultyType.High, positions, game));
    }

    [Fact]
    public void Claims_team_claims_and_potential_claims_are_silent_when_missing()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(EMTeamMemberClaimID.ClubLevel, cfg.GetTeamMemberClaim(3)!.IDType);
        Assert.Null(cfg.GetTeamMemberClaim(99));
        // The result is a list of claim ids for one team; a team without a row gives null, not an
        // empty list.
        Assert.Equal([1, 2], cfg.GetTeamMemberTeamClaim(100001)!);
        Assert.Null(cfg.GetTeamMemberTeamClaim(1));
        Assert.NotNull(cfg.GetTeamMemberPotentialClaim(1));
        Assert.Null(cfg.GetTeamMemberPotentialClaim(9));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Conversations_draw_from_the_shared_generator()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        GameManager.Instance!._random = new Random(2);
        // Predicts the first draw of the seeded generator, so the Retire conversation has to be
        // the first one asked for.
        var expected = new[] { "talk.retire.a", "talk.retire.b" }[new Random(2).Next() % 2];
        Assert.Equal(expected, cfg.GetTeamMemberConversation(1, CfgManager.ConversationType.Retire));
        Assert.Equal("talk.join", cfg.GetTeamMemberConversation(1, CfgManager.ConversationType.JoinTeam));
        // An absent row and an undefined conversation type both give an empty text, but Terminate
        // for member row 1 throws, so callers cannot expect an empty text in all cases.
        Assert.Equal("", cfg.GetTeamMemberConversation(2, CfgManager.ConversationType.Rest));
        Assert.Equal("", cfg.GetTeamMemberConversation(1, (CfgManager.ConversationType)9));
        Assert.Throws<IndexOutOfRangeException>(() => cfg.GetTeamMemberConversation(1, CfgManager.ConversationType.Terminate));
    }

    [Fact]
    public void Seek_pools_are_filtered_by_the_observer()
    {
        using var world = new ConfigWorld();
        // The lookup asks the observer about the pools and keeps those it accepts; pool 2 is the
        // EU one.
        Assert.Equal([2], world.Cfg.GetObserverFreeMemberPool(new EuropeanObserver()).Select(p => p.id));
    }

    [Fact]
    public void Initial_hero_pools_by_text_and_number_log_a_miss()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal(["skills.tank"], cfg.GetCfgMobaInitialHeroPool("pool.tank")!.skillPool);
        // The skill pool can be reached by text id or by number, and both ways lead to the same
        // row, 1 and "skills.tank".
        Assert.Equal(1, cfg.GetCfgMobaInitialHeroSkillPool("skills.tank")!.id);
        Assert.Equal("skills.tank", cfg.GetCfgMobaInitialHeroSkillPool(1)!.stringID);
        Assert.Empty(world.Errors);
        Assert.Null(cfg.GetCfgMobaInitialHeroPool("pool.none"));
        Assert.Null(cfg.GetCfgMobaInitialHeroSkillPool(5));
        Assert.Null(cfg.GetCfgMobaInitialHeroSkillPool("skills.none"));
        // Each message says whether a text id or a number was looked up, and the entries follow
        // the order of the three calls.
        Assert.Equal(
            [
                "Cann't find CfgMobaInitialHeroPool stringID : pool.none", "Cann't find CfgMobaInitialHeroSkillPool id : 5",
                "Cann't find CfgMobaInitialHeroSkillPool stringID : skills.none",
            ],
            world.Errors);
    }

    /// <summary>
    /// Accepts a pool by its division alone, which makes the effect of the filter visible in the
    /// returned ids.
    /// </summary>
    private sealed class EuropeanObserver : IFreeMemberPoolObserver
    {
        public bool IsFreeMemberPoolAvaliable(CFGFreeMemberSeekPool pool) => pool.division == EMDivision.EU;
    }
}
