using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The staff screens for "--open-screen", reached from the main screen's staff button: StaffCenter (the secretary),
/// StaffCoaches, StaffObservers, StaffDetail (the first coach's card), StaffObserverDetail (the first observer's
/// tasks, searching), ObserverTask (the task panel's search page), StaffRecruit (the observer recruit ways, the first chosen), StaffRecruitList (every observer way as one list),
/// StaffEdit (the appearance editor from the secretary tab), StaffRecruitMail (the result mail of a finished observer
/// recruitment, read in the mailbox), StaffPlanHint and StaffActivityHint (the coach's card with the pointer on its
/// first training plan or its first team-building activity).
/// </summary>
public static class StaffScreensDemo
{
    public static readonly string[] Screens = ["StaffCenter", "StaffCoaches", "StaffObservers", "StaffDetail", "StaffObserverDetail", "ObserverTask", "StaffRecruit", "StaffRecruitList", "StaffEdit", "StaffRecruitMail", "StaffPlanHint", "StaffActivityHint"];

    public static IEnumerator Show(UIManager ui, string screen)
    {
        if (screen == "StaffRecruitMail")
        {
            yield return ShowRecruitMail(ui);
            yield break;
        }
        ui.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)?.GameObject.FindChild("Side/Buttons/staff")?.GetComponent<Button>()?.Press();
        yield return null;
        var centre = ui.GetUI<UIStaffCenter>(UIModelName.StaffCenter, UIManager.CanvasType.normal)!;
        switch (screen)
        {
            case "StaffEdit":
                centre._secretaryPanel?.GetComponent<UIStaffSecretary>()?._editBtn?.Press();
                break;
            case "StaffCoaches":
                centre.coachBtn?.Press();
                break;
            case "StaffObservers":
                centre.observerBtn?.Press();
                break;
            case "StaffDetail" or "StaffPlanHint" or "StaffActivityHint":
                centre.coachBtn?.Press();
                yield return null;
                centre._coachPanel?._coaches[0]._staffInfo?.GetComponent<Button>()?.Press();
                yield return null;
                PointAtCoachCard(ui, screen);
                break;
            case "StaffObserverDetail":
                centre.observerBtn?.Press();
                yield return null;
                centre._observerPanel?._observers[0]._staffInfo?.GetComponent<Button>()?.Press();
                yield return null;
                var detail = ui.GetUI<UIStaffDetail>(UIModelName.StaffDetail, UIManager.CanvasType.normal)!;
                detail._observer?._taskTab?.Press();
                detail._observer?._seek?._startBtn?.Press();
                break;
            case "ObserverTask":
                centre.observerBtn?.Press();
                yield return null;
                centre._observerPanel?._seekPlayerBtn?.Press();
                break;
            case "StaffRecruit":
                centre.observerBtn?.Press();
                yield return null;
                centre._observerPanel?._seekObserverBtn?.Press();
                yield return null;
                ui.GetUI<UIStaffRecruit>(UIModelName.StaffRecruit, UIManager.CanvasType.normal)?.seekItem[0].selectBtn?.Press();
                break;
            case "StaffRecruitList":
                centre.observerBtn?.Press();
                yield return null;
                centre._observerPanel?._seekObserverBtn?.Press();
                yield return null;
                ui.GetUI<UIStaffRecruit>(UIModelName.StaffRecruit, UIManager.CanvasType.normal)?._seekObserver?.Show((int)EMStaffType.Observer);
                break;
        }
    }

    private static void PointAtCoachCard(UIManager ui, string screen)
    {
        var coach = ui.GetUI<UIStaffDetail>(UIModelName.StaffDetail, UIManager.CanvasType.normal)?._coach;
        if (screen == "StaffPlanHint")
        {
            coach?._trainingPlan?._items.FirstOrDefault()?.OnInfoEnter();
        }
        else if (screen == "StaffActivityHint")
        {
            coach?._teamBuilding?._items.FirstOrDefault()?.OnInfoEnter();
        }
    }

    /// <summary>The first observer recruit way's result is drawn as the day's staff step does, then read in the mailbox.</summary>
    private static IEnumerator ShowRecruitMail(UIManager ui)
    {
        var game = GameManager.Instance!._gameData!;
        var way = CfgManager.Instance.GetStaffRecruitList(game.gameType, EMStaffType.Observer)[0];
        game._staffManager.RecruitResult(way.id);
        ui.GetUI(UIModelName.GameMain, UIManager.CanvasType.normal)?.GameObject.FindChild("Top/Mail")?.GetComponent<Button>()?.Press();
        yield return null;
        var mailbox = ui.GetUI<UIEmail>(UIModelName.Email, UIManager.CanvasType.normal);
        mailbox?.ShownRows.FirstOrDefault(r => r._data?.tpye == EmailType.StaffRecruitResult)?._showDetails?.Press();
    }
}
