/*
 * Draws one platform entry and decides whether it can be clicked. Show first puts the entry in its
 * open state, then compares the media room's level with the one the platform's row asks for and,
 * when it is too low, disables the button and words the warning. The details are filled last, for
 * locked platforms too.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A publicity platform: its logo and details, its selection mark, and its lock below the media room level it needs.</summary>
public sealed class UIFacilityMediaItem : Component
{
    public UIFacilityMediaDetailsItem? _dayDetail;
    public GameObject? _select;
    public Label? _lockWarning;
    public Image? _mediaIcon;

    public void Show(int mediaID, UIFacilityShowMedias? screen)
    {
        GameObject.SetActive(true);
        Utility.SetActive(_select, screen != null && mediaID == screen.MediaId);
        // The row is read by key without a test, so the caller must pass an id the table holds.
        var row = CfgManager.Instance.AllMediaPublicity.MediaPublicity[mediaID];
        if (_mediaIcon != null)
        {
            _mediaIcon.Sprite = ResourceManager.FindSprite(UIBusinessPublicity.MediaLogoFolder, row.icon);
        }
        var button = GetComponent<Button>();
        if (button != null)
        {
            // Enabled again before the lock is judged; otherwise an entry once locked would stay
            // disabled when shown again after the room has grown.
            button.Interactable = true;
        }
        if (_lockWarning != null && UIShell.RunningGame is { } game)
        {
            // Reaching the level is enough: with a lockLevel of 3, room level 2 is locked and 3 is
            // open.
            var locked = game.GetRoomLevel(EMRoomType.Media) < row.lockLevel;
            // The label's parent is switched, so whatever surrounds the text appears and
            // disappears with it.
            Utility.SetActive(_lockWarning.GameObject.Parent, locked);
            if (locked)
            {
                var room = UIText.GetText(CfgManager.Instance.GetFacilityRoomData((int)EMRoomType.Media, 1).name);
                _lockWarning.Text = string.Format(UIText.GetText("STRINGS.UI.BUSINESS.NEEDROOMLEVEL"), room, row.lockLevel);
                if (button != null)
                {
                    button.Interactable = false;
                }
            }
        }
        _dayDetail?.Show(mediaID);
    }
}
