/*
 * Draws two team slots whose ids carry the state: above 0 is a team, 0 a place still open and
 * below 0 a bye. The public methods all end in Fill, which rewrites texts, colours, player markers
 * and the loser line from scratch. Variants for the grand final or an empty box therefore make
 * their changes after that call. Only the overload taking a round also moves the slots and
 * connecting lines to fit the box's height in the bracket.
 */
using System.Numerics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One pair box of a bracket: two slots with their teams, scores and the winner's highlight.</summary>
public sealed class UICupKnockOutPair : Component
{
    public const string UndeterminedKey = "STRINGS.UI.CHAMPION.UNDETERMINED";
    public const string ByeKey = "STRINGS.UI.CHAMPION.KNOCKOUTBYE";

    public RectTransform? _team1Rect;
    public RectTransform? _team2Rect;
    public GameObject? _lineLeft1;
    public GameObject? _lineLeft2;
    public RectTransform? _lineDown;
    public Label? _team1Name;
    public Label? _team2Name;
    public Label? _noTeam1;
    public Label? _noTeam2;
    public Label? _score1;
    public Label? _score2;
    public Image? _bg1;
    public Image? _bg2;
    public GameObject? _isPlayer1;
    public GameObject? _isPlayer2;
    public GameObject? _lineLoser;
    public Color _normal = new(0.13f, 0.16f, 0.22f);
    public Color _win = new(0.18f, 0.43f, 0.46f);

    /// <summary>A winners' bracket pair from its two slots and the round's matches (none before the stage is built).</summary>
    public void Show(List<EMMatch>? matches, int round, int team1, int team2)
    {
        // A quarter of the box's height, which is where the centre of each feeding pair falls.
        // With a base height of 100, a box of round index 1 is 200 tall and its slots move in by
        // 50 from either end.
        var unit = UICupSchedule.RoundRectHeight / 4f * (1 << round);
        if (_team1Rect != null)
        {
            _team1Rect.AnchoredPosition = new Vector2(_team1Rect.AnchoredPosition.X, -unit);
        }
        if (_team2Rect != null)
        {
            _team2Rect.AnchoredPosition = new Vector2(_team2Rect.AnchoredPosition.X, unit);
        }
        // The first round has no earlier pairs, so it gets no incoming lines.
        _lineLeft1?.SetActive(round > 0);
        _lineLeft2?.SetActive(round > 0);
        if (_lineDown != null)
        {
            // Doubles with the distance between the slots: 120, 240, 480.
            _lineDown.SizeDelta = new Vector2(120 * (1 << round), 1.9f);
        }
        // A match is looked for only between two real teams and must have them in the same order
        // as the slots; otherwise the box shows 0 to 0.
        var match = team1 > 0 && team2 > 0 ? matches?.FirstOrDefault(m => m.RealTeam1Id == team1 && m.RealTeam2Id == team2) : null;
        Fill(team1, team2, match);
    }

    public void Show(EMMatch match) => Fill(match.RealTeam1Id, match.RealTeam2Id, match);

    public void ShowDETFinal(EMMatch match)
    {
        // Has to come first, because Fill hides the loser line that is switched on below.
        Show(match);
        _lineLeft2?.SetActive(false);
        _lineLoser?.SetActive(true);
    }

    public void ShowEmpty()
    {
        Fill(0, 0, null);
        _isPlayer1?.SetActive(false);
        _isPlayer2?.SetActive(false);
    }

    public void ShowEmptyDETFinal()
    {
        ShowEmpty();
        _lineLeft2?.SetActive(false);
        _lineLoser?.SetActive(true);
    }

    private void Fill(int team1, int team2, EMMatch? match)
    {
        // Defaults go in first, so a box without a result shows no score or highlight from earlier
        // use.
        SetText(_score1, "0");
        SetText(_score2, "0");
        SetColor(_bg1, _normal);
        SetColor(_bg2, _normal);
        ShowSlot(team1, _team1Name, _noTeam1);
        ShowSlot(team2, _team2Name, _noTeam2);
        if (match?._result != null)
        {
            // The result lists scores in the order of Team1Id, which may differ from the slots. If
            // Team1Id is 7, the upper slot holds team 5 and the result is 2 to 1, the box shows 1
            // to 2.
            var swapped = match.Team1Id != team1;
            var (s1, s2) = swapped ? (match._result.scroe[1], match._result.scroe[0]) : (match._result.scroe[0], match._result.scroe[1]);
            SetText(_score1, s1.ToString());
            SetText(_score2, s2.ToString());
            // A match still in progress shows its score but no winner's colour.
            if (match.IsEnd)
            {
                SetColor(s1 > s2 ? _bg1 : _bg2, _win);
            }
        }
        // A team facing a bye goes through without a match, so it is coloured as the winner here.
        if (team2 < 0 && team1 > 0)
        {
            SetColor(_bg1, _win);
        }
        if (team1 < 0 && team2 > 0)
        {
            SetColor(_bg2, _win);
        }
        var game = GameManager.Instance?._gameData;
        // The id is tested first, so open places and byes are never looked up; without game data
        // both markers are hidden.
        _isPlayer1?.SetActive(team1 > 0 && game?.IsPlayerTeam(team1) == true);
        _isPlayer2?.SetActive(team2 > 0 && game?.IsPlayerTeam(team2) == true);
        _lineLoser?.SetActive(false);
    }

    /// <summary>A team shows its club's name; an open place and a bye show their placeholder text.</summary>
    private static void ShowSlot(int team, Label? name, Label? placeholder)
    {
        SetText(name, team > 0 ? UICupTeamName.Of(team) : "");
        // The placeholder is emptied for a real team, so name and placeholder are never both
        // filled.
        SetText(placeholder, team == 0 ? UIText.GetText(UndeterminedKey) : team < 0 ? UIText.GetText(ByeKey) : "");
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void SetColor(Image? image, Color color)
    {
        if (image != null)
        {
            image.Color = color;
        }
    }
}
