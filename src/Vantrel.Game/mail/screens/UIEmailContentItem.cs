using System.Collections;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The base of every mail content view: it fills the reader's header, gives a mail that waits for an answer the
/// confirm button, and confirms it when pressed, or by itself one frame after showing when the player set the
/// type to confirm automatically. Confirming goes through the store, which applies what the mail carries once;
/// a view that adds an effect of its own applies it in its override and calls this one.
/// </summary>
public class UIEmailContentItem : Component
{
    public const string ConfirmKey = "STRINGS.WORD.CONFIRM";
    public const string ConfirmedKey = "STRINGS.WORD.CONFIRMED";

    public EmailType type;

    /// <summary>The view serves every type that has no view of its own.</summary>
    public bool IsFallback;

    [NonSerialized]
    public UIEmailContent? _baseContent;

    [NonSerialized]
    public bool _init;

    [NonSerialized]
    public EmailData? _data;

    [NonSerialized]
    public Button? _confirm;

    [NonSerialized]
    public GameObject? _confirmShineBG;

    private Routine? _autoConfirm;

    public virtual void Init() => _init = true;

    public virtual void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        if (!_init)
        {
            Init();
        }
        _data = data;
        _baseContent = baseContent;
        baseContent.GetButton(-1, UIEmailContent.ButtonColor.Normal);
        baseContent._sender?.Show(data.GetTitle(), data.sender, null);
        GameObject.SetActive(true);
        if (data.bMustResponed)
        {
            ShowConfirm(baseContent, data);
        }
        Enabled = true;
    }

    public virtual void OnClickConfirm()
    {
        if (_data == null)
        {
            return;
        }
        GameManager.Instance?._gameData?._emailManager.Confirm(_data);
        if (!_data.Responed)
        {
            _data.Responed = true;
            EMEmail.EmailChangeDelegte?.Invoke();
        }
        ShowConfirmed();
    }

    /// <summary>Waits for the end of the frame the view was shown in, then confirms a mail still waiting, as a click would.</summary>
    public IEnumerator Confirm()
    {
        yield return new WaitForEndOfFrame();
        if (_data is { WaitsForAnswer: true })
        {
            OnClickConfirm();
        }
    }

    private void ShowConfirm(UIEmailContent baseContent, EmailData data)
    {
        _confirm = baseContent.GetButton(0, UIEmailContent.ButtonColor.Normal);
        if (_confirm == null)
        {
            return;
        }
        _confirm.OnClick.RemoveAllListeners();
        UIShell.Bind(_confirm, OnClickConfirm);
        TextExtends.ShowText(ConfirmLabel, ConfirmKey);
        _confirmShineBG = _confirm.GameObject.Children.Count > 1 ? _confirm.GameObject.Children[1] : null;
        if (data.Responed)
        {
            ShowConfirmed();
            return;
        }
        _confirm.Interactable = true;
        Utility.SetActive(_confirmShineBG, true);
        if (GameManager.Instance?._gameData?.GameSetting.GetEmailAuto(data.tpye) == true)
        {
            if (_autoConfirm != null)
            {
                StopRoutine(_autoConfirm);
            }
            _autoConfirm = StartRoutine(Confirm());
        }
    }

    protected Label? ConfirmLabel => _confirm?.GameObject.Children.FirstOrDefault()?.GetComponent<Label>();

    private void ShowConfirmed()
    {
        if (_confirm == null)
        {
            return;
        }
        _confirm.Interactable = false;
        Utility.SetActive(_confirmShineBG, false);
        TextExtends.ShowText(ConfirmLabel, ConfirmedKey);
    }
}
