/*
 * Holds one effect, whose parameters can be of mixed types.
 */
namespace VantrelGame;

public class CFGTeamMemberEffect : EMData
{
    public int id;
    public object[] param = Array.Empty<object>();
    public EMTeamMemberEffect type;
}
