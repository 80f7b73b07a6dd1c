namespace VantrelGame;

/// <summary>
/// The orders of the scouting report's columns, by their title's name; ascending is the order a column takes
/// when the shared direction flag is set. Members not fully known sort apart from the known ones by value and ability.
/// </summary>
public static class PlayersMarketSort
{
    public static readonly string[] Keys = ["value", "age", "id", "potential", "follow", "club", "nation", "position", "style"];

    /// <summary>The members in the column's order; null for a name that is no column.</summary>
    public static List<EMTeamMember>? Sort(string key, List<EMTeamMember> members, bool ascending) => key switch
    {
        // Ascending puts the members not known well enough first, descending last.
        "value" => ColumnOrder.Apart(members, m => m.Knowledge < 1f, true, m => m.PlayerValue, ascending),
        "potential" => ColumnOrder.Apart(members, m => m.Knowledge <= 0f, true, m => m.Overall, ascending),
        "position" => Position(members, ascending),
        // Members without styles keep their order: before the others ascending (fewest styles first), after them descending.
        "style" => ColumnOrder.Apart(members, m => m._data.style.Length == 0, true, m => m._data.style.Length, ascending),
        _ => MemberColumnSort.Sort(key, members, ascending),
    };

    /// <summary>In the flag-set order a MOBA roster lists supports first and top players last; other games sort their first position Z to A.</summary>
    private static List<EMTeamMember> Position(List<EMTeamMember> members, bool ascending)
    {
        var moba = UIShell.RunningGame?.GetPlayerTeam()?._data.game == EMGameType.MOBA;
        return moba
            ? ColumnOrder.By(members, m => (int)m.MobaPosition, !ascending)
            : ColumnOrder.By(members, m => m._data.position.FirstOrDefault() ?? "", !ascending, StringComparer.CurrentCulture);
    }
}
