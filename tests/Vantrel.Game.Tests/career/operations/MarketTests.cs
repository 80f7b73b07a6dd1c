/*
 * Exercises the transfer market piece by piece on the small MarketCareer world, where teams 11 to
 * 14 own members numbered from ten times their id plus one. Most tests set the market's internal
 * state directly, such as _memberTrande for bids or _transferCount for open places, set the date,
 * and then call one step such as AITransfer or HandEndTransfer. They then read pools, day buckets,
 * histories and member lists. The order of a team's member list matters throughout, since the
 * first five are the starters and the rest the bench.
 */
using Vantrel.Game.Tests.GameRoot;
using static Vantrel.Game.Tests.Operations.MarketCareer;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>The window's day buckets, the pools, the AI clubs' listings and bids, and the member moves.</summary>
public class MarketTests
{
    private const int LeagueId = 71;

    /// <summary>
    /// 45 listings over 30 days give one a day, and the last day takes its own plus the 15 left
    /// over, 16 in all. With 8 listings there are fewer than days, so the first 22 stay empty. From
    /// day 19 there are 11 days left, so 33 listings give three each.
    /// </summary>
    [Theory]
    [InlineData(45, 0, 0, 1, 16)]
    [InlineData(8, 0, 22, 1, 1)]
    [InlineData(33, 19, 19, 3, 3)]
    public void Listings_come_up_in_even_day_buckets_from_the_start_day_with_the_rest_on_the_last_day(int listed, int startDay, int firstDay, int perDay, int lastDay)
    {
        using var career = Create(LeagueId);
        var buckets = EMTransferManager.Distribute(Enumerable.Range(1, listed).ToList(), startDay);

        Assert.Equal(30, buckets.Count);
        Assert.All(buckets.Take(firstDay), b => Assert.Empty(b));
        Assert.All(buckets.Skip(firstDay).Take(29 - firstDay), b => Assert.Equal(perDay, b.Count));
        Assert.Equal(lastDay, buckets[29].Count);
        // Each listing must land in exactly one bucket; a lost or doubled one would break this
        // comparison.
        Assert.Equal(Enumerable.Range(1, listed), buckets.SelectMany(b => b).Order());
    }

    /// <summary>
    /// One above the expected fee is accepted, exactly the least fee leaves room to negotiate, and
    /// one below it is refused outright.
    /// </summary>
    public static TheoryData<long, TransferStatus> AnswerCases => new()
    {
        { 1, TransferStatus.AcceptTransferOffer },
        { 0, TransferStatus.RejectTransferCanNegotiate },
        { -1, TransferStatus.RejectTransfer },
    };

    /// <summary>The fee is the member's expected fee plus 1, his least fee, or his least fee less 1.</summary>
    [Theory]
    [MemberData(nameof(AnswerCases))]
    public void A_members_dossier_answers_the_players_latest_offer_by_his_expected_and_least_fees(long offset, TransferStatus answer)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var market = game._transferManager;
        var player = game.GetPlayerTeam()!;
        // The member must belong to another club, since this dossier is about buying him in.
        var member = game._team.Values.First(t => !game.IsPlayerTeam(t._data.id) && t.GetAllTeamMember().Count > 0).GetAllTeamMember()[0];
        var fee = offset > 0 ? EMDataFunctionTransferContract.GetExpectedTransferFee(member) + offset
            : EMDataFunctionTransferContract.GetExpectedTransferFeeMin(member) + offset;
        var offer = new TransferOfferData(player._data.id, member, fee, TransferDateType.endofseason, game.CurrentDate.AddDays(30));

        market.AddPlayerTransferIn(member, offer);
        var dossier = market._transferData[member._data.id];
        market.HandleTransferIn(dossier);

