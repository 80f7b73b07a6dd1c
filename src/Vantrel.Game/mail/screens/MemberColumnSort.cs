namespace VantrelGame;

/// <summary>The member table columns every mail list sorts alike: age, nick name, followed, club and nation, as the cards show them.</summary>
public static class MemberColumnSort
{
    /// <summary>The members in the column's order; null for a name that is none of these columns.</summary>
    public static List<EMTeamMember>? Sort(string key, List<EMTeamMember> members, bool ascending)
    {
        var culture = StringComparer.CurrentCulture;
        return key switch
        {
            "age" => ColumnOrder.By(members, m => m.Age, ascending),
            "id" => ColumnOrder.By(members, m => m._data.nickName, ascending, culture),
            "follow" => ColumnOrder.By(members, m => m.follow, ascending),
            "club" => ColumnOrder.By(members, m => m.GetClubName(), ascending, culture),
            "nation" => ColumnOrder.By(members, m => (int)m._data.nation, ascending),
            _ => null,
        };
    }
}
