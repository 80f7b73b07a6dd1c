/*
 * Holds ability level rows by integer key, empty until filled.
 */
namespace VantrelGame;

public class CFGTeamMemberCommonDic : EMData
{
    public Dictionary<int, CFGTeamMemberCommon> AllGamePos = new();
}
