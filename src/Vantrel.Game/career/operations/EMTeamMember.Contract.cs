using Vantrel.Engine.Randomness;

namespace VantrelGame;

/// <summary>A member's contracts, his market status, the daily renewal or release and his answers in a negotiation.</summary>
public partial class EMTeamMember
{
    private const int ContractClauses = 7;
    private const int RenewTooEarlyDays = 90;
    private const int SalaryClause = 0;
    private const int PenaltyClause = 2;
    private const int PatienceRefillMin = 2;
    private const int PatienceRefillMax = 4;
    private const int FriendLeaveSadDays = 20;
    private const int TransferWindowDays = 150;
    private const float SpecialFreeAttitudeRatio = 100f;
    private const string FriendLeaveSadKey = "STRINGS.CONFIG.EMOTION.SAD_FRIENDLEAVE";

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

    /// <summary>Every real change of status keeps the transfer pools in step before it is stored.</summary>
    public ContractStatus _contractStatus
    {
        get => _mContractStatus;
        set
        {
            if (value == _mContractStatus)
            {
                return;
            }
            var game = GameManager.Instance?._gameData;
            game?.transferManager.TransferPoolChanged(this, value);
            _mContractStatus = value;
            game?.MemberStepInputsChanged(this);
        }
    }

    public ContractStatus ContractStatus => _mContractStatus;

    public int patienceCurrent => _patienceCurrent;

    public ContractPlayerData? CurrentContract => ContractOn(GameManager.Instance?._gameData?.CurrentDate.Date ?? DateTime.MinValue);

    /// <summary>The first contract still running on the day.</summary>
    private ContractPlayerData? ContractOn(DateTime day)
    {
        foreach (var contract in _contracts)
        {
            if (contract.EndDate >= day)
            {
                return contract;
            }
        }
        return null;
    }

    public ContractPlayerData? LastContract => _contracts.Count == 0 ? null : _contracts[^1];

    public ContractPlayerData? PreContract => _contracts.Count < 2 ? null : _contracts[^2];

    public long ExpectSalary => EMDataFunctionTeamMember.GetExpectSalary(this);

    public long MinExpectSalary => (long)(ContractFactor(SalaryClause) * ExpectSalary);

    /// <summary>The salary a low-salary dialog asked for, else the least the member expects.</summary>
    public long EmotionSalary
    {
        get
        {
            foreach (var emotion in _eventEmotion)
            {
                if (emotion.dialogType == EMDialogDataType.LowSalary && emotion.param > 0)
                {
                    return (long)emotion.param;
                }
            }
            return MinExpectSalary;
        }
    }

    public bool IsSpecialFreeMember => CfgManager.Instance.IsSpecialFreeTemplate(_data.dataRandomId);

    public long GetSalary() => CurrentContract?.salary ?? 0;

    /// <summary>His value now asks less than his running contract pays: a renewal may open below what he earns.</summary>
    public bool ValueFellBelowSalary => GetSalary() > ExpectSalary;

    /// <summary>The least a renewal opens at: what he earns, unless his value fell below it.</summary>
    public long RenewalSalaryFloor => ValueFellBelowSalary ? 0 : GetSalary();

    public long GetPenatly() => CurrentContract?.penalty ?? 0;

    public bool IsListing() => _mContractStatus == ContractStatus.Listing;

    /// <summary>A teamless member is a free agent whatever his stored status says.</summary>
    public bool IsFreeAgent()
    {
        if (_data.teamId == 0)
        {
            _contractStatus = ContractStatus.FreeAgent;
        }
        return _mContractStatus == ContractStatus.FreeAgent;
    }

    public static bool IsContractInterested(NegotiateContractResponseType respones) =>
        respones is NegotiateContractResponseType.Interested or NegotiateContractResponseType.Failed;

    public int GetTransferCupPoints() => CfgManager.Instance.GetPlayerCupPoints(Overall / 20f);

    public void Listing(long fee)
    {
        _contractStatus = ContractStatus.Listing;
        TransactionFee = fee;
    }

    public void NotListing() => _contractStatus = ContractStatus.NoFreeAgent;

