/*
 * Ties one product row to the window that lists it. A click only writes the row's index into the
 * list's SelectedIndex; the window hears of it through Selected, which sets the mark and, for
 * true, invokes OnSelectedAction. Show must have run before a click, as it supplies the index and
 * the window.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A product row of the start window: the product card; a click selects the row.</summary>
public sealed class UIFacilityPeripheralAddItem : UIScrollView2Item
{
    public Button? _btnSelected;
    public GameObject? _selectedImage;
    public UIPeripheralProductCard? _card;

    [NonSerialized]
    public CFGPeripheralProduct? _product;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public UIFacilityPeripheralAdd? _UIFacilityPeripheralAdd;

    [NonSerialized]
    public Action? OnSelectedAction;

    protected override void OnCreate()
    {
        base.OnCreate();
        UIShell.Bind(_btnSelected, OnClickSelect);
    }

    public void Show(CFGPeripheralProduct productData, int index, UIFacilityPeripheralAdd window)
    {
        _product = productData;
        _index = index;
        _UIFacilityPeripheralAdd = window;
        _card?.Show(productData);
    }

    public void OnClickSelect()
    {
        if (_UIFacilityPeripheralAdd?._allPeripheralProduct is { } list)
        {
            // The index must match the product's place in the window's list, because the window
            // looks the product up by it.
            list.SelectedIndex = _index;
        }
    }

    public override void Selected(bool value)
    {
        base.Selected(value);
        Utility.SetActive(_selectedImage, value);
        if (value)
        {
            // Only gaining the selection is reported; losing it just removes the mark.
            OnSelectedAction?.Invoke();
        }
    }
}
