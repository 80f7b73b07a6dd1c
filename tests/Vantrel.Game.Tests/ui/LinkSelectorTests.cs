/*
 * Checks how rich-text link ids of the form kind:number are turned into opened screens, and how
 * such links are written safely into label text. The test framework creates the class anew for
 * each test case, so the constructor can give every case its own UI world and a small game with
 * two clubs of one team each. The outcome is read from the recording screens and the manager's UI
 * stack.
 */
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.ui;

public class LinkSelectorTests : IDisposable
{
    private readonly UiWorld _ui = new();

    public LinkSelectorTests()
    {
        // Team 7 belongs to the player's club and team 8 to another, because links to the two open
        // different screens.
        var game = new EMGame { _playerClubId = 2147483647 };
        AddTeam(game, 7, 2147483647);
        AddTeam(game, 8, 800);
        GameManager.Instance!._gameData = game;
    }

    public void Dispose() => _ui.Dispose();

    /// <summary>
    /// Club and team refer to each other and are both registered, so a lookup can start from either
    /// side.
    /// </summary>
    private static void AddTeam(EMGame game, int teamId, int clubId)
    {
        var club = new EMClub();
        club._data.id = clubId;
        club._data.teams.Add(teamId);
        game._club[clubId] = club;
        var team = new EMTeam();
        team._data.id = teamId;
        team._data.clubId = clubId;
        game._team[teamId] = team;
    }

    [Fact]
    public void A_league_link_stacks_the_competition_and_a_second_click_opens_it_again()
    {
        Assert.True(UIRichTextSelector.Open("league:3"));
        Assert.True(UIRichTextSelector.Open("league:3"));

        var screen = _ui.Screen(UIModelName.CompetitionDetail);
        Assert.Equal(["Open", "Open"], screen.Calls);
        Assert.Equal([3], screen.LastArgument!);
        // The second click calls Open again on the same screen but must not stack it twice.
        Assert.Single(_ui.Manager.StackUI);
    }

    /// <summary>
    /// The player's own team opens Team without an argument, and the own club opens it with its
    /// team id, 7. Another club's team opens TeamAI with the team id.
    /// </summary>
    [Theory]
    [InlineData("ai_team:7", UIModelName.Team, new int[0])]
    [InlineData("ai_team:8", UIModelName.TeamAI, new[] { 8 })]
    [InlineData("ai_club:2147483647", UIModelName.Team, new[] { 7 })]
    [InlineData("ai_teammember:42", UIModelName.TeamMember, new[] { 42 })]
    public void Each_kind_opens_its_screen_with_its_argument(string link, UIModelName screen, int[] argument)
    {
        Assert.True(UIRichTextSelector.Open(link));

        Assert.Same(_ui.Screen(screen), _ui.Manager.CurrentUI);
        Assert.Equal(argument.Cast<object?>(), _ui.Screen(screen).LastArgument!);
    }

    /// <summary>
    /// Covers a missing, non-numeric or absent number, well-formed ids that match no team or club,
    /// and an unknown kind.
    /// </summary>
    [Theory]
    [InlineData("league:")]
    [InlineData("league:three")]
    [InlineData("league")]
    [InlineData("ai_team:99")]
    [InlineData("ai_club:5")]
    [InlineData("shop:3")]
    public void Malformed_or_unknown_links_open_nothing(string link)
    {
        Assert.False(UIRichTextSelector.Open(link));
        Assert.Empty(_ui.Manager.StackUI);
    }

    [Fact]
    public void A_typed_name_cannot_open_markup_inside_its_link()
    {
        var canvas = _ui.Manager.GetCanvas(UIManager.CanvasType.normal)!.GameObject;
        var label = UiBuilder.CreateChild(canvas, "Name").GameObject.AddComponent<RichTextLabel>();

        // The name itself contains link markup. It must appear as literal text, leaving the outer
        // member link as the label's sole link.
        label.Text = "Signed " + UIRichTextSelector.Link(UIRichTextSelector.MemberKind, 5, "<link=\"league:1\">Bob</link>");

        Assert.Equal("Signed <link=\"league:1\">Bob</link>", label.PlainText);
        Assert.Equal(["ai_teammember:5"], label.Links.Select(l => l.Id));
    }
}
