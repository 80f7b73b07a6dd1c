/*
 * Presents the recruiting way whose id comes first in the mail's payload. ShowContent looks it up
 * and keeps it in _staffREcruit, and for coaches and observers ShowRunning adds the state of a
 * recruitment in progress from the running game's staff manager. OpenRecruitPanel reads the same
 * field when clicked, so it opens nothing until ShowContent has found a way.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A new way to recruit staff: the way itself, the recruitment of that kind still running (its days and progress),
/// and a shortcut to the recruiting screen that is closed while one runs.
/// </summary>
public sealed class UIEmailContentItemRecruitStyle : UIEmailContentItem
{
    public const string ContentKey = "STRINGS.UI.EMAIL.STAFF.MORERECRUITWAY";
    public const string SeekCoachKey = "STRINGS.UI.STAFF.SEEKCOACHING";
    public const string SeekObserverKey = "STRINGS.UI.STAFF.SEEKOBSERVERING";

    public Label? _content;
    public Button? _itemBtn;
    public GameObject? _recruiting;
    public Label? _recruitTitle;
    public Label? _recruitTime;
    public RectTransform? _recruitProgress;
    public UITransferObserverRecruitItem? _recruitItem;

    [NonSerialized]
    public CFGStaffRecruit? _staffREcruit;

    /// <summary>
    /// Bound here and not in ShowContent, so showing further mails adds no second listener; the
    /// handler looks up the current way at the time of the click.
    /// </summary>
    protected override void OnCreate() => UIShell.Bind(_itemBtn, OpenRecruitPanel);

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        // Only the first id is used. Another payload, an empty id array or an id without a
        // configuration all give null and lead to the fallback text with the other parts hidden.
        _staffREcruit = data.data is EmailData.IdList { _ids.Length: > 0 } ids ? CfgManager.Instance.GetStaffRecruit(ids._ids[0]) : null;
        if (_staffREcruit == null)
        {
            MailViewRows.SetText(_content, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            Utility.SetActive(_recruiting, false);
            Utility.SetActive(_recruitItem?.GameObject, false);
            Utility.SetActive(_itemBtn?.GameObject, false);
            return;
        }
        var kind = _staffREcruit.type;
        MailViewRows.SetText(_content, StaffUnlockText.Of(ContentKey, kind));
        Utility.SetActive(_itemBtn?.GameObject, true);
        // ShowRunning knows two timers, one for coaches and one for observers, so only these kinds
        // may reach it; it would treat any other kind as an observer.
        if (kind is EMStaffType.Coach or EMStaffType.Observer)
        {
            ShowRunning(kind);
        }
        Utility.SetActive(_recruitItem?.GameObject, true);
        _recruitItem?.Show(_staffREcruit);
    }

    /// <summary>The recruiting screen for the way's kind of staff.</summary>
    public void OpenRecruitPanel()
    {
        if (_staffREcruit != null)
        {
            UIShell.ShowStack(UIModelName.StaffRecruit, _staffREcruit.type);
        }
    }

    private void ShowRunning(EMStaffType kind)
    {
        // Without a running game there is no timer to read, so the block and the button keep their
        // state.
        if (_recruiting == null || UIShell.RunningGame?._staffManager is not { } staff)
        {
            return;
        }
        var coach = kind == EMStaffType.Coach;
        var left = coach ? staff.CoachRecruitTime : staff.ObserverRecruitTime;
        // The block and the button are opposites: with 3 days left the block shows and the button
        // is closed, with 0 the block is hidden and the button is open.
        _recruiting.SetActive(left > 0);
        if (_itemBtn != null)
        {
            _itemBtn.Interactable = left <= 0;
        }
        if (left <= 0)
        {
            return;
        }
        // The full duration belongs to the recruitment that is running, found by its own id, which
        // need not be the way this mail announces. It is 0 when that configuration is missing.
        var full = CfgManager.Instance.GetStaffRecruit(coach ? staff.CoachRecruitID : staff.ObserverRecruitID)?.time ?? 0;
        MailViewRows.SetText(_recruitTime, UIFacilityProgress.DaysText(left));
        MailViewRows.SetText(_recruitTitle, UIText.GetText(coach ? SeekCoachKey : SeekObserverKey));
        if (_recruitProgress != null)
        {
            // The share already done: 10 days in full with 4 left gives 0.6. A duration of 0 gives
            // an empty bar instead of a division by zero, and the clamp below keeps the scale
            // within 0 to 1 if more days are left than the full duration.
            var done = full > 0 ? (full - left) / (float)full : 0f;
            _recruitProgress.LocalScale = new System.Numerics.Vector3(Math.Clamp(done, 0f, 1f), 1f, 1f);
        }
    }
}
