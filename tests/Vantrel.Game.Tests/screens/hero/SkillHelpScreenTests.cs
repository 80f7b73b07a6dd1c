/*
 * Opens the skill restraint window on the top canvas and compares its sample tiles and help panel
 * with the hero table and the text table. Expected names are worked out from the configuration, so
 * the test follows the table, while the levels and text keys are fixed.
 */
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Hero;

public class SkillHelpScreenTests
{
    [Fact]
    public void The_restraint_window_shows_three_different_heroes_at_five_four_and_three_and_the_help_panel_its_samples()
    {
        using var career = new ScreenCareer(days: 1);
        var heroes = CfgManager.Instance.AllHeros.Champions;
        // The default table numbers its heroes from 101: the samples are the three smallest ids, never one twice.
        var expected = heroes.Keys.Order().Take(3).ToArray();
        // Guards the expectation itself: with fewer than three heroes the loop below would have
        // nothing valid to compare.
        Assert.Equal(3, expected.Distinct().Count());

        career.UI.Command(UIOperation.Show, UIModelName.HeroSkillRestraint, UIManager.CanvasType.top, UIManager.EmptyArgument);
        career.Career.Host.Step();
        var window = career.UI.GetUI<UIHeroSkillRestraint>(UIModelName.HeroSkillRestraint, UIManager.CanvasType.top)!;
        var detail = window._detail!;
        var tiles = new[] { detail._hero1!, detail._hero2!, detail._hero3! };
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal(UIText.GetText(CfgManager.Instance.CfgGetHeroData(expected[i])!.name), tiles[i]._name!.Text);
            // The levels fall as the ids rise: tiles 0, 1 and 2 show levels 5, 4 and 3.
            Assert.Equal(UIText.GetText("STRINGS.UI.MOBA_BP.HEROLEVEL" + (5 - i)), tiles[i]._level!.Text);
        }
        Assert.Equal(UIText.GetText(UIHeroSkillRestraint.Title), window._center!._title!.Text);

        var help = window.GameObject.GetComponentInChildren<UIHeroSkillDescription>()!;
        // The help panel takes the first hero in table order, whereas the tiles above go by sorted
        // id.
        var first = heroes.Values.First();
        Assert.Equal(UIText.GetText(first.name), help._hero1_1!._name!.Text);
        Assert.Equal("Lv 4", help._skillItem3_4!._level!.Text);
        Assert.Equal(UIText.GetText("word.heroskilldevelopcontent"), help._content2!.Text);

        window.Close();
        Assert.False(window.GameObject.ActiveSelf);
    }
}
