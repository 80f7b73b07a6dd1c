/*
 * Drives a league through one day at a time. Continue creates a season on a day whose start window
 * has none, and does nothing else then; on other days it simulates matches and hands over to
 * RunSeasonDaySteps, which compares the day of the year with the season's key days. Those checks
 * test for equality, so a skipped day would lose its step.
 */
namespace VantrelGame;

public partial class EMCompetition
{
    /// <summary>
    /// One league day: the first season is made when none is current; otherwise tomorrow's pre-match mails, today's
    /// matches (the player's are left to be played while matches are played) and the season's day steps.
    /// </summary>
    public void Continue(DateTime date)
    {
        var game = GameManager.Instance!._gameData!;
        // GetCurrentSeason goes by the game's CurrentDate while NewSeason goes by the argument, so
        // both must fall in the same year and start window.
        var season = GetCurrentSeason();
        if (season == null)
        {
            NewSeason(date);
            return;
        }
        foreach (var match in season.GetTodayMatches(date.AddDays(1)))
        {
            match.PreMatch();
        }
        var playMatches = GameManager.Instance._simPlayMatch;
        var todays = season.GetTodayMatches(date);
        foreach (var match in todays)
        {
            // The player's match is left out only while _simPlayMatch is set; otherwise it is
            // simulated like the rest. Finished matches are passed over.
            if (!match.IsEnd && !(playMatches && game.IsPlayerMatch(match)))
            {
                match.SimMatch();
            }
        }
        EMSeason.DropOtherClubsMatchPersons(game, todays);
        var today = date.DayOfYear;
        for (var round = 0; round < season._regularRoundDayOfYear.Count; round++)
        {
            // A round closes on the day after its own: one set for day 40 ends on day 41.
            if (season._regularRoundDayOfYear[round] + 1 == today)
            {
                season.OnRoundEnd(round);
            }
        }
        RunSeasonDaySteps(game, season, today);
    }

    private static void RunSeasonDaySteps(EMGame game, EMSeason season, int today)
    {
        if (today == season.RegularEndDay)
        {
            season.OnRegularEnd();
        }
        // The season ends with its promotion end. Every league runs this daily: the row is read once.
        var row = season.GetCompetitionConst();
        var end = season.PromotionEndDayOf(row);
        // With an end day of 300 the steps fall on 300, 301, 302 (the player's league only), 303
        // and 305, whatever their order in the code.
        if (today == end)
        {
            season.OnPromotionEnd();
            season.OnRelegationEnd();
        }
        if (today == end + 1)
        {
            MarkChampions(game, season);
            season.OnSeasonEnd1();
        }
        if (today == end + 3)
        {
            season.OnSeasonEnd2();
        }
        if (today == end + 5)
        {
            season.OnSeasonEnd3();
        }
        if (today == end + 2 && season.IsPlayerCompetition())
        {
            season.OnSeaondEndTeam();
        }
        if (today == row.startDay[season._startDayIndex] && season.IsPlayerCompetition() && !game._firstSeason)
        {
            RecordSeasonFinance(game, season);
        }
    }

    /// <summary>
    /// Takes the first row of _rankData as the winner, so the standings must be sorted by now;
    /// members without a current contract are passed over.
    /// </summary>
    private static void MarkChampions(EMGame game, EMSeason season)
    {
        var player = game.GetPlayerTeam();
        if (season._rankData.Count == 0 || player == null || season._rankData[0].teamId != player._data.id)
        {
            return;
        }
        foreach (var member in player.GetAllTeamMember())
        {
            if (member.CurrentContract is { } contract)
            {
                contract.getSeasonChampion = true;
            }
        }
    }

    private static void RecordSeasonFinance(EMGame game, EMSeason season)
    {
        // TryAdd keeps an entry the season already has, with its index and capital, while IdIndex
        // moves on either way.
        game.IdIndex += 1;
        game._recordSeasonID.TryAdd(season.EMSeasonId, new SeasonFinance
        {
            ThisSeasonId = season.EMSeasonId,
            SeasonIndex = game.IdIndex,
            OriginalCapital = game._finance.TotalMoney,
        });
    }
}
