/*
 * Turns a comparison of two records into a face and a sentence. Show finds the opponent through
 * the phase, Advice adds a morale warning, and ShowDialogContent draws the result. Compare does
 * the judging in a fixed order, first hero level and then skill type, and the first difference
 * decides.
 */
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The advisory line of a member on his row: a face and a sentence comparing him with his opponent.</summary>
public class UIHeroBanPickMemberDialog : Vantrel.Engine.Scene.Component
{
    private const string Prefix = "STRINGS.UI.MOBA_BP.";

    public Image? _face;
    public Label? _dialogText;

    public void Show(UIHeroBanPickMember self, BanPickPhase phase)
    {
        GameObject.SetActive(true);
        // A row that has not been given a record yet keeps the text and face it had.
        if (self.bpData is not { } own)
        {
            return;
        }
        var (face, key) = Advice(phase.State, own, phase.GetOpponentData(self._blueTeam, self._index));
        ShowDialogContent(face, key);
    }

    /// <summary>
    /// The face (1 stronger, 0 even, -1 weaker) and the text of the advice; a low morale puts its warning first.
    /// An opponent without a skill leaves the skills uncompared.
    /// </summary>
    public static (int Face, string Text) Advice(BPState state, BPData own, BPData opponent)
    {
        var (face, key) = Compare(state, own, opponent);
        var text = UIText.GetText(key);
        return own.member.moraleState switch
        {
            MoraleState.Bad => (face, UIText.GetText(Prefix + "MORALEEFFECT_BAD") + "\n" + text),
            MoraleState.Poor => (face, UIText.GetText(Prefix + "MORALEEFFECT_POOR") + "\n" + text),
            _ => (face, text),
        };
    }

    public void ShowDialogContent(int face, string content)
    {
        var sprite = face switch
        {
            1 => "face_1",
            0 => "face_2",
            -1 => "face_3",
            _ => null,
        };
        // A face value outside -1 to 1 leaves the sprite as it is, while the text below is still
        // replaced.
        if (_face != null && sprite != null)
        {
            _face.Sprite = ResourceManager.FindSprite("UI/common", sprite);
        }
        if (_dialogText != null)
        {
            _dialogText.Text = content;
        }
    }

    /// <summary>
    /// Returns the text's key, not the text. Levels decide before skills, so skills matter only
    /// between equal levels.
    /// </summary>
    private static (int Face, string Key) Compare(BPState state, BPData own, BPData opponent)
    {
        if (state == BPState.Pick)
        {
            return (0, Prefix + "BPDIALOG2");
        }
        if (state == BPState.Ban && opponent.hero <= 0)
        {
            return (0, Prefix + "BPDIALOG1");
        }
        var morale = own.member.moraleState;
        var mine = own.member.GetHeroSkillLevel(own.hero);
        if (morale == MoraleState.Poor)
        {
            // Poor morale costs one level, but never below 0. With level 3 on both sides, mine
            // becomes 2 and the result is -1 with BPDIALOG4.
            mine = Math.Max(0, mine - 1);
        }
        var theirs = opponent.member.GetHeroSkillLevel(opponent.hero);
        if (mine != theirs)
        {
            return mine > theirs ? (1, Prefix + "BPDIALOG3") : (-1, Prefix + "BPDIALOG4");
        }
        var skill = own.skill > 0 ? own.member.GetSkill(own.skill) : null;
        if (skill == null)
        {
            return (0, Prefix + "BPDIALOG5");
        }
        var other = opponent.skill > 0 ? opponent.member.GetSkill(opponent.skill) : null;
        if (other == null)
        {
            return (0, Prefix + "BPDIALOG8");
        }
        // Bad morale leaves the level alone and makes the member's own skill count as Common in
        // the comparison.
        var type = morale == MoraleState.Bad ? EMMobaSkillType.Common : skill.type;
        // A result of 2 counts against this member and 1 in his favour; other results are even.
        return EMDataFunctionTeamMember.GetHeroSkillCounter(type, other.type) switch
        {
            2 => (-1, Prefix + "BPDIALOG7"),
            1 => (1, Prefix + "BPDIALOG6"),
            _ => (0, Prefix + "BPDIALOG8"),
        };
    }
}
