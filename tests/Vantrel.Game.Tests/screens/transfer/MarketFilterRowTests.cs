/*
 * Adds, edits, moves and deletes filter rows on the market tab through their widgets, and checks
 * the stored list of rows after each step. TransferScreenCareer supplies the career, the opened
 * market, the stored rows and the widget at a given position. Widgets and stored rows are matched
 * by position, so a test that reorders rows asks for the widget again. The last test begins with
 * damaged stored rows and follows them into the search result.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

/// <summary>The filter row editor of the market tab, driven through its own controls.</summary>
public class MarketFilterRowTests
{
    [Fact]
    public void A_new_row_holds_its_defaults_and_keeps_both_bounds_while_its_operator_changes()
    {
        using var career = new TransferScreenCareer();
        career.OpenMarket();
        var age = career.AddRow(FilterType.Age);
        Assert.Equal(["20", "30"], career.Rows[0].parameterList);
        Assert.Equal("20", age._contentInputField!.Text);
        Assert.False(age._contentInputField2!.GameObject.ActiveSelf);

        // With "at most" the single field shows the upper bound, so 30 replaces 20 on screen while
        // both bounds stay stored. "Between" then brings both back.
        age._filterOperate!.Value = (int)FilterNumberType.IsAtMost;
        Assert.Equal("30", age._contentInputField.Text);
        age._filterOperate.Value = (int)FilterNumberType.IsBetween;
        Assert.True(age._contentInputField2.GameObject.ActiveSelf);
        Assert.Equal(("20", "30"), (age._contentInputField.Text, age._contentInputField2.Text));

        // Another type starts from its first operator and its own defaults.
        age._filterType!.Value = (int)FilterType.PlayerValue - 1;
        // The type list starts one below the enum values, which is why the choice above subtracts
        // 1.
        Assert.Equal(FilterType.PlayerValue, career.Rows[0].filterType);
        Assert.Equal(0, career.Rows[0].filterOperateType);
        Assert.Equal(["1000", "10000"], career.Rows[0].parameterList);

        // Another ability keeps the operator and the bounds.
        var ability = career.AddAbilityRow();
        ability._filterOperate!.Value = (int)FilterAttributeType.IsNotBetween;
        // A bound other than the default is typed, so that keeping it can be told apart from
        // resetting it to 20.
        ability._contentInputField!.Text = "44";
        ability._filterType!.Value = (int)EMGameAblilityMoba.farm - 1;
        Assert.Equal((int)EMGameAblilityMoba.farm, career.Rows[1].attribute);
        Assert.Equal((int)FilterAttributeType.IsNotBetween, career.Rows[1].filterOperateType);
        Assert.Equal(["44", "30"], career.Rows[1].parameterList);
    }

    [Fact]
    public void Choice_rows_store_the_chosen_nation_position_status_and_league()
    {
        using var career = new TransferScreenCareer();
        career.OpenMarket();
        var nation = career.AddRow(FilterType.Nationality);
        Assert.Equal(["0", "0"], career.Rows[0].parameterList);
        // A nation is stored as its index in the configured list, written as text, and the second
        // operand stays at "0".
        nation._stringDropdown1!.Value = 3;
        Assert.Equal(["3", "0"], career.Rows[0].parameterList);
        Assert.False(nation._stringDropdown2!.GameObject.ActiveSelf);

        career.AddRow(FilterType.Position)._stringDropdown1!.Value = (int)EMGamePositionMoba.Adc;
        Assert.Equal(["3"], career.Rows[1].parameterList);

        // A league is stored by its text key and not by its index, while the option itself shows
        // the translated name.
        var league = career.AddRow(FilterType.League);
        var offered = MarketLeagueNames.Offered(career.Game);
        Assert.Equal(offered[0], career.Rows[2].parameterList[0]);
        league._stringDropdown1!.Value = 1;
        Assert.Equal(offered[1], career.Rows[2].parameterList[0]);
        Assert.Equal(UIText.GetText(offered[1]), league._stringDropdown1.Options[1].Text);
    }

    [Fact]
    public void The_join_is_offered_after_a_switched_on_row_and_a_switched_off_row_keeps_only_its_switch_move_and_delete()
    {
        using var career = new TransferScreenCareer();
        career.OpenMarket();
        var first = career.AddRow(FilterType.Age);
        var second = career.AddRow(FilterType.Position);
        // The first row has nothing before it to be joined with, so its join is hidden and not
        // merely disabled.
        Assert.False(first._andOr!.GameObject.ActiveSelf);
        Assert.True(second._andOr!.Interactable);
        Assert.False(first._bMoveUp!.Interactable);
        Assert.True(first._bMoveDown!.Interactable);
        Assert.False(second._bMoveDown!.Interactable);

        second._andOr.Value = 1;
        // Switching off the first row disables the join of the second, as no active row comes
        // before it. The chosen join of 1 stays stored and is not reset.
        first._bSelect!.IsOn = false;
        Assert.False(second._andOr.Interactable);
        Assert.Equal(1, career.Rows[1].operationAndOr);
        Assert.False(first._filterType!.Interactable);
        Assert.False(first._filterOperate!.Interactable);
        Assert.False(first._contentInputField!.Interactable);
        Assert.True(first._bSelect.Interactable && first._delete!.Interactable && first._bMoveDown.Interactable);

        // The reverse case: the row before is active again, but a switched-off row cannot use its
        // own join either.
        first._bSelect.IsOn = true;
        second._bSelect!.IsOn = false;
        Assert.False(second._andOr.Interactable);
    }

    [Fact]
    public void Rows_move_and_are_deleted_and_reset_clears_them_all()
    {
        using var career = new TransferScreenCareer();
        career.OpenMarket();
        career.AddRow(FilterType.Age);
        career.AddRow(FilterType.Position);
        career.AddRow(FilterType.League);
        // The third row moves up one place, from age, position, league to age, league, position.
        // The next press moves the new first row down.
        career.RowWidget(2)._bMoveUp!.Press();
        Assert.Equal([FilterType.Age, FilterType.League, FilterType.Position], career.Rows.Select(r => r.filterType));
        career.RowWidget(0)._bMoveDown!.Press();
        Assert.Equal([FilterType.League, FilterType.Age, FilterType.Position], career.Rows.Select(r => r.filterType));
        Assert.False(career.RowWidget(0)._andOr!.GameObject.ActiveSelf);

        career.RowWidget(1)._delete!.Press();
        Assert.Equal([FilterType.League, FilterType.Position], career.Rows.Select(r => r.filterType));
        // The third widget remains in the list after a deletion and is only hidden, so its active
        // state tells whether a row is shown.
        Assert.False(career.Market._filterScrollView!._items[2].GameObject.ActiveSelf);

        career.Market._resetFilter!.Press();
        Assert.Empty(career.Rows);
        Assert.All(career.Market._filterScrollView._items, i => Assert.False(i.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_damaged_saved_row_is_shown_with_the_operands_it_lacks_and_left_out_of_the_search()
    {
        using var career = new TransferScreenCareer();
        // The rows are damaged before the market opens, because the opening adds the missing bound
        // of 30 and replaces the unreadable nation "x" with "0".
        career.Rows.Add(new MarketFilterData(FilterType.Age) { filterOperateType = (int)FilterNumberType.IsBetween, parameterList = ["25"] });
        career.Rows.Add(new MarketFilterData(FilterType.Nationality) { parameterList = ["x"] });
        var market = career.OpenMarket();
        Assert.Equal(["25", "30"], career.Rows[0].parameterList);
        Assert.Equal("30", career.RowWidget(0)._contentInputField2!.Text);
        Assert.Equal(["0", "0"], career.Rows[1].parameterList);

        var nation = EMNation.CHN;
        career.RowWidget(1)._stringDropdown1!.Value = CfgManager.Instance._nations.IndexOf(nation);
        // The age row is damaged again after the opening, so the search itself meets a bound it
        // cannot read.
        career.Rows[0].parameterList[1] = "old";
        market._allMember!.IsOn = true;
        Assert.NotEmpty(career.Result);
        // The expected count uses the nation alone and leaves out retired members. If the age row
        // still took part, players outside its bounds would be missing from the result.
        Assert.Equal(career.Game._teamMember.Values.Count(m => m.ContractStatus != ContractStatus.Retired && m._data.nation == nation), career.Result.Count);
        Assert.All(career.Result, m => Assert.Equal(nation, m._data.nation));
    }
}
