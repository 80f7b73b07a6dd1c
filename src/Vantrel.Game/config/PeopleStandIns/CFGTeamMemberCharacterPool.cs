/*
 * Holds a character pool, with group order and group probabilities in separate arrays.
 */
namespace VantrelGame;

public class CFGTeamMemberCharacterPool : EMData
{
    public string stringID = "";
    public int criticalValue;
    public int[] groupOrder = Array.Empty<int>();
    public float[] groupProbability = Array.Empty<float>();
}
