/*
 * Binds both buttons in OnCreate, with a click sound, to handlers that share one hide command.
 */
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The confirmation for a further team of the club; both answers only close it.</summary>
public class UICreateTeam : UIBase
{
    public Button? _btnCancel;
    public Button? _btnConfirm;

    protected override void OnCreate()
    {
        base.OnCreate();
        _btnCancel?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnClickCancel);
        _btnConfirm?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, OnClickConfirm);
    }

    public void OnClickCancel() => Close();

    public void OnClickConfirm() => Close();

    /// <summary>
    /// The window is hidden by its model name on the normal canvas, and a UIManager must exist by
    /// the time a button is clicked.
    /// </summary>
    private static void Close() =>
        UIManager.Instance!.Command(UIOperation.Hide, UIModelName.CreateTeam, UIManager.CanvasType.normal, UIManager.EmptyArgument);
}
