/*
 * Fills one match row from an EMMatch and its phase configuration, one label at a time, skipping
 * references that are not set. Show resolves both sides first, because the player marker and the
 * score order depend on their ids. ShowSide swaps a name for a placeholder, and ScoreText turns
 * the stored result into text.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One match row of a round-robin group: date, the two teams, the score in their order and the system.</summary>
public sealed class UICupRoundRobinRecordItem : Component
{
    public Label? _club1;
    public Label? _club2;
    public GameObject? _undetermined1;
    public GameObject? _undetermined2;
    public Label? _score;
    public Label? _competitionSystem;
    public Label? _time;
    public Image? _bg;
    public Color _normal = new(0.13f, 0.16f, 0.22f);
    public Color _isPlayer = new(0.11f, 0.13f, 0.18f);
    public GameObject? _player;

    public void Show(int index, EMMatch match, CFGCupPhase phase)
    {
        var team1 = match.RealTeam1Id;
        var team2 = match.RealTeam2Id;
        ShowSide(team1, _club1, _undetermined1);
        ShowSide(team2, _club2, _undetermined2);
        var game = GameManager.Instance?._gameData;
        // An id of 0 or less is an undecided side and is never looked up; without game data the
        // marker is hidden.
        _player?.SetActive(game != null && ((team1 > 0 && game.IsPlayerTeam(team1)) || (team2 > 0 && game.IsPlayerTeam(team2))));
        if (_bg != null)
        {
            // Stripes the rows: odd indexes take _isPlayer whoever plays, while _player marks the
            // player's match.
            _bg.Color = index % 2 == 1 ? _isPlayer : _normal;
        }
        if (_score != null)
        {
            _score.Text = ScoreText(match, team2 > 0 && game?.IsPlayerTeam(team2) == true);
        }
        if (_competitionSystem != null)
        {
            _competitionSystem.Text = phase.system.Length > 0 ? phase.system[0].ToString() : "";
        }
        if (_time != null)
        {
            _time.Text = Utility.FormatDateTime(match._date);
        }
    }

    /// <summary>The score in the order of the shown clubs; the player's games are the played side 1 wherever it stands.</summary>
    public static string ScoreText(EMMatch match, bool playerIsSecond)
    {
        if (match._result == null)
        {
            return "0-0";
        }
        var score = match._result.scroe;
        // A stored score of 2 and 1 reads "1-2" when the player's team is second.
        return playerIsSecond ? score[1] + "-" + score[0] : score[0] + "-" + score[1];
    }

    private static void ShowSide(int team, Label? name, GameObject? placeholder)
    {
        if (name != null)
        {
            name.Text = team > 0 ? UICupTeamName.Of(team) : "";
        }
        placeholder?.SetActive(team <= 0);
    }
}
