using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The products room's panel: the room as the base panel shows it, a list of product slots and the button to the
/// product catalogue. The business hub's products tab is where the game lists the slots.
/// </summary>
public sealed class UIFacilityPeripheral : UIFacilityInfoBase
{
    public GameObject? _homePanel;
    public GameObject? _endorsementPanel;
    public TextScript? _myFunc;
    public UIScrollView2? _scroll;
    public Button? _buyEndorsementPlan;

    [NonSerialized]
    public List<PeripheralProductData> _peripheralProduct = new();

    [NonSerialized]
    public List<int> _peripheralProductSlot = new();

    public void Init()
    {
        _scroll?.Init(OnItemUpdate);
        UIShell.Bind(_buyEndorsementPlan, OnClickBuyEndorsementPlan);
    }

    public void OnClickBuyEndorsementPlan() => UIShell.ShowStack(UIModelName.FacilityPeripheralBuy);

    public bool OnItemUpdate(bool init, int index, GameObject row)
    {
        if (init || index < 0 || index >= _peripheralProductSlot.Count || index >= _peripheralProduct.Count)
        {
            return false;
        }
        row.GetComponent<UIFacilityPeripheralItem>()?.Show(index, _peripheralProductSlot[index], _peripheralProduct[index]);
        return true;
    }

    public void HideAll()
    {
        Utility.SetActive(_homePanel, false);
        Utility.SetActive(_endorsementPanel, false);
    }

    /// <summary>The room's information is the base panel's; nothing of its own to add.</summary>
    public void ShowInfo()
    {
    }

    /// <summary>Endorsements are started from the slots' own buttons; nothing to open here.</summary>
    public void ShowEndorsement()
    {
    }
}
