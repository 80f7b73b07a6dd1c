/*
 * Checks how UIClubIcon turns a figure string into four layers: the frame _kuang, the plates _di
 * and _di2, and the emblem _logo. Each test builds the widget in a booted UiWorld, which supplies
 * the sprites and the colour table. The widget remembers its last shape, pattern, emblem and
 * colours, so many tests show a valid figure first and then look at what a second call changes or
 * keeps. The last two tests check random figures and those of the default clubs against the limits
 * in the icon data.
 */
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.ui;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens;

public class ClubIconTests
{
    private static UIClubIcon Icon(UiWorld ui) => ui.Make<UIClubIcon>("UIPrefabs/Club/UIClubIcon");

    private static Color ColorAt(int index) => CfgManager.Instance.AllClubIconData.ClubIconColors[index];

    private static string Sprites(UIClubIcon icon) =>
        string.Join(" ", icon._kuang!.Sprite?.Name, icon._di!.Sprite?.Name, icon._di2!.Sprite?.Name, icon._logo!.Sprite?.Name);

    /// <summary>
    /// The order is frame, first plate, second plate, emblem; the expected arrays below are read in
    /// that order.
    /// </summary>
    private static bool[] Shown(UIClubIcon icon) =>
        [icon._kuang!.GameObject.ActiveSelf, icon._di!.GameObject.ActiveSelf, icon._di2!.GameObject.ActiveSelf, icon._logo!.GameObject.ActiveSelf];

    /// <summary>
    /// The parts are shape, pattern, first plate colour, second plate colour, emblem and emblem
    /// colour. So 3_5_12_40_25_7 takes frame 3, pattern 5 on the second plate, colours 12 and 40
    /// for the plates, and emblem 25 in colour 7. The frame stays white. A seventh part is ignored.
    /// </summary>
    [Theory]
    [InlineData("3_5_12_40_25_7")]
    [InlineData("3_5_12_40_25_7_9")]
    public void A_built_figure_picks_the_four_sprites_and_the_three_tints(string figure)
    {
        using var ui = new UiWorld(boot: true);
        var icon = Icon(ui);

        icon.ShowIcon(figure);

        Assert.Equal("clubicon_kuang3 clubicon_kuang3_di1 clubicon_kuang3_di2_5 clubicon_logo25", Sprites(icon));
        Assert.Equal([true, true, true, true], Shown(icon));
        Assert.Equal((Color.White, ColorAt(12), ColorAt(40), ColorAt(7)), (icon._kuang!.Color, icon._di!.Color, icon._di2!.Color, icon._logo!.Color));
    }

    /// <summary>
    /// The cases are five parts instead of six, a picture name with its ending in capitals, and the
    /// colour indexes 68 and -1, both refused.
    /// </summary>
    [Theory]
    [InlineData("1_1_0_0_1")]
    [InlineData("team.PNG")]
    [InlineData("1_1_0_68_1_0")]
    [InlineData("1_1_-1_0_1_0")]
    public void A_malformed_figure_is_an_error_that_changes_nothing(string figure)
    {
        using var ui = new UiWorld(boot: true);
        var icon = Icon(ui);
        // A valid figure comes first, so that a partly applied bad one would show up as a
        // difference.
        icon.ShowIcon("2_2_3_4_5_6");
        var before = (Sprites(icon), icon._diColor, icon._kIndex);

        icon.ShowIcon(figure);

        Assert.Equal(before, (Sprites(icon), icon._diColor, icon._kIndex));
        Assert.Single(ui.Errors);
    }

    /// <summary>
    /// The second case shows that .png need not stand at the end of the name.
    /// </summary>
    [Theory]
    [InlineData("team.png")]
    [InlineData("a.png.bak")]
    public void A_picture_figure_shows_only_the_background_layer_untinted(string figure)
    {
        using var ui = new UiWorld(boot: true);
        var icon = Icon(ui);
        icon.ShowIcon("2_2_3_4_5_6");

        icon.ShowIcon(figure);

        Assert.Equal([false, true, false, false], Shown(icon));
        Assert.Equal(Color.White, icon._di!.Color);
        // The plate's sprite is still that of the figure before; the call itself changes only
        // visibility and tint.
        Assert.Equal("clubicon_kuang2_di1", icon._di.Sprite?.Name);
        Assert.Equal(2, icon._kIndex);
    }

    [Fact]
    public void An_emblem_preview_keeps_the_plate_and_a_later_shape_shows_every_layer_again()
    {
        using var ui = new UiWorld(boot: true);
        var icon = Icon(ui);
        icon.ShowIcon("2_2_3_4_5_6");

        // The preview hides the frame and the second plate but leaves the first plate in its
        // colour 3.
        icon.ShowLogo(9);
        Assert.Equal([false, true, false, true], Shown(icon));
        Assert.Equal(ColorAt(3), icon._di!.Color);

        icon.ShowIconKuang(4);
        Assert.Equal([true, true, true, true], Shown(icon));
        // Shape 4 is new, pattern 2 comes from the first figure, and emblem 9 from the preview,
        // which replaced the figure's 5.
        Assert.Equal("clubicon_kuang4 clubicon_kuang4_di1 clubicon_kuang4_di2_2 clubicon_logo9", Sprites(icon));
        Assert.Equal(ColorAt(4), icon._di2!.Color);
    }

