/*
 * Fills the product list and the unlock badge from the running game. Show attaches the callbacks
 * on its first call, then takes the slot and product lists before Reload, as OnItemUpdate reads
 * both by the same index. UnlockableCount supplies the badge's number.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The products tab: one row per product slot, the catalogue button and a badge of the products the credit can unlock.</summary>
public sealed class UIBusinessPeripheral : Component
{
    public UIScrollView2? _scroll;
    public Button? _buyEndorsementPlan;
    public Label? _canUnlockNumber;

    [NonSerialized]
    public List<PeripheralProductData> _peripheralProduct = new();

    [NonSerialized]
    public List<int> _peripheralProductSlot = new();

    private bool _init;

    public void Show()
    {
        // Show runs on every fill of the tab, so the flag keeps the callbacks from being attached
        // twice.
        if (!_init)
        {
            _scroll?.Init(OnItemUpdate);
            UIShell.Bind(_buyEndorsementPlan, () => UIShell.ShowStack(UIModelName.FacilityPeripheralBuy));
            _init = true;
        }
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        var products = game._peripheralProductManager;
        _peripheralProductSlot = products.UnlockedPeripheralProductSlot;
        _peripheralProduct = products.PeripheralProduct;
        _scroll?.Reload(_peripheralProduct.Count);
        var count = UnlockableCount(game);
        // The label's parent is switched, so the whole badge goes when the count is 0.
        Utility.SetActive(_canUnlockNumber?.GameObject.Parent, count > 0);
        if (_canUnlockNumber != null)
        {
            _canUnlockNumber.Text = count.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The configured products not yet unlocked whose whole credit price the club's credit covers.</summary>
    public static int UnlockableCount(EMGame game)
    {
        var unlocked = game._peripheralProductManager.UnlockedPeripheralProductID;
        // Each price is compared with the full credit, not a running remainder: at credit 100, two
        // products of 60 both count.
        return CfgManager.Instance.AllPeripherals.PeripheralProduct.Values.Count(p => !unlocked.Contains(p.id) && (int)p.costCredit <= game._finance.Credit);
    }

    public bool OnItemUpdate(bool init, int index, GameObject row)
    {
        // Both lists are checked since their lengths may differ.
        if (init || index >= _peripheralProductSlot.Count || index >= _peripheralProduct.Count)
        {
            return false;
        }
        row.GetComponent<UIFacilityPeripheralItem>()?.Show(index, _peripheralProductSlot[index], _peripheralProduct[index]);
        return true;
    }
}
