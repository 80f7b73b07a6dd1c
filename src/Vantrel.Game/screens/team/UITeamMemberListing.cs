/*
 * Turns a member's value into a row of price buttons and hands the chosen price back through a
 * callback. Open works out the prices, writes them on the buttons and preselects the first;
 * ChangeListingValue moves the choice, and both closing buttons end in Answer. The callback, the
 * prices and the current choice are kept in fields between these calls, so Open has to run before
 * an answer.
 */
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The asking-price choice when the player lists a member: one price per configured factor of his value.</summary>
public sealed class UITeamMemberListing : UIBase
{
    public const string PriceFactorSetting = "factorLisingPrice";

    public delegate void UIDialogCallBack(UIDialogBtnStat stat, long lisingPrice, int index);

    public Button? _cancel;
    public Button? _ok;
    public List<Button> _listingValueBtns = new();

    [NonSerialized]
    public UIDialogCallBack? _callback;

    [NonSerialized]
    public EMTeamMember? _member;

    [NonSerialized]
    public long _inputValue;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public long[] _values = [];

    /// <summary>
    /// False while Open preselects the first price, so that the click sound is kept for later
    /// choices.
    /// </summary>
    private bool _init;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_ok, OnOK);
        UIShell.Bind(_cancel, OnCancel);
        for (var i = 0; i < _listingValueBtns.Count; i++)
        {
            // The loop variable is shared by the lambdas, so each button needs its own copy;
            // without it they would all pass the final count.
            var index = i;
            _listingValueBtns[i].OnClick.AddListener(() => ChangeListingValue(index));
        }
    }

    /// <summary>Arguments: [callback, member]; other arguments close the dialog at once, so nothing can act on a stale member.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: >= 2 } || argument[0] is not UIDialogCallBack callback || argument[1] is not EMTeamMember member)
        {
            _callback = null;
            UIShell.Hide(UIModelName.TeamMemberListing, UIManager.CanvasType.top);
            return;
        }
        _callback = callback;
        _member = member;
        // Stays the price when the setting holds no factors, because ChangeListingValue(0) then
        // finds no entry to take.
        _inputValue = member.PlayerValue;
        _values = Prices(member.PlayerValue, CfgManager.Instance.GetTransferSetting(PriceFactorSetting)?.value ?? [1f]);
        for (var i = 0; i < _listingValueBtns.Count; i++)
        {
            var button = _listingValueBtns[i];
            button.GameObject.SetActive(i < _values.Length);
            if (i < _values.Length && button.GameObject.GetComponentInChildren<Label>(true) is { } label)
            {
                label.Text = Utility.GetMoneyWithSymbolNoFormat(_values[i]);
            }
        }
        _init = false;
        ChangeListingValue(0);
        _init = true;
    }

    /// <summary>Each factor times the value, rounded to the nearest whole amount (halves to the even neighbour).</summary>
    public static long[] Prices(long value, float[] factors) =>
        factors.Select(f => (long)Math.Round((double)(f * (float)value), MidpointRounding.ToEven)).ToArray();

    public void ChangeListingValue(int index)
    {
        if (_init)
        {
            UIShell.PlayUISound(AudioEnum.click1);
        }
        // The chosen button is the one that can't be pressed, which also sets it apart from the
        // others.
        for (var i = 0; i < _listingValueBtns.Count; i++)
        {
            _listingValueBtns[i].Interactable = i != index;
        }
        if (index >= 0 && index < _values.Length)
        {
            _index = index;
            _inputValue = _values[index];
        }
    }

    public void OnOK() => Answer(UIDialogBtnStat.ok, _inputValue, _index);

    /// <summary>
    /// Cancel sends price 0 and index 0, and index 0 is also the first price, so the receiver has
    /// to check stat first.
    /// </summary>
    public void OnCancel() => Answer(UIDialogBtnStat.cancel, 0, 0);

    private void Answer(UIDialogBtnStat stat, long price, int index)
    {
        // Taken before Hide and invoked last, so that the answer doesn't depend on what closing
        // does to the field and this Hide can't follow a screen the callback opens.
        var callback = _callback;
        UIShell.Hide(UIModelName.TeamMemberListing, UIManager.CanvasType.top);
        callback?.Invoke(stat, price, index);
    }
}
