using System.Collections;
using Vantrel.Engine.UI;
using VantrelGame;

namespace Vantrel.Desktop;

/// <summary>
/// The training screens for "--open-screen", from the main screen's training button: Training (the members' rows),
/// TrainingPlan (the first member's plans with the first plan chosen) and TrainingRunning (that plan started).
/// </summary>
public static class TrainingScreensDemo
{
    public static bool Owns(string screen) => screen is "Training" or "TrainingPlan" or "TrainingRunning";

    public static IEnumerator Show(UIManager ui, string screen)
    {
        ui.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.TrainButton?.Press();
        yield return null;
        if (screen == "Training")
        {
            yield break;
        }
        var row = ui.GetUI<UITraining>(UIModelName.Training, UIManager.CanvasType.normal)?._trainingBase?._trainingItems?.GetItem(0)?.GetComponent<UITrainingMemberItem>();
        row?._confirm?.Press();
        yield return null;
        var plans = ui.GetUI<UITrainingPlan>(UIModelName.TrainingPlan, UIManager.CanvasType.normal);
        plans?._traningPlans.FirstOrDefault()?.GameObject.GetComponent<Button>()?.Press();
        if (screen == "TrainingRunning")
        {
            plans?._btnConfirm?.Press();
        }
    }
}
