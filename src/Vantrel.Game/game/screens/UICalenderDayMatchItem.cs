using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One past or coming match as a row: competition, both sides and "VS" or the score, coloured from the player's side.</summary>
public sealed class UICalenderDayMatchItem : Component
{
    public const string VsText = "VS";

    public Label? _team1;
    public Label? _team2;
    public Label? _vs;
    public Color _winColor = new(0.42f, 0.75f, 0.48f);
    public Color _loseColor = new(0.85f, 0.42f, 0.42f);
    public UICompetitionIcon? _competitionIcon;

    public void ShowMatch(EMMatch match)
    {
        _competitionIcon?.Show(match);
        SetText(_team1, match.Team1?.GetName() ?? "");
        SetText(_team2, match.Team2?.GetName() ?? "");
        ShowScore(_vs, match, _winColor, _loseColor);
    }

    /// <summary>"VS" before the end; then the score, in the win colour when the player's side won.</summary>
    public static void ShowScore(Label? vs, EMMatch match, Color winColor, Color loseColor)
    {
        if (vs == null)
        {
            return;
        }
        if (!match.IsEnd)
        {
            vs.Text = VsText;
            return;
        }
        var score = match.result.scroe;
        vs.Text = score[0] + " - " + score[1];
        var side1Player = UIShell.RunningGame?.IsPlayerTeam(match.Team1Id) == true;
        vs.Color = score[0] > score[1] == side1Player ? winColor : loseColor;
    }

    private static void SetText(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
