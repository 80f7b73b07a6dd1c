/*
 * Wraps the list from which CfgManager picks a row by seed.
 */
namespace VantrelGame;

public class CFGKeyPlayerDataAll : EMData
{
    public List<CFGKeyPlayerData> CfgKeyPlayer = new();
}
