/*
 * Plays fee offers to other clubs through the transfer screen, which the tests reach from the
 * transfer button on the member's card. After an offer they compare finances, both rosters and the
 * member's contract with the costs read from the screen; without one they check the reply, the
 * warning tips and the price itself. Funds are set before the opening whose reply is asserted.
 * Each test that needs a game builds its own career, so changed funds and listings don't leak
 * between tests.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

public class FeeOfferTests
{
    /// <summary>A member of another club whose league level is at most the given one (the player's team plays at level 2).</summary>
    private static EMTeamMember MemberAtLevel(ContractScreenCareer career, Func<int, bool> level) =>
        career.Game._team.Values.First(t => t != career.PlayerTeam && t.GetAllTeamMember().Count >= 5 && t.GetCurrentLeague() is { } league && level(league.Const.level))
            .GetAllTeamMember()[0];

    /// <summary>
    /// Runs one frame after the press before fetching the screen from the normal layer. A repeated
    /// call for the same member gives a reply for the current funds, which the tests below rely on.
    /// </summary>
    private static UIContractTransfer OpenFromTheCard(ContractScreenCareer career, EMTeamMember member)
    {
        var card = career.Open<UITeamMember>(UIModelName.TeamMember, member._data.id)._item!;
        card._contract!._btnTransfer!.Press();
        career.Step();
        return career.UI.GetUI<UIContractTransfer>(UIModelName.ContractTransfer, UIManager.CanvasType.normal)!;
    }

    [Fact]
    public void A_bought_member_keeps_his_contract_and_his_old_team_receives_a_replacement()
    {
        using var career = new ContractScreenCareer();
        var member = MemberAtLevel(career, l => l <= 2);
        var oldTeam = member.GetTeam()!;
        // Copied because the transfer changes the live list, and Except below needs the roster as
        // it was before.
        var oldRoster = oldTeam._data.members.ToList();
        var contract = member.CurrentContract!;
        var (start, days) = (contract.startDate, contract.days);
        career.Game._finance._circulatingFund = 50_000_000;
        career.Game._finance.CupPoints = 5000;
        var fund = career.Game._finance.CirculatingFund;
        var playerCount = career.PlayerTeam._data.members.Count;
        var screen = OpenFromTheCard(career, member);
        Assert.Equal(NegotiateContractResponseType.ClubInterested, screen._response);
        Assert.True(screen._btnOffer!.Interactable);
        Assert.True(screen._cupPointsCost > 0);
        var (cost, cupPoints) = (screen._cost, screen._cupPointsCost);

        screen._btnOffer.Press();
        career.Step();

        var line = Assert.Single(career.Expenses(TransactionItem.ExpensesType.TransferExpenses));
        Assert.Equal((UIContractTransfer.FeeTitleKey, -cost), (line.title, line.cost));
        Assert.Equal(fund - cost, career.Game._finance.CirculatingFund);
        Assert.Equal(5000 - cupPoints, career.Game._finance.CupPoints);
        Assert.Equal(playerCount + 1, career.PlayerTeam._data.members.Count);
        Assert.Contains(member._data.id, career.PlayerTeam._data.members);
        // An unchanged count together with exactly one new id shows that one member left and one
        // took his place.
        Assert.Equal(oldRoster.Count, oldTeam._data.members.Count);
        var replacement = Assert.Single(oldTeam._data.members.Except(oldRoster));
        Assert.NotEqual(member._data.id, replacement);
        Assert.Equal((start, days), (member.CurrentContract!.startDate, member.CurrentContract.days));
        Assert.False(screen.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(false, true, true, NegotiateContractResponseType.ClubNotClaim)]
    [InlineData(false, false, false, NegotiateContractResponseType.ClubNotClaim)]
    [InlineData(true, false, false, NegotiateContractResponseType.ClubMoneyShortage)]
    [InlineData(true, true, false, NegotiateContractResponseType.CupPointsShortage)]
    [InlineData(true, true, true, NegotiateContractResponseType.ClubInterested)]
    public void The_first_failure_in_requirement_money_cup_points_names_the_reply(bool requirementMet, bool money, bool cupPoints, NegotiateContractResponseType reply)
    {
        using var career = new ContractScreenCareer();
        // The player's second-level team meets the requirement of a second-level club, not the third one's of a top club.
        var member = MemberAtLevel(career, l => requirementMet ? l <= 2 : l >= 4);
        var screen = OpenFromTheCard(career, member);
        // The first opening only supplies the prices. Funds then equal the cost exactly, which is
        // enough, or fall one short, which is not, so both comparisons are tested at their
        // boundary.
        career.Game._finance._circulatingFund = screen._cost - (money ? 0 : 1);
        career.Game._finance.CupPoints = cupPoints ? screen._cupPointsCost : screen._cupPointsCost - 1;
        screen = OpenFromTheCard(career, member);

        Assert.Equal(reply, screen._response);
        Assert.Equal(reply == NegotiateContractResponseType.ClubInterested, screen._btnOffer!.Interactable);
        // The tips follow their own condition, not the reply: with everything failing the reply is
        // ClubNotClaim, yet both tips show.
        Assert.Equal(!money, screen._moneyCostTip!.ActiveSelf);
        Assert.Equal(!cupPoints, screen._cupCostTip!.ActiveSelf);
        Assert.Equal(requirementMet ? "face_1" : "face_3", screen._requires[0]._icon!.Sprite!.Name);
    }

    /// <summary>
    /// ClubClaimId takes the level shifted by RequirementBase. Levels 1 and 2 share one claim, 3
    /// has its own, and 4 and 5 share another.
    /// </summary>
    [Theory]
    [InlineData(1, 10001)]
    [InlineData(2, 10001)]
    [InlineData(3, 10002)]
    [InlineData(4, 10003)]
    [InlineData(5, 10003)]
    public void The_club_requirement_follows_the_sellers_league_level(int level, int claim) =>
        Assert.Equal(claim, UIContractTransfer.ClubClaimId(level + UIContractTransfer.RequirementBase));

    [Fact]
    public void A_listed_member_costs_the_same_at_every_opening()
    {
        using var career = new ContractScreenCareer();
        var member = MemberAtLevel(career, l => l <= 2);
        member.Listing(member.PlayerValue);
        var first = OpenFromTheCard(career, member)._cost;
        var range = CfgManager.Instance.GetAIListingPrice();
        Assert.InRange(UIContractTransfer.ListingFactor(member), range[0], range[1]);
        // A listing factor drawn anew at each opening could pass the range check above but would
        // change the cost here.
        Assert.Equal(first, OpenFromTheCard(career, member)._cost);
    }
}
