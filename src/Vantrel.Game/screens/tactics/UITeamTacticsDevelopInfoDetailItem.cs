/*
 * Fills one ranking row with values the pop-up has already sorted and placed.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One row of the chart's ranking: the club, its place, and the player's own row marked.</summary>
public sealed class UITeamTacticsDevelopInfoDetailItem : Component
{
    public UIClubIcon? _club;
    public Label? _rank;
    public Image? _bg;
    public Color _oddColor = new(0.13f, 0.16f, 0.22f);
    public Color _evenColor = new(0.10f, 0.12f, 0.17f);
    public Color _playerColor = new(0.18f, 0.29f, 0.40f);

    /// <summary>
    /// The index is the row's position from 0 and sets the striping, while realRank is the printed
    /// place; in a tie for first, row 1 still prints 1.
    /// </summary>
    public void Show(EMTeam team, int index, int realRank)
    {
        _club?.ShowIcon(team.GetClub());
        if (_rank != null)
        {
            _rank.Text = realRank.ToString(CultureInfo.InvariantCulture);
        }
        if (_bg != null)
        {
            // The player's colour takes precedence over the striping.
            _bg.Color = team.IsPlayerTeam() ? _playerColor : index % 2 == 1 ? _oddColor : _evenColor;
        }
    }
}
