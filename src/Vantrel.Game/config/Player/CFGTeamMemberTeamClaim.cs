namespace VantrelGame;

/// <summary>A set of team claims.</summary>
public class CFGTeamMemberTeamClaim : EMData
{
    public int id;
    public int[] claim = [];
}
