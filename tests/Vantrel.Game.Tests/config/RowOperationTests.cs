/*
 * Tests the methods that configuration rows offer on their own data, after a registry lookup has
 * found the row. They cover derived ranges, clamped stars, copied or cached results, and names and
 * claim texts built from the text table. Tests that expect translated text call Host.Step first,
 * because the table is loaded on the first frame. Several cases also fix whether a caller receives
 * the row's own object or a copy.
 */
using Vantrel.Engine.Rendering;
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class RowOperationTests
{
    /// <summary>
    /// Rank 0 gives the whole range, here 1 to 2. Ranks 1 to 5 cut it into fifths of 0.2 from the
    /// top down: rank 1 gives 1.8 to 2 and rank 5 gives 1 to 1.2.
    /// </summary>
    [Theory]
    [InlineData(0, 1f, 2f)]
    [InlineData(1, 1.8f, 2f)]
    [InlineData(5, 1f, 1.2f)]
    public void Fan_ranges_by_rating_rank_take_fifths_from_the_top(int rank, float min, float max)
    {
        using var world = new ConfigWorld();
        var fans = world.Cfg.AllFansData._cfgFansAdd[1];
        var range = fans.GetAddFansByRatingRank(rank);
        Assert.Equal(min, range[0], 4);
        Assert.Equal(max, range[1], 4);
        // For rank 0 the row's own array is returned, so writing to the result would change the
        // table.
        Assert.Same(fans.addFansRange, fans.GetAddFansByRatingRank(0));
    }

    /// <summary>
    /// The star is held between 1 and 5 before the effects are read: 0 reads star 1 and 7 reads
    /// star 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(7, 5)]
    public void Skill_effects_clamp_the_star(int star, int readStar)
    {
        using var world = new ConfigWorld();
        var skill = world.Cfg.GetCfgMobaSkill(1)!;
        Assert.Same(skill.effects[readStar], skill.GetEffects(star));
        Assert.Equal(["e" + readStar], skill.GetEffectStr(star));
    }

    [Fact]
    public void A_star_without_effects_ends_the_operation()
    {
        using var world = new ConfigWorld();
        // Clamping only bounds the star and does not look for one that exists, so a skill with no
        // entry for star 1 throws.
        Assert.Throws<KeyNotFoundException>(() => world.Cfg.GetCfgMobaSkill(2)!.GetEffects(1));
    }

    [Fact]
    public void Position_limits_and_weight_copies()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.True(cfg.CfgGetHeroData(101)!.IsPositionLimited);
        Assert.False(cfg.CfgGetHeroData(104)!.IsPositionLimited);
        var output = cfg.AllHeros.CfgMobaSkillMatchOutput[0];
        var weights = output.weight;
        // Writes into an inner array and reads the property again: the old 1 is still there, so
        // the inner arrays are copied as well as the outer one.
        weights[0][0] = 99;
        Assert.Equal([[1, 1, 1], [2, 2, 2], [3, 3, 3], [4, 4, 4], [5, 5, 5], [6, 6, 6]], output.weight);
    }

    [Fact]
    public void Potential_claims_are_built_once_from_the_filled_slots()
    {
        using var world = new ConfigWorld();
        var row = world.Cfg.GetTeamMemberPotentialClaim(1)!;
        var claims = row.GetPotentialClaim();
        Assert.Equal([(5, 10), (7, 30)], claims.Select(c => (c.id, c.potential)));
        // The list is built on the first call and then reused, so callers share one object and
        // must not change it.
        Assert.Same(claims, row.GetPotentialClaim());
        var empty = world.Cfg.GetTeamMemberPotentialClaim(2)!;
        // A row without filled slots gives an empty result, never null.
        Assert.Empty(empty.GetPotentialClaim());
        Assert.Same(empty.GetPotentialClaim(), empty.GetPotentialClaim());
    }

    [Fact]
    public void Status_advice_follows_the_member_id_and_the_colour_is_opaque()
    {
        using var world = new ConfigWorld();
        var band = world.Cfg.GetEnduranceCfg(10);
        Assert.Equal("advice.b", band.GetAdvise(7));
        Assert.Equal(new Color(0.1f, 0.5f, 1f, 1f), band.GetColor());
    }

    [Fact]
    public void Event_effects_past_the_last_option_are_null()
    {
        using var world = new ConfigWorld();
        var cfgEvent = world.Cfg.GetCfgEvent(EMEventID.MemberSalaryLow)!;
        Assert.Equal(EMEventEffect.AddMemberMorale, cfgEvent.GetEffect(0)![0].effect);
        // An existing option without effects gives an empty list, while an index past the last
        // option gives null; callers have to handle both.
        Assert.Empty(cfgEvent.GetEffect(1)!);
        Assert.Null(cfgEvent.GetEffect(2));
    }

    [Theory]
    [InlineData(10012, "中路等級2-速度")]
    [InlineData(10011, "等級1-基礎(團隊)")]
    public void Training_plan_names(int plan, string name)
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // The name is put together from localized texts, which are there only after the first
        // frame.
        world.Host.Step();
        Assert.Equal(name, cfg.GetTrainingPlanData(plan).GetName());
    }

    /// <summary>
    /// Each row holds a claim id, an optional day progress and the expected text. Claim 7 appears
    /// twice: the progress 12/30 takes the place of the plain day count 30. Claim 8 has no day in
    /// its text, so its progress does not show.
    /// </summary>
    public static TheoryData<int, string?, string> Claims => new()
    {
        { 1, null, "隊伍國籍 中國" },
        { 2, null, "選手國籍 XYZ" },
        { 3, null, "房間 TrainingRoom 訓練室一級" },
        { 4, null, "能力 80 1 中路" },
        { 5, null, "聯賽 甲級 名次 1" },
        { 6, null, "盃賽 世界賽 春季賽 2" },
        { 7, "12/30", "擊殺 10 天數 12/30" },
        { 7, null, "擊殺 10 天數 30" },
        { 8, "3/4", "不離隊" },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void Claim_texts_turn_their_arguments_into_texts(int claim, string? dayProcess, string text)
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        world.Host.Step();
        Assert.Equal(text, cfg.GetTeamMemberClaim(claim)!.GetDesc(EMGameType.MOBA, EMNation.CHN, dayProcess));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_claim_parameter_that_does_not_fit_is_logged_and_the_text_still_given()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        world.Host.Step();
        // The unsuitable parameter goes into the text as it stands, and one error names the
        // claim's id.
        Assert.Equal("粉絲 many", cfg.GetTeamMemberClaim(9)!.GetDesc(EMGameType.MOBA, EMNation.CHN));
        Assert.Equal(["TeamMemberClaim  param type error ID:9"], world.Errors);
    }
}
