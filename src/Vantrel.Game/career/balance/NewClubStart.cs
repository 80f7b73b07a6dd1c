using Vantrel.Engine.Hosting;

namespace VantrelGame;

/// <summary>A new club's first league split under the automatic test player: the share of its matches it won.</summary>
public static class NewClubStart
{
    private const int SplitDays = 200;

    public static double FirstSplitWinShare(HeadlessHost host, int seed)
    {
        var summary = AutoplayRun.Play(host, SplitDays, seed);
        var club = GameManager.Instance!._gameData!._playerClubId;
        var row = summary.Record.LeagueTables.Values.OrderBy(t => t.SeasonId)
            .SelectMany(t => t.Rows).FirstOrDefault(r => r.ClubId == club);
        return row == null || row.Matches == 0 ? 0 : (row.Win + 0.5 * row.Draw) / row.Matches;
    }
}
