/*
 * Holds one club's fixed details, with founded kept as text, not a number.
 */
namespace VantrelGame;

public class CFGClubData : EMData
{
    public int id;
    public string shortname = "";
    public string founded = "";
    public EMNation nation;
    public string region = "";
    public string figure = "";
}
