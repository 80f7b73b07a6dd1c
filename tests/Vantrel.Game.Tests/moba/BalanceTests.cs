/*
 * Checks the balance of simulated matches and the rule by which a side picks its battle option.
 * The fairness test plays each seed with team A on either side, spread over parallel worlds, and
 * looks at win shares, the time cap and kills. Single seeds are then replayed to see a nexus fall,
 * and a table of powers drives MobaBattleChoice directly, without a world.
 */
using VantrelGame;
using static VantrelGame.EMMobaBattleOptionEffect;

namespace Vantrel.Game.Tests.Moba;

public class BalanceTests
{
    private const int Seeds = 100;
    /// <summary>
    /// Must divide Seeds evenly, or the integer division below plays fewer games than the shares
    /// are divided by.
    /// </summary>
    private const int SeedsPerWorld = 10;

    [Fact]
    public async Task Equal_teams_win_about_half_their_games_from_either_side_and_every_game_ends_before_the_cap()
    {
        var (aFirst, bFirst) = await PlayInParallel();
        // Team A holds side 0 in the first list and side 1 in the second, so both lines count A's
        // wins. Between 40 and 60 of 100 pass.
        var aAtSide0 = aFirst.Count(o => o.Winner == 0) / (float)Seeds;
        var aAtSide1 = bFirst.Count(o => o.Winner == 1) / (float)Seeds;
        Assert.InRange(aAtSide0, 0.4f, 0.6f);
        Assert.InRange(aAtSide1, 0.4f, 0.6f);
        Assert.All(aFirst.Concat(bFirst), o => Assert.False(o.TimeCap, "seed " + o.Seed + " ran to the cap"));
        Assert.All(aFirst.Concat(bFirst), o => Assert.InRange(o.MostKillsOfOnePlayer, 0, 25));
    }

    /// <summary>The seeds' games in runs of ten, each run on a world of its own beside the others; every game draws from its own seed only.</summary>
    private static async Task<(List<MobaGameOutcome> AFirst, List<MobaGameOutcome> BFirst)> PlayInParallel()
    {
        // Run 0 plays seeds 1 to 10 and run 9 seeds 91 to 100, so no seed is played twice for a
        // seating.
        var runs = Enumerable.Range(0, Seeds / SeedsPerWorld).Select(run => Task.Run(() =>
        {
            using var world = new MobaWorld(defaultHeroes: true);
            return MobaFairnessProbe.Play(SeedsPerWorld, 1 + run * SeedsPerWorld);
        })).ToArray();
        var played = await Task.WhenAll(runs);
        return (played.SelectMany(r => r.AFirst).ToList(), played.SelectMany(r => r.BFirst).ToList());
    }

    /// <summary>Seeds whose games stood at the enemy base until the cap: attackers waited for defenders that never came.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(55)]
    [InlineData(97)]
    public void A_game_that_stalled_at_the_base_ends_with_a_fallen_nexus(int seed)
    {
        using var world = new MobaWorld(defaultHeroes: true);
        var heroes = world.Cfg.AllHeros.Champions.Keys.ToArray();
        // Shuffling with the game's seed makes the line-ups repeatable; the offsets 0 and 5 start
        // the two teams at different places in the shuffled heroes.
        new Random(seed).Shuffle(heroes);
        var outcome = MobaMatchProbe.Play(seed, MobaFairnessProbe.Team(1), MobaFairnessProbe.Lineup(100, heroes, 0), MobaFairnessProbe.Team(2),
            MobaFairnessProbe.Lineup(200, heroes, 5));
        Assert.False(outcome.TimeCap, "ran to the cap");
        Assert.True(outcome.NexusFell);
    }

    /// <summary>
    /// Columns are the options offered, own power, enemy power, escape chance and the expected
    /// choice. At 50 against 100, an escape value of 0.6 gives Escape and 0.2 gives FightAndEscape;
    /// GiveUp is taken only where FightAndEscape is not offered. The last row has an enemy power of
    /// zero, which must still lead to a choice.
    /// </summary>
    public static TheoryData<string[], float, float, float, EMMobaBattleOptionEffect> Choices => new()
    {
        { ["Fight", "FullOutput_0.3_2_0.2"], 150f, 100f, 0f, FullOutput },
        { ["Fight", "FullOutput_0.3_2_0.2", "CounterAttack_0.3_2_0.2_2"], 100f, 100f, 0f, Fight },
        { ["Fight", "Escape", "FightAndEscape_0.2"], 50f, 100f, 0.6f, Escape },
        { ["Fight", "Escape", "FightAndEscape_0.2"], 50f, 100f, 0.2f, FightAndEscape },
        { ["Fight", "Escape", "FightAndEscape_0.2", "GiveUp"], 50f, 100f, 0.2f, FightAndEscape },
        { ["Fight", "GiveUp"], 50f, 100f, 0.2f, GiveUp },
        { ["Fight", "FullOutput_0.3_2_0.2"], 50f, 100f, 0.9f, Fight },
        { ["Fight", "FullOutput_0.3_2_0.2"], 100f, 0f, 0f, FullOutput },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_side_chooses_by_the_powers_it_sees(string[] effects, float own, float enemy, float escape, EMMobaBattleOptionEffect expected)
    {
        var row = new CFGMobaBattleOption { option = effects, effect = effects };
        var chosen = MobaBattleChoice.Choose(row, own, enemy, escape);
        // Choose returns an index into the offered texts, and EffectOf reduces a text such as
        // FullOutput_0.3_2_0.2 to its kind.
        Assert.Equal(expected, UIMobaSimBattle.EffectOf(effects[chosen]));
    }
}
