/*
 * Shows the booked campaign's state and up to four attitude bars, read from the running game's
 * publicity manager. Show looks up the campaign's row, switches the widgets by whether one was
 * found, then calls ShowAttitude per audience. ShowAttitude picks the positive or negative bar by
 * the value's sign and gets its length from BarWidth. Without a running game, Show changes
 * nothing.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The publicity tab: the running campaign with its days left, or the button to book one; and each audience's attitude.</summary>
public sealed class UIBusinessPublicity : Component
{
    public const string MediaLogoFolder = "UI/UIMediaLogo/UIMediaLogo";
    private const float BarMargin = 16f;

    public List<Sprite> _attitudeSprite = new();
    public List<RectTransform> _positiveValue = new();
    public List<RectTransform> _negitiveValue = new();
    public List<Label> _valueName = new();
    public List<Image> _tags = new();
    public Label? _noMediaText;
    public Label? _week;
    public Label? _streng;
    public Label? _fee;
    public Button? _btnOK;
    public Image? _selectMeidaItem;
    public UIFacilityProgress? _process;
    public GameObject? _duration;

    protected override void OnCreate() => UIShell.Bind(_btnOK, () => UIFacilityPublicity.OpenCampaigns(UIShell.RunningGame));

    public void Show()
    {
        if (UIShell.RunningGame is not { } game)
        {
            return;
        }
        var media = game._mediaPublicityManager;
        var plan = media.setData;
        // A mediaID of 0 stands for no campaign; an id without a row is shown the same way.
        var row = plan.mediaID != 0 ? CfgManager.Instance.GetPubulicityData(plan.mediaID) : null;
        Utility.SetActive(_btnOK?.GameObject, row == null);
        Utility.SetActive(_selectMeidaItem?.GameObject.Parent, row != null);
        Utility.SetActive(_noMediaText?.GameObject, row == null);
        Utility.SetActive(_process?.GameObject, row != null);
        Utility.SetActive(_duration, row != null);
        if (row == null)
        {
            BusinessText.Show(_noMediaText, "STRINGS.UI.BUSINESS.HAVENOPLAN");
        }
        else
        {
            if (_selectMeidaItem != null)
            {
                _selectMeidaItem.Sprite = ResourceManager.FindSprite(MediaLogoFolder, row.icon);
            }
            // Both times are cut to dates, so a start at 18:00 counts 1 day by the next morning; a
            // 2-week plan is measured against 14.
            var days = (game.CurrentDate.Date - plan.startTime.Date).Days;
            _process?.Show(days, plan.week * 7, null);
            SetText(_week, plan.week.ToString(CultureInfo.InvariantCulture) + " " + UIText.GetText("STRINGS.UI.BUSINESS.WEEK"));
            SetText(_streng, ((int)(plan.strength * 100)).ToString(CultureInfo.InvariantCulture) + "%");
            // The price is negated so that it reads as money spent.
            _fee?.SetMarkup(Utility.GetMoneyWithSymbol(UIFacilityShowMedias.Price(row.cost, plan.week, plan.strength) * -1, (CurrencyType)GameConst.CurrencyType()));
        }
        // Audiences count from 1 while the lists count from 0, hence the audience - 1 in
        // ShowAttitude. The number of positive bars also limits the loop.
        for (var a = 1; a <= _positiveValue.Count && a <= 4; a++)
        {
            ShowAttitude(a, media.GetImpression(a));
        }
    }

    private void ShowAttitude(int audience, int value)
    {
        if (audience - 1 < _valueName.Count)
        {
            BusinessText.Show(_valueName[audience - 1], "STRINGS.UI.BUSINESS." + ((EMMediaAudience)audience).ToString().ToUpperInvariant());
        }
        var positive = _positiveValue[audience - 1];
        var negative = audience - 1 < _negitiveValue.Count ? _negitiveValue[audience - 1] : null;
        // Zero falls on the positive side, so its bar is shown with width 0.
        Utility.SetActive(negative?.GameObject, value < 0);
        positive.GameObject.SetActive(value >= 0);
        var bar = value < 0 ? negative : positive;
        if (bar != null)
        {
            bar.SizeDelta = new Vector2(BarWidth(bar, value), bar.SizeDelta.Y);
        }
        // The tag is picked for values of 0 and up, and needs both sprites.
        if (value < 0 || audience - 1 >= _tags.Count || _attitudeSprite.Count < 2)
        {
            return;
        }
        var level = CfgManager.Instance.GetImpressionLevelByValue(value)?.impressionLevel ?? 0;
        // Levels up to 2, and the 0 used when no level is found, take the first sprite, 3 to 5 the
        // second; above that the sprite stays as it was.
        if (level <= 2)
        {
            _tags[audience - 1].Sprite = _attitudeSprite[0];
        }
        else if (level <= 5)
        {
            _tags[audience - 1].Sprite = _attitudeSprite[1];
        }
    }

    /// <summary>
    /// The bar's share of the room right of its start, as the impression's share of the highest level's top: the
    /// impressions run to a thousand, too far for a fixed scale to stay inside the panel.
    /// </summary>
    public static float BarWidth(RectTransform bar, int value)
    {
        // With a panel 300 wide, a start at 84 and the margin of 16, the room is 200; an
        // impression of -250 against a top of 1000 gives 50. Values beyond the top are capped, and
        // a parent that is no RectTransform gives 0.
        var room = bar.Parent is RectTransform panel ? panel.Width - bar.AnchoredPosition.X - BarMargin : 0f;
        var top = CfgManager.Instance.GetImpressionLevel(CfgManager.HighestImpressionLevel).value[^1];
        return top <= 0 ? 0f : MathF.Max(0f, room) * Math.Min(Math.Abs(value), top) / top;
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
