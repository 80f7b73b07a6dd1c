namespace VantrelGame;

/// <summary>
/// Sizes a career can reach: names within what a field takes, ability rows of their fixed length, lists no longer
/// than the world they describe, money a club can hold or owe. A file beyond them was written by something else.
/// </summary>
public partial class EMGame
{
    /// <summary>Well above the longest name an editor or the world's data gives (24 characters).</summary>
    public const int NameBound = 64;

    /// <summary>The abilities a member has.</summary>
    private const int AbilityCount = 5;

    /// <summary>Far beyond any club's fund or debt, far inside what sums of a season's lines keep exact.</summary>
    private const long MoneyBound = 1_000_000_000_000_000;

    private string? OversizedPart()
    {
        foreach (var (id, club) in _club)
        {
            if (Longer(club._data.name, club._data.region, club._data.founded))
            {
                return "club " + Id(id) + " has a name longer than " + Id(NameBound) + " characters";
            }
        }
        foreach (var (id, member) in _teamMember)
        {
            var data = member._data;
            if (Longer(data.name, data.fullname, data.firstName, data.lastName, data.nickName))
            {
                return "member " + Id(id) + " has a name longer than " + Id(NameBound) + " characters";
            }
            var rows = new[] { data.ability, data._ability, member.abilityBase, member.abilityAging, member.abilityAgingLast };
            if (rows.Any(r => r != null && r.Length > AbilityCount))
            {
                return "member " + Id(id) + " has more than " + Id(AbilityCount) + " abilities";
            }
        }
        foreach (var (id, staff) in _staff)
        {
            if (Longer(staff._data.name))
            {
                return "staff member " + Id(id) + " has a name longer than " + Id(NameBound) + " characters";
            }
        }
        return OversizedRetiredList();
    }

    /// <summary>The retired members a file lists are members of the file.</summary>
    private string? OversizedRetiredList()
    {
        if (_retiredIdsRead == null)
        {
            return null;
        }
        if (_retiredIdsRead.Count > _teamMember.Count)
        {
            return "the career lists " + Id(_retiredIdsRead.Count) + " retired members but has " + Id(_teamMember.Count) + " members";
        }
        var stranger = _retiredIdsRead.FirstOrDefault(id => !_teamMember.ContainsKey(id), -1);
        return stranger == -1 ? null : "the retired member " + Id(stranger) + " is no member of the career";
    }

    private string? BrokenMoney()
    {
        var f = _finance;
        if (f._budgetSalary < 0 || f._budgetSalaryUsed < 0 || f._budgetTransfer < 0 || f._budgetTransferUsed < 0 || f._credit < 0 || f._cupPoints < 0)
        {
            return "the club's budgets, credit or cup points are negative";
        }
        if (Math.Abs(f._circulatingFund) > MoneyBound || f._budgetSalary > MoneyBound || f._budgetTransfer > MoneyBound)
        {
            return "the club's fund or budgets lie beyond what a club can hold or owe";
        }
        return null;
    }

    private static bool Longer(params string?[] texts) => texts.Any(t => t != null && t.Length > NameBound);
}
