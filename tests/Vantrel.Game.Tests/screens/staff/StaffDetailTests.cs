/*
 * Examines the staff detail page for coaches and observers: which parts it shows, the contract
 * summary, releasing, signing and the list of training plans. Tests open the page with a staff id
 * and sometimes a page number, then read the coach or observer half that applies to that person.
 * Contract and position limits are set up on the career's data before the page opens, because the
 * page is judged by what it shows from them. Actions that cost money go through the payment
 * window, and both its answers are checked against the fund and the expense lines.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class StaffDetailTests
{
    /// <summary>
    /// A missing page and page 0 both show the abilities, while page 1 shows the tasks; the
    /// contract is visible in all three cases.
    /// </summary>
    [Theory]
    [InlineData(null, true, true, false)]
    [InlineData(0, true, true, false)]
    [InlineData(1, true, false, true)]
    public void A_hired_observers_page_argument_picks_what_shows(int? page, bool contract, bool ability, bool task)
    {
        using var career = new StaffScreenCareer();
        var id = career.Observer._data.id;
        // Null leaves the argument out altogether, which is a different call from passing 0 and
        // has to end in the same view.
        var detail = page is { } p ? career.Open<UIStaffDetail>(UIModelName.StaffDetail, id, p) : career.Open<UIStaffDetail>(UIModelName.StaffDetail, id);

        var observer = detail._observer!;
        Assert.True(observer.GameObject.ActiveSelf);
        Assert.False(detail._coach!.GameObject.ActiveSelf);
        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF.OBSERVER"), detail._TitleText!.Text);
        Assert.Equal((contract, ability, task), (observer._contract!.GameObject.ActiveSelf, observer._abilityRoot!.ActiveSelf, observer._taskRoot!.ActiveSelf));
    }

    [Fact]
    public void The_observer_tabs_swap_one_page_inside_the_card_and_keep_the_contract_in_sight()
    {
        using var career = new StaffScreenCareer();
        var detail = career.Open<UIStaffDetail>(UIModelName.StaffDetail, career.Observer._data.id);
        var observer = detail._observer!;
        var host = career.Screens.Career.Host;

        ShellFixture.Click(host, observer._taskTab!.GameObject);
        Assert.Equal((true, false, true), (observer._contract!.GameObject.ActiveSelf, observer._abilityRoot!.ActiveSelf, observer._taskRoot!.ActiveSelf));
        // The card's screen rectangle is the limit for the parts measured below.
        var card = ((RectTransform)observer.Transform).ScreenRect;
        // The search also returns deeper descendants, so the parent check keeps just the direct
        // children of the task page. Only their left and right edges are compared with the card.
        foreach (var part in observer._taskRoot.GetComponentsInChildren<RectTransform>().Where(r => r.GameObject.Parent == observer._taskRoot))
        {
            Assert.True(part.ScreenRect.X >= card.X && part.ScreenRect.XMax <= card.XMax, part.GameObject.Name + " sticks out of the card");
        }

        ShellFixture.Click(host, observer._abilityTab!.GameObject);
        Assert.Equal((true, true, false), (observer._contract.GameObject.ActiveSelf, observer._abilityRoot.ActiveSelf, observer._taskRoot.ActiveSelf));
    }

    [Fact]
    public void An_unknown_id_leaves_the_screen_closed()
    {
        using var career = new StaffScreenCareer();
        // The id belongs to nobody in the career, so the open request must end without a visible
        // screen and without throwing.
        career.Open<UIStaffDetail>(UIModelName.StaffDetail, 987654);

        Assert.False(career.Shown(UIModelName.StaffDetail));
    }

    /// <summary>
    /// Ninety days is still inside the warning range and ninety-one is outside. With thirty days
    /// left the warning would be due, but the renewal suppresses it and the summary shows the
    /// extended text.
    /// </summary>
    [Theory]
    [InlineData(90, false, true)]
    [InlineData(91, false, false)]
    [InlineData(30, true, false)]
    public void A_contract_ending_within_ninety_days_shines_and_a_renewal_shows_instead(int daysLeft, bool renewed, bool shine)
    {
        using var career = new StaffScreenCareer();
        var coach = career.Coach;
        var contract = coach.CurrentContract!;
        // Starting the contract today makes its length equal to the days left, so daysLeft alone
        // decides on which side of the limit it falls.
        contract.startDate = career.Game.CurrentDate.Date;
        contract.days = daysLeft;
        if (renewed)
        {
            // The renewal begins on the day the running contract ends, so it follows without a gap
            // and does not replace the current one.
            coach._contracts.Add(new ContractPlayerData { memberId = coach._data.id, salary = 5, startDate = contract.EndDate, days = 365, seasons = 1 });
        }
        var detail = career.Open<UIStaffDetail>(UIModelName.StaffDetail, coach._data.id);

        var summary = detail._coach!._contract!;
        Assert.Equal(shine, summary._shineBg!.ActiveSelf);
        Assert.Equal(renewed, summary._contract!.Text.Contains(UIText.GetText(UIStaffContract.ExtendedKey)));
        Assert.True(summary._renewalBtn!.ActiveSelf);
    }

    [Fact]
    public void Releasing_costs_one_break_clause_line_and_a_cancelled_release_changes_nothing()
    {
        using var career = new StaffScreenCareer();
        var observer = career.Observer;
        // Penalty and fund are read before the release, so the later checks compare against values
        // the release cannot have changed.
        var penalty = observer.CurrentContract!.penalty;
        var fund = career.Game._finance.CirculatingFund;
        var page = career.Open<UIStaffDetail>(UIModelName.StaffDetail, observer._data.id)._observer!;

        page._terminateBtn!.Press();
        career.Step();
        // Declining the payment has to leave the observer hired, the expense list empty and the
        // fund as it was.
        career.AnswerPayment(confirm: false);
        Assert.Contains(observer._data.id, career.Staff.observers);
        Assert.Empty(career.ContractExpenses);
        Assert.Equal(fund, career.Game._finance.CirculatingFund);

        page._terminateBtn.Press();
        career.Step();
        career.AnswerPayment(confirm: true);
        Assert.DoesNotContain(observer._data.id, career.Staff.observers);
        // Expenses are booked as negative amounts. Exactly one line is allowed, so neither the
        // cancelled attempt nor a double booking may leave a second one.
        var line = Assert.Single(career.ContractExpenses);
        Assert.Equal(-penalty, line.cost);
        Assert.Equal(fund - penalty, career.Game._finance.CirculatingFund);
        // The release is also remembered on the observer as his response to later contract talks.
        Assert.Equal(NegotiateContractResponseType.JustBeenFiredByPlayer, observer.responseType);
        // The page stays in use after the release, and with no contract left to extend its renewal
        // button must be gone.
        Assert.False(page._contract!._renewalBtn!.ActiveSelf);
    }

    [Fact]
    public void Signing_with_every_coach_position_taken_only_says_so()
    {
        using var career = new StaffScreenCareer();
        // Lowers the limit to the number already hired, which leaves no free coach position
        // whatever the career started with.
        career.Staff.maxCoaches = career.Staff.coaches.Count;
        var other = career.Unhired<EMStaffCoach>();
        var page = career.Open<UIStaffDetail>(UIModelName.StaffDetail, other._data.id)._coach!;

        // He has no contract with the club, so there is nothing to renew and the sign button is
        // the one to press.
        Assert.False(page._contract!._renewalBtn!.ActiveSelf);
        page._signBtn!.Press();
        career.Step();

        Assert.Equal(UIText.GetText("STRINGS.UI.STAFF_DETAIL.COACHISFULL"), career.DialogText());
        Assert.False(career.Shown(UIModelName.StaffNegotiate));
    }

    [Fact]
    public void A_coach_lists_the_plans_he_teaches_and_a_later_coach_with_fewer_leaves_the_rest_hidden()
    {
        using var career = new StaffScreenCareer();
        var coach = career.Coach;
        // The test needs at least four plans in the configuration. The second coach gets the first
        // of them alone, so the list must shrink from four visible items to one.
        var plans = CfgManager.Instance.GetAllTrainingPlan(EMGameType.MOBA).Take(4).Select(p => p.id).ToArray();
        coach._data.skillPool = plans;
        var other = career.Unhired<EMStaffCoach>();
        other._data.skillPool = plans[..1];
        var list = career.Open<UIStaffDetail>(UIModelName.StaffDetail, coach._data.id)._coach!._trainingPlan!;
        Assert.Equal(4, list._items.Count(i => i.GameObject.ActiveSelf));

        // The list found above is read again after this call, so the test relies on the page
        // reusing the same list and its items. Items left over from the first coach must be
        // hidden, not just left unfilled.
        career.Open<UIStaffDetail>(UIModelName.StaffDetail, other._data.id);

        Assert.Equal(plans[0], Assert.Single(list._items, i => i.GameObject.ActiveSelf)._data!.id);
    }
}
