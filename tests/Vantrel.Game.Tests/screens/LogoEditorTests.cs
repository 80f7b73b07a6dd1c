/*
 * Drives the club logo editor through its toggles and buttons and checks the figure string, the
 * preview and the emblem pages. Most tests open the editor through club creation on a booted game,
 * then toggle entries and read the editor's state back. The figure joins six numbers with
 * underscores: shape, pattern, first colour, second colour, emblem and third colour. Shapes,
 * patterns and emblems count from 1 while their toggle lists count from 0; colours count from 0
 * but are laid out in a different order from their cells.
 */
using Vantrel.Engine.Randomness;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class LogoEditorTests
{
    /// <summary>The editor as step 2 of club creation shows it.</summary>
    private static UICreateClubIcon OpenEditor(ClubScreens screens)
    {
        // The name is typed before OK is pressed, and the frame after it lets the second step
        // settle before the editor is used.
        var create = screens.OpenCreateClub();
        screens.Type("Lions");
        create._btnOK!.Press();
        screens.Step();
        return create._createClubIcon!;
    }

    [Fact]
    public void The_chosen_toggles_make_the_figure_and_the_preview_follows()
    {
        using var screens = new ClubScreens();
        var editor = OpenEditor(screens);

        // List positions turn into numbers one higher: shape 1 gives 2, pattern 3 gives 4, emblem
        // 6 gives 7. Colour cells 40, 3 and 12 give colours 10, 51 and 3.
        editor._shapes[1].InternalToggle();
        editor._textures[3].InternalToggle();
        editor._color1Toggle[40].InternalToggle();
        editor._color2Toggle[3].InternalToggle();
        editor._icons[6].InternalToggle();
        editor._color3Toggle[12].InternalToggle();

        Assert.Equal("2_4_10_51_7_3", editor.GetFiugre());
        Assert.Equal((2, 4, 7), (editor._clubIcon!._kIndex, editor._clubIcon._di2Index, editor._clubIcon._logoIndex));
        Assert.Equal(CfgManager.Instance.AllClubIconData.ClubIconColors[51], editor._clubIcon._di2Color);
    }

    [Fact]
    public void Another_shape_keeps_the_other_choices_and_the_pattern_row_previews_the_new_shape()
    {
        using var screens = new ClubScreens();
        var editor = OpenEditor(screens);
        // A pattern other than the one the new shape might bring is picked first, so a reset on
        // changing the shape would show up in the comparison.
        editor._textures[2].InternalToggle();
        var before = editor.GetFiugre().Split('_');

        editor._shapes[3].InternalToggle();

        var after = editor.GetFiugre().Split('_');
        Assert.Equal("4", after[0]);
        Assert.Equal(before[1..], after[1..]);
        // Only active pattern toggles are checked; their small previews must be redrawn with shape
        // 4, or the row would still show the old outline.
        Assert.All(editor._textures.Where(t => t.GameObject.ActiveSelf), t =>
            Assert.Equal(4, t.GameObject.Children[0].GetComponent<UIClubIcon>()!._kIndex));
    }

    /// <summary>
    /// The cells shown here fit four columns of 17 colours, filled row by row: colour = (cell % 4)
    /// * 17 + cell / 4. Cell 9 is row 2 of column 1, so 17 + 2 = 19; cell 67 is row 16 of column 3,
    /// so 51 + 16 = 67.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 19)]
    [InlineData(67, 67)]
    [InlineData(4, 1)]
    public void A_palette_cell_counts_down_its_column_and_picks_along_the_band(int cell, int colour)
    {
        using var screens = new ClubScreens();
        var editor = OpenEditor(screens);

        editor._color1Toggle[cell].InternalToggle();

        // The object name must stay the cell index, because the random logo test parses it back to
        // find the colour.
        Assert.Equal(cell.ToString(), editor._color1Toggle[cell].GameObject.Name);
        Assert.Equal(colour, editor._diColor);
        Assert.Equal(CfgManager.Instance.AllClubIconData.ClubIconColors[colour], editor._color1Toggle[cell].GameObject.Children[0].GetComponent<Vantrel.Engine.UI.Image>()!.Color);
    }

    [Fact]
    public void Emblem_pages_run_to_the_last_partial_page_and_back()
    {
        using var screens = new ClubScreens();
        var editor = OpenEditor(screens);
        // With ten emblems to a page, 25 emblems make pages 0 to 2, and the last holds five.
        Assert.Equal(25, editor._logoCount);
        Assert.False(editor._btnLastIcons!.Interactable);
        Assert.True(editor._btnNextIcons!.Interactable);

        editor._btnNextIcons.Press();
        // Turning the page also selects its first emblem: page 1 starts at 1 * 10 + 1 = 11.
        Assert.Equal((1, 11), (editor._logoCurrentGroup, editor._logoIndex));
        editor._btnNextIcons.Press();
        Assert.Equal(2, editor._logoCurrentGroup);
        Assert.Equal([true, true, true, true, true, false, false, false, false, false], editor._icons.Select(i => i.GameObject.ActiveSelf));
        Assert.Equal(21, editor._icons[0].GameObject.Children[0].GetComponent<UIClubIcon>()!._logoIndex);
        Assert.False(editor._btnNextIcons.Interactable);

        // A further press on the last page must leave the page number at 2.
        editor._btnNextIcons.Press();
        Assert.Equal(2, editor._logoCurrentGroup);
        editor._btnLastIcons.Press();
        editor._btnLastIcons.Press();
        Assert.Equal(0, editor._logoCurrentGroup);
        Assert.Equal(1, editor._icons[0].GameObject.Children[0].GetComponent<UIClubIcon>()!._logoIndex);
        Assert.False(editor._btnLastIcons.Interactable);
        Assert.True(editor._btnNextIcons.Interactable);
    }

    [Fact]
    public void The_random_logo_stays_on_the_current_page_and_matches_the_lit_toggles()
    {
        using var screens = new ClubScreens();
        var editor = OpenEditor(screens);
        // Moving to page 1 first narrows the draw to emblems 11 to 20; from page 0 the range check
        // below would fail.
        editor._btnNextIcons!.Press();
        // A fixed seed makes the thirty draws the same on every run.
        GlobalRandom.SetSeed(3);
        for (var i = 0; i < 30; i++)
        {
            editor._btnRandom!.Press();

            Assert.InRange(editor._logoIndex, 11, 20);
            Assert.Equal(editor._logoIndex, editor._clubIcon!._logoIndex);
            Assert.Single(editor._shapes, t => t.IsOn);
            Assert.True(editor._shapes[editor._kIndex - 1].IsOn);
            // Emblem numbers go back to a toggle on the page this way: emblem 17 gives (17 - 1) %
            // 10 = 6.
            Assert.True(editor._icons[(editor._logoIndex - 1) % 10].IsOn);
            Assert.Single(editor._color1Toggle, t => t.IsOn);
            Assert.Equal(editor._diColor, UICreateClubIcon.CellColor(int.Parse(editor._color1Toggle.Single(t => t.IsOn).GameObject.Name)));
        }
    }

    /// <summary>
    /// The counts 20 and 10 guard the exact multiples, where a plain division by ten would add an
    /// empty page.
    /// </summary>
    [Theory]
    [InlineData(25, 2)]
    [InlineData(20, 1)]
    [InlineData(10, 0)]
    [InlineData(3, 0)]
    public void The_last_emblem_page_follows_the_emblem_count(int emblems, int lastPage)
    {
        var editor = new UICreateClubIcon { _logoCount = emblems };

        Assert.Equal(lastPage, editor.LastPage);
    }
}
