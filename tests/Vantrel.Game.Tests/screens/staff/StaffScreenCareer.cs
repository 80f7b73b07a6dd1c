/*
 * Builds a one-day career for the staff screen tests and makes sure it has at least one coach and
 * one observer under contract. The constructor starts a ScreenCareer and signs staff only where a
 * list is empty. The accessors read the live game through that career, so they follow changes made
 * during a test. The helpers open windows, find them by id and canvas layer, press their buttons
 * and step frames. Disposing this object disposes the career, so a test holds it in a using
 * declaration.
 */
using Vantrel.Engine.UI;
using Vantrel.Game.Tests.Career.Competitions;
using VantrelGame;

namespace Vantrel.Game.Tests.Screens.Staff;

/// <summary>A default-world career with a coach and an observer hired, and helpers to reach the staff screens.</summary>
internal sealed class StaffScreenCareer : IDisposable
{
    public StaffScreenCareer()
    {
        Screens = new ScreenCareer(days: 1);
        var team = Game.GetPlayerTeam()!._data.id;
        // Signs only into an empty list: index 0 is then valid for Coach, and a coach already
        // employed is kept as he is.
        if (Staff.coaches.Count == 0)
        {
            Unhired<EMStaffCoach>().SignUp(team, 2, null);
        }
        if (Staff.observers.Count == 0)
        {
            Unhired<EMStaffObserver>().SignUp(team, 2, null);
        }
    }

    public ScreenCareer Screens { get; }

    public EMGame Game => Screens.Game;

    public UIManager UI => Screens.UI;

    public EMStaffManager Staff => Game._staffManager;

    /// <summary>
    /// Looks the id up on each read, so it follows the list if staff change, and it throws once the
    /// list is empty.
    /// </summary>
    public EMStaffObserver Observer => (EMStaffObserver)Game.GetStaff(Staff.observers[0])!;

    public EMStaffCoach Coach => (EMStaffCoach)Game.GetStaff(Staff.coaches[0])!;

    /// <summary>A staff member of the kind whom no club employs.</summary>
    public T Unhired<T>() where T : EMStaff => Game._staff.Values.OfType<T>().First(s => !Staff.StaffIsRecruited(s._data.id) && !s.retire);

    public T Open<T>(UIModelName id, params object?[] argument) where T : UIBase => Screens.Open<T>(id, argument);

    public T? Top<T>(UIModelName id) where T : UIBase => UI.GetUI<T>(id, UIManager.CanvasType.top);

    public T Normal<T>(UIModelName id) where T : UIBase => UI.GetUI<T>(id, UIManager.CanvasType.normal)!;

    /// <summary>
    /// The pattern fails on null as well as on an inactive object, so a window that was not found
    /// and one that is hidden both give false.
    /// </summary>
    public bool Shown(UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) =>
        UI.GetUI(id, layer) is { GameObject.ActiveSelf: true };

    public void Step(int frames = 1) => Screens.Career.Host.Step(frames);

    /// <summary>The message box's OK (or its cancel), then a frame.</summary>
    public void AnswerDialog(bool ok, UIManager.CanvasType layer = UIManager.CanvasType.normal)
    {
        var dialog = UI.GetUI<UIDialog>(UIModelName.Dialog, layer)!;
        if (ok)
        {
            dialog.OnClickConfirm();
        }
        else
        {
            dialog.OnClickCancel();
        }
        Step();
    }

    public string DialogText(UIManager.CanvasType layer = UIManager.CanvasType.normal) =>
        UI.GetUI<UIDialog>(UIModelName.Dialog, layer)!._content!.Text;

    /// <summary>
    /// With no contract expense booked the key may be missing; the caller then gets a new empty
    /// list that is not stored in the finance data.
    /// </summary>
    public List<TransactionItem> ContractExpenses =>
        Game._finance._allTransactionExpense.GetValueOrDefault(TransactionItem.ExpensesType.Contract) ?? new List<TransactionItem>();

    /// <summary>Answers the open payment window: confirm or cancel, then a frame.</summary>
    public void AnswerPayment(bool confirm)
    {
        var payment = Top<UIFinanceExpense>(UIModelName.FinanceExpense)!;
        // Finding the window does not prove that it is open, so this stops the press from going to
        // a hidden one.
        Assert.True(payment.GameObject.ActiveSelf);
        (confirm ? payment._btnConfirm : payment._btnCancel)!.Press();
        Step();
    }

    public void Dispose() => Screens.Dispose();
}
