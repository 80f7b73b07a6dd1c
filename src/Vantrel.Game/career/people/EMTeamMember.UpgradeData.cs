/*
 * Stores how far a potential break has come and which claim it is tied to, with SetClaim copying
 * the claim from configuration and ClearClaimInfo emptying it again.
 */
namespace VantrelGame;

public partial class EMTeamMember
{
    /// <summary>Progress of the member's potential break.</summary>
    [Serializable]
    public class UpgradeData
    {
        public int level;
        public MemberUpgradeState state = MemberUpgradeState.No;
        public DateTime time;
        public int delayStartDay;
        public int claimID;
        public EMTeamMemberClaimID claim = EMTeamMemberClaimID.NONE;
        public List<float> claimParam = new();
        public List<string> claimRequest = new();

        /// <summary>
        /// Level, state and claimID stay as they are; FailToUpgrade reads claimID after this call.
        /// </summary>
        public void ClearClaimInfo()
        {
            claim = EMTeamMemberClaimID.NONE;
            claimParam = new List<float>();
            claimRequest = new List<string>();
        }

        public void SetClaim(int id)
        {
            claimID = id;
            var row = CfgManager.Instance.GetTeamMemberClaim(id);
            claim = row?.IDType ?? EMTeamMemberClaimID.NONE;
            claimParam = new List<float>();
            // The list is a copy, so changing it leaves the configuration row alone. An unknown id
            // gives NONE and an empty list.
            claimRequest = row?.param.ToList() ?? new List<string>();
        }
    }
}
