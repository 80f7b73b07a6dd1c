/*
 * Builds the morale texts for one member and fits the window to them. Show picks the panel by
 * whether the member is the player's, writes state and value, then lists the two fixed effects
 * apart from the history. HistoryText receives the morale left after those effects and explains it
 * record by record. The height is measured last, once the labels hold their text.
 */
using System.Globalization;
using System.Text;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The morale window: state and value, the fixed effects on morale and the morale history, newest first.</summary>
public class UIMoraleDetail : UIAnchoredPanel
{
    public GameObject? _selfPanel;
    public GameObject? _otherPanel;
    public Label? _moraleState;
    public Label? _moraleValue;
    public Label? _fixed;
    public Label? _change;

    /// <summary>
    /// The name is escaped because the result is read as markup. A negative value brings its own
    /// minus sign, so only the other branch adds a plus: 1.5 ends in +1.5, −2 in -2.0, and zero
    /// counts as positive.
    /// </summary>
    public static string GetTargetString(string item, float value) =>
        RichTextMarkup.Escape(item) + (value < 0f ? "    <color=red>" : "    <color=#8fff00ff>+") + value.ToString("0.0", CultureInfo.InvariantCulture) + "</color>";

    public void Show(EMTeamMember member, RectTransform target)
    {
        _target = target;
        var own = member.IsPlayerMember();
        Utility.SetActive(_selfPanel, own);
        Utility.SetActive(_otherPanel, !own);
        var state = member.moraleState;
        if (_moraleState != null)
        {
            _moraleState.Text = UIText.GetText("STRINGS.CONFIG.MORALE." + state.ToString().ToUpperInvariant());
        }
        var morale = member.GetMorale();
        var emotionEffect = member.GetMoraleEmotionEffect();
        var enduranceEffect = member.GetMoraleEnduranceEffect();
        if (_moraleValue != null)
        {
            _moraleValue.Color = UITeamMemberStatus.MoraleColor(state);
            _moraleValue.Text = morale.ToString("0.0", CultureInfo.InvariantCulture);
        }
        var fixedLines = new StringBuilder();
        if (emotionEffect != 0f)
        {
            fixedLines.Append(GetTargetString(UIText.GetText("STRINGS.CONFIG.MORALE.MORALEACCOUNT"), emotionEffect)).Append('\n');
        }
        if (enduranceEffect != 0f)
        {
            fixedLines.Append(GetTargetString(UIText.GetText("STRINGS.UI.STAFF_DETAIL.ENDURANCECOST"), enduranceEffect)).Append('\n');
        }
        SetText(_fixed, fixedLines.Length == 0 ? UIText.GetText("STRINGS.CONFIG.LEAGUE.NONE") : fixedLines.ToString());
        // The fixed effects have lines of their own, so they are taken off here; otherwise they
        // would turn up again in the unexplained rest.
        SetText(_change, HistoryText(member, morale - emotionEffect - enduranceEffect));
        var last = own ? _change : _moraleState;
        if (last?.Transform is RectTransform rect)
        {
            rect.SizeDelta = new System.Numerics.Vector2(rect.SizeDelta.X, last.PreferredHeight);
            // A label at Y −120 with a preferred height of 80 gives a height of 200.
            FitHeight(-rect.AnchoredPosition.Y + last.PreferredHeight);
        }
    }

    /// <summary>The history lines, newest first, and what the records do not explain as one more line.</summary>
    public static string HistoryText(EMTeamMember member, float rest)
    {
        var lines = new StringBuilder();
        var records = member.moraleRecord;
        for (var i = records.Count - 1; i >= 0; i--)
        {
            lines.Append(GetTargetString(UIText.GetText(records[i].name), records[i].value)).Append('\n');
            rest -= records[i].value;
        }
        // With a rest of 10 and records of 4 and 3.5, the last line shows 2.5. A remainder between
        // −0.1 and 0.1 gets no line.
        if (rest >= 0.1f || rest <= -0.1f)
        {
            lines.Append(GetTargetString(UIText.GetText("STRINGS.UI.SIM_MOBA.SIMBATTLE.OTHER"), rest));
        }
        return lines.Length == 0 ? UIText.GetText("STRINGS.CONFIG.LEAGUE.NONE") : lines.ToString();
    }

    private static void SetText(Label? label, string text) => label?.SetMarkup(text);
}
