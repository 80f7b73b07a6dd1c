namespace VantrelGame;

/// <summary>A club-relation profile naming its money, experience and skill tables.</summary>
public class CFGCommunication : EMData
{
    public int id;
    public string stringID = "";
    public int[] initialRelation = [];
    public string money = "";
    public string exp = "";
    public string skill = "";
}
