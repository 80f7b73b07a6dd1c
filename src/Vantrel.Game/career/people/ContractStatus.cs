/*
 * Lists the contract states of a member; free-agent signing accepts only FreeAgent.
 */
namespace VantrelGame;

public enum ContractStatus
{
    NoFreeAgent = 0,
    FreeAgent = 1,
    Listing = 2,
    Traded = 3,
    Retired = 4,
    WillRetire = 5,
}
