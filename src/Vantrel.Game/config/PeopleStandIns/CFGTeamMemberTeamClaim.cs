/*
 * Holds the claim ids that CfgManager.GetTeamMemberTeamClaim returns for one id.
 */
namespace VantrelGame;

public class CFGTeamMemberTeamClaim : EMData
{
    public int id;
    public int[] claim = Array.Empty<int>();
}
