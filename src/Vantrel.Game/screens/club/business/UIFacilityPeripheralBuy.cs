/*
 * Lists the configured products that pass the filters and leaves the unlocking to the rows. Open
 * resets the filters with Show as their callback, and Show rebuilds the product list and reloads
 * the scroll view, which asks OnItemUpdate for each row. The advert note is refreshed on opening
 * and on return.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The product catalogue: every configured product, unlocked by its credit price or, once a game month, by an advert.</summary>
public sealed class UIFacilityPeripheralBuy : UIBase
{
    public UIScrollView2? _allPeripheralProduct;
    public List<Toggle> _typeFilters = new();
    public List<Toggle> _levelFilters = new();
    public GameObject? _noBussnissPlan;
    public Button? _btnClose;
    public Label? _adsDes;

    /// <summary>
    /// The products on show, unlocked ones included. Row i displays entry i, so it must be replaced
    /// before Reload is given its count.
    /// </summary>
    [NonSerialized]
    public List<CFGPeripheralProduct> _allLockProduct = new();

    private UIPeripheralProductFilters? _filters;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnClose, BtnClose);
        _allPeripheralProduct?.Init(OnItemUpdate);
        _filters = new UIPeripheralProductFilters(_typeFilters, _levelFilters, Show);
    }

    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        ShowAdvertNote();
        _filters?.Reset(Show);
    }

    /// <summary>
    /// Coming back keeps the filters and the product list and only redraws the rows, whose price
    /// and unlock state may have changed meanwhile.
    /// </summary>
    public override void Reopen()
    {
        base.Reopen();
        _allPeripheralProduct?.ReloadView();
        ShowAdvertNote();
    }

    public void Show()
    {
        _allLockProduct = CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.Where(p => _filters?.Passes(p) ?? true).ToList();
        _allPeripheralProduct?.Reload(_allLockProduct.Count);
        Utility.SetActive(_noBussnissPlan, _allLockProduct.Count == 0);
    }

    public bool OnItemUpdate(bool init, int index, GameObject row)
    {
        // The init call and an index past the end fill nothing and return false.
        if (init || index >= _allLockProduct.Count)
        {
            return false;
        }
        row.Name = index.ToString(CultureInfo.InvariantCulture);
        row.GetComponent<UIFacilityPeripheralBuyItem>()?.Show(_allLockProduct[index]);
        return true;
    }

    public void BtnClose() => UIShell.HideStack(UIModelName.FacilityPeripheralBuy);

    private void ShowAdvertNote()
    {
        // Starts empty because the call below is skipped without an ads manager; that case then
        // counts as not allowed, with an empty reason.
        var reason = string.Empty;
        var allowed = AdsManager.Instance?.CheckPrecondition(AdsManager.MonthlyReward, out reason) ?? false;
        AdvertControls.Show(_adsDes?.GameObject, !allowed);
        if (_adsDes != null)
        {
            _adsDes.Text = UIText.GetText(reason);
        }
    }
}
