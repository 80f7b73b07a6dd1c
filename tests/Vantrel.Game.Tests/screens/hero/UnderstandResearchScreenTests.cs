/*
 * Covers the hero understanding research screen: spending held items to start a research, refusing
 * a member who is already researching, and adding a hero from the pool. Each test builds its own
 * career, puts items or a running research straight into the game's data and only then opens the
 * screen. Buttons are pressed through the screen's own parts in the order member, target hero,
 * level, confirm, since each choice decides what the next one offers. Results are read both from
 * the labels and from the member and research manager.
 */
using System.Globalization;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;
using static Vantrel.Game.Tests.Screens.Hero.HeroScreenControls;

namespace Vantrel.Game.Tests.Screens.Hero;

public class UnderstandResearchScreenTests
{
    private static Button ButtonOf(Vantrel.Engine.Scene.Component part) => part.GameObject.GetComponent<Button>()!;

    /// <summary>
    /// The first three configured heroes, read afresh on each use; an index names the same hero
    /// throughout a test because the configuration is not changed.
    /// </summary>
    private static List<int> Heroes => CfgManager.Instance.AllHeros.Champions.Keys.Take(3).ToList();

    private static string Id(int hero) => hero.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Adds one list entry per item, because the held amount is the number of matching entries. The
    /// hero is stored as invariant text in param, the form the assertions compare with.
    /// </summary>
    private static void Give(EMTeamMember member, int hero, int level, int count)
    {
        for (var i = 0; i < count; i++)
        {
            member.skillItems.Add(new EMTeamMember.MemberSkillItem { type = EMMobaUnderstandType.HeroSpecified, level = level, param = Id(hero) });
        }
    }

    private static UIHeroUnderstandResearch Open(ScreenCareer career, params object?[] argument) =>
        career.Open<UIHeroUnderstandResearch>(UIModelName.HeroUnderstandResearch, argument);

    [Fact]
    public void A_research_uses_up_exactly_the_needed_items_of_the_level_below_of_that_hero()
    {
        using var career = new ScreenCareer(days: 1);
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        var member = members[1];
        // Reaching level 3 uses items of level 2, so this is the exact amount handed out at level
        // 2 below.
        var needed = CfgManager.Instance.GetHeroUnderstandConsume(3);
        member.skillItems.Clear();
        // Besides the exact stock, the member gets items of another hero and of another level of
        // the same hero, so a research that took the wrong ones would show in the final counts.
        Give(member, Heroes[0], 1, 2);
        Give(member, Heroes[1], 2, needed);
        Give(member, Heroes[1], 1, 3);
        var screen = Open(career);
        Assert.Equal(UIText.GetText(UIHeroUnderstandResearch.MustSelectPlayer), screen._summary!.Text);

        Press(ButtonOf(screen._members[1]));
        Assert.Equal(new[] { Heroes[0], Heroes[1] }, screen.heroData);
        Press(ButtonOf(screen._targetUnderstand[1]));
        // Entry 0 aims at level 2 and draws on level 1 items. Three are held, fewer than
        // GetHeroUnderstandConsume(2) asks for, so the count is red and confirming is blocked.
        Press(ButtonOf(screen._avaliableUnderstand[0]));
        Assert.Equal("x <color=red>3</color> / " + CfgManager.Instance.GetHeroUnderstandConsume(2), screen._consumeText!.Text);
        Assert.False(screen._confirmBtn!.Interactable);
        Assert.Equal(UIText.GetText(UIHeroUnderstandResearch.Shortage), screen._confirmHint!._content);
        // Entry 1 aims at level 3, where the stock equals the need; having exactly enough must
        // already count as sufficient.
        Press(ButtonOf(screen._avaliableUnderstand[1]));
        Assert.Equal("x <color=green>" + needed + "</color> / " + needed, screen._consumeText.Text);
        var days = CfgManager.Instance.GetHeroUnderstandTime(3);
        Assert.Equal(string.Format(CultureInfo.InvariantCulture, UIText.GetText(UIHeroUnderstandResearch.CostTime), days), screen._summary.Text);
        Press(screen._confirmBtn);
        career.Career.Host.Step();

        var research = Assert.Single(career.Game._researchManager.researches);
        // The recorded material level is 2, one below the level being researched.
        Assert.Equal((member._data.id, days, 2, Id(Heroes[1])), (research.member, research.time, research.material[0].level, research.material[0].param));
        Assert.Equal(0, member.GetTargetHeroUnderstandCountByLevel(Heroes[1], 2));
        // The two items of the other hero and the three of level 1 must still be there.
        Assert.Equal((2, 3), (member.GetTargetHeroUnderstandCountByLevel(Heroes[0], 1), member.GetTargetHeroUnderstandCountByLevel(Heroes[1], 1)));
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_busy_member_cannot_be_chosen_even_when_the_screen_is_opened_for_him_and_the_refusal_is_shown()
    {
        using var career = new ScreenCareer(days: 1);
        var members = career.Game.GetPlayerTeam()!.GetAllTeamMember();
        // The running research is placed directly in the manager, before the screen opens, so that
        // opening already finds the member busy.
        career.Game._researchManager.researchesNew.Add(new EMResearchManager.ResearchNew { member = members[0]._data.id, time = 4, timeTotal = 4 });
        var screen = Open(career, members[0]._data.id);

        // An index of -1 means that no member is selected, although the id was passed as the
        // opening argument.
        Assert.Equal(-1, screen._selectMemberIndex);
        Assert.True(screen._members[0].GameObject.FindChild("busy")!.ActiveSelf);
        Assert.False(ButtonOf(screen._members[0]).Interactable);
        Assert.False(screen._members[1].GameObject.FindChild("busy")!.ActiveSelf);
        career.Career.Host.Step();
        var dialog = career.UI.GetUI<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.normal)!;
        Assert.True(dialog.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText(UIHeroSkillResearch.AlreadyResearching), dialog._content!.Text);
    }

