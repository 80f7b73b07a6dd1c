/*
 * Runs the finance break-up mail through the real mailbox, once as a warning and once as a game
 * over. Open starts a career, leaves just the chosen mail in the store, opens it from the main
 * screen and returns the shell, mail, mailbox and content view together. The tests then press the
 * view's buttons and check money, save file and visible screens. The caller owns the returned
 * shell and must dispose it.
 */
using Vantrel.Game.Tests.Persistence.Ads;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>The warning and the game over: the line of today's league, the advert gift instead of an answer, and the end of the career.</summary>
public class BreakUpViewTests
{
    /// <summary>
    /// The mailbox and view are kept because the tests open the mail a second time and read the
    /// same view object again.
    /// </summary>
    private sealed record Opened(ShellFixture Shell, EmailData Mail, UIEmail Mailbox, UIEmailContentItemBreakUP View);

    private static Opened Open(string club, bool gameOver, bool adverts = false)
    {
        var shell = new ShellFixture();
        if (adverts)
        {
            TestAdverts.Grant(shell.Host);
        }
        shell.StartCareer(club);
        var store = shell.Game._emailManager;
        // Both send calls produce a mail of type FinanceBreakUP, so the store is emptied first and
        // Single can only match the one sent here.
        store._email.Clear();
        if (gameOver)
        {
            store.SendGameOver();
        }
        else
        {
            store.SendBreakUP();
        }
        var mail = store._email.Single(m => m.tpye == EmailType.FinanceBreakUP);
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single(r => r._data == mail)._showDetails!.Press();
        return new Opened(shell, mail, mailbox, (UIEmailContentItemBreakUP)mailbox._content!.GetContentItem(EmailType.FinanceBreakUP));
    }

    private static string SavePath() => SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_advert_gift_answers_either_mail_with_100000_and_the_career_goes_on(bool gameOver)
    {
        var opened = Open(gameOver ? "GiftOver" : "GiftWarn", gameOver, adverts: true);
        using var shell = opened.Shell;
        var finance = shell.Game._finance;
        var money = finance.TotalMoney;
        var line = MemberPayment.Money(EMFinance.BreakUpLine(), withSign: true);

        Assert.Contains(line, opened.View._describe!.Text);
        Assert.Equal("Season profit or loss", opened.View._lineRow!._name!.Text);
        Assert.Equal(!gameOver, opened.View._describe.Text.EndsWith("\nSell members, cut wages or take sponsors to bring the money back.", StringComparison.Ordinal));
        // Cancelling the dialog first shows that the press alone answers nothing: the mail must
        // still wait before the same button is used in earnest.
        opened.View._btnAds!.Press();
        shell.PressDialog("Cancel");
        Assert.True(opened.Mail.WaitsForAnswer);
        opened.View._btnAds.Press();
        shell.PressDialog("Confirm");
        shell.RunUntil(() => opened.Mail.Responed, 10);

        Assert.Equal(money + 100000, finance.TotalMoney);
        Assert.Equal("Advert gift", finance._allTransactionIncome[TransactionItem.IncomeType.AdsIn].Single().title);
        Assert.False(shell.Game._careerEnded);
        Assert.True(shell.Shown(UIModelName.Email));
        // Reopening an answered mail rebuilds its content, which is why the advert button
        // reference is expected to be null and not just hidden.
        opened.Mailbox.ShownRows.Single(r => r._data == opened.Mail)._showDetails!.Press();
        Assert.Null(opened.View._btnAds);
        Assert.DoesNotContain(opened.Mailbox._content!._btnConfirmList.Skip(1), b => b.GameObject.ActiveSelf);
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Confirming_the_game_over_deletes_the_save_and_one_ok_box_leads_to_the_title()
    {
        var opened = Open("Over", gameOver: true);
        using var shell = opened.Shell;
        // The save has to exist beforehand, otherwise its absence at the end would prove nothing
        // about deletion. The mail is then opened again through the main screen.
        shell.SaveThroughPause();
        Assert.True(File.Exists(SavePath()));
        shell.Press(UIModelName.GameMain, "Top/Mail");
        opened.Mailbox.ShownRows.Single(r => r._data == opened.Mail)._showDetails!.Press();

        Assert.Null(opened.View._btnAds);
        Assert.DoesNotContain(opened.Mailbox._content!._btnConfirmList.Skip(1), b => b.GameObject.ActiveSelf);
        Assert.False(opened.Mailbox._content.tip!.GameObject.ActiveSelf);
        opened.View._confirm!.Press();
        var box = shell.Screen<UIDialog>(UIModelName.Dialog);
        // With the cancel button hidden, confirming is the one way out of the box, and that press
        // ends the career.
        Assert.False(box._btnCancel!.GameObject.ActiveSelf);
        shell.PressDialog("Confirm");

        Assert.True(shell.Game._careerEnded);
        Assert.False(File.Exists(SavePath()));
        Assert.True(shell.Shown(UIModelName.Login));
        Assert.False(shell.Shown(UIModelName.Dialog));
    }
}
