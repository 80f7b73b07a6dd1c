
namespace VantrelGame;

public partial class EMTeamMember
{
    public int _patienceCurrent;
    public List<ContractPlayerData> _contracts = new();
    public int _contractResponseParam;
    public NegotiateContractResponseType _contractResponse;
    public ContractStatus _mContractStatus;
    public int _transferToTeamId;
    public int _transferSeason;
    public bool _bySeeked;
    public int freeAgentDays;
    public int freeAgentRecyleTime;
    public long TransactionFee;

    public ContractStatus _contractStatus
    {
        get => _mContractStatus;
        set
        {
            if (value == _mContractStatus)
            {
                return;
            }
            GameManager.Instance?._gameData?.transferManager.TransferPoolChanged(this, value);
            _mContractStatus = value;
        }
    }

    public ContractPlayerData? CurrentContract
    {
        get
        {
            var today = GameManager.Instance?._gameData?.CurrentDate.Date ?? DateTime.MinValue;
            return _contracts.FirstOrDefault(c => c.EndDate >= today);
        }
    }

    public ContractPlayerData? LastContract => _contracts.Count == 0 ? null : _contracts[^1];

    public long MinExpectSalary => EMDataFunctionTeamMember.GetExpectSalary(this);

    public bool IsSpecialFreeMember => _data.dataRandomId is 1999999 or 2999999;

    public long GetSalary() => CurrentContract?.salary ?? 0;

    public void ResetContract()
    {
        _patienceCurrent = _data.patience;
        _attitudeValue = Enumerable.Range(0, 7).Select(_ => new List<int>()).ToList();
        _contractResponse = NegotiateContractResponseType.Interested;
    }

    public void ContinueContract()
    {
    }

    public void ContinueTransfer()
    {
        if (_mContractStatus != ContractStatus.FreeAgent)
        {
            return;
        }
        freeAgentDays += 1;
        if (freeAgentDays >= freeAgentRecyleTime)
        {
            Retire(true, true);
        }
    }

    public void Termination()
    {
        var game = GameManager.Instance!._gameData!;
        var team = GetTeam();
        if (team != null && game.IsPlayerTeam(team._data.id))
        {
            team.RecordTerminationTeamMember(_data.id);
            _contractResponse = NegotiateContractResponseType.JustBeenFiredByPlayer;
            _contractResponseParam = 30;
        }
        TransactionFee = 0;
        _contractStatus = ContractStatus.FreeAgent;
        _contracts.Clear();
        team?.RemoveTeamMember(_data.id);
        _data.teamId = 0;
        freeAgentDays = 0;
        game.trainingManager.RemoveTrainingDataByRetire(this);
    }

    public void TransferToTeam(int teamId, int season, bool record, long recordPrice, ContractPlayerData? contractData)
    {
        var game = GameManager.Instance!._gameData!;
        GetTeam()?.RemoveTeamMember(_data.id);
        _data.teamId = teamId;
        _teamId = teamId;
        game.GetTeam(teamId)?.AddTeamMember(_data.id);
        _contractStatus = ContractStatus.NoFreeAgent;
        _contracts = new List<ContractPlayerData>
        {
            contractData ?? new ContractPlayerData
            {
                startDate = game.CurrentDate.Date,
                seasons = season,
                days = Math.Max(1, season) * 365,
                salary = EMDataFunctionTeamMember.GetExpectSalary(this),
            },
        };
    }

    /// <summary>Appends a two-season player contract from today at the expected salary, unless one is given.</summary>
    public void NewContractPlayer(int kind, ContractPlayerData? data)
    {
        var today = GameManager.Instance!._gameData!.CurrentDate.Date;
        _contractStatus = ContractStatus.NoFreeAgent;
        _contracts.Add(data ?? new ContractPlayerData
        {
            startDate = today,
            seasons = 2,
            days = 2 * 365,
            salary = EMDataFunctionTeamMember.GetExpectSalary(this),
        });
    }

    public void TeamChanged() => _teamId = _data.teamId;
}
