/*
 * Checks two club business mails from sending to confirmation: a publicity result whose bars grow,
 * and a product settlement that books income. Career prepares a shell with an empty mail store and
 * automatic answering switched off for the tested type, so the mail waits for the test's press.
 * Open goes through the main screen to the mailbox and returns the typed content view.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

/// <summary>A publicity campaign's bars growing once answered, and the settled products booked once.</summary>
public class ClubBusinessMailViewTests
{
    private static ShellFixture Career(EmailType type)
    {
        var shell = new ShellFixture();
        shell.StartCareer("Business");
        shell.Game._emailManager._email.Clear();
        shell.Game.GameSetting.SetEmailAuto(type, false);
        return shell;
    }

    private static T Open<T>(ShellFixture shell, EmailType type) where T : UIEmailContentItem
    {
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShowMail(shell.Game._emailManager._email.Single(m => m.tpye == type));
        return (T)mailbox._content!.GetContentItem(type);
    }

    [Fact]
    public void The_publicity_bars_hold_the_old_impressions_until_answered_then_grow_to_the_new_ones_within_the_levels()
    {
        using var shell = Career(EmailType.ClubPublicityResult);
        var media = CfgManager.Instance.AllMediaPublicity.MediaPublicity.First();
        // The four entries cover a plain rise, no change, a fall and a rise past the top level. A
        // bar's height is the impression divided by 125, so 100 shows as 0.8 and 990 as 7.92.
        shell.Game._emailManager.SendPublicityEnd(new EmailData.PublicityData
        {
            _mediaImpression = [100, 0, 500, 990], _addImpression = [50, 0, -30, 100], mediaId = media.Key, startTime = shell.Game.CurrentDate.AddDays(-30),
        });
        var view = Open<UIEmailContentItemPublicityResult>(shell, EmailType.ClubPublicityResult);

        Assert.Contains(UIText.GetText(media.Value.name), view._emailContent!.Text, StringComparison.Ordinal);
        Assert.Equal(new[] { "SPONSOR", "PLAYER", "CLUB", "AUDIENCE" }.Select(a => UIText.GetText("STRINGS.UI.BUSINESS." + a)),
            view.clubName.Select(l => l.Text));
        shell.Host.Step();
        Assert.Equal([0.8f, 0f, 4f, 7.92f], view.value.Select(b => MathF.Round(b.Transform.LocalScale.Y, 2)));
        Assert.All(view._arrow, a => Assert.False(a.ActiveSelf));

        view._confirm!.Press();
        // After the answer the additions count: 150 gives 1.2 and 470 gives 3.76. The last would
        // be 1090, or 8.72, but the bar stops at 8.
        float[] grown = [1.2f, 0f, 3.76f, 8f];
        shell.RunUntil(() => view.value.Select(b => MathF.Round(b.Transform.LocalScale.Y, 2)).SequenceEqual(grown), 5000);

        // An arrow appears for a rise or a fall but not for the unchanged entry. Of the visible
        // ones, just the +100 arrow has all its children active.
        Assert.Equal([true, false, true, true], view._arrow.Select(a => a.ActiveSelf));
        Assert.Equal("-30", view._arrow[2].GetComponent<Vantrel.Engine.UI.Label>()!.Text);
        Assert.Equal([false, false, true], new[] { 0, 2, 3 }.Select(i => view._arrow[i].Children.All(m => m.ActiveSelf)));
        Assert.Empty(shell.Errors);
    }

    [Fact]
    public void Settled_products_read_who_endorsed_them_and_for_how_long_and_book_one_income_of_their_sum_once()
    {
        using var shell = Career(EmailType.ClubEndorsementResult);
        var game = shell.Game;
        var member = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var products = CfgManager.Instance.PeripheralProduct.Keys.Take(2).ToList();
        var today = game.CurrentDate;
        // Twenty days read as 2 whole weeks. The second product names no member, so it gets the
        // general sentence, and its row shows the last result, -500, not the total of both
        // results.
        game._emailManager.SendPeripheralProductEnd(
        [
            new PeripheralProductData { peripheralProductId = products[0], teamMemberId = member._data.id, startPeripheralTime = today.AddDays(-20), results = [new() { addMoney = 3000 }] },
            new PeripheralProductData { peripheralProductId = products[1], startPeripheralTime = today.AddDays(-3), results = [new() { addMoney = 100 }, new() { addMoney = -500 }] },
        ]);
        var money = game._finance.TotalMoney;
        var view = Open<UIECItemEndorsementResult>(shell, EmailType.ClubEndorsementResult);
        var rows = view._resultScrollView!._items.Where(r => r.GameObject.ActiveSelf).Select(r => r.GetComponent<UIECItemEndorsementResultItem>()!).ToList();

        Assert.Equal([member._data.nickName + " endorsed the product for 2 weeks.", "The investment is complete."], rows.Select(r => r.description!.Text));
        Assert.Equal([MemberPayment.Money(3000, withSign: true), MemberPayment.Money(-500, withSign: true)], rows.Select(r => r.payback!.Text));
        // The handler is called once more after the press to prove that a repeated confirmation
        // books nothing. The single income is 3000 - 500 = 2500.
        view._confirm!.Press();
        view.OnClickConfirm();

        Assert.Equal(money + 2500, game._finance.TotalMoney);
        Assert.Equal([2500L], game._finance._allTransactionIncome[TransactionItem.IncomeType.EndorseProduct].Select(l => l.cost));
        Assert.Empty(shell.Errors);
    }
}
