/*
 * Shows one error at a time in a dialog that stays hidden until ShowException fills and activates
 * it. OnCreate must run first, since it finds the labels and wires the button; OnClickOK then runs
 * the stored callback and hides the dialog again.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A scene dialog that shows an error with one button; it lives only where a scene carries it.</summary>
public sealed class GameException : SceneSingleton<GameException>
{
    public GameObject? _exceptionDialog;

    private Label? _title;
    private Label? _content;
    private Button? _btnOK;
    private Label? _btnOK_Text;
    private Action? _callback;

    protected override void OnCreate()
    {
        base.OnCreate();
        // A child or component that is not found leaves its field null, and later uses skip it.
        _title = _exceptionDialog?.FindChild("Msg/Text_Title")?.GetComponent<Label>();
        _content = _exceptionDialog?.FindChild("Msg/Text_Content")?.GetComponent<Label>();
        _btnOK = _exceptionDialog?.FindChild("Msg/Btn_OK")?.GetComponent<Button>();
        _btnOK_Text = _exceptionDialog?.FindChild("Msg/Btn_OK/Text")?.GetComponent<Label>();
        _btnOK?.OnClick.AddListener(OnClickOK);
        _exceptionDialog?.SetActive(false);
    }

    /// <summary>The texts are shown as given: an error message is never read as markup.</summary>
    public void ShowException(string title, string content, string buttonName, Action? callback)
    {
        SetText(_title, title);
        SetText(_content, content);
        SetText(_btnOK_Text, buttonName);
        // Each call replaces the previous callback; with null, OK only closes the dialog.
        _callback = callback;
        _exceptionDialog?.SetActive(true);
        GameObject.Transform.SetAsLastSibling();
    }

    public void OnClickOK()
    {
        // Runs while the dialog is still active; hiding follows once the callback returns.
        _callback?.Invoke();
        _exceptionDialog?.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _btnOK?.OnClick.RemoveAllListeners();
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.RichText = false;
            label.Text = text;
        }
    }
}
