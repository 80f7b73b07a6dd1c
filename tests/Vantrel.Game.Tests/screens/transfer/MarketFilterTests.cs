/*
 * Checks which members UITransferMarket.ApplyFilterRows keeps, and in what order, for a list of
 * filter rows. The constructor overwrites five members of a small career with known ages,
 * positions, nations, contract states, abilities and values; xUnit builds the class anew for each
 * test case, so edits to them do not carry over, and Dispose releases the career. Row, Or and Off
 * build the filter rows, Search runs them, and Ids turns the short numbers 1 to 5 into the
 * expected ids. Results are compared as sequences, so a right set in the wrong order fails.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

/// <summary>The filter rows of the market search on five members of a small league career.</summary>
public sealed class MarketFilterTests : IDisposable
{
    private const string LeagueKey = "STRINGS.CONFIG.LEAGUE.FIXTURE";
    private readonly CareerFixture _career = CareerFixture.WithPlayerInLeague(1);
    private readonly List<EMTeamMember> _members;

    public MarketFilterTests()
    {
        // Gives the season a known name for the league rows to match. The four members with team
        // id 12 are found by it, the teamless one is not.
        _career.Cfg.AllCompetitions.CfgEMSeason[1].name = LeagueKey;
        _members =
        [
            Member(121, age: 18, "Mid", EMNation.CHN, "A", ContractStatus.NoFreeAgent, solo: 10, value: 0),
            Member(122, age: 25, "Top", EMNation.GER, "Berlin", ContractStatus.Listing, solo: 30, value: 5000),
            Member(123, age: 30, "Mid", EMNation.FRA, "", ContractStatus.FreeAgent, solo: 50, value: 20000, teamless: true),
            Member(124, age: 35, "Support", EMNation.CHN, "B", ContractStatus.Traded, solo: 70, value: 0),
            Member(125, age: 22, "Jungle", EMNation.JPN, "", ContractStatus.WillRetire, solo: 90, value: 1000),
        ];
    }

    /// <summary>
    /// Each entry gives the row type, the operator number, the operands and the members kept. The
    /// first operand is the lower bound and the second the upper: solo at least ["50", "30"] reads
    /// 50 and keeps 50, 70 and 90, while at most reads 30 and keeps 10 and 30. Range ends are
    /// included. A reversed range from 70 to 30 holds for nobody, so its negation keeps everyone.
    /// </summary>
    public static TheoryData<FilterType, int, string[], int[]> SingleRows() => new()
    {
        { FilterType.Attribute, (int)FilterAttributeType.IsAtLeast, ["50", "30"], [3, 4, 5] },
        { FilterType.Attribute, (int)FilterAttributeType.IsAtMost, ["50", "30"], [1, 2] },
        { FilterType.Attribute, (int)FilterAttributeType.IsBetween, ["30", "70"], [2, 3, 4] },
        { FilterType.Attribute, (int)FilterAttributeType.IsNotBetween, ["30", "70"], [1, 5] },
        { FilterType.Attribute, (int)FilterAttributeType.IsBetween, ["70", "30"], [] },
        { FilterType.Attribute, (int)FilterAttributeType.IsNotBetween, ["70", "30"], [1, 2, 3, 4, 5] },
        { FilterType.Age, (int)FilterNumberType.IsAtMost, ["99", "22"], [1, 5] },
        { FilterType.Age, (int)FilterNumberType.Is, ["25", "30"], [2] },
        { FilterType.Age, (int)FilterNumberType.IsNot, ["25", "30"], [1, 3, 4, 5] },
        { FilterType.Age, 9, ["25", "30"], [1, 2, 3, 4, 5] },
        { FilterType.PlayerValue, (int)FilterAttributeType.IsAtLeast, ["1000", "10000"], [2, 3, 5] },
        { FilterType.PlayerValue, (int)FilterAttributeType.IsAtMost, ["0", "1000"], [1, 4, 5] },
        { FilterType.Position, (int)FilteIsNotType.Is, ["2"], [1, 3] },
        { FilterType.Position, (int)FilteIsNotType.IsNot, ["2"], [2, 4, 5] },
        { FilterType.ContractStatus, (int)FilteIsNotType.Is, ["2"], [2] },
        { FilterType.ContractStatus, (int)FilteIsNotType.IsNot, ["0"], [2, 3] },
        { FilterType.ContractStatus, (int)FilteIsNotType.IsNot, ["1"], [1, 2, 4, 5] },
        { FilterType.ContractStatus, (int)FilteIsNotType.IsNot, ["3"], [1, 2, 3, 4, 5] },
        { FilterType.League, (int)FilteIsNotType.Is, [LeagueKey], [1, 2, 4, 5] },
        { FilterType.League, (int)FilteIsNotType.IsNot, [LeagueKey], [] },
        { FilterType.League, (int)FilteIsNotType.IsNot, ["STRINGS.CONFIG.LEAGUE.OTHER"], [1, 2, 4, 5] },
    };

    /// <summary>
    /// Contract operands stand for groups: 0 covers NoFreeAgent, Traded and WillRetire, 1 covers
    /// FreeAgent and 2 covers Listing, so "is not 0" leaves members 2 and 3. The teamless member 3
    /// drops out of a league row under both operators, and the unlisted operator number 9 filters
    /// nobody out.
    /// </summary>
    [Theory]
    [MemberData(nameof(SingleRows))]
    public void One_row_keeps_the_members_its_test_holds_for(FilterType type, int operate, string[] parameters, int[] kept)
    {
        var row = Row(type, operate, parameters);
        // Set for each row type to keep the theory uniform; the ability rows need it to know which
        // ability to compare.
        row.attribute = (int)EMGameAblilityMoba.solo;
        Assert.Equal(Ids(kept), Search(row));
    }

    /// <summary>
    /// Region 0 takes the whole nation, 1 its first region, and -1 makes the row keep everyone.
    /// </summary>
    [Theory]
    [InlineData(EMNation.CHN, 0, new[] { 1, 4 })]
    [InlineData(EMNation.CHN, 1, new[] { 1 })]
    [InlineData(EMNation.CHN, -1, new[] { 1, 2, 3, 4, 5 })]
    [InlineData(EMNation.GER, 1, new[] { 2 })]
    public void A_nationality_row_reads_the_nation_by_its_list_position_and_the_region_by_its_number(EMNation nation, int region, int[] kept)
    {
        var position = CfgManager.Instance._nations.IndexOf(nation).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Ids(kept), Search(Row(FilterType.Nationality, (int)FilteIsNotType.Is, position, region.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        // With region -1 the Is row already keeps all five, so the complement rule below does not
        // apply to it. For CHN with region 0, Is keeps 1 and 4 and IsNot must keep 2, 3 and 5 in
        // base order.
        if (region >= 0)
        {
            Assert.Equal(Ids([1, 2, 3, 4, 5]).Except(Ids(kept)), Search(Row(FilterType.Nationality, (int)FilteIsNotType.IsNot, position, region.ToString(System.Globalization.CultureInfo.InvariantCulture))));
        }
    }

    [Fact]
    public void Rows_are_read_left_to_right_and_an_or_row_adds_from_the_base_set()
    {
        var agedThirty = Row(FilterType.Age, (int)FilterNumberType.IsAtLeast, "30", "30");
        var mid = Row(FilterType.Position, (int)FilteIsNotType.Is, "2");
        var top = Row(FilterType.Position, (int)FilteIsNotType.Is, "0");
        var listed = Row(FilterType.ContractStatus, (int)FilteIsNotType.Is, "2");
        Assert.Equal(Ids([1, 2, 3, 4, 5]), Search());
        Assert.Equal(Ids([1, 2, 3, 4, 5]), Search(Off(agedThirty), Off(mid)));
        // The first applied row narrows, whatever its join.
        Assert.Equal(Ids([1, 3]), Search(Off(agedThirty), Or(mid)));
        // The OR row's test runs on the base set and its members are appended.
        Assert.Equal(Ids([3, 4, 1]), Search(agedThirty, Or(mid)));
        // The switched-off row must leave no trace between its neighbours: applied as an OR it
        // would add member 1, and applied as an AND it would drop member 4.
        Assert.Equal(Ids([3, 4, 2]), Search(agedThirty, Off(Or(mid)), Or(top)));
        Assert.Equal(Ids([3, 4, 2]), Search(agedThirty, Off(mid), Or(top)));
        // ((aged 30 and mid) or top) and listed.
        Assert.Equal(Ids([2]), Search(agedThirty, mid, Or(top), listed));
    }

    [Fact]
    public void A_row_whose_operands_do_not_read_is_left_out_as_if_it_were_absent()
    {
        var damaged = Row(FilterType.Age, (int)FilterNumberType.IsAtLeast, "thirty", "30");
        var mid = Or(Row(FilterType.Position, (int)FilteIsNotType.Is, "2"));
        // The unreadable row does not count as the first one, so the OR row takes that place and
        // narrows to the two Mid players. Had it counted as a row that keeps everyone, all five
        // would remain.
        Assert.Equal(Ids([1, 3]), Search(damaged, mid));
        // A position number beyond the list and a missing operand are treated like unreadable
        // text.
        Assert.Equal(Ids([1, 2, 3, 4, 5]), Search(Row(FilterType.Position, (int)FilteIsNotType.Is, "9")));
        Assert.Equal(Ids([1, 2, 3, 4, 5]), Search(Row(FilterType.PlayerValue, (int)FilterAttributeType.IsAtLeast)));
    }

    public void Dispose() => _career.Dispose();

    /// <summary>
    /// Overwrites an existing career member in place, so lookups through the career see the same
    /// values. Ages count back from 2020: age 18 becomes the birth text "2002.3.1". The solo
    /// ability sits at index 0 of abilityNew.
    /// </summary>
    private EMTeamMember Member(int id, int age, string position, EMNation nation, string region, ContractStatus status, float solo, long value, bool teamless = false)
    {
        var member = _career.Game._teamMember[id];
        member._data.birth = (2020 - age).ToString(System.Globalization.CultureInfo.InvariantCulture) + ".3.1";
        member._data.position = [position];
        member._data.nation = nation;
        member._data.region = region;
        member._data.abilityNew[0] = solo;
        member._data.teamId = teamless ? -1 : 12;
        member._mContractStatus = status;
        member._playerValueTemp = value;
        return member;
    }

    private List<int> Search(params MarketFilterData[] rows) =>
        UITransferMarket.ApplyFilterRows(_members, rows).Select(m => m._data.id).ToList();

    private static IEnumerable<int> Ids(int[] members) => members.Select(k => 120 + k);

    private static MarketFilterData Row(FilterType type, int operate, params string[] parameters) =>
        new(type) { filterOperateType = operate, parameterList = parameters.ToList() };

    private static MarketFilterData Or(MarketFilterData row) => Copy(row, row.bSelected, 1);

    private static MarketFilterData Off(MarketFilterData row) => Copy(row, false, row.operationAndOr);

    /// <summary>
    /// Builds a new row with its own operand list, so a row such as agedThirty can be reused in
    /// several searches after Off or Or was applied to it. A join value of 1 means OR.
    /// </summary>
    private static MarketFilterData Copy(MarketFilterData row, bool selected, int andOr) => new(row.filterType)
    {
        bSelected = selected,
        operationAndOr = andOr,
        filterOperateType = row.filterOperateType,
        parameterList = row.parameterList.ToList(),
    };
}
