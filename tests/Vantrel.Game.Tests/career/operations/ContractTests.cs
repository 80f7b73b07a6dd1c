/*
 * Checks a member's contracts from their length and price to their renewal, their end and his
 * firing. Most tests replace his contract list and set the game's date directly, then call one
 * step and read the list, his status and his team. Members 111 to 115 play for the player's team
 * 11 and 121 upward for other clubs, which matters because the same contract end leads to a
 * renewal at the one and a departure at the other. The daily tests run ContinueContract with a new
 * MemberDay for the date just set.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;

namespace Vantrel.Game.Tests.Operations;

/// <summary>Contract lengths, the season's fee limit, renewals and releases at a contract's end, and firing.</summary>
public class ContractTests
{
    private const int LeagueId = 70;

    /// <summary>Two splits a year (start days 20 and 165, end days 150 and 295) unless one start day is given; 2020 is a leap year.</summary>
    [Theory]
    [InlineData(20, 1, true, 130)]
    [InlineData(20, 2, true, 275)]
    [InlineData(20, 3, true, 496)]
    [InlineData(165, 1, true, 130)]
    [InlineData(100, 1, false, 195)]
    [InlineData(50, 1, false, 114)]
    [InlineData(50, 2, false, 245)]
    [InlineData(200, 1, false, 95)]
    [InlineData(250, 1, false, 247)]
    [InlineData(10, 2, false, 506, true)]
    // The middle days of the two splits (85 and 230) still count their running split; the day after does not.
    [InlineData(85, 1, false, 79)]
    [InlineData(86, 1, false, 209)]
    [InlineData(230, 1, false, 65)]
    [InlineData(231, 1, false, 266)]
    public void Contract_days_run_to_the_end_of_the_last_covered_season(int dayOfYear, int seasons, bool complete, int days, bool oneStartDay = false)
    {
        using var career = new CareerFixture();
        career.Cfg.AllCompetitions = oneStartDay
            ? new CFGCompetitionAll { _cfgSeasonStartDay = [20], CfgSeasonEndDay = [150] }
            : new CFGCompetitionAll { _cfgSeasonStartDay = [20, 165], CfgSeasonEndDay = [150, 295] };
        // Day 1 is January 1, hence the minus one. From day 20 three complete seasons reach the
        // first split's end of the next year: 366 + 150 - 20 = 496 days.
        var date = new DateTime(2020, 1, 1).AddDays(dayOfYear - 1);

        // A split past its middle is not counted, so one season signed on day 86 runs to the
        // second split's end, 295 - 86 = 209 days. On day 85 the running split still counts, and
        // the 79 days end on day 164, just before the second split starts.
        Assert.Equal(days, EMDataFunctionRenewPlayerContract.GetContractDays(date, seasons, complete));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(12, 1)]
    [InlineData(1, 6)]
    [InlineData(7, 6)]
    [InlineData(5, 2)]
    [InlineData(11, 2)]
    public void The_season_fee_limit_shrinks_toward_the_end_of_each_half_year(int month, int factor)
    {
        using var career = new CareerFixture();
        career.Game._currentData = new DateTime(2020, month, 10);
        var contract = new ContractPlayerData { salary = 600, seasonBonus = 60, matchBonus = 30 };

        // A half year costs 6 salaries, one season bonus and 22 match bonuses: 3,600 + 60 + 660 =
        // 4,320, or 720 a month. The factor is the months left in the half year with the current
        // one included, so January allows 4,320, May 1,440 and June 720.
        Assert.Equal(factor * ((6 * 600 + 60 + 22 * 30) / 6), contract.GetMaxFeeForThisSeason());
    }

    [Fact]
    public void The_expected_transfer_fee_is_the_same_on_every_day_while_the_value_holds()
    {
        using var career = CareerFixture.WithPlayerInLeague(LeagueId);
        var member = career.Game._teamMember[121];
        var first = EMDataFunctionTransferContract.GetExpectedTransferFee(member);
        career.Game.CurrentDate = career.Game.CurrentDate.AddDays(40);

        Assert.Equal(first, EMDataFunctionTransferContract.GetExpectedTransferFee(member));
        // The fee is this basis times a factor between 1.5 and 1.7. The factor differs between
        // members but not between days, so a price shown once can be relied on later.
        var basis = member.PlayerValue / 84.0 * 2 + 800;
        Assert.InRange(first, (long)(1.5 * basis), (long)(1.7 * basis));
        // The lowest acceptable fee is 0.7 of the expected one; the margin of 1 allows for
        // rounding to whole numbers.
        Assert.InRange(EMDataFunctionTransferContract.GetExpectedTransferFeeMin(member), first * 0.7 - 1, first * 0.7 + 1);
        Assert.NotEqual(first, EMDataFunctionTransferContract.GetExpectedTransferFee(career.Game._teamMember[122]));
    }

    [Fact]
    public void The_salary_ceiling_and_release_fees_follow_the_members_value()
    {
        using var career = CareerFixture.WithPlayerInLeague(LeagueId);
        var member = career.Game._teamMember[121];
        var value = member.PlayerValue;

        // A value of 84,000 would give 1,000 * 6 + 2,400 = 8,400. The renewal side must return the
        // same ceiling as the transfer side.
        Assert.Equal((long)(value / 84.0 * 6 + 2400), EMDataFunctionTransferContract.GetMaxExpectedSalary(member));
        Assert.Equal(EMDataFunctionTransferContract.GetMaxExpectedSalary(member), EMDataFunctionRenewPlayerContract.GetMaxExpectedSalary(member));
        Assert.Equal(EMDataFunctionTransferContract.GetExpectedTransferFee(member), EMDataFunctionRenewPlayerContract.GetExpectedSalary(member));
        // The three penalty levels are 0.8, 1 and 1.5 times his value. The float factors are part
        // of the check, since the cast cuts the fraction off.
        Assert.Equal([(long)(0.8f * value), value, (long)(1.5f * value)],
            Enumerable.Range(0, 3).Select(i => EMDataFunctionRenewPlayerContract.GetPenalty(i, member)));
    }

    [Theory]
    [InlineData(ContractStatus.NoFreeAgent, 151, false)]
    [InlineData(ContractStatus.NoFreeAgent, 150, true)]
    [InlineData(ContractStatus.Listing, 20, true)]
    [InlineData(ContractStatus.FreeAgent, -1, true)]
    [InlineData(ContractStatus.Traded, -1, false)]
    [InlineData(ContractStatus.WillRetire, 20, false)]
    public void A_member_may_move_when_free_or_in_his_contracts_last_150_days_unless_traded_or_retiring(ContractStatus status, int daysLeft, bool can)
    {
        using var career = CareerFixture.WithPlayerInLeague(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        member._mContractStatus = status;
        // The contract began 10 days ago and lasts 10 days more than the case asks for, so exactly
        // daysLeft remain. A negative number stands for no contract at all.
        member._contracts = daysLeft < 0 ? [] : [new ContractPlayerData { startDate = game.CurrentDate.AddDays(-10), days = 10 + daysLeft }];

        // 150 days left is the first day he may move and 151 is still too early. Being traded or
        // about to retire rules a move out whatever the contract says.
        Assert.Equal(can, member.CanTransfer());
    }

    [Fact]
    public void A_promised_member_waits_for_his_team_and_an_offer_reads_against_his_raised_expectation()
    {
        using var career = CareerFixture.WithPlayerInLeague(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        member._mContractStatus = ContractStatus.Listing;
        Assert.False(member.IsWaitToTransfer());

        member.WaitToTransfer(7);

        Assert.True(member.IsWaitToTransfer());
        // The promise stores the new team's id and takes him off the list, so his status changes
        // from Listing to NoFreeAgent.
        Assert.Equal((7, ContractStatus.NoFreeAgent), (member._transferToTeamId, member.ContractStatus));
        var offer = new ContractPlayerData { salary = member.ExpectSalary, seasons = 1 };
        // For a special free member the offer itself does not count: he takes the attitude
        // belonging to a ratio of 100.
        Assert.Same(CfgManager.Instance.GetConctractAttitude(100f), member.AttitudeToContract(offer, isSpecailFreeMember: true));
        var raise = CfgManager.Instance.GetImpressionLevelByValue(game._mediaPublicityManager.GetImpression((int)EMMediaAudience.Player))!.salaryAdd;
        // Otherwise the offer's converted salary is divided by his expected salary, which is first
        // multiplied by the raise for the club's present standing with the player audience.
        var ratio = EMDataFunctionRenewPlayerContract.GetConvertSalary(offer) / (raise * member.ExpectSalary);
        Assert.Same(CfgManager.Instance.GetConctractAttitude(ratio), member.AttitudeToContract(offer, isSpecailFreeMember: false));
    }

    [Fact]
    public void A_renewal_follows_the_running_contract_and_counts_its_seasons_from_there_and_one_on_the_end_day_starts_that_day()
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        member._contracts = [new ContractPlayerData { startDate = new DateTime(2019, 10, 1), days = 150 }];
        var runningEnd = member._contracts[0].EndDate;
        game._currentData = runningEnd.AddDays(-40);
        // The end is read before signing, so the later comparison shows that the date announced is
        // the date the contract really gets.
        var shownEnd = member.EndOfNewContract(2, renewal: true);

        member.NewContractPlayer(2, null);

        Assert.Equal(2, member._contracts.Count);
        // The running contract ends on February 28, 2020, so the renewal starts on February 29,
        // day 60 of the year. That is before the first split's middle on day 85, which is why this
        // split counts.
        Assert.Equal(runningEnd.AddDays(1), member.LastContract!.startDate);
        // It starts inside the first split, which counts as the first of its two seasons: it runs to the second split's end.
        Assert.Equal(new DateTime(2020, 10, 21), member.LastContract.EndDate);
        Assert.Equal(shownEnd, member.LastContract.EndDate);
        Assert.Equal(member.ExpectSalary, member.LastContract.salary);
        Assert.Same(member._contracts[0], member.CurrentContract);
        game._currentData = runningEnd.AddDays(1);
        Assert.Same(member.LastContract, member.CurrentContract);

        var ending = game._teamMember[131];
        // June 13, 2020 is day 165, the first day of the second split. The old contract ends on
        // this same day, and the new one starts today instead of tomorrow.
        game._currentData = new DateTime(2020, 6, 13);
        ending._contracts = [new ContractPlayerData { startDate = game.CurrentDate.AddDays(-30), days = 30 }];
        // The seasons come from the offer, so the 0 passed first has no effect. Two seasons from
        // day 165 end on day 150 of the next year: 366 + 150 - 165 = 351 days.
        ending.NewContractPlayer(0, new ContractPlayerData { seasons = 2, salary = 900, penalty = 50 });

        Assert.Equal(game.CurrentDate, ending.LastContract!.startDate);
        Assert.Equal(351, ending.LastContract.days);
        Assert.Equal((900, 50, 2), (ending.LastContract.salary, ending.LastContract.penalty, ending.LastContract.seasons));
    }

    /// <summary>A contract running to a split's end, renewed for one season, runs to the next split's end.</summary>
    [Fact]
    public void A_renewal_of_a_contract_ending_with_its_split_covers_the_next_split_whole()
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        // The length is worked out so that the contract ends on October 21, 2020, day 295 and the
        // second split's end. A renewal thus begins between seasons and has no running split to
        // count.
        member._contracts = [new ContractPlayerData { startDate = new DateTime(2020, 1, 20), days = (new DateTime(2020, 10, 21) - new DateTime(2020, 1, 20)).Days }];
        game._currentData = new DateTime(2020, 8, 1);

        // One season leads to day 150 of 2021, May 30, and two lead to day 295, October 22. Both
        // dates are fixed by day of the year, so they fall a day later than in a leap year.
        Assert.Equal(new DateTime(2021, 5, 30), member.EndOfNewContract(1, renewal: true));
        Assert.Equal(new DateTime(2021, 10, 22), member.EndOfNewContract(2, renewal: true));
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_renewal_opens_no_lower_than_his_pay_unless_his_value_fell_below_it(long overExpected, bool floored)
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        var salary = member.ExpectSalary + overExpected;
        member._contracts = [new ContractPlayerData { startDate = game.CurrentDate.AddDays(-10), days = 100, salary = salary }];

        Assert.Equal(!floored, member.ValueFellBelowSalary);
        // While his pay is at or below what he expects, it is the floor for the renewal. One unit
        // above that, his value has fallen below his pay and the floor drops to 0.
        Assert.Equal(floored ? salary : 0, member.RenewalSalaryFloor);
    }

    [Fact]
    public void A_renewal_drops_ended_contracts_but_keeps_the_running_one_and_the_last_two()
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        game._currentData = new DateTime(2024, 3, 1);
        // The salary doubles as a label for the year. With 500 days each, the contract from 2023
        // is the only one still running on March 1, 2024.
        member._contracts = [.. new[] { 2019, 2020, 2021, 2023 }.Select(year => new ContractPlayerData { startDate = new DateTime(year, 1, 20), days = 500, salary = year })];
        var running = member.CurrentContract!;

        member.NewContractPlayer(1, null);

        // The three ended contracts go. The running one stays and becomes the one before the new
        // last contract.
        Assert.Equal([2023, member.ExpectSalary], member._contracts.Select(c => c.salary));
        Assert.Same(running, member.CurrentContract);
        Assert.Same(running, member.PreContract);

        var leftAlone = game._teamMember[131];
        leftAlone._contracts = [new ContractPlayerData { startDate = new DateTime(2019, 1, 20), days = 100 }];
        leftAlone.NewContractPlayer(1, null);
        // His only contract ended long ago, yet it is kept, because the last two stay whether they
        // are running or not.
        Assert.Equal(2, leftAlone._contracts.Count);
    }

    /// <summary>On a contract's last day another club's member renews, the player's member leaves, and one who renewed in time stays.</summary>
    [Fact]
    public void At_a_contracts_end_other_clubs_renew_and_the_player_lets_his_member_go_unless_he_renewed()
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var today = game.CurrentDate.Date;
        var ai = game._teamMember[121];
        var leaving = game._teamMember[112];
        var renewed = game._teamMember[113];
        foreach (var member in new[] { ai, leaving, renewed })
        {
            // Started 100 days ago for 100 days, so today is the last day for all three.
            member._contracts = [new ContractPlayerData { startDate = today.AddDays(-100), days = 100 }];
        }
        // His next contract starts tomorrow, so today's end finds a successor and he stays.
        renewed._contracts.Add(new ContractPlayerData { startDate = today.AddDays(1), days = 200 });

        var day = new MemberDay(game);
        foreach (var member in new[] { ai, leaving, renewed })
        {
            member.ContinueContract(day);
        }

        Assert.Equal(2, ai._contracts.Count);
        Assert.Equal(12, ai._data.teamId);
        Assert.Equal(0, leaving._data.teamId);
        Assert.Equal(ContractStatus.FreeAgent, leaving.ContractStatus);
        // Leaving empties his contract list, takes him off the team's roster and makes him refuse
        // the player as someone just fired by him.
        Assert.Empty(leaving._contracts);
        Assert.DoesNotContain(112, game._team[11]._data.members);
        Assert.Equal(NegotiateContractResponseType.JustBeenFiredByPlayer, leaving._contractResponse);
        var record = Assert.Single(game._transferManager._transferHistoryOutData.Values.SelectMany(l => l));
        // The history notes the departure with no receiving team and no price, and with -1 as the
        // team left instead of 11.
        Assert.Equal((112, -1, 0, 0L), (record.memberId, record.outTeamId, record.inTeamId, record.price));
        Assert.Contains(game._emailManager._email, m => m.title == "STRINGS.UI.EMAIL.CONTRACT.CONTRACTOVER");
        Assert.Equal(11, renewed._data.teamId);
        // Only the other club's member adds to this count; the player's member who had signed
        // earlier does not.
        Assert.Equal(1, game._transferManager._contractsRenewed);
    }

    /// <summary>A contract the daily step has seen running on earlier days ends on its day after the list was replaced or the contract cut short.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_contract_found_on_an_earlier_day_still_ends_on_its_day_after_a_change(bool replaceList)
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var member = game._teamMember[121];
        var start = game.CurrentDate.Date;
        member._contracts = [new ContractPlayerData { startDate = start, days = 300 }];
        // Two daily steps, today and ten days on, let the member's daily check meet the contract
        // while its end is still 300 days away. An end remembered from then would be wrong after
        // the change.
        member.ContinueContract(new MemberDay(game));
        game._currentData = start.AddDays(10);
        member.ContinueContract(new MemberDay(game));
        if (replaceList)
        {
            member._contracts = [new ContractPlayerData { startDate = start, days = 20 }];
        }
        else
        {
            // The same contract object is changed in place, so comparing lists or objects would
            // not reveal that its end has moved.
            member._contracts[0].days = 20;
        }

        game._currentData = start.AddDays(19);
        member.ContinueContract(new MemberDay(game));
        // Day 19 is one day early and nothing happens. On day 20 the member of this other club is
        // renewed, which makes two contracts.
        Assert.Single(member._contracts);
        game._currentData = start.AddDays(20);
        member.ContinueContract(new MemberDay(game));

        Assert.Equal(2, member._contracts.Count);
        Assert.Equal(1, game._transferManager._contractsRenewed);
    }

    [Theory]
    [InlineData(true, 4.0f, EmotionState.Sad)]
    [InlineData(true, 15.0f, EmotionState.Sad)]
    [InlineData(true, 30.0f, EmotionState.Calm)]
    [InlineData(false, 4.0f, EmotionState.Calm)]
    public void Firing_an_angry_member_saddens_his_close_and_friendly_teammates(bool angry, float relation, EmotionState mood)
    {
        using var career = MarketCareer.Create(LeagueId);
        var game = career.Game;
        var fired = game._teamMember[112];
        var mate = game._teamMember[113];
        fired.ResetEmotion();
        mate.ResetEmotion();
        if (angry)
        {
            // The anger is what makes the firing felt: with the same relation of 4 but no anger,
            // the teammate stays calm.
            fired._eventEmotion.Add(new EMTeamMember.EventEmotion { state = EventEmotionState.Angry });
        }
        fired.relationValue[113] = relation;
        // The relation is stored on both sides, so the firing has to clear both: the fired
        // member's whole table and the teammate's entry for him.
        mate.relationValue[112] = relation;

        fired.Termination();

        // Relations of 4 and 15 are close enough to sadden the teammate, while 30 leaves him calm.
        Assert.Equal(mood, mate.AllEmotions[EmotionType.Match].state);
        Assert.False(mate.relationValue.ContainsKey(112));
        Assert.Empty(fired.relationValue);
        Assert.Empty(fired._eventEmotion);
        Assert.Equal(4, game._team[11]._data.members.Count);
    }
}
