using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class ObserverAdvertTests
{
    [Fact]
    public void A_search_finished_by_a_watched_advert_ends_at_once_with_its_report()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Seek");
        var game = shell.Game;
        var observer = game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
        observer.SignUp(game.GetPlayerTeam()!._data.id, 2, null);
        observer.StartSeek();
        var mails = game.emailManager._email.Count;
        UIShell.ShowStack(UIModelName.StaffDetail, observer._data.id, 1);
        shell.Host.Step();
        var seek = shell.Screen<UIStaffDetail>(UIModelName.StaffDetail)._observer!._seek!;

        seek._adsBtn!.Press();
        shell.Host.Step();
        shell.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top).OnClickConfirm();
        shell.RunUntil(() => !observer.IsSeeking, 200);

        Assert.False(observer.IsSeeking);
        Assert.True(game.emailManager._email.Count > mails);
        Assert.True(shell.Shown(UIModelName.Dialog));
    }
}
