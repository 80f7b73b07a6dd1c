/*
 * Fills one row of a player ranking from a member's season statistics: the member is looked up by
 * id for name and club, and PointText turns the chosen statistic into text. Rank counts from 0 and
 * drives the place text, the background stripe and the value's colour. Show needs a loaded game,
 * while a null member gives blank name and club.
 */
using System.Globalization;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One member row of a statistics column: place, name, club and the statistic's value.</summary>
public sealed class UICompetitionStatItem : Component
{
    public Label? _rank;
    public Label? _clubName;
    public Label? _name;
    public Label? _point;
    public Image? _bg;
    public Color _color1 = new(0.13f, 0.16f, 0.22f);
    public Color _color2 = new(0.11f, 0.13f, 0.18f);
    public Color _color1th = new(0.88f, 0.71f, 0.35f);
    public Color _color2th = new(0.79f, 0.82f, 0.87f);
    public Color _color3th = new(0.79f, 0.56f, 0.35f);
    public Color _slefColor = new(0.18f, 0.29f, 0.4f);

    public void Show(int rank, int type, EMSeason.TeamMemberStatsData stats)
    {
        var game = GameManager.Instance!._gameData!;
        var member = game.GetTeamMember(stats.teamMemberId);
        if (_name != null)
        {
            _name.Text = member?._data.nickName ?? "";
        }
        if (_clubName != null)
        {
            _clubName.Text = member?.GetClubName() ?? "";
        }
        if (_point != null)
        {
            _point.Text = PointText((EMSeason.TeamMemberStatsType)type, stats);
        }
        if (_rank != null)
        {
            _rank.Text = EMUtility.GetRankStr(rank);
        }
        if (_bg != null)
        {
            // Membership of the player's team is tested by member id; a null member or no player
            // team counts as not own.
            var own = member != null && game.GetPlayerTeam()?._data.members.Contains(member._data.id) == true;
            // The own highlight goes before the stripes; otherwise rank 0 takes _color1, rank 1
            // _color2, and so on in turn.
            _bg.Color = own ? _slefColor : rank % 2 == 1 ? _color2 : _color1;
        }
        // A fully transparent _color1 switches this colouring off, and the value label keeps the
        // colour it has.
        if (_point != null && _color1.A > 0)
        {
            _point.Color = rank switch
            {
                0 => _color1th,
                1 => _color2th,
                2 => _color3th,
                _ => Color.White,
            };
        }
    }

    /// <summary>
    /// Fixed culture keeps the decimal point: a rating of 1.5 reads 1.50 in any language. A
    /// statistic without a case here gives an empty text.
    /// </summary>
    public static string PointText(EMSeason.TeamMemberStatsType type, EMSeason.TeamMemberStatsData stats) => type switch
    {
        EMSeason.TeamMemberStatsType.rating => stats.rating.ToString("0.00", CultureInfo.InvariantCulture),
        EMSeason.TeamMemberStatsType.kill => stats.kills.ToString(CultureInfo.InvariantCulture),
        EMSeason.TeamMemberStatsType.assist => stats.assists.ToString(CultureInfo.InvariantCulture),
        EMSeason.TeamMemberStatsType.dead => stats.deads.ToString(CultureInfo.InvariantCulture),
        _ => "",
    };

}
