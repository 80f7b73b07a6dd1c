/*
 * Holds the program's case list, its documentation page and its argument parser to each other. The
 * names in OpenScreenCases.Names are compared with the table rows of screens.md, and
 * LaunchOptions.Parse has to accept listed names and refuse others.
 */
using System.Text.RegularExpressions;
using Vantrel.Engine.Resources;

namespace Vantrel.Desktop.Tests;

/// <summary>The screen sweep opens what the program lists, and docs/screens.md says what each case shows.</summary>
public partial class OpenScreenCasesTests
{
    [Fact]
    public void Every_listed_case_is_described_once_in_the_screens_page_in_the_same_order()
    {
        var page = Path.Combine(EnginePaths.FindContentFolder(AppContext.BaseDirectory)!, "..", "docs", "screens.md");
        var described = CaseRow().Matches(File.ReadAllText(page)).Select(m => m.Groups[1].Value).ToList();

        // No name is listed twice; with the equal sequences below, each is therefore described
        // exactly once.
        Assert.Equal(OpenScreenCases.Names.Distinct().Count(), OpenScreenCases.Names.Count);
        Assert.Equal(OpenScreenCases.Names, described);
    }

    [Theory]
    [InlineData(new[] { "--open-screen", "--list" }, true, null)]
    [InlineData(new[] { "--open-screen", "Team" }, false, "Team")]
    public void The_list_argument_asks_for_the_list_and_a_case_name_opens_that_case(string[] args, bool list, string? screen)
    {
        var (options, error) = LaunchOptions.Parse(args);

        Assert.Null(error);
        Assert.Equal(list, options!.ListScreens);
        Assert.Equal(screen, options.OpenScreen);
    }

    /// <summary>
    /// The lower-case name shows that matching is case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("NoSuchScreen")]
    [InlineData("team")]
    [InlineData("Member:own")]
    public void A_name_the_program_does_not_list_is_refused_with_a_pointer_to_the_list(string name)
    {
        var (options, error) = LaunchOptions.Parse(["--open-screen", name]);

        Assert.Null(options);
        Assert.Contains("--open-screen --list", error);
    }

    /// <summary>
    /// Takes the name from rows that begin like | `Team` |. Heading and separator rows have no
    /// backquoted first cell and are passed over.
    /// </summary>
    [GeneratedRegex(@"^\| `([A-Za-z0-9]+)` \|", RegexOptions.Multiline)]
    private static partial Regex CaseRow();
}
