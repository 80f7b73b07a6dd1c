namespace VantrelGame;

public partial class CFGMobaSkillEffect_RangeAlliesTimesAddAttck : CFGMobaSkillEffect
{
    public CFGMobaSkillEffect_RangeAlliesTimesAddAttck()
        : base(EMMobaSkillEffect.RangeAlliesTimesAddAttck)
    {
    }
}
