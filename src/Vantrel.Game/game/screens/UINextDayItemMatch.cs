using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A match of the player's team under its day: the league (or the friendly label) and the two sides.</summary>
public sealed class UINextDayItemMatch : Component
{
    public const string FriendlyKey = "STRINGS.UI.NEXTDAY.FRIENDLYMATCH";

    public UICompetitionIcon? _competition;
    public Label? _team1;
    public Label? _team2;

    public void ShowMatch(EMMatch match)
    {
        if (_team1 != null)
        {
            _team1.Text = match.Team1?.GetName() ?? string.Empty;
        }
        if (_team2 != null)
        {
            _team2.Text = match.Team2?.GetName() ?? string.Empty;
        }
        if (_competition == null)
        {
            return;
        }
        if (match.IsFriendMatch)
        {
            if (_competition._logo != null)
            {
                _competition._logo.Enabled = false;
            }
            if (_competition._textName != null)
            {
                _competition._textName.Text = UIText.GetText(FriendlyKey);
            }
            return;
        }
        if (_competition._logo != null)
        {
            _competition._logo.Enabled = true;
        }
        if (match._isCup)
        {
            if (_competition._textName != null && CfgManager.Instance.GetCup(match._cupID) is { } cup)
            {
                _competition._textName.Text = UIText.GetText(cup.name);
            }
            return;
        }
        if (GameManager.Instance?._gameData?.GetCompetition(match.CompetitionId) is { } league)
        {
            _competition.Show(league);
        }
    }
}
