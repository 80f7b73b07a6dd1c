namespace VantrelGame;

/// <summary>A new club's first league split under the automatic test player: the share of its matches it won.</summary>
public static class NewClubStart
{
    /// <summary>The club's won share in the first finished league season the record holds for it.</summary>
    public static double FirstSplitWinShare(AutoplayRecord record, int club)
    {
        var row = record.LeagueTables.Values.OrderBy(t => t.SeasonId)
            .SelectMany(t => t.Rows).FirstOrDefault(r => r.ClubId == club);
        return row == null || row.Matches == 0 ? 0 : (row.Win + 0.5 * row.Draw) / row.Matches;
    }
}
