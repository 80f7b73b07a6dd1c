namespace VantrelGame;

/// <summary>
/// What a transfer record names in the running game: its member and its teams by their club. Ids that name nothing
/// (a member or team gone since) give no name and no log; no team left means a free agent.
/// </summary>
public static class TransferRecordText
{
    public static EMTeamMember? Member(int memberId) => UIShell.RunningGame?._teamMember.GetValueOrDefault(memberId);

    public static EMTeam? Team(int teamId) => UIShell.RunningGame?._team.GetValueOrDefault(teamId);

    public static string MemberName(int memberId) => Member(memberId)?._data.nickName ?? "";

    public static string TeamName(int teamId) => Team(teamId)?.GetName() ?? "";

    public static bool IsFreeAgent(TransferHistoryData record) => record.outTeamId <= 0;

    /// <summary>A record whose member and teams are all still in the game.</summary>
    public static bool IsShown(TransferHistoryData record) =>
        Member(record.memberId) != null && Team(record.inTeamId) != null && (IsFreeAgent(record) || Team(record.outTeamId) != null);
}
