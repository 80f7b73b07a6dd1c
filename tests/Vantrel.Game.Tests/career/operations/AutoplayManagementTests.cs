/*
 * Drives the decisions AutoplayClubActions takes for a club and checks what each one leaves behind
 * in the roster, the finances, the shop or the rooms. Each test creates its own career with
 * MarketCareer, disposes it at the end, and works on team 11 or its game. The tests write straight
 * into the config and the game's fields so that one decision is forced, call a single action once,
 * then compare its return value with the state it changed. Setup has to be finished before that
 * call, because the actions read the career as it stands at that moment.
 */
using Vantrel.Game.Tests.GameRoot;
using VantrelGame;
using static Vantrel.Game.Tests.Operations.MarketCareer;

namespace Vantrel.Game.Tests.Operations;

/// <summary>
/// The automatic test player manages its club as a careful player would: the best member of each position in his
/// place, the wage bill kept within the income, and research aimed at the next star a member can pay for.
/// </summary>
public class AutoplayManagementTests
{
    private const int LeagueId = 73;

    [Fact]
    public void The_best_member_of_each_position_takes_its_place_and_an_empty_position_the_best_of_the_rest()
    {
        using var career = Create(LeagueId);
        var team = career.Game._team[11];
        // The fixture's five play top, jungle, mid, adc and support in that order; the roster is shuffled and two
        // reserves join: a better jungler and a second adc.
        var jungler = AddMember(career, team, 901, EMGamePositionMoba.Jungle);
        jungler._data.abilityNew = [90f, 90f, 90f, 90f, 90f];
        var adc = AddMember(career, team, 902, EMGamePositionMoba.Adc);
        adc._data.abilityNew = [95f, 95f, 95f, 95f, 95f];
        var support = team._data.members.First(id => career.Game._teamMember[id].MobaPosition == EMGamePositionMoba.Support);
        // The id leaves both the team's list and the game's member table, so no support exists to
        // fill the fifth place. With two members added and one gone, six remain.
        team._data.members.Remove(support);
        career.Game._teamMember.Remove(support);
        // Reversing the list puts the members out of position order, so a line-up that merely kept
        // the existing order would fail.
        team._data.members.Reverse();

        AutoplayClubActions.ArrangeLineup(team);

        var starters = team.GetAllTeamMember().Take(5).ToList();
        Assert.Equal([EMGamePositionMoba.Top, EMGamePositionMoba.Jungle, EMGamePositionMoba.Mid, EMGamePositionMoba.Adc], starters.Take(4).Select(m => m.MobaPosition));
        Assert.Same(jungler, starters[1]);
        Assert.Same(adc, starters[3]);
        // No support is left, so the fifth place goes to the best of those not yet placed. Here
        // that is the first adc, whom the 95-rated one pushed out of the fourth place.
        Assert.Equal(EMGamePositionMoba.Adc, starters[4].MobaPosition);
        // Arranging only reorders the list: the sixth member stays on the roster as a reserve.
        Assert.Equal(6, team._data.members.Count);
    }

    [Theory]
    [InlineData(400, 100_000, 1)]
    [InlineData(400, 10_000_000, 0)]
    [InlineData(200, 100_000, 0)]
    public void A_year_of_wages_beyond_the_years_income_lets_the_best_paid_reserve_go(int daysPlayed, long income, int released)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var team = game._team[11];
        var reserves = new[] { AddMember(career, team, 901, EMGamePositionMoba.Jungle), AddMember(career, team, 902, EMGamePositionMoba.Mid) };
        // Zip pairs salaries with members in roster order, so the five starters get 5,000 each and
        // the two added reserves 8,000 and 9,000, 42,000 in all. The second reserve is therefore
        // the best paid.
        foreach (var (member, salary) in team.GetAllTeamMember().Zip(new long[] { 5_000, 5_000, 5_000, 5_000, 5_000, 8_000, 9_000 }))
        {
            member._contracts.Add(new ContractPlayerData { startDate = game.CurrentDate, days = 800, salary = salary });
        }
        // The start date decides whether a full year has been played. At 200 days nobody goes,
        // although the income is the same 100,000 that costs a reserve his place at 400 days.
        game._startDate = game.CurrentDate.AddDays(-daysPlayed);
        game._finance.Income(game.CurrentDate.AddDays(-10), "sponsor", income, TransactionItem.IncomeType.Sponsoring);

