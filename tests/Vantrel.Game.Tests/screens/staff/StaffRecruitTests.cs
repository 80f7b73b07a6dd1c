/*
 * Covers starting a recruitment from the observer slots of the staff centre: choosing a way,
 * paying for it and following its progress. The usual path is slots, recruit window, selected way,
 * payment window, and back to the slots, which then show the days left. Guards along this path are
 * tested for locked ways, missing selection, full positions and a recruitment already running. The
 * checks read the expense list and the recruitment time on the staff manager, so a refusal must
 * leave no trace there.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Config;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffRecruitTests
{
    /// <summary>
    /// Goes through the button on the observer panel, not straight to the recruit window, so the
    /// staff centre lies under it as in play. It works only while no recruitment is running, since
    /// the button does not open the window then.
    /// </summary>
    private static UIStaffRecruit OpenFromTheObserverSlots(StaffScreenCareer career)
    {
        var centre = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Observer);
        centre._observerPanel!._seekObserverBtn!.Press();
        career.Step();
        return career.Normal<UIStaffRecruit>(UIModelName.StaffRecruit);
    }

    [Fact]
    public void Only_the_unlocked_ways_can_be_chosen_and_a_locked_one_shows_its_claim()
    {
        using var career = new StaffScreenCareer();
        var ways = CfgManager.Instance.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Observer);
        var recruit = OpenFromTheObserverSlots(career);

        Assert.True(recruit.GameObject.ActiveSelf);
        // The recruitment is a window over the staff centre, which stays under it and comes back when it closes.
        var centre = career.Normal<UIStaffCenter>(UIModelName.StaffCenter);
        Assert.True(centre.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF.OBSERVER"), recruit._targetTitle!.Text);
        Assert.True(recruit.seekItem[0].selectBtn!.Interactable);
        // Looks at no more than three ways, and at fewer if the configuration has fewer.
        for (var i = 0; i < Math.Min(3, ways.Count); i++)
        {
            // A way is open by its position below the unlocked number, or because the club meets
            // its claim. With an unlocked number of 1, for example, index 0 is open at once and
            // index 1 depends on its claim.
            var open = i < career.Staff.observerRecruitWayNum || EMStaffManager.IsPlayerTeamClaimMet(ways[i].unlockWay);
            var item = recruit.seekItem[i];
            Assert.Equal(!open, item._locked!.ActiveSelf);
            Assert.Equal(open, item.selectBtn!.Interactable);
            // An open way shows no text. A locked one shows its claim's description, or nothing if
            // the configuration has no such claim.
            Assert.Equal(open ? "" : CfgManager.Instance.GetTeamMemberClaim(ways[i].unlockWay)?.GetDesc(EMGameType.MOBA, EMNation.CHN) ?? "", item._unlockText!.Text);
        }
        recruit._closeBtn!.Press();
        career.Step();
        Assert.False(recruit.GameObject.ActiveSelf);
        Assert.True(centre.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_every_position_taken_a_recruitment_is_refused_with_its_reason_before_any_payment()
    {
        using var career = new StaffScreenCareer();
        // Leaves no free position, whatever the number of observers hired at the start.
        career.Staff.maxObserver = career.Staff.observers.Count;
        var way = CfgManager.Instance.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Observer)[0];
        // The club can afford the way, so the refusal can only come from the missing position and
        // not from the balance.
        career.Game._finance._circulatingFund += way.cost;
        var funds = career.Game._finance._circulatingFund;
        var recruit = OpenFromTheObserverSlots(career);
        recruit.seekItem[0].selectBtn!.Press();
        recruit._recruitBtn!.Press();
        career.Step();
        // The reason must appear in place of the payment window, not after it.
        Assert.False(career.Shown(UIModelName.FinanceExpense, UIManager.CanvasType.top));
        Assert.Equal(UIText.GetText(UIStaffRecruit.ObserversFullKey), career.DialogText());
        Assert.Equal(funds, career.Game._finance._circulatingFund);
        Assert.Empty(career.ContractExpenses);
        Assert.Equal(0, career.Staff.ObserverRecruitTime);
    }

    [Fact]
    public void A_recruitment_is_paid_once_and_starts_and_the_slots_then_refuse_another()
    {
        using var career = new StaffScreenCareer();
        // A second scout position is open, so the candidates could be signed.
        career.Staff.maxObserver = career.Staff.observers.Count + 1;
        var way = CfgManager.Instance.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Observer)[0];
        career.Game._finance._circulatingFund += way.cost;
        var recruit = OpenFromTheObserverSlots(career);
        // Pressed before a way is chosen, which must not open a payment.
        recruit._recruitBtn!.Press();
        career.Step();
        Assert.False(career.Shown(UIModelName.FinanceExpense, UIManager.CanvasType.top));

        recruit.seekItem[0].selectBtn!.Press();
        // A second press on the same way keeps it selected; the choice is not toggled off.
        recruit.seekItem[0].selectBtn!.Press();
        Assert.Equal(0, recruit.selectIdx);
        Assert.True(recruit.seekItem[0]._selectTag!.ActiveSelf);
        recruit._recruitBtn.Press();
        career.Step();
        // Turning down the payment starts nothing and keeps the window and its selection, so the
        // next press can go straight to payment.
        career.AnswerPayment(confirm: false);
        Assert.Equal(0, career.Staff.ObserverRecruitTime);
        Assert.True(recruit.GameObject.ActiveSelf);

        recruit._recruitBtn.Press();
        career.Step();
        career.AnswerPayment(confirm: true);

        // One expense line in total, booked as a negative amount, although the payment window was
        // opened twice.
        Assert.Equal(-way.cost, Assert.Single(career.ContractExpenses).cost);
        Assert.Equal((way.id, way.time), (career.Staff.ObserverRecruitID, career.Staff.ObserverRecruitTime));
        Assert.False(recruit.GameObject.ActiveSelf);
        var slots = career.Normal<UIStaffCenter>(UIModelName.StaffCenter)._observerPanel!;
        Assert.True(slots._recruiting!.ActiveSelf);
        Assert.Equal(string.Format(UIText.GetText(UIStaffSlots.LeftDaysKey), way.time), slots._recruitTime!.Text);
        // While a recruitment runs, the button on the slots must not open the window again.
        slots._seekObserverBtn!.Press();
        career.Step();
        Assert.False(career.Shown(UIModelName.StaffRecruit));

        // Opens the window directly, past the slots, to show that it has its own check for a
        // running recruitment and books no second expense.
        var again = career.Open<UIStaffRecruit>(UIModelName.StaffRecruit, EMStaffType.Observer);
        again.seekItem[0].selectBtn!.Press();
        again._recruitBtn!.Press();
        career.Step();
        Assert.Equal(UIText.GetText(UIStaffRecruit.RunningKey), career.DialogText());
        Assert.Single(career.ContractExpenses);
    }

    [Fact]
    public void The_recruitment_bar_is_empty_on_its_first_day_and_fills_as_the_days_pass()
    {
        using var career = new StaffScreenCareer();
        // Replaces the staff table with a copy before anything is changed, so the edit below goes
        // into the copy.
        var staffs = CfgManager.Instance.AllStaffs = TableCopy.Of(CfgManager.Instance.AllStaffs);
        var shared = CfgManager.Instance.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Observer)[0];
        // The row is copied as well before its time is set, so the row read from the table keeps
        // its own value.
        var way = TableCopy.Of(shared);
        way.time = 10;
        // Rebuilds the list with the changed row in the place of the one it was copied from, found
        // by reference; the rest and the order stay as they were.
        staffs.CfgStaffRecruit = [.. staffs.CfgStaffRecruit.Select(r => r == shared ? way : r)];
        career.Staff.StartRecruit(way);
        var slots = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Observer)._observerPanel!;
        // The bar's parent is its full track, the width that stands for a finished recruitment.
        var track = (RectTransform)slots._recruitProgress!.GameObject.Parent!.Transform;
        Assert.Equal(0f, slots._recruitProgress.Width, 2);

        // Sets the days left directly, without playing through six days. The panel is opened again
        // so that it draws the new value.
        career.Staff._observerRecruitTime = 4;
        slots = career.Open<UIStaffCenter>(UIModelName.StaffCenter, UIStaffCenter.StaffType.Observer)._observerPanel!;
        // With 4 of 10 days left, 6 have passed, and 6 / 10 gives 0.6 of the track.
        Assert.Equal(track.Width * 0.6f, slots._recruitProgress!.Width, 2);
    }
}
