/*
 * Runs the club creation screen inside ClubScreens, typing into its fields and pressing its
 * buttons as a player would. The screen has two steps: the first takes name, finance level and
 * place, the second the logo, and OK and Cancel move between them. A name is cleaned as it is
 * entered, and the result decides the error text and whether OK can be pressed. A second OK starts
 * the game with the choices made.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class ClubCreationTests
{
    /// <summary>
    /// The limit is 16 UTF-16 units, or 10 once the name holds a Chinese character, so 龙 keeps nine
    /// letters beside it. An emoji takes two units: nine of them are cut to eight, and fifteen
    /// letters plus one emoji lose the whole emoji, since half a pair would be broken text. Blanks
    /// are removed with a message, invisible and control characters without one. Markup counts as
    /// ordinary letters.
    /// </summary>
    [Theory]
    [InlineData("Red Dragons", "RedDragons", UICreateClub.NoSpacesKey)]
    [InlineData("TwelveLetter", "TwelveLetter", null)]
    [InlineData("SixteenLettersAB", "SixteenLettersAB", null)]
    [InlineData("SeventeenLettersA", "SeventeenLetters", UICreateClub.NameTooLongKey)]
    [InlineData("龙abcdefghijk", "龙abcdefghi", UICreateClub.NameTooLongKey)]
    [InlineData("龙 虎\t队", "龙虎队", UICreateClub.NoSpacesKey)]
    [InlineData("Evil\u202Egnp.exe", "Evilgnp.exe", null)]
    [InlineData("A\u200B\u2066B\u0007\u2028C", "ABC", null)]
    [InlineData("<color=red>X</color>", "<color=red>X</co", UICreateClub.NameTooLongKey)]
    [InlineData("😀😀😀😀😀😀😀😀😀", "😀😀😀😀😀😀😀😀", UICreateClub.NameTooLongKey)]
    [InlineData("abcdefghijklmno😀", "abcdefghijklmno", UICreateClub.NameTooLongKey)]
    public void Names_lose_their_blanks_and_are_cut_to_their_limit_and_the_field_says_why(string typed, string kept, string? why)
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();

        screens.Type(typed);

        Assert.Equal(kept, create._name!.Text);
        Assert.Equal(why != null, create._nameError!.ActiveSelf);
        if (why != null)
        {
            Assert.Equal(UIText.GetText(why), create._nameError.GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        }
        // A shortened or cleaned name is still usable, so the message is only a hint and OK stays
        // open.
        Assert.True(create._nameOK!.ActiveSelf);
        Assert.True(create._btnOK!.Interactable);
    }

    [Theory]
    [InlineData("   ")]
    [InlineData("\u202E\u3000\u200B\u00A0")]
    public void A_blank_name_becomes_empty_leaves_the_step_closed_and_says_why(string blank)
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();
        var error = create._nameError!.GetComponent<Vantrel.Engine.UI.Label>()!;
        Assert.True(create._nameError.ActiveSelf);
        Assert.Equal(UIText.GetText(UICreateClub.NameEmptyKey), error.Text);
        // Brings up another message first, so that finding the empty-name text again below proves
        // that it was set anew.
        screens.Type("SeventeenLettersA");
        Assert.Equal(UIText.GetText(UICreateClub.NameTooLongKey), error.Text);

        create._name!.Text = blank;
        create._btnOK!.Press();

        Assert.Equal(string.Empty, create._name.Text);
        Assert.False(create._nameOK!.ActiveSelf);
        Assert.True(create._nameError.ActiveSelf);
        Assert.Equal(UIText.GetText(UICreateClub.NameEmptyKey), error.Text);
        Assert.False(create._btnOK.Interactable);
        Assert.Equal(1, create.step);
    }

    [Theory]
    [InlineData("admin")]
    [InlineData("ADMIN")]
    public void A_refused_name_is_replaced_by_the_warning_and_the_step_stays(string refused)
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();
        screens.Type(refused);

        create._btnOK!.Press();

        Assert.Equal(1, create.step);
        // The warning lands in the name field, where blanks are dropped and the length is limited.
        // Only its first eight characters without spaces are therefore compared.
        Assert.StartsWith(UIText.GetText("STRINGS.UI.LOGIN.CONTAINSENSITIVE").Replace(" ", "")[..8], create._name!.Text);
        Assert.False(create._createClubIcon!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The level starts at 1. Forward goes from 1 to 2 and then wraps to 0, backward from 1 to 0
    /// and then wraps to 2.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 2)]
    [InlineData(true, 2, 0)]
    [InlineData(false, 1, 0)]
    [InlineData(false, 2, 2)]
    public void The_finance_arrows_cycle_through_the_three_levels(bool forward, int presses, int level)
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();

        for (var i = 0; i < presses; i++)
        {
            (forward ? create._btnFinanceNext : create._btnFinanceLast)!.Press();
        }

        Assert.Equal(level, create.financeIndex);
        Assert.Equal(UIText.GetText(new[] { "STRINGS.UI.CREATECLUB.FINANCE_POOR", "STRINGS.UI.CREATECLUB.FINANCE_NORMAL", "STRINGS.UI.CREATECLUB.FINANCE_RICH" }[level]), create.financeText!.Text);
    }

    [Fact]
    public void The_place_lists_start_on_asia_and_china_and_follow_the_continent()
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();
        Assert.Equal("Asia", CfgManager.Instance._continents[create._Continent!.Value]);
        Assert.Equal(EMNation.CHN, create._nations[create._Nation!.Value].nation);
        Assert.Equal(create._regions, create._Region!.Options.Select(o => o.Text));

        var europe = CfgManager.Instance._continents.IndexOf("Europe");
        // Setting the value acts like a choice by the player and rebuilds the nation and region
        // lists.
        create._Continent.Value = europe;

        Assert.All(create._nations, n => Assert.Equal("Europe", n.continent));
        // The selection returns to the first entry, because the old index belonged to another
        // continent's list.
        Assert.Equal(0, create._Nation.Value);
        Assert.Equal(create._nations.Select(n => n.Nation), create._Nation.Options.Select(o => o.Text));
        Assert.Equal(CfgManager.Instance.GetNationRegions(create._nations[0].nation), create._regions);
    }

    [Fact]
    public void Back_and_next_keep_the_choices_and_the_logo_the_player_edited()
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();
        screens.Type("Lions");
        create._btnFinanceNext!.Press();
        create._btnOK!.Press();
        screens.Step();
        var editor = create._createClubIcon!;
        // The remainder keeps the index inside the array when _kIndex equals the number of shapes:
        // with 6 shapes and _kIndex 6 it picks toggle 0.
        editor._shapes[(editor._kIndex % editor._shapes.Length)].IsOn = true;
        editor._btnNextIcons!.Press();
        // Figure and page are noted after the edits. The page is compared as well because the
        // figure does not tell which group of emblems was open.
        var edited = editor.GetFiugre();
        var page = editor._logoCurrentGroup;

        // Several rounds are made so that a choice which is lost or shifts only on a later return
        // is also caught.
        for (var i = 0; i < 3; i++)
        {
            create._btnCancel!.Press();
            Assert.Equal((1, "Lions", 2), (create.step, create._name!.Text, create.financeIndex));
            Assert.False(create._btnCancel.GameObject.ActiveSelf);
            create._btnOK.Press();
            screens.Step();
            Assert.Equal((edited, page), (editor.GetFiugre(), editor._logoCurrentGroup));
        }
    }

    [Fact]
    public void Each_started_game_counts_once_on_the_device()
    {
        using var screens = new ClubScreens();
        var create = screens.OpenCreateClub();
        screens.Type("Lions");
        // The first OK leads to the logo step, the second starts the game, and only one start may
        // be counted.
        create._btnOK!.Press();
        create._btnOK.Press();
        screens.WaitForLeagueChoice();

        Assert.Equal(1, screens.Ui.World.Preferences.GetInt(UICreateClub.CreateGameCountKey));
        Assert.Equal(EMGameType.MOBA, screens.Game._newData.gameType);
        Assert.Equal(GameConst.TutorialAvaliable(), screens.Game._newData.tutorial);
        // The place lists were not touched, so the nation is the one preselected on opening.
        Assert.Equal(EMNation.CHN, screens.Game._newData.nation);
    }
}
