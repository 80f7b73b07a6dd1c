/*
 * Supplies the coach rules to UIStaffSlotItem, working out the hired coach's index from the open
 * positions.
 */
using Vantrel.Engine.Scene;
namespace VantrelGame;

/// <summary>A coach position of the coach slots.</summary>
public sealed class UITeamCoachItem : UIStaffSlotItem
{
    protected override EMStaffType Kind => EMStaffType.Coach;

    protected override bool IsUnlocked(EMStaffManager staff) => staff.IsCoachPositionUnlocked(_index);

    /// <summary>
    /// Coaches fill the open positions in order: with 0 and 2 open and 1 locked, position 2 counts
    /// two and gets index 1.
    /// </summary>
    protected override int HiredIndex(EMStaffManager staff)
    {
        var unlocked = 0;
        for (var i = 0; i <= _index && i < EMStaffManager.CoachSlots; i++)
        {
            if (staff.IsCoachPositionUnlocked(i))
            {
                unlocked++;
            }
        }
        return unlocked - 1;
    }

    protected override List<int> Hired(EMStaffManager staff) => staff.coaches;
}