        // The offers are kept per bidding team in order of arrival. The player's offer stays first
        // with its status untouched, and the club's answer is appended behind it.
        var offers = dossier.offerData[player._data.id];
        Assert.Equal((TransferStatus.TransferOffer, answer), (offers[0].transferStatus, offers[1].transferStatus));
        Assert.Equal((fee, member._data.id, member.GetTeam()!._data.id), (offers[1].transferContract.transferFee, offers[1].transferContract.memberId, offers[1].transferContract.memberTeamId));
        // The answer carries the same fee and ids but its own contract object, so changing the
        // terms of one does not alter the other.
        Assert.NotSame(offers[0].transferContract, offers[1].transferContract);
        // An answer is no new offer: a second pass adds nothing.
        market.HandleTransferIn(dossier);
        Assert.Equal(2, offers.Count);
        // A purchase shows up in the general list as well as in the player's incoming one, unlike
        // the player's own listing in the next test.
        Assert.Equal([dossier], market.GetAllTransfer(0));
        Assert.Equal([dossier], market.GetAllPlayerTransfer(EMTransferManager.PlayerTransfersIn));
        Assert.Empty(market.GetAllPlayerTransfer(EMTransferManager.PlayerTransfersOut));

        market.RemovePlayerTransferIn(member);
        Assert.Empty(market.GetAllTransfer(0));
    }

    [Fact]
    public void The_players_listing_opens_a_dossier_with_its_terms_and_no_offer_renews_a_dossier()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var market = game._transferManager;
        var own = game.GetPlayerTeam()!.GetAllTeamMember()[0];
        var terms = new ContractTransferData { memberId = own._data.id, transferFee = 5000 };

        market.AddPlayerTransferOut(own, terms);
        var dossier = market._transferData[own._data.id];
        // The dossier holds the very terms object passed in, so later changes to it show in the
        // dossier too.
        Assert.Same(terms, dossier.listingContract);
        Assert.Equal([dossier], market.GetAllPlayerTransfer(EMTransferManager.PlayerTransfersOut));
        Assert.Equal([dossier], market.GetAllPlayerTransfer(0));
        // The player's own sale is found through GetAllPlayerTransfer but stays out of
        // GetAllTransfer.
        Assert.Empty(market.GetAllTransfer(0));

        var offer = new TransferOfferData(999, own, 100, TransferDateType.immediately, game.CurrentDate);
        // Repeated offers from one team are stacked and not merged: the same object added twice
        // gives two entries.
        market.AddTransfer(own, offer);
        market.AddTransfer(own, offer);
        Assert.Equal(2, dossier.offerData[999].Count);
        // Finish copies the buyer and the date type from the chosen offer into the dossier.
        dossier.Finish(offer);
        Assert.Equal((true, 999, TransferDateType.immediately), (dossier.finished, dossier.targetTeamId, dossier.dateTpye));
        // A null offer starts the member's dossier afresh with no offers, so it is looked up again
        // here and the earlier reference is not relied on.
        market.AddTransfer(own, null);
        Assert.Empty(market._transferData[own._data.id].offerData);

        market.RemovePlayerTransferOut(own);
        Assert.False(market._transferData.ContainsKey(own._data.id));
    }

    [Fact]
    public void Everyone_is_tradable_early_in_the_first_year_and_later_only_members_not_signed_late_this_year()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        // Three members or more are needed: two get older contracts further down, and at least one
        // must remain as the late signing that is not counted. The later date rule also needs a
        // last season to measure from.
        var team = game._team.Values.First(t => t.GetAllTeamMember().Count >= 3 && t.GetCurrentLeague()?.LastSeason != null);
        var members = team.GetAllTeamMember();
        game._currentData = new DateTime(2017, 3, 1);
        foreach (var member in members)
        {
            // Contracts only ten days old still count here, because early in the first year the
            // signing date is not held against anyone.
            member._contracts = [new ContractPlayerData { startDate = game.CurrentDate.AddDays(-10), days = 400 }];
        }
        Assert.Equal(members.Count, team.GetTradableMembercount());

        game._currentData = new DateTime(2018, 12, 30);
        var seasonEnd = team.GetCurrentLeague()!.LastSeason!.SeasonEndDay;
        // Signed this year fewer than 189 days before the last season's end: not tradable.
        var lateStart = new DateTime(2018, 1, 1).AddDays(Math.Max(0, seasonEnd - 100));
        foreach (var member in members)
        {
            member._contracts = [new ContractPlayerData { startDate = lateStart, days = 400 }];
        }
        members[0]._contracts = [new ContractPlayerData { startDate = new DateTime(2017, 6, 1), days = 900 }];
        // This contract ran out in 2017, while the one above still runs. Both began before this
        // year and both members count, which gives the expected 2.
        members[1]._contracts = [new ContractPlayerData { startDate = new DateTime(2017, 6, 1), days = 30 }];

        Assert.Equal(2, team.GetTradableMembercount());
    }

    /// <summary>
    /// A member goes where his level plays: he joins only a club whose starters average a tenth above him, so one as
    /// good as a club's starters stays in the pool when it fills its places.
    /// </summary>
    [Theory]
    [InlineData(44f, true)]
    [InlineData(48f, false)]
    [InlineData(80f, false)]
    public void On_the_closing_day_a_club_signs_only_pool_members_its_level_attracts(float level, bool joins)
    {
        using var career = Create(LeagueId);
        var team = career.Game._team[12];
        foreach (var starter in team.GetAllTeamMember())
        {
            starter._data.abilityNew = [50f, 50f, 50f, 50f, 50f];
        }
        // One open place is what lets the club sign at all; a signing uses it up, and a refusal
        // leaves it open for the final check.
        team._transferCount = 1;
        // Emptied so that the agent from the pool is the candidate under test.
        team._data.randomMembers = [];
        var agent = Teamless(career, 902);
        agent._data.abilityNew = [level, level, level, level, level];

        team.HandEndTransfer();

        Assert.Equal(joins ? 12 : 0, agent._data.teamId);
        Assert.Equal(joins ? 0 : 1, team._transferCount);
    }

    [Fact]
    public void A_full_pool_drops_its_oldest_listing_and_a_free_agent_only_when_nothing_else_is_left()
    {
        using var career = Create(LeagueId);
        var market = career.Game._transferManager;
        // A limit of three makes the fourth arrival push someone out.
        market._transferPoolLimit = 3;
        var free = Teamless(career, 901);
        var listed = career.Game._teamMember[121];
        listed.Listing(100);
        career.Game._teamMember[122].Listing(100);
        Teamless(career, 902);

        // Member 901 came first but is a free agent, so 121, the oldest listed member, makes room
        // for 902.
        Assert.Equal([901, 122, 902], market._transferPool[Pool]);
        Teamless(career, 903);
        // Now 122 is the last listed member and goes next, although 901 has been there longer.
        Assert.Equal([901, 902, 903], market._transferPool[Pool]);
        Teamless(career, 904);
        // Only free agents are left, so the oldest of them, 901, has to go. Leaving the pool does
        // not change his status.
        Assert.Equal([902, 903, 904], market._transferPool[Pool]);
        Assert.Equal(ContractStatus.FreeAgent, free.ContractStatus);
    }

    [Theory]
    [InlineData(7, 2)]
    [InlineData(5, 0)]
    public void An_ai_club_lists_bench_members_and_wants_as_many(int rosterSize, int listed)
    {
        using var career = Create(LeagueId);
        var team = career.Game._team[12];
        // Team 12 starts with 121 to 125. A roster of 7 adds 126 and 127 to the bench, and a
        // roster of 5 adds nobody.
        for (var id = 126; id < 120 + rosterSize + 1; id++)
        {
            AddMember(career, team, id, EMGamePositionMoba.Top);
        }

        var ids = team.HandListingTeammember();

        Assert.Equal(listed, ids.Count);
        Assert.Equal(listed, team._transferCount);
        // Places 0 to 4 belong to the starters, who must not be listed.
        Assert.All(ids, id => Assert.True(team._data.members.IndexOf(id) >= 5));
        // The club bids only while it has places to fill. Having listed two it offers a positive
        // price for 131 of team 13; having listed none it offers nothing.
        Assert.Equal(listed > 0, team.HandTeamMemberOffer(131) > 0);
    }

    [Fact]
    public void A_listing_on_the_last_bid_day_gets_no_bucket_and_a_withdrawal_leaves_bucket_and_pool()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var market = game._transferManager;
        // Day 29 after 20 January matches the last of the thirty buckets, so no later day is left
        // on which the listing could come up for bids.
        game._currentData = new DateTime(2020, 1, 20).AddDays(29);
        var late = game._teamMember[114];

        market.PlayerSellMember(late, 5000, 0);

        Assert.Contains(114, market._transferPool[Pool]);
        Assert.DoesNotContain(market._transferDistribution[Pool], b => b.Contains(114));
        game._currentData = new DateTime(2020, 1, 20);
        var early = game._teamMember[115];
        // Create sets this to 0. With 1, the listing made on 20 January goes into bucket 1, which
        // gives the withdrawal below something to remove.
        career.Cfg.AllTransferSettings.TransferSetting[CfgManager.FactorLisingPricePercentSetting].value = [1f];
        market.PlayerSellMember(early, 5000, 0);
        Assert.Contains(115, market._transferDistribution[Pool][1]);

        // Withdrawing has to clear both places; a member left in a bucket would still come up for
        // bids on that day.
        market.CancelSellMember(early, false);

        Assert.DoesNotContain(market._transferDistribution[Pool], b => b.Contains(115));
        Assert.DoesNotContain(115, market._transferPool[Pool]);
        Assert.Equal(ContractStatus.NoFreeAgent, early.ContractStatus);
    }

    /// <summary>A day's bids are executed the next day: the player's sale is reported in one mail that books the recorded price.</summary>
    [Fact]
    public void A_won_bid_moves_the_member_the_next_day_and_the_player_sale_books_its_recorded_price()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var market = game._transferManager;
        var buyer = game._team[12];
        buyer._transferCount = 1;
        // Two extra members bring team 11 to seven. A club of five would not give a member up, as
        // a later test shows for team 13.
        foreach (var id in new[] { 126, 127 })
        {
            AddMember(career, game._team[11], id, EMGamePositionMoba.Mid);
        }
        var sold = game._teamMember[127];
        var withdrawn = game._teamMember[126];
        sold.Listing(4000);
        withdrawn.Listing(4000);
        // Keys are members and values the winning clubs, as if the bids had been settled the day
        // before. Both entries are set while both members are listed.
        market._memberTrande = new Dictionary<int, int> { [127] = 12, [126] = 13 };
        // Withdrawn after the bid was won but before it is carried out, so AITransfer must check
        // the status again and leave him at team 11.
        withdrawn.NotListing();
        game._currentData = new DateTime(2020, 1, 21);
        // The price is the asking price of 4000 plus half the member's value. It is worked out
        // before the transfer, so the expected sum rests on his state as a listed member.
        var price = 4000 + sold.PlayerValue / 2;

        market.AITransfer(false);

        Assert.Equal(12, sold._data.teamId);
        Assert.Contains(127, buyer._data.members);
        Assert.DoesNotContain(127, game._team[11]._data.members);
        Assert.Equal(11, withdrawn._data.teamId);
        // The purchase fills the buyer's only open place.
        Assert.Equal(0, buyer._transferCount);
        var mail = Assert.Single(game._emailManager._email, m => m.tpye == EmailType.PlayerSale);
        var sale = Assert.Single(((EmailData.TransferHistoryList)mail.data!)._transfers);
        Assert.Equal((127, 11, 12, price), (sale.memberId, sale.outTeamId, sale.inTeamId, sale.price));
        Assert.Equal(price, Assert.Single(market._transferHistoryOutData.Values.SelectMany(l => l)).price);
        // Read after the transfer, so the rise in money below comes from confirming the mail.
        var before = game._finance.TotalMoney;
        game._emailManager.Confirm(mail);
        // A second confirmation must change nothing, or the sale would be paid twice.
        game._emailManager.Confirm(mail);
        Assert.Equal(before + price, game._finance.TotalMoney);
    }

    [Fact]
    public void A_listed_member_who_retires_is_neither_listed_again_nor_sold()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var market = game._transferManager;
        foreach (var id in new[] { 126, 127 })
        {
            AddMember(career, game._team[11], id, EMGamePositionMoba.Mid);
        }
        game._team[12]._transferCount = 1;
        game._currentData = new DateTime(2020, 1, 20);
        career.Cfg.AllTransferSettings.TransferSetting[CfgManager.FactorLisingPricePercentSetting].value = [1f];
        var member = game._teamMember[127];
        market.PlayerSellMember(member, 4000, 0);
        // The listing, the waiting pool and a won bid are all set up, so that every one of these
        // routes would bring the retired member back if it did not check his status.
        market._preTransferPool[Pool] = [127];
        market._memberTrande = new Dictionary<int, int> { [127] = 12 };

        member.Retire(createNew: false, freeRefresh: false);
        // The refresh handles the waiting pool and AITransfer the won bid, so both have to run
        // after the retirement for the checks to mean anything.
        market.RefreshTransferCenter();
        game._currentData = new DateTime(2020, 1, 21);
        market.AITransfer(false);

        Assert.Equal(ContractStatus.Retired, member.ContractStatus);
        Assert.All(game._team.Values, team => Assert.DoesNotContain(127, team._data.members));
        Assert.DoesNotContain(127, market._preTransferPool[Pool]);
        Assert.DoesNotContain(market._transferDistribution[Pool], b => b.Contains(127));
    }

    [Fact]
    public void An_ai_club_of_five_never_sells_a_member()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[131];
        member.Listing(100);
        game._team[12]._transferCount = 1;
        // Team 13 has just its five starters, so even a valid bid from a club with an open place
        // must fail.
        game._transferManager._memberTrande = new Dictionary<int, int> { [131] = 12 };
        game._currentData = new DateTime(2020, 1, 21);

        game._transferManager.AITransfer(false);

        Assert.Equal(13, member._data.teamId);
        Assert.Equal(5, game._team[13]._data.members.Count);
        // The failed sale also ends the listing, so he is an ordinary contracted member again.
        Assert.Equal(ContractStatus.NoFreeAgent, member.ContractStatus);
    }

    [Fact]
    public void A_move_with_the_contract_keeps_its_end_and_a_teamless_signing_is_filed_as_from_no_team()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        // Started 100 days ago and running 300, the contract has 200 days left. The move must
        // carry over that end date and the salary of 700 and not begin a new term.
        member._contracts = [new ContractPlayerData { startDate = game.CurrentDate.AddDays(-100), days = 300, seasons = 2, salary = 700 }];
        var end = member.CurrentContract!.EndDate;

        member.TransferWithContract(13, 900);

        Assert.Equal(13, member._data.teamId);
        Assert.Equal((end, 700L), (member.CurrentContract!.EndDate, member.CurrentContract.salary));
        var free = Teamless(career, 905);
        free.TransferToTeam(11, 1, true, 0, null);
        // Only the free agent's signing by the player's team 11 is in this history; the move of
        // 121 from team 12 to team 13 is not. The list of recent transfers below counts both.
        var record = Assert.Single(game._transferManager._transferHistoryInData.Values.SelectMany(l => l));
        Assert.Equal((905, 0, -1), (record.memberId, record.outTeamId, record.inTeamId));
        Assert.DoesNotContain(905, game._transferManager._transferPool[Pool]);
        Assert.Equal(2, game._transferManager._rencentTransfersData.Count);
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(11, true)]
    public void A_member_who_changes_clubs_keeps_training_at_the_new_one(int toTeam, bool player)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        // He needs a training plan before the move, since the test is about carrying it over.
        // Plans sit in two dictionaries, one for AI clubs and one for the player's, and the move
        // to team 11 has to switch him between them.
        game.trainingManager.AddAITraningData(member);

        member.TransferToTeam(toTeam, 1, true, 0, null);

        var training = game.trainingManager;
        Assert.Equal(!player, training._AItrainingPlanData.ContainsKey(121));
        Assert.Equal(player, training._trainingPlanData.ContainsKey(121));
    }

    [Fact]
    public void A_departed_starter_place_goes_to_the_best_bench_member_of_his_position()
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var team = game._team[12];
        // Both 126 and 127 play the position of 122, who leaves. The stronger, 127 with 60 against
        // 50, should inherit his place although 126 comes first on the bench.
        AddMember(career, team, 126, EMGamePositionMoba.Jungle)._data.abilityNew = [50f, 50f, 50f, 50f, 50f];
        AddMember(career, team, 127, EMGamePositionMoba.Jungle)._data.abilityNew = [60f, 60f, 60f, 60f, 60f];
        AddMember(career, team, 128, EMGamePositionMoba.Mid);

        game._teamMember[122].Termination();

        // 127 takes index 1, exactly where 122 stood, so the other starters keep their places and
        // the remaining bench its order.
        Assert.Equal([121, 127, 123, 124, 125, 126, 128], team._data.members);
    }
}
