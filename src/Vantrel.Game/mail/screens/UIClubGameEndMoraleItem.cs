/*
 * Fills one row that sets a member's emotion before a match beside the emotion after it. Show
 * settles the earlier emotion first, then passes each side to ShowEmotion, which writes its text,
 * background colour and face. The later emotion and the tip exclude each other: a valid new
 * emotion shows the former and hides the latter.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A member's emotion before and after a match, each with its face and colour; "no change" when the match left none.</summary>
public sealed class UIClubGameEndMoraleItem : Component
{
    public const string NoChangeKey = "STRINGS.UI.EMAIL.GAMEEND.NOCHANGE";
    public const string FaceAtlas = "UI/common";

    public RichTextLabel? _name;
    public Image? _icon;
    public Image? _iconOgr;
    public Label? _emotionTextOrg;
    public Label? _emotionTextNow;
    public Image? _emotionBgOrg;
    public Image? _emotionBgNow;
    public Label? _tip;

    /// <summary>
    /// The match is exact against the enum's declared names, so "calm" or a number such as "1"
    /// counts as no emotion.
    /// </summary>
    public static bool IsEmotion(string? name) => !string.IsNullOrEmpty(name) && Enum.GetNames<EmotionState>().Contains(name, StringComparer.Ordinal);

    public static string Face(string emotion) => emotion switch
    {
        nameof(EmotionState.Excited) => "face_6",
        nameof(EmotionState.Calm) => "face_7",
        _ => "face_8",
    };

    /// <summary>A missing or unknown emotion before the match reads as the member's emotion now.</summary>
    public void Show(EMTeamMember member, string? emotionStr, string? emotionStrOrg)
    {
        GameObject.SetActive(true);
        MemberLink.Show(_name, member);
        var before = IsEmotion(emotionStrOrg) ? emotionStrOrg! : member.emotion.ToString();
        ShowEmotion(before, _emotionTextOrg, _emotionBgOrg, _iconOgr);
        var changed = IsEmotion(emotionStr);
        if (changed)
        {
            ShowEmotion(emotionStr!, _emotionTextNow, _emotionBgNow, _icon);
        }
        // ShowEmotion only activates its parts, so without these calls a row filled again would
        // keep the later emotion of its previous use.
        Utility.SetActive(_icon?.GameObject, changed);
        Utility.SetActive(_emotionTextNow?.GameObject, changed);
        Utility.SetActive(_emotionBgNow?.GameObject, changed);
        if (_tip != null)
        {
            _tip.Text = UIText.GetText(NoChangeKey);
            _tip.GameObject.SetActive(!changed);
        }
    }

    private static void ShowEmotion(string emotion, Label? text, Image? background, Image? face)
    {
        if (text != null)
        {
            // The text key needs the name in upper case, so Calm reads
            // STRINGS.CONFIG.EMOTION.CALM, while Face and the colour lookup take it unchanged.
            text.Text = UIText.GetText("STRINGS.CONFIG.EMOTION." + emotion.ToUpperInvariant());
            text.GameObject.SetActive(true);
        }
        if (background != null)
        {
            background.Color = UITeamMemberEmotionItem.GetEmotionBgColor(emotion);
            background.GameObject.SetActive(true);
        }
        if (face != null)
        {
            face.Sprite = ResourceManager.FindSprite(FaceAtlas, Face(emotion));
            face.GameObject.SetActive(true);
        }
    }
}
