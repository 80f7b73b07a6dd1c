namespace VantrelGame;

/// <summary>Contract-clause attitudes and satisfaction steps.</summary>
public class CFGTeamMemberContractAttitude : EMData
{
    public int id;
    public List<string> attitude = new();
    public List<List<int>> satisfaction = new();
}
