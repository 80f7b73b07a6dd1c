/*
 * Plays a career up to its first cup match, opens the pre-match screen for it and compares the
 * round label of the cup tab, toggle 0, with the text the cup itself gives, tabs shown as two
 * spaces.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Career.Competitions;

public class PreMatchCupTabTests
{
    [Fact]
    public void The_cup_tab_names_the_cup_matchs_stage_and_round()
    {
        using var career = new ScreenCareer(days: 160);
        var match = career.Career.Stops.First(m => m._isCup);
        var cup = EMCup.GetCup(match._cupID)!;

        var screen = career.Open<UIPerGame>(UIModelName.PerGame, match, true);
        screen.AllToggles[0].IsOn = true;

        var round = screen._cupView!._round!.Text;
        Assert.Equal(cup.GetMatchRoundIndexStr(match).Replace("\t", "  "), round);
        Assert.StartsWith(UIText.GetText(cup.Const.phaseName[0]), round);
        Assert.DoesNotContain("Game", round);
    }
}
