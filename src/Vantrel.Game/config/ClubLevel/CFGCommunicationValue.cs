namespace VantrelGame;

/// <summary>Trade value of each resource kind at one relation level.</summary>
public class CFGCommunicationValue : EMData
{
    public int id;
    public int money;
    public int exp;
    public int hero;
    public int cupScore;
    public int credit;
    public int otherSkill;
    public List<int> heroSkill = new();
}
