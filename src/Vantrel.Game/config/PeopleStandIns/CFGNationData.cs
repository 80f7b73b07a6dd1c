/*
 * Describes one nation; region is comma-separated text that CfgManager splits.
 */
namespace VantrelGame;

public class CFGNationData : EMData
{
    public EMNation nation;
    public string continent = "";
    public string region = "";
    public EMDivision divisionMoba;
}
