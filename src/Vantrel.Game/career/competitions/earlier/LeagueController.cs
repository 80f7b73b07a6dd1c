namespace VantrelGame.EarlierLeague;

/// <summary>
/// The older league model's rules: seasons made from the league row, sign-up, the regular schedule by the circle
/// method and a day's matches. It keeps no state; the leagues the career plays run on <see cref="EMCompetition"/>.
/// </summary>
public class LeagueController
{
    public const string SignUpCompleteText = "赛事已完成报名.";

    /// <summary>The hour of its day a match is set to, by the league's game.</summary>
    private const int MobaMatchHour = 11;
    private const int OtherMatchHour = 8;

    public CFGCompetition GetCompetitionCfg(int competitionId) => CfgManager.Instance.AllCompetitions.CfgEMSeason[competitionId];

    /// <summary>The last start day of the row on or before the date's day of year; 0 when none is.</summary>
    public int GetSeasonStartIndex(int competitionId, DateTime date)
    {
        var startDay = GetCompetitionCfg(competitionId).startDay;
        var index = 0;
        for (var i = 0; i < startDay.Length; i++)
        {
            if (startDay[i] <= date.DayOfYear)
            {
                index = i;
            }
        }
        return index;
    }

    public DSeasonLeague? GetSeason(DLeague league, DateTime date)
    {
        var id = DSeason.GetSeasonId(date.Year, GetSeasonStartIndex(league.competitionId, date), league.competitionId);
        return league.season.FirstOrDefault(s => s.GetSeasonId() == id);
    }

    /// <summary>
    /// A new season: the first takes the teams the career made for the league, a later one the last season's
    /// teams after its promotions and relegations.
    /// </summary>
    public DSeasonLeague NewSeason(DLeague league, DateTime date)
    {
        var row = GetCompetitionCfg(league.competitionId);
        var season = new DSeasonLeague(row.id, date.Year, GetSeasonStartIndex(row.id, date));
        if (league.season.Count > 0)
        {
            var previous = league.season[^1];
            Exchange(previous.teams, previous.promotionToHigherLevelTeams, previous.relegationToThisLevelTeams);
            Exchange(previous.teams, previous.relegationToLowerLevelTeams, previous.promotionToThisLevelTeams);
            foreach (var teamId in previous.teams.Take(row.teamCount).ToList())
            {
                SignUp(season, teamId);
            }
        }
        else if (Game?._competition2TeamID.TryGetValue(row.id, out var initial) == true)
        {
            foreach (var teamId in initial)
            {
                SignUp(season, teamId);
            }
        }
        BuildRegularSchedule(season);
        league.season.Add(season);
        return season;
    }

    /// <summary>Each leaving team's place goes to the arriving team at the same position; one without a counterpart stays.</summary>
    private static void Exchange(List<int> teams, List<int> leaving, List<int> arriving)
    {
        for (var i = 0; i < leaving.Count && i < arriving.Count; i++)
        {
            var place = teams.IndexOf(leaving[i]);
            if (place >= 0)
            {
                teams[place] = arriving[i];
            }
        }
    }

    /// <summary>Adds a team with its standings row and member statistics; a full season gives its last place to it.</summary>
    public void SignUp(DSeasonLeague season, int teamId)
    {
        if (season.teams.Count < GetCompetitionCfg(season.competitionId).teamCount)
        {
            season.teams.Add(teamId);
        }
        else
        {
            Utility.LogError(SignUpCompleteText);
            if (season.teams.Count > 0)
            {
                season.teams[^1] = teamId;
            }
        }
        if (season.rankData.All(r => r.teamId != teamId))
        {
            season.rankData.Add(new DSeasonLeague.RankData(teamId));
        }
        foreach (var member in Game?.GetTeam(teamId)?.GetAllTeamMember() ?? [])
        {
            season.teamMemberStatsData.TryAdd(member._data.id, new TeamMemberStatsData(member._data.id));
        }
    }

    /// <summary>
    /// Every team meets every other once a loop: round by round the first team stays and the others turn one place.
    /// An odd count plays with a bye, so each round one team rests and still every pair meets once.
    /// </summary>
    public void BuildRegularSchedule(DSeasonLeague season)
    {
        var row = GetCompetitionCfg(season.competitionId);
        var date = new DateTime(season.startYear, 1, 1).AddDays(row.startDay[season.startDayIndex] - 1);
        var schedule = new Dictionary<int, List<DMatchRegular>>();
        var circle = new List<int>(season.teams);
        var bye = circle.Count % 2 == 1;
        if (bye)
        {
            circle.Add(ByeTeam);
        }
        var n = circle.Count;
        for (var loop = 0; loop < row.regularLoops; loop++)
        {
            for (var r = 0; r < n - 1; r++)
            {
                var k = (n - 1) * loop + r;
                date = date.AddDays(RoundGap(row.regularRoundDay, k));
                for (var j = 0; j < n / 2; j++)
                {
                    var (team1, team2) = (circle[j], circle[n - 1 - j]);
                    if (team1 == ByeTeam || team2 == ByeTeam)
                    {
                        continue;
                    }
                    var match = CreateRegularMatch(season.competitionId, date, team1, team2, k, row.regularMatchType);
                    if (!schedule.TryGetValue(date.DayOfYear, out var day))
                    {
                        schedule[date.DayOfYear] = day = new List<DMatchRegular>();
                    }
                    day.Add(match);
                }
                if (n > 1)
                {
                    circle.Insert(1, circle[^1]);
                    circle.RemoveAt(n);
                }
            }
        }
        season.regularSchedule = schedule;
        season.teams.Clear();
        season.teams.AddRange(circle.Where(t => t != ByeTeam));
    }

    /// <summary>The place of the resting team in an odd count; no team has this id.</summary>
    private const int ByeTeam = int.MinValue;

    /// <summary>Days before round k: its entry, the last entry past the end, none without entries.</summary>
    private static int RoundGap(int[] gaps, int k) => gaps.Length == 0 ? 0 : gaps[Math.Min(k, gaps.Length - 1)];

    public DMatchRegular CreateRegularMatch(int competitionId, DateTime date, int team1Id, int team2Id, int round, int matchType)
    {
        var hour = GetCompetitionCfg(competitionId).game == EMGameType.MOBA ? MobaMatchHour : OtherMatchHour;
        return new DMatchRegular
        {
            competitionId = competitionId,
            date = date.AddHours(hour),
            teamId = [team1Id, team2Id],
            round = round,
            matchType = matchType,
        };
    }

    public List<DMatchRegular> GetTodayMatches(DSeasonLeague season, DateTime date) =>
        season.regularSchedule.TryGetValue(date.DayOfYear, out var matches) ? new List<DMatchRegular>(matches) : new List<DMatchRegular>();

    public bool IsPlayerMatch(DMatch match) => Game is { } game && (game.IsPlayerTeam(match.teamId[0]) || game.IsPlayerTeam(match.teamId[1]));

    /// <summary>The league's day: the date's season, made when there is none. No match is played in this model.</summary>
    public DSeasonLeague Continue(DLeague league, DateTime date) => GetSeason(league, date) ?? NewSeason(league, date);

    private static EMGame? Game => GameManager.Instance?._gameData;
}
