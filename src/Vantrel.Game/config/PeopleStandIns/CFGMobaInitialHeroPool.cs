/*
 * Describes a hero pool that CfgManager finds by stringID, not by id.
 */
namespace VantrelGame;

public class CFGMobaInitialHeroPool : EMData
{
    public int id;
    public string stringID = "";
    public string[] skillPool = Array.Empty<string>();
}