    [Fact]
    public void A_crest_given_a_caption_names_the_club_there_as_typed()
    {
        using var ui = new UiWorld(boot: true);
        // The caption is attached in the set-up callback, since the plain prefab is made without
        // one here.
        var icon = ui.Make<UIClubIcon>("UIPrefabs/Club/UIClubIcon", i => i._caption = UiParts.Add<Label>(i.GameObject, "Caption", (_, _) => { }));

        icon.ShowIcon(new EMClub { _data = { id = 17, name = "<b>Evil</b>", figure = "1_1_0_0_1_0" } });

        Assert.Equal("<b>Evil</b>", icon._caption!.PlainText);
    }

    [Fact]
    public void A_club_shows_its_logo_and_its_name_as_typed_never_as_markup()
    {
        using var ui = new UiWorld(boot: true);
        var icon = ui.Make<UIClubIcon>("UIPrefabs/Club/UIClubIcon", i =>
        {
            i._name = UiParts.Add<Label>(i.GameObject, "Name", (_, _) => { });
            i._linkName = UiParts.Add<RichTextLabel>(i.GameObject, "Link", (_, _) => { });
        });
        var club = new EMClub { _data = { id = 17, name = "<color=red>Evil</color>", figure = "1_1_0_0_1_0" } };

        icon.ShowIcon(club);

        Assert.Equal("<color=red>Evil</color>", icon._name!.PlainText);
        // This label does read markup, because the link needs it. The name's angle brackets are
        // therefore escaped, while the club's id goes into the link target.
        Assert.Equal("<link=\"ai_club:17\">&lt;color=red&gt;Evil&lt;/color&gt;</link>", icon._linkName!.Text);
        Assert.True(icon.GameObject.ActiveSelf);
        Assert.Equal("clubicon_logo1", icon._logo!.Sprite?.Name);
    }

    [Fact]
    public void No_club_hides_the_widget_and_a_club_without_figure_keeps_the_layers()
    {
        using var ui = new UiWorld(boot: true);
        var icon = Icon(ui);
        icon.ShowIcon("2_2_3_4_5_6");

        // A club without a figure leaves the earlier layers as they were, whereas a null club
        // hides the whole widget.
        icon.ShowIcon(new EMClub { _data = { name = "Plain" } });
        Assert.Equal("clubicon_kuang2", icon._kuang!.Sprite?.Name);

        // The cast selects the overload for clubs; a bare null would fit the string overload too.
        icon.ShowIcon((EMClub?)null);
        Assert.False(icon.GameObject.ActiveSelf);
    }

    [Fact]
    public void Random_figures_stay_in_range_and_follow_the_colour_bands()
    {
        using var ui = new UiWorld(boot: true);
        var data = CfgManager.Instance.AllClubIconData;
        // A fixed seed makes the 400 draws the same on each run, so a failure can be repeated.
        GlobalRandom.SetSeed(5);
        for (var i = 0; i < 400; i++)
        {
            var parts = UIClubIcon.GetRandomIcon().Split('_').Select(int.Parse).ToArray();
            var (shape, pattern, a, b, emblem, c) = (parts[0], parts[1], parts[2], parts[3], parts[4], parts[5]);
            Assert.InRange(shape, 1, data.ClubIconShapeCount);
            Assert.InRange(pattern, 1, data.ClubIconTextureCount);
            Assert.InRange(emblem, 1, data.ClubIconLogoCount);
            Assert.InRange(a, 0, data.ClubIconColors.Count - 1);
            // Colours come in bands of 17, and the position of the first colour within its band
            // limits the other two. For a = 20 the position is 3, so b must lie in 34 to 50 and c
            // below 34. For a = 18 it is 1, so b is below 34 and c in 34 to 50. Positions without
            // a case of their own give 0 for both.
            switch (a % 17)
            {
                case 0:
                    Assert.True(b < 17 && c is >= 34 and < 51);
                    break;
                case 1:
                    Assert.True(b < 34 && c is >= 34 and < 51);
                    break;
                case 3:
                    Assert.True(b is >= 34 and < 51 && c < 34);
                    break;
                case 4:
                    Assert.True(b is >= 34 and < 51 && c < 17);
                    break;
                default:
                    Assert.Equal((0, 0), (b, c));
                    break;
            }
        }
    }

    [Fact]
    public void The_default_worlds_clubs_have_whole_and_varied_logos()
    {
        using var ui = new UiWorld(boot: true);
        var data = CfgManager.Instance.AllClubIconData;
        var figures = CfgManager.Instance.AllClubs.AllClubData.Values.Select(c => c.figure).ToList();

        foreach (var figure in figures)
        {
            var logo = UIClubIcon.ParseFigure(figure);
            // Parsing alone is not enough: the part count and the upper limits are checked here
            // too, with the figure as the failure message.
            Assert.True(logo is { } l && figure.Split('_').Length == 6 && l.Shape <= data.ClubIconShapeCount && l.Pattern <= data.ClubIconTextureCount
                && l.Emblem <= data.ClubIconLogoCount, figure);
        }
        // More than nine tenths of the figures must differ: of 200 clubs, at least 181 distinct
        // ones.
        Assert.True(figures.Distinct().Count() > figures.Count * 9 / 10, "most clubs look alike");
        // Index 4 is the emblem; more than half of the available emblems have to occur.
        Assert.True(figures.Select(f => f.Split('_')[4]).Distinct().Count() > data.ClubIconLogoCount / 2, "few emblems are used");
    }
}
