/*
 * Presents a finished room from two ids in the mail, the room and its level, which together select
 * a configuration row. ShowContent first resets the height and the media block, then either shows
 * a message with the other fields emptied or fills picture, texts and upkeep. The room type
 * decides the effect text, and a media room also goes through ShowMedia, which lists platforms and
 * may make the view taller.
 */
using System.Globalization;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A room finished: its picture, description and new level, what the level brings (the rooms a home level opens,
/// the publicity platforms a media level opens, else the room's bonus) and its upkeep. The level was raised when
/// the construction ended, so confirming only answers the mail.
/// </summary>
public sealed class UIEmailContentFacilityComplete : UIEmailContentItem
{
    public const string LevelKey = "STRINGS.WORD.LEVEL";
    public const string EffectKey = "STRINGS.UI.FACILITY.EFFECT:";
    public const string UnlockKey = "STRINGS.UI.FACILITY.UNLOCKFACILITY:";
    public const string PeripheralEffectKey = "STRINGS.UI.FACILITY.PERIPHERALSROOMEFFECT";
    public const string MediaEffectKey = "STRINGS.UI.FACILITY.MEDIAROOMEFFECT";
    /// <summary>
    /// Each object in the media groups needs at least this many children, since cells are picked by
    /// index within their group.
    /// </summary>
    private const int MediaPerGroup = 3;

    /// <summary>
    /// The least height of the view. With the defaults one platform row needs 236 + 160 = 396 and
    /// so stays at 400, while two rows need 556.
    /// </summary>
    public float _height = 400f;
    public float _mediaTop = 236f;
    public float _groupHeight = 160f;

    public Image? _icon;
    public Label? _desc;
    public Label? _level;
    public Label? _function;
    public Label? _funcText;
    public Label? _fee;
    public GameObject? _media;
    public GameObject[] _mediaItems = [];

    /// <summary>
    /// Room id first, level second; any other count is treated as a payload that can't be shown.
    /// </summary>
    [NonSerialized]
    public List<int> _roomInfo = new();

    [NonSerialized]
    public CFGRoomData? _roomData;

    [NonSerialized]
    public List<int> _mediaID = new();

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _roomInfo = data.data is EmailData.IdList ids ? ids._ids.ToList() : new List<int>();
        var game = UIShell.RunningGame;
        // An unknown room, or a level the room has no row for, also ends as null and leads to the
        // message below.
        _roomData = _roomInfo.Count == 2 && CfgManager.Instance.AllFacilityDatas.CfgRoomData.GetValueOrDefault(_roomInfo[0]) is { } levels
            ? levels.GetValueOrDefault(_roomInfo[1]) : null;
        // Done before the check so that a media mail shown earlier leaves neither its platforms
        // nor its larger height behind, even if this mail can't be shown.
        Utility.SetActive(_media, false);
        SetHeight(_height);
        if (_roomData == null || game == null)
        {
            MailViewRows.SetText(_desc, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            Utility.SetActive(_icon?.GameObject, false);
            MailViewRows.SetText(_level, "");
            MailViewRows.SetText(_function, "");
            MailViewRows.SetText(_funcText, "");
            MailViewRows.SetText(_fee, "");
            return;
        }
        var (room, level) = (_roomInfo[0], _roomInfo[1]);
        // A home picture depends on the room's own level alone; other rooms also pass the
        // facility's level.
        ShowPicture(room == (int)EMRoomType.Home
            ? UIFacilityInfoBase.HomePicture(_roomData.icon, level)
            : UIFacilityInfoBase.RoomPicture(_roomData.icon, level, game._facilityLevel));
        MailViewRows.SetText(_desc, UIText.GetText(_roomData.description));
        MailViewRows.SetText(_level, UIText.GetText(LevelKey) + level.ToString(CultureInfo.InvariantCulture));
        // The usual caption, which the home case below replaces with the unlock caption.
        MailViewRows.SetText(_funcText, UIText.GetText(EffectKey));
        switch ((EMRoomType)room)
        {
            case EMRoomType.Home:
                MailViewRows.SetText(_function, UIFacilityInfoBase.RoomsOpenedAt(level));
                MailViewRows.SetText(_funcText, UIText.GetText(UnlockKey));
                break;
            case EMRoomType.PeripheralProducts:
                MailViewRows.SetText(_function, UIText.GetText(PeripheralEffectKey));
                break;
            case EMRoomType.Media:
                MailViewRows.SetText(_function, UIText.GetText(MediaEffectKey));
                // The level comes from the running game, not from the mail's second id.
                ShowMedia(game.GetRoomLevel(EMRoomType.Media));
                break;
            default:
                // Rooms without a case of their own describe their bonus from the function table;
                // no row there leaves the text empty.
                var row = CfgManager.Instance.GetFacilityRoomFuncData(room, level);
                MailViewRows.SetText(_function, row == null ? "" : UIFacilityInfoBase.FunctionText(row));
                break;
        }
        MailViewRows.SetText(_fee, MemberPayment.Money(_roomData.cost3));
    }

    /// <summary>The platforms the media room's level opens, three to a row; the first row shows even when none opens.</summary>
    private void ShowMedia(int mediaLevel)
    {
        // Equality, not "up to": only platforms opened at exactly this level are listed, not those
        // from lower ones.
        _mediaID = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Where(m => m.Value.lockLevel == mediaLevel).Select(m => m.Key).ToList();
        // Groups and cells are all hidden first, since a shorter list than last time would leave
        // old platforms visible.
        foreach (var group in _mediaItems)
        {
            group.SetActive(false);
            foreach (var child in group.Children)
            {
                child.SetActive(false);
            }
        }
        // Rounds up with a minimum of one: 0 to 3 platforms give 1 group, 4 give 2.
        var groups = Math.Max(_mediaID.Count - 1, 0) / MediaPerGroup + 1;
        for (var g = 0; g < groups && g < _mediaItems.Length; g++)
        {
            _mediaItems[g].SetActive(true);
        }
        Utility.SetActive(_media, true);
        SetHeight(Math.Max(_height, _mediaTop + groups * _groupHeight));
        // Platform 4, counted from zero, lands in group 1, cell 1. The loop ends when the groups
        // run out, so further platforms get no cell.
        for (var i = 0; i < _mediaID.Count && i / MediaPerGroup < _mediaItems.Length; i++)
        {
            var cell = _mediaItems[i / MediaPerGroup].Children[i % MediaPerGroup];
            cell.Name = _mediaID[i].ToString(CultureInfo.InvariantCulture);
            cell.GetComponent<UIFacilityMediaItem>()?.Show(_mediaID[i], null);
        }
    }

    /// <summary>The view grows with the platform rows so the reader scrolls to all of them.</summary>
    private void SetHeight(float height)
    {
        // Only the height changes; the width is kept.
        if (Transform is RectTransform rect)
        {
            rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, height);
        }
    }

    private void ShowPicture(Vantrel.Engine.Rendering.Sprite? sprite)
    {
        // Without a sprite the picture is hidden rather than drawn empty.
        Utility.SetActive(_icon?.GameObject, sprite != null);
        if (_icon != null)
        {
            _icon.Sprite = sprite;
        }
    }
}
