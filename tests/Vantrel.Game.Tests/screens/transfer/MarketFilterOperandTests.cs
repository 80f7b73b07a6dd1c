/*
 * Types text into the number fields of one market filter row and checks what is stored and what
 * the field then shows. Each case opens the market on its own career, adds a row, chooses the
 * operator and only then types, because the operator decides which bound a field edits.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Transfer;

/// <summary>The numbers typed into a filter row of the market tab; a class of its own, so it runs beside the row editor's tests.</summary>
[StartsEarly]
public class MarketFilterOperandTests
{
    /// <summary>
    /// The columns are type, operator, field number, typed text, both stored bounds and the text
    /// shown. Ages are held within 1 to 100, so 150 becomes 100 and -5 becomes 1, while unreadable
    /// text keeps the old age. For a player's value unreadable text counts as 0, and a lower bound
    /// above the upper one is stored as typed.
    /// </summary>
    public static TheoryData<FilterType, FilterAttributeType, int, string, string[], string> TypedOperands() => new()
    {
        { FilterType.Age, FilterAttributeType.IsAtLeast, 1, "150", ["100", "30"], "100" },
        { FilterType.Age, FilterAttributeType.IsAtLeast, 1, "0", ["1", "30"], "1" },
        { FilterType.Age, FilterAttributeType.IsAtLeast, 1, "-5", ["1", "30"], "1" },
        { FilterType.Age, FilterAttributeType.IsAtLeast, 1, "", ["20", "30"], "20" },
        { FilterType.Age, FilterAttributeType.IsAtMost, 1, "45", ["20", "45"], "45" },
        { FilterType.Age, FilterAttributeType.IsBetween, 2, "150", ["20", "100"], "100" },
        { FilterType.Age, FilterAttributeType.IsBetween, 2, "abc", ["20", "30"], "30" },
        { FilterType.Attribute, FilterAttributeType.IsAtLeast, 1, "77", ["77", "30"], "77" },
        { FilterType.PlayerValue, FilterAttributeType.IsAtLeast, 1, "-500", ["0", "10000"], "0" },
        { FilterType.PlayerValue, FilterAttributeType.IsAtLeast, 1, "", ["0", "10000"], "0" },
        { FilterType.PlayerValue, FilterAttributeType.IsAtMost, 1, "2500", ["1000", "2500"], "2500" },
        { FilterType.PlayerValue, FilterAttributeType.IsNotBetween, 2, "x", ["1000", "0"], "0" },
        { FilterType.PlayerValue, FilterAttributeType.IsBetween, 1, "99999999999", ["99999999999", "10000"], "99999999999" },
    };

    [Theory]
    [MemberData(nameof(TypedOperands))]
    public void Typed_numbers_are_limited_to_their_range_and_the_field_shows_what_the_row_holds(
        FilterType type, FilterAttributeType operate, int field, string typed, string[] stored, string shown)
    {
        using var career = new TransferScreenCareer();
        career.OpenMarket();
        var row = type == FilterType.Attribute ? career.AddAbilityRow() : career.AddRow(type);
        row._filterOperate!.Value = (int)operate;
        var input = field == 1 ? row._contentInputField! : row._contentInputField2!;
        input.Text = typed;
        // Both bounds are compared, so a change to the wrong one is caught: "at most" 45 in the
        // first field must give 20 and 45.
        Assert.Equal(stored, career.Rows[0].parameterList);
        Assert.Equal(shown, input.Text);
    }
}