    /// <summary>
    /// Appends a contract. Agreed terms bring their own length; without them the salary is the expected one and the
    /// length is drawn. A renewal signed while a contract runs starts the day after it ends and its seasons count
    /// from there, so it neither leaves a gap nor cuts the running one short.
    /// </summary>
    public void NewContractPlayer(int seasons, ContractPlayerData? contractData)
    {
        var game = GameManager.Instance!._gameData!;
        var today = game.CurrentDate.Date;
        var startDays = CfgManager.Instance.AllCompetitions._cfgSeasonStartDay;
        var isComplete = startDays.Contains(today.DayOfYear);
        var contract = new ContractPlayerData { memberId = _data.id, teamId = _data.teamId };
        if (contractData != null)
        {
            contract.TakeTerms(contractData);
            seasons = contractData.seasons;
        }
        else
        {
            contract.salary = ExpectSalary;
            contract.penalty = (long)(ContractFactor(PenaltyClause) * contract.salary);
        }
        var start = NewContractStart(today);
        if (seasons <= 0)
        {
            seasons = EMDataFunctionRenewPlayerContract.gDuration[GlobalRandom.Range(0, EMDataFunctionRenewPlayerContract.gDuration.Length)];
        }
        contract.seasons = seasons;
        contract.startDate = start;
        contract.days = ContractDays(today, start, seasons, isComplete);
        _contracts.Add(contract);
        DropEndedContracts(today);
        _contractStatus = ContractStatus.NoFreeAgent;
        game.MemberStepInputsChanged(this);
    }

    /// <summary>
    /// The end of a contract of that many seasons signed today: a renewal while a contract runs follows it, a signing
    /// with a new team starts today.
    /// </summary>
    public DateTime EndOfNewContract(int seasons, bool renewal)
    {
        var today = GameManager.Instance!._gameData!.CurrentDate.Date;
        var start = renewal ? NewContractStart(today) : today;
        var isComplete = CfgManager.Instance.AllCompetitions._cfgSeasonStartDay.Contains(today.DayOfYear);
        return start.AddDays(ContractDays(today, start, seasons, isComplete));
    }

    private static int ContractDays(DateTime today, DateTime start, int seasons, bool isComplete) =>
        start == today
            ? EMDataFunctionRenewPlayerContract.GetContractDays(start, seasons, isComplete)
            : EMDataFunctionRenewPlayerContract.GetDaysToSeasonEnd(start, seasons);

    private DateTime NewContractStart(DateTime today) =>
        CurrentContract is { } running && running.EndDate.Date > today ? running.EndDate.Date.AddDays(1) : today;

    /// <summary>
    /// A contract that ended before today is never current again and only the last two are ever shown, so older
    /// ended ones are dropped: a member who stays with his team for many seasons does not pile them up.
    /// </summary>
    private void DropEndedContracts(DateTime today)
    {
        var ended = 0;
        while (ended < _contracts.Count - 2 && _contracts[ended].EndDate < today)
        {
            ended++;
        }
        _contracts.RemoveRange(0, ended);
    }

    public void ResetContract()
    {
        _patienceCurrent = _data.patience;
        _attitudeValue = NewAttitudeLists();
        _contractResponse = NegotiateContractResponseType.Interested;
    }

    public void ConsumeContractPatience()
    {
        if (_patienceCurrent > 0)
        {
            _patienceCurrent -= 1;
        }
    }

