using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An observer to choose for a task: his portrait, a busy mark when he cannot take it, and a selection tag.</summary>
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

    [NonSerialized]
    public UIObserverSelectView? _owner;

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

    public void Selected(bool bSelected)
    {
        _bSelected = bSelected;
        Utility.SetActive(_selectTag, bSelected);
    }

    public void onClicked()
    {
        var was = _bSelected;
        _owner?.UpdateSelect(was ? -1 : _idx);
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
