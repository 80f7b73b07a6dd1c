/*
 * Checks the rules that turn a champion's gold, game time, partners, skills and buffs into
 * strength and into a choice of target. Each test builds a world with a seeded game and sets the
 * fields it needs directly on a seat or its champion, so no match is played.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class ChampionTests
{
    /// <summary>
    /// The rows fit 0.09 hit points and 0.016 attack per gold: 5000 gives 450 and 80. Gold above
    /// 20000 adds nothing, negative gold counts as none, and fractions are cut, so 99 gold gives 8
    /// from 8.91 and 1 from 1.58.
    /// </summary>
    [Theory]
    [InlineData(5000f, 450, 80)]
    [InlineData(20000f, 1800, 320)]
    [InlineData(25000f, 1800, 320)]
    [InlineData(-100f, 0, 0)]
    [InlineData(99f, 8, 1)]
    public void Gold_buys_hit_points_and_attack_up_to_the_gold_limit(float gold, int hp, int atk)
    {
        using var world = new MobaWorld();
        var champion = world.NewGame(1)._teams[0]._players[0]._mobaPlayerChampion;
        champion._goldHave = gold;
        Assert.Equal((hp, atk), (champion.GetGoldHaveEffectHP(), champion.GetGoldHaveEffectATK()));
    }

    /// <summary>
    /// A stage counts only when the gold is above its threshold: 1000 still gives 0.1 and 1001
    /// gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.1f)]
    [InlineData(1000, 0.1f)]
    [InlineData(1001, 0.2f)]
    public void The_equipment_stage_below_the_gold_held_gives_its_buff(int gold, float expected)
    {
        using var world = new MobaWorld();
        var champion = world.NewGame(1)._teams[0]._players[0]._mobaPlayerChampion;
        champion._goldHave = gold;
        Assert.Equal(expected, champion.GetDamageBuffAndDeBuffWithChampionGoldNeed());
    }

    /// <summary>
    /// The start is included and the end is not, so tick 199 has the buff and tick 200 does not.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f)]
    [InlineData(199, 0.3f)]
    [InlineData(200, 0f)]
    public void The_strong_period_applies_from_its_start_minute_to_before_its_end(int tick, float expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        game._tickCount = tick;
        Assert.Equal(expected, game._teams[0]._players[0]._mobaPlayerChampion.GetDamageBuffWithChampionOPTime());
    }

    [Fact]
    public void The_first_partner_entry_of_a_hero_wins_and_counters_subtract()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1, [MobaHeroFixture.Tank, MobaHeroFixture.Shooter, MobaHeroFixture.Mage]);
        var tank = game._teams[0]._players[0];
        var shooter = game._teams[0]._players[1];
        var mage = game._teams[0]._players[2];
        Assert.Single(tank._mobaPlayerChampion._championRelationShipCooperates);
        // The shooter as partner adds 0.1 and the mage as counter takes 0.2, which leaves -0.1.
        Assert.Equal(0.1f - 0.2f, tank.GetChampionCoordinationBuff([shooter, tank], [mage]), 4);
    }

    /// <summary>
    /// Restraint needs equal stars in these rows. At 3 against 2 the melee skill counts as none,
    /// and at 1 against 2 the poke skill does, so neither pair matches the table.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true)]
    [InlineData(3, 2, false)]
    [InlineData(1, 2, false)]
    public void A_lower_star_skill_counts_as_no_skill_in_the_restraint_table(int pokeStar, int meleeStar, bool restrained)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var poker = game._teams[0]._players[0]._mobaPlayerChampion;
        var melee = game._teams[1]._players[0]._mobaPlayerChampion;
        (poker._skillID, poker._skillStarLevel) = (MobaHeroFixture.PokeSkill, pokeStar);
        (melee._skillID, melee._skillStarLevel) = (MobaHeroFixture.MeleeSkill, meleeStar);
        Assert.Equal(restrained, melee.BeRestrain(game._teams[0]._players[0]) != null);
        // The relation runs one way: poke restrains melee and never the reverse, whatever the
        // stars in the rows.
        Assert.Null(poker.BeRestrain(game._teams[1]._players[0]));
    }

    [Fact]
    public void The_target_is_the_single_enemy_without_a_draw_and_otherwise_focus_then_attraction_then_an_index()
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var seat = game._teams[0]._players[0];
        var enemies = game._teams[1]._players.ToList();
        var reference = new Random(1);
        seat._random = game._random = reference;
        // Keeps the first number of seed 1. If the same number comes after the target choice on a
        // fresh generator, a single enemy was chosen without a draw.
        var state = reference.Next();
        game._random = seat._random = new Random(1);
        Assert.Same(enemies[2], seat._mobaPlayerChampion.GetDamageTarget([enemies[2]]));
        Assert.Equal(state, game._random.Next());
        // Own buffs are emptied on both sides so that only the option buffs added below decide.
        seat._mobaPlayerChampion._buffs = [[]];
        foreach (var enemy in enemies)
        {
            enemy._mobaPlayerChampion._buffs = [[]];
        }
        // A chance of 1 makes the focus certain whatever is drawn; support is seat 4.
        seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Parse("IgnoreAttractToPosition_1_support"), 0);
        Assert.Same(enemies[4], seat._mobaPlayerChampion.GetDamageTarget(enemies));
        // Removes the focus, which would otherwise come before the attraction given to seat 3.
        seat.InitOptionBuffs();
        enemies[3].AddOptionBuff(EMMobaBattleOptionEffect.Fight, Parse("AttractDamage_1"), 0);
        Assert.Same(enemies[3], seat._mobaPlayerChampion.GetDamageTarget(enemies));
    }

    private static MobaCombatBuff Parse(string text)
    {
        var buff = new MobaCombatBuff();
        buff.Init(text, 1);
        return buff;
    }
}
