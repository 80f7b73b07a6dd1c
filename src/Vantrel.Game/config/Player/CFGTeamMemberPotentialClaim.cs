namespace VantrelGame;

/// <summary>Up to three potential claims; a slot of difficulty Undefined is empty.</summary>
public class CFGTeamMemberPotentialClaim : EMData
{
    public int id;
    public int ID1;
    public EMTeamMemberClaimDifficultyType difficulty1;
    public int potential1;
    public int ID2;
    public EMTeamMemberClaimDifficultyType difficulty2;
    public int potential2;
    public int ID3;
    public EMTeamMemberClaimDifficultyType difficulty3;
    public int potential3;

    private List<PotentialClaim>? _potentialClaim;

    /// <summary>The filled slots in order, built on the first call and shared afterwards.</summary>
    public List<PotentialClaim> GetPotentialClaim()
    {
        if (_potentialClaim == null)
        {
            _potentialClaim = new List<PotentialClaim>();
            Add(ID1, difficulty1, potential1);
            Add(ID2, difficulty2, potential2);
            Add(ID3, difficulty3, potential3);
        }
        return _potentialClaim;
    }

    private void Add(int claimId, EMTeamMemberClaimDifficultyType difficulty, int potential)
    {
        if (difficulty != EMTeamMemberClaimDifficultyType.Undefined)
        {
            _potentialClaim!.Add(new PotentialClaim { id = claimId, difficulty = difficulty, potential = potential });
        }
    }

    public class PotentialClaim
    {
        public int id;
        public EMTeamMemberClaimDifficultyType difficulty;
        public int potential;
    }
}
