/*
 * Turns the saved filter rows into LINQ queries over the members. ApplyFilterRows walks the rows
 * and hands each to GetFilter, which picks the test for the row's type; ability, age and value
 * tests end in the shared Range. Operands are read from the row's text list when a query is built,
 * while the members' own values are read only when the query is enumerated, so a caller that needs
 * a fixed result has to copy it into a list.
 */
namespace VantrelGame;

/// <summary>The filter rows of the market search: one test per row type, joined left to right by AND and OR.</summary>
public partial class UITransferMarket
{
    /// <summary>
    /// The members of the base set that the selected rows keep, read left to right with no precedence: the first
    /// applied row narrows, an AND row narrows the result, an OR row adds what it keeps of the base set.
    /// </summary>
    public static IEnumerable<EMTeamMember> ApplyFilterRows(IEnumerable<EMTeamMember> baseSet, IEnumerable<MarketFilterData> rows)
    {
        // Null means that no row has applied yet, which differs from a result without members. The
        // first applied row therefore ignores its own AND/OR, and if no row applies the base set
        // comes back whole.
        IEnumerable<EMTeamMember>? result = null;
        foreach (var row in rows)
        {
            if (!row.bSelected || !MarketFilterParameters.IsReadable(row))
            {
                continue;
            }
            if (result == null)
            {
                result = GetFilter(baseSet, row);
            }
            else if (row.operationAndOr == 1)
            {
                // Union drops duplicates, so a member kept by both sides is listed once. Rows A,
                // AND B, OR C give (A and B) or C; rows A, OR B, AND C give (A or B) and C.
                result = result.Union(GetFilter(baseSet, row));
            }
            else
            {
                result = GetFilter(result, row);
            }
        }
        return result ?? baseSet;
    }

