/*
 * Draws the media room panel from the game's publicity manager and sends the player to the
 * campaign screen. Refresh writes the heading and calls ShowList, which decides whether a campaign
 * is running, switches the two layouts accordingly, and hands over to ShowCampaign and then to
 * ShowImpression for each bar. Everything is read anew on each refresh, and the only state kept
 * between refreshes is what the widgets show. The button leads to OpenCampaigns, which is static
 * and takes the game as an argument, so it needs no panel.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// The media room's panel: the running campaign (platform, days, duration, intensity and price) or the button that
/// books one once the room is built, and the four audiences' impressions as bars with a face at their ends. The
/// business hub's publicity tab is where the game shows the campaign.
/// </summary>
public sealed class UIFacilityPublicity : UIFacilityInfoBase
{
    /// <summary>The impression that stretches a bar to its template height.</summary>
    public const float ImpressionPerScale = 125f;

    public const string FaceFolder = "UI/common";

    public Label? _content;
    /// <summary>
    /// The lists run in parallel: index 0 belongs to audience 1. The length of _value decides how
    /// many audiences are drawn, and the other lists may be shorter because ShowImpression checks
    /// each index before using it.
    /// </summary>
    public List<Image> _face = new();
    public List<RectTransform> _value = new();
    public List<Label> _valueName = new();
    public List<UIMultilayerTag> _tags = new();
    public List<UIMultilayerTag> _faceTags = new();
    public Label? _titleText;
    public Label? _noMediaText;
    public Label? _platformText;
    public Label? _processText;
    public Label? _weekText;
    public Label? _strengText;
    public Label? _feeText;
    public Label? _week;
    public Label? _sliderNum;
    public Label? _cost;
    public Button? _btnOK;
    public GameObject? _selectMeidaItem;
    public UIFacilityProgress? _process;
    public Label? _myFunc;

    protected override void OnCreate() => UIShell.Bind(_btnOK, OnClickOK);

    public void OnClickOK() => OpenCampaigns(Game);

    /// <summary>The campaign screen once the media room stands; before, the room asked for and when it can be built.</summary>
    public static void OpenCampaigns(EMGame? game)
    {
        // A missing game fails this pattern too, so it falls through to the dialog, which then
        // shows the plain text without the opening hint.
        if (game is { } running && running.GetRoomLevel(EMRoomType.Media) > 0)
        {
            UIShell.ShowStack(UIModelName.UISetPublicity);
            return;
        }
        var text = UIText.GetText("STRINGS.UI.FACILITY.NEEDMEDIAROOM");
        UIShell.Dialog("", game is { } known ? RoomOpening.Add(text, known, EMRoomType.Media) : text, UIDialogBtnStat.ok, null);
    }

    /// <summary>
    /// Hides the campaign screen that OpenCampaigns puts on the stack, not this panel.
    /// </summary>
    public void Close() => UIShell.HideStack(UIModelName.UISetPublicity);

    public override void Refresh()
    {
        base.Refresh();
        if (_myFunc != null)
        {
            // The heading is followed by what it announces: the platforms open at this level.
            var open = CfgManager.Instance.AllMediaPublicity.MediaPublicity.Values.Where(m => m.lockLevel <= _level).Select(m => UIText.GetText(m.name));
            // The query above is lazy, so at level 0 or below only the dash is written and the
            // platforms are not walked.
            _myFunc.Text = _level <= 0 ? "-" : UIText.GetText("STRINGS.UI.FACILITY.MEDIAROOMEFFECT") + " " + TextJoin.List(open);
        }
        ShowList();
    }

    public void ShowList()
    {
        // Without a game the captions, bars and campaign stay as they were last drawn.
        if (Game is not { } game)
        {
            return;
        }
        BusinessText.Show(_titleText, "STRINGS.UI.BUSINESS.CURRENTPUBLICITYPLAN");
        BusinessText.Show(_platformText, "STRINGS.UI.BUSINESS.PLATFORM");
        BusinessText.Show(_processText, "STRINGS.UI.BUSINESS.PUBLICITYPROGRESS");
        BusinessText.Show(_content, "STRINGS.UI.BUSINESS.ATTITUDETOCLUB");
        BusinessText.Show(_weekText, "STRINGS.UI.BUSINESS.PUBLICITYDURATION");
        BusinessText.Show(_strengText, "STRINGS.UI.BUSINESS.PUBLICITYINTENSITY");
        BusinessText.Show(_feeText, "STRINGS.UI.BUSINESS.COST");
        var media = game._mediaPublicityManager;
        var plan = media.setData;
        // An id with no configuration row counts as no campaign. ShowCampaign relies on this check
        // when it uses the row without testing it for null.
        var running = plan.mediaID != 0 && CfgManager.Instance.GetPubulicityData(plan.mediaID) != null;
        if (_btnOK != null)
        {
            // Only a running campaign blocks the button. It stays clickable without a media room,
            // and OpenCampaigns then explains what is missing.
            _btnOK.Interactable = !running;
        }
        Utility.SetActive(_selectMeidaItem, running);
        Utility.SetActive(_noMediaText?.GameObject, !running);
        Utility.SetActive(_process?.GameObject, running);
        Utility.SetActive(_platformText?.GameObject, running);
        if (running)
        {
            ShowCampaign(game, plan);
        }
        else
        {
            BusinessText.Show(_noMediaText, "STRINGS.UI.BUSINESS.HAVENOPLAN");
        }
        // Counts from 1 because the manager is asked by audience number, while the lists start at
        // 0; ShowImpression converts.
        for (var i = 1; i <= _value.Count; i++)
        {
            ShowImpression(i, media.GetImpression(i));
        }
    }

    private void ShowCampaign(EMGame game, EMMediaPublicityManager.SetMedaiData plan)
    {
        var row = CfgManager.Instance.GetPubulicityData(plan.mediaID)!;
        if (_selectMeidaItem != null)
        {
            _selectMeidaItem.Name = plan.mediaID.ToString(CultureInfo.InvariantCulture);
            _selectMeidaItem.GetComponent<UIFacilityMediaItem>()?.Show(plan.mediaID,
                UIManager.Instance?.GetUI<UIFacilityShowMedias>(UIModelName.UISetPublicity, UIManager.CanvasType.normal));
        }
        // Both dates drop their time of day, so progress moves in whole calendar days. A two-week
        // plan that started three days ago shows 3 of 14.
        _process?.Show((game.CurrentDate.Date - plan.startTime.Date).Days, 7 * plan.week, null);
        SetLabel(_week, plan.week.ToString(CultureInfo.InvariantCulture) + " " + UIText.GetText("STRINGS.UI.BUSINESS.WEEK"));
        // The strength is a fraction and the cast cuts decimals instead of rounding: 0.5 gives
        // 50%, 0.256 gives 25%.
        SetLabel(_sliderNum, ((int)(plan.strength * 100)).ToString(CultureInfo.InvariantCulture) + "%");
        // The price is negated so that it is formatted as money going out.
        _cost?.SetMarkup(Utility.GetMoneyWithSymbol(-UIFacilityShowMedias.Price(row.cost, plan.week, plan.strength), (CurrencyType)GameConst.CurrencyType()));
    }

    /// <summary>Audience <paramref name="audience"/> (from 1): its bar stretched by the impression, the face at the bar's end and the level's hints.</summary>
    private void ShowImpression(int audience, int impression)
    {
        var i = audience - 1;
        var bar = _value[i];
        var label = i < _valueName.Count ? _valueName[i] : null;
        BusinessText.Show(label, "STRINGS.UI.BUSINESS." + ((EMMediaAudience)audience).ToString().ToUpperInvariant());
        if (label != null)
        {
            // Appends to the name that was set just above. That fresh assignment keeps the numbers
            // from piling up over repeated refreshes.
            label.Text += "\n" + impression.ToString("N0", CultureInfo.InvariantCulture);
        }
        // An impression of 250 doubles the template height, 0 flattens the bar, and -125 turns it
        // over at full height.
        bar.LocalScale = new Vector3(1f, impression / ImpressionPerScale, 1f);
        // With no level for this value, the name, number and bar are already updated, but the
        // face, pictures, label position and hints keep their previous state.
        if (CfgManager.Instance.GetImpressionLevelByValue(impression) is not { } level)
        {
            return;
        }
        // Levels below 3 get face_3 and the poor bar picture. Levels 3 to 5 get face_2 and levels
        // from 6 get face_1, both with the other bar picture.
        var poor = level.impressionLevel < 3;
        if (i < _face.Count && _face[i].Transform is RectTransform face)
        {
            // The height uses the scale set above, so the face follows the bar's end. With a
            // height of 100 and a scale of -1 it sits 100 below the bar's anchored position, so
            // the scale must be set first.
            face.AnchoredPosition = new Vector2(bar.AnchoredPosition.X + bar.SizeDelta.X * 0.5f, bar.AnchoredPosition.Y + bar.SizeDelta.Y * bar.LocalScale.Y);
            _face[i].Sprite = ResourceManager.FindSprite(FaceFolder, poor ? "face_3" : level.impressionLevel < 6 ? "face_2" : "face_1");
        }
        if (bar.GameObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = ResourceManager.FindSprite(FaceFolder, poor ? "bg_title12" : "bg_title13");
        }
        if (label?.Transform is RectTransform labelRect)
        {
            // On the side of the base away from the bar (a negative impression's bar hangs below it), never over it.
            var below = impression >= 0;
            // The pivot is the label's edge nearest the base: its top when it hangs below, its
            // bottom when it stands above. The text therefore grows away from the bar, with a gap
            // of 4. Zero counts as below.
            labelRect.Pivot = new Vector2(0.5f, below ? 1f : 0f);
            labelRect.LocalPosition = new Vector3(0f, below ? -4f : 4f, 0f);
        }
        var hint = UIText.GetText(level.name) + "\n" + UIText.GetText(CfgManager.Instance.GetCurrentLevelDescripetion(level.impressionLevel).ElementAtOrDefault(i));
        foreach (var tags in new[] { _tags, _faceTags })
        {
            if (i < tags.Count)
            {
                // Only the first entry is replaced, so refreshing does not lengthen the list and
                // further hints on the tag survive.
                tags[i].hint ??= new List<string>();
                if (tags[i].hint!.Count == 0)
                {
                    tags[i].hint!.Add(hint);
                }
                else
                {
                    tags[i].hint![0] = hint;
                }
            }
        }
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
