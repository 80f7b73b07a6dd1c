namespace VantrelGame;

/// <summary>The screens the save slot reports through (the screen manager's one command and its message box).</summary>
public interface ISaveSlotScreens
{
    /// <summary>
    /// Hides the loading screen (LoginLoading), shows the title screen (Login) and shows the message box on the
    /// normal canvas with the two text keys, only the OK button and no callback.
    /// </summary>
    void ReturnToTitleWithMessage(string titleKey, string textKey);

    /// <summary>Shows the message box on the normal canvas with the two text keys, only the OK button and no callback.</summary>
    void ShowMessage(string titleKey, string textKey);

    /// <summary>The message box with the sentences in order; over the title screen when <paramref name="toTitle"/>.</summary>
    void ShowNotice(string titleKey, IReadOnlyList<SaveSlotNotice> sentences, bool toTitle);

    /// <summary>After a failed frame: every screen closed, the title screen, and the message box over it.</summary>
    void ShowFault(string titleKey, SaveSlotNotice sentence);
}
