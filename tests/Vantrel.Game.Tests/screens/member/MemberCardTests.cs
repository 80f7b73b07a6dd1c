/*
 * Covers the member card and the member screen that holds it: which panels appear for an own
 * member, another club's member and a free agent, how much is revealed at each degree of
 * knowledge, and how the screen behaves on the UI stack. The tests use a MemberScreenCareer, open
 * members through it and read the card's parts directly. Opening another member reuses the same
 * card, so a panel left over from the previous member would be noticed. Values set on a member by
 * hand must be in place before the open or refresh that draws them.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Member;

public class MemberCardTests
{
    /// <summary>
    /// A missing part counts as inactive. ActiveInHierarchy also needs the parents to be active, so
    /// a panel inside a hidden tab is reported as not shown.
    /// </summary>
    private static bool Active(Component? part) => part != null && part.GameObject.ActiveInHierarchy;

    [Fact]
    public void One_card_shows_an_own_member_another_clubs_member_and_a_free_agent_with_their_own_panels()
    {
        using var career = new MemberScreenCareer();
        var other = career.Other;

        career.Open(career.Own);
        // The card is fetched once and kept, so the later checks also prove that the same object
        // is redrawn for each member.
        var card = career.Card;
        Assert.True(Active(card._contractSelf));
        Assert.False(Active(card._contract));
        Assert.False(card._investigateGO!.ActiveSelf);
        Assert.Same(career.Own, card.Member);

        career.Open(other);
        Assert.Same(other, card.Member);
        Assert.False(Active(card._contractSelf));
        Assert.True(Active(card._contract));
        Assert.True(card._investigateGO!.ActiveSelf);
        Assert.Equal(other.GetClub()!._data.name, card._contract!._teamName!.Text);
        Assert.False(card._contract._freeAgent!.GameObject.ActiveSelf);

        // A free agent uses the same contract panel as another club's member, but without a team
        // icon, listing tip or salary limit.
        var free = career.FreeAgent();
        career.Open(free);
        Assert.True(Active(card._contract));
        Assert.True(card._contract._freeAgent!.GameObject.ActiveSelf);
        Assert.False(card._contract._teamIcon!.GameObject.ActiveSelf);
        Assert.False(card._contract._listingTip!.GameObject.ActiveSelf);
        Assert.Equal(string.Empty, card._contract._contractSalaryLimit!.Text);
        Assert.True(career.Screens.Career.Errors.Count == 0, string.Join("\n", career.Screens.Career.Errors));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0.6f)]
    [InlineData(1f, 1f)]
    public void Every_panel_of_another_clubs_member_keeps_to_the_knowledge_fog(float current, float potential)
    {
        using var career = new MemberScreenCareer();
        var member = career.Other;
        member._knowledgeCurrent = current;
        member._knowledgePotential = potential;
        // The expected results follow the combined value the member reports, not the two inputs
        // directly.
        var knowledge = member.Knowledge;

        career.Open(member);
        var card = career.Card;
        var unknown = UIText.GetText("STRINGS.UI.STAFF_DETAIL.UNKNOWN");
        var values = card._attribute!._abilityValues.Select(v => v.Text).ToList();
        if (knowledge == 0f)
        {
            Assert.All(values, v => Assert.Equal(unknown, v));
        }
        else if (knowledge == 1f)
        {
            Assert.All(values, v => Assert.Matches(@"^\d+", v));
        }
        else
        {
            // At partial knowledge an ability is shown as a range such as 12-15 unless its index
            // is among the clear ones. Counting the texts that are not ranges must therefore give
            // the number of clear abilities.
            Assert.Equal(member.AbilityClearIndex.Count, values.Count(v => !System.Text.RegularExpressions.Regex.IsMatch(v, @"^\d+-\d+$")));
        }
        Assert.Equal(knowledge == 0f, !card._abilityAndStates!._potential!.GameObject.ActiveSelf);
        Assert.Equal(knowledge == 0f, !card._evalution!._currentRating!.GameObject.ActiveSelf);
        // The characteristics and the relation button open up at half knowledge, whereas the
        // salary limit and player value need full knowledge.
        Assert.Equal(knowledge >= 0.5f, !card._characteristic!._characteristicUnknown!.ActiveSelf);
        var contract = card._contract!;
        Assert.Equal(knowledge == 1f, contract._contractSalaryLimit!.Text != UIText.GetText("STRINGS.UI.CONTRACTPLAYER.UNKNOWNCONTRACT"));
        Assert.Equal(knowledge == 1f, !contract._playervalue!.Text.EndsWith(unknown, StringComparison.Ordinal));
        // The cast drops the fraction, so a knowledge of 0.999 would read 99% and only full
        // knowledge reads 100%.
        Assert.Equal(((int)(knowledge * 100f)) + "%", card._investigate!._progressText!.Text);
        Assert.Equal(knowledge >= 0.5f, card._investigate._btnRelation!.Interactable);
    }

    [Fact]
    public void Every_redraw_returns_the_card_to_its_overview_tab()
    {
        using var career = new MemberScreenCareer();
        career.Open(career.Own);
        var card = career.Card;

        // Leaves the overview first, so that the refresh has a tab change to undo.
        card._abilityToggle!.InternalToggle();
        Assert.True(card._infoGo!.ActiveSelf);
        Assert.False(card._overviewGO!.ActiveSelf);

        career.UI.RefreshActiveUI();
        Assert.True(card._overviewGO.ActiveSelf);
        Assert.False(card._infoGo.ActiveSelf);
        Assert.True(card._overViewToggle!.IsOn);
    }

    [Fact]
    public void The_member_screen_replaces_its_member_in_place_and_redirects_staff_ids()
    {
        using var career = new MemberScreenCareer();
        var ui = career.UI;
        career.Open(career.Own);
        // Measured with the member screen already open: showing a second member must swap the
        // content without adding a stack entry.
        var depth = ui.StackUI.Count;

        var screen = career.Open(career.Other);
        Assert.Equal(depth, ui.StackUI.Count);
        Assert.Same(career.Other, screen.member);

        // Text that is not a number cannot name a member, so the current one stays.
        ui.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, ["not a number"]);
        Assert.Same(career.Other, screen.member);

        screen.BtnClose();
        Assert.False(screen.GameObject.ActiveSelf);
        // With true as the second argument the command must not bring up the member screen, which
        // was closed just before.
        ui.Command(UIOperation.ShowStack, UIModelName.TeamMember, UIManager.CanvasType.normal, [7, true]);
        Assert.False(screen.GameObject.ActiveSelf);
        // Opening and closing another screen exposes a member screen left on the stack, because
        // closing the top one would bring it back.
        career.Screens.Open<UICompetitionDetail>(UIModelName.CompetitionDetail);
        ui.Command(UIOperation.HideStack, UIModelName.CompetitionDetail, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.DoesNotContain(screen, ui.StackUI);
    }

    [Fact]
    public void A_refresh_redraws_the_member_screen_under_a_screen_opened_over_it_without_bringing_it_forward()
    {
        using var career = new MemberScreenCareer();
        var ui = career.UI;
        var member = career.Own;
        var screen = career.Open(member);
        career.Screens.Open<UICompetitionDetail>(UIModelName.CompetitionDetail);
        var depth = ui.StackUI.Count;
        // The name is changed in the data only, so the label can show it only if the covered
        // screen is really redrawn.
        member._data.nickName = "Renamed";

        ui.RefreshActiveUI();

        // An unchanged depth and the competition screen still being current show that the redraw
        // did not reopen the member screen on top.
        Assert.Equal(depth, ui.StackUI.Count);
        Assert.IsType<UICompetitionDetail>(ui.CurrentUI);
        Assert.Equal("Renamed", screen._item!._baseinfo!._nickname!.Text);
        ui.Command(UIOperation.HideStack, UIModelName.CompetitionDetail, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        Assert.Same(screen, ui.CurrentUI);
    }
}