    public void CanceledNegotiation()
    {
        _contractResponse = NegotiateContractResponseType.CanceledNegotiation;
        _contractResponseParam = EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.CanceledNegotiation);
        Game?.MemberStepInputsChanged(this);
    }

    public void ContinueContract(MemberDay day)
    {
        if (_contractResponse is NegotiateContractResponseType.CanceledNegotiation or NegotiateContractResponseType.JustBeenFiredByPlayer)
        {
            _contractResponseParam -= 1;
            if (_contractResponseParam <= 0)
            {
                _contractResponse = NegotiateContractResponseType.Interested;
            }
        }
        if (day.TransferDay == 0)
        {
            ResetContract();
        }
        if (ContractOn(day.Today)?.EndDate == day.Today)
        {
            ContractChanged();
        }
        // The player's roster is at hand for every member, his patience is not: it is read for the player's members alone.
        if (day.IsPlayerMember(this) && _data.patience == 1)
        {
            _data.patience = GlobalRandom.Range(PatienceRefillMin, PatienceRefillMax);
            ResetContract();
        }
    }

    /// <summary>The running contract ends today: other clubs and the automatic player renew, the player's club lets him go.</summary>
    public void ContractChanged()
    {
        if (_transferToTeamId != 0 || CurrentContract != LastContract)
        {
            return;
        }
        var game = GameManager.Instance!._gameData!;
        if (!IsPlayerMember() || EMAutoTestManager.Instance != null)
        {
            NewContractPlayer(0, null);
            game.transferManager._contractsRenewed += 1;
            return;
        }
        Termination();
        game.emailManager.SendContractOver(this);
    }

    public void ContinueTransfer()
    {
        if (_data.teamId != _teamId)
        {
            TeamChanged();
        }
    }

    public void TeamChanged() => TeamChanged(GetTeam()?.GetCurrentLeague());

    /// <summary>As <see cref="TeamChanged()"/>, given the league of the member's team, which a caller walking whole rosters looks up once per team.</summary>
    public void TeamChanged(EMCompetition? teamLeague)
    {
        mentalInjuredId = 0;
        bodyInjuredId = 0;
        _teamId = _data.teamId;
        if (teamLeague != null)
        {
            leagueLevel = teamLeague.Const.level;
        }
    }

    /// <summary>
    /// Releases the member into the pool of his league level. The player's club records him as gone, his friends among
    /// the teammates grieve when he left angry, and he is barred from talks for a while.
    /// </summary>
    public void Termination()
    {
        var game = GameManager.Instance!._gameData!;
        var team = GetTeam();
        var wasPlayer = IsPlayerMember();
        if (wasPlayer)
        {
            team?.RecordTerminationTeamMember(_data.id);
            game.transferManager.AddTransferHistoryData(false, TransferHistoryData.Today(_data.id, -1, 0, 0));
            _contractResponse = NegotiateContractResponseType.JustBeenFiredByPlayer;
            _contractResponseParam = EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.JustBeenFiredByPlayer);
            LeaveTeammates(team);
            ResetEmotion();
            ResetTeamBuilding();
            ResetEndurance();
            _teamMemberEventManager = new EMEventManager();
            relationValue.Clear();
            game._peripheralProductManager.InflunceFromTransfer(_data.id);
            game._staffManager.InflunceFromTransfer(this);
            game._researchManager.InflunceFromTransfer(this);
        }
        TransactionFee = 0;
        _contractStatus = ContractStatus.FreeAgent;
        _contracts = new List<ContractPlayerData>();
        if (team != null)
        {
            team.RemoveTeamMember(_data.id);
            AddPersonToTeam(_data);
        }
        _data.teamId = 0;
        game.MemberStepInputsChanged(this);
        game.trainingManager.RemoveTrainingDataByTransfer(this, wasPlayer);
        game.transferManager._contractsEnded += 1;
    }

    /// <summary>The first day a renewal of the running contract can be talked about; null once a later contract is signed.</summary>
    public DateTime? RenewalTalksOpenOn() =>
        CurrentContract is { } current && LastContract == current
            ? current.EndDate.Date.AddDays(-EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.WontRenewContractTooEarly))
            : null;

    /// <summary>The member's answer when the player opens a negotiation.</summary>
    public NegotiateContractResponseType GetContractResponse(NegotatiationType type)
    {
        if (_contractResponse is NegotiateContractResponseType.CanceledNegotiation or NegotiateContractResponseType.JustBeenFiredByPlayer)
        {
            return _contractResponse;
        }
        var game = GameManager.Instance!._gameData!;
        var today = game.CurrentDate.Date;
        var current = CurrentContract;
        if (type == NegotatiationType.RenewPlayer)
        {
            if (LastContract != current
                || (current != null && (current.EndDate - today).Days > EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.WontRenewContractTooEarly)))
            {
                return NegotiateContractResponseType.WontRenewContractTooEarly;
            }
            if (HaveDiscontentEmotion())
            {
                return NegotiateContractResponseType.WontRenewContractDiscontentEmotion;
            }
            if (game._finance._circulatingFund < 0)
            {
                return NegotiateContractResponseType.FinancePoor;
            }
            if (game._mediaPublicityManager.GetImpression((int)EMMediaAudience.Player)
                < EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.WontRenewContract))
            {
                return NegotiateContractResponseType.WontRenewContract;
            }
        }
        else if (current != null && current.startDate.Year > 2017
            && (today - current.startDate.Date).Days <= EMDataFunctionTransferContract.GetContractResponseTypeParam(NegotiateContractResponseType.JustStartedANewContract))
        {
            return NegotiateContractResponseType.JustStartedANewContract;
        }
        if (_patienceCurrent <= 0)
        {
            return NegotiateContractResponseType.NoPatience;
        }
        return IsTeamClaimAchieve(this) ? NegotiateContractResponseType.Interested : NegotiateContractResponseType.NotClaim;
    }

    /// <summary>Whether the player's team meets every claim the member makes of a club, checked in order.</summary>
    public static bool IsTeamClaimAchieve(EMTeamMember? em)
    {
        if (em?._data.teamClaim is not { Length: > 0 } claims)
        {
            return true;
        }
        var team = GameManager.Instance!._gameData!.GetPlayerTeam();
        foreach (var id in claims)
        {
            if (!em.IsClaimAchieve(em, team, CfgManager.Instance.GetTeamMemberClaim(id)))
            {
                return false;
            }
        }
        return true;
    }

    public bool IsAcceptContract(ContractPlayerData contract) => EMDataFunctionRenewPlayerContract.GetConvertSalary(contract) >= ExpectSalary;

    /// <summary>
    /// The member's reply row to an offer: a special free member's is the row for a ratio of 100; anyone else's
    /// follows the offer's worth against his salary expectation raised by how players see the club.
    /// </summary>
    public CFGContractAttitude AttitudeToContract(ContractPlayerData contract, bool isSpecailFreeMember)
    {
        if (isSpecailFreeMember)
        {
            return CfgManager.Instance.GetConctractAttitude(SpecialFreeAttitudeRatio);
        }
        var impression = GameManager.Instance?._gameData?._mediaPublicityManager.GetImpression((int)EMMediaAudience.Player) ?? 0;
        var raise = CfgManager.Instance.GetImpressionLevelByValue(impression)?.salaryAdd ?? 1f;
        return CfgManager.Instance.GetConctractAttitude(EMDataFunctionRenewPlayerContract.GetConvertSalary(contract) / (raise * ExpectSalary));
    }

    /// <summary>Whether the member may move now: not once traded or retiring; free, or in his contract's last 150 days.</summary>
    public bool CanTransfer()
    {
        if (_mContractStatus is ContractStatus.Traded or ContractStatus.WillRetire)
        {
            return false;
        }
        var today = GameManager.Instance?._gameData?.CurrentDate.Date ?? DateTime.MinValue;
        return CurrentContract is not { } contract || (contract.EndDate - today).TotalDays <= TransferWindowDays;
    }

    /// <summary>Promises the member to a team; the move itself is the market's.</summary>
    public void WaitToTransfer(int teamId)
    {
        _transferToTeamId = teamId;
        _contractStatus = ContractStatus.NoFreeAgent;
    }

    public bool IsWaitToTransfer() => _transferToTeamId != 0;

    /// <summary>The first option of a contract clause; a table without the clause gives 0.</summary>
    private static float ContractFactor(int clause) =>
        CfgManager.Instance.AllPlayerDatas.CfgContractParam.Count > clause ? CfgManager.Instance.GetContractSelection(clause)[0] : 0f;

    private static List<List<int>> NewAttitudeLists()
    {
        var lists = new List<List<int>>(ContractClauses);
        for (var i = 0; i < ContractClauses; i++)
        {
            lists.Add(new List<int>());
        }
        return lists;
    }

    private void LeaveTeammates(EMTeam? team)
    {
        if (team == null)
        {
            return;
        }
        var angry = HaveAngryEmotion();
        foreach (var other in team.GetAllTeamMember())
        {
            if (other == this)
            {
                continue;
            }
            if (angry && GetTeamMemberRelationState(other) is RelationState.Friendly or RelationState.Close)
            {
                other.EmotionChange(EmotionType.Match, EmotionState.Sad, FriendLeaveSadDays, FriendLeaveSadKey);
            }
            other.RemoveRelationValue(this);
        }
    }
}
