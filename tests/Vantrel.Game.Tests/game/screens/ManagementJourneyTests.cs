using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// The first weeks' paid actions through the screens' own buttons, in English and in Chinese: each one's payment
/// window says what it costs, the funds move by exactly that and the ledger holds it on its line; a refusal says
/// how to get there; no frame shows a raw text key; the money always equals the start plus the ledger.
/// </summary>
public class ManagementJourneyTests
{
    private const int ChineseChoice = 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_month_of_paid_actions_moves_the_funds_by_what_each_window_said(bool chinese)
    {
        using var shell = new ShellFixture();
        shell.StartCareer("Ledger Club");
        if (chinese)
        {
            ChooseChinese(shell);
        }
        var game = shell.Game;
        var main = shell.Screen<UIGameMain>(UIModelName.GameMain);
        NoRawKeys(shell);

        shell.Click(main.MainButtons["construction"].GameObject);
        var facility = shell.Screen<UIFacility>(UIModelName.Facility);
        shell.Click(facility.AllFacility[(int)EMRoomType.TrainingRoom - 1].GameObject);
        Pay(shell, () => shell.Click(facility._RoomInfo!._lvBuildRoom!.GameObject), TransactionItem.ExpensesType.BuildCosts);
        Assert.Equal((int)EMRoomType.TrainingRoom, game._roomBuilding);
        UIShell.HideStack(UIModelName.Facility);
        shell.Host.Step();

        shell.Click(main.MainButtons["staff"].GameObject);
        var centre = shell.Screen<UIStaffCenter>(UIModelName.StaffCenter);
        // The first base's coach positions are all taken: recruiting one is refused with what to do, before any fee.
        shell.Click(centre.coachBtn!.GameObject);
        shell.Click(centre._coachPanel!._seekCoachBtn!.GameObject);
        var recruit = shell.Screen<UIStaffRecruit>(UIModelName.StaffRecruit);
        shell.Click(recruit.seekItem[0].selectBtn!.GameObject);
        var funds = game._finance.TotalMoney;
        shell.Click(recruit._recruitBtn!.GameObject);
        Assert.Equal(UIText.GetText(UIStaffRecruit.CoachesFullKey), shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text);
        Assert.Equal(funds, game._finance.TotalMoney);
        shell.PressDialog("Confirm");
        shell.Click(recruit._closeBtn!.GameObject);
        shell.Click(centre.observerBtn!.GameObject);
        shell.Click(centre._observerPanel!._seekObserverBtn!.GameObject);
        recruit = shell.Screen<UIStaffRecruit>(UIModelName.StaffRecruit);
        shell.Click(recruit.seekItem[0].selectBtn!.GameObject);
        shell.Click(recruit._recruitBtn!.GameObject);
        Assert.Equal(UIText.GetText(UIStaffRecruit.ObserversFullKey), shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text);
        shell.PressDialog("Confirm");
        shell.Click(recruit._closeBtn!.GameObject);

        // A scout's search asks its days and cost first and moves no money.
        shell.Click(centre._observerPanel._seekPlayerBtn!.GameObject);
        var seek = shell.Screen<UIObserverTaskPanel>(UIModelName.ObserverTaskPanel)._seek!;
        shell.Click(seek._observerSelecters[0].selectBtn!.GameObject);
        shell.Click(seek._btnOk!.GameObject);
        Assert.Contains(CfgManager.Instance.GetSeekCostTime().ToString(System.Globalization.CultureInfo.InvariantCulture), shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text);
        NoRawKeys(shell);
        shell.PressDialog("Confirm");
        Assert.Contains(game._staffManager.observers.Select(game.GetStaff).OfType<EMStaffObserver>(), o => o.IsSeeking);
        Assert.Equal(funds, game._finance.TotalMoney);
        UIShell.HideStack(UIModelName.StaffCenter);
        shell.Host.Step();

        shell.Click(main.MainButtons["teamrelationmanager"].GameObject);
        var relations = shell.Screen<UITeamRelationManager>(UIModelName.TeamRelationManager)._relation!;
        shell.Click(relations._scrollPlayers.First(p => p._member != null && p.GameObject.ActiveInHierarchy)._button!.GameObject);
        shell.Click(relations._activityBtn!.GameObject);
        var building = shell.Screen<UITeamBuilding>(UIModelName.TeamBuilding);
        shell.Click(building._activities.First(c => c.GameObject.ActiveInHierarchy).GameObject);
        foreach (var row in building._players.Where(p => p.GameObject.ActiveInHierarchy && !p.Busy).ToList())
        {
            if (building._btnConfirm!.Interactable)
            {
                break;
            }
            shell.Click(row._button!.GameObject);
        }
        Pay(shell, () => shell.Click(building._btnConfirm!.GameObject), TransactionItem.ExpensesType.OtherOut);
        Assert.Single(game._staffManager._teamBuildingPlan);
        UIShell.HideStack(UIModelName.TeamRelationManager);
        shell.Host.Step();

        // The first home holds no media room: the refusal names the home level that opens it.
        shell.Click(main.MainButtons["business"].GameObject);
        var hub = shell.Screen<UIBusiness>(UIModelName.Business);
        shell.Click(hub._publicityToggle!.GameObject);
        shell.Click(hub._publicity!._btnOK!.GameObject);
        var refusal = shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text;
        Assert.Contains(EMGame.HomeLevelOpening(EMRoomType.Media).ToString(System.Globalization.CultureInfo.InvariantCulture), refusal);
        NoRawKeys(shell);
        shell.PressDialog("Confirm");

        Assert.Empty(shell.Warnings.Concat(shell.Errors));
    }

