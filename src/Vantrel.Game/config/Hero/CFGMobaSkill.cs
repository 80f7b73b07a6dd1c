namespace VantrelGame;

/// <summary>One member MOBA skill with its effects per star.</summary>
public class CFGMobaSkill : EMData
{
    public int id;
    public string stringID = "";
    public EMMobaSkillType skillType;
    public string name = "";
    public string desc = "";
    public string[] effect1 = [];
    public string[] effect2 = [];
    public string[] effect3 = [];
    public string[] effect4 = [];
    public string[] effect5 = [];
    public OrderedDictionary<int,List<CFGMobaSkillEffect>> effects = new();
    public OrderedDictionary<int,List<int>> param = new();

    public string[] GetEffectStr(int level) => Math.Clamp(level, 1, 5) switch
    {
        1 => effect1,
        2 => effect2,
        3 => effect3,
        4 => effect4,
        _ => effect5,
    };

    /// <summary>The effects of the star clamped to 1..5; a star without effects is a data error.</summary>
    public List<CFGMobaSkillEffect> GetEffects(int starLevel) => effects[Math.Clamp(starLevel, 1, 5)];
}
