/*
 * Draws a bar per audience by scaling an image vertically; position i means the same audience in
 * the bars, labels, faces, gain marks, hints and both payload arrays. ShowContent sets the bars to
 * the stored impressions and calls Setaddbar once to place what sits on them. Once the mail is
 * answered, OnFrame calls Setaddbar again each frame with the gain included. The only animation
 * state is each bar's LocalScale.Y, so a step starts from wherever the previous one left the bar.
 */
using System.Globalization;
using System.Numerics;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>
/// A publicity campaign's result: the club's impression with each audience as a bar with a face for its level,
/// and, once the mail is answered, the bars growing to the new impressions with the gain marked over each.
/// </summary>
public sealed class UIEmailContentItemPublicityResult : UIEmailContentItem
{
    public const string AudienceKeys = "STRINGS.UI.BUSINESS.";
    /// <summary>
    /// Impression points that make a vertical scale of 1: 75 points give 75 / 125 = 0.6.
    /// </summary>
    public const float ImpressionPerScale = 125f;
    private const string FaceFolder = "UI/common";

    public List<Image> value = new();
    public List<Label> clubName = new();
    public List<Image> _small = new();
    public List<GameObject> _arrow = new();
    public Label? _emailContent;
    public List<UIHintCustom> _tags = new();
    public List<UIHintCustom> _faceTags = new();
    /// <summary>
    /// Scale change per unit of clock time; 0.2 equals 25 impression points (0.2 × 125). It must
    /// not be negative, since Math.Clamp in Setaddbar throws when its lower limit exceeds its upper
    /// one.
    /// </summary>
    public float speed = 0.2f;

    [NonSerialized]
    public EmailData.PublicityData? _publicityData;

    public override void ShowContent(UIEmailContent baseContent, EmailData data)
    {
        base.ShowContent(baseContent, data);
        _publicityData = data.data as EmailData.PublicityData;
        // With no publicity payload the bars are hidden and stay so, because OnFrame and Setaddbar
        // both test this field; Setaddbar shows them again for a later valid payload.
        if (_publicityData == null)
        {
            MailViewRows.SetText(_emailContent, UIText.GetText(UIEmailContentGameResult.OtherPayloadKey));
            foreach (var bar in value)
            {
                bar.GameObject.SetActive(false);
            }
            return;
        }
        var media = CfgManager.Instance.AllMediaPublicity.MediaPublicity.GetValueOrDefault(_publicityData.mediaId);
        MailViewRows.SetText(_emailContent, string.Format(CultureInfo.InvariantCulture, UIText.GetText(data.content),
            Utility.FormatDateTime(_publicityData.startTime), UIText.GetText(media?.name)));
        // Audience values are taken from 1 while the lists start at 0, so label 0 gets audience 1.
        // The upper-cased enum name is part of the text key, so renaming an enum member changes
        // the key.
        for (var i = 0; i < clubName.Count; i++)
        {
            MailViewRows.SetText(clubName[i], UIText.GetText(AudienceKeys + ((EMMediaAudience)(i + 1)).ToString().ToUpperInvariant()));
        }
        for (var i = 0; i < value.Count && i < _publicityData._mediaImpression.Length; i++)
        {
            // Sets the height at once, so the animation starts from the old impression and not
            // from the scale of a mail shown earlier.
            value[i].Transform.LocalScale = new Vector3(1f, _publicityData._mediaImpression[i] / ImpressionPerScale, 1f);
        }
        // Places faces and hints and hides the gain marks right away. An unanswered mail gets no
        // further call, because OnFrame waits for the answer.
        Setaddbar(false);
    }

    protected override void OnFrame()
    {
        if (_publicityData != null && _data is { Responed: true })
        {
            Setaddbar(true);
        }
    }

