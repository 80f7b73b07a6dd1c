/*
 * Turns three flat claim slots into one list. GetPotentialClaim passes the slots in order to
 * AddSlot, which drops the undefined ones, and keeps the list in _potentialClaim for later calls.
 */
using System.Text.Json.Serialization;

namespace VantrelGame;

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

    [JsonIgnore]
    private List<PotentialClaim>? _potentialClaim;

    public List<PotentialClaim> GetPotentialClaim()
    {
        // Later calls return this same list, so slot fields changed after the first call have no
        // effect on it, and a caller's edits to it persist.
        if (_potentialClaim != null)
        {
            return _potentialClaim;
        }
        // Must be set before AddSlot runs, because AddSlot appends to this field.
        _potentialClaim = new List<PotentialClaim>();
        AddSlot(ID1, difficulty1, potential1);
        AddSlot(ID2, difficulty2, potential2);
        AddSlot(ID3, difficulty3, potential3);
        return _potentialClaim;
    }

    private void AddSlot(int claimId, EMTeamMemberClaimDifficultyType difficulty, int potential)
    {
        // Undefined marks an empty slot: if just slot 2 is undefined, slots 1 and 3 land at
        // indexes 0 and 1.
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
