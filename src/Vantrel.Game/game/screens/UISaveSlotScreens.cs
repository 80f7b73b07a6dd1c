namespace VantrelGame;

/// <summary>How the save slot reaches the screens: back to the title screen, or a plain message box.</summary>
public sealed class UISaveSlotScreens : ISaveSlotScreens
{
    public void ReturnToTitleWithMessage(string titleKey, string textKey)
    {
        var manager = UIManager.Instance;
        manager?.Command(UIOperation.Hide, UIModelName.LoginLoading, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        manager?.Command(UIOperation.Show, UIModelName.Login, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        ShowMessage(titleKey, textKey);
    }

    public void ShowMessage(string titleKey, string textKey) =>
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.normal, [titleKey, textKey, UIDialogBtnStat.ok, null]);
}
