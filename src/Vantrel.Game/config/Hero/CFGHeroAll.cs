namespace VantrelGame;

/// <summary>Heroes with their combat tables and texts, member MOBA skills with costs, formulas and outputs, restraints, team-fight options and role buffs.</summary>
public class CFGHeroAll : EMData
{
    public OrderedDictionary<int,CFGChampions> Champions = new();
    public OrderedDictionary<int,CFGChampionBuffs> ChampionBuffs = new();
    public OrderedDictionary<string,CFGStrongPeriodData> StrongPeriodData = new();
    public OrderedDictionary<string,ConfigList<CFGEquipmentResData>> EquipmentResData = new();
    public OrderedDictionary<string,CFGContentText> ContentTextData = new();
    public OrderedDictionary<EMMobaSkillType,OrderedDictionary<EMMobaSkillType,CFGMobaSkillRestrain>> CfgMobaSkillRestrain = new();
    public OrderedDictionary<int,CFGMobaSkill> CfgMobaSkill = new();
    public OrderedDictionary<int,CFGMobaSkillCost> CfgMobaSkillCost = new();
    public OrderedDictionary<int,CFGMobaSkillFormula> CfgMobaSkillFormula = new();
    public OrderedDictionary<EMCharacter,CFGMobaSkillMatchingUnderstand> CfgMobaSkillMatchingUnderstand = new();
    public ConfigList<CFGMobaSkillMatchOutput> CfgMobaSkillMatchOutput = new();
    public OrderedDictionary<EMCharacter,CFGMobaCombatBuff> CfgMobaCombatBuff = new();
    public OrderedDictionary<int,CFGMobaUnderstandMatchOutput> CfgMobaUnderstandMatchOutput = new();
    public ConfigList<CFGMobaBattleOption> CfgMobaBattleOptions = new();

    private HeroDrawIndex? _drawIndex;

    /// <summary>Made on first use; the tables may be shared by careers on several threads, so a race only makes it twice.</summary>
    public HeroDrawIndex DrawIndex => _drawIndex is { } index && index.Fits(this) ? index : _drawIndex = new HeroDrawIndex(this);
}
