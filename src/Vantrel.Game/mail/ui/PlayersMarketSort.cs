namespace VantrelGame;

/// <summary>
/// The orders of the scouting report's columns, by their title's name; ascending is the order a column takes
/// when the shared direction flag is set. Members not fully known sort apart from the known ones by value and ability.
/// </summary>
public static class PlayersMarketSort
{
    public static readonly string[] Keys = ["value", "age", "id", "potential", "follow", "club", "nation", "position", "style"];

    /// <summary>The members in the column's order; null for a name that is no column.</summary>
    public static List<EMTeamMember>? Sort(string key, List<EMTeamMember> members, bool ascending)
    {
        var culture = StringComparer.CurrentCulture;
        return key switch
        {
            "value" => Known(members, m => m.Knowledge < 1f, m => m.PlayerValue, ascending),
            "potential" => Known(members, m => m.Knowledge <= 0f, m => m.Overall, ascending),
            "age" => Ordered(members, m => m.Age, ascending),
            "id" => Ordered(members, m => m._data.nickName, ascending, culture),
            "follow" => Ordered(members, m => m.follow, ascending),
            "club" => Ordered(members, m => m.GetClubName(), ascending, culture),
            "nation" => Ordered(members, m => (int)m._data.nation, ascending),
            "position" => Position(members, ascending),
            "style" => Style(members, ascending),
            _ => null,
        };
    }

    /// <summary>Ascending puts the members not known well enough first, descending last; the known ones follow their key.</summary>
    private static List<EMTeamMember> Known<T>(List<EMTeamMember> members, Func<EMTeamMember, bool> unknownMember, Func<EMTeamMember, T> key, bool ascending)
    {
        var unknown = members.Where(unknownMember).ToList();
        var known = Ordered(members.Where(m => !unknownMember(m)).ToList(), key, ascending);
        return ascending ? unknown.Concat(known).ToList() : known.Concat(unknown).ToList();
    }

    /// <summary>In the flag-set order a MOBA roster lists supports first and top players last; other games sort their first position Z to A.</summary>
    private static List<EMTeamMember> Position(List<EMTeamMember> members, bool ascending)
    {
        var moba = UIShell.RunningGame?.GetPlayerTeam()?._data.game == EMGameType.MOBA;
        return moba
            ? Ordered(members, m => (int)m.MobaPosition, !ascending)
            : Ordered(members, m => m._data.position.FirstOrDefault() ?? "", !ascending, StringComparer.CurrentCulture);
    }

    /// <summary>Members without styles keep their order: before the others ascending (fewest styles first), after them descending.</summary>
    private static List<EMTeamMember> Style(List<EMTeamMember> members, bool ascending)
    {
        var none = members.Where(m => m._data.style.Length == 0).ToList();
        var some = Ordered(members.Where(m => m._data.style.Length > 0).ToList(), m => m._data.style.Length, ascending);
        return ascending ? none.Concat(some).ToList() : some.Concat(none).ToList();
    }

    private static List<EMTeamMember> Ordered<T>(List<EMTeamMember> members, Func<EMTeamMember, T> key, bool ascending, IComparer<T>? comparer = null) =>
        (ascending ? members.OrderBy(key, comparer) : members.OrderByDescending(key, comparer)).ToList();
}
