/*
 * Prices and books one publicity campaign. Open calls ShowList, which clears the previous choice;
 * a click on a platform card then stores its id and configuration row, and the slider and week
 * buttons adjust Strength and Week, each change ending in ShowPrice. OnConfig fixes the price in
 * Cost and hands it to the payment window, whose answer comes back to CostCallBack, where the plan
 * is written and the expense booked. Two zeros steer the flow: _mediaId 0 means no platform is
 * chosen yet, and mediaID 0 in the game's setData means no campaign is running.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The publicity campaign screen: a platform (locked below its media room level), one to three weeks and an
/// intensity make the price; the payment window takes it and the campaign is recorded. One campaign runs at a time.
/// </summary>
public sealed class UIFacilityShowMedias : UIBase
{
    /// <summary>
    /// The slider's lowest effective position. Strength is twice the slider value, so 0.05 here
    /// matches StartStrength 0.1 and the "10%" caption; change the three together.
    /// </summary>
    public const float StartSlider = 0.05f;
    public const float StartStrength = 0.1f;

    public UIScrollView2? _MediaScroll;
    public Slider? _strength;
    public Label? _sliderNum;
    public Label? _cost;
    public List<Button> _weekBtn = new();
    public Button? _configBtn;
    public Button? _cancelBtn;

    [NonSerialized]
    public List<int> _mediaID = new();

    [NonSerialized]
    public CFGMediaPublicity? Data;

    [NonSerialized]
    public GameObject? lastSelectMedia;

    [NonSerialized]
    public int Week = 1;

    [NonSerialized]
    public float Strength = StartSlider;

    /// <summary>
    /// Set in OnConfig and read in CostCallBack, so the amount booked is the one the payment window
    /// was given.
    /// </summary>
    [NonSerialized]
    public long Cost;

    private int _mediaId;

    public int MediaId => _mediaId;

    /// <summary>The price of a campaign: intensity x (a week's cost x weeks), in single precision, rounded half to even; 64-bit.</summary>
    public static long Price(int weekCost, int weeks, float strength) => (long)Math.Round((double)(strength * (float)((long)weekCost * weeks)), MidpointRounding.ToEven);

    protected override void OnCreate()
    {
        base.OnCreate();
        _MediaScroll?.Init(OnMediaItem);
        _strength?.OnValueChanged.AddListener(SliderChange);
        foreach (var button in _weekBtn)
        {
            // The loop variable is new for each button, so each handler passes its own button to
            // OnClickOK.
            UIShell.Bind(button, () => OnClickOK(button));
        }
        UIShell.Bind(_configBtn, OnConfig);
        UIShell.Bind(_cancelBtn, Cancel);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        ShowList();
    }

    public void ShowList()
    {
        _mediaID = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Keys.ToList();
        for (var i = 0; i < _weekBtn.Count; i++)
        {
            // The object name carries the week number, 1 for the first button, and OnClickOK
            // parses it back; renaming these objects breaks the choice of weeks.
            _weekBtn[i].GameObject.Name = (i + 1).ToString(CultureInfo.InvariantCulture);
            if (_weekBtn[i].GameObject.Children.FirstOrDefault()?.GetComponent<Label>() is { } caption)
            {
                caption.Text = (i + 1).ToString(CultureInfo.InvariantCulture) + " " + UIText.GetText("STRINGS.UI.BUSINESS.WEEK");
            }
        }
        _mediaId = 0;
        Data = null;
        lastSelectMedia = null;
        if (_configBtn != null)
        {
            _configBtn.Interactable = false;
        }
        // A disabled week button marks the chosen length, so the first one starts disabled to
        // match Week = 1 below.
        for (var i = 0; i < _weekBtn.Count; i++)
        {
            _weekBtn[i].Interactable = i != 0;
        }
        if (_sliderNum != null)
        {
            _sliderNum.Text = "10%";
        }
        // Set without notifying, because SliderChange would find no platform chosen and switch the
        // slider off.
        _strength?.SetValueWithoutNotify(StartSlider);
        // Before a platform is chosen the cost reads as money, as it does once one is.
        _cost?.SetMarkup(Utility.GetMoneyWithSymbol(0, (CurrencyType)GameConst.CurrencyType()));
        Week = 1;
        Strength = StartStrength;
        if (_mediaID.Count > 0)
        {
            // Rows are rounded up: 10 platforms at 4 a row give 10 / 4 = 2 full rows and one more
            // for the remaining 2.
            _MediaScroll?.Reload(_mediaID.Count / PerRow + (_mediaID.Count % PerRow > 0 ? 1 : 0));
        }
    }

    public bool OnMediaItem(bool init, int index, GameObject row)
    {
        if (init)
        {
            return false;
        }
        var items = row.Children;
        // At least 1, so a row without children can't cause a division by zero.
        var per = Math.Max(1, items.Count);
        if (index >= _mediaID.Count / per + (_mediaID.Count % per > 0 ? 1 : 0))
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < items.Count; k++)
        {
            // Position in _mediaID of the k-th card: with 4 a row, row 2 starts at 8, and with 10
            // platforms its last two cards are hidden.
            var at = per * index + k;
            var child = items[k];
            child.SetActive(at < _mediaID.Count);
            if (at >= _mediaID.Count)
            {
                continue;
            }
            child.Name = _mediaID[at].ToString(CultureInfo.InvariantCulture);
            child.GetComponent<UIFacilityMediaItem>()?.Show(_mediaID[at], this);
            // The handler reads the card's name at click time, so a row filled again for another
            // index selects the platform it shows now.
            UIShell.Bind(child.GetComponent<Button>(), () => OnclickMedia(child));
        }
        return true;
    }

    public void OnclickMedia(GameObject item)
    {
        // The parse writes straight into _mediaId, so a name that is no number leaves it at 0,
        // which is no choice.
        if (!int.TryParse(item.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _mediaId))
        {
            return;
        }
        if (_strength != null)
        {
            _strength.Interactable = true;
        }
        Data = CfgManager.Instance.GetPubulicityData(_mediaId);
        // The old mark goes off before the new one comes on, so a second click on the same card
        // leaves it marked.
        Utility.SetActive(lastSelectMedia?.FindChild("select"), false);
        Utility.SetActive(item.FindChild("select"), true);
        lastSelectMedia = item;
        ShowPrice();
    }

    public void SliderChange(float value)
    {
        // Without a platform there is nothing to price; the slider is locked until OnclickMedia
        // opens it again.
        if (_mediaId == 0)
        {
            if (_strength != null)
            {
                _strength.Interactable = false;
            }
            return;
        }
        // Doubles the slider value after raising it to the minimum: 0.25 gives 0.5, shown as 50%,
        // and 0 gives 0.1, shown as 10%.
        Strength = 2f * Math.Max(value, StartSlider);
        if (_sliderNum != null)
        {
            _sliderNum.Text = ((int)(Strength * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        }
        ShowPrice();
    }

    public void OnClickOK(Button week)
    {
        if (_mediaId == 0)
        {
            return;
        }
        for (var i = 0; i < _weekBtn.Count; i++)
        {
            _weekBtn[i].Interactable = _weekBtn[i] != week;
        }
        Week = int.Parse(week.GameObject.Name, CultureInfo.InvariantCulture);
        ShowPrice();
    }

    /// <summary>The price goes to the payment window; a campaign still running refuses a second one.</summary>
    public void OnConfig()
    {
        if (_mediaId == 0 || Data == null || UIShell.RunningGame is not { } game)
        {
            Cancel();
            return;
        }
        if (game._mediaPublicityManager.setData.mediaID != 0)
        {
            UIShell.Dialog("", "STRINGS.UI.BUSINESS.PUBLICITYRUNNING", UIDialogBtnStat.ok, null);
            return;
        }
        Cost = Price(Data.cost, Week, Strength);
        UIShell.Show(UIModelName.FinanceExpense, UIManager.CanvasType.top, new TransactionItem("STRINGS.UI.BUSINESS.CURRENTPUBLICITYCOST", -Cost),
            new UIFinanceExpense.UIFinanceExpenseCallBack(CostCallBack));
    }

    /// <summary>A confirmed payment records the campaign from today to its last day and books its one line.</summary>
    public void CostCallBack(int stat)
    {
        // Only stat 0 goes on. The running campaign is checked again here because time passes
        // between opening the payment window and its answer.
        if (stat != 0 || UIShell.RunningGame is not { } game || game._mediaPublicityManager.setData.mediaID != 0)
        {
            return;
        }
        var plan = game._mediaPublicityManager.setData;
        var today = game.CurrentDate;
        plan.mediaID = _mediaId;
        plan.startTime = today;
        // The last day counts as part of the campaign: 2 weeks end 13 days after today, which
        // makes 14 days.
        plan.endTime = today.AddDays(7 * Week - 1);
        plan.week = Week;
        plan.strength = Strength;
        game._finance.Expense(today, "STRINGS.UI.BUSINESS.PUBLICITY", -Cost, TransactionItem.ExpensesType.MediaCosts);
        UIManager.Instance?.GetUI<UIBusiness>(UIModelName.Business, UIManager.CanvasType.normal)?._publicity?.Show();
        Cancel();
    }

    public void Cancel() => UIShell.HideStack(UIModelName.UISetPublicity);

    /// <summary>The shown price is the payment's; confirm is open while it is below the club's money.</summary>
    private void ShowPrice()
    {
        if (Data == null)
        {
            return;
        }
        var price = Price(Data.cost, Week, Strength);
        _cost?.SetMarkup(Utility.GetMoneyWithSymbol(-price, (CurrencyType)GameConst.CurrencyType()));
        if (_configBtn != null)
        {
            // The comparison is strict, so a price equal to the club's money keeps confirm shut;
            // with no running game the money counts as 0.
            _configBtn.Interactable = price < (UIShell.RunningGame?._finance.TotalMoney ?? 0);
        }
    }

    /// <summary>
    /// Counts the cards in the scroll's row object, or takes 4 if it is missing or has none.
    /// OnMediaItem counts the cards of the row it fills, so both counts must agree or the number of
    /// rows is wrong.
    /// </summary>
    private int PerRow => _MediaScroll?.GameObject.FindChild("Viewport/Content/Row")?.Children.Count is > 0 and var count ? count : 4;
}
