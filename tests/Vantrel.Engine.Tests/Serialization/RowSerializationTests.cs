/*
 * Covers the array form of ScoreRow, whose values are placed by member order instead of by name.
 * The tests write a list of rows in compact and text form, read single rows from older or shorter
 * input, and check that bad rows are refused with a telling message.
 */
using System.Text;
using Vantrel.Engine.Serialization;

namespace Vantrel.Engine.Tests.Serialization;

public class RowSerializationTests
{
    [Fact]
    public void A_row_is_an_array_in_member_order_without_its_trailing_defaults_and_reads_back()
    {
        var rows = new List<ScoreRow?>
        {
            new() { Id = 7, Kills = 0, Note = "a \"b\"", Extra = [1, 2] },
            new() { Id = 8, Kills = 3 },
            new() { Id = 0, Kills = 5, Extra = [] },
            null,
        };

        var compact = ObjectSerializer.SerializeCompact(rows);

        // Row 8 loses its two trailing nulls. The third row must keep the null for Note, because
        // Extra comes after it and would otherwise move into its place.
        Assert.Equal("[[7,0,\"a \\u0022b\\u0022\",[1,2]],[8,3],[0,5,null,[]],null]", Encoding.UTF8.GetString(compact));
        Assert.Equal(ObjectSerializer.SerializeToText(rows), ObjectSerializer.SerializeToText(ObjectSerializer.Deserialize<List<ScoreRow?>>(compact)));
        Assert.Equal("[[7,0,\"a \\u0022b\\u0022\",[1,2]],[8,3,null,null],[0,5,null,[]],null]", ObjectSerializer.SerializeToText(rows));
    }

    [Theory]
    [InlineData("{\"Id\":4,\"Note\":\"old\"}", 4, 5, "old")]
    [InlineData("[4]", 4, 5, null)]
    [InlineData("[4,1,\"x\"]", 4, 1, "x")]
    [InlineData("[]", 0, 5, null)]
    public void A_row_reads_from_the_named_form_older_files_hold_and_from_a_shorter_array(string json, int id, int kills, string? note)
    {
        var row = ObjectSerializer.Deserialize<ScoreRow>(json);

        // Members absent from the input keep their initial value, so [4] gives Kills 5 and not 0.
        Assert.Equal((id, kills, note), (row.Id, row.Kills, row.Note));
    }

    [Theory]
    [InlineData("[1,2,null,[],3]", "more than its 4 members")]
    [InlineData("[1,\"two\"]", "Kills")]
    public void A_row_with_more_values_than_members_or_a_value_of_the_wrong_kind_is_refused(string json, string cause)
    {
        var e = Assert.Throws<ObjectSerializerException>(() => ObjectSerializer.Deserialize<ScoreRow>(json));

        Assert.Contains(cause, e.Message, StringComparison.Ordinal);
    }
}
