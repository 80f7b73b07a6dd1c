namespace VantrelGame;

/// <summary>
/// The name and dates of a season, also before it exists: the league choice shows what the league screen will
/// show once the season has begun, from the same schedule rules.
/// </summary>
public partial class EMSeason
{
    /// <summary>The start year and the season's number in its league, the first being S1.</summary>
    public static string SeasonName(int year, int seasonNumber) => year + ", S" + seasonNumber;

    /// <summary>The name and the first-round-to-end dates of the league's next season, started on the date.</summary>
    public static (string Name, string Dates) Planned(EMCompetition league, DateTime date)
    {
        var index = league.GetStartDayIndex(date);
        var plan = Plan(league.competitionId, date.Year, index);
        var end = plan.RelegationEndDay;
        var row = league.Const;
        if (row.promotionGame != 0 && Game.GetCompetition(row.nextId) != null)
        {
            end = Math.Max(end, Plan(row.nextId, date.Year, index).RelegationEndDay);
        }
        return (SeasonName(date.Year, (league.LastSeason?._seasonNumber ?? 0) + 1), plan.DatesText(plan.RegularBeginDay, end));
    }

    /// <summary>A season with its schedules only, not signed up anywhere.</summary>
    private static EMSeason Plan(int competitionId, int year, int startDayIndex)
    {
        var plan = new EMSeason(competitionId, year, startDayIndex, 0);
        plan.BuildRegularSchedule();
        plan.BuildRelegationSchedule();
        return plan;
    }

    private string DatesText(int beginDay, int endDay) => Utility.FormatDateTime(DateOfDay(beginDay)) + " - " + Utility.FormatDateTime(DateOfDay(endDay));
}
