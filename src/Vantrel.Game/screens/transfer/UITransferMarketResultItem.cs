/*
 * Paints the negotiate part of one market row and answers its two buttons. UITransferMemberList
 * calls Show whenever it fills a row, so the same component serves many members in turn, and the
 * clicks act on the member stored last. Show asks Refusal first and only then ClaimsMet, which
 * picks the green or yellow mark. Marks and hint are set anew on each pass because they may still
 * belong to the row's previous member.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The market part of a member row: the favourite mark and the negotiate button, which opens the fee offer for a
/// member with a club or the contract talks for a free agent, refused (grey mark and hint) where it cannot lead anywhere.
/// </summary>
public sealed class UITransferMarketResultItem : Component
{
    public const string TransferKey = "STRINGS.UI.TRANSFER.COMMON.NEGOTIATION_TRANSFER";
    public const string ContractKey = "STRINGS.UI.TRANSFER.COMMON.NEGOTIATION_CONTRACT";
    public const string WindowClosedKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.TRANSFERWINDOWCLOSE";
    public const string TeamFullKey = "STRINGS.UI.CONTRACTPLAYER.TEAMISFULL";
    public const string InTeamKey = "STRINGS.UI.TRANSFER.TRANSFER_MARKET.MEMBERISINTEAM";
    public const string UnavailableKey = "STRINGS.UI.TRANSFER.COMMON.NEGOTIATION_UNAVAILABLE";

    /// <summary>
    /// Bounds of the claim id that ClaimsMet derives from a league level; the sum is clamped into
    /// this range.
    /// </summary>
    private const int FirstLeagueClaim = 10001;
    private const int LastLeagueClaim = 10003;
    private const int LeagueClaimBase = 9999;

    public Button? _follow;
    public Button? _transfer;
    public Image? _followIcon;
    public Image? _yellow;
    public Image? _green;
    public Image? _gray;
    public Label? _transferText;
    public UIHintCustom? _hint;

    /// <summary>
    /// Null until the first Show; both click handlers do nothing while it is.
    /// </summary>
    [NonSerialized]
    public EMTeamMember? _member;

    protected override void OnCreate()
    {
        UIShell.Bind(_follow, OnClickFollow);
        if (_transfer != null)
        {
            UIShell.Bind(_transfer, OnClickTransfer);
        }
        // Null matches none of the marks, so the row starts with all three hidden.
        Mark(null);
    }

    public void Show(EMTeamMember member)
    {
        _member = member;
        Utility.SetActive(_followIcon?.GameObject, member.follow);
        if (_transfer == null)
        {
            return;
        }
        if (_transferText != null)
        {
            _transferText.Text = UIText.GetText(member.GetClub() != null ? TransferKey : ContractKey);
        }
        // Only a refusal writes a hint, so the one left by an earlier member has to be cleared
        // here.
        SetHint(string.Empty);
        if (Refusal(member) is { } refusal)
        {
            _transfer.Interactable = refusal.Clickable;
            Mark(_gray);
            SetHint(refusal.Key);
            return;
        }
        _transfer.Interactable = true;
        Mark(ClaimsMet(member) ? _green : _yellow);
    }

    /// <summary>
    /// Flips the flag on the member object itself, so the choice outlives this row being reused for
    /// someone else.
    /// </summary>
    public void OnClickFollow()
    {
        if (_member == null)
        {
            return;
        }
        _member.follow = !_member.follow;
        Utility.SetActive(_followIcon?.GameObject, _member.follow);
    }

    public void OnClickTransfer()
    {
        if (_member == null)
        {
            return;
        }
        // The same club test picks the button text in Show, so label and window agree.
        var window = _member.GetClub() != null ? UIModelName.ContractTransfer : UIModelName.ContractPlayer;
        // Comparing with true also catches a missing manager or path table, which then ends in the
        // dialog.
        if (UIManager.Instance?.UiPathConfig?.PathDic.ContainsKey(window) != true)
        {
            UIShell.Dialog(string.Empty, UIText.GetText(UnavailableKey), UIDialogBtnStat.ok, null);
            return;
        }
        UIShell.ShowStack(window, _member);
    }

    /// <summary>Why the button may not lead to talks: the window, a full roster (still clickable: the talks refuse) or an own member.</summary>
    private static (string Key, bool Clickable)? Refusal(EMTeamMember member)
    {
        // Without a running game nothing is refused. The checks below run in order and the first
        // hit wins, so a closed window outranks a full roster.
        var game = UIShell.RunningGame;
        if (game == null)
        {
            return null;
        }
        // Free agents skip the window check and can be approached on any day.
        if (member.ContractStatus != ContractStatus.FreeAgent && !game.IsInTransferDate(game.CurrentDate.DayOfYear))
        {
            return (WindowClosedKey, false);
        }
        if (game.GetPlayerTeam() is { } team && team._data.members.Count >= EMClub.GetPlayerNumber())
        {
            return (TeamFullKey, true);
        }
        if (member.GetClub()?._data.id == game._playerClubId)
        {
            return (InTeamKey, false);
        }
        return null;
    }

    /// <summary>A free agent's claims on a club; a contracted member's claim on the league level of his present team.</summary>
    private static bool ClaimsMet(EMTeamMember member)
    {
        if (member.IsFreeAgent())
        {
            return EMTeamMember.IsTeamClaimAchieve(member);
        }
        var game = UIShell.RunningGame;
        var team = member.CurrentContract is { } contract ? game?.GetTeam(contract.teamId) : null;
        // No contract, team or league counts as claims not met and gives the yellow mark.
        if (team?.GetCurrentLeague() is not { } league)
        {
            return false;
        }
        // Level 2 gives 10001, level 3 gives 10002 and level 4 gives 10003; lower levels stay at
        // 10001 and higher ones at 10003.
        var claim = Math.Clamp(league.Const.level + LeagueClaimBase, FirstLeagueClaim, LastLeagueClaim);
        // The league was reached through the game, so it cannot be null here.
        return member.IsClaimAchieve(game!.GetPlayerTeam(), claim);
    }

    private void Mark(Image? shown)
    {
        foreach (var mark in new[] { _yellow, _green, _gray })
        {
            Utility.SetActive(mark?.GameObject, mark != null && mark == shown);
        }
    }

    private void SetHint(string key)
    {
        if (_hint != null)
        {
            _hint._content = key;
        }
    }
}
