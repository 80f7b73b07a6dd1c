/*
 * Answers what a team plays and how it has done: its league and rank, its schedule, its next
 * match, its stored results and its members ranked by value. League questions go through
 * GetCurrentLeague, which caches its answer, and schedule questions through ScheduledMatches,
 * which yields league matches before friendlies. Cups are outside that schedule and are searched
 * separately by GetNextMatch. Finished matches enter through AddPastRecordMatch as copies, oldest
 * first, and the win streaks rely on that order. The streak methods read the player team's record,
 * whichever team they are called on.
 */
namespace VantrelGame;

public partial class EMTeam
{
    private const int StoredMatches = 50;
    private const int LookAheadDays = 31;

    [NonSerialized]
    private EMCompetition? _league;

    /// <summary>
    /// What the cached league was found for. The null Leagues matches no live competition table, so
    /// the first call always searches.
    /// </summary>
    [NonSerialized]
    private (DateTime Date, int Changes, object? Leagues, int Count) _leagueRead = (DateTime.MinValue, -1, null, -1);

    /// <summary>
    /// The league the team plays in on the game's date. Read for both sides of every match and by every move of a
    /// member: it is found once a day, and again only after the leagues' seasons or teams changed.
    /// </summary>
    public EMCompetition? GetCurrentLeague()
    {
        var game = Game;
        if (game == null || game._competition.Count == 0)
        {
            return null;
        }
        // The table is compared by reference, so another game's table forces a new search even
        // with equal date and counts. A null result is cached like any other.
        var read = (game.CurrentDate, game.LeagueChanges, (object)game._competition, game._competition.Count);
        if (read != _leagueRead)
        {
            _league = FindCurrentLeague(game);
            _leagueRead = read;
        }
        return _league;
    }

    private EMCompetition? FindCurrentLeague(EMGame game)
    {
        var wanted = _data.game == EMGameType.MOBA ? EMCompetitionType.MOBALEAGUE : EMCompetitionType.MOBACUP;
        var today = game.CurrentDate;
        // Read for both sides of every match: the league table is looked up once, not once per league.
        var rows = CfgManager.Instance.AllCompetitions.CfgEMSeason;
        foreach (var competition in game._competition.Values)
        {
            // Both seasons asked about are kept seasons of the league: a league none of whose seasons holds the team is passed over unread.
            if (!InAnySeason(competition))
            {
                continue;
            }
            var row = rows[competition.competitionId];
            if (row.game != _data.game || row.type != wanted)
            {
                continue;
            }
            var current = competition.SeasonOn(row, today);
            // Last season's teams count too, so a team keeps its league when no season is running
            // on the date or the running one does not list it. The first league that fits wins.
            if ((current != null && current.teams.Contains(_data.id))
                || (competition.LastSeason?.teams.Contains(_data.id) ?? false))
            {
                return competition;
            }
        }
        return null;
    }