        var gone = AutoplayClubActions.TrimWages(game, team);

        Assert.Equal(released, gone == null ? 0 : 1);
        // One call releases one member at most: seven become six, even where the wages are far
        // above the income.
        Assert.Equal(7 - released, team._data.members.Count);
        if (gone != null)
        {
            Assert.Same(reserves[1], gone);
        }
    }

    /// <summary>
    /// The shop's one open slot takes an endorsement paid in fans by the member with the most followers; the product is
    /// first unlocked with the club's credit, and without enough credit nothing is sold. A money product is never used.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void The_shop_sells_an_endorsement_paid_in_fans_once_the_credit_unlocks_it(int credit, bool sold)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var team = game._team[11];
        var cfg = career.Cfg;
        // This product needs just 1 credit, so it could be unlocked in both cases. The unchanged
        // credit of 9 in the second case shows that it was passed over.
        cfg.AllPeripherals.PeripheralProduct[1] = new CFGPeripheralProduct { id = 1, type = 1, costType = EMPeripheralCostType.CostMoney, costValue = 10, costCredit = 1 };
        cfg.AllPeripherals.PeripheralProduct[7] = new CFGPeripheralProduct { id = 7, type = 1, costType = EMPeripheralCostType.CostFans, costValue = 100, costCredit = 10, paybackId = 1 };
        cfg.AllPeripherals.Payback[1] = new CFGPayback { id = 1, value = [2] };
        cfg.globalConfig.EndorsementLevel = [1f, 1f, 1f];
        var shop = (int)EMRoomType.PeripheralProducts;
        // The slot count comes from the room's level: level 1 of the shop adds one slot, which is
        // why a single slot is expected below.
        cfg.AllFacilityDatas.CfgRoomFuncData[shop] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.PeripheralChanceAdd, value = 1 } };
        game._roomLevel[shop] = 1;
        game._finance.Credit = credit;
        var members = team.GetAllTeamMember();
        foreach (var member in members)
        {
            // All members could pay the 100 fans, so the choice of the third one rests on his 500
            // followers against 150.
            member.Followers = member == members[2] ? 500 : 150;
        }

        AutoplayClubActions.SellEndorsements(game, team);

        var slot = Assert.Single(game._peripheralProductManager.PeripheralProduct);
        Assert.Equal(sold ? 7 : 0, slot.peripheralProductId);
        Assert.Equal(sold ? members[2]._data.id : 0, slot.teamMemberId);
        // A sale costs the member the product's 100 fans, 500 down to 400, and costs the club the
        // 10 credit of the unlocking, which leaves 0.
        Assert.Equal(sold ? 400 : 500, members[2].Followers);
        Assert.Equal(sold ? 0 : credit, game._finance.Credit);
    }

    /// <summary>With no reserve to let go, an overpaid starter gives way to a free agent of his position who plays nearly as well.</summary>
    [Theory]
    [InlineData(0.98f, true)]
    [InlineData(0.9f, false)]
    public void Over_the_wage_budget_with_five_members_the_dearest_starter_gives_way_to_a_cheaper_equal(float agentShare, bool swapped)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var team = game._team[11];
        var starters = team.GetAllTeamMember();
        foreach (var member in starters)
        {
            // The other four at 50 and the dear one at 40 average 48. That is more than a tenth
            // above the agent's 39.2 or 36, so the club's strength does not keep him from joining.
            member._data.abilityNew = [50f, 50f, 50f, 50f, 50f];
            member._contracts.Add(new ContractPlayerData { startDate = game.CurrentDate, days = 800, salary = 5_000 });
        }
        var dear = starters[0];
        dear._data.abilityNew = [40f, 40f, 40f, 40f, 40f];
        dear._contracts[0].salary = 1_000_000;
        var agent = Teamless(career, 901);
        // The agent is measured against the man he would replace: 0.98 of 40 is 39.2 and close
        // enough, while 0.9 gives 36 and the starter stays despite his salary.
        agent._data.abilityNew = dear._data.abilityNew.Select(a => a * agentShare).ToArray();
        game._startDate = game.CurrentDate.AddDays(-400);
        game._finance.Income(game.CurrentDate.AddDays(-10), "sponsor", 100_000, TransactionItem.IncomeType.Sponsoring);

        var gone = AutoplayClubActions.TrimWages(game, team);

        Assert.Equal(swapped ? dear : null, gone);
        Assert.Equal(swapped, team._data.members.Contains(901));
        // The swap is one out and one in, so the club never ends below the five it needs for a
        // line-up.
        Assert.Equal(5, team._data.members.Count);
    }

    [Theory]
    [InlineData(10_000_000, 1_000_000, 2)]
    [InlineData(10_000_000, 10_000, 1)]
    [InlineData(90_000, 1_000_000, 1)]
    public void A_room_is_built_where_it_pays_while_the_club_can_afford_it(long money, long income, int trainingLevel)
    {
        using var career = Create(LeagueId);
        var game = career.Game;
        var facilities = new CFGFacilityDataAll { CfgFacilityData = [new() { level = 1, room = ["Home", "TrainingRoom"], roomLevel = [1, 1] }] };
        foreach (var room in new[] { EMRoomType.Home, EMRoomType.TrainingRoom })
        {
            var levels = new OrderedDictionary<int, CFGRoomData>();
            for (var level = 0; level <= 5; level++)
            {
                // The second cost grows by 40,000 a level, so going from level 1 to level 2 takes
                // 80,000. Both rooms have the same prices, so price alone cannot explain why the
                // training room is picked.
                levels[level] = new CFGRoomData { level = level, cost1 = 5, cost2 = 40_000 * level, cost3 = 800 * level, name = room.ToString() };
            }
            facilities.CfgRoomData[(int)room] = levels;
            game._roomLevel[(int)room] = 1;
        }
        career.Cfg.AllFacilityDatas = facilities;
        game._finance.Income(game.CurrentDate.AddDays(-10), "sponsor", income, TransactionItem.IncomeType.Sponsoring);
        // The fund is set after the income is booked, so the cash is exactly the case's amount
        // whatever the booking did to it. With 90,000 the room's 80,000 could be paid, yet nothing
        // is built: the club keeps a reserve.
        game._finance._circulatingFund = money;
        var before = game._finance.TotalMoney;

        var built = AutoplayClubActions.BuildRoom(game);

        Assert.Equal(trainingLevel == 2 ? EMRoomType.TrainingRoom : null, built);
        // Building is completed at once, so the new level can be read without advancing days. When
        // nothing was started, this call must leave the room at level 1.
        game.BuildDone();
        Assert.Equal(trainingLevel, game.GetRoomLevel(EMRoomType.TrainingRoom));
        Assert.Equal(trainingLevel == 2 ? before - 80_000 : before, game._finance.TotalMoney);
    }

    [Theory]
    [InlineData(10, 1, null, 0)]
    [InlineData(25, 1, "Fighters", 2)]
    [InlineData(45, 2, "Fighters", 3)]
    [InlineData(45, 3, null, 0)]
    public void Research_aims_at_the_next_star_the_understanding_pays_for(int exp, int star, string? key, int next)
    {
        using var career = Create(LeagueId);
        // The entry at index n - 1 is the price of star n. From star 1 the next costs 20, so 10 is
        // too little and 25 enough; from star 2 it costs 40, which 45 covers; from star 3 it costs
        // 70, which 45 does not.
        career.Cfg.globalConfig.HeroUnderstandingResearchConsume = [10, 20, 40, 70, 110];
        var member = career.Game._team[11].GetAllTeamMember()[0];
        member.skills.Add(new EMTeamMember.MemberSkill { star = star, character = EMCharacter.Fighters });
        member.understandExp["Fighters"] = exp;

        var chosen = AutoplayClubActions.NextResearch(member);

        Assert.Equal(key, chosen?.Key);
        Assert.Equal(next, chosen?.Star ?? 0);
    }
}
