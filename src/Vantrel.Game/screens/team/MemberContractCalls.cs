namespace VantrelGame;

/// <summary>The contract and transfer operations the member card's contract panels use, in one place.</summary>
public static class MemberContractCalls
{
    /// <summary>The contract before the running one; none with fewer than two.</summary>
    public static ContractPlayerData? PreContract(EMTeamMember member) => member.PreContract;

    /// <summary>The release fee of the running contract.</summary>
    public static long Penalty(EMTeamMember member) => member.GetPenatly();

    /// <summary>The team the running contract binds the member to.</summary>
    public static EMTeam? ContractTeam(EMTeamMember member) =>
        member.CurrentContract is { } contract ? UIShell.RunningGame?.GetTeam(contract.teamId) ?? member.GetTeam() : member.GetTeam();

    /// <summary>Lists the member for transfer at the asking price.</summary>
    public static void List(EMTeamMember member, long price, int index) =>
        UIShell.RunningGame!.transferManager.PlayerSellMember(member, price, index);

    /// <summary>Withdraws the member's listing.</summary>
    public static void CancelListing(EMTeamMember member) =>
        UIShell.RunningGame!.transferManager.CancelSellMember(member, false);
}
