namespace VantrelGame;

public partial class EMTeamMember
{
    /// <summary>Appends a contract of the given seasons (salary from the offer or the member's expectation) and ends free agency.</summary>
    public void NewContractPlayer(int seasons, ContractPlayerData? contractData)
    {
        var game = GameManager.Instance!._gameData!;
        var contract = contractData ?? new ContractPlayerData { salary = EMDataFunctionTeamMember.GetExpectSalary(this) };
        contract.startDate = game.CurrentDate.Date;
        contract.seasons = seasons;
        contract.days = Math.Max(1, seasons) * 365;
        _contracts.Add(contract);
        _contractStatus = ContractStatus.NoFreeAgent;
    }
}
