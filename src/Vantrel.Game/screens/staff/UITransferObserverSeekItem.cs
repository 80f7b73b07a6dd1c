using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A choice with a selection tag: an observer for a task (his portrait, busy when he cannot take it) or a recruit way
/// (locked with its claim until the player's team meets it).
/// </summary>
public sealed class UITransferObserverSeekItem : Component
{
    public enum Type
    {
        None = 0,
        Seek = 1,
        Investiage = 2,
        Train = 3,
    }

    public UIStaffHead? _staffInfo;
    public GameObject? _selectTag;
    public Button? selectBtn;
    public GameObject? _busy;
    public bool _bSelected;
    public int _idx;
    public UITransferObserverRecruitItem? Item;
    public GameObject? _locked;
    public Label? _unlockText;

    [NonSerialized]
    public UIObserverSelectView? _observerInvestigatePlayer;

    public void Show(EMStaff staff, int index, Type type)
    {
        _staffInfo?.Show(staff);
        _idx = index;
        var observer = staff as EMStaffObserver;
        var busy = type switch
        {
            Type.Investiage => observer is { CanInvestigate: false },
            Type.Seek => observer is { IsSeeking: true },
            _ => false,
        };
        Utility.SetActive(_busy, busy);
        if (selectBtn != null)
        {
            selectBtn.Interactable = !busy;
            if (!busy)
            {
                UIShell.Bind(selectBtn, onClicked);
            }
        }
        GameObject.SetActive(true);
    }

    /// <summary>A recruit way: usable once the club has unlocked it, else locked with the claim's text.</summary>
    public void Show(CFGStaffRecruit recruit, bool bSelected)
    {
        Item?.Show(recruit);
        Selected(bSelected);
        Utility.SetActive(_staffInfo?.GameObject, false);
        var open = UIStaffRecruit.IsWayOpen(recruit);
        Utility.SetActive(_locked, !open);
        if (_unlockText != null)
        {
            _unlockText.Text = open ? "" : CfgManager.Instance.GetTeamMemberClaim(recruit.unlockWay)?.GetDesc(EMGameType.MOBA, EMNation.CHN) ?? "";
        }
        if (selectBtn != null)
        {
            selectBtn.Interactable = open;
        }
        GameObject.SetActive(true);
    }

    public void Selected(bool bSelected)
    {
        _bSelected = bSelected;
        Utility.SetActive(_selectTag, bSelected);
    }

    public void onClicked()
    {
        var was = _bSelected;
        _observerInvestigatePlayer?.UpdateSelect(was ? -1 : _idx);
    }

    /// <summary>A coach with his effect on the member, for the selectors of the training screens.</summary>
    public void ShowCoach(EMStaff staff, int index, EMTeamMember member)
    {
        _idx = index;
        if (_staffInfo == null)
        {
            return;
        }
        _staffInfo.Show(staff);
        _staffInfo.ShowCoachEffect(member, staff._data.id);
        Utility.SetActive(_staffInfo._icon?.GameObject, true);
        Utility.SetActive(_staffInfo._noCoach, false);
    }
}
