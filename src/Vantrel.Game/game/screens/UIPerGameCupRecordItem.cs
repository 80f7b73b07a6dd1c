/*
 * Fills one recycled row of the cup tab's series list: UIPerGameCup.OnRecordUpdate calls Show with
 * the match and a zero-based game index, and Show rewrites the labels and win marks it has.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One game of a cup series: its number, the two sides and which of them won it.</summary>
public sealed class UIPerGameCupRecordItem : Component
{
    public Label? _team1;
    public Label? _team2;
    public GameObject? _team1Win;
    public GameObject? _team2Win;
    public Label? _index;

    public void Show(EMMatch match, int index)
    {
        if (_team1 != null)
        {
            _team1.Text = match.Team1?.GetName() ?? string.Empty;
        }
        if (_team2 != null)
        {
            _team2.Text = match.Team2?.GetName() ?? string.Empty;
        }
        if (_index != null)
        {
            _index.Text = (index + 1).ToString();
        }
        // A history entry of 0 means the first team won that game; with history [0, 1], index 1
        // lights the second team's mark.
        var firstWon = match._result != null && index < match._result.history.Count && match._result.history[index] == 0;
        Utility.SetActive(_team1Win, firstWon);
        Utility.SetActive(_team2Win, !firstWon);
    }
}
