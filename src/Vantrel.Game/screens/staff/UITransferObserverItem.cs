/*
 * Supplies the observer rules to UIStaffSlotItem; the staff manager turns the position into a list
 * index, which the base class checks against the list's bounds.
 */
using Vantrel.Engine.Scene;
namespace VantrelGame;

/// <summary>An observer position of the observer slots.</summary>
public sealed class UITransferObserverItem : UIStaffSlotItem
{
    protected override EMStaffType Kind => EMStaffType.Observer;

    protected override bool IsUnlocked(EMStaffManager staff) => staff.IsObserverPositionUnlocked(_index);

    protected override int HiredIndex(EMStaffManager staff) => staff.GetRealObserverIndex(_index);

    protected override List<int> Hired(EMStaffManager staff) => staff.observers;
}
