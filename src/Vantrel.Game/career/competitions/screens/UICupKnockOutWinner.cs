/*
 * Shows the team that won a bracket, or the undecided marker when the id is 0 or below, and marks
 * a team run by the player.
 */
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>The champion's box at the end of a bracket.</summary>
public sealed class UICupKnockOutWinner : Component
{
    public Label? _name;
    public GameObject? _no;
    public GameObject? _isPlayer;

    public void Show(int team)
    {
        if (_name != null)
        {
            _name.Text = team > 0 ? UICupTeamName.Of(team) : "";
        }
        _no?.SetActive(team <= 0);
        _isPlayer?.SetActive(team > 0 && GameManager.Instance?._gameData?.IsPlayerTeam(team) == true);
    }
}
