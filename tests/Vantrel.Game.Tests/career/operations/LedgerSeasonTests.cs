/*
 * Plays a generated career in windows of a week, collecting the mails as it goes, and then
 * compares two views of the same money. Bookings derives the expected amounts from the mail
 * payloads, while the other side is read from the finance ledger. Types and amounts must match
 * exactly, so a double booking, a missed one or a line without a mail fails. The closing checks
 * tie the wages mails to the calendar and the ledger to the club's total money.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using Income = VantrelGame.TransactionItem.IncomeType;
using Outgo = VantrelGame.TransactionItem.ExpensesType;

namespace Vantrel.Game.Tests.Operations;

/// <summary>A season of the default world played headless: every money mail books its lines once, and nothing else books.</summary>
[StartsEarly]
public class LedgerSeasonTests
{
    private const int SeasonDays = 190;
    private const int Window = 7;

    [Fact]
    public void A_season_books_every_money_mail_once_and_nothing_besides()
    {
        using var career = new HeadlessCareer(11);
        career.TurnOffAutoSaves();
        career.CreateGame(new NewGameData { clubName = "Ledger", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        var game = career.Game;
        var start = game.CurrentDate;
        // Identity comparison keeps separate mails with equal content apart, while a mail seen in
        // several windows is still held once.
        var mails = new HashSet<EmailData>(ReferenceEqualityComparer.Instance);
        // Windows start at day 0, 7 and so on up to 189, so 28 of them run and play can reach day
        // 196, beyond SeasonDays. The later checks therefore count days from CurrentDate.
        for (var day = start; day < start.AddDays(SeasonDays); day = day.AddDays(Window))
        {
            // Collecting at each window start keeps a mail in the comparison even if it later
            // leaves the store.
            mails.UnionWith(game._emailManager._email);
            career.PlayUntil(day.AddDays(Window));
        }
        mails.UnionWith(game._emailManager._email);
        // Money is booked on confirmation, so mails still open must be answered before the ledger
        // is compared.
        career.AnswerPlayer();

        Assert.Empty(career.Errors);
        Assert.All(mails.Where(m => m.bMustResponed), m => Assert.True(m.Responed, m.tpye + " " + m.time));
        // The keys are boxed enum values, whose equality includes the enum type, so an income and
        // an expense with the same number do not merge.
        var expected = mails.SelectMany(Bookings).GroupBy(b => b.Type).ToDictionary(g => g.Key, g => g.Select(b => b.Amount).ToList());
        var finance = game._finance;
        // The ledger keeps empty lists for unused types; they are dropped here because the
        // expected side has no key for them.
        var booked = finance._allTransactionIncome.Select(p => ((object)p.Key, p.Value))
            .Concat(finance._allTransactionExpense.Select(p => ((object)p.Key, p.Value)))
            .Where(p => p.Value.Count > 0)
            .ToDictionary(p => p.Item1, p => p.Value.Select(l => l.cost).ToList());
        // Sorting goes by name because values of two different enum types cannot be compared with
        // each other.
        Assert.Equal(expected.Keys.OrderBy(k => k.ToString()), booked.Keys.OrderBy(k => k.ToString()));
        foreach (var (type, amounts) in expected)
        {
            // Both sides are sorted, as mails need not be confirmed in the order they were
            // collected.
            Assert.Equal(amounts.Order(), booked[type].Order());
        }
        var played = (game.CurrentDate - start).Days;
        // A day counts when the next day falls in another month. The start day is left out because
        // counting begins one day after it.
        var monthEnds = Enumerable.Range(1, played).Select(d => start.AddDays(d)).Count(d => d.AddDays(1).Month != d.Month);
        Assert.Equal(monthEnds, mails.Count(m => m.tpye == EmailType.FinanceMonthReport));
        Assert.Contains(expected.Keys, k => k is Income.GameRevenue);
        Assert.Contains(expected.Keys, k => k is Income.Sponsoring);
        Assert.Contains(expected.Keys, k => k is Income.TournamentBonus);
        // Expenses are stored as negative amounts, so a plain sum over both kinds gives the net
        // change.
        Assert.Equal(finance.TotalMoney, CareerStartMoney(game) + booked.Values.Sum(l => l.Sum()));
    }

    private static long CareerStartMoney(EMGame game) => CfgManager.Instance.GetInitialFinance(game._newData.financeLevel);

    /// <summary>What a confirmed mail books, read from its payload the way the player's mail views show it.</summary>
    private static IEnumerable<(object Type, long Amount)> Bookings(EmailData mail)
    {
        var game = GameManager.Instance!._gameData!;
        switch (mail.data)
        {
            // Wages and upkeep share one payload class, so the mail type decides. The last line
            // holds the total, and only that is booked.
            case EmailData.TransactionLines wages when mail.tpye == EmailType.FinanceMonthReport:
                yield return (Outgo.PlayerWages, wages._lines[^1].cost);
                break;
            case EmailData.TransactionLines upkeep when mail.tpye == EmailType.FinanceMaintenanceFee:
                yield return (Outgo.Upkeep, upkeep._lines[^1].cost);
                break;
            case EmailData.MatchResultData result:
                yield return (Income.GameRevenue, result._gameResult._match!.result!.matchRevenue);
                // Bonuses are booked one line per person, and a zero bonus leaves no line.
                foreach (var bonus in result._bonus.Where(b => b.cost != 0))
                {
                    yield return (Outgo.PlayerWages, bonus.cost);
                }
                break;
            case EmailData.SponsorOffers offers:
                yield return (Income.Sponsoring, game._sponsorManager.OfferMoney(Assert.Single(offers._offers, o => o.selected)));
                break;
            // This guarded case must stand before the unguarded one for the same payload, which
            // takes the remaining mails as sponsor promotion money.
            case EmailData.SeasonEndTeamData team when mail.tpye == EmailType.LeagueSeasonResultTeam:
                var league = game.GetSeason(team._seasonID)!._competitionId;
                // Midpoints go to the even neighbour, so 2.5 gives 2 and 3.5 gives 4; another
                // rounding could differ from the ledger by 1.
                yield return (Income.TournamentBonus, (long)Math.Round(CfgManager.Instance.GetRankBounes(league, team._rank), MidpointRounding.ToEven));
                break;
            case EmailData.SeasonEndTeamData prize:
                yield return (Income.Sponsoring, CfgManager.Instance.GetSponsorContract(prize._sponsorContractLevel, prize._sponsorContractID)!.promotionBonus);
                break;
            case EmailData.IdList { _ids.Length: 2 } money when mail.tpye == EmailType.LeagueSeasonEndSponsor:
                yield return (Income.Sponsoring, game._sponsorManager.LeagueSponsorMoney(money._ids[1], money._ids[0]));
                break;
            case EmailData.TransferHistoryList sales:
                yield return (Income.TransferIncome, sales._transfers.Sum(t => t.price));
                break;
            case EmailData.CupPersonalEnd cup:
                yield return (Income.TournamentBonus, cup.CupPrize);
                // Sponsor prizes are booked as one summed line, and a cup without any adds no
                // line.
                if (cup.SponsorPrize.Count > 0)
                {
                    yield return (Income.Sponsoring, cup.SponsorPrize.Sum());
                }
                break;
        }
    }
}
