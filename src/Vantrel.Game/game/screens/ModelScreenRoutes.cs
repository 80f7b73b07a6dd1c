namespace VantrelGame;

/// <summary>
/// Connects what the model announces to the screens that show it, once at boot: the model raises its own events
/// and never names a screen.
/// </summary>
public static class ModelScreenRoutes
{
    public static void Connect()
    {
        EMCup.FinalScreenRequested = static () => UIShell.Show(UIModelName.Final, UIManager.CanvasType.top);
        MobaGameRecord.RecordOpened -= ShowRecord;
        MobaGameRecord.RecordOpened += ShowRecord;
        MobaGameRecord.RecordNotFound -= SayRecordNotFound;
        MobaGameRecord.RecordNotFound += SayRecordNotFound;
        UnansweredChoices.HasDialogScreen = static () => Screen(UIModelName.DialogSystem, UIManager.CanvasType.top);
        UnansweredChoices.HasMailbox = static () => Screen(UIModelName.Email, UIManager.CanvasType.normal);
    }

    private static bool Screen(UIModelName id, UIManager.CanvasType layer) =>
        UIManager.Exists && UIManager.Instance?.GetUI(id, layer) != null;

    private static void ShowRecord(EMMatch match, MobaGameRecord record, bool onlyStat)
    {
        UIShell.Show(UIModelName.LoadingMatch, UIManager.CanvasType.top, match, record, onlyStat);
        UIManager.Instance?.SetInput(false);
    }

    private static void SayRecordNotFound(string textKey) => UIShell.Dialog(string.Empty, textKey, UIDialogBtnStat.ok, null);
}
