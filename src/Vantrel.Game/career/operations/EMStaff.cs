using Vantrel.Engine.Randomness;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>A staff member of the career: his record, contracts, standing answer and retirement.</summary>
[Serializable]
[SavedDerivedType(typeof(EMStaff), "staff")]
[SavedDerivedType(typeof(EMStaffCoach), "coach")]
[SavedDerivedType(typeof(EMStaffObserver), "observer")]
public class EMStaff
{
    public const int ContractEndNoticeDays = 90;
    public const int FiredRefusalDays = 30;
    public const int CanceledRefusalDays = 15;
    public const int RetireDays = 60;
    public const int ReturnAge = 25;
    private const int RecentContractDays = 90;
    private const int LowestImpression = -5;
    private static readonly int[] Durations = [1, 2, 3, 4];

    public StaffData _data = new();
    public List<List<int>> _attitudeValue = new();
    public bool _retire;
    public int _retireDays;
    public List<ContractPlayerData> _contracts = new();
    public int _contractResponseParam;
    public NegotiateContractResponseType responseType = NegotiateContractResponseType.Interested;

    public bool retire => _retire;

    protected static EMGame Game => GameManager.Instance!._gameData!;

    /// <summary>The first contract still running today; none without one.</summary>
    public ContractPlayerData? CurrentContract
    {
        get
        {
            var today = Game.CurrentDate.Date;
            return _contracts.FirstOrDefault(c => c.EndDate >= today);
        }
    }

    public ContractPlayerData? LastContract => _contracts.Count == 0 ? null : _contracts[^1];

    public ContractPlayerData? PreContract => _contracts.Count < 2 ? null : _contracts[^2];

    public virtual void Init() => ResetNegotiation();

    /// <summary>The day of a staff member at work: his refusal counts down and his contract runs out.</summary>
    public virtual void Continue(bool enterTransfer)
    {
        if (enterTransfer)
        {
            ResetNegotiation();
        }
        if (responseType is NegotiateContractResponseType.CanceledNegotiation or NegotiateContractResponseType.JustBeenFiredByPlayer)
        {
            _contractResponseParam -= 1;
            if (_contractResponseParam <= 0)
            {
                responseType = NegotiateContractResponseType.Interested;
            }
        }
        if (CurrentContract is not { } contract)
        {
            return;
        }
        var daysLeft = (contract.EndDate - Game.CurrentDate.Date).Days;
        if (daysLeft == ContractEndNoticeDays)
        {
            Game.emailManager.SendStaffContractEnd(this);
        }
        if (daysLeft == 0 && ReferenceEquals(contract, LastContract))
        {
            Terminate(true);
            Game.emailManager.SendStaffLeft(this);
        }
    }

    /// <summary>A retired staff member comes back after a while, 25 years old.</summary>
    public virtual void ContinueRetire()
    {
        _retireDays += 1;
        if (_retireDays < RetireDays)
        {
            return;
        }
        _retireDays = 0;
        var year = (Game.CurrentDate.Year - ReturnAge).ToString(System.Globalization.CultureInfo.InvariantCulture);
        _data.birth = _data.birth.Length >= 4 ? year + _data.birth[4..] : year;
        _retire = false;
    }

    public virtual void Retire() => _retire = true;

    /// <summary>Joins the club of the team on a new contract.</summary>
    public virtual void SignUp(int teamID, int season, ContractPlayerData? contractData)
    {
        _data.clubID = Game.GetTeam(teamID)?._data.clubId ?? 0;
        NewContract(season, contractData);
    }

    /// <summary>Drops every contract; the staff member refuses talks for a while, as fired when the player did it.</summary>
    public virtual void Terminate(bool contractResponse)
    {
        _contracts = new List<ContractPlayerData>();
        if (contractResponse)
        {
            responseType = NegotiateContractResponseType.JustBeenFiredByPlayer;
        }
        _contractResponseParam = FiredRefusalDays;
    }

