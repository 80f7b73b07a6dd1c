/*
 * Hands its kind, RangeAlliesTimesAddAttck, to RangeTimesSkillEffect, the base it shares with
 * RangeEnemyTimesReduceAttck.
 */
namespace VantrelGame;

public partial class CFGMobaSkillEffect_RangeAlliesTimesAddAttck : RangeTimesSkillEffect
{
    public CFGMobaSkillEffect_RangeAlliesTimesAddAttck()
        : base(EMMobaSkillEffect.RangeAlliesTimesAddAttck)
    {
    }
}
