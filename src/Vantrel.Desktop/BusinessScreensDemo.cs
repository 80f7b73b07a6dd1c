using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The club business screens for "--open-screen", reached from the main screen through their own buttons: Finance
/// (current finance), FinanceSeason (the season report), FinanceBudget (the budget window), Payment (a construction's
/// payment window), Facility, FacilityRoom, FacilityBuilding.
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

    /// <summary>Facility (the home), FacilityRoom (the gym, buildable at level 2 of the base), FacilityBuilding (a room under construction).</summary>
    public static IEnumerator Facility(UIManager ui, string screen)
    {
        Press(ui, UIModelName.GameMain, "Side/Buttons/construction");
        yield return null;
        var facility = ui.GetUI<UIFacility>(UIModelName.Facility, UIManager.CanvasType.normal)!;
        var game = GameManager.Instance!._gameData!;
        switch (screen)
        {
            case "FacilityRoom":
                facility.AllFacility[(int)EMRoomType.TrainingRoom - 1].GetComponent<Button>()?.Press();
                break;
            case "FacilityBuilding":
                facility.AllFacility[(int)EMRoomType.TrainingRoom - 1].GetComponent<Button>()?.Press();
                yield return null;
                facility._RoomInfo?._lvBuildRoom?.Press();
                yield return null;
                ui.GetUI<UIFinanceExpense>(UIModelName.FinanceExpense, UIManager.CanvasType.top)?._btnConfirm?.Press();
                game.SimFalicity();
                UIManager.Instance?.RefreshActiveUI();
                break;
        }
    }

    private static void Press(UIManager ui, UIModelName id, string path) =>
        ui.GetUI(id, UIManager.CanvasType.normal)?.GameObject.FindChild(path)?.GetComponent<Button>()?.Press();
}
