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
        if (_competition._logo != null)
        {
            _competition._logo.Enabled = !match.IsFriendMatch || match._isCup;
        }
        // A cup match's season id is below a league's too, so the cup is asked first; rows are reused, so both the
        // long and the short name are written.
        if (match._isCup)
        {
            ShowName(CfgManager.Instance.GetCup(match._cupID) is { } cup ? UIText.GetText(cup.name) : string.Empty);
            return;
        }
        if (match.IsFriendMatch)
        {
            ShowName(UIText.GetText(FriendlyKey));
            return;
        }
        if (GameManager.Instance?._gameData?.GetCompetition(match.CompetitionId) is { } league)
        {
            _competition.Show(league);
        }
    }

    private void ShowName(string name)
    {
        if (_competition?._textName != null)
        {
            _competition._textName.Text = name;
        }
        if (_competition?._textNameShort != null)
        {
            _competition._textNameShort.Text = name;
        }
    }
}
