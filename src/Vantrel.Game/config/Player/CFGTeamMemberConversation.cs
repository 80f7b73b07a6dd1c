namespace VantrelGame;

/// <summary>Conversation texts of a member by occasion.</summary>
public class CFGTeamMemberConversation : EMData
{
    public int id;
    public string[] joinTeam = [];
    public string[] retire = [];
    public string[] terminate = [];
    public string[] injure = [];
    public string[] rest = [];
    public string[] contract = [];
}
