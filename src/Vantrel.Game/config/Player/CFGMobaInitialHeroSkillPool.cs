namespace VantrelGame;

/// <summary>An initial hero skill pool.</summary>
public class CFGMobaInitialHeroSkillPool : EMData
{
    public int id;
    public string stringID = "";
    public string[] skill = [];
    public int[] num = [];
    public int[] level = [];
}
