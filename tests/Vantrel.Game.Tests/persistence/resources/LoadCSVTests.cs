/*
 * Checks how LoadCSV turns table text into CsvRow objects: the first line names the fields and
 * later lines give the rows. Most tests pass text straight to Parse; the missing-table test
 * creates a host and goes through LoadCSVData.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Resources;

public class LoadCSVTests
{
    [Fact]
    public void Lines_ending_in_carriage_returns_fill_every_column_including_the_last()
    {
        var rows = LoadCSV.Parse<CsvRow>("id,name,day,weight\r\n1, Ann ,Monday,1.5\r\n2,Bo,Friday,0.25\r\n", "t");
        Assert.Equal(2, rows.Count);
        Assert.Equal(("Ann", DayOfWeek.Monday, 1.5f), (rows[0].name, rows[0].day, rows[0].weight));
        Assert.Equal(0.25f, rows[1].weight);
    }

    /// <summary>
    /// A line counts when it has as many cells as the header. An empty line is one empty cell: too
    /// narrow for two columns, but a valid row for one, so "id\n5\n\n" gives 5 and two empty rows.
    /// </summary>
    [Theory]
    [InlineData("id,name\n1,Ann,\n", 0)]
    [InlineData("id,name\n1,Ann\n\n", 1)]
    [InlineData("id,name\n", 0)]
    [InlineData("id\n5\n\n", 3)]
    public void Lines_of_another_width_are_skipped(string table, int expected) =>
        Assert.Equal(expected, LoadCSV.Parse<CsvRow>(table, "t").Count);

    [Fact]
    public void Bad_cells_leave_the_default_and_empty_cells_or_unknown_columns_leave_the_initial_value()
    {
        var rows = LoadCSV.Parse<CsvRow>("id,name,day,colour\nx,,monday,red\n", "t");
        var row = Assert.Single(rows);
        // A bad number overwrites the initial -7 with 0, whereas the empty name cell leaves
        // "unset" alone. The lower-case "monday" does not match Monday.
        Assert.Equal(0, row.id);
        Assert.Equal("unset", row.name);
        Assert.Equal(default, row.day);
    }

    [Fact]
    public void A_missing_table_gives_nothing()
    {
        using var host = Vantrel.Engine.Hosting.HeadlessHost.CreateWithTemporaryData();
        Vantrel.Engine.Diagnostics.EngineLog.WriteToConsole = false;
        Assert.Null(LoadCSV.LoadCSVData<CsvRow>("NoSuchTable/Anywhere"));
    }
}
