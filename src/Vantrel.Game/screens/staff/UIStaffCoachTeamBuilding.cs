/*
 * Fills one card per entry of the coach's functionPool through the inherited ShowRows, then
 * resizes the cards' parent to hold them.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The team-building activities a coach enables, one card each; the list grows with them.</summary>
public sealed class UIStaffCoachTeamBuilding : UIStaffCoachCardList<UITeamRelationActivity>
{
    public const float CardHeight = 110f;
    public const float ListPadding = 50f;

    public void Show(EMStaff staff)
    {
        // A false result ends the method before _items[0] is read.
        if (!ShowRows(staff._data.functionPool, (item, id) => item.Show(id, false)))
        {
            return;
        }
        if (_items[0].GameObject.Parent?.Transform is RectTransform list)
        {
            // Three activities give 3 * 110 + 50 = 380 units of height.
            list.SetSizeWithCurrentAnchors(RectAxis.Vertical, staff._data.functionPool.Length * CardHeight + ListPadding);
        }
    }

    protected override void HideTooltip(UITeamRelationActivity row) => row._detailPanel?.Hide();
}
