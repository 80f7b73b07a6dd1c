namespace VantrelGame;

/// <summary>A characteristic effect with its parameters.</summary>
public class CFGTeamMemberEffect : EMData
{
    public int id;
    public object[] param = [];
    public EMTeamMemberEffect type;
}
