/*
 * Plays a generated career day by day through the January and February transfer window and checks
 * the market's end state. The test signs a free agent, puts him up for sale on 20 January,
 * collects mails while the days run, and then compares the sale's mail, ledger line and history
 * record. The last checks cover the whole world: pools, listings and team sizes.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The first transfer window of the default world, played headless through the day loop.</summary>
public class MarketSeasonTests
{
    private const int QuarterChance = 1;
    private const long AskingPrice = 20000;

    [Fact]
    public void The_window_sells_the_player_listing_with_one_mail_and_one_ledger_line_and_closes_with_every_listing_withdrawn()
    {
        using var career = new HeadlessCareer(5);
        career.TurnOffAutoSaves();
        career.CreateGame(new NewGameData { clubName = "Market", nation = EMNation.CHN });
        career.PlaceAndStart(EMDivision.CN, 2);
        var game = career.Game;
        var market = game._transferManager;
        var team = game.GetPlayerTeam()!;
        var key = EMTransferManager.PoolKey(EMGameType.MOBA, team.GetCurrentLeague()!.Const.level);
        // The free agent comes from the pool of the player's own league level and is signed before
        // play starts, so the club has an extra member to sell.
        var signed = game._teamMember[market._transferPool[key].First(id => game._teamMember[id].ContractStatus == ContractStatus.FreeAgent)];
        signed.TransferToTeam(team._data.id, 1, true, 0, null);
        career.PlayUntil(new DateTime(2020, 1, 20));
        market.PlayerSellMember(signed, AskingPrice, QuarterChance);
        // The store drops mail over thirty days old whenever a mail is sent, so mails are gathered
        // weekly, in steps shorter than that limit. Reference equality keeps a mail seen in
        // several weeks as one entry.
        var mails = new HashSet<EmailData>(ReferenceEqualityComparer.Instance);
        for (var day = game.CurrentDate; day < new DateTime(2020, 2, 21); day = day.AddDays(7))
        {
            mails.UnionWith(game._emailManager._email);
            career.PlayUntil(day.AddDays(7));
        }
        // The loop collects before it plays, so the last week's mails need this extra pass.
        mails.UnionWith(game._emailManager._email);
        career.AnswerPlayer();

        Assert.Empty(career.Errors);
        Assert.NotEqual(team._data.id, signed._data.teamId);
        var sale = Assert.Single(mails, m => m.tpye == EmailType.PlayerSale);
        var record = Assert.Single(((EmailData.TransferHistoryList)sale.data!)._transfers);
        // The buyer on record must still be his club, so the sale is also his latest move.
        Assert.Equal((signed._data.id, signed._data.teamId), (record.memberId, record.inTeamId));
        Assert.True(record.price > AskingPrice);
        Assert.Equal(record.price, Assert.Single(game._finance._allTransactionIncome[TransactionItem.IncomeType.TransferIncome]).cost);
        Assert.Contains(market._transferHistoryOutData.Values.SelectMany(l => l), r => r.memberId == signed._data.id && r.price == record.price);
        Assert.True(market._transfersMade > 100, "transfers " + market._transfersMade);
        Assert.All(market._transferPool.Values.SelectMany(ids => ids), id => Assert.NotEqual(ContractStatus.Listing, game._teamMember[id].ContractStatus));
        Assert.All(market._transferPool.Values, ids => Assert.True(ids.Count(id => game._teamMember[id].IsSpecialFreeMember) >= 5));
        Assert.All(game._team.Values, t => Assert.True(t._data.members.Count >= 5, "team " + t._data.id + " has " + t._data.members.Count));
    }
}
