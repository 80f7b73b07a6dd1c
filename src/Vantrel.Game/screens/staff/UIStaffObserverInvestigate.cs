/*
 * Passes an observer on to each investigation slot, and returns with the slots left as they were
 * when the staff member is of another kind.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An observer's three investigation slots.</summary>
public sealed class UIStaffObserverInvestigate : Component
{
    public UIStaffObserverInvestigateItem[] _items = [];

    public void Show(EMStaff staff)
    {
        if (staff is not EMStaffObserver observer)
        {
            return;
        }
        foreach (var item in _items)
        {
            item.Show(observer);
        }
    }
}