    /// <summary>The action opens the payment window; its lines' total is what the funds lose and the ledger line holds.</summary>
    private static void Pay(ShellFixture shell, Action open, TransactionItem.ExpensesType line)
    {
        var finance = shell.Game._finance;
        var before = finance.TotalMoney;
        var lines = finance._allTransactionExpense.GetValueOrDefault(line)?.Count ?? 0;
        open();
        var payment = shell.Screen<UIFinanceExpense>(UIModelName.FinanceExpense, UIManager.CanvasType.top);
        Assert.True(payment.GameObject.ActiveSelf, "no payment window before booking " + line + ": "
            + (shell.Shown(UIModelName.Dialog) ? shell.Screen<UIDialog>(UIModelName.Dialog)._content!.Text : "no dialog"));
        var said = payment._transactionItems.Sum(l => l.cost);
        Assert.True(said < 0);
        NoRawKeys(shell);
        shell.Click(payment._btnConfirm!.GameObject);

        Assert.Equal(before + said, finance.TotalMoney);
        var booked = finance._allTransactionExpense[line];
        Assert.Equal(lines + 1, booked.Count);
        Assert.Equal(said, booked[0].cost);
        Assert.Equal(finance.TotalMoney, CfgManager.Instance.GetInitialFinance(shell.Game._newData.financeLevel)
            + finance._allTransactionIncome.Values.Concat(finance._allTransactionExpense.Values).Sum(l => l.Sum(t => t.cost)));
    }

    private static void NoRawKeys(ShellFixture shell)
    {
        var raw = shell.Host.World.Scenes.FindObjectsOfType<Label>()
            .Where(l => l.GameObject.ActiveInHierarchy && (l.Text.Contains("STRINGS.", StringComparison.Ordinal) || l.Text.Contains("COMMON.", StringComparison.Ordinal)))
            .Select(l => l.GameObject.Name + ": " + l.Text).ToList();
        Assert.True(raw.Count == 0, string.Join("\n", raw));
    }

    private static void ChooseChinese(ShellFixture shell)
    {
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
        var language = shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top)._languageConfig!;
        shell.Click(language.GameObject);
        shell.Click(language.Items[ChineseChoice].GameObject);
        shell.Host.Step();
        shell.Press(UIModelName.Setting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnResume!.GameObject);
    }
}
