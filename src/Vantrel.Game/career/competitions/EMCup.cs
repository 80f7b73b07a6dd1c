namespace VantrelGame;

/// <summary>
/// One yearly edition of a configured cup: its stages (each a list of groups), its matches by day and the player
/// club's placings, carried over from the edition it replaces. Days are days of the year of the game's date.
/// </summary>
[Serializable]
public partial class EMCup
{
    private const int MobaMatchHour = 11;

    public bool playerJoin;
    public int day;
    public int time;
    public int cupID;
    public EMGameType game;
    public List<EMCupPhase> phases = new();
    public List<int> emptyDays = new();
    public bool sponsorLocked;
    public List<int> lastFinalPhaseRank = new();
    public EMCupHistory? history;

    [NonSerialized]
    public Dictionary<int, CFGCupPhase>? cfgCupPhaseData;

    public bool finished;
    public int seed;
    public OrderedDictionary<int, List<EMMatch>> matches = new();
    public List<int> matchDays = new();

    /// <summary>For loading a saved game.</summary>
    private EMCup()
    {
    }

    /// <summary>A cup from its first and last day; the placing history of the running cup of the same row is copied.</summary>
    public EMCup(int day, int time, int cupID, EMGameType game)
    {
        this.cupID = cupID;
        this.game = game;
        this.day = day;
        this.time = time - day;
        history = GetCup(cupID) is { } running ? running.PlayerHistory.Clone() : new EMCupHistory();
        Reset();
    }

    /// <summary>
    /// A deep copy as a save and a load would make it, without the matches: the stages keep their entries and every
    /// group's match lists are empty. A cup's mails keep one, and copying the matches only to drop them was most of it.
    /// </summary>
    public EMCup CopyWithoutMatches() => new()
    {
        playerJoin = playerJoin,
        day = day,
        time = time,
        cupID = cupID,
        game = game,
        phases = phases?.Select(phase => phase?.CopyWithoutMatches()!).ToList()!,
        emptyDays = emptyDays?.ToList()!,
        sponsorLocked = sponsorLocked,
        lastFinalPhaseRank = lastFinalPhaseRank?.ToList()!,
        history = history?.Clone(),
        finished = finished,
        seed = seed,
        matchDays = matchDays?.ToList()!,
    };

    public CFGCup Const => CfgManager.Instance.GetCup(cupID) ?? throw new InvalidOperationException("No cup row " + cupID);

    public EMCupHistory PlayerHistory => history ??= new EMCupHistory();

    public bool inited => phases is { Count: > 0 };

    public bool locked => phases.Count == 0;

    public bool end => finished;

    public bool avaliable => Today.DayOfYear >= day;

    /// <summary>The player's current team is an entry of the first stage.</summary>
    public bool mustJoin
    {
        get
        {
            var player = Game.GetPlayerTeam();
            return phases.Count > 0 && player != null && phases[0]._group.Any(g => g._team.Any(t => t._teamId == player._data.id));
        }
    }

    private static EMGame Game => GameManager.Instance!._gameData!;

    private static DateTime Today => Game.CurrentDate;

    public static EMCup? GetCup(int cupID) => GameManager.Instance?._gameData?._cup?.FirstOrDefault(c => c.cupID == cupID);

    public void Reset()
    {
        playerJoin = false;
        phases = new List<EMCupPhase>();
        emptyDays = new List<int>();
        matches = new OrderedDictionary<int, List<EMMatch>>();
        matchDays = new List<int>();
        finished = false;
        sponsorLocked = false;
        seed = GameManager.Instance!._random.Next();
    }

    public CFGCupPhase PhaseConst(int phaseID)
    {
        if (cfgCupPhaseData == null)
        {
            GenerateCfgData();
        }
        return cfgCupPhaseData!.TryGetValue(phaseID, out var row)
            ? row
            : throw new InvalidOperationException("Cup " + cupID + " names no phase " + phaseID);
    }

    /// <summary>The phase row of group i of stage k.</summary>
    public CFGCupPhase GroupConst(int k, int i) => PhaseConst(Const.phase[k][i]);

    public void GenerateCfgData() => cfgCupPhaseData = GenerateCfgCupPhase();

    /// <summary>Every phase id of the cup row with its row, stage by stage and group by group; a missing or repeated id is refused.</summary>
    public Dictionary<int, CFGCupPhase> GenerateCfgCupPhase()
    {
        var cache = new Dictionary<int, CFGCupPhase>();
        foreach (var id in Const.phase.SelectMany(stage => stage))
        {
            var row = CfgManager.Instance.GetCupPhase(id) ?? throw new InvalidOperationException("Cup " + cupID + " phase " + id + " has no row");
            if (!cache.TryAdd(id, row))
            {
                throw new InvalidOperationException("Cup " + cupID + " names phase " + id + " twice");
            }
        }
        return cache;
    }

    public bool isFirstDay(DateTime date) => date.DayOfYear == day;

    public bool isLastDay(DateTime date) => date.DayOfYear == day + time;

    public bool isUnderWay(DateTime date)
    {
        var d = date.DayOfYear;
        return day <= d && d <= day + time && matchDays.Contains(d);
    }

    public bool havePlayerMatch(DateTime date) => isUnderWay(date) && matches.ContainsKey(date.DayOfYear);

    public bool isConflict(EMCup other) => day <= other.day + other.time && other.day <= day + time;

