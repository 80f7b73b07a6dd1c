using System.Globalization;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The contract talks with a coach or an observer: hiring him or renewing his contract. Three clauses (salary,
/// seasons, release clause); nothing is paid, and he signs the moment he accepts, with a mail saying so.
/// </summary>
public sealed class UIContractStaff : UIContractNegotiation
{
    private const int Clauses = 3;

    public UIStaffHead? _head;

    [NonSerialized]
    public EMStaff? _staff;

    [NonSerialized]
    public ContractPlayerData? _staffData;

    protected override string NegotiatorName => _staff == null ? string.Empty : UIText.GetText(_staff._data.name);

    protected override int FullPatience => _staff?._data.patience ?? 0;

    protected override int PatienceLeft => _staff?._data.patienceCurrent ?? 0;

    protected override List<List<int>> EarlierOffers => _staff?._attitudeValue ?? new List<List<int>>();

    /// <summary>Arguments: the staff id, then the negotiation type (a value or its name); without it the last type stays.</summary>
    public override void Open(List<object?>? argument)
    {
        base.Open(argument);
        if (argument is not { Count: > 0 } || UIShell.RunningGame is not { } game
            || !int.TryParse(Convert.ToString(argument[0], CultureInfo.InvariantCulture), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
            || game.GetStaff(id) is not { } staff)
        {
            return;
        }
        _staff = staff;
        if (argument.Count > 1 && Enum.TryParse<NegotatiationType>(argument[1]?.ToString(), out var type))
        {
            _negotatiationType = type;
        }
        Show(staff, game);
    }

    /// <summary>He is signed already; the agreement's button only closes.</summary>
    public override void Transfer()
    {
        Utility.SetActive(_agreePanel, false);
        BtnClose();
    }

    protected override void Refill()
    {
        if (_staff == null)
        {
            return;
        }
        _staff._data.ResetContractPatience();
        foreach (var offers in _staff._attitudeValue)
        {
            offers.Clear();
        }
    }

    protected override void Restart()
    {
        if (_staff != null)
        {
            Open([_staff._data.id, _negotatiationType]);
        }
    }

    protected override void ConsumePatience() => _staff?._data.ConsumeContractPatience();

    protected override NegotiateContractResponseType AskResponse() => _staff!.GetContractResponse(_negotatiationType);

    protected override DateTime? RenewalOpensOn() => _staff?.RenewalTalksOpenOn();

    /// <summary>Judged as his answer judges it, so the rows and the reply agree.</summary>
    protected override bool ClaimMet(CFGTeamMemberClaim claim) => EMStaffManager.IsPlayerTeamClaimMet(claim.id);

    protected override string ClaimText(CFGTeamMemberClaim claim) => claim.GetDesc(EMGameType.MOBA, EMNation.CHN);

    protected override void BuildOffer()
    {
        _staffData = new ContractPlayerData
        {
            teamId = UIShell.RunningGame!.GetPlayerTeam()!._data.id,
            memberId = _staff!._data.id,
            salary = _salaryNum.ElementAtOrDefault(_dropDown[0].Value),
            seasons = _seasonCount.ElementAtOrDefault(_dropDown[1].Value),
            penalty = _liquidatedDamage.ElementAtOrDefault(_dropDown[2].Value),
        };
    }

    /// <summary>The mail of his kind, then the signing: his club, the new contract and his place among the hired staff.</summary>
    protected override void OnAgreed()
    {
        if (_staff == null || _staffData == null || UIShell.RunningGame is not { } game)
        {
            return;
        }
        if (_negotatiationType == NegotatiationType.RenewPlayer)
        {
            game.emailManager.SendStaffRenewed(_staff);
        }
        else
        {
            game.emailManager.SendStaffJoined(_staff);
        }
        _staff.SignUp(_staffData.teamId, _staffData.seasons, _staffData);
    }

    private void Show(EMStaff staff, EMGame game)
    {
        _cfgTeamMemberContractAttitude = CfgManager.Instance.GetStaffContractClauseAttitude(staff._data.contractAttitude);
        _cfgTeamMemberClaim = (staff._data.teamClaim ?? []).Select(id => CfgManager.Instance.GetTeamMemberClaim(id)).OfType<CFGTeamMemberClaim>().ToList();
        FillSharedOptions(staff._data.salary);
        var attitudes = Enumerable.Range(0, Clauses).Select(i => UIText.GetText(_cfgTeamMemberContractAttitude?.attitude.ElementAtOrDefault(i) ?? string.Empty)).ToList();
        ShowClauses(
            [_salaryNum.Select(m => ContractClauseText.Salary(m, 0)), _seasonCount.Select(s => ContractClauseText.Length(s, staff.EndOfNewContract(s))), _liquidatedDamage.Select(Utility.GetMoneyWithSymbolNoFormat)],
            attitudes,
            true);
        PayFeeWarning(game);
        ShowHeader(staff, game);
    }

    /// <summary>A warning only: the fund against the offered salary and the team's pay to the end of the half-season.</summary>
    private void PayFeeWarning(EMGame game)
    {
        var salary = _salaryNum.ElementAtOrDefault(_dropDown.ElementAtOrDefault(0)?.Value ?? 0);
        var team = game.GetPlayerTeam()?.GetAllTeamMember().Sum(m => m.CurrentContract?.GetMaxFeeForThisSeason() ?? 0) ?? 0;
        var need = ContractPlayerData.MonthsLeftInHalfSeason(game.CurrentDate.Month) * (salary / 6) + team;
        Utility.SetActive(_warning, game._finance.CirculatingFund < need);
    }

    private void ShowHeader(EMStaff staff, EMGame game)
    {
        SetText(_value, UIText.GetText(UIStaffContract.ValueKey) + " " + MemberPayment.Money(staff._data.value));
        _head?.Show(staff);
        var hired = game._staffManager.StaffIsRecruited(staff._data.id) && staff.CurrentContract != null;
        Utility.SetActive(_club?.GameObject, hired);
        Utility.SetActive(_salary?.GameObject, hired);
        if (!hired)
        {
            return;
        }
        _club?.ShowIcon(game.GetClub(staff._data.clubID));
        var current = staff.CurrentContract!;
        var text = string.Format(UIText.GetText(UIStaffContract.SalaryUntilKey), MemberPayment.Money(current.salary), GameConst.CurrentTimeFormat(current.EndDate, false));
        if (staff.LastContract is { } last && !ReferenceEquals(last, current))
        {
            text += " (" + UIText.GetText(UIStaffContract.ExtendedKey) + " " + GameConst.CurrentTimeFormat(last.EndDate, false) + ")";
        }
        SetText(_salary, text);
    }
}
