/*
 * Checks which advice the advice screen shows and where pressing a row leads, using a career
 * started in ShellFixture. Each test puts the game into a known state and calls Open, which works
 * out the rows from that state, then reads the active rows and presses one. Changing the state and
 * calling Open again on the same screen shows that the rows follow the game and keep nothing from
 * the previous opening.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Advice;

public class AdviceScreenTests
{
    [Fact]
    public void A_members_row_shows_his_most_pressing_advice_and_leads_to_his_dialog()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Advice");
        var game = shell.Game;
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[1];
        // Gives one member two reasons for advice: a discontent on hold with three days to wait,
        // and a pending dialog event. The dialog has to win while both exist.
        var waiting = member.GetDiscontent(EventEmotionType.MatchAmount, 0);
        waiting.ChangeToWaitAndSee();
        waiting.waitTime = 3;
        game._dialogEventManager.SendPotentialBreakFail(member._data.id, 0);
        var screen = shell.Screen<UIGameAdvise>(UIModelName.GameAdvise);

        screen.Open(new List<object?>());

        var row = screen._playerAdvises.Single(r => r.GameObject.ActiveSelf);
        Assert.Same(member, row.Member);
        Assert.Equal(EMGameAdvise.AdviseType.PlayerDialog, row.Advise!._adviseType);
        Assert.Equal("STRINGS.HINT.GAMEADVISE.PLAYERDIALOG", row._hint!._content);
        row._btnClick!.Press();
        // The dialog is looked for only after a host step has followed the press.
        shell.Host.Step();
        Assert.True(shell.Shown(UIModelName.DialogSystem, UIManager.CanvasType.top));

        // With the dialog event gone, the waiting discontent is the next reason, and its three
        // days appear in the row's tip.
        game._dialogEventManager._dialogEvents.Clear();
        screen.Open(new List<object?>());
        Assert.Equal(EMGameAdvise.AdviseType.PlayerWaitToSee, row.Advise!._adviseType);
        Assert.Equal(UIFacilityProgress.DaysText(3), row._tipText!.Text);
        Assert.True(row._tipText.GameObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void Club_advice_takes_a_row_each_and_its_group_hides_without_any()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Advice");
        var game = shell.Game;
        // A huge fund keeps money from holding back the building advice, while a quarter of the
        // maximum leaves room for additions before a long overflows.
        game._finance._circulatingFund = long.MaxValue / 4;
        game._roomBuilding = 0;
        game._staffManager._coachRecruitTime = 0;
        // A nonzero recruit time keeps the observer out of the advice, so only the building and
        // possibly the coach are left to count.
        game._staffManager._observerRecruitTime = 5;
        var screen = shell.Screen<UIGameAdvise>(UIModelName.GameAdvise);

        screen.Open(new List<object?>());

        var shown = screen._clubAdvises.Where(r => r.GameObject.ActiveSelf).ToList();
        // Building advice is certain here, but the coach's row depends on CanRecruitCoach, so the
        // expected count asks the same property.
        var expected = game._staffManager.CanRecruitCoach ? 2 : 1;
        Assert.Equal(expected, shown.Count);
        Assert.Equal(EMGameAdvise.AdviseType.ClubFacilityBuild, shown[0]._advise!._adviseType);
        Assert.All(shown, r => Assert.Same(game.GetPlayerClub(), r._club));
        Assert.All(shown, r => Assert.Equal(game.GetPlayerClub()!._data.name, r._clubInfo!._name!.Text));
        Assert.Equal(shown[0].GameObject.Parent, shown[^1].GameObject.Parent);

        shown[0]._btnClick!.Press();
        shell.Host.Step();
        Assert.True(shell.Shown(UIModelName.Facility));
        shell.UI.ClearStackUI();

        // A room under construction removes the building advice and a running recruit time removes
        // the coach's. No club row is left, and the group two levels above the rows must hide.
        game._roomBuilding = (int)EMRoomType.HealthCenter;
        game._staffManager._coachRecruitTime = 5;
        screen.Open(new List<object?>());
        Assert.False(screen._clubAdvises[0].GameObject.Parent!.Parent!.ActiveSelf);
    }
}
