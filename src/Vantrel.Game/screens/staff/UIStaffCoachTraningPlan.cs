using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The training plans a coach teaches, one row each.</summary>
public sealed class UIStaffCoachTraningPlan : Component
{
    public List<UIStaffCoachTraningPlanItem> _items = new();

    public void Show(EMStaff staff)
    {
        foreach (var item in _items)
        {
            item.GameObject.SetActive(false);
        }
        if (_items.Count == 0)
        {
            return;
        }
        // A tooltip still open when the card closed had no pointer exit; it must not come back with the card.
        _items[0]._detailPanel?.Hide();
        foreach (var id in staff._data.skillPool)
        {
            GetItem().Show(staff, id);
        }
    }

    public UIStaffCoachTraningPlanItem GetItem() => UIItemPool.Take(_items);
}
