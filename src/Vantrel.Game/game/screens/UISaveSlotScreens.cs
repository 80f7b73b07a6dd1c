namespace VantrelGame;

/// <summary>How the save slot reaches the screens: back to the title screen, or a plain message box.</summary>
public sealed class UISaveSlotScreens : ISaveSlotScreens
{
    public void ReturnToTitleWithMessage(string titleKey, string textKey)
    {
        ReturnToTitle();
        ShowMessage(titleKey, textKey);
    }

    public void ShowMessage(string titleKey, string textKey) =>
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.normal, [titleKey, textKey, UIDialogBtnStat.ok, null]);

    /// <summary>
    /// The sentences translated and joined; the values in them (file names, causes, dates) are shown as they are.
    /// The box goes on the top canvas, so that the screen a load opens next does not close it unread.
    /// </summary>
    public void ShowNotice(string titleKey, IReadOnlyList<SaveSlotNotice> sentences, bool toTitle)
    {
        if (toTitle)
        {
            ReturnToTitle();
        }
        var text = string.Join(" ", sentences.Select(Translate));
        UIManager.Instance?.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.top, [titleKey, text, UIDialogBtnStat.ok, null]);
    }

    public void ShowFault(string titleKey, SaveSlotNotice sentence)
    {
        var manager = UIManager.Instance;
        manager?.ClearAllUI();
        // A career that failed while it was being opened leaves the loading screen up, which the next load would
        // find already open and never hear of its end.
        manager?.Command(UIOperation.Hide, UIModelName.LoginLoading, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        manager?.Command(UIOperation.Show, UIModelName.Login, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        manager?.Command(UIOperation.Show, UIModelName.Dialog, UIManager.CanvasType.top, [titleKey, Translate(sentence), UIDialogBtnStat.ok, null]);
    }

    public static string Translate(SaveSlotNotice sentence)
    {
        var values = sentence.Arguments
            .Select(a => a.StartsWith(SaveSlotNotice.KeyPrefix, StringComparison.Ordinal) ? UIText.GetText(a) : a)
            .ToArray<object>();
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(sentence.TextKey), values);
    }

    private static void ReturnToTitle()
    {
        var manager = UIManager.Instance;
        manager?.Command(UIOperation.Hide, UIModelName.LoginLoading, UIManager.CanvasType.normal, UIManager.EmptyArgument);
        manager?.Command(UIOperation.Show, UIModelName.Login, UIManager.CanvasType.normal, UIManager.EmptyArgument);
    }
}
