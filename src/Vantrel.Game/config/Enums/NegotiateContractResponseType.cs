/*
 * Numbers the replies of a contract negotiation in separate bands: 0 to 3, 100 to 106, 1000 and
 * 1001, and from 10001 the ones whose names start with Club or Cup.
 */
namespace VantrelGame;

/// <summary>Replies in a contract negotiation.</summary>
public enum NegotiateContractResponseType
{
    NONE = 0,
    Interested = 1,
    Success = 2,
    Failed = 3,
    NotClaim = 100,
    NoPatience = 101,
    WontRenewContract = 102,
    WontRenewContractTooEarly = 103,
    WontRenewContractDiscontentEmotion = 104,
    FinancePoor = 105,
    JustStartedANewContract = 106,
    CanceledNegotiation = 1000,
    JustBeenFiredByPlayer = 1001,
    ClubInterested = 10001,
    ClubNotClaim = 10101,
    CupPointsShortage = 10102,
    ClubMoneyShortage = 10103,
}
