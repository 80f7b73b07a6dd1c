namespace VantrelGame.EarlierLeague;

/// <summary>A member's kills, deaths, assists and rating over an older-model season.</summary>
[Serializable]
public class TeamMemberStatsData
{
    public int teamMemberId;
    public int kill;
    public int dead;
    public int assist;
    public int rating;

    public TeamMemberStatsData(int memberId)
    {
        teamMemberId = memberId;
    }
}
