using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The team-building activities a coach enables, one card each; the list grows with them.</summary>
public sealed class UIStaffCoachTeamBuilding : Component
{
    public const float CardHeight = 110f;
    public const float ListPadding = 50f;

    public List<UITeamRelationActivity> _items = new();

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
        foreach (var id in staff._data.functionPool)
        {
            GetItem().Show(id, false);
        }
        if (_items[0].GameObject.Parent?.Transform is RectTransform list)
        {
            list.SetSizeWithCurrentAnchors(RectAxis.Vertical, staff._data.functionPool.Length * CardHeight + ListPadding);
        }
    }

    public UITeamRelationActivity GetItem() => UIItemPool.Take(_items);
}
