/*
 * Hands its kind, RangeEnemyTimesReduceAttck, to RangeTimesSkillEffect, the base it shares with
 * RangeAlliesTimesAddAttck.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_RangeEnemyTimesReduceAttck : RangeTimesSkillEffect
{
    public CFGMobaSkillEffect_RangeEnemyTimesReduceAttck()
        : base(EMMobaSkillEffect.RangeEnemyTimesReduceAttck)
    {
    }
}
