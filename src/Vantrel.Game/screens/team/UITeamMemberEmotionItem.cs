/*
 * Draws one emotion of a member with its face, colour, text and days, and opens a talk about it
 * where that is possible. Show treats one running index as two lists, event emotions first and
 * everyday ones after, picks the look from the emotion's state, and remembers the event emotion in
 * _emotion. Commutication, bound to the button, reads that field and _member, so it acts on what
 * Show drew last. An index with nothing to show hides the row.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>One row of the emotion window: an event emotion (discontent, anger, wait-and-see) or an everyday emotion.</summary>
public class UITeamMemberEmotionItem : Component
{
    private const string HintColor = "<color=#ffa51dd4>";

    public Label? _typeText;
    public Image? _typeBg;
    public Image? _type;
    public Label? _content;
    public Label? _time;
    public Button? _commutication;

    [NonSerialized]
    public EMTeamMember? _member;

    /// <summary>
    /// Null while the row shows an everyday emotion, which makes Commutication return without a
    /// dialog.
    /// </summary>
    [NonSerialized]
    public EMTeamMember.EventEmotion? _emotion;

    protected override void OnCreate() => _commutication?.OnClickWithAudio(ButtonSound.Click, AudioEnum.click1, Commutication);

    /// <summary>
    /// The keys are those passed to SetFace, not always state names; WaitAndSee and Calm have no
    /// case and take the default colour.
    /// </summary>
    public static Color GetEmotionBgColor(string type) => type switch
    {
        "Excited" => Rgb(89, 141, 48),
        "Angry" => Rgb(143, 45, 46),
        "Sad" or "Low" or "Discontent" => Rgb(155, 78, 46),
        _ => Rgb(155, 115, 46),
    };

    public void Show(EMTeamMember member, int emotionIndex, bool haveDiscount)
    {
        // An earlier call may have hidden this row, so it is switched on first and hidden again
        // below if nothing fits.
        GameObject.SetActive(true);
        _member = member;
        _emotion = null;
        var eventCount = member._eventEmotion.Count;
        var prefix = string.Empty;
        var talk = false;
        // With 2 event emotions, indexes 0 and 1 are theirs, and index 3 becomes everyday type 3 -
        // 2 = 1.
        if (emotionIndex < eventCount)
        {
            var emotion = member._eventEmotion[emotionIndex];
            _emotion = emotion;
            var content = RichTextMarkup.Escape(UIText.GetText("STRINGS.CONFIG.EMOTION." + emotion.type.ToString().ToUpperInvariant()));
            SetText(_typeText, UIText.GetText("STRINGS.CONFIG.EMOTION." + emotion.state.ToString().ToUpperInvariant()));
            // Anger is tested before waiting, so an angry emotion with waitAndSee set still shows
            // as anger, with no day count and the talk button off.
            if (emotion.state == EventEmotionState.Angry)
            {
                SetFace("face_10", "Angry");
                content += "\n" + HintColor + RichTextMarkup.Escape(UIText.GetText("STRINGS.CONFIG.EMOTION.ANGRYHINT")) + "</color>";
                prefix = "∞ ";
            }
            else if (emotion.waitAndSee)
            {
                SetFace("face_7", "WaitAndSee");
                // The state caption written above is replaced, since waiting is a flag and not a
                // state.
                SetText(_typeText, UIText.GetText("STRINGS.CONFIG.EMOTION.WAITANDSEE"));
                prefix = emotion.waitTime.ToString(CultureInfo.InvariantCulture) + " ";
                talk = emotion.type == EventEmotionType.Salary;
                var extra = talk ? "\n" + UIText.GetText("STRINGS.DIALOG.LOWSALARY42") : string.Empty;
                // A line for the awaited event wins; null leaves the salary line or the empty
                // string.
                extra = WaitAndSeeLine(member, emotion) ?? extra;
                // Texts are escaped piece by piece and only the colour tags stay markup, so an
                // angle bracket in a text is drawn as a character.
                content += RichTextMarkup.Escape(extra) + "\n" + HintColor + RichTextMarkup.Escape(UIText.GetText("STRINGS.CONFIG.EMOTION.WAITTOSEETOANGRYHINT")) + "</color>";
            }
            else
            {
                SetFace("face_9", "Discontent");
                prefix = emotion.discontentTime.ToString(CultureInfo.InvariantCulture) + " ";
                talk = true;
            }
            _content?.SetMarkup(content);
        }
        else if (member.AllEmotions.TryGetValue((EmotionType)(emotionIndex - eventCount), out var everyday))
        {
            prefix = everyday.keepTime.ToString(CultureInfo.InvariantCulture) + " ";
            _content?.SetMarkup(RichTextMarkup.Escape(UIText.GetText(everyday.desc)));
            SetText(_typeText, UIText.GetText("STRINGS.CONFIG.EMOTION." + everyday.state.ToString().ToUpperInvariant()));
            switch (everyday.state)
            {
                case EmotionState.Low or EmotionState.Sad:
                    SetFace("face_8", "Sad");
                    break;
                case EmotionState.Calm:
                    SetFace("face_7", "Calm");
                    break;
                default:
                    SetFace("face_6", "Excited");
                    break;
            }
            // An emotion without a description hides the row, although its face and caption were
            // set.
            if (string.IsNullOrEmpty(everyday.desc))
            {
                GameObject.SetActive(false);
            }
        }
        else
        {
            GameObject.SetActive(false);
        }
        SetText(_time, prefix + UIText.GetText("STRINGS.UI.BUSINESS.DAYS"));
        if (_commutication != null)
        {
            // The button is on for plain discontent and for a wait over salary; anger, other waits
            // and everyday emotions leave it off.
            _commutication.Interactable = talk;
        }
    }

    /// <summary>Starts a talk with the member about the row's event emotion.</summary>
    public void Commutication()
    {
        if (_emotion == null || _member == null || GameManager.Instance?._gameData is not { } game)
        {
            return;
        }
        game._dialogEventManager.RemoveForEmotion(_member, _emotion.id);
        var dialog = new EMDialogEvent { senderID = _member._data.id, type = _emotion.dialogType, emotionEventID = _emotion.id };
        UIManager.Instance!.Command(UIOperation.Show, UIModelName.DialogSystem, UIManager.CanvasType.top, [dialog]);
    }

    /// <summary>The line of what the member waits for; null keeps the line before it.</summary>
    private static string? WaitAndSeeLine(EMTeamMember member, EMTeamMember.EventEmotion emotion)
    {
        var parameter = emotion.waitAndSeeEventParam.Count > 0 ? emotion.waitAndSeeEventParam[0] : null;
        switch (emotion.waitAndSeeEvent)
        {
            case EventEmotionHandleType.GetExpectAppearanceRate:
                // The cast cuts the fraction off: a rate of 0.756 is shown as 75%.
                var rate = ((int)(member.ExpectAppearanceRate * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
                return "\n" + UIText.GetText("STRINGS.CONFIG.EMOTION.REQUESTAPPEARANCERATE").Replace("{0}", rate);
            // A missing or unreadable parameter fails the guard and falls to the default, so the
            // caller keeps its own line; the cup case works alike.
            case EventEmotionHandleType.GetTeamMemberClaim when parameter != null && int.TryParse(parameter, CultureInfo.InvariantCulture, out var claimId):
                var claim = CfgManager.Instance.GetTeamMemberClaim(claimId);
                return claim == null ? null : "\n" + UIText.GetText(claim.GetDesc(member._data.game, member._data.nation));
            case EventEmotionHandleType.GetCupChampion when parameter != null && Enum.TryParse<EMCupType>(parameter, out var cup):
                var cupName = UIText.GetText("STRINGS.UI.CHAMPION." + cup.ToString().ToUpperInvariant());
                return "\n" + UIText.GetText("STRINGS.CONFIG.EMOTION.REQUESTGETCUPCHAMPION").Replace("{0}", cupName);
            default:
                return null;
        }
    }

    private void SetFace(string sprite, string colorType)
    {
        if (_type != null)
        {
            _type.Sprite = ResourceManager.FindSprite("UI/common", sprite);
        }
        if (_typeBg != null)
        {
            _typeBg.Color = GetEmotionBgColor(colorType);
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    /// <summary>
    /// Channels go from 0-255 to 0-1: 51 becomes 0.2.
    /// </summary>
    private static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