    /// <summary>Whether the cup's last day falls between the dates, which may span one year end.</summary>
    public bool isFinishDuringDate(DateTime start, DateTime end, out int year)
    {
        var last = day + time;
        year = start.Year;
        if (start.Year == end.Year)
        {
            return start.DayOfYear <= last && last <= end.DayOfYear;
        }
        if (end.Year != start.Year + 1)
        {
            return false;
        }
        if (last >= start.DayOfYear)
        {
            return true;
        }
        year = end.Year;
        return last <= end.DayOfYear;
    }

    /// <summary>The stage played on the date and whether the date is that stage's last day with a later stage to follow; -1 after the last.</summary>
    public int GetPhaseIndex(DateTime date, out bool createNextPhase)
    {
        createNextPhase = false;
        var d = date.DayOfYear;
        // Asked daily of every cup under way: the row is looked up once, and each stage starts where the last ended.
        var row = Const;
        var stages = row.phase.Count;
        var start = row.date + 1;
        for (var k = 0; k < stages; k++)
        {
            var length = StageLength(row, k);
            var last = start + length;
            if (last >= d)
            {
                createNextPhase = d == last && k + 1 < stages;
                return k;
            }
            start = last + 1;
        }
        return -1;
    }

    /// <summary>Stage k's first day: the day after the row's date, one day between stages, each stage as long as its longest group.</summary>
    public int StageStart(int k)
    {
        var row = Const;
        var start = row.date + 1 + k;
        for (var j = 0; j < k; j++)
        {
            start += StageLength(row, j);
        }
        return start;
    }

    public int StageLength(int k) => StageLength(Const, k);

    private int StageLength(CFGCup row, int k) => row.phase[k].Max(id => PhaseConst(id).roundDay[^1]);

    public bool PhaseFinished(int k) =>
        k < phases.Count && phases[k]._group.All(g => g._match.All(round => round.All(m => m.IsEnd)));

    public void AddMatch(int matchDay, EMMatch match)
    {
        if (!matches.TryGetValue(matchDay, out var list))
        {
            list = new List<EMMatch>();
            matches.Add(matchDay, list);
        }
        list.Add(match);
    }

    public EMMatch CreateMatch(int team1, int team2, CompetitionPhase phase, int group, int round, EMCupCompetitionType matchType, EMCupCompetitionSystem matchSystem, int startDay, int cupParam)
    {
        var match = NewMatch(phase, group, round, matchType, matchSystem, startDay, cupParam);
        match._team1IdIndex = team1;
        match._team2IdIndex = team2;
        return match;
    }

    /// <summary>A match whose sides are the winner (flag 0) or loser (flag 1) of two earlier matches of this cup.</summary>
    public EMMatch CreateMatchSpecial(int match1, int flag1, int match2, int flag2, CompetitionPhase phase, int group, int round, EMCupCompetitionType matchType, EMCupCompetitionSystem matchSystem, int startDay, int cupParam)
    {
        var match = NewMatch(phase, group, round, matchType, matchSystem, startDay, cupParam);
        match._team1CupIndex = [match1, flag1];
        match._team2CupIndex = [match2, flag2];
        return match;
    }

    public List<EMMatch> GetTodayMatches(DateTime date) =>
        matches.TryGetValue(date.DayOfYear, out var list) ? list : new List<EMMatch>();

    public EMMatch? GetMatchByID(int id) => matches.Values.SelectMany(m => m).FirstOrDefault(m => m._matchId == id);

    /// <summary>The winner (flag 0) or loser of an ended match of the stages; equal scores count as a side-2 win.</summary>
    public int GetMatchTeam(List<int> pair)
    {
        var match = phases.SelectMany(p => p._group).SelectMany(g => g._match).SelectMany(r => r)
            .FirstOrDefault(m => m._matchId == pair[0] && m.IsEnd);
        return match == null ? 0 : SideOf(match, pair[1] != 0);
    }

    public void AddTeam(int team, int k, int i) => phases[k]._group[i]._team.Add(new EMCupPhaseTeam(team, 0));

    public List<int> GetMatchRoundIndex(EMMatch match)
    {
        for (var k = 0; k < phases.Count; k++)
        {
            for (var i = 0; i < phases[k]._group.Count; i++)
            {
                var rounds = phases[k]._group[i]._match;
                for (var j = 0; j < rounds.Count; j++)
                {
                    if (rounds[j].Any(m => m._matchId == match._matchId))
                    {
                        return [k, i, j];
                    }
                }
            }
        }
        return new List<int>();
    }

    public float GetTeamPhaseKDA(int k, int i, int team) =>
        phases[k]._group[i]._match.SelectMany(r => r).Where(m => m._result != null && m.Team1Id == team)
            .Sum(m => m._result!.team1.Sum(p => p.rating));

    /// <summary>The winner of an ended match, or its loser; equal scores count as a side-2 win.</summary>
    internal static int SideOf(EMMatch match, bool loser)
    {
        var score = match.result.scroe;
        var side1Won = score[0] > score[1];
        return side1Won != loser ? match.Team1Id : match.Team2Id;
    }

    private EMMatch NewMatch(CompetitionPhase phase, int group, int round, EMCupCompetitionType matchType, EMCupCompetitionSystem matchSystem, int startDay, int cupParam)
    {
        var date = new DateTime(Today.Year, 1, 1).AddDays(startDay - 1);
        var match = new EMMatch
        {
            _date = game == EMGameType.MOBA ? date.AddHours(MobaMatchHour) : date,
            _phase = phase,
            _group = group,
            _round = round,
            _isCup = true,
            _cupID = cupID,
            _gameSystem = matchSystem,
            _cupGameType = game,
            _cupType = matchType,
            _cupParam = cupParam,
        };
        AddMatch(startDay, match);
        match._matchId = matches[startDay].Count + startDay * 1000;
        return match;
    }
}
