/*
 * Holds one weighted generation row; game is text here, not an EMGameType.
 */
namespace VantrelGame;

/// <summary>A free-agent generation row.</summary>
public class CFGFreeMemberRandom : EMData
{
    public int id;
    public int dataRandomId;
    public float weight;
    public int leagueLevel;
    public string game = "";
}
