using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The training screens for "--open-screen", from the main screen's training button: Training (the members' rows),
/// TrainingDevelop and TrainingRestraint (its other two tabs), TrainingPlan (the first member's plans with the first plan chosen) and TrainingRunning (that plan started); and
/// QuickTraining, a club's camp offer with the first two members chosen, opened directly while its inbox is missing.
/// </summary>
public static class TrainingScreensDemo
{
    public static readonly string[] Screens = ["Training", "TrainingDevelop", "TrainingRestraint", "TrainingPlan", "TrainingRunning", "QuickTraining"];

    public static bool Owns(string screen) => Screens.Contains(screen);

    public static IEnumerator Show(UIManager ui, string screen)
    {
        if (screen == "QuickTraining")
        {
            yield return QuickTraining(ui);
            yield break;
        }
        ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.TrainButton?.Press();
        yield return null;
        var training = ui.GetUI<UITraining>(UIModelName.Training, UIManager.CanvasType.normal);
        if (screen is "TrainingDevelop" or "TrainingRestraint")
        {
            (screen == "TrainingDevelop" ? training?._developToggle : training?._restraintToggle)?.InternalToggle();
        }
        if (screen is "Training" or "TrainingDevelop" or "TrainingRestraint")
        {
            yield break;
        }
        var row = training?._trainingBase?._trainingItems?.GetItem(0)?.GetComponent<UITrainingMemberItem>();
        row?._confirm?.Press();
        yield return null;
        var plans = ui.GetUI<UITrainingPlan>(UIModelName.TrainingPlan, UIManager.CanvasType.normal);
        plans?._traningPlans.FirstOrDefault()?.GameObject.GetComponent<Button>()?.Press();
        if (screen == "TrainingRunning")
        {
            plans?._btnConfirm?.Press();
        }
    }

    private static IEnumerator QuickTraining(UIManager ui)
    {
        var communication = GameManager.Instance!._gameData!.Communication;
        if (communication.GenerateTrain() is not { } offer)
        {
            yield break;
        }
        communication._trains.Add(offer);
        ui.Command(UIOperation.ShowStack, UIModelName.CommunicationTrain, UIManager.CanvasType.normal, [offer]);
        yield return null;
        var camp = ui.GetUI<UICommunicationTrain>(UIModelName.CommunicationTrain, UIManager.CanvasType.normal);
        foreach (var row in camp?._players?.Take(2) ?? [])
        {
            row.GameObject.GetComponent<Button>()?.Press();
        }
        camp?._players?.FirstOrDefault()?.OnSelectFinish([nameof(EMCharacter.Tank)]);
    }
}