    [Fact]
    public void A_hero_from_the_pool_is_added_once_with_nothing_held_and_the_add_button_follows_the_grid()
    {
        using var career = new ScreenCareer(days: 1);
        var member = career.Game.GetPlayerTeam()!.GetAllTeamMember()[2];
        member.skillItems.Clear();
        var screen = Open(career, member._data.id);
        // With one tile per row, the first hero added must push the add button down a whole row
        // instead of sideways, which the position check below relies on.
        screen._targetItemLineCount = 1;
        Assert.Empty(screen.heroData);
        var first = screen._targetUnderstand[0].GameObject.GetComponent<RectTransform>()!;
        // While the grid is empty the add button occupies the place of the first tile.
        Assert.Equal(first.AnchoredPosition, screen._targetAdd!.AnchoredPosition);

        Press(screen._targetAdd.GameObject.GetComponent<Button>());
        career.Career.Host.Step();
        var pool = career.UI.GetUI<UIMemberHeroPool>(UIModelName.MemberHeroPool, UIManager.CanvasType.top)!;
        Assert.True(pool.GameObject.ActiveSelf);
        // Closing the pool with 0 means no hero was chosen, so nothing may be added.
        pool._onCloseEvent!(0);
        Assert.Empty(screen.heroData);
        pool._onCloseEvent!(Heroes[2]);
        // The same hero is delivered a second time, now by calling the handler directly; the list
        // must still hold it once.
        screen.OnHeroPoolClose(Heroes[2]);
        Assert.Equal(new[] { Heroes[2] }, screen.heroData);
        Assert.Equal(0, screen._selectTargetIndex);
        // Y grows upwards, so one row down is the first tile's Y minus its height and the vertical
        // gap, compared to three decimals.
        Assert.Equal(first.AnchoredPosition.Y - first.Height - screen._targetGapVertical, screen._targetAdd.AnchoredPosition.Y, 3);
        Press(ButtonOf(screen._avaliableUnderstand[3]));
        Assert.StartsWith("x <color=red>0</color>", screen._consumeText!.Text);
        Assert.False(screen._confirmBtn!.Interactable);
    }
}
