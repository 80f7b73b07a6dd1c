namespace VantrelGame;

/// <summary>Kinds of match-time skill effect; each kind has its own effect class.</summary>
public enum EMMobaSkillEffect
{
    NONE = 0,
    SkillEffectAdd = 1,
    HeroAttributeAdd = 2,
    PlayerAttributeAdd = 3,
    AttckCD = 4,
    EveryAttckChance = 5,
    AttckTimesCD = 6,
    LostCreepMoneyChance = 7,
    LostCreepExpChance = 8,
    LostCreepExpMoneyChance = 9,
    RangeAlliesTimesAddAttck = 10,
    RangeEnemyTimesReduceAttck = 11,
}