    /// <summary>Each bar one frame step toward its impression (with the gain once answered), its face, label and gain mark following it.</summary>
    public void Setaddbar(bool Ifadd)
    {
        if (_publicityData == null)
        {
            return;
        }
        var levels = CfgManager.Instance.AllMediaPublicity.ImpressionLevel;
        // The lower bound of the lowest level and the upper bound of the highest one limit where a
        // bar may go, whatever the gain.
        var low = levels[CfgManager.LowestImpressionLevel].value[0];
        var high = levels[CfgManager.HighestImpressionLevel].value[1];
        var step = World.Clock.DeltaTime * speed;
        for (var i = 0; i < _publicityData._addImpression.Length && i < value.Count; i++)
        {
            var bar = value[i];
            bar.GameObject.SetActive(true);
            var gain = _publicityData._addImpression[i];
            // With an impression of 100 and a gain of 25, both within the limits, the target is
            // 0.8 before the answer and 1.0 after it. A missing impression counts as 0.
            var target = Math.Clamp(_publicityData._mediaImpression.ElementAtOrDefault(i) + (Ifadd ? gain : 0), low, high) / ImpressionPerScale;
            var scale = bar.Transform.LocalScale;
            // Limiting the difference to one step either way makes the bar land exactly on its
            // target: at 0.79 with target 0.8 and step 0.02 it moves only 0.01. After that the
            // difference is 0 and further frames change nothing.
            var height = scale.Y + Math.Clamp(target - scale.Y, -step, step);
            bar.Transform.LocalScale = new Vector3(1f, height, 1f);
            Follow(i, (RectTransform)bar.Transform, height);
            ShowLevel(i, height);
            ShowGain(i, Ifadd, gain);
        }
    }

    /// <summary>The face at the bar's top, the label and the gain mark above it.</summary>
    private void Follow(int i, RectTransform bar, float height)
    {
        // The rectangle's height is multiplied by the scale to get the visible height: 200 at
        // scale 0.6 puts the top 120 above the bar's anchored position.
        var top = bar.AnchoredPosition + new Vector2(0f, bar.Rect.Height * height);
        if (i < _small.Count && _small[i].Transform is RectTransform face)
        {
            face.AnchoredPosition = top;
        }
        if (i < _arrow.Count && _arrow[i].Transform is RectTransform arrow)
        {
            arrow.AnchoredPosition = top + new Vector2(0f, FaceHeight(i));
        }
    }

    /// <summary>
    /// Without a face the offset is 0, so the gain mark sits directly on the bar's top.
    /// </summary>
    private float FaceHeight(int i) => i < _small.Count && _small[i].Transform is RectTransform face ? face.Rect.Height : 0f;

    private void ShowLevel(int i, float height)
    {
        // Turns the scale back into whole points, dropping the fraction. It uses the moving height
        // and not the target, so face and hint change as the bar crosses into another level; when
        // no level is found, both stay as they were.
        var level = CfgManager.Instance.GetImpressionLevelByValue((int)(height * ImpressionPerScale));
        if (level == null)
        {
            return;
        }
        if (i < _small.Count)
        {
            // Levels below 3 use face_3, 3 to 5 use face_2 and those above 5 use face_1, so a
            // higher level has a lower face number.
            var face = level.impressionLevel < 3 ? "face_3" : level.impressionLevel <= 5 ? "face_2" : "face_1";
            _small[i].Sprite = ResourceManager.FindSprite(FaceFolder, face);
        }
        var descriptions = CfgManager.Instance.GetCurrentLevelDescripetion(level.impressionLevel);
        // The level's name on the first line and, below it, the description at this audience's
        // position; the same text goes to both hint lists.
        var hint = UIText.GetText(level.name) + "\n" + UIText.GetText(descriptions.ElementAtOrDefault(i));
        foreach (var tags in new[] { _tags, _faceTags })
        {
            if (i < tags.Count)
            {
                tags[i]._content = hint;
            }
        }
    }

    /// <summary>The gain over the bar once answered: its amount, with every mark shown for a gain in the top profit band.</summary>
    private void ShowGain(int i, bool Ifadd, int gain)
    {
        if (i >= _arrow.Count)
        {
            return;
        }
        var arrow = _arrow[i];
        arrow.SetActive(Ifadd && gain != 0);
        if (!Ifadd || gain == 0)
        {
            return;
        }
        // Only the last band's minimum counts, and reaching it is enough: with a minimum of 30, a
        // gain of 30 shows the marks and 29 does not. An empty band table shows none.
        var big = CfgManager.Instance.AllMediaPublicity.MediaProfit is { Count: > 0 } bands && gain >= bands[^1].profitMin;
        var label = arrow.GetComponent<Label>();
        if (label != null)
        {
            // Only the plus sign is added by hand, since a negative number brings its own minus: 5
            // becomes "+5" and -5 stays "-5".
            label.Text = (gain > 0 ? "+" : "") + gain.ToString(CultureInfo.InvariantCulture);
            label.Color = gain > 0 ? UIClubPlayerFee.IncomeColor : UIClubPlayerFee.ExpenseColor;
        }
        foreach (var mark in arrow.Children)
        {
            mark.SetActive(big);
        }
    }
}
