/*
 * Checks how buff texts become combat buffs and how a seat adds them up for damage, protection and
 * attraction. Buffs come from two sources: the champion's lists, one for each role, and the option
 * buffs added to the seat for a number of rounds. The tests set both by hand, so the sums follow
 * from the texts alone. The last tests cover parsing, the reporting of bad texts and the authored
 * heroes.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class CombatBuffTests
{
    /// <summary>
    /// Odd hits of a chain take the first OddEvenDamage value and even hits the second.
    /// AddDamageByTick grows by its value for each hit after the first: 0.2 gives 0.4 on hit 3, and
    /// 0.6 is cut to 0.5 on hit 4. The cap falls on the running sum at that buff, so in the seventh
    /// row 0.9 becomes 0.5 and the later AddDamage still brings it to 0.7. Position buffs count
    /// only against their targets, and protection or attraction adds no damage.
    /// </summary>
    [Theory]
    [InlineData(new[] { "OddEvenDamage_0.1_-0.05" }, 1, MobaPlayerPosition.top, 0.1f)]
    [InlineData(new[] { "OddEvenDamage_0.1_-0.05" }, 2, MobaPlayerPosition.top, -0.05f)]
    [InlineData(new[] { "OddEvenDamage_0.1_-0.05" }, 3, MobaPlayerPosition.top, 0.1f)]
    [InlineData(new[] { "AddDamageByTick_0.2" }, 1, MobaPlayerPosition.top, 0f)]
    [InlineData(new[] { "AddDamageByTick_0.2" }, 3, MobaPlayerPosition.top, 0.4f)]
    [InlineData(new[] { "AddDamageByTick_0.2" }, 4, MobaPlayerPosition.top, 0.5f)]
    [InlineData(new[] { "AddDamageByTick_0.3", "AddDamage_0.2" }, 4, MobaPlayerPosition.top, 0.7f)]
    [InlineData(new[] { "AddDamageToPosition_0.1_mid_adc" }, 1, MobaPlayerPosition.top, 0f)]
    [InlineData(new[] { "AddDamageToPosition_0.1_mid_adc" }, 1, MobaPlayerPosition.adc, 0.1f)]
    [InlineData(new[] { "Protect_0.3", "AttractDamage_0.3" }, 1, MobaPlayerPosition.adc, 0f)]
    public void The_damage_share_sums_the_buffs_in_order_with_the_running_chain_cap(string[] texts, int chain, MobaPlayerPosition target, float expected)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var seat = game._teams[0]._players[0];
        // Without this the hero's own buffs would enter the sum.
        seat._mobaPlayerChampion._buffs = [];
        foreach (var text in texts)
        {
            seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Buff(text, 1), 0);
        }
        Assert.Equal(expected, seat.GetChampionDamageBuff(game._teams[1]._players[(int)target], chain), 4);
    }

    /// <summary>
    /// The seat plays top, so an ally's ProtectPosition counts only when it names top. In the first
    /// row 0.4 + 0.15 + 0.15 is 0.7, which is capped at 0.6; the last column holds the sum before
    /// the cap.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Protect_0.4" }, new[] { "ProtectPosition_0.15_top", "ProtectPosition_0.15_top" }, 0.6f, 0.7f)]
    [InlineData(new[] { "Protect_0.2" }, new[] { "ProtectPosition_0.15_mid" }, 0.2f, 0.2f)]
    [InlineData(new[] { "Protect_0.1" }, new string[0], 0.1f, 0.1f)]
    public void Protection_adds_own_and_allied_position_buffs_up_to_sixty_percent(string[] own, string[] allied, float expected, float sum)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var seat = game._teams[0]._players[0];
        var ally = game._teams[0]._players[1];
        seat._mobaPlayerChampion._buffs = [own.Select(t => Buff(t, 1)).ToList()];
        ally._mobaPlayerChampion._buffs = [allied.Select(t => Buff(t, 1)).ToList()];
        Assert.Equal(expected, seat.GetChampionProtectBuff([ally]), 4);
        seat.AddOptionBuff(EMMobaBattleOptionEffect.GiveUp, Buff("Protect_-1", 1), 1);
        // The option buff of -1 joins the sum before the cap: 0.7 - 1 gives -0.3, where capping
        // first would give -0.4. Negative results are not cut to zero.
        Assert.Equal(sum - 1f, seat.GetChampionProtectBuff([ally]), 4);
    }

    [Fact]
    public void New_buff_lists_of_a_champion_replace_what_the_old_ones_gave()
    {
        using var world = new MobaWorld();
        var seat = world.NewGame(1)._teams[0]._players[0];
        // The queries below run once on these lists, so any totals kept from them must be dropped
        // when new lists are assigned.
        seat._mobaPlayerChampion._buffs = [[Buff("Protect_0.2", 1), Buff("AttractDamage_0.3", 1), Buff("IgnoreAttractToPosition_0.1_mid", 1)]];
        Assert.Equal(0.2f, seat.GetChampionProtectBuff([]), 4);
        Assert.Equal(0.3f, seat.GetChampionAttractChance(), 4);
        // The array has one entry per position in seat order; mid is index 2.
        Assert.Equal([0f, 0f, 0.1f, 0f, 0f], seat.GetChampionIgnoreAttractChance());
        seat._mobaPlayerChampion._buffs = [[Buff("Protect_0.5", 1)]];
        Assert.Equal(0.5f, seat.GetChampionProtectBuff([]), 4);
        Assert.Equal(0f, seat.GetChampionAttractChance());
        Assert.Equal([0f, 0f, 0f, 0f, 0f], seat.GetChampionIgnoreAttractChance());
    }

    [Fact]
    public void Attraction_caps_character_buffs_before_option_buffs_are_added()
    {
        using var world = new MobaWorld();
        var seat = world.NewGame(1)._teams[0]._players[0];
        seat._mobaPlayerChampion._buffs = [[Buff("AttractDamage_0.5", 1), Buff("AttractDamage_0.5", 1), Buff("IgnoreAttractToPosition_0.5_adc_any", 2)]];
        seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Buff("AttractDamage_0.2", 1), 0);
        seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Buff("IgnoreAttractToPosition_0.5_adc", 1), 0);
        // The champion's two buffs add to 1.0 and are capped at 0.75; the option's 0.2 comes on
        // top, uncapped.
        Assert.Equal(0.95f, seat.GetChampionAttractChance(), 4);
        // At level 2 the champion's 0.5 doubles to 1.0 and is capped at 0.75, then the option adds
        // 0.5 for adc at index 3. The target any leaves the other entries at zero.
        Assert.Equal([0f, 0f, 0f, 1.25f, 0f], seat.GetChampionIgnoreAttractChance());
    }

    [Fact]
    public void Option_buffs_count_down_per_round_and_lasting_ones_stay_until_emptied()
    {
        using var world = new MobaWorld();
        var seat = world.NewGame(1)._teams[0]._players[0];
        // The last argument is the number of rounds, with -1 for a lasting buff.
        seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Buff("AddDamage_0.1", 1), 1);
        seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Buff("AddDamage_0.2", 1), -1);
        seat.AddOptionBuff(EMMobaBattleOptionEffect.Fight, Buff("AddDamage_0.3", 1), 2);
        seat.RefreshOptionBuffPerRound();
        // One refresh uses up the buff with 1 round, leaves -1 as it is and takes 2 down to 1; the
        // order of the rest is kept.
        Assert.Equal([-1, 1], seat.optionBuffs.Select(b => b.rounds));
        seat.InitOptionBuffs();
        Assert.Empty(seat.optionBuffs);
    }

    /// <summary>
    /// Each value is multiplied by the level, so 0.1 at level 3 gives 0.3, and negative values
    /// scale alike. Targets keep the order of the text.
    /// </summary>
    [Theory]
    [InlineData("Protect_0.1", 3, EMCombatBuffType.Protect, new[] { 0.3f }, new MobaPlayerPosition[0])]
    [InlineData("AddDamageToPosition_0.05_adc_mid", 2, EMCombatBuffType.AddDamageToPosition, new[] { 0.1f }, new[] { MobaPlayerPosition.adc, MobaPlayerPosition.mid })]
    [InlineData("OddEvenDamage_0.1_-0.05", 2, EMCombatBuffType.OddEvenDamage, new[] { 0.2f, -0.1f }, new MobaPlayerPosition[0])]
    [InlineData("NONE", 2, EMCombatBuffType.NONE, new float[0], new MobaPlayerPosition[0])]
    public void Buff_texts_are_parsed_at_the_role_level(string text, int level, EMCombatBuffType kind, float[] values, MobaPlayerPosition[] targets)
    {
        var buff = Buff(text, level);
        Assert.Equal(kind, buff.buff);
        Assert.Equal(values.Length, buff.values.Count);
        for (var i = 0; i < values.Length; i++)
        {
            Assert.Equal(values[i], buff.values[i], 4);
        }
        Assert.Equal(targets, buff.targets);
    }

    /// <summary>
    /// The rows hold kinds that are not accepted, an unknown position, a missing value and a value
    /// that is not a number.
    /// </summary>
    [Theory]
    [InlineData("Heal_0.1")]
    [InlineData("hp_4")]
    [InlineData("ProtectPosition_0.1_carry")]
    [InlineData("Protect")]
    [InlineData("Protect_x")]
    public void Texts_off_the_format_are_reported_and_give_a_buff_that_does_nothing(string text)
    {
        var reported = new List<string>();
        // The handler is static and outlives the test, so it is put back in the finally block even
        // when an assertion fails.
        var previous = CfgErrorLog.Handler;
        CfgErrorLog.Handler = reported.Add;
        try
        {
            var buff = Buff(text, 1);
            Assert.Equal(EMCombatBuffType.NONE, buff.buff);
            Assert.Empty(buff.values);
            Assert.Empty(buff.targets);
            // One bad text gives one report, not one for each part that cannot be read.
            Assert.Single(reported);
        }
        finally
        {
            CfgErrorLog.Handler = previous;
        }
    }

    [Fact]
    public void Every_default_hero_carries_working_buffs_for_each_of_its_roles()
    {
        var reported = new List<string>();
        var previous = CfgErrorLog.Handler;
        // Set before the world is built, so errors reported while it loads its data fail the test
        // as well.
        CfgErrorLog.Handler = reported.Add;
        try
        {
            using var world = new MobaWorld(defaultHeroes: true);
            foreach (var hero in world.Cfg.AllHeros.Champions.Keys)
            {
                var champion = world.NewGame(1, [hero], [hero])._teams[0]._players[0]._mobaPlayerChampion;
                // One buff list per role must exist, since the lists are matched to the champion's
                // roles by count.
                Assert.Equal(champion._champion.role.Length, champion._buffs.Count);
                Assert.All(champion._buffs, list => Assert.NotEmpty(list));
                Assert.All(champion._buffs.SelectMany(list => list), buff => Assert.NotEqual(EMCombatBuffType.NONE, buff.buff));
            }
            Assert.Empty(reported);
        }
        finally
        {
            CfgErrorLog.Handler = previous;
        }
    }

    private static MobaCombatBuff Buff(string text, int level)
    {
        var buff = new MobaCombatBuff();
        buff.Init(text, level);
        return buff;
    }
}
