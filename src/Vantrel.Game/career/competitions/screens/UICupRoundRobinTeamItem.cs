/*
 * Draws one table row in two steps. Show first asks Mark for the background, result colour and
 * text key, which depend only on its arguments, then writes them to the widgets. The team entry
 * supplies the name, score and record, and decides whether the row counts as an open place.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One row of a round-robin table: place, team, record, points and the promoted or eliminated mark.</summary>
public sealed class UICupRoundRobinTeamItem : Component
{
    public const string PromotedKey = "STRINGS.UI.CHAMPION.PROMOTED";
    public const string ToBePromotedKey = "STRINGS.UI.CHAMPION.TOBEPROMOTED";
    public const string EliminateKey = "STRINGS.UI.CHAMPION.ELIMINATE";
    public const string ToBeEliminatedKey = "STRINGS.UI.CHAMPION.TOBEELIMINATED";

    public GameObject? _no;
    public Label? _name;
    public Label? _rank;
    public Image? _rankBg;
    public Label? _record;
    public Label? _score;
    public Label? _result;
    public GameObject? _isPlayer;
    public Color _bgPromotion = new(0.18f, 0.43f, 0.46f);
    public Color _bgElimination = new(0.3f, 0.17f, 0.17f);
    public Color _textPromotion = new(0.42f, 0.75f, 0.48f);
    public Color _textElimination = new(0.85f, 0.42f, 0.42f);

    public void Show(EMCup.EMCupPhaseTeam team, int rank, bool finished, bool promote, bool lastPhase, int bonusRank)
    {
        var (background, color, text) = Mark(rank, finished, promote, lastPhase, bonusRank);
        if (_rankBg != null)
        {
            _rankBg.Color = background ? _bgPromotion : _bgElimination;
        }
        if (_result != null)
        {
            // A null colour leaves the label's colour untouched; Mark returns it only with an
            // empty text.
            if (color is { } promoted)
            {
                _result.Color = promoted ? _textPromotion : _textElimination;
            }
            // The rank is passed as the format argument, so a text containing {0} shows it.
            _result.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, UIText.GetText(text), rank);
        }
        SetText(_rank, rank.ToString());
        // Team id 0 is an open place: the rank and mark are still drawn, but name, score and
        // record are blanked and _no is shown.
        var known = team._teamId != 0;
        _no?.SetActive(!known);
        SetText(_name, known ? UICupTeamName.Of(team._teamId) : "");
        SetText(_score, known ? team._score.ToString() : "");
        SetText(_record, known ? team._win + "-" + team._lose : "");
        _isPlayer?.SetActive(known && GameManager.Instance?._gameData?.IsPlayerTeam(team._teamId) == true);
    }

    /// <summary>The row's mark: promotion background or not, the result colour (promotion, elimination or unchanged) and its text.</summary>
    public static (bool PromotionBackground, bool? PromotionColor, string Text) Mark(int rank, bool finished, bool promote, bool lastPhase, int bonusRank)
    {
        // The last phase has nowhere to promote to, so promote is ignored and medals are given
        // once it is finished.
        if (lastPhase)
        {
            if (!finished)
            {
                return (false, null, "");
            }
            // The && binds first: ranks 1 and 2 always get a key, rank 3 only with bonusRank of at
            // least 3. Rank 3 then asks for RankKey(2); rank 4 gets an empty text.
            var medal = rank is 1 or 2 || rank == 3 && bonusRank >= 3 ? EMUtility.RankKey(rank - 1) : "";
            return (true, true, medal);
        }
        // Before the phase is finished the same colours apply, only with the "to be" wording.
        return promote
            ? (true, true, finished ? PromotedKey : ToBePromotedKey)
            : (false, false, finished ? EliminateKey : ToBeEliminatedKey);
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
