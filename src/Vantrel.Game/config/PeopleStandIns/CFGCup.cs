/*
 * Holds one cup row, which CfgManager.GetCup finds by its id.
 */
namespace VantrelGame;

public class CFGCup : EMData
{
    public int id;
    public EMCupType type;
}
