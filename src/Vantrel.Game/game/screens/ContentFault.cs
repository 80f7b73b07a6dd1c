using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// What the player is told when the game's content cannot be used (an asset that does not load, a row naming
/// what does not exist): a message box with the loader's message and what to do; its button quits, as the
/// game cannot go on.
/// </summary>
public static class ContentFault
{
    public const string TitleKey = "STRINGS.UI.CONTENTFAULT.TITLE";
    public const string AdviceKey = "STRINGS.UI.CONTENTFAULT.ADVICE";
    public const string TitleText = "The game's content is damaged";
    public const string AdviceText = ContentFaultException.AdviceText;

    public static void Show(Exception fault)
    {
        EngineLog.Error("Content fault: " + fault);
        var text = ContentFaultException.Describe(fault) + "\n\n" + TextOr(AdviceKey, AdviceText);
        UIShell.Dialog(TextOr(TitleKey, TitleText), text, UIDialogBtnStat.ok, _ => World.Current.Quit());
    }

    /// <summary>The text of a key, or the English one when the texts are not there (the fault may come before them).</summary>
    private static string TextOr(string key, string english) => UIText.GetText(key) is { } text && text != key ? text : english;
}
