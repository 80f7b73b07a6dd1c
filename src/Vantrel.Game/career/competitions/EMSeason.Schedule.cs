/*
 * Builds a season's match calendar and answers questions about its days, rounds and matches. The
 * regular schedule has to be built first, because the play-off counts its days on from the last
 * regular round. Both builders work out a day per round and hand it to one shared pairing step,
 * which creates the matches and files their ids under that day. Queries by round or date go to a
 * day of the year, then to ids, then to entries of _matches. The season's end may also depend on
 * the league above.
 */
namespace VantrelGame;

public partial class EMSeason
{
    private const int MobaMatchHour = 11;

    public int RegularBeginDay => _regularRoundDayOfYear[0];

    public int RegularEndDay => _regularRoundDayOfYear[^1] + 1;

    public int RelegationEndDay => RelegationEndDayOf(GetCompetitionConst());

    /// <summary>A league that takes part in the play-off of the league above ends its season with that play-off.</summary>
    public int PromotionEndDay => PromotionEndDayOf(GetCompetitionConst());

    /// <summary>The promotion end with the league's row already read, as the daily step has it.</summary>
    public int PromotionEndDayOf(CFGCompetition row)
    {
        var own = RelegationEndDayOf(row);
        // The season above is the one with the same start year and start-day index; its schedules
        // must be built too, since its last day is read next.
        if (row.promotionGame == 0 || GetHighLevelCompetitionSeason(row) is not { } higher)
        {
            return own;
        }
        var higherEnd = higher.RelegationEndDay;
        return higherEnd >= own ? higherEnd : own;
    }

    /// <summary>
    /// With a play-off the end is its last round's day itself, without the extra day that
    /// RegularEndDay adds.
    /// </summary>
    private int RelegationEndDayOf(CFGCompetition row) => row.relegationGame != 0 ? _relegationRoundDayOfYear[^1] : RegularEndDay;

    /// <summary>The promotion end, which is never before the league's own relegation end.</summary>
    public int SeasonEndDay => PromotionEndDay;

    /// <summary>
    /// With the last round on day 100, RegularEndDay is 101, and the strict comparison turns true
    /// on day 102.
    /// </summary>
    public bool IsRegularEnd => RegularEndDay < Today.DayOfYear;

    public bool IsSeasonEnd => SeasonEndDay < Today.DayOfYear;

    /// <summary>The first regular round on or after today; the last round once all lie in the past.</summary>
    public int CurrentRound
    {
        get
        {
            var today = Today.DayOfYear;
            // Relies on ascending days. With rounds on 10, 17 and 24, day 12 gives index 1; on day
            // 30 FindIndex returns -1 and the last index, 2, is used.
            var round = _regularRoundDayOfYear.FindIndex(day => day >= today);
            return round >= 0 ? round : _regularRoundDayOfYear.Count - 1;
        }
    }

    public string StartEndDate => DatesText(RegularBeginDay, SeasonEndDay);

    private static DateTime Today => Game.CurrentDate;

    /// <summary>
    /// The day of the last round, not the day after it, so the first play-off gap counts from that
    /// round.
    /// </summary>
    public int GetPhaseEndDay(CompetitionPhase phase) => phase switch
    {
        CompetitionPhase.Regular => _regularRoundDayOfYear[^1],
        CompetitionPhase.Relegation => _relegationRoundDayOfYear[^1],
        _ => 0,
    };

    /// <summary>Circle method: position 0 stays, the last position moves to 1 after each round; loops repeat the pairings.</summary>
    public void BuildRegularSchedule()
    {
        var row = GetCompetitionConst();
        var n = row.teamCount;
        var positions = Enumerable.Range(0, n).ToList();
        var day = StartDayOfYear;
        for (var loop = 0; loop < row.regularLoops; loop++)
        {
            for (var j = 0; j < n - 1; j++)
            {
                // Counts on across loops, and the gaps with it: with 4 teams the second loop
                // starts at round 3.
                var round = j + loop * (n - 1);
                day += Gap(row.regularRoundDay, round);
                _regularRoundDayOfYear.Add(day);
                BuildRound(positions, CompetitionPhase.Regular, round, row.regularMatchType, day, _regularSchedule);
            }
        }
    }

    /// <summary>One round robin of this league's bottom entrants and the lower league's top entrants, after the regular end.</summary>
    public void BuildRelegationSchedule()
    {
        var row = GetCompetitionConst();
        if (row.relegationGame == 0)
        {
            return;
        }
        var lower = CfgManager.Instance.AllCompetitions.CfgEMSeason[row.lastId];
        // Configured places count from 1, positions here from 0: places 9 and 10 with the lower
        // league's 1 and 2 give 8, 9, 0, 1, so the first round pairs 8 with 1 and 9 with 0.
        var entrants = row.relegationGameTeam.Select(place => place - 1)
            .Concat(lower.promotionGameTeam.Select(place => place - 1))
            .ToList();
        if (entrants.Count < 2)
        {
            return;
        }
        var day = GetPhaseEndDay(CompetitionPhase.Regular);
        for (var round = 0; round < entrants.Count - 1; round++)
        {
            day += Gap(row.relegationGameRoundDay, round);
            _relegationRoundDayOfYear.Add(day);
            BuildRound(entrants, CompetitionPhase.Relegation, round, row.relegationMatchType, day, _relegationSchedule);
        }
    }

