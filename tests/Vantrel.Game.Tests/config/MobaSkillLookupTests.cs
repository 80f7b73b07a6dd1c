/*
 * Tests the registry's MOBA skill rules: skill rows and costs, the links between roles, skill
 * types and understanding, research formulas, match rewards and battle options. Most cases are
 * fixture rows given as theory data, with a fresh ConfigWorld for each. Empty results, zeros,
 * nulls and exceptions each stand for a different kind of miss, so a change from one to another
 * would reach the callers. The match rewards take their generator as a parameter, unlike the
 * lookups that draw from the one held by GameManager.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

public class MobaSkillLookupTests
{
    [Fact]
    public void Skills_by_id_are_silent_and_by_text_id_logged()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        Assert.Equal("skill.dart", cfg.GetCfgMobaSkill(2)!.stringID);
        // A miss by number is silent, while the miss by text id below is logged, so the empty
        // check has to come between the two.
        Assert.Null(cfg.GetCfgMobaSkill(9));
        Assert.Equal(3, cfg.GetCfgMobaSkill("skill.fallback")!.id);
        Assert.Empty(world.Errors);
        Assert.Null(cfg.GetCfgMobaSkill("skill.none"));
        Assert.Equal(["Cann't find CfgMobaSkill stringID : skill.none"], world.Errors);
    }

    /// <summary>
    /// A hero id of 0 or less selects the common cost, 10 for star 1; a positive id selects the
    /// specified cost, 20. Star 2 has no cost row and gives 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 10f)]
    [InlineData(1, -3, 10f)]
    [InlineData(1, 7, 20f)]
    [InlineData(2, 0, 0f)]
    public void Skill_cost_is_common_for_no_hero_and_specified_for_a_hero(int star, int hero, float cost)
    {
        using var world = new ConfigWorld();
        Assert.Equal(cost, world.Cfg.GetMobaSkillCost(star, hero));
    }

    [Fact]
    public void A_star_without_a_cost_is_logged()
    {
        using var world = new ConfigWorld();
        // The result is dropped here because only the message matters; the 0 alone would look like
        // a free skill.
        world.Cfg.GetMobaSkillCost(2, 0);
        Assert.Equal(["Cann't find moba skill cost !!! skill star : 2"], world.Errors);
    }

    /// <summary>
    /// "master" differs only in case and "Fighter" matches no role name, so both give empty lists,
    /// not errors.
    /// </summary>
    [Theory]
    [InlineData("Master", new[] { EMMobaSkillType.Dart, EMMobaSkillType.RemotePoke }, new[] { EMMobaUnderstandType.MeleeBurst, EMMobaUnderstandType.RemotePoke })]
    [InlineData("Assassin", new[] { EMMobaSkillType.Dart }, new[] { EMMobaUnderstandType.MeleeBurst })]
    [InlineData("Tank", new[] { EMMobaSkillType.MeleeAttack }, new[] { EMMobaUnderstandType.MeleeContinuous })]
    [InlineData("Support", new[] { EMMobaSkillType.Protect }, new[] { EMMobaUnderstandType.Support })]
    [InlineData("Fighter", new EMMobaSkillType[0], new EMMobaUnderstandType[0])]
    [InlineData("master", new EMMobaSkillType[0], new EMMobaUnderstandType[0])]
    public void Character_tables_compare_names_exactly(string character, EMMobaSkillType[] skills, EMMobaUnderstandType[] understanding)
    {
        using var world = new ConfigWorld();
        Assert.Equal(skills, world.Cfg.GetMobaSkillTypeByHeroCharacter(character));
        // Two methods answer the same question and must keep giving the same list.
        Assert.Equal(skills, world.Cfg.GetMobaMobaSkillTypeByHeroCharacter(character));
        Assert.Equal(understanding, world.Cfg.GetMobaUnderstandTypeByHeroCharacter(character));
    }

    /// <summary>
    /// The order of the roles is checked too, with Shooter before Master for RemotePoke. Common
    /// belongs to all six roles, and NONE is not among them.
    /// </summary>
    [Theory]
    [InlineData(EMMobaSkillType.RemotePoke, new[] { EMCharacter.Shooter, EMCharacter.Master })]
    [InlineData(EMMobaSkillType.Common, new[] { EMCharacter.Assassin, EMCharacter.Fighters, EMCharacter.Master, EMCharacter.Shooter, EMCharacter.Support, EMCharacter.Tank })]
    public void Characters_of_a_skill_type(EMMobaSkillType type, EMCharacter[] characters)
    {
        using var world = new ConfigWorld();
        Assert.Equal(characters, world.Cfg.GetHeroCharacterBySkillType(type));
    }

    [Fact]
    public void Skills_of_a_type_and_the_other_understanding_kinds()
    {
        using var world = new ConfigWorld();
        Assert.Equal([1, 4], world.Cfg.GetAvaliableSkillEffectBySkillType(EMMobaSkillType.MeleeAttack));
        Assert.Equal([EMMobaUnderstandType.Creeps, EMMobaUnderstandType.Harry], world.Cfg.GetMobaUnderstandTypeOther());
        Assert.True(world.Cfg.IsUnderstandingMatching(EMCharacter.Tank, EMMobaUnderstandType.MeleeContinuous));
        Assert.False(world.Cfg.IsUnderstandingMatching(EMCharacter.Tank, EMMobaUnderstandType.Support));
        // Tank answers false for an understanding it does not have, but a role without an entry in
        // this table throws.
        Assert.Throws<KeyNotFoundException>(() => world.Cfg.IsUnderstandingMatching(EMCharacter.Master, EMMobaUnderstandType.Support));
    }

    /// <summary>
    /// A material is a number with a text, and the entry numbered above 100 is the hero one. The
    /// plain numbers 1, 2, 2 and 1, 4 both add up to 5, yet with a Tank they give skill 1 and skill
    /// 2, so the count matters beside the sum. Replacing Tank by Master changes skill 1 to 2, and
    /// entry 102 with the text "101" gives the same skill as 101 with "Tank".
    /// </summary>
    public static TheoryData<(int, string)[], int> Researches => new()
    {
        { [(1, ""), (2, ""), (2, ""), (101, "Tank")], 1 },
        { [(1, ""), (2, ""), (2, ""), (101, "Master")], 2 },
        { [(1, ""), (2, ""), (2, ""), (102, "101")], 1 },
        { [(1, ""), (2, ""), (2, ""), (103, "Tank")], 3 },
        { [(1, ""), (4, ""), (101, "Tank")], 2 },
    };

    [Theory]
    [MemberData(nameof(Researches))]
    public void A_research_produces_the_formula_of_its_material_count_sum_and_role_or_a_fallback((int, string)[] materials, int skill)
    {
        using var world = new ConfigWorld();
        Assert.Equal(skill, world.Cfg.GetMobaSkillFormulaProduct(materials));
    }

    [Fact]
    public void A_research_without_a_hero_material_is_logged_and_gives_0()
    {
        using var world = new ConfigWorld();
        // Without a hero entry no role is known, so the lookup logs and returns 0, which callers
        // have to tell apart from a skill id.
        Assert.Equal(0, world.Cfg.GetMobaSkillFormulaProduct([(1, ""), (2, "")]));
        Assert.Equal(["Skill Formula Hero Material Error.."], world.Errors);
        Assert.Throws<FormatException>(() => world.Cfg.GetMobaSkillFormulaProduct([(1, ""), (102, "103")]));
        // Formula row 0 has to be present: once it is removed, a research with a 103 entry throws
        // instead of returning a skill.
        world.Cfg.AllHeros.CfgMobaSkillFormula.Remove(0);
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Cfg.GetMobaSkillFormulaProduct([(1, ""), (103, "")]));
    }

    /// <summary>
    /// A rating of 4.5 passes over higher stars and takes the row for 4. Below the lowest row, 0.5
    /// still gets the row for 1, so a rating never goes without a row unless the table is empty.
    /// </summary>
    [Theory]
    [InlineData(4.5f, 4f)]
    [InlineData(3.0f, 3f)]
    [InlineData(1.0f, 1f)]
    [InlineData(0.5f, 1f)]
    public void Match_output_rows_are_the_first_at_or_below_the_rating(float rating, float star)
    {
        using var world = new ConfigWorld();
        Assert.Equal(star, world.Cfg.GetCfgMobaSkillMatchOutput(rating).star);
    }

    [Fact]
    public void Star_limits_of_material_levels()
    {
        using var world = new ConfigWorld();
        Assert.Equal(3f, world.Cfg.GetMobaSkillLevelStarLimit(2));
        // An unknown material level gives a limit of 0, not an exception.
        Assert.Equal(0f, world.Cfg.GetMobaSkillLevelStarLimit(9));
        world.Cfg.AllHeros.CfgMobaSkillMatchOutput = [];
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Cfg.GetCfgMobaSkillMatchOutput(1f));
    }

    /// <summary>
    /// For a win at level 2 the step from 3.4 to 3.5 stars raises the gain from 7 to 107, so the
    /// bonus of 100 starts at 3.5. Losing at 3.5 stars gives 102. Level 5 has no output, and even 5
    /// stars give 0.
    /// </summary>
    [Theory]
    [InlineData(2, 3.5f, true, 107)]
    [InlineData(2, 3.4f, true, 7)]
    [InlineData(2, 3.5f, false, 102)]
    [InlineData(5, 5f, true, 0)]
    public void Hero_understanding_of_a_match(int level, float star, bool won, int gain)
    {
        using var world = new ConfigWorld();
        Assert.Equal(gain, world.Cfg.GetMobaMatchHeroUnderstandOutput(level, star, won, new Random(1)));
    }

    [Fact]
    public void Common_understanding_comes_from_about_one_won_match_in_four()
    {
        using var world = new ConfigWorld();
        var cfg = world.Cfg;
        // The fixed seed makes the 4000 draws repeatable, and one generator runs through them all;
        // a new one with the same seed on each call would repeat the same answer.
        var generator = new Random(4);
        var gains = Enumerable.Range(0, 4000).Select(_ => cfg.GetMobaMatchCommonUnderstandOutput(2, true, generator)).ToList();
        Assert.All(gains, g => Assert.True(g is 0 or 7));
        // A chance of one in four expects 1000 gains with a standard deviation of about 27, so the
        // bounds leave more than five deviations on each side.
        Assert.InRange(gains.Count(g => g == 7), 850, 1150);
        // Neither a lost match nor a level without output gives common understanding.
        Assert.Equal(0, cfg.GetMobaMatchCommonUnderstandOutput(2, false, generator));
        Assert.Equal(0, cfg.GetMobaMatchCommonUnderstandOutput(5, true, generator));
    }

    /// <summary>
    /// Combat has separate options for attacker and defender from period 2 on these rows, and none
    /// in period 1. The dragon option found in period 2 also serves period 7, while period 0 has
    /// none.
    /// </summary>
    [Theory]
    [InlineData(2, MobaEventController.EventType.DragonCombat, true, "dragon.any")]
    [InlineData(7, MobaEventController.EventType.DragonCombat, true, "dragon.any")]
    [InlineData(2, MobaEventController.EventType.Combat, true, "combat.attack")]
    [InlineData(2, MobaEventController.EventType.Combat, false, "combat.defend")]
    [InlineData(1, MobaEventController.EventType.Combat, true, null)]
    [InlineData(0, MobaEventController.EventType.DragonCombat, false, null)]
    public void Battle_options_by_period_event_and_side(int period, MobaEventController.EventType type, bool attacker, string? option)
    {
        using var world = new ConfigWorld();
        // No matching row gives null, which the conditional access passes on to the expected
        // value; otherwise the first option text identifies the row.
        Assert.Equal(option, world.Cfg.GetMobaBattleOption(period, type, attacker)?.option[0]);
    }
}