    private bool InAnySeason(EMCompetition competition)
    {
        foreach (var season in competition.season)
        {
            if (season._teams.Contains(_data.id))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Gives 0 when there is no league, no current season or no entry for the team.
    /// </summary>
    public int GetCurrentLeagueRank() =>
        GetCurrentLeagueRankData().FirstOrDefault(r => r.teamId == _data.id)?.rank ?? 0;

    public List<EMSeason.RankData> GetCurrentLeagueRankData() =>
        GetCurrentLeague()?.GetCurrentSeason()?.rankData ?? new List<EMSeason.RankData>();

    public int GetLastRank()
    {
        var league = GetCurrentLeague();
        // Needs at least three seasons and then reads the last but one: with three, that is index
        // 1. Otherwise, or when the team has no rank there, the answer is -1.
        if (league == null || league.seasons.Count <= 2)
        {
            return -1;
        }
        return league.seasons[^2].GetTeamRankData(_data.id)?.rank ?? -1;
    }

    /// <summary>
    /// Keys are days of the year, so 1 February is 32. The date only picks the seasons; the result
    /// is not cut down to its month.
    /// </summary>
    public Dictionary<int, List<EMMatch>> GetMonthSchedule(DateTime date)
    {
        var schedule = new Dictionary<int, List<EMMatch>>();
        foreach (var match in ScheduledMatches(date))
        {
            AddToSchedule(schedule, match);
        }
        return schedule;
    }

    /// <summary>The team's league matches of the seasons running on the date, then its friendlies, in schedule order.</summary>
    private IEnumerable<EMMatch> ScheduledMatches(DateTime date)
    {
        var game = Game!;
        foreach (var competition in game._competition.Values)
        {
            var row = competition.Const;
            var season = competition.GetSeason(date);
            if (row.game != _data.game || season == null || !season.IsPlayerCompetition())
            {
                continue;
            }
            var matches = season.GetAllMatchs(_data.id);
            if (season.promotionGameTeams.Contains(_data.id))
            {
                // A team in the promotion games plays them in the season of the league named by
                // nextId, whereas one in the relegation games finds them in its own season.
                var next = game.GetCompetition(row.nextId)?.GetSeason(date);
                if (next != null)
                {
                    matches.AddRange(next.GetRelegationMatches(_data.id));
                }
            }
            if (season.relegationGameTeams.Contains(_data.id))
            {
                matches.AddRange(season.GetRelegationMatches(_data.id));
            }
            foreach (var match in matches)
            {
                yield return match;
            }
        }
        if (game.friendlyMatch.TryGetValue(_data.game, out var friendly))
        {
            // Friendlies are the player's; another team's schedule holds only those it plays in.
            foreach (var match in friendly.Where(m => m.Team1Id == _data.id || m.Team2Id == _data.id).ToList())
            {
                yield return match;
            }
        }
    }

    /// <summary>The first match of the day in schedule order; asked every day, so no schedule is built for it.</summary>
    public EMMatch? GetTodayMatch(DateTime date)
    {
        var day = date.DayOfYear;
        foreach (var match in ScheduledMatches(date))
        {
            if (match.date.DayOfYear == day)
            {
                return match;
            }
        }
        return null;
    }

    public EMMatch? GetNextMatch()
    {
        var today = Game!.CurrentDate;
        var schedule = GetMonthSchedule(today);
        // Looks at today and the 30 days after it. Only the first scheduled match of a day is
        // considered; if it has ended, that day's cups are tried before the next day. On the same
        // day a scheduled match goes before a cup match.
        for (var i = 0; i < LookAheadDays; i++)
        {
            if (schedule.TryGetValue(today.AddDays(i).DayOfYear, out var list) && list.Count > 0 && !list[0].IsEnd)
            {
                return list[0];
            }
            // The schedule leaves cups out; a signed-up cup's match is still the team's next match.
            if (CupMatchOn(today.AddDays(i)) is { } cupMatch)
            {
                return cupMatch;
            }
        }
        return null;
    }

    /// <summary>This team's unfinished cup match of the date, in the cups' order.</summary>
    private EMMatch? CupMatchOn(DateTime date)
    {
        foreach (var cup in Game!._cup)
        {
            if (cup.game != _data.game || !cup.matches.TryGetValue(date.DayOfYear, out var list))
            {
                continue;
            }
            // The cup table is keyed by day of the year alone, so the full date is compared as
            // well to rule out another year.
            var match = list.FirstOrDefault(m => !m.IsEnd && m.date.Date == date.Date && (m.Team1Id == _data.id || m.Team2Id == _data.id));
            if (match != null)
            {
                return match;
            }
        }
        return null;
    }

    public void AddPastRecordMatch(EMMatch match)
    {
        var copy = match.Clone();
        copy.KeepPlacesOfTheDay();
        _pastRecordMatches.Add(copy);
        if (_pastRecordMatches.Count > StoredMatches)
        {
            // The oldest record sits at index 0, so the 51st match pushes out the first.
            _pastRecordMatches.RemoveAt(0);
        }
    }

    /// <summary>
    /// Drops league matches whose season the game no longer has, then returns the stored list
    /// itself, not a copy. Friendlies are kept without a season check.
    /// </summary>
    public List<EMMatch> GetPastRecordMatch()
    {
        var game = Game!;
        // Runs backwards so that a removal does not shift the entries still to be visited.
        for (var i = _pastRecordMatches.Count - 1; i >= 0; i--)
        {
            if (!_pastRecordMatches[i].IsFriendMatch && game.GetSeason(_pastRecordMatches[i].seasonId) == null)
            {
                _pastRecordMatches.RemoveAt(i);
            }
        }
        return _pastRecordMatches;
    }

    public List<EMMatch> GetPastRecordMatch(int teamId) =>
        GetPastRecordMatch().Where(m => m.Team1Id == teamId || m.Team2Id == teamId).ToList();

    public List<EMMatch> GetLastFriendMatch()
    {
        var game = Game!;
        var playerGame = game.GetPlayerTeam()?._data.game ?? EMGameType.DEFAULT;
        // The competition is looked up by the numeric value of the player team's game, and all
        // matches of its current season are returned.
        return game.GetCompetition((int)playerGame)?.GetCurrentSeason()?.GetAllMatchs() ?? new List<EMMatch>();
    }

    public List<EMMatch> GetLastCup() => new();

    /// <summary>
    /// Counts back from the newest match to the first one not won: win, loss, win, win gives 2.
    /// </summary>
    public int CheakWiningStreak()
    {
        var matches = PlayerStoredMatches();
        var streak = 0;
        for (var i = matches.Count - 1; i >= 0 && IsPlayerWin(matches[i]); i--)
        {
            streak++;
        }
        return streak;
    }

    /// <summary>
    /// Returns the earliest match of the longest run, with the run's length in count. Null means no
    /// stored matches; when there are matches but no win, an empty match comes back with count 0.
    /// </summary>
    public EMMatch? GetLongestWinStreakMatch(out int count)
    {
        var matches = PlayerStoredMatches();
        count = 0;
        if (matches.Count == 0)
        {
            return null;
        }
        var run = 0;
        var result = new EMMatch();
        for (var i = matches.Count - 1; i >= 0; i--)
        {
            if (!IsPlayerWin(matches[i]))
            {
                run = 0;
                continue;
            }
            run++;
            // The walk goes from newest to oldest, so result moves back to the start of the run.
            // For win, win, loss, win it ends on the first match with count 2. The strict
            // comparison keeps the more recent of two equal runs.
            if (run > count)
            {
                count = run;
                result = matches[i];
            }
        }
        return result;
    }

    public EMTeamMember GetKeyPlayer(out string description)
    {
        // The row is picked from team id plus day of the year, so asking again on the same day
        // gives the same row.
        var row = CfgManager.Instance.GetKeyPlayerData(_data.id + Game!.CurrentDate.DayOfYear);
        description = row.description;
        var members = GetAllTeamMember();
        Func<EMTeamMember, float> key = row.type == 1 ? m => m.OverallAbility : m => m.PlayerValue;
        // First throws on a team without members, so callers need at least one.
        return members.OrderByDescending(key).First();
    }

    /// <summary>
    /// Rank counts from 1 for the most valuable member; a rank outside the list gives null.
    /// </summary>
    public EMTeamMember? GetTeamMemberByValueRank(int rank)
    {
        var members = MembersByValue();
        return rank < 1 || rank > members.Count ? null : members[rank - 1];
    }

    /// <summary>
    /// Counts from 0, unlike GetTeamMemberByValueRank, so add 1 before passing the result there. A
    /// member outside the team gets 9.
    /// </summary>
    public int GetTeamMemberRank(EMTeamMember member)
    {
        var index = MembersByValue().FindIndex(m => m._data.id == member._data.id);
        return index < 0 ? 9 : index;
    }

    private List<EMTeamMember> MembersByValue() => GetAllTeamMember().OrderByDescending(m => m.PlayerValue).ToList();

    /// <summary>The player's stored league matches: friendlies count as meetings, not in the win streaks.</summary>
    private List<EMMatch> PlayerStoredMatches() =>
        Game!.GetPlayerTeam()?.GetPastRecordMatch().Where(m => !m.IsFriendMatch).ToList() ?? new List<EMMatch>();

    private static bool IsPlayerWin(EMMatch match)
    {
        var score = match.result.scroe;
        // When the first side is not the player's or is missing, the player is taken to be the
        // second: 1 to 2 is then a win. A draw is never a win.
        return match.Team1?.IsPlayerTeam() ?? false ? score[0] > score[1] : score[1] > score[0];
    }

    private static void AddToSchedule(Dictionary<int, List<EMMatch>> schedule, EMMatch match)
    {
        var day = match.date.DayOfYear;
        if (!schedule.TryGetValue(day, out var list))
        {
            list = new List<EMMatch>();
            schedule[day] = list;
        }
        // Appending keeps the order of ScheduledMatches, so the first entry of a day is a league
        // match if there is one.
        list.Add(match);
    }
}
