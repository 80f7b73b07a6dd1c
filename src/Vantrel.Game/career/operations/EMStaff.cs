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
}
