/*
 * Shows an observer's single search for free agents and lets the player start it, cancel it or
 * finish it through an advert. Show must run first, since it sets the observer the handlers work
 * on; for other staff that is null and the handlers return at once. Starting and cancelling change
 * the observer first and then refresh the active UI, while the advert path ends with a result
 * dialog.
 */
using System.Numerics;
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>An observer's search for free agents: days left and progress, or an empty mark with the start button.</summary>
public sealed class UIStaffObserverSeek : Component
{
    public const string BusyKey = "staff.observerisbusyforseeking";
    public const string CancelKey = "STRINGS.UI.STAFF_DETAIL.DETERMINETOCANCELSEEK";

    public GameObject? _task;
    public GameObject? _empty;
    public Label? _leftTime;
    public RectTransform? _progress;
    public Button? _startBtn;
    public Button? _cancelBtn;
    public Button? _adsBtn;

    [NonSerialized]
    public EMStaffObserver? _observer;

    protected override void OnCreate()
    {
        UIShell.Bind(_startBtn, StartSeek);
        UIShell.Bind(_cancelBtn, CancelSeek);
        UIShell.Bind(_adsBtn, AdsFinishSeek);
    }

    public void Show(EMStaff staff)
    {
        _observer = staff as EMStaffObserver;
        // Staff who are not observers count as having zero days left, so they fall into the empty
        // state below.
        var left = _observer?._seekTask.time ?? 0;
        Utility.SetActive(_task, left > 0);
        Utility.SetActive(_empty, left <= 0);
        AdvertControls.Show(_adsBtn?.GameObject);
        if (left <= 0)
        {
            return;
        }
        var full = CfgManager.Instance.GetSeekCostTime();
        if (_progress != null)
        {
            // The elapsed share of the search as a horizontal scale: 3 days left of 12 gives 1 -
            // 3/12 = 0.75. A full time that is not positive gives a full bar and avoids a division
            // by zero.
            _progress.LocalScale = new Vector3(full > 0 ? 1f - (float)left / full : 1f, 1f, 1f);
        }
        if (_leftTime != null)
        {
            _leftTime.Text = CountText.Format(UIStaffSlots.LeftDaysKey, left);
        }
    }

    public void StartSeek()
    {
        if (_observer == null)
        {
            return;
        }
        // A running search is answered with the busy message and left alone, so StartSeek is
        // reached only when none is running.
        if (_observer.IsSeeking)
        {
            UIShell.Dialog("", BusyKey, UIDialogBtnStat.ok, null);
            return;
        }
        _observer.StartSeek();
        UIManager.Instance?.RefreshActiveUI();
    }

    public void CancelSeek()
    {
        if (_observer != null)
        {
            UIShell.Dialog("", CancelKey, UIDialogBtnStat.ok_cancel, stat => DoCancelSeek((int)stat));
        }
    }

    /// <summary>The cancel question's answer: OK (0) ends the search with nobody found and no mail.</summary>
    public void DoCancelSeek(int stat)
    {
        if (stat != (int)UIDialogBtnStat.ok || _observer == null)
        {
            return;
        }
        _observer.CancelSeek();
        UIManager.Instance?.RefreshActiveUI();
    }

    /// <summary>The advert ends the search at once with its found members and their mail.</summary>
    public void AdsFinishSeek()
    {
        // Copied into a local so that the advert's callback ends the search of the observer
        // clicked on, even if Show has since set the field to another.
        if (_observer is not { IsSeeking: true } observer)
        {
            return;
        }
        ObserverTaskDialogs.Advert("STRINGS.ADS.SEARCHADS", "STRINGS.ADS.SEARCHADSDES", () =>
        {
            observer.SeekDone();
            UIShell.Dialog("", ObserverTaskDialogs.ResultKey, UIDialogBtnStat.ok, null);
        });
    }
}
