/*
 * Shows one staff member with the last advice in his list and keeps both for the click. Show and
 * OnClickAdvise handle a single advice type, searching for players, and must name the same one for
 * the button to match the picture. The row is refilled at later openings, so Show clears the hint
 * before setting a new one.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>An observer's advice row: his portrait and the advice to give him work, whose button opens his task page.</summary>
public sealed class UIGameAdviseStaff : Component
{
    /// <summary>
    /// Passed as the last argument when the staff detail screen is opened, to choose its page.
    /// </summary>
    public const int ObserverTaskPage = 1;

    public UIStaffHead? _staffInfo;
    public Image? _tipImage;
    public Label? _tipText;
    public UIHintCustom? _hint;
    public Button? _btnClick;

    [NonSerialized]
    public EMGameAdvise.StaffAdvise? _advise;

    [NonSerialized]
    public EMStaff? _staff;

    protected override void OnCreate() => _btnClick?.OnClickWithAudio(null, AudioEnum.click1, OnClickAdvise);

    public void Show(EMStaff? staff, List<EMGameAdvise.StaffAdvise>? advises)
    {
        // A null or empty list hides the row, which also keeps advises[^1] below from reading an
        // empty list.
        if (staff == null || advises is not { Count: > 0 })
        {
            GameObject.SetActive(false);
            return;
        }
        GameObject.SetActive(true);
        _staff = staff;
        _staffInfo?.Show(staff);
        AdviseTip.Hint(_hint, "");
        _advise = advises[^1];
        if (_advise._adviseType == EMGameAdvise.AdviseType.StaffSearchPlayers)
        {
            AdviseTip.Text(_tipText, null);
            AdviseTip.Picture(_tipImage, "UI/common", "icon_scouting", Color.White);
            AdviseTip.Hint(_hint, "STRINGS.HINT.GAMEADVISE.STAFFSEARCHPLAYERS");
        }
    }

    public void OnClickAdvise()
    {
        // Both fields stay null until the first successful Show, so a click before that does
        // nothing.
        if (_advise?._adviseType == EMGameAdvise.AdviseType.StaffSearchPlayers && _staff != null)
        {
            UIShell.ShowStack(UIModelName.StaffDetail, _staff._data.id, ObserverTaskPage);
        }
    }
}