    /// <summary>
    /// A type without a test hands its input back unchanged.
    /// </summary>
    public static IEnumerable<EMTeamMember> GetFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData) => filterData.filterType switch
    {
        FilterType.Attribute => GetAttributeFilter(members, filterData),
        FilterType.Age => GetAgeFilter(members, filterData),
        FilterType.Nationality => GetNationalityFilter(members, filterData),
        FilterType.Position => GetPositionFilter(members, filterData),
        FilterType.PlayerValue => GetValueFilter(members, filterData),
        FilterType.League => GetLeagueFilter(members, filterData),
        FilterType.ContractStatus => GetContractStatusFilter(members, filterData),
        _ => members,
    };

    /// <summary>The member's true ability, whatever the club knows of him.</summary>
    public static IEnumerable<EMTeamMember> GetAttributeFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        MarketFilterParameters.TryInt(filterData, 0, out var low);
        MarketFilterParameters.TryInt(filterData, 1, out var high);
        // The row counts abilities from 1 and abilityNew from 0, so attribute 3 reads index 2. An
        // attribute of 0 gives -1 and filters nothing.
        var ability = filterData.attribute - 1;
        if (ability is < 0 or > 4)
        {
            return members;
        }
        return Range(members, (FilterAttributeType)filterData.filterOperateType, low, high, m => m._data.abilityNew[ability]);
    }

    public static IEnumerable<EMTeamMember> GetAgeFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        MarketFilterParameters.TryInt(filterData, 0, out var low);
        MarketFilterParameters.TryInt(filterData, 1, out var high);
        // Is and IsNot compare with the first operand alone. The other operators are cast by
        // number to FilterAttributeType, so the range operators of both enums must keep equal
        // values.
        return (FilterNumberType)filterData.filterOperateType switch
        {
            FilterNumberType.Is => members.Where(m => m.Age == low),
            FilterNumberType.IsNot => members.Where(m => m.Age != low),
            var range => Range(members, (FilterAttributeType)range, low, high, m => m.Age),
        };
    }

    /// <summary>The cached asking value, which is 0 for a member the club does not fully know.</summary>
    public static IEnumerable<EMTeamMember> GetValueFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        MarketFilterParameters.TryLong(filterData, 0, out var low);
        MarketFilterParameters.TryLong(filterData, 1, out var high);
        // Both bounds are converted by GetMoneyInDollars once per row, before any member is
        // compared.
        return Range(members, (FilterAttributeType)filterData.filterOperateType, Utility.GetMoneyInDollars(low), Utility.GetMoneyInDollars(high), m => m._playerValueTemp);
    }

    public static IEnumerable<EMTeamMember> GetNationalityFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        MarketFilterParameters.TryInt(filterData, 0, out var position);
        MarketFilterParameters.TryInt(filterData, 1, out var regionIndex);
        var nations = CfgManager.Instance._nations;
        // The first operand is an index into _nations, so reordering that list changes the meaning
        // of saved rows. An index outside it filters nothing.
        if (position < 0 || position >= nations.Count || regionIndex < 0)
        {
            return members;
        }
        var nation = nations[position];
        string? region = null;
        if (regionIndex > 0)
        {
            var regions = CfgManager.Instance.GetRegions(nation);
            // Region 0 means any region and the rest count from 1, hence the test with > and the
            // later - 1: of three regions, 3 reads regions[2] and 4 filters nothing.
            if (regionIndex > regions.Length)
            {
                return members;
            }
            region = regions[regionIndex - 1];
        }
        // IsNot negates nation and region together, so excluding one region still keeps the
        // members from other regions of the same nation.
        bool Held(EMTeamMember m) => m._data.nation == nation && (region == null || m._data.region.Trim() == region);
        return (FilteIsNotType)filterData.filterOperateType switch
        {
            FilteIsNotType.Is => members.Where(Held),
            FilteIsNotType.IsNot => members.Where(m => !Held(m)),
            _ => members,
        };
    }

    public static IEnumerable<EMTeamMember> GetPositionFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        MarketFilterParameters.TryInt(filterData, 0, out var position);
        // Members are matched by the enum member's name, so renaming one in EMGamePositionMoba
        // breaks the match with the members' position data.
        var name = ((EMGamePositionMoba)position).ToString();
        return (FilteIsNotType)filterData.filterOperateType switch
        {
            FilteIsNotType.Is => members.Where(m => m._data.position.Contains(name)),
            FilteIsNotType.IsNot => members.Where(m => !m._data.position.Contains(name)),
            _ => members,
        };
    }

    /// <summary>A member without a team, or whose team plays in no league, passes neither operator.</summary>
    public static IEnumerable<EMTeamMember> GetLeagueFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        var stored = filterData.parameterList.Count > 0 ? filterData.parameterList[0] : "";
        var wanted = (FilteIsNotType)filterData.filterOperateType;
        if (wanted is not (FilteIsNotType.Is or FilteIsNotType.IsNot))
        {
            return members;
        }
        // Remembers the answer for each league key, so MarketLeagueNames.Names runs once per
        // league in this query instead of once per member.
        var named = new Dictionary<string, bool>();
        return members.Where(m =>
        {
            if (m.GetTeam()?.GetCurrentLeague()?.Const.name is not { } key)
            {
                return false;
            }
            if (!named.TryGetValue(key, out var same))
            {
                same = MarketLeagueNames.Names(stored, key);
                named[key] = same;
            }
            // Is keeps the members whose league matches, IsNot those whose league does not;
            // members without a league have already been turned away above.
            return same == (wanted == FilteIsNotType.Is);
        });
    }

    /// <summary>"Is not under contract" keeps the free agents and the listed members only; any other status filters nothing for IsNot.</summary>
    public static IEnumerable<EMTeamMember> GetContractStatusFilter(IEnumerable<EMTeamMember> members, MarketFilterData filterData)
    {
        MarketFilterParameters.TryInt(filterData, 0, out var value);
        // The operand is cast straight to the enum, so the editor's list of statuses has to stand
        // in the order of the ContractStatus values.
        var status = (ContractStatus)value;
        return (FilteIsNotType)filterData.filterOperateType switch
        {
            FilteIsNotType.Is => members.Where(m => m.ContractStatus == status),
            FilteIsNotType.IsNot when status == ContractStatus.NoFreeAgent =>
                members.Where(m => m.ContractStatus is ContractStatus.FreeAgent or ContractStatus.Listing),
            FilteIsNotType.IsNot when status is ContractStatus.FreeAgent or ContractStatus.Listing => members.Where(m => m.ContractStatus != status),
            _ => members,
        };
    }

    /// <summary>
    /// Both bounds are inclusive: between 20 and 30 keeps 20 and 30, not between keeps 19 and 31.
    /// IsAtLeast reads only low and IsAtMost only high, so the operand that counts depends on the
    /// operator. If low is above high, IsBetween keeps nobody and IsNotBetween keeps everyone.
    /// </summary>
    private static IEnumerable<EMTeamMember> Range<T>(IEnumerable<EMTeamMember> members, FilterAttributeType operate, T low, T high, Func<EMTeamMember, T> value)
        where T : IComparable<T> => operate switch
    {
        FilterAttributeType.IsAtLeast => members.Where(m => value(m).CompareTo(low) >= 0),
        FilterAttributeType.IsAtMost => members.Where(m => value(m).CompareTo(high) <= 0),
        FilterAttributeType.IsBetween => members.Where(m => value(m).CompareTo(low) >= 0 && value(m).CompareTo(high) <= 0),
        FilterAttributeType.IsNotBetween => members.Where(m => value(m).CompareTo(low) < 0 || value(m).CompareTo(high) > 0),
        _ => members,
    };
}
