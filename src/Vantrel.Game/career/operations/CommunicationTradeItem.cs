namespace VantrelGame;

/// <summary>One item of a trade being composed: money, or experience or understanding items from one member to another.</summary>
public sealed class CommunicationTradeItem
{
    public int posIndex;
    public CommunicationResourceType type;
    public long money;
    public int exp;
    public List<EMTeamMember.MemberSkillItem> skills = new();
    public int team1Id;
    public int team2Id;
    public int teamMember1Id;
    public int teamMember2Id;

    public CommunicationTradeItem()
    {
    }

    /// <summary>An item given by the member, placed at his position when he plays the MOBA game.</summary>
    public CommunicationTradeItem(EMTeamMember member)
    {
        if (member._data.game == EMGameType.MOBA)
        {
            posIndex = (int)member.MobaPosition;
        }
    }
}
