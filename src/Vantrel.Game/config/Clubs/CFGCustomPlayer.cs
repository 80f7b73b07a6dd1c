/*
 * Holds one row of CFGCustomPlayerAll.CustomPlayers as plain data.
 */
namespace VantrelGame;

/// <summary>One named player.</summary>
public class CFGCustomPlayer : EMData
{
    public int id;
    public EMGameType game;
    public int clubID;
    public string firstName = "";
    public string lastName = "";
    public string nickName = "";
    public string birth = "";
    public EMNation nation;
    public string region = "";
    public string customfigure = "";
    public string position = "";
    /// <summary>
    /// Stays empty when the asset leaves it out, and indexing it then throws.
    /// </summary>
    public float[] ability = [];
    public int potential;
}
