/*
 * Maps integer keys to club rows and starts out empty.
 */
namespace VantrelGame;

public class CFGClubDataAll : EMData
{
    public Dictionary<int, CFGClubData> AllClubData = new();
}
