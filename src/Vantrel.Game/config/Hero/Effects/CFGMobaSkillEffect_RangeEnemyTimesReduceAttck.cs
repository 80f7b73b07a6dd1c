namespace VantrelGame;

public partial class CFGMobaSkillEffect_RangeEnemyTimesReduceAttck : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_RangeEnemyTimesReduceAttck()
        : base(EMMobaSkillEffect.RangeEnemyTimesReduceAttck)
    {
    }
}
