using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A finance button: it opens the finance screen on a cleared history stack.</summary>
public sealed class UIGameFinance : Component
{
    public Button? _button;

    protected override void OnCreate() => UIShell.Bind(_button, OpenFinance);

    public void OpenFinance()
    {
        UIManager.Instance?.ClearStackUI();
        UIShell.ShowStack(UIModelName.FinanceReport);
    }
}
