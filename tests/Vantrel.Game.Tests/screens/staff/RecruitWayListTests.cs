/*
 * Covers the scrolling list of recruitment ways, from showing it to the paid start of a
 * recruitment. The test opens the recruit page, shows the list for observers, and clicks through
 * the host, so a disabled button is tried as a player would try it. A confirmed payment must leave
 * one expense, set the recruitment time and close the page.
 */
using Vantrel.Game.Tests.GameRoot.Screens;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

public class RecruitWayListTests
{
    [Fact]
    public void The_list_offers_every_way_of_the_kind_confirms_only_a_chosen_row_and_pays_it_once()
    {
        using var career = new StaffScreenCareer();
        // One position more than is filled, so the recruitment is not refused for lack of room.
        career.Staff.maxObserver = career.Staff.observers.Count + 1;
        var ways = CfgManager.Instance.GetStaffRecruitList(EMGameType.MOBA, EMStaffType.Observer);
        // Adds the price of the first way, so the payment cannot fail on a low balance.
        career.Game._finance._circulatingFund += ways[0].cost;
        var recruit = career.Open<UIStaffRecruit>(UIModelName.StaffRecruit, EMStaffType.Observer);
        var list = recruit._seekObserver!;
        Assert.False(list.GameObject.ActiveSelf);

        list.Show((int)EMStaffType.Observer);
        career.Step(2);

        Assert.Equal(ways, list._recruitList);
        Assert.Equal(ways.Count, list._scroll!.TotalItemCount);
        Assert.False(list._btnConfirm!.Interactable);
        var host = career.Screens.Career.Host;
        ShellFixture.Click(host, list._btnConfirm.GameObject);
        Assert.False(career.Shown(UIModelName.FinanceExpense, UIManager.CanvasType.top));

        // Rows are named after their index, so "0" is the first way and matches the cost and time
        // checked at the end.
        var first = list._scroll._items.First(v => v.GameObject.ActiveSelf && v.GameObject.Name == "0");
        ShellFixture.Click(host, first.GameObject);
        Assert.Equal(0, list._scroll.SelectedIndex);
        Assert.True(first.GetComponent<UITransferObserverSeekItem>()!._selectTag!.ActiveSelf);
        Assert.True(list._btnConfirm.Interactable);
        ShellFixture.Click(host, list._btnConfirm.GameObject);
        career.AnswerPayment(confirm: true);

        Assert.Equal(-ways[0].cost, Assert.Single(career.ContractExpenses).cost);
        Assert.Equal(ways[0].time, career.Staff.ObserverRecruitTime);
        Assert.False(recruit.GameObject.ActiveSelf);
    }
}
