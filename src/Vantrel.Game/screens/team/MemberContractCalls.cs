namespace VantrelGame;

/// <summary>
/// The contract and transfer operations the member card's contract panels use, in one place. Where the contract model
/// does not offer an operation yet, the stand-in does what the panel needs of it with the member's own fields.
/// </summary>
public static class MemberContractCalls
{
    /// <summary>The contract before the running one; none with fewer than two.</summary>
    public static ContractPlayerData? PreContract(EMTeamMember member) => member._contracts.Count < 2 ? null : member._contracts[^2];

    /// <summary>The release fee of the running contract; contracts carry no penalty yet, so it is nothing.</summary>
    public static long Penalty(EMTeamMember member) => 0;

    /// <summary>The team the running contract binds the member to.</summary>
    public static EMTeam? ContractTeam(EMTeamMember member) => member.GetTeam();

    /// <summary>Lists the member for transfer at the asking price.</summary>
    public static void List(EMTeamMember member, long price, int index)
    {
        member.TransactionFee = price;
        member._contractStatus = ContractStatus.Listing;
    }

    /// <summary>Withdraws the member's listing.</summary>
    public static void CancelListing(EMTeamMember member) => member._contractStatus = ContractStatus.NoFreeAgent;
}
