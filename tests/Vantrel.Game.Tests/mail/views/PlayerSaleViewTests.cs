/*
 * Follows one player-sale mail from sending to payment. The test puts two sales into a single
 * mail, opens it from the mailbox, reads the description and the transfer table, sorts the table
 * by fee and confirms. The finance figures are then compared with the balance taken before
 * confirming.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Mail.Views;

public class PlayerSaleViewTests
{
    [Fact]
    public void A_sale_of_two_members_names_both_lists_each_sale_and_books_one_income_once()
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Sale");
        var game = shell.Game;
        game._emailManager._email.Clear();
        var team = game.GetPlayerTeam()!;
        var buyer = game._team.Values.First(t => t != team);
        var members = team.GetAllTeamMember().Take(2).ToList();
        var today = game.CurrentDate;
        // Both sales go to the same buyer. The second has outTeamId 0, which the table must show
        // as "Free agent", and a date one day later, which puts it in row 1 on opening.
        game._emailManager.SendPlayerSale(
        [
            new TransferHistoryData { date = today, memberId = members[0]._data.id, inTeamId = buyer._data.id, outTeamId = team._data.id, price = 1000 },
            new TransferHistoryData { date = today.AddDays(1), memberId = members[1]._data.id, inTeamId = buyer._data.id, outTeamId = 0, price = 2500 },
        ]);
        // Taken after sending and before confirming, so the expected change of 1000 + 2500 = 3500
        // has to come from the confirmation.
        var money = game._finance.TotalMoney;
        shell.Press(UIModelName.GameMain, "Top/Mail");
        var mailbox = shell.Screen<UIEmail>(UIModelName.Email);
        mailbox.ShownRows.Single()._showDetails!.Press();
        var view = (UIEmailContentPlayerSale)mailbox._content!.GetContentItem(EmailType.PlayerSale);

        Assert.Equal("Clubs bought your listed members: " + members[0]._data.fullname + ", " + members[1]._data.fullname + ".", view._descripetion!.Text);
        var rows = view._transferItemGroup!._items.Select(r => r.GameObject).Where(r => r.ActiveSelf).ToList();
        string Cell(int row, string column) => rows[row].FindChild(column)!.GetComponent<Label>()!.Text;
        Assert.Equal((members[1]._data.nickName, buyer.GetClub()!._data.name, "Free agent", MemberPayment.Money(2500)),
            (Cell(1, "Name"), Cell(1, "ClubInName"), Cell(1, "ClubOutName"), Cell(1, "Fee")));
        Assert.Equal(team.GetClub()!._data.name, Cell(0, "ClubOutName"));
        // The sales sort as any transfer table: the fee column, highest first after the opening sort by date.
        view._titleButtonList.Single(b => b.GameObject.Name == "fee").Press();
        Assert.Equal(MemberPayment.Money(2500), Cell(0, "Fee"));
        view._confirm!.Press();
        // The second press must not pay again: the income list has to hold one entry of 3500,
        // neither two entries nor one per sale.
        view._confirm.Press();

        Assert.Equal([3500L], game._finance._allTransactionIncome[TransactionItem.IncomeType.TransferIncome].Select(l => l.cost));
        Assert.Equal(money + 3500, game._finance.TotalMoney);
        Assert.Empty(shell.Errors);
    }
}
