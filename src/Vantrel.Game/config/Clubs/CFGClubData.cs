/*
 * Holds one row of CFGClubDataAll.AllClubData, whose authored order is the order of club creation.
 */
namespace VantrelGame;

/// <summary>One fixed club.</summary>
public class CFGClubData : EMData
{
    public int id;
    public string name = "";
    public string shortname = "";
    public string founded = "";
    public EMNation nation;
    public string region = "";
    public string figure = "";
}
