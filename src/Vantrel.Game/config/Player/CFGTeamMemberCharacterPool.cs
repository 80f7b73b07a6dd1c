namespace VantrelGame;

/// <summary>Characteristic budget and group order of a character pool.</summary>
public class CFGTeamMemberCharacterPool : EMData
{
    public string stringID = "";
    public int criticalValue;
    public int[] groupOrder = [];
    public float[] groupProbability = [];
}
