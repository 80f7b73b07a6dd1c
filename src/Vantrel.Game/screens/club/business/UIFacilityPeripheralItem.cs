/*
 * Draws one product slot in one of three states and opens the start window from the empty one.
 * Show tests the room level first, then whether the slot is empty, and each branch sets the lock,
 * product and add objects so that nothing from an earlier state remains. The stored index travels
 * to the start window when the add button is clicked.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A product slot: locked below its room level, empty with the button that starts a product, or running with its days bar.</summary>
public sealed class UIFacilityPeripheralItem : Component
{
    public GameObject? _lock;
    public Label? _lockText;
    public GameObject? _btnAdd;
    public Button? _btnAddNewPeripheral;
    public GameObject? _productObj;
    public UIPeripheralProductCard? _card;
    public UITeamMemberHead? _head;
    public UIFacilityProgress? _progress;

    [NonSerialized]
    public int _index;

    [NonSerialized]
    public PeripheralProductData? _productData;

    protected override void OnCreate() => UIShell.Bind(_btnAddNewPeripheral, OnClickAddNew);

    /// <summary>
    /// The index goes as text, which the start window parses back into its slot number.
    /// </summary>
    public void OnClickAddNew() => UIShell.ShowStack(UIModelName.FacilityPeripheralAdd, _index.ToString(CultureInfo.InvariantCulture));

    public void Show(int index, int slotLevel, PeripheralProductData productData)
    {
        _index = index;
        _productData = productData;
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        // The lock goes before the slot's content: below its level a slot shows neither product
        // nor add button.
        if (game.GetRoomLevel(EMRoomType.PeripheralProducts) < slotLevel)
        {
            Utility.SetActive(_productObj, false);
            Utility.SetActive(_btnAdd, false);
            Utility.SetActive(_lock, true);
            if (_lockText != null)
            {
                // The room's name is taken from its level 1 row, whatever level it has now.
                var room = UIText.GetText(CfgManager.Instance.GetFacilityRoomData((int)EMRoomType.PeripheralProducts, 1).name);
                _lockText.Text = RoomOpening.Add(string.Format(UIText.GetText("STRINGS.UI.BUSINESS.NEEDROOMLEVEL"), room, slotLevel), game, EMRoomType.PeripheralProducts);
            }
            return;
        }
        Utility.SetActive(_lock, false);
        if (!productData.IsEmpty)
        {
            Utility.SetActive(_productObj, true);
            Utility.SetActive(_btnAdd, false);
            var product = productData.GetCfg();
            _card?.Show(product);
            // Whole calendar days, with the time of day cut off: a start on the 3rd at 18:00 seen
            // on the 5th at 09:00 gives 2, where the raw difference gives 1. With a paybackDay of
            // 10 the bar is a fifth full and reads 8 days.
            _progress?.Show((game.CurrentDate.Date - productData.startPeripheralTime.Date).Days, product.paybackDay, null);
            // Type 1 is the endorsement, the only type with a member to show. The head is hidden
            // for other types and when the member isn't found.
            var member = product.type == 1 ? game.GetTeamMember(productData.teamMemberId) : null;
            Utility.SetActive(_head?.GameObject, member != null);
            if (member != null)
            {
                _head?.Show(member);
            }
            return;
        }
        Utility.SetActive(_productObj, false);
        Utility.SetActive(_btnAdd, true);
        // Uses the start window's own list, before any filter, so the button is enabled only when
        // that window has something to offer.
        var startable = UIFacilityPeripheralAdd.Startable(game).Count > 0;
        if (_btnAddNewPeripheral != null)
        {
            _btnAddNewPeripheral.Interactable = startable;
        }
        // The add object's first child appears only when no product can be started.
        Utility.SetActive(_btnAdd?.Children.FirstOrDefault(), !startable);
    }
}
