namespace VantrelGame;

/// <summary>An initial hero pool.</summary>
public class CFGMobaInitialHeroPool : EMData
{
    public int id;
    public string stringID = "";
    public string[] skillPool = [];
}
