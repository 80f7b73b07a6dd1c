/*
 * Covers the two early ends of an observer's search from the staff detail screen: finishing it by
 * a watched advert and cancelling it. Both tests recruit a free observer, start his search and
 * open his page, then compare the search state and the number of mails with those before. An
 * advert brings the search to its result and sends mail, while a cancel sends none.
 */
using Vantrel.Game.Tests.Persistence.Ads;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class ObserverAdvertTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_search_is_finished_by_a_watched_advert_only_where_adverts_exist(bool adverts)
    {
        using var shell = new ShellFixture();
        if (adverts)
        {
            // Adverts are granted before the career starts; the career below then runs with them
            // available.
            TestAdverts.Grant(shell.Host);
        }
        shell.StartCareer("Seek");
        var game = shell.Game;
        // Needs someone neither recruited nor retired; First throws if the career has no such
        // observer.
        var observer = game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
        observer.SignUp(game.GetPlayerTeam()!._data.id, 2, null);
        observer.StartSeek();
        // Counted after signing up and starting, so mails from those steps do not affect the
        // comparison.
        var mails = game.emailManager._email.Count;
        UIShell.ShowStack(UIModelName.StaffDetail, observer._data.id, 1);
        shell.Host.Step();
        var seek = shell.Screen<UIStaffDetail>(UIModelName.StaffDetail)._observer!._seek!;

        Assert.Equal(adverts, seek._adsBtn!.GameObject.ActiveInHierarchy);
        if (!adverts)
        {
            // The button is hidden without adverts, so its action is called directly to show that
            // even then the search goes on.
            seek.AdsFinishSeek();
            shell.Host.Step();
            // This question is looked up on the top canvas, while the cancel question in the next
            // test is found without naming one.
            shell.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top).OnClickConfirm();
            shell.Host.Step(3);
            Assert.True(observer.IsSeeking);
            Assert.Equal(mails, game.emailManager._email.Count);
            return;
        }
        shell.Click(seek._adsBtn.GameObject);
        shell.Click(shell.Screen<UIDialog>(UIModelName.Dialog, UIManager.CanvasType.top)._btnConfirm!.GameObject);
        // The advert takes several steps to play out, so the shell runs until the search ends,
        // within a limit of 200.
        shell.RunUntil(() => !observer.IsSeeking, 200);

        Assert.True(game.emailManager._email.Count > mails);
        Assert.True(shell.Shown(UIModelName.Dialog));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Cancelling_a_search_asks_first_and_only_ok_ends_it(bool ok)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Cancel");
        var game = shell.Game;
        var observer = game._staff.Values.OfType<EMStaffObserver>().First(s => !game._staffManager.StaffIsRecruited(s._data.id) && !s.retire);
        observer.SignUp(game.GetPlayerTeam()!._data.id, 2, null);
        observer.StartSeek();
        var mails = game.emailManager._email.Count;
        UIShell.ShowStack(UIModelName.StaffDetail, observer._data.id, 1);
        shell.Host.Step();
        var seek = shell.Screen<UIStaffDetail>(UIModelName.StaffDetail)._observer!._seek!;

        shell.Click(seek._cancelBtn!.GameObject);
        var dialog = shell.Screen<UIDialog>(UIModelName.Dialog);
        // The question has to be up before either button is pressed, since the first click alone
        // must not end the search.
        Assert.Equal(UIText.GetText(UIStaffObserverSeek.CancelKey), dialog._content!.Text);
        shell.Click((ok ? dialog._btnConfirm : dialog._btnCancel)!.GameObject);

        // Pressing ok must end the search and the other button must keep it, hence the negation.
        Assert.Equal(!ok, observer.IsSeeking);
        Assert.Equal(mails, game.emailManager._email.Count);
    }
}
