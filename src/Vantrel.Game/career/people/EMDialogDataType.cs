/*
 * Numbers the kinds of dialog data explicitly, running from 0 to 8.
 */
namespace VantrelGame;

public enum EMDialogDataType
{
    PotentialCome = 0,
    PotentialComeEnd = 1,
    LowSalary = 2,
    LowAppearance = 3,
    SellPlayer = 4,
    PotentialBreakFail = 5,
    EliminateDiscontent = 6,
    WaitAndSeeToAngry = 7,
    DiscontentToAngry = 8,
}
