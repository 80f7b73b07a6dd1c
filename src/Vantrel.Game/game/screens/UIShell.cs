/*
 * Wraps UIManager.Command and Game.Audio in short calls for the screens. With no UIManager
 * instance a command is dropped silently, and with no audio a sound is skipped, so callers need no
 * checks of their own.
 */
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The screen manager's command and the game's sounds as the shell screens use them.</summary>
public static class UIShell
{
    public static void Bind(Button? button, Action action, AudioEnum sound = AudioEnum.click1)
    {
        // Audio is looked up at binding time, not at the click.
        var audio = Game.Audio;
        button?.OnClickWithAudio(audio == null ? null : audio.PlayAudioEffectButtonEvent, sound, action);
    }

    /// <summary>
    /// Arguments reach the screen as a list read by position, so their order is a contract:
    /// UIStartGame, for one, expects its callback first.
    /// </summary>
    public static void Show(UIModelName id, UIManager.CanvasType layer, params object?[] argument) =>
        UIManager.Instance?.Command(UIOperation.Show, id, layer, argument.ToList());

    public static void Hide(UIModelName id, UIManager.CanvasType layer) =>
        UIManager.Instance?.Command(UIOperation.Hide, id, layer, UIManager.EmptyArgument);

    public static void ShowStack(UIModelName id, params object?[] argument) =>
        UIManager.Instance?.Command(UIOperation.ShowStack, id, UIManager.CanvasType.normal, argument.ToList());

    public static void HideStack(UIModelName id, UIManager.CanvasType layer = UIManager.CanvasType.normal) =>
        UIManager.Instance?.Command(UIOperation.HideStack, id, layer, UIManager.EmptyArgument);

    /// <summary>The message box on the normal canvas.</summary>
    public static void Dialog(string title, string text, UIDialogBtnStat buttons, UIDialog.UIDialogCallBack? callback) =>
        Show(UIModelName.Dialog, UIManager.CanvasType.normal, title, text, buttons, callback);

    public static void PlayUISound(AudioEnum sound) => Game.Audio?.PlayUISound(sound);

    /// <summary>
    /// Null when there is no manager or no game data; callers test it before use.
    /// </summary>
    public static EMGame? RunningGame => GameManager.Instance?._gameData;
}
