/*
 * Describes one claim, which CfgManager selects by difficultyType and mobaPosition; an empty
 * mobaPosition leaves the claim open to any position.
 */
namespace VantrelGame;

public class CFGTeamMemberClaim : EMData
{
    public int id;
    public EMTeamMemberClaimID IDType;
    public EMTeamMemberClaimDifficultyType difficultyType;
    public EMTeamMemberClaimType type;
    public string[] mobaPosition = Array.Empty<string>();
    public string[] param = Array.Empty<string>();
    public int difficulty;
}
