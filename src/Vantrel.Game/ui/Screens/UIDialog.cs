using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The game-wide message box: a title, a text and OK, Cancel or both. Its callback runs after the box is hidden,
/// once per press, so that it may open the box again with new content.
/// </summary>
public sealed class UIDialog : UIBase
{
    public delegate void UIDialogCallBack(UIDialogBtnStat result);

    public Label? _title;
    public Label? _content;
    public Button? _btnCancel;
    public Button? _btnConfirm;
    public GameObject? _line;

    private UIDialogCallBack? _callback;
    private float _dx;

    protected override void OnCreate()
    {
        base.OnCreate();
        var audio = Game.Audio;
        _btnCancel?.OnClickWithAudio(audio == null ? null : audio.PlayAudioEffectButtonEvent, AudioEnum.click1, OnClickCancel);
        _btnConfirm?.OnClickWithAudio(audio == null ? null : audio.PlayAudioEffectButtonEvent, AudioEnum.click1, OnClickConfirm);
        if (_btnCancel?.Transform is RectTransform cancel)
        {
            _dx = cancel.AnchoredPosition.X;
        }
    }

    /// <summary>Arguments: title, text, buttons (<see cref="UIDialogBtnStat"/> or its name or number), callback or null.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        var title = Entry(argument, 0) as string ?? string.Empty;
        var text = Entry(argument, 1) as string ?? string.Empty;
        var layout = Enum.TryParse<UIDialogBtnStat>(Entry(argument, 2)?.ToString(), out var parsed) && Enum.IsDefined(parsed)
            ? parsed
            : (UIDialogBtnStat?)null;
        Show(title, text, layout, Entry(argument, 3) as UIDialogCallBack);
    }

    public void Show(string title, string text, UIDialogBtnStat? buttons, UIDialogCallBack? callback)
    {
        _callback = callback;
        if (_title != null)
        {
            TextExtends.ShowText(_title, title);
        }
        Utility.SetActive(_line, !string.IsNullOrEmpty(title));
        if (_content != null)
        {
            TextExtends.ShowText(_content, text);
        }
        switch (buttons)
        {
            case UIDialogBtnStat.ok:
                Place(_btnCancel, null);
                Place(_btnConfirm, 0f);
                break;
            case UIDialogBtnStat.cancel:
                Place(_btnCancel, 0f);
                Place(_btnConfirm, null);
                break;
            case UIDialogBtnStat.ok_cancel:
                Place(_btnCancel, _dx);
                Place(_btnConfirm, -_dx);
                break;
        }
    }

    public void OnClickConfirm() => Answer(UIDialogBtnStat.ok);

    public void OnClickCancel() => Answer(UIDialogBtnStat.cancel);

    /// <summary>Escape closes the box as its cancel button would, or as its only button where it has no cancel.</summary>
    public void OnEscape()
    {
        if (_btnCancel is { GameObject.ActiveInHierarchy: true })
        {
            OnClickCancel();
        }
        else
        {
            OnClickConfirm();
        }
    }

    /// <summary>The click sound comes from the button binding; the box only hides and answers.</summary>
    private void Answer(UIDialogBtnStat result)
    {
        var callback = _callback;
        UIManager.Instance?.Command(UIOperation.Hide, UIModelName.Dialog, _canvasType, UIManager.EmptyArgument);
        callback?.Invoke(result);
    }

    private static void Place(Button? button, float? x)
    {
        if (button == null)
        {
            return;
        }
        Utility.SetActive(button.GameObject, x.HasValue);
        if (x.HasValue && button.Transform is RectTransform rect)
        {
            rect.AnchoredPosition = new Vector2(x.Value, 0f);
        }
    }

    private static object? Entry(List<object?>? argument, int index) => argument != null && index < argument.Count ? argument[index] : null;
}
