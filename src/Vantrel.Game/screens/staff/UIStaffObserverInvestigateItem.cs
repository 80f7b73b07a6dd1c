/*
 * Draws the investigation at one index of an observer's task list and lets the player cancel it or
 * finish it through an advert. Show stores the observer, and the button handlers read the task
 * again through the Task property, so they do nothing until Show has run. Cancelling and finishing
 * both go through the observer, with the task's target as the member to act on.
 */
using System.Numerics;
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using Vantrel.Engine.Text;

namespace VantrelGame;

/// <summary>One investigation slot of an observer: the member, days left and progress, or an empty mark.</summary>
public sealed class UIStaffObserverInvestigateItem : Component
{
    public const string CancelKey = "STRINGS.UI.STAFF_DETAIL.DETERMINETOCANCELINVESTIGATE";

    public int _index;
    public GameObject? _task;
    public GameObject? _empty;
    public Image? _playerNation;
    public RichTextLabel? _playerName;
    public Label? _leftDays;
    public RectTransform? _progress;
    public Button? _cancelBtn;
    public Button? _adsBtn;

    [NonSerialized]
    public EMStaffObserver? _observer;

    protected override void OnCreate()
    {
        UIShell.Bind(_cancelBtn, CancelInvestigate);
        UIShell.Bind(_adsBtn, AdsInvestigateDone);
    }

    /// <summary>
    /// Looked up afresh on each read, so an index past the end of the list gives null, which Show
    /// draws as an empty slot. With two running tasks, the slot with index 2 is empty.
    /// </summary>
    private EMStaffObserver.Task? Task => _observer != null && _index < _observer._investigateTask.Count ? _observer._investigateTask[_index] : null;

    public void Show(EMStaffObserver observer)
    {
        _observer = observer;
        var task = Task;
        Utility.SetActive(_task, task != null);
        Utility.SetActive(_empty, task == null);
        AdvertControls.Show(_adsBtn?.GameObject);
        if (task == null)
        {
            return;
        }
        if (UIShell.RunningGame?.GetTeamMember(task.target) is { } member)
        {
            if (_playerNation != null)
            {
                _playerNation.Sprite = ResourceManager.FindSprite("UI/nation", member._data.nation.ToString().ToLowerInvariant());
            }
            if (_playerName != null)
            {
                _playerName.Text = UIRichTextSelector.Link(UIRichTextSelector.MemberKind, member._data.id, member._data.nickName);
            }
        }
        var full = CfgManager.Instance.GetInvestigateCostTime();
        if (_progress != null)
        {
            // The horizontal scale is the elapsed share: with a full time of 10 and 4 days left it
            // is 1 - 4/10 = 0.6. The cast keeps the division from being done in integers, and a
            // full time of zero or less draws a full bar instead of dividing by it.
            _progress.LocalScale = new Vector3(full > 0 ? 1f - (float)task.time / full : 1f, 1f, 1f);
        }
        if (_leftDays != null)
        {
            _leftDays.Text = CountText.Format(UIStaffSlots.LeftDaysKey, task.time);
        }
    }

    public void CancelInvestigate()
    {
        if (_observer != null && Task != null)
        {
            UIShell.Dialog("", CancelKey, UIDialogBtnStat.ok_cancel, stat => DoCancelInvestigate((int)stat));
        }
    }

    /// <summary>The cancel question's answer: OK (0) ends this member's investigation.</summary>
    public void DoCancelInvestigate(int stat)
    {
        // The answer comes after the question was opened, so the observer and task are checked
        // again before anything is cancelled.
        if (stat != (int)UIDialogBtnStat.ok || _observer is not { } observer || Task is not { } task)
        {
            return;
        }
        observer.CancelInvestiage(task.target);
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>The advert makes the member fully known at once and sends the result mail.</summary>
    public void AdsInvestigateDone()
    {
        if (_observer is { } observer && Task is { } task)
        {
            // The callback holds the observer and task from the moment of the click, so a later
            // Show on this slot does not change whose investigation is finished.
            ObserverTaskDialogs.Advert("STRINGS.ADS.RESEACHSPEED", "STRINGS.ADS.RESEACHSPEEDDES", () => observer.InvestiageDone(task.target, true));
        }
    }
}
