/*
 * Shows a contracted member's terms and drives the actions that change them. Show must run first:
 * it stores the member in _member, which the click handlers and dialog callbacks read later, and
 * it binds the sell button to either listing or withdrawal. Listing and release pass through
 * Guard, which may stop or ask before it hands on to SellPlayer or Terminate; those open a second
 * dialog whose callback does the work. The callbacks test the member's state again, because it may
 * have changed while a dialog was open. SellGate decides whether listing or withdrawal is allowed,
 * for the button as well as for the callbacks.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The running contract of one of the player's members, with his contract actions: list him for transfer or
/// withdraw the listing (behind the transfer lock and the window), release him against the penalty, renew.
/// Listing and release first warn when he is the only one at his position or teammates' demands depend on him.
/// </summary>
public class UITeamMemberItemContractSelf : Component
{
    /// <summary>
    /// The limit is inclusive: a contract ending exactly 90 days from today is highlighted, one
    /// ending in 91 is not.
    /// </summary>
    public const int ExpiryWarningDays = 90;

    public UIClubIcon? _teamIcon;
    public RichTextLabel? _teamNamePro;
    public Label? _contractSalaryLimit;
    public Label? _teamName;
    public Label? _playervalue;
    public Button? _btnSell;
    public Button? _btnTerminate;
    public Button? _btnRenewal;
    public GameObject? _bg;
    public GameObject? _shineBg;
    public GameObject? _listingTips;
    public UIHintCustom? _sellHint;
    public Label? _contractStartTime;
    public Label? _contractEndTime;
    public Label? _contractSalary;
    public Label? _contractSignfee;
    public Label? _contractTransferFee;
    public Label? _contractPenalty;
    public Label? _contractMatchBonus;
    public Label? _contractSeasonBonus;

    /// <summary>
    /// Set by Show even when the member has no contract, so each handler has to check for itself
    /// what it needs.
    /// </summary>
    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// The sell button is left out here because its handler depends on the listing state, which
    /// only Show knows.
    /// </summary>
    protected override void OnCreate()
    {
        UIShell.Bind(_btnTerminate, OnClickTerminate);
        UIShell.Bind(_btnRenewal, OnClickRenewal);
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        var contract = member.CurrentContract;
        Utility.SetActive(_bg, contract != null);
        // Without a contract the background is hidden and nothing below is refreshed, so the
        // labels keep their earlier texts.
        if (contract == null)
        {
            return;
        }
        var club = MemberContractCalls.ContractTeam(member)?.GetClub();
        _teamIcon?.ShowIcon(club);
        SetText(_teamName, club?._data.name ?? string.Empty);
        if (_teamNamePro != null)
        {
            _teamNamePro.Text = club == null ? string.Empty : MemberContractText.ClubLink(club);
        }
        // Switched off first because the panel is reused: only the branch for a member without a
        // follow-up contract may turn it on again.
        Utility.SetActive(_shineBg, false);
        var line = string.Format(UIText.GetText("STRINGS.UI.STAFF_DETAIL.SALARYUNTIL"), MemberPayment.Money(contract.salary), MemberContractText.Date(contract.EndDate));
        var today = Today;
        // When the last contract is the running one, nothing follows it and the expiry highlight
        // applies. A different last contract means he has already extended, so the line gets the
        // new end date instead.
        if (member.LastContract == contract)
        {
            Utility.SetActive(_shineBg, (contract.EndDate - today).TotalDays <= ExpiryWarningDays);
        }
        else if (member.LastContract is { } next)
        {
            line += " (" + UIText.GetText("STRINGS.UI.STAFF_DETAIL.CONTRACTEXTENDED") + " " + MemberContractText.Date(next.EndDate) + ")";
        }
        SetText(_contractSalaryLimit, line);
        SetText(_playervalue, UIText.GetText("STRINGS.UI.STAFF_DETAIL.PLAYERVALUE") + " " + MemberPayment.Money(member.PlayerValue));
        // One gate covers both directions, so a closed window disables withdrawing a listing as
        // well as making one.
        var gate = SellGate(member);
        if (_btnSell != null)
        {
            _btnSell.Interactable = gate == null;
        }
        if (_sellHint != null)
        {
            _sellHint._content = gate == null ? string.Empty : SellGateText(member, gate);
        }
        var listed = member._contractStatus == ContractStatus.Listing;
        Utility.SetActive(_listingTips, listed);
        if (_btnSell != null)
        {
            TextExtends.ShowText(_btnSell.GameObject.GetComponentInChildren<Label>(true), listed ? "STRINGS.UI.STAFF_DETAIL.CANCELLISTING" : "STRINGS.UI.STAFF_DETAIL.SELLPLAYER");
            // Show runs again after each change of listing, so the earlier handler is cleared
            // before the matching one is bound; otherwise a click could still reach the opposite
            // action.
            _btnSell.OnClick.RemoveAllListeners();
            UIShell.Bind(_btnSell, listed ? OnClickCancelSellPlayer : OnClickSellPlayer);
        }
        SetText(_contractStartTime, MemberContractText.Date(contract.startDate));
        SetText(_contractEndTime, MemberContractText.Date(contract.EndDate));
        SetText(_contractSalary, Utility.GetMoneyWithSymbolNoFormat(contract.salary));
        SetText(_contractSignfee, Utility.GetMoneyWithSymbolNoFormat(contract.signOnFee));
        SetText(_contractTransferFee, Utility.GetMoneyWithSymbolNoFormat(member.TransactionFee));
        SetText(_contractPenalty, Utility.GetMoneyWithSymbolNoFormat(MemberContractCalls.Penalty(member)));
        SetText(_contractMatchBonus, Utility.GetMoneyWithSymbolNoFormat(contract.matchBonus));
        SetText(_contractSeasonBonus, Utility.GetMoneyWithSymbolNoFormat(contract.seasonBonus));
    }

    /// <summary>Null while the member may be listed or his listing withdrawn, else the hint key that says why not.</summary>
    public static string? SellGate(EMTeamMember member)
    {
        if (member.CurrentContract is not { } contract || UIShell.RunningGame is not { } game)
        {
            return "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED";
        }
        // Two ways past the lock: an earlier contract with another start date, or enough days
        // since this one started. With an unlock time of 30, a contract started 29 days ago is
        // still locked and one started 30 days ago is not.
        var unlocked = MemberContractCalls.PreContract(member) is { } previous && previous.startDate != contract.startDate
            || (Today - contract.startDate.Date).TotalDays >= CfgManager.Instance.GetTransferUnlockTime();
        if (!unlocked)
        {
            return "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED";
        }
        // The window is tested last, so a locked member gets the lock as his reason even while the
        // window is closed.
        return game.IsInTransferDate(Today.DayOfYear) ? null : WindowClosedKey;
    }

    public const string ListableFromKey = "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED_0S_1S";
    /// <summary>
    /// Serves as text key and as marker: SellGate returns it and SellGateText compares against it
    /// to choose the dated text, so both must use this constant.
    /// </summary>
    public const string WindowClosedKey = "STRINGS.UI.STAFF_DETAIL.TRANSFERWINDOWCLOSED";
    public const string WindowOpensKey = "STRINGS.UI.STAFF_DETAIL.TRANSFERWINDOWOPENSON";

    /// <summary>
    /// The gate's text: a closed window says when it opens; a member signed too recently is told the day he signed
    /// and the first day he may be listed, which is a day the window is open.
    /// </summary>
    public static string SellGateText(EMTeamMember member, string gate)
    {
        // Both dated texts need the game's transfer calendar; without a running game the plain
        // text of the key is used.
        if (UIShell.RunningGame is not { } game)
        {
            return UIText.GetText(gate);
        }
        if (gate == WindowClosedKey)
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(WindowOpensKey),
                MemberContractText.Date(game.NextTransferWindowDay(Today)));
        }
        if (gate != "STRINGS.UI.STAFF_DETAIL.TRANSFERLOCKED" || member.CurrentContract is not { } contract)
        {
            return UIText.GetText(gate);
        }
        // Start day plus unlock time is the first day that passes SellGate's day count; the
        // calendar then turns it into a window day. A start on day 100 with an unlock time of 30
        // asks for the window day from day 130.
        var from = game.NextTransferWindowDay(contract.startDate.Date.AddDays(CfgManager.Instance.GetTransferUnlockTime()));
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(ListableFromKey),
            MemberContractText.Date(contract.startDate), MemberContractText.Date(from));
    }

    /// <summary>
    /// SellPlayer is passed on as the continuation, so it runs either directly from Guard or as the
    /// answer to the demand warning.
    /// </summary>
    public void OnClickSellPlayer() => Guard("STRINGS.ADS.WARNSELLDES", SellPlayer);

    public void OnClickTerminate() => Guard("STRINGS.ADS.WARNFIREDES", Terminate);

    public void OnClickRenewal()
    {
        if (_member != null)
        {
            UIShell.ShowStack(UIModelName.ContractPlayer, _member, NegotatiationType.RenewPlayer);
        }
    }

    public void OnClickCancelSellPlayer()
    {
        if (_member != null)
        {
            UIShell.Dialog("STRINGS.WORD.CANCEL", string.Format(UIText.GetText("STRINGS.UI.STAFF_DETAIL.CANCELLISTING_0S"), _member._data.nickName), UIDialogBtnStat.ok_cancel, CallbackSellPlayer);
        }
    }

    public void SellPlayer(UIDialogBtnStat stat)
    {
        if (stat == UIDialogBtnStat.ok && _member != null)
        {
            UIShell.Show(UIModelName.TeamMemberListing, UIManager.CanvasType.top, (UITeamMemberListing.UIDialogCallBack)CallbackSell, _member);
        }
    }

    /// <summary>
    /// The answer comes after the click, so ownership, listing state and gate are tested again
    /// before the listing is made. Show then redraws the panel and rebinds the button to
    /// withdrawal.
    /// </summary>
    public void CallbackSell(UIDialogBtnStat stat, long listingPrice, int index)
    {
        if (stat != UIDialogBtnStat.ok || _member is not { } member || !member.IsPlayerMember()
            || member._contractStatus == ContractStatus.Listing || SellGate(member) != null)
        {
            return;
        }
        MemberContractCalls.List(member, listingPrice, index);
        Show(member);
    }

    /// <summary>
    /// Despite its name this withdraws the listing: it acts only on a member who is listed and
    /// whose gate is still open.
    /// </summary>
    public void CallbackSellPlayer(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok || _member is not { } member || member._contractStatus != ContractStatus.Listing || SellGate(member) != null)
        {
            return;
        }
        MemberContractCalls.CancelListing(member);
        Show(member);
    }

    public void Terminate(UIDialogBtnStat stat)
    {
        if (stat == UIDialogBtnStat.ok && _member != null)
        {
            MemberPayment.Ask(_member._data.nickName + " " + UIText.GetText("STRINGS.UI.STAFF_DETAIL.BREAKCLAUSE"), MemberContractCalls.Penalty(_member), CallbackTerminate);
        }
    }

    public void CallbackTerminate(UIDialogBtnStat stat)
    {
        if (stat != UIDialogBtnStat.ok || _member is not { } member || !member.IsPlayerMember() || member.CurrentContract == null
            || UIShell.RunningGame is not { } game)
        {
            return;
        }
        // Worked out afresh at the moment of payment, by the same call that gave the label and the
        // question their amounts.
        var penalty = MemberContractCalls.Penalty(member);
        // The balance is tested first, so Expense is called only when the fund covers the penalty;
        // a fund equal to it is enough. The cost is booked as a negative amount, and a refused
        // booking leaves the contract running.
        if (game._finance.CirculatingFund < penalty
            || !game._finance.Expense(game.CurrentDate, "STRINGS.UI.STAFF_DETAIL.BREAKCLAUSE", -penalty, TransactionItem.ExpensesType.Contract))
        {
            return;
        }
        member.Termination();
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>True when nobody else in the member's team plays his position.</summary>
    public bool checkPositionOnly() =>
        _member is { } member && member.GetTeam() is { } team
        && !team.GetAllTeamMember().Any(m => m != member && m.MobaPosition == member.MobaPosition);

    /// <summary>Teammates whose met ability demands fail without the member, once per failing demand.</summary>
    public bool NeedWarningSellPlayer(out List<EMTeamMember> _discontentPlayers, out List<CFGTeamMemberClaim> _cfgTeamMemberClaim)
    {
        // The two lists run in parallel: entry i of one belongs to entry i of the other. A
        // teammate with two failing demands therefore appears twice.
        _discontentPlayers = new List<EMTeamMember>();
        _cfgTeamMemberClaim = new List<CFGTeamMemberClaim>();
        if (_member is not { } member || member.GetTeam() is not { } team)
        {
            return false;
        }
        var playerTeam = UIShell.RunningGame?.GetPlayerTeam();
        var roster = team.GetAllTeamMember();
        foreach (var other in roster.Where(m => m != member))
        {
            // Only demands that hold now are collected, since one that is already unmet would not
            // be broken by this departure. The pattern also drops ids without a config row.
            var met = other._data.TeamClaim
                .Select(id => CfgManager.Instance.GetTeamMemberClaim(id))
                .Where(row => row is { IDType: EMTeamMemberClaimID.MemberAbility } && other.IsClaimAchieve(other, playerTeam, row))
                .ToList();
            // Everyone but the leaving member, including the teammate who makes the demand, so he
            // can count towards it himself.
            var teammates = roster.Where(m => m != member).ToList();
            foreach (var row in met)
            {
                if (!CheckSellPlayer(other, teammates, row!))
                {
                    _discontentPlayers.Add(other);
                    _cfgTeamMemberClaim.Add(row!);
                }
            }
        }
        return _discontentPlayers.Count > 0;
    }

    /// <summary>Whether enough teammates at the demanded position reach the demanded stars; an unreadable demand fails.</summary>
    public static bool CheckSellPlayer(EMTeamMember member, List<EMTeamMember> teammates, CFGTeamMemberClaim claim)
    {
        // The parameters are read in the order count, stars, position. The invariant culture makes
        // "3.5" parse alike on every system language.
        var p = claim.param;
        if (p.Length < 3 || !int.TryParse(p[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var count)
            || !float.TryParse(p[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var stars)
            || !int.TryParse(p[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var position))
        {
            // The false result makes NeedWarningSellPlayer report the demand as broken, so a
            // malformed row that passed the met check leads to a warning.
            Utility.LogError("TeamMemberClaim  param type error ID:" + claim.id);
            return false;
        }
        var name = member._data.game == EMGameType.MOBA ? ((EMGamePositionMoba)position).ToString() : string.Empty;
        // Only a teammate's first listed position counts, and the star limit is inclusive. For a
        // count of 2 and 3.5 stars, teammates with 3.5 and 4 satisfy the demand; 3.4 and 4 give
        // one match and fail.
        return teammates.Count(m => m._data.position.Length > 0 && m._data.position[0] == name && m.OverallStar >= stars) >= count;
    }

    /// <summary>The position warning stops the action; the demand warning asks first; otherwise the action goes on.</summary>
    private void Guard(string positionWarning, UITeamMemberBeforeListingOrFire.UIDialogCallBack action)
    {
        if (_member is not { } member)
        {
            return;
        }
        // Tested before the demands because it ends the matter: its dialog has only an ok button
        // and no callback, so the action cannot follow from it.
        if (checkPositionOnly())
        {
            UIShell.Dialog("STRINGS.ADS.WARN", string.Format(UIText.GetText(positionWarning), UIText.GetText("STRINGS.CONFIG.POSITION_MOBA." + member.MobaPosition.ToString().ToUpperInvariant())), UIDialogBtnStat.ok, null);
            return;
        }
        if (NeedWarningSellPlayer(out var players, out var claims))
        {
            UIShell.Show(UIModelName.TeamMemberBeforeListingOrSell, UIManager.CanvasType.top, action, players, claims);
            return;
        }
        // With nothing to warn about, the action is called with the ok it would otherwise wait
        // for, since it ignores other answers.
        action(UIDialogBtnStat.ok);
    }

    /// <summary>
    /// Midnight of the game's day, so day counts do not shift with the hour. Without a game it is
    /// the earliest date, which leaves every end date far off and the highlight dark.
    /// </summary>
    private static DateTime Today => UIShell.RunningGame?.CurrentDate.Date ?? DateTime.MinValue;

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
