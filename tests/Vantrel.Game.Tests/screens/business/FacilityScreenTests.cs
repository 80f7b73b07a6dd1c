/*
 * Drives the facility screen through upgrades: choosing a room, paying in the expense window,
 * counting the days down and speeding the work up with adverts. OpenOn selects a room and Payment
 * fetches the window that the build button opens; confirming there is what books the cost and
 * starts the construction. The game holds one construction at a time in _roomBuilding, with 0 for
 * none, and its remaining days in _roomBuildingDays. The tests compare these fields and the booked
 * lines with what the panel and the navigation show.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelFramework.Runtime;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Business;

public class FacilityScreenTests
{
    private const int Training = (int)EMRoomType.TrainingRoom;

    private static UIFacility OpenOn(ScreenCareer career, int room)
    {
        var screen = career.Open<UIFacility>(UIModelName.Facility);
        // Room numbers start at 1 and the array at 0, hence the minus one here and in the tests
        // below.
        screen.AllFacility[room - 1].GetComponent<Button>()!.Press();
        return screen;
    }

    /// <summary>
    /// Call this after pressing the build button: it runs one host step and then looks for the
    /// window on the top canvas.
    /// </summary>
    private static UIFinanceExpense Payment(ScreenCareer career)
    {
        career.Career.Host.Step();
        return career.UI.GetUI<UIFinanceExpense>(UIModelName.FinanceExpense, UIManager.CanvasType.top)!;
    }

    private static List<TransactionItem> BuildLines(EMGame game) => game._finance._allTransactionExpense[TransactionItem.ExpensesType.BuildCosts];

    [Fact]
    public void An_upgrade_paid_in_the_window_books_one_line_counts_its_days_down_and_sends_the_completion_mail()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var next = CfgManager.Instance.GetFacilityRoomData(Training, 2);
        // Read before the payment, so that the fund can be compared with it afterwards.
        var fund = game._finance.CirculatingFund;
        var screen = OpenOn(career, Training);
        screen._RoomInfo!._lvBuildRoom!.Press();
        var payment = Payment(career);
        // Expenses carry a negative sign, so the price cost2 appears as -cost2 in the window and
        // in the booked line.
        Assert.Equal(-next.cost2, payment._transactionItems.Single().cost);
        payment._btnConfirm!.Press();

        var line = Assert.Single(BuildLines(game));
        Assert.Equal((-next.cost2, fund - next.cost2), (line.cost, game._finance.CirculatingFund));
        Assert.Equal((Training, next.cost1), (game._roomBuilding, game._roomBuildingDays));
        Assert.Equal(Training, screen._RoomInfo._type);
        Assert.False(screen._RoomInfo._lvBuildRoom.GameObject.ActiveSelf);
        Assert.True(screen._RoomInfo._otherUpSlider!.GameObject.ActiveSelf);
        Assert.True(screen.AllFacility[Training - 1]._build!.ActiveSelf);

        // Runs one day fewer than the construction takes. With a cost1 of 5 this makes four calls
        // and leaves one day.
        for (var day = 1; day < next.cost1; day++)
        {
            game.SimFalicity();
        }
        Assert.Equal(1, game._roomBuildingDays);
        career.UI.RefreshActiveUI();
        Assert.Equal(UIFacilityProgress.DaysText(1), screen._RoomInfo._otherSliderText!.Text);
        // The last day raises the room to level 2, frees _roomBuilding and sends the mail.
        game.SimFalicity();
        Assert.Equal((2, 0), (game.GetRoomLevel(Training), game._roomBuilding));
        Assert.Contains(game._emailManager._email, m => m.tpye == EmailType.ClubFacilityRomeLevelUp);
    }

    [Fact]
    public void The_base_lists_only_the_rooms_its_next_level_adds_and_no_days_beside_the_button()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        game._roomLevel[(int)EMRoomType.Home] = 2;
        game._facilityLevel = 2;
        var screen = career.Open<UIFacility>(UIModelName.Facility);
        ShellFixture.Click(career.Career.Host, screen.AllFacility[(int)EMRoomType.Home - 1].GameObject);
        var info = screen._RoomInfo!;

        // The expected names come from the level 1 data of the three rooms. Their order matters,
        // because the label's lines are compared as a sequence.
        var added = new[] { EMRoomType.HealthCenter, EMRoomType.Media, EMRoomType.PeripheralProducts }
            .Select(r => UIText.GetText(CfgManager.Instance.GetFacilityRoomData((int)r, 1).name));
        Assert.Equal(added, info._homeUnlock!.Text.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.True(info._levelUpHome!.GameObject.ActiveInHierarchy);
        Assert.Equal(string.Empty, info._homeSliderText!.Text);
        // The base stands at level 2, so the time shown belongs to level 3.
        Assert.Equal(UIFacilityProgress.DaysText(CfgManager.Instance.GetFacilityRoomData((int)EMRoomType.Home, 3).cost1), info._homeUpTime!.Text);
    }

    [Fact]
    public void Only_the_other_rooms_say_another_construction_is_under_way()
    {
        using var career = new ScreenCareer(days: 1);
        var host = career.Career.Host;
        var screen = career.Open<UIFacility>(UIModelName.Facility);
        ShellFixture.Click(host, screen.AllFacility[Training - 1].GameObject);
        ShellFixture.Click(host, screen._RoomInfo!._lvBuildRoom!.GameObject);
        ShellFixture.Click(host, Payment(career)._btnConfirm!.GameObject);
        Assert.Equal(Training, career.Game._roomBuilding);

        var info = screen._RoomInfo;
        Assert.True(info._otherUpSlider!.GameObject.ActiveSelf);
        // The room being built shows its progress slider and leaves the requirement text empty;
        // the bedroom, chosen next, shows the error text.
        Assert.Equal(string.Empty, info._otherUpRequirement!.Text);
        ShellFixture.Click(host, screen.AllFacility[(int)EMRoomType.BedRoom - 1].GameObject);
        Assert.Equal(UIText.GetText("STRINGS.UI.FACILITY.UPGRADEERROR"), screen._RoomInfo._otherUpRequirement!.Text);
    }

    [Fact]
    public void A_cancelled_payment_or_a_construction_already_running_books_nothing()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var screen = OpenOn(career, Training);
        screen._RoomInfo!._lvBuildRoom!.Press();
        // Cancelling must leave no trace, and the same button must be able to open the payment
        // again below.
        Payment(career)._btnCancel!.Press();
        Assert.Empty(BuildLines(game));
        Assert.Equal(0, game._roomBuilding);

        screen._RoomInfo._lvBuildRoom.Press();
        var payment = Payment(career);
        // Another room starts building while the payment window is already open, so the check has
        // to happen on confirming and not just on opening.
        game.BuildRoom((int)EMRoomType.BedRoom);
        payment._btnConfirm!.Press();
        Assert.Empty(BuildLines(game));
        Assert.Equal((int)EMRoomType.BedRoom, game._roomBuilding);
        Assert.False(screen._RoomInfo._lvBuildRoom.Interactable);
    }

    [Fact]
    public void Adverts_finish_a_construction_after_as_many_as_its_level_and_only_once_a_month()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        var ads = AdsManager.Instance!;
        var screen = OpenOn(career, Training);
        var panel = screen._RoomInfo!;
        panel._lvBuildRoom!.Press();
        Payment(career)._btnConfirm!.Press();
        // Interactable and active are separate states: the advert button may be used this month,
        // yet its object is hidden here.
        Assert.True(panel._adsSpeedUp!.Interactable);
        Assert.False(panel._adsSpeedUp.GameObject.ActiveSelf);

        // The callback is called directly, so no advert has to play. The first call just counts to
        // 1 and leaves the construction running.
        panel.clickAdsCB();
        Assert.Equal((1L, Training), (ads.GetStateValue(UIFacilityInfoBase.SpeedUpReward), game._roomBuilding));
        panel.clickAdsCB();
        // The second call finishes the upgrade to level 2 and sets the counter to -1, which marks
        // the speed-up as used.
        Assert.Equal((2, 0, -1L), (game.GetRoomLevel(Training), game._roomBuilding, ads.GetStateValue(UIFacilityInfoBase.SpeedUpReward)));

        panel._lvBuildRoom.Press();
        Payment(career)._btnConfirm!.Press();
        Assert.Equal(Training, game._roomBuilding);
        // The next construction does start, but the used speed-up keeps its button disabled.
        Assert.False(panel._adsSpeedUp.Interactable);
    }

    [Fact]
    public void The_nav_fills_the_coming_level_while_building_and_the_refresh_keeps_the_room()
    {
        using var career = new ScreenCareer(days: 1);
        var game = career.Game;
        // The state is written before the screen opens, so the first drawing already has to show a
        // level 2 room on its way to level 3.
        game._roomLevel[Training] = 2;
        game._roomBuilding = Training;
        game._roomBuildingDays = 3;
        var screen = OpenOn(career, Training);
        var pips = screen.AllFacility[Training - 1]._levels;
        // Two pips stand for the levels reached and the third for the level being built; all three
        // use the filled sprite.
        Assert.Equal([true, true, true], pips.Take(3).Select(p => p.Sprite == screen.buildPointTex[1]));

        // A refresh redraws the panel and the navigation, and must not fall back to another room.
        career.UI.RefreshActiveUI();
        Assert.Equal(Training, screen._RoomInfo!._type);
        Assert.True(screen.AllFacility[Training - 1]._image!.Color == UIFacilityNavItem.selectedColorBg);
    }
}
