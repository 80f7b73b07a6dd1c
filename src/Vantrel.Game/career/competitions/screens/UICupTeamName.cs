namespace VantrelGame;

/// <summary>The name a cup view shows for a team: its club's name (the views draw no club logos).</summary>
public static class UICupTeamName
{
    public static string Of(int teamId)
    {
        var game = GameManager.Instance?._gameData;
        var team = teamId > 0 ? game?.GetTeam(teamId) : null;
        return team == null ? "" : game!.GetClub(team._data.clubId)?._data.name ?? "";
    }
}
