namespace VantrelGame;

/// <summary>
/// The orders of the retired members' columns, by their title's name, each by what the cards show: the value the
/// member had, his potential, and the rest as every member table. Nobody's knowledge sets him apart here.
/// </summary>
public static class RetiredMembersSort
{
    /// <summary>The members in the column's order; null for a name that is no column.</summary>
    public static List<EMTeamMember>? Sort(string key, List<EMTeamMember> members, bool ascending) => key switch
    {
        "value" => ColumnOrder.By(members, m => m.PlayerValue, ascending),
        "potential" => ColumnOrder.By(members, m => m._data.potential, ascending),
        _ => MemberColumnSort.Sort(key, members, ascending),
    };
}
