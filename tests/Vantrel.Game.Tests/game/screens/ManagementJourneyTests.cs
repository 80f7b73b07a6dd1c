using Vantrel.Engine.Input;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot.Screens;

/// <summary>
/// The first weeks' actions through the screens' own buttons, in English and in Chinese (a room built and a second
/// construction refused, team building, a free agent signed, a renewal asked too early, a listing refused, a release,
/// the refused recruitments, a scout's search, the refused campaign): each payment window says what it costs, the
/// funds move by exactly that and the ledger holds it on its line; a refusal says how to get there; no frame shows a
/// raw text key; the money always equals the start plus the ledger.
/// </summary>
public class ManagementJourneyTests
{
    private const int ChineseChoice = 0;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_first_month_of_paid_actions_moves_the_funds_by_what_each_window_said(bool chinese)
    {
        GlobalRandom.SetSeed(11);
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
        // One construction at a time: another room's upgrade says why it waits.
        shell.Click(facility.AllFacility[(int)EMRoomType.BedRoom - 1].GameObject);
        Assert.Equal(UIText.GetText("STRINGS.UI.FACILITY.UPGRADEERROR"), facility._RoomInfo!._otherUpRequirement!.Text);
        BackToMain(shell);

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
        BackToMain(shell);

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
        BackToMain(shell);

        // A free agent signed through the talks: the best terms offered, the signing fee paid through the window.
        shell.Click(main.BusinessBtn!.GameObject);
        var transfer = shell.Screen<UITransfer>(UIModelName.Transfer);
        shell.Click(transfer._freeMarketToggle!.GameObject);
        var agent = transfer._freeMarket!._membersScrollView!.GameObject.GetComponentsInChildren<UITransferMarketResultItem>().First(r => r.GameObject.ActiveInHierarchy && r._transfer is { Interactable: true } && EMTeamMember.IsTeamClaimAchieve(r._member));
        var signed = agent._member!;
        shell.Click(agent._transfer!.GameObject);
        var talks = shell.Screen<UIContractPlayerNew>(UIModelName.ContractPlayer);
        for (var clause = 0; clause < talks._dropDown.Length; clause++)
        {
            var options = Enumerable.Range(0, talks._dropDown[clause].Options.Count);
            ChooseOption(shell, talks._dropDown[clause], options.MaxBy(o => talks.Satisfaction(clause, o)));
        }
        Assert.True(talks._btnOffer!.Interactable, "the talks refuse: " + talks._response);
        shell.Click(talks._btnOffer.GameObject);
        shell.RunUntil(() => !talks.Negotiating);
        Assert.True(talks._agreePanel!.ActiveSelf, "the best terms were refused");
        Pay(shell, () => shell.Click(talks._agreeBtn!.GameObject), TransactionItem.ExpensesType.Contract);
        Assert.Contains(signed._data.id, game.GetPlayerTeam()!._data.members);

        // A renewal asked months before the contract ends is refused with the day talks open.
        var veteran = game.GetPlayerTeam()!.GetAllTeamMember().First(m => m != signed && m.RenewalTalksOpenOn() > game.CurrentDate);
        var veteranCard = shell.Screen<UITeamMember>(UIModelName.TeamMember);
        UIShell.ShowStack(UIModelName.TeamMember, veteran._data.id);
        shell.Host.Step();
        shell.Click(veteranCard._item!._contractSelf!._btnRenewal!.GameObject);
        var renewal = shell.Screen<UIContractPlayerNew>(UIModelName.ContractPlayer);
        Assert.Equal(NegotiateContractResponseType.WontRenewContractTooEarly, renewal._response);
        Assert.Contains(Utility.FormatDateTime(veteran.RenewalTalksOpenOn()!.Value), renewal._talkMessage!._textStr);
        shell.PressKey(Key.Escape);
        UIShell.ShowStack(UIModelName.TeamMember, signed._data.id);
        shell.Host.Step();

        // His card: listing waits, and says from which day; releasing him pays his release fee through the window.
        var card = shell.Screen<UITeamMember>(UIModelName.TeamMember)._item!._contractSelf!;
        Assert.False(card._btnSell!.Interactable);
        var listable = game.NextTransferWindowDay(signed.CurrentContract!.startDate.Date.AddDays(CfgManager.Instance.GetTransferUnlockTime()));
        Assert.Contains(MemberContractText.Date(listable), card._sellHint!._content);
        Pay(shell, () => shell.Click(card._btnTerminate!.GameObject), TransactionItem.ExpensesType.Contract);
        Assert.DoesNotContain(signed._data.id, game.GetPlayerTeam()!._data.members);
        BackToMain(shell);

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

    /// <summary>Escape closes the top-most screen until the main screen is in front again.</summary>
    private static void BackToMain(ShellFixture shell)
    {
        for (var i = 0; i < 6 && shell.UI.CurrentUI is { } current && current.ModelName != UIModelName.GameMain && current.GameObject.ActiveSelf; i++)
        {
            shell.PressKey(Key.Escape);
        }
        Assert.False(shell.UI.CurrentUI is { GameObject.ActiveSelf: true } open && open.ModelName != UIModelName.GameMain);
    }

    /// <summary>Opens the drop-down and clicks the option, as the player picks it.</summary>
    private static void ChooseOption(ShellFixture shell, Dropdown dropdown, int index)
    {
        if (dropdown.Value == index)
        {
            return;
        }
        shell.Click(dropdown.GameObject);
        shell.Click(dropdown.Items[index].GameObject);
        shell.Host.Step();
        Assert.Equal(index, dropdown.Value);
    }

    private static void ChooseChinese(ShellFixture shell)
    {
        shell.Press(UIModelName.GameMain, "Top/Setting");
        shell.Press(UIModelName.Pause, "Panel/Setting", UIManager.CanvasType.top);
        ChooseOption(shell, shell.Screen<UISetting>(UIModelName.Setting, UIManager.CanvasType.top)._languageConfig!, ChineseChoice);
        shell.Press(UIModelName.Setting, "Panel/Buttons/OK", UIManager.CanvasType.top);
        shell.Click(shell.Screen<UIPause>(UIModelName.Pause, UIManager.CanvasType.top)._btnResume!.GameObject);
    }
}
