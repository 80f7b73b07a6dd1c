/*
 * Asks whether to release a member and reports the button pressed; the release itself is left to
 * the callback. Open compares the penalty with the circulating fund, writes both amounts and sets
 * whether OK can be pressed. Both buttons go through Answer, which hides the dialog and then calls
 * the callback stored by Open.
 */
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>Confirms releasing a member against his contract penalty, showing the club's money; refused when it is short.</summary>
public sealed class UITeamMemberSell : UIBase
{
    public delegate void UIDialogCallBack(UIDialogBtnStat stat);

    public Button? _cancel;
    public Button? _ok;
    public Label? _content;
    public Label? _money;
    public Label? _moneyTip;

    [NonSerialized]
    public UIDialogCallBack? _callback;

    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate()
    {
        base.OnCreate();
        _ok?.OnClick.AddListener(OnOK);
        _cancel?.OnClick.AddListener(OnCancel);
    }

    /// <summary>Arguments: [callback, member]; other arguments close the dialog at once.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: >= 2 } || argument[0] is not UIDialogCallBack callback || argument[1] is not EMTeamMember member)
        {
            _callback = null;
            UIShell.Hide(UIModelName.TeamMemberSell, UIManager.CanvasType.top);
            return;
        }
        _callback = callback;
        _member = member;
        var penalty = MemberContractCalls.Penalty(member);
        // Without a running game the fund counts as 0, so a positive penalty disables OK.
        var fund = UIShell.RunningGame?._finance.CirculatingFund ?? 0;
        if (_content != null)
        {
            _content.Text = string.Format(UIText.GetText("sent.terminateplayer{0:s}"), MemberPayment.Money(penalty, true)) + "\n";
        }
        if (_money != null)
        {
            _money.Text = UIText.GetText("word.circulatingfundremaining:") + MemberPayment.Money(fund, true);
        }
        // A fund equal to the penalty is enough: 500 against 500 leaves OK enabled, while 499
        // against 500 shows the tip and disables it.
        var short_ = fund < penalty;
        Utility.SetActive(_moneyTip?.GameObject, short_);
        if (_ok != null)
        {
            _ok.Interactable = !short_;
        }
    }

    public void OnOK() => Answer(UIDialogBtnStat.ok);

    public void OnCancel() => Answer(UIDialogBtnStat.cancel);

    private void Answer(UIDialogBtnStat stat)
    {
        UIShell.PlayUISound(AudioEnum.click1);
        // Held locally, so that the answer still reaches the opener whatever Hide does to the
        // field.
        var callback = _callback;
        UIShell.Hide(UIModelName.TeamMemberSell, UIManager.CanvasType.top);
        callback?.Invoke(stat);
    }
}
