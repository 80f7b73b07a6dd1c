using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The club business screens for "--open-screen", reached from the main screen through their own buttons: Finance
/// (current finance), FinanceSeason (the season report), FinanceBudget (the budget window), Payment (a construction's
/// payment window).
/// </summary>
public static class BusinessScreensDemo
{
    public static IEnumerator Finance(UIManager ui, string screen)
    {
        Press(ui, UIModelName.GameMain, "Top/Money");
        yield return null;
        var finance = ui.GetUI<UIFinance>(UIModelName.FinanceReport, UIManager.CanvasType.normal)!;
        switch (screen)
        {
            case "FinanceSeason":
                finance._toggles[1].IsOn = true;
                break;
            case "FinanceBudget":
                finance._current?._budgetBtn?.Press();
                break;
        }
    }

    private static void Press(UIManager ui, UIModelName id, string path) =>
        ui.GetUI(id, UIManager.CanvasType.normal)?.GameObject.FindChild(path)?.GetComponent<Button>()?.Press();
}
