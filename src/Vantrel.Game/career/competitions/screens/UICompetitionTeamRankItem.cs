/*
 * Fills one standings row from a team's rank data. ShowRankData writes the figures, colours the
 * texts by whether the team is the player's, and paints the background in two steps: a stripe by
 * list position, then ZoneColor's promotion or relegation shade over it if there is one. Ranks
 * count from 0, and without a league row the stripe stays.
 */
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace VantrelGame;

/// <summary>One standings row: place, club, wins, losses, points and win rate, the player's highlight and the zone colours.</summary>
public sealed class UICompetitionTeamRankItem : Component
{
    public Label? _rank;
    public Label? _teamName;
    public Label? _win;
    public Label? _lose;
    public Label? _point;
    public Label? _winRate;
    public Image? _bg;
    public Color _color1 = new(0.13f, 0.16f, 0.22f);
    public Color _color2 = new(0.11f, 0.13f, 0.18f);
    public Color _upColor1 = new(0.16f, 0.36f, 0.26f);
    public Color _upColor2 = new(0.15f, 0.31f, 0.24f);
    public Color _upColor3 = new(0.14f, 0.27f, 0.22f);
    public Color _downColor1 = new(0.42f, 0.17f, 0.17f);
    public Color _downColor2 = new(0.36f, 0.17f, 0.17f);
    public Color _downColor3 = new(0.3f, 0.17f, 0.17f);
    public Color _slefColor = new(0.88f, 0.71f, 0.35f);
    public Color _slefColorNormal = new(0.9f, 0.92f, 0.94f);
    public GameObject? Select;

    /// <summary>The win rate as shown: wins over wins and losses, rounded to a whole percent (2 of 3 is 67%); draws do not count.</summary>
    public static string WinRateText(int win, int lose) =>
        (win + lose == 0 ? 0 : (int)Math.Round(win * 100.0 / (win + lose), MidpointRounding.AwayFromZero)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";

    public void ShowRankData(int index, EMSeason.RankData row, CFGCompetition? league)
    {
        Set(_win, row.win.ToString());
        Set(_lose, row.lose.ToString());
        Set(_point, row.points.ToString());
        Set(_winRate, WinRateText(row.win, row.lose));
        Set(_teamName, GameManager.Instance?._gameData?.GetTeam(row.teamId)?.GetName() ?? string.Empty);
        Set(_rank, EMUtility.GetRankStr(row.rank));
        if (_bg != null)
        {
            _bg.Color = index % 2 == 1 ? _color2 : _color1;
        }
        // With no game or no player team the left side is null, which equals no team id, so the
        // row is drawn as another team's.
        var mine = GameManager.Instance?._gameData?.GetPlayerTeam()?._data.id == row.teamId;
        foreach (var label in new[] { _rank, _win, _lose, _point, _teamName })
        {
            if (label != null)
            {
                label.Color = mine ? _slefColor : _slefColorNormal;
            }
        }
        Utility.SetActive(Select, mine);
        // Runs after the stripe because it replaces it; a null from ZoneColor leaves the stripe in
        // place.
        if (league != null && _bg != null && ZoneColor(row.rank, league) is { } zone)
        {
            _bg.Color = zone;
        }
    }

    private Color? ZoneColor(int rank, CFGCompetition league)
    {
        // Relegation is tested first, so in a small league a rank that falls in both zones takes
        // the relegation shade.
        if (league.relegationGame == 1)
        {
            // Counts places from the bottom, starting at 1: in a league of 10, rank 9 gives 1 and
            // rank 7 gives 3.
            var fromBottom = league.teamCount - rank;
            // Play-off and direct places form one zone. With 2 and 1 of them the zone is 3 deep,
            // so ranks 7 to 9 of 10 are shaded; a fourth place from the bottom has no shade even
            // in a deeper zone.
            if (fromBottom <= league.relegationGameTeam.Length + league.relegationTeam.Length)
            {
                switch (fromBottom)
                {
                    case 1:
                        return _downColor1;
                    case 2:
                        return _downColor2;
                    case 3:
                        return _downColor3;
                }
            }
        }
        // Ranks start at 0, hence the strict comparison: 1 direct and 1 play-off place shade ranks
        // 0 and 1. There are three shades, so rank 3 and beyond get null.
        if (league.promotionGame == 1 && rank < league.promotionTeam.Length + league.promotionGameTeam.Length)
        {
            switch (rank)
            {
                case 0:
                    return _upColor1;
                case 1:
                    return _upColor2;
                case 2:
                    return _upColor3;
            }
        }
        return null;
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
