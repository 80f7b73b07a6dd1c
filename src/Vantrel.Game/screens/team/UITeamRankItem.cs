/*
 * Fills one ranking row from a zero-based index and a team, and picks its background from the
 * highlight flag or the row's parity.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One ranking row: place, points and club logo on alternating colours, the highlighted team in its own.</summary>
public sealed class UITeamRankItem : Component
{
    public Image? _bg;
    public Label? _rank;
    public Label? _point;
    public UIClubIcon? _icon;
    public Color color1 = new(0.13f, 0.16f, 0.22f);
    public Color color2 = new(0.11f, 0.13f, 0.18f);
    public Color selfColor = new(0.18f, 0.29f, 0.4f);

    public void Show(int index, EMTeam team, bool isSelf)
    {
        if (_rank != null)
        {
            _rank.Text = EMUtility.GetRankStr(index);
        }
        if (_point != null)
        {
            // The invariant culture groups thousands with commas on every machine, so 12500 reads
            // 12,500.
            _point.Text = team._data.points.ToString("N0", CultureInfo.InvariantCulture);
        }
        _icon?.ShowIcon(team.GetClub());
        if (_bg != null)
        {
            // The highlight comes before the alternation; otherwise indexes 0 and 2 take color1
            // and index 1 takes color2.
            _bg.Color = isSelf ? selfColor : index % 2 == 1 ? color2 : color1;
        }
    }
}
