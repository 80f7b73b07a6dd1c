namespace VantrelGame;

/// <summary>How dangerous one opposing position looks before a ban: its best free level, how many heroes reach it, its skill cost.</summary>
public sealed class BanHintData
{
    public int index;
    public int maxHeroLevel;
    public int maxHeroCount;
    public float heroSkillCost;
}
