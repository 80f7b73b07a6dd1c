using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The month's cup sign-up: one row per offered cup to choose from, a clear and an automatic choice, and a confirm
/// that asks first and then registers the chosen cups and builds the first stage of every offered cup.
/// </summary>
public sealed class UIEmailContentCup : UIEmailContentItem
{
    public const string ConfirmTextKey = "STRINGS.UI.EMAIL.CUPSIGNUP.CUPSIGNUPCONFIRM";
    public const string EmptyConfirmTextKey = "STRINGS.UI.EMAIL.CUPSIGNUP.CUPSIGNUPEMPTYCONFIRM";

    public UIEmailContentCupSignUpItem? _rowTemplate;
    public Button? _clearBtn;
    public Button? _autoSelectBtn;
    public GameObject? _cover;
    public float _rowHeight = 48f;

    [NonSerialized]
    public readonly CupSignUpChoice _joinCups = new();

    private MailViewRows? _rows;

    private MailViewRows Rows => _rows ??= new MailViewRows(_rowHeight);

    public IEnumerable<UIEmailContentCupSignUpItem> ShownRows =>
        Rows.Rows.Where(r => r.ActiveSelf).Select(r => r.GetComponent<UIEmailContentCupSignUpItem>()!);

    public override void Init()
    {
        base.Init();
        UIShell.Bind(_clearBtn, OnClickClear);
        UIShell.Bind(_autoSelectBtn, OnClickAutoSelect);
    }

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        var ids = (data.data as EmailData.IdList)?._ids ?? Array.Empty<int>();
        _joinCups.Show(ids.Select(EMCup.GetCup).OfType<EMCup>());
        if (_confirm != null)
        {
            _confirm.OnClick.RemoveAllListeners();
            UIShell.Bind(_confirm, ConfirmChoice);
        }
        ShowCover();
        Refresh();
    }

    public void OnSelectCup(int index)
    {
        if (index < _joinCups.Cups.Count && _joinCups.Toggle(_joinCups.Cups[index]))
        {
            Refresh();
        }
    }

    public void OnClickClear()
    {
        _joinCups.Clear();
        Refresh();
    }

    public void OnClickAutoSelect()
    {
        var team = GameManager.Instance?._gameData?.GetPlayerTeam()?._data.id ?? 0;
        _joinCups.AutoSelect(cup => cup.IsHomeCupOf(team));
        Refresh();
    }

    /// <summary>The confirm button asks first; the base's own confirmation is left to automatic confirmation.</summary>
    public void ConfirmChoice()
    {
        if (_data is not { WaitsForAnswer: true })
        {
            return;
        }
        UIShell.Dialog(UIText.GetText(ConfirmKey), UIText.GetText(_joinCups.NothingChosen ? EmptyConfirmTextKey : ConfirmTextKey), UIDialogBtnStat.ok_cancel,
            new UIDialog.UIDialogCallBack(ConfirmCallback));
    }

    /// <summary>OK registers the choice through the mail's one confirmation; any other answer leaves everything as it was.</summary>
    public void ConfirmCallback(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok || _data == null || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        game._emailManager.Confirm(_data, _joinCups.Chosen.ToList());
        OnClickConfirm();
    }

    /// <summary>Automatic confirmation signs up the cups that must be played; either way the answered list is covered.</summary>
    public override void OnClickConfirm()
    {
        base.OnClickConfirm();
        _joinCups.Reset();
        ShowCover();
        Refresh();
    }

    private void ShowCover()
    {
        var answered = _data?.Responed == true;
        Utility.SetActive(_cover, answered);
        if (answered)
        {
            _cover?.Transform.SetAsLastSibling();
        }
        if (_clearBtn != null)
        {
            _clearBtn.Interactable = !answered;
        }
        if (_autoSelectBtn != null)
        {
            _autoSelectBtn.Interactable = !answered;
        }
    }

    private void Refresh()
    {
        var cups = _joinCups.Cups;
        for (var i = 0; i < cups.Count; i++)
        {
            if (Rows.Row(_rowTemplate?.GameObject, i)?.GetComponent<UIEmailContentCupSignUpItem>() is not { } row)
            {
                continue;
            }
            row.Show(cups[i], _joinCups.IsChosen(cups[i]), _joinCups.StateOf(cups[i]));
            if (row._btnSelect != null)
            {
                var index = i;
                row._btnSelect.OnClick.RemoveAllListeners();
                UIShell.Bind(row._btnSelect, () => OnSelectCup(index));
            }
        }
        Rows.HideFrom(cups.Count);
    }
}
