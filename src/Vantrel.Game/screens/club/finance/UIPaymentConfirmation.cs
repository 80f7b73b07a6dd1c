using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The payment window of every paid action: the lines it costs, their total and what the club holds, with confirm
/// and cancel. It books nothing: the caller's callback gets 0 (confirmed) or 1 (cancelled) once the window is hidden.
/// The two currencies differ only in the holding compared and in how amounts read.
/// </summary>
public abstract class UIPaymentConfirmation : UIBase
{
    public Button? _btnConfirm;
    public Button? _btnCancel;
    public UIScrollView2? _multipleScroll;
    public Label? _totalCost;
    public Label? _circulatingfund;
    public Color _red = new(253 / 255f, 110 / 255f, 110 / 255f);
    public Color _green = new(166 / 255f, 240 / 255f, 101 / 255f);
    public GameObject? _single;
    public GameObject? _double;
    public GameObject? _multiple;
    public Label? _singleTitle;
    public Label? _singleCost;
    public Label? _doubleTitle;
    public Label? _doubleCost;

    [NonSerialized]
    public List<TransactionItem> _transactionItems = new();

    private Action<int>? _answer;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnConfirm, OnConfirm);
        UIShell.Bind(_btnCancel, OnCancel);
        _multipleScroll?.Init(OnMultipleScrollItem);
        Utility.SetActive(_single, false);
        Utility.SetActive(_double, false);
        Utility.SetActive(_multiple, true);
    }

    /// <summary>Arguments: one <see cref="TransactionItem"/> or a list of them, then the screen's own callback type.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        var lines = new List<TransactionItem>();
        switch (Entry(argument, 0))
        {
            case TransactionItem line:
                lines.Add(line);
                break;
            case List<TransactionItem> list:
                lines.AddRange(list);
                break;
        }
        Show(lines, Answer(Entry(argument, 1)));
    }

    /// <summary>A closing by any other way than the two buttons (Escape) answers as a cancel.</summary>
    public override void Close(List<object?>? argument)
    {
        base.Close(argument);
        var answer = _answer;
        _answer = null;
        answer?.Invoke((int)UIDialogBtnStat.cancel);
    }

    public void Show(List<TransactionItem> acts, Action<int>? callback)
    {
        _answer = callback;
        _transactionItems = acts;
        if (acts.Count == 0)
        {
            Utility.LogError("Expense Params is Null!");
            // Nothing listed, nothing to confirm: only cancel answers.
            if (_btnConfirm != null)
            {
                _btnConfirm.Interactable = false;
            }
            return;
        }
        var sum = acts.Sum(a => a.cost);
        _multipleScroll?.Reload(acts.Count);
        if (_totalCost != null)
        {
            _totalCost.SetMarkup(TotalText(sum));
            _totalCost.Color = sum <= 0 ? _red : _green;
        }
        _circulatingfund?.SetMarkup(HoldingText());
        if (_btnConfirm != null)
        {
            _btnConfirm.Interactable = sum >= 0 || Holding >= -sum;
        }
    }

    public void OnConfirm() => Finish(UIDialogBtnStat.ok);

    public void OnCancel() => Finish(UIDialogBtnStat.cancel);

    public bool OnMultipleScrollItem(bool init, int index, GameObject item)
    {
        if (init || index >= _transactionItems.Count)
        {
            return false;
        }
        var line = _transactionItems[index];
        item.Name = index.ToString(CultureInfo.InvariantCulture);
        if (item.FindChild("name")?.GetComponent<Label>() is { } name)
        {
            name.Text = UIText.GetText(line.title);
        }
        if (item.FindChild("cost")?.GetComponent<Label>() is { } cost)
        {
            cost.SetMarkup(LineText(line.cost));
            cost.Color = line.cost < 1 ? _red : _green;
        }
        return true;
    }

    /// <summary>What the club holds in this screen's currency.</summary>
    protected abstract long Holding { get; }

    protected abstract string LineText(long cost);

    protected abstract string TotalText(long sum);

    protected abstract string HoldingText();

    /// <summary>The callback when the argument is this screen's own delegate type; another type counts as none.</summary>
    protected abstract Action<int>? Answer(object? callback);

    protected static EMFinance? Finance => UIShell.RunningGame?._finance;

    protected static CurrencyType Currency => (CurrencyType)GameConst.CurrencyType();

    /// <summary>The click sound comes from the binding; the answer goes after the window is hidden, so it may open more.</summary>
    private void Finish(UIDialogBtnStat stat)
    {
        var answer = _answer;
        _answer = null;
        UIShell.Hide(_modleName, UIManager.CanvasType.top);
        answer?.Invoke((int)stat);
    }

    private static object? Entry(List<object?>? argument, int index) => argument != null && index < argument.Count ? argument[index] : null;
}
