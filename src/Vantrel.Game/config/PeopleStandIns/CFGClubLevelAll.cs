/*
 * Wraps the list of club level rows, which starts empty.
 */
namespace VantrelGame;

public class CFGClubLevelAll : EMData
{
    public List<CFGClubLevelData> ClubLevel = new();
}
