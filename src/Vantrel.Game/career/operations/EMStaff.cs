using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>A staff member of the career.</summary>
[Serializable]
[SavedDerivedType(typeof(EMStaff), "staff")]
[SavedDerivedType(typeof(EMStaffCoach), "coach")]
[SavedDerivedType(typeof(EMStaffObserver), "observer")]
public class EMStaff
{
    public StaffData _data = new();
    public List<ContractPlayerData> _contracts = new();
    public NegotiateContractResponseType _contractResponse = NegotiateContractResponseType.Interested;
    public List<List<int>> _attitudeValue = new();

    public virtual void Init()
    {
        _attitudeValue = new List<List<int>> { new(), new(), new() };
        _data.ResetContractPatience();
    }

    /// <summary>Joins the club of the team on a new contract; without contract data at the staff's own salary.</summary>
    public virtual void SignUp(int teamId, int seasons, ContractPlayerData? contractData)
    {
        var game = GameManager.Instance!._gameData!;
        var contract = contractData ?? new ContractPlayerData { salary = _data.salary };
        contract.startDate = game.CurrentDate;
        contract.seasons = seasons;
        contract.days = seasons * 365;
        _contracts.Add(contract);
    }

    /// <summary>Drops the contracts; a non-zero response marks the staff member as fired by the player.</summary>
    public virtual void Terminate(int response)
    {
        _contracts.Clear();
        if (response != 0)
        {
            _contractResponse = NegotiateContractResponseType.JustBeenFiredByPlayer;
        }
    }
}
