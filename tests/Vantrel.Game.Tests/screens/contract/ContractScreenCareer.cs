using Vantrel.Engine.Input;
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Contract;

/// <summary>
/// A default-world career for the contract screens: negotiators made willing and predictable (no claims, the
/// attitude row that cares a little about every clause, three patience points), and the steps of a negotiation.
/// </summary>
internal sealed class ContractScreenCareer : IDisposable
{
    /// <summary>Attitude row 1: every option 0 displeases (-1, the starter role 0), 1 is neutral, 2 and 3 please.</summary>
    public const int EvenAttitude = 1;

    public ContractScreenCareer() => Screens = new ScreenCareer(days: 1);

    public ScreenCareer Screens { get; }

    public EMGame Game => Screens.Game;

    public UIManager UI => Screens.UI;

    public EMTeam PlayerTeam => Game.GetPlayerTeam()!;

    public EMTeam OtherTeam => Game._team.Values.First(t => t != PlayerTeam && t.GetAllTeamMember().Count >= 5);

    /// <summary>Another club's member released into the market, willing to talk.</summary>
    public EMTeamMember FreeAgent()
    {
        var member = OtherTeam.GetAllTeamMember()[0];
        member.Termination();
        return Willing(member);
    }

    public EMTeamMember Willing(EMTeamMember member, int patience = 3)
    {
        member._data.teamClaim = [];
        member._data.contractAttitude = EvenAttitude;
        member._data.patience = patience;
        member.ResetContract();
        return member;
    }

    public T Open<T>(UIModelName id, params object?[] argument) where T : UIBase => Screens.Open<T>(id, argument);

    public T Top<T>(UIModelName id) where T : UIBase => UI.GetUI<T>(id, UIManager.CanvasType.top)!;

    public bool Shown(UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) =>
        UI.UIExists(id) && UI.GetUI(id, layer) is { GameObject.ActiveSelf: true };

    public void Step(int frames = 1) => Screens.Career.Host.Step(frames);

    /// <summary>Chooses the options, makes the offer and waits out the talk.</summary>
    public void Offer(UIContractNegotiation screen, params int[] options)
    {
        for (var i = 0; i < options.Length; i++)
        {
            screen._dropDown[i].Value = options[i];
        }
        Assert.True(screen._btnOffer!.Interactable, "the offer button is disabled");
        screen._btnOffer.Press();
        for (var i = 0; i < 400 && screen.Negotiating; i++)
        {
            Step();
        }
        Assert.False(screen.Negotiating);
    }

    public UIFinanceExpense Payment => Top<UIFinanceExpense>(UIModelName.FinanceExpense);

    public void AnswerPayment(bool confirm)
    {
        Assert.True(Payment.GameObject.ActiveSelf);
        (confirm ? Payment._btnConfirm : Payment._btnCancel)!.Press();
        Step();
    }

    public List<TransactionItem> Expenses(TransactionItem.ExpensesType type) =>
        Game._finance._allTransactionExpense.GetValueOrDefault(type) ?? new List<TransactionItem>();

    public void PressEscape()
    {
        var input = Screens.Career.Host.World.Input;
        input.Enqueue(InputEvent.Press(Key.Escape));
        Step();
        input.Enqueue(InputEvent.Release(Key.Escape));
        Step();
    }

    public void Dispose() => Screens.Dispose();
}
