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

    private ConfigList<PotentialClaim>? _potentialClaim;

    /// <summary>The filled slots in order, built on the first call and shared afterwards (by every world on the same tables).</summary>
    public ConfigList<PotentialClaim> GetPotentialClaim() =>
        _potentialClaim ??= ConfigList.Of(new[] { (ID1, difficulty1, potential1), (ID2, difficulty2, potential2), (ID3, difficulty3, potential3) }
            .Where(slot => slot.Item2 != EMTeamMemberClaimDifficultyType.Undefined)
            .Select(slot => new PotentialClaim { id = slot.Item1, difficulty = slot.Item2, potential = slot.Item3 }));

    public class PotentialClaim
    {
        public int id;
        public EMTeamMemberClaimDifficultyType difficulty;
        public int potential;
    }
}
