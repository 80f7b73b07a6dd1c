using static VantrelGame.EMMobaBattleOptionEffect;

namespace VantrelGame;

/// <summary>
/// How a side picks its team-fight option before the fight: the same rule for both sides, read from what a side
/// sees on the map (the fighters' power on each side and the defenders' chance to get away), never from a fight
/// played in advance. A side well ahead goes all in, an even one fights, one well behind falls back.
/// </summary>
public static class MobaBattleChoice
{
    public const float AheadRatio = 1.25f;
    public const float BehindRatio = 1f;
    public const float LikelyEscape = 0.5f;

    private static readonly EMMobaBattleOptionEffect[] Ahead = [FullOutput, Fight, CounterAttack, FightAndEscape, Escape];
    private static readonly EMMobaBattleOptionEffect[] Even = [Fight, CounterAttack, FullOutput, FightAndEscape, Escape];
    private static readonly EMMobaBattleOptionEffect[] BehindCanEscape = [Escape, FightAndEscape, GiveUp, CounterAttack, Fight];
    private static readonly EMMobaBattleOptionEffect[] Behind = [FightAndEscape, GiveUp, CounterAttack, Escape, Fight];

    /// <summary>The index of the chosen entry of the side's row; the first entry when none of the preferred effects is there.</summary>
    public static int Choose(CFGMobaBattleOption row, float ownPower, float enemyPower, float escapeChance)
    {
        var ratio = enemyPower <= 0f ? float.MaxValue : ownPower / enemyPower;
        var order = ratio >= AheadRatio ? Ahead
            : ratio >= BehindRatio ? Even
            : escapeChance >= LikelyEscape ? BehindCanEscape : Behind;
        // Each entry's word is read once, not once per preferred effect.
        var effects = new EMMobaBattleOptionEffect[row.effect.Length];
        for (var i = 0; i < effects.Length; i++)
        {
            effects[i] = MobaTeamFight.EffectOf(row.effect[i]);
        }
        foreach (var effect in order)
        {
            var index = Array.IndexOf(effects, effect);
            if (index >= 0)
            {
                return index;
            }
        }
        return 0;
    }
}
