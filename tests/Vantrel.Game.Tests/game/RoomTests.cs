/*
 * Tests the rooms of the player's facility: construction over days, the bonuses that built rooms
 * give, and the monthly upkeep mail. Each test starts from the small room table made by Career and
 * changes levels directly in _roomLevel or through BuildRoom. Time passes through Days, which
 * moves the date and then runs SimFalicity, the step that finishes constructions and charges
 * upkeep. Bonuses are read from a cache, so RefreshRoomFuncData must run after levels are changed
 * by hand.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

public class RoomTests
{
    private const int Home = (int)EMRoomType.Home;
    private const int Gym = (int)EMRoomType.Gym;
    private const int Media = (int)EMRoomType.Media;
    private const int Training = (int)EMRoomType.TrainingRoom;

    /// <summary>Home, training room, gym and media room; building level n takes n days except the gym's first level (3 days).</summary>
    private static CareerFixture Career()
    {
        var career = new CareerFixture();
        var facilities = new CFGFacilityDataAll();
        foreach (var room in new[] { Home, Training, Gym, Media })
        {
            var levels = new OrderedDictionary<int, CFGRoomData>();
            for (var level = 1; level <= 5; level++)
            {
                // cost1 is the building time in days of the level being built: 3 for the gym's
                // first level, otherwise one less than the level, so raising the home to level 2
                // takes 1 day.
                levels[level] = new CFGRoomData { level = level, cost1 = room == Gym && level == 1 ? 3 : level - 1 };
            }
            facilities.CfgRoomData[room] = levels;
            career.Game._roomLevel[room] = room == Home ? 1 : 0;
        }
        facilities.CfgRoomFuncData[Gym] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.FansChangeAdd, chance = 0.1f, value = 2 } };
        facilities.CfgRoomFuncData[Media] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.FansChangeAdd, chance = 0.2f, value = 3 } };
        facilities.CfgRoomFuncData[Training] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.TraningEffectChanceAdd, chance = 0.4f, value = 0.5f } };
        career.Cfg.AllFacilityDatas = facilities;
        return career;
    }

    /// <summary>
    /// The date moves before the simulation because upkeep depends on the day reached. Assigning
    /// CurrentDate directly, as some tests do, jumps ahead without simulating the days between.
    /// </summary>
    private static void Days(EMGame game, int days)
    {
        for (var i = 0; i < days; i++)
        {
            game.CurrentDate = game.CurrentDate.AddDays(1);
            game.SimFalicity();
        }
    }

    [Fact]
    public void A_three_day_construction_started_on_a_day_finishes_three_steps_later()
    {
        using var career = Career();
        var game = career.Game;
        game.BuildRoom(Gym);
        // One construction runs at a time: this second request is ignored, so the gym stays the
        // room being built and the media room remains at level 0.
        game.BuildRoom(Media);
        Assert.Equal((Gym, 3), (game._roomBuilding, game._roomBuildingDays));

        Days(game, 2);
        // Two steps leave one of the three days, so the level must not have changed yet.
        Assert.Equal(0, game.GetRoomLevel(EMRoomType.Gym));
        Days(game, 1);
        Assert.Equal((1, 0, 0), (game.GetRoomLevel(Gym), game._roomBuilding, game._roomBuildingDays));
        Assert.Equal(0, game.GetRoomLevel(Media));
        var mail = game._emailManager._email.Single();
        Assert.Equal("STRINGS.UI.EMAIL.FACILITY.BUILDCOMPLETE", mail.title);
        // The mail carries the room's id followed by the level it has reached.
        Assert.Equal(new[] { Gym, 1 }, Assert.IsType<EmailData.IdList>(mail.data)._ids);
    }

    [Fact]
    public void An_upgrade_of_zero_days_finishes_in_the_next_step_and_the_home_raises_the_facility_level()
    {
        using var career = Career();
        var game = career.Game;
        game.BuildRoom(Home);
        Assert.Equal(1, game._roomBuildingDays);
        // Forces the edge case of no days left. The next step must finish the work and not count
        // below zero.
        game._roomBuildingDays = 0;
        Days(game, 1);

        Assert.Equal((2, 2), (game.GetRoomLevel(Home), game._facilityLevel));
        // Going from level 1 to 2 sends the upgrade mail, whereas a first level sends the build
        // mail.
        Assert.Equal("STRINGS.UI.EMAIL.FACILITY.UPGRADECOMPLETE", game._emailManager._email.Single().title);
    }

    [Fact]
    public void Bonuses_of_one_kind_are_summed_over_the_built_rooms_the_training_room_among_them()
    {
        using var career = Career();
        var game = career.Game;
        game._roomLevel[Gym] = 1;
        game._roomLevel[Media] = 1;
        game._roomLevel[Training] = 1;

        // Refreshing repeatedly must rebuild the sums and not add to them: gym and media give 2 +
        // 3 = 5 and 0.1 + 0.2 = 0.3 on each pass.
        for (var i = 0; i < 3; i++)
        {
            game.RefreshRoomFuncData();
            var bonus = game.GetRoomFuncValue(EMRoomAddType.FansChangeAdd)!;
            Assert.Equal(5f, bonus.value);
            Assert.Equal(0.3f, bonus.chance, 5);
        }
        Assert.Equal((0.4f, 0.5f), (game.GetRoomFuncValue(EMRoomAddType.TraningEffectChanceAdd)!.chance, game.GetRoomFuncValue(EMRoomAddType.TraningEffectChanceAdd)!.value));
        Assert.Null(game.GetRoomFuncValue(EMRoomAddType.WinMoralChanceAdd));
        // The gym's configured value is still 2, so the sum was not written into the shared
        // configuration entry.
        Assert.Equal(2f, career.Cfg.AllFacilityDatas.CfgRoomFuncData[Gym][1].value);
    }

    /// <summary>
    /// A chance of 1 makes the draw certain: a built shop turns 1000 into 1000 + 1000 × 0.5 = 1500,
    /// while level 0 gives no bonus.
    /// </summary>
    [Theory]
    [InlineData(0, 1000)]
    [InlineData(1, 1500)]
    public void The_merchandise_shop_grows_an_instalment_on_a_lucky_draw(int level, long paid)
    {
        using var career = Career();
        var game = career.Game;
        var shop = (int)EMRoomType.PeripheralProducts;
        career.Cfg.AllFacilityDatas.CfgRoomFuncData[shop] = new() { [1] = new CFGRoomFuncData { level = 1, func = EMRoomAddType.PeripheralChanceAdd, chance = 1f, value = 0.5f } };
        game._roomLevel[shop] = level;
        game.RefreshRoomFuncData();

        Assert.Equal(paid, EMPeripheralProductManager.ShopBonus(game, 1000));
    }

    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(3, 4, false)]
    public void Every_room_at_its_highest_level_unlocks_the_achievement(int home, int otherRooms, bool unlocked)
    {
        using var career = Career();
        var game = career.Game;
        game._roomLevel[Home] = home;
        game._roomLevel[Training] = 5;
        game._roomLevel[Media] = 5;
        // The gym starts one level short and BuildDone raises it at once, whatever days remain,
        // because the achievement is checked on completion. With 5 it goes from 4 to 5 and
        // unlocks; with 4 it stops there. The home counts as complete at level 3.
        game._roomLevel[Gym] = otherRooms - 1;
        game.BuildRoom(Gym);
        game.BuildDone();

        Assert.Equal(unlocked, game._achivementManager._unlocked.Contains("achivement005"));
    }

    [Fact]
    public void The_fifteenth_sends_the_upkeep_of_built_rooms_other_than_the_home()
    {
        using var career = Career();
        var game = career.Game;
        game.CurrentDate = new DateTime(2020, 3, 14);
        // This step lands on the fifteenth, but no room besides the home is built, so no mail is
        // sent.
        Days(game, 1);
        Assert.Empty(game._emailManager._email);

        game._roomLevel[Media] = 2;
        // The gym needs three days and a single step follows, so it is still unbuilt on the upkeep
        // day.
        game.BuildRoom(Gym);
        game.CurrentDate = new DateTime(2020, 4, 14);
        Days(game, 1);
        var upkeep = Assert.Single(game._emailManager._email);
        Assert.Equal("STRINGS.UI.EMAIL.FINANCE.MAINTENANCEFEEPERMONTH", upkeep.title);
        var cost = career.Cfg.GetFacilityRoomData(Media, 2).cost3;
        Assert.Equal(new long[] { -cost, -cost }, Assert.IsType<EmailData.TransactionLines>(upkeep.data)._lines.Select(l => l.cost));
        Assert.True(game.SimFalicity());
    }

    /// <summary>A career begun past the upkeep day owes that month too: charged on its first day, then on each fifteenth, once a month.</summary>
    [Theory]
    [InlineData(202001, new[] { 20, 46, 75 })]
    [InlineData(0, new[] { 46, 75 })]
    public void A_month_begun_past_the_upkeep_day_is_charged_on_the_first_day_after_and_never_twice(int lastCharged, int[] upkeepDays)
    {
        using var career = Career();
        var game = career.Game;
        game._roomLevel[Media] = 1;
        game.CurrentDate = new DateTime(2020, 1, 19);
        // The parameter acts as a switch: zero stores no charged month, and any other value stores
        // December 2019, which leaves January 2020 owed.
        game._lastUpkeepMonth = lastCharged == 0 ? 0 : 201912;
        // The mailbox keeps a month of mails: they are gathered day by day.
        var sent = new HashSet<EmailData>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < 70; i++)
        {
            Days(game, 1);
            // Mails are compared by reference, so one that stays in the mailbox for many days is
            // counted once.
            sent.UnionWith(game._emailManager._email.Where(m => m.tpye == EmailType.FinanceMaintenanceFee));
        }
        // Seventy steps from 19 January end on 29 March. Day 20 is the late January charge, day 46
        // is 15 February (31 + 15) and day 75 is 15 March in a leap year (31 + 29 + 15).
        Assert.Equal(upkeepDays, sent.Select(m => m.time.DayOfYear).Order());
    }

    [Fact]
    public void Finishing_with_nothing_under_construction_changes_nothing()
    {
        using var career = Career();
        // With no room being built, the call must neither raise a level nor send a completion
        // mail.
        career.Game.BuildDone();
        Assert.Equal(1, career.Game._facilityLevel);
        Assert.Empty(career.Game._emailManager._email);
    }
}
