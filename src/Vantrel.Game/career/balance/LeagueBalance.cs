namespace VantrelGame;

/// <summary>The spread figures of finished league seasons: Noll-Scully ratios, titles per club and clubs moving between leagues.</summary>
public sealed class LeagueBalance
{
    private readonly List<LeagueSeasonTable> _tables;

    public LeagueBalance(IEnumerable<LeagueSeasonTable> tables) => _tables = tables.OrderBy(t => t.SeasonId).ToList();

    public IReadOnlyList<LeagueSeasonTable> Tables => _tables;

    public List<double> Ratios => _tables.Select(t => t.NollScully).OrderBy(r => r).ToList();

    public double MedianRatio => Median(Ratios);

    /// <summary>The share of league seasons whose ratio lies within the band.</summary>
    public double ShareWithin(double low, double high) => _tables.Count == 0 ? 0 : _tables.Count(t => t.NollScully >= low && t.NollScully <= high) / (double)_tables.Count;

    /// <summary>For each league, the titles of each club that won it, most first.</summary>
    public Dictionary<int, List<(int ClubId, int Titles)>> TitlesByLeague() =>
        _tables.GroupBy(t => t.CompetitionId).ToDictionary(
            g => g.Key,
            g => g.Where(t => t.Rows.Count > 0).GroupBy(t => t.Rows[0].ClubId).Select(c => (c.Key, c.Count())).OrderByDescending(c => c.Item2).ToList());

    public int MostTitlesOfOneClub => TitlesByLeague().Values.SelectMany(l => l).Select(c => c.Titles).DefaultIfEmpty(0).Max();

    /// <summary>Clubs that were not in a league's previous season, summed over all leagues and seasons.</summary>
    public int ClubsMoved()
    {
        var moved = 0;
        foreach (var league in _tables.GroupBy(t => t.CompetitionId))
        {
            HashSet<int>? before = null;
            foreach (var table in league)
            {
                var clubs = table.Rows.Select(r => r.ClubId).ToHashSet();
                if (before != null)
                {
                    moved += clubs.Count(c => !before.Contains(c));
                }
                before = clubs;
            }
        }
        return moved;
    }

    public static double Median(IReadOnlyList<double> sorted) => sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
}
