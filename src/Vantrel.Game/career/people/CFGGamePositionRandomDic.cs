/*
 * Holds position rows by string key, empty until filled.
 */
namespace VantrelGame;

public class CFGGamePositionRandomDic : EMData
{
    public Dictionary<string, CFGGamePositionRandom> AllGamePos = new();
}
