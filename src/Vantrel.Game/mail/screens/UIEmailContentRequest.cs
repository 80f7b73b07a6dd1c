using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The base of a club's request mail: Later answers the mail and leaves the request open for the communication
/// screens, Refuse refuses it at once, and a detail button leads to the request's own screen. A request decided
/// elsewhere answers its mail when shown.
/// </summary>
public abstract class UIEmailContentRequest : UIEmailContentItem
{
    public const string InvalidKey = "STRINGS.UI.EMAIL.TRADE.CONTENT_INVALID";
    public const string LaterKey = "STRINGS.UI.EMAIL.TRADE.LATER";
    public const string RefuseKey = "STRINGS.UI.EMAIL.TRADE.REFUSE";
    public const string RefusedKey = "STRINGS.UI.EMAIL.TRADE.REFUSED";
    public const string AgreedKey = "STRINGS.UI.EMAIL.TRADE.AGREED";

    public Label? _content;

    [NonSerialized]
    public Button? _btnRefuse;

    protected abstract bool Waiting { get; }

    protected abstract bool Refused { get; }

    /// <summary>The request's detail button, usable while the request can still be decided there.</summary>
    protected abstract Button? Detail { get; }

    /// <summary>Sets the request refused and shows it so.</summary>
    protected abstract void RefuseRequest();

    /// <summary>What the confirm button reads once answered and decided.</summary>
    protected virtual string AnsweredConfirmKey => LaterKey;

    /// <summary>A mail without its request says so and is answered at once.</summary>
    protected void ShowInvalid()
    {
        MailViewRows.SetText(_content, UIText.GetText(InvalidKey));
        base.OnClickConfirm();
    }

    protected void ShowButtons(UIEmailContent reader, EmailData mail, string contentKey)
    {
        MailViewRows.SetText(_content, UIText.GetText(contentKey));
        if (_confirm != null)
        {
            _confirm.OnClick.RemoveAllListeners();
            UIShell.Bind(_confirm, OnClickLater);
            TextExtends.ShowText(ConfirmLabel, LaterKey);
        }
        _btnRefuse = reader.GetButton(1, UIEmailContent.ButtonColor.Red);
        if (_btnRefuse != null)
        {
            _btnRefuse.OnClick.RemoveAllListeners();
            UIShell.Bind(_btnRefuse, OnClickRefuse);
            TextExtends.ShowText(Label(_btnRefuse), RefuseKey);
        }
        if (Detail != null)
        {
            Detail.Interactable = true;
        }
        if (!Waiting && !mail.Responed)
        {
            mail.Responed = true;
            EMEmail.EmailChangeDelegte?.Invoke();
        }
        if (mail.Responed)
        {
            ShowAnswered();
        }
    }

    /// <summary>Later, and the confirmation run by auto-confirm or the test player: the request stays as it is.</summary>
    public override void OnClickConfirm()
    {
        base.OnClickConfirm();
        ShowAnswered();
    }

    public void OnClickLater() => OnClickConfirm();

    public void OnClickRefuse()
    {
        if (!Waiting)
        {
            return;
        }
        RefuseRequest();
        UIManager.Instance?.GetUI<UIGameMain>(UIModelName.GameMain, UIManager.CanvasType.normal)?.UpdateUnreadCount();
        OnClickConfirm();
    }

    private void ShowAnswered()
    {
        if (_confirm != null)
        {
            _confirm.Interactable = false;
            TextExtends.ShowText(ConfirmLabel, Waiting ? LaterKey : AnsweredConfirmKey);
        }
        Utility.SetActive(_confirmShineBG, false);
        if (_btnRefuse != null)
        {
            _btnRefuse.Interactable = false;
            TextExtends.ShowText(Label(_btnRefuse), Refused ? RefusedKey : RefuseKey);
        }
        if (Detail != null)
        {
            Detail.Interactable = Waiting;
        }
    }

    private static Label? Label(Button button) => button.GameObject.Children.FirstOrDefault()?.GetComponent<Label>();
}
