using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The positions of one staff kind with the state of its running recruitment and a button to recruit.</summary>
public abstract class UIStaffSlots : Component
{
    public const string LeftDaysKey = "STRINGS.UI.STAFF_DETAIL.LEFTDAYS";

    public GameObject? _recruiting;
    public Label? _recruitTime;
    public RectTransform? _recruitProgress;

    protected abstract EMStaffType Kind { get; }

    protected abstract IEnumerable<UIStaffSlotItem> Items { get; }

    protected abstract int RecruitTime(EMStaffManager staff);

    protected abstract int RecruitID(EMStaffManager staff);

    /// <summary>Every position without the new mark, then the running recruitment.</summary>
    public void Show()
    {
        ShowUnlock(new List<int>());
        ShowRecruiting();
    }

    /// <summary>Every position, those in the list marked as newly unlocked; the recruitment box is left as it is.</summary>
    public void ShowUnlock(List<int> position)
    {
        foreach (var item in Items)
        {
            item.Show(position.Contains(item._index));
        }
    }

    private void ShowRecruiting()
    {
        if (_recruiting == null || UIShell.RunningGame?._staffManager is not { } staff)
        {
            return;
        }
        var left = RecruitTime(staff);
        _recruiting.SetActive(left > 0);
        if (left <= 0)
        {
            return;
        }
        if (_recruitTime != null)
        {
            _recruitTime.Text = CountText.Format(LeftDaysKey, left);
        }
        var full = CfgManager.Instance.GetStaffRecruit(RecruitID(staff))?.time ?? 0;
        if (_recruitProgress?.GameObject.Parent?.GetComponent<RectTransform>() is { } bar && full > 0)
        {
            // A progress bar fills as the days pass, so a recruitment just started shows an empty one.
            _recruitProgress.SetSizeWithCurrentAnchors(RectAxis.Horizontal, bar.Width * (full - Math.Min(left, full)) / full);
        }
    }

    /// <summary>The recruitment screen of the kind; nothing at all while one runs.</summary>
    public void SeekStaff()
    {
        if (UIShell.RunningGame?._staffManager is not { } staff || RecruitTime(staff) > 0)
        {
            return;
        }
        UIShell.PlayUISound(AudioEnum.click1);
        UIShell.ShowStack(UIModelName.StaffRecruit, Kind);
    }

    public void OpenStaffCenter()
    {
        UIShell.PlayUISound(AudioEnum.click1);
        UIShell.ShowStack(UIModelName.StaffCenter, Kind == EMStaffType.Coach ? UIStaffCenter.StaffType.Coach : UIStaffCenter.StaffType.Observer);
    }
}
