using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

public class PlayerNegotiationTests
{
    [Fact]
    public void A_free_agent_negotiated_is_paid_with_his_signing_fee_and_joins_the_team_on_the_agreed_terms()
    {
        using var career = new ContractScreenCareer();
        var member = career.FreeAgent();
        var fund = career.Game._finance.CirculatingFund;
        var screen = career.Open<UIContractPlayerNew>(UIModelName.ContractPlayer, member);
        Assert.Equal(NegotiateContractResponseType.Interested, screen._response);

        career.Offer(screen, 0, 1, 1, 1, 2, 1, 1);

        Assert.True(screen._agreePanel!.ActiveSelf);
        var offer = screen._playerContractData!;
        screen._agreeBtn!.Press();
        career.Step();
        var lines = career.Payment._transactionItems;
        Assert.Equal([member._data.nickName + "-" + UIText.GetText(UIContractPlayerNew.SignOnFeeKey), member._data.nickName + "-" + UIText.GetText(UIContractPlayerNew.TransferFeeKey)],
            lines.Select(l => l.title));
        Assert.Equal([-screen._signingBonus[2], 0L], lines.Select(l => l.cost));
        career.AnswerPayment(confirm: true);

        var line = Assert.Single(career.Expenses(TransactionItem.ExpensesType.Contract));
        Assert.Equal((member._data.nickName, -screen._signingBonus[2]), (line.title, line.cost));
        Assert.Empty(career.Expenses(TransactionItem.ExpensesType.TransferExpenses));
        Assert.Equal(fund - screen._signingBonus[2], career.Game._finance.CirculatingFund);
        Assert.Contains(member._data.id, career.PlayerTeam._data.members);
        var contract = member.CurrentContract!;
        Assert.Equal((screen._seasonCount[1], screen._liquidatedDamage[1], screen._signingBonus[2]), (contract.seasons, contract.penalty, contract.signOnFee));
        // The salary the club's impression on players scales is what the contract pays.
        Assert.Equal((long)Math.Round(screen._salaryNum[1] * (1d + screen._salaryImpressionInfluence)), contract.salary);
        Assert.Equal(offer.salary, contract.salary);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(career.Shown(UIModelName.TeamMember));
    }
}
