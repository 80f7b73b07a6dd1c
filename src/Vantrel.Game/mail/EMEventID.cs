/*
 * Numbers the events that EMEventManager looks up and keeps on cooldown.
 */
namespace VantrelGame;

public enum EMEventID
{
    NONE = 0,
    MemberSalaryLow = 1,
    MemberLowAppearance = 2,
    MemberDisappointSellPlayer = 3,
    MemberPotentialCome = 8,
    MemberPotentialComeEnd = 9,
}
