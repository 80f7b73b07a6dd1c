/*
 * Checks the club's dealings outside its matches: product instalments, cup sponsorships, resource
 * trades and media predictions. The tests put config rows and slots directly into a career with a
 * player's team, then call the manager concerned and read the booked income, the emails or the
 * sponsor slots. Product payments depend on the game's date, so those tests move the date first
 * and call Continue afterwards.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using static VantrelGame.EMCommunication;

namespace Vantrel.Game.Tests.Operations;

/// <summary>Products, sponsors, other clubs' trades and the media's predictions.</summary>
public class ClubBusinessTests
{
    private const int League = 1;
    private const int Product = 5;

    private static CareerFixture Career() => CareerFixture.WithPlayerInLeague(League);

    private static void AddProduct(CareerFixture career, int days, int times, int money) =>
        career.Cfg.AllPeripherals.PeripheralProduct[Product] = new CFGPeripheralProduct { id = Product, paybackDay = days, paybackTimes = times, backMoney = money };

    /// <summary>
    /// The income list holds the newest entry first, so it is reversed to read in the order of
    /// payment.
    /// </summary>
    private static List<long> Endorsements(CareerFixture career) =>
        career.Game._finance._allTransactionIncome[TransactionItem.IncomeType.EndorseProduct].Select(l => l.cost).Reverse().ToList();

    [Theory]
    [InlineData(30, 4, 1002, new[] { 7, 14, 21, 30 }, new long[] { 250, 250, 250, 252 })]
    [InlineData(10, 0, 90, new[] { 10 }, new long[] { 90 })]
    public void A_product_pays_its_instalments_on_their_days_the_last_one_the_remainder(int days, int times, int money, int[] payDays, long[] paid)
    {
        using var career = Career();
        AddProduct(career, days, times, money);
        var products = career.Game._peripheralProductManager;
        products._peripheralProduct.Add(new PeripheralProductData(career.Game.CurrentDate, Product, 0));
        var settled = new List<int>();
        // The loop runs two days past the last instalment to show that nothing more is paid once
        // the product is finished.
        for (var day = 1; day <= days + 2; day++)
        {
            career.Game.CurrentDate = career.Game.CurrentDate.AddDays(1);
            var before = career.Game._emailManager._email.Count;
            products.Continue();
            // A settlement sends an email, so a longer mailbox marks a pay day. For 30 days and 4
            // instalments the step is 30 / 4 = 7, giving days 7, 14 and 21, with the last held
            // back to day 30. Likewise 1002 / 4 = 250, and the last one pays 1002 - 750 = 252.
            // Zero instalments mean a single payment at the end.
            if (career.Game._emailManager._email.Count > before)
            {
                settled.Add(day);
            }
        }

        Assert.Equal(payDays, settled);
        Assert.Equal(paid, Endorsements(career));
        Assert.True(products._peripheralProduct[0].IsEmpty);
    }

    [Fact]
    public void Two_products_settling_together_book_one_line_and_a_departing_member_frees_only_his_slot()
    {
        using var career = Career();
        AddProduct(career, 10, 1, 400);
        var products = career.Game._peripheralProductManager;
        var today = career.Game.CurrentDate;
        products._peripheralProduct.AddRange([new(today, Product, 0), new(today, Product, 0), new(today, Product, 0)]);
        products._peripheralProduct[1].teamMemberId = 111;
        // The middle slot alone carries member 111, so it alone is emptied. The two others go on
        // to pay 400 each, booked as one line of 800 and reported in one email.
        products.InflunceFromTransfer(111);
        Assert.Equal([false, true, false], products._peripheralProduct.Select(p => p.IsEmpty));

        career.Game.CurrentDate = today.AddDays(10);
        products.Continue();
        Assert.Equal([800L], Endorsements(career));
        Assert.Equal(2, Assert.IsType<EmailData.ProductResults>(career.Game._emailManager._email[0].data)._products.Count);
    }

    [Fact]
    public void A_cup_sponsor_pays_up_to_its_required_place_and_a_two_cup_sponsorship_runs_out_after_the_second()
    {
        using var career = Career();
        var cup = new CFGCup { id = 77, type = EMCupType.IC, bonus = 1000, bonusRate = [0.5f, 0.3f, 0.1f] };
        career.Cfg.AllCompetitions.CfgCup = [.. career.Cfg.AllCompetitions.CfgCup, cup];
        var cupType = (int)EMCupType.IC;
        // Requirements and prizes are indexed by cup type minus one, so arrays of this length just
        // reach the entry for the cup used here.
        var requirement = new int[cupType];
        var prize = new int[cupType];
        requirement[cupType - 1] = 4;
        prize[cupType - 1] = 600;
        career.Cfg.AllSponsors.CupSponser[3] = new CFGCupSponser { id = 3, requirment = requirement, prize = prize, time = 2 };
        var sponsors = career.Game._sponsorManager;
        // The config row is in place before Init, and Init runs before the first sponsor slot is
        // filled.
        sponsors.Init();
        sponsors._cupSponsors![0] = new EMSponsorManager.CupSponsorData { id = 3, _leftCount = 2 };
        var running = new EMCup(1, 10, 77, EMGameType.MOBA);

        // Place 4 still meets the requirement of 4 and earns 600; place 5 misses it and earns
        // nothing.
        Assert.Equal([600L, 0L], sponsors.GetCupPrize(running, 4));
        Assert.Equal([0L, 0L], sponsors.GetCupPrize(running, 5));
        sponsors._cupSponsorSelectIndex = 0;
        sponsors.ReduceSponsorTime(running, 1);
        // Counting a cup records the prize under the sponsor's id, lowers the cups left from 2 to
        // 1 and clears the selection to -1.
        Assert.Equal((600L, 1, -1), (sponsors._bonusCupSponsor[3], sponsors._cupSponsors[0]._leftCount, sponsors._cupSponsorSelectIndex));
        // With no sponsor selected, this call drops the recorded bonus. The sponsor is then
        // selected again so that its second and last cup empties the slot.
        sponsors.ReduceSponsorTime(running, 1);
        Assert.Empty(sponsors._bonusCupSponsor);
        sponsors._cupSponsorSelectIndex = 0;
        sponsors.ReduceSponsorTime(running, 2);
        Assert.Equal(0, sponsors._cupSponsors[0].id);
        Assert.Equal(500L, EMSponsorManager.CalculatePirze(running, cup, 1));
    }

    [Fact]
    public void An_agreed_trade_moves_both_sides_or_nothing()
    {
        using var career = Career();
        var finance = career.Game._finance;
        finance._circulatingFund = 1000;
        finance.Credit = 5;
        TradeData Money(long amount) => new() { type = CommunicationResourceType.Money, money = amount };
        TradeData Credit(int amount) => new() { type = CommunicationResourceType.Credit, amount = amount };

        // The trade's _AIData is what the player gives and _playerData what he receives. He has
        // the 600 but not the 9 credit, so the money must not move either.
        var tooDear = new CommunicationTrade { _AIData = [Money(600), Credit(9)], _playerData = [Credit(1)] };
        Assert.False(tooDear.Agree());
        Assert.Equal((1000L, 5, CommunicationTradeState.Waiting), (finance.TotalMoney, finance.Credit, tooDear._state));

        // Budgeting 500 leaves 500 of the 1,000 free to spend. A price of 600 is refused although
        // the total money would cover it.
        finance.TotalBudgetTransfer = 500;
        var budgeted = new CommunicationTrade { _AIData = [Money(600)], _playerData = [Credit(1)] };
        Assert.False(budgeted.Agree());
        Assert.Equal(500L, finance.CirculatingFund);

        var fair = new CommunicationTrade { _AIData = [Money(400), Credit(2)], _playerData = [Credit(7)] };
        Assert.True(fair.Agree());
        // An agreed trade cannot be agreed again, so it is paid once: 500 - 400 = 100 money and 5
        // - 2 + 7 = 10 credit.
        Assert.False(fair.Agree());
        Assert.Equal((100L, 10, CommunicationTradeState.Agreed), (finance.CirculatingFund, finance.Credit, fair._state));
    }

    [Fact]
    public void A_match_gets_the_same_prediction_each_time_it_is_shown()
    {
        using var career = Career();
        var match = new EMMatch { _seasonId = 1, _team1IdIndex = 11, _team2IdIndex = 12, _date = career.Game.CurrentDate };
        var first = Assert.Single(EMMediaPrediction.GetMediaPrediction(match));
        var again = Assert.Single(EMMediaPrediction.GetMediaPrediction(match));

        Assert.Equal((first.mediaName, first.descriptionStr, first.team1Score, first.team2Score), (again.mediaName, again.descriptionStr, again.team1Score, again.team2Score));
        // The two predicted scores add up to one, so the prediction names a single winner and no
        // draw.
        Assert.Equal(1, first.team1Score + first.team2Score);
    }
}