    /// <summary>
    /// Appends a contract for the player's team: the negotiated terms, or the staff member's own salary with his value
    /// as the release penalty. A renewal starts the day after the running contract ends; no seasons draws one to four.
    /// </summary>
    public virtual void NewContract(int seasons, ContractPlayerData? contractData)
    {
        var game = Game;
        var today = game.CurrentDate.Date;
        var contract = new ContractPlayerData { memberId = _data.id, teamId = game.GetPlayerTeam()?._data.id ?? 0 };
        if (contractData != null)
        {
            contract.TakeTerms(contractData);
            seasons = contractData.seasons;
        }
        else
        {
            contract.salary = _data.salary;
            contract.penalty = _data.value;
        }
        contract.startDate = NewContractStart(today);
        if (seasons <= 0)
        {
            seasons = Durations[Utility.Random(GlobalRandom.Generator, 0, Durations.Length)];
        }
        contract.seasons = seasons;
        contract.days = ContractDays(contract.startDate, seasons);
        _contracts.Add(contract);
    }

    /// <summary>The end of a contract of that many seasons signed today.</summary>
    public DateTime EndOfNewContract(int seasons)
    {
        var start = NewContractStart(Game.CurrentDate.Date);
        return start.AddDays(ContractDays(start, seasons));
    }

    /// <summary>A renewal while a contract runs follows it without a gap.</summary>
    private DateTime NewContractStart(DateTime today) =>
        CurrentContract is { } running && running.EndDate.Date > today ? running.EndDate.Date.AddDays(1) : today;

    /// <summary>A contract starting today follows the season calendar's rule; a renewal counts its seasons from its start.</summary>
    private int ContractDays(DateTime start, int seasons) =>
        start == Game.CurrentDate.Date
            ? EMDataFunctionRenewPlayerContract.GetContractDays(start, seasons, CfgManager.Instance.AllCompetitions._cfgSeasonStartDay.Contains(start.DayOfYear))
            : EMDataFunctionRenewPlayerContract.GetDaysToSeasonEnd(start, seasons);

    /// <summary>A new transfer window: the clause options tried are forgotten and the patience is whole again.</summary>
    private void ResetNegotiation()
    {
        _attitudeValue = new List<List<int>> { new(), new(), new() };
        _data.ResetContractPatience();
    }

    public void CanceledNegotiation()
    {
        responseType = NegotiateContractResponseType.CanceledNegotiation;
        _contractResponseParam = CanceledRefusalDays;
    }

    /// <summary>The first day a renewal of the running contract can be talked about; null once a later contract is signed.</summary>
    public DateTime? RenewalTalksOpenOn() =>
        CurrentContract is { } current && ReferenceEquals(current, LastContract) ? current.EndDate.Date.AddDays(-ContractEndNoticeDays) : null;

    /// <summary>The staff member's answer to an offer of a new contract or a renewal; the first reason that holds wins.</summary>
    public NegotiateContractResponseType GetContractResponse(NegotatiationType type)
    {
        if (responseType is NegotiateContractResponseType.CanceledNegotiation or NegotiateContractResponseType.JustBeenFiredByPlayer)
        {
            return responseType;
        }
        var game = Game;
        var today = game.CurrentDate.Date;
        var current = CurrentContract;
        if (type == NegotatiationType.RenewPlayer)
        {
            if (current == null || !ReferenceEquals(current, LastContract) || (current.EndDate - today).Days > ContractEndNoticeDays)
            {
                return NegotiateContractResponseType.WontRenewContractTooEarly;
            }
            if (game._finance.CirculatingFund < 0)
            {
                return NegotiateContractResponseType.FinancePoor;
            }
            if (game._mediaPublicityManager.GetImpression((int)EMMediaAudience.Player) < LowestImpression)
            {
                return NegotiateContractResponseType.WontRenewContract;
            }
        }
        else if (current != null && current.startDate.Year > 2017 && (today - current.startDate.Date).Days <= RecentContractDays)
        {
            return NegotiateContractResponseType.JustStartedANewContract;
        }
        if (_data.patienceCurrent <= 0)
        {
            return NegotiateContractResponseType.NoPatience;
        }
        return IsTeamClaimAchieve(this) ? NegotiateContractResponseType.Interested : NegotiateContractResponseType.NotClaim;
    }

    public static bool IsContractInterested(NegotiateContractResponseType respones) =>
        respones is NegotiateContractResponseType.Interested or NegotiateContractResponseType.Failed;

    /// <summary>Whether the player's team meets every claim the staff member makes; true without claims.</summary>
    public static bool IsTeamClaimAchieve(EMStaff staff) =>
        staff._data.teamClaim is not { Length: > 0 } claims || claims.All(EMStaffManager.IsPlayerTeamClaimMet);
}