    public EMMatch CreateMatch(int team1, int team2, CompetitionPhase phase, int group, int round, int matchType, int startDay)
    {
        var match = new EMMatch
        {
            _team1IdIndex = team1,
            _team2IdIndex = team2,
            _seasonId = EMSeasonId,
            _date = DateOfDay(startDay).AddHours(GetCompetitionConst().game == EMGameType.MOBA ? MobaMatchHour : 0),
            _phase = phase,
            _group = group,
            _round = round,
            _matchId = _matches.Count,
        };
        // The id was taken from the count just before this, so it equals the match's index. The
        // schedules keep only ids, so reordering _matches or removing entries would make them
        // point at other matches.
        _matches.Add(match);
        return match;
    }

    /// <summary>The day's regular matches, then its play-off matches; every league asks for today's and tomorrow's each day.</summary>
    public List<EMMatch> GetTodayMatches(DateTime date)
    {
        var day = date.DayOfYear;
        var regular = _regularSchedule.GetValueOrDefault(day);
        var relegation = _relegationSchedule.GetValueOrDefault(day);
        var matches = new List<EMMatch>((regular?.Count ?? 0) + (relegation?.Count ?? 0));
        foreach (var id in regular ?? [])
        {
            matches.Add(_matches[id]);
        }
        foreach (var id in relegation ?? [])
        {
            matches.Add(_matches[id]);
        }
        return matches;
    }

    /// <summary>
    /// Rounds count from 0, and one out of range throws. The lookup is by day, so two rounds put on
    /// one day by a gap of 0 come back together.
    /// </summary>
    public List<EMMatch> GetMatchs(CompetitionPhase phase, int roundIndex) => phase switch
    {
        CompetitionPhase.Regular => MatchesOn(_regularSchedule, _regularRoundDayOfYear[roundIndex]).ToList(),
        CompetitionPhase.Relegation => MatchesOn(_relegationSchedule, _relegationRoundDayOfYear[roundIndex]).ToList(),
        _ => new List<EMMatch>(),
    };

    public List<EMMatch> GetCurrentRoundMatchs() => GetMatchs(CompetitionPhase.Regular, CurrentRound);

    public List<EMMatch> GetAllMatchs(int teamId) => ScheduledMatches(_regularSchedule, teamId);

    public List<EMMatch> GetRelegationMatches(int teamId) => ScheduledMatches(_relegationSchedule, teamId);

    public List<EMMatch> GetTargetTeamMatches(int team1, int team2) =>
        _matches.Where(m => (m.Team1Id == team1 && m.Team2Id == team2) || (m.Team1Id == team2 && m.Team2Id == team1)).ToList();

    public List<EMMatch> GetAllMatchs() => new();

    public List<EMMatch> GetMatchs(CompetitionPhase phase) => new();

    private void BuildRound(List<int> positions, CompetitionPhase phase, int round, int matchType, int day, Dictionary<int, List<int>> schedule)
    {
        var n = positions.Count;
        for (var l = 0; l < n / 2; l++)
        {
            var match = CreateMatch(positions[l], positions[n - 1 - l], phase, 0, round, matchType, day);
            if (!schedule.TryGetValue(day, out var ids))
            {
                ids = new List<int>();
                schedule.Add(day, ids);
            }
            ids.Add(match._matchId);
        }
        // Turns the caller's own list for the next round: 0, 1, 2, 3 becomes 0, 3, 1, 2, then 0,
        // 2, 3, 1, then the first order again. The same list must be passed from round to round.
        var last = positions[^1];
        positions.RemoveAt(n - 1);
        positions.Insert(1, last);
    }

    /// <summary>
    /// Past the end the last gap repeats: gaps 3 and 7 give 3, 7, 7, 7. An empty array throws.
    /// </summary>
    private static int Gap(int[] gaps, int round) => round < gaps.Length ? gaps[round] : gaps[^1];

    /// <summary>
    /// Day 1 is 1 January, hence the minus one; a day past the year's end runs on into the next
    /// year.
    /// </summary>
    private DateTime DateOfDay(int dayOfYear) => new DateTime(_startYear, 1, 1).AddDays(dayOfYear - 1);

    private IEnumerable<EMMatch> MatchesOn(Dictionary<int, List<int>> schedule, int day) =>
        schedule.TryGetValue(day, out var ids) ? ids.Select(id => _matches[id]) : Enumerable.Empty<EMMatch>();

    private List<EMMatch> ScheduledMatches(Dictionary<int, List<int>> schedule, int teamId) =>
        schedule.Values.SelectMany(ids => ids).Select(id => _matches[id])
            .Where(m => m.Team1Id == teamId || m.Team2Id == teamId)
            .ToList();
}
