/*
 * Checks how configured skill effects answer when a match asks them for bonuses. Tests build an
 * effect with its string parameters and pass it through Copy, which clones it and runs Init,
 * because the counters belong to the copy and not to the configured object. Tick advances
 * cooldowns, while asking spends hits and random draws, so the order of asks and ticks decides the
 * answers.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class SkillEffectTests
{
    [Fact]
    public void A_cooldown_hit_answers_every_cd_ticks_when_asked_between_ticks()
    {
        var effect = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_AttckCD>("7", "3"));
        var answers = new List<float>();
        for (var i = 0; i < 10; i++)
        {
            answers.Add(effect.GetAttack(new Random(0)));
            effect.Tick();
        }
        // Init starts the cooldown at 3, so the first hit comes after three ticks, on the fourth
        // ask; each hit restarts it, giving asks 4, 7 and 10.
        Assert.Equal([0f, 0f, 0f, 7f, 0f, 0f, 7f, 0f, 0f, 7f], answers);
    }

    [Fact]
    public void A_volley_gives_its_hits_in_a_row_and_then_restarts_the_cooldown()
    {
        var effect = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_AttckTimesCD>("5", "2", "1"));
        var random = new Random(0);
        Assert.Equal(0f, effect.GetAttack(random));
        effect.Tick();
        // No tick runs between these asks: the two hits are used up by asking alone, and the third
        // ask finds the cooldown of 1 running again.
        Assert.Equal([5f, 5f, 0f, 0f], Enumerable.Range(0, 4).Select(_ => effect.GetAttack(random)));
    }

    [Fact]
    public void Lost_creeps_draw_from_min_up_to_but_not_including_max_when_the_chance_passes()
    {
        var effect = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_LostCreepExpChance>("1", "2", "5"));
        var random = new Random(3);
        var answers = Enumerable.Range(0, 200).Select(_ => effect.GetLostCreepExp(random)).ToHashSet();
        Assert.Equal([2f, 3f, 4f], answers.Order());
        Assert.Equal(0f, effect.GetLostCreepMoney(random));
        // NextDouble never gives a negative number, so a chance of -1 cannot pass.
        var never = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_LostCreepMoneyChance>("-1", "2", "5"));
        Assert.Equal(0f, never.GetLostCreepMoney(random));
    }

    [Fact]
    public void Every_attack_chance_draws_once_per_ask_and_fixed_kinds_draw_nothing()
    {
        var chance = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_EveryAttckChance>("0.5", "4"));
        var plain = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_SkillEffectAdd>());
        var hero = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_HeroEffectAdd>("0.25"));
        var random = new Random(11);
        // A second generator with the same seed mirrors the draws. The closing comparison of Next
        // shows that the chance effect drew exactly once and the others not at all.
        var reference = new Random(11);
        Assert.Equal(reference.NextDouble() <= 0.5 ? 4f : 0f, chance.GetAttack(random));
        Assert.Equal(0f, plain.GetAttack(random) + plain.GetLostCreepExpMoney(random) + plain.GetHeroAttrbution());
        Assert.Equal(0.25f, hero.GetHeroAttrbution());
        Assert.Equal(reference.Next(), random.Next());
    }

    [Fact]
    public void A_match_copy_has_its_own_parameters_and_counters()
    {
        var configured = MobaHeroFixture.Effect<CFGMobaSkillEffect_AttckCD>("7", "3");
        var copy = (CFGMobaSkillEffect_AttckCD)Copy(configured);
        copy.parameter[0] = "9";
        Assert.Equal(EMMobaSkillEffect.AttckCD, copy.effect);
        Assert.Equal("7", configured.parameter[0]);
        Assert.Equal(3, copy.currentCD);
        // Only the copy went through Init, so only its counter is set.
        Assert.Equal(0, configured.currentCD);
    }

    [Fact]
    public void A_number_parameter_is_read_afresh_once_replaced_and_a_malformed_one_fails_at_every_read()
    {
        var hero = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_HeroEffectAdd>("0.25"));
        Assert.Equal(0.25f, hero.GetHeroAttrbution());
        hero.parameter[0] = "0.5";
        Assert.Equal(0.5f, hero.GetHeroAttrbution());
        hero.parameter[0] = "half";
        Assert.Throws<FormatException>(() => hero.GetHeroAttrbution());
        // The second read must fail too: a failed parse may not leave an older or default value
        // behind.
        Assert.Throws<FormatException>(() => hero.GetHeroAttrbution());
        hero.parameter = ["0.75"];
        Assert.Equal(0.75f, hero.GetHeroAttrbution());
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 6f)]
    public void Range_bonuses_go_to_the_weakest_team_mates_nearby_every_times_plus_one_asks(int players, float third)
    {
        using var world = new MobaWorld();
        var game = world.NewGame(1);
        var owner = game._teams[0]._players[0];
        var weak = game._teams[0]._players[1];
        var strong = game._teams[0]._players[2];
        foreach (var seat in new[] { owner, weak, strong })
        {
            seat.MoveTo(new System.Numerics.Vector2(5, 5));
        }
        // Wealth decides who is weak here: with room for one team mate the bonus of 6 goes to the
        // poorer one, on the third ask since the times parameter is 2. With room for none it does
        // not come.
        strong._mobaPlayerChampion._goldHave = 20000f;
        var effect = Copy(MobaHeroFixture.Effect<CFGMobaSkillEffect_RangeAlliesTimesAddAttck>("1", players.ToString(), "2", "6"));
        Assert.Equal([0f, 0f, third, 0f], Enumerable.Range(0, 4).Select(_ => effect.GetAttack(owner, weak)));
        Assert.Equal(0f, effect.GetAttack(owner, strong));
        Assert.Equal(0f, effect.GetAttack(owner, owner));
    }

    private static CFGMobaSkillEffect Copy(CFGMobaSkillEffect configured)
    {
        var copy = Utility.Clone(configured);
        copy.Init();
        return copy;
    }
}
