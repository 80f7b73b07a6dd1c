using System.Globalization;

namespace VantrelGame;

/// <summary>The sort keys of the transfer screen's member lists, named as the lists' column titles are.</summary>
public static class MarketMemberSort
{
    /// <summary>Sorts the list by the key in the given direction; false, and the list untouched, for a key that is none.</summary>
    public static bool Sort(List<EMTeamMember> members, string key, bool ascending, EMGameType gameType)
    {
        Comparison<EMTeamMember>? compare = key switch
        {
            "value" => (a, b) => a._playerValueTemp.CompareTo(b._playerValueTemp),
            "age" => (a, b) => a.Age.CompareTo(b.Age),
            "id" => (a, b) => string.Compare(a._data.nickName, b._data.nickName, CultureInfo.CurrentCulture, CompareOptions.None),
            "follow" => (a, b) => a.follow.CompareTo(b.follow),
            "club" => (a, b) => string.Compare(a.GetClubName(), b.GetClubName(), CultureInfo.CurrentCulture, CompareOptions.None),
            "nation" => (a, b) => ((int)a._data.nation).CompareTo((int)b._data.nation),
            "position" when gameType == EMGameType.MOBA => (a, b) => ((int)b.MobaPosition).CompareTo((int)a.MobaPosition),
            "position" => (a, b) => string.CompareOrdinal(FirstPosition(b), FirstPosition(a)),
            _ => null,
        };
        switch (key)
        {
            case "potential":
                members.Sort(ascending ? PotentialCompareAscending : PotentialCompareUnAscending);
                return true;
            case "style":
                var sorted = SortStyle(members, ascending);
                members.Clear();
                members.AddRange(sorted);
                return true;
        }
        if (compare == null)
        {
            return false;
        }
        members.Sort(ascending ? compare : (a, b) => compare(b, a));
        return true;
    }

    /// <summary>Members with styles ordered by their number of styles; those without keep their order, first when ascending.</summary>
    public static List<EMTeamMember> SortStyle(List<EMTeamMember> members, bool ascending)
    {
        var without = members.Where(m => m._data.style.Length == 0).ToList();
        var with = members.Where(m => m._data.style.Length > 0).ToList();
        if (ascending)
        {
            with.Sort((a, b) => a._data.style.Length.CompareTo(b._data.style.Length));
            return without.Concat(with).ToList();
        }
        with.Sort((a, b) => b._data.style.Length.CompareTo(a._data.style.Length));
        return with.Concat(without).ToList();
    }

    /// <summary>Members not fully known first (equal among themselves), then fully known ones by value from low to high.</summary>
    public static int PlayerValueCompareAscending(EMTeamMember a, EMTeamMember b)
    {
        var knownA = a.Knowledge >= 1f;
        var knownB = b.Knowledge >= 1f;
        if (knownA && knownB)
        {
            return a.PlayerValue.CompareTo(b.PlayerValue);
        }
        return knownA.CompareTo(knownB);
    }

    /// <summary>Fully known members by value from high to low, the others after them.</summary>
    public static int PlayerValueCompareUnAscending(EMTeamMember a, EMTeamMember b) => PlayerValueCompareAscending(b, a);

    /// <summary>Members the club knows nothing of first, then by overall rating from low to high.</summary>
    public static int PotentialCompareAscending(EMTeamMember a, EMTeamMember b)
    {
        var known = Known(a).CompareTo(Known(b));
        return known != 0 ? known : a.Overall.CompareTo(b.Overall);
    }

    /// <summary>By overall rating from high to low, members the club knows nothing of last.</summary>
    public static int PotentialCompareUnAscending(EMTeamMember a, EMTeamMember b)
    {
        var known = Known(b).CompareTo(Known(a));
        return known != 0 ? known : b.Overall.CompareTo(a.Overall);
    }

    private static bool Known(EMTeamMember member) => member._knowledgeCurrent > 0f;

    private static string FirstPosition(EMTeamMember member) => member._data.position.Length > 0 ? member._data.position[0] : "";
}
