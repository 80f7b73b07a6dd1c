namespace VantrelGame;

/// <summary>A finished league season's final table: its league, and for each team its club and its match record.</summary>
public sealed record LeagueSeasonTable(int CompetitionId, int SeasonId, IReadOnlyList<LeagueSeasonRow> Rows)
{
    public static LeagueSeasonTable Of(EMGame game, EMSeason season) =>
        new(season.competitionId, season.EMSeasonId,
            season._rankData.Select(r => new LeagueSeasonRow(r.teamId, game.GetTeam(r.teamId)?._data.clubId ?? 0, r.win, r.draw, r.lose)).ToList());

    /// <summary>
    /// The Noll-Scully ratio of the table: the spread of the teams' match-win shares over the spread that teams of
    /// equal strength would show by chance alone (0.5 / √matches); about 1 for coin flips, 1.5 to 1.9 in real leagues.
    /// </summary>
    public double NollScully
    {
        get
        {
            var played = Rows.Where(r => r.Matches > 0).ToList();
            if (played.Count < 2)
            {
                return 0;
            }
            var shares = played.Select(r => (r.Win + 0.5 * r.Draw) / r.Matches).ToList();
            var mean = shares.Average();
            var spread = Math.Sqrt(shares.Sum(s => (s - mean) * (s - mean)) / shares.Count);
            return spread / (0.5 / Math.Sqrt(played.Average(r => r.Matches)));
        }
    }
}
