/*
 * Fills one entrant row from a team id and the row's position, swapping club and league badges for
 * the placeholder when no team is found.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>A cup entrant's row: his club's logo and his league's badge, or a placeholder for a place not yet decided.</summary>
public sealed class UICupOverViewTeamItem : Component
{
    public UIClubIcon? _clubIcon;
    public UICompetitionIcon? _league;
    public GameObject? _undetermined;
    public Image? _bg;
    public Color _color1 = Color.White;
    public Color _color2 = Color.White;

    public void Show(int teamID, int index)
    {
        // An id of 0 or below, missing game data and an unknown team all end as null, and so as
        // the placeholder.
        var team = teamID > 0 ? GameManager.Instance?._gameData?.GetTeam(teamID) : null;
        var known = team != null;
        Utility.SetActive(_clubIcon?.GameObject, known);
        Utility.SetActive(_league?.GameObject, known);
        Utility.SetActive(_undetermined, !known);
        if (team != null)
        {
            _clubIcon?.ShowIcon(team.GetClub());
            // A team without a current league leaves the badge active with what it showed before.
            if (team.GetCurrentLeague() is { } league)
            {
                _league?.Show(league);
            }
        }
        if (_bg != null)
        {
            // Even positions take the first colour and odd ones the second.
            _bg.Color = index % 2 == 1 ? _color2 : _color1;
        }
    }
}
