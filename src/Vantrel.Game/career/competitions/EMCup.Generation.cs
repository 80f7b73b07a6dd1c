using System.Globalization;

namespace VantrelGame;

/// <summary>The year's cups from the configuration and the choice of each stage's entries by selection strings.</summary>
public partial class EMCup
{
    public const string RandomTeamString = "RAND-ALL-1";

    /// <summary>One cup per row of the game type, with its match days; none while cups are switched off.</summary>
    public static List<EMCup> GenerateCup(EMGameType game)
    {
        var cups = new List<EMCup>();
        if (!GameManager.Instance!._simCup)
        {
            return cups;
        }
        foreach (var row in CfgManager.Instance.AllCompetitions.CfgCup)
        {
            if (row.phase.Count == 0)
            {
                Utility.LogError(row.id + " cup doesn't have any phase !!! (GenerateCup)");
                continue;
            }
            if (row.game != game)
            {
                continue;
            }
            var days = new List<int>();
            var start = row.date + 1;
            var lengths = 0;
            foreach (var stage in row.phase)
            {
                var longest = 0;
                foreach (var phase in stage.Select(id => CfgManager.Instance.GetCupPhase(id)!))
                {
                    var roundDay = phase.roundDay;
                    for (var r = 0; r < roundDay.Length; r++)
                    {
                        if ((r == 0 || roundDay[r] > roundDay[r - 1]) && !days.Contains(start + roundDay[r]))
                        {
                            days.Add(start + roundDay[r]);
                        }
                    }
                    longest = Math.Max(longest, roundDay[^1]);
                }
                lengths += longest;
                start += longest + 1;
            }
            cups.Add(new EMCup(row.date + 1, row.date + row.phase.Count + lengths, row.id, row.game) { matchDays = days });
        }
        return cups;
    }

    /// <summary>The entries of every group of stage k, then every entry's score and wins cleared.</summary>
    public void BuildTeams(int k)
    {
        foreach (var id in Const.phase[k])
        {
            GetTeams(PhaseConst(id), k);
        }
        if (k >= phases.Count)
        {
            return;
        }
        foreach (var entry in phases[k]._group.SelectMany(g => g._team))
        {
            entry._score = 0;
            entry._win = 0;
        }
    }

    /// <summary>The next group of stage k; in the first stage replacement teams keep places for the player and stand in for the player's team unless it must play.</summary>
    public void GetTeams(CFGCupPhase phase, int k)
    {
        if (k > phases.Count)
        {
            Utility.LogError(" Phase overflow !!!");
            return;
        }
        if (k == phases.Count)
        {
            phases.Add(new EMCupPhase());
        }
        var group = new EMCupPhaseGroup();
        phases[k]._group.Add(group);
        var entries = group._team;
        foreach (var text in phase.teams)
        {
            AnalysisTeamString(entries, text.Split('-'), k);
        }
        if (k == 0)
        {
            ReplaceInFirstStage(phase, entries);
        }
        for (var i = entries.Count - 1; i >= 1; i--)
        {
            if (entries.Take(i).Any(e => e._teamId == entries[i]._teamId))
            {
                entries.RemoveAt(i);
            }
        }
    }

    /// <summary>Evaluates one selection string into the target; codes that read the previous stage need k above 0.</summary>
    public void AnalysisTeamString(List<EMCupPhaseTeam> target, string[] parts, int k)
    {
        var code = parts[0];
        var league = parts.Length > 1 ? parts[1] : "";
        var n = parts.Length > 2 && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;
        switch (code)
        {
            case "TSR":
                AddTeams(target, Positions(GetSpecificTeams(league), 0, n, code));
                break;
            case "BSR":
                var all = GetSpecificTeams(league);
                AddTeams(target, Positions(all, all.Count - n, n, code));
                break;
            case "SPR":
                AddTeams(target, Positions(GetSpecificTeams(league), n - 1, 1, code));
                break;
            case "SPC":
                var club = Game._club.GetValueOrDefault(n);
                AddTeams(target, club?._data.teams.Where(id => Game._team.GetValueOrDefault(id)?._data.game == game).ToList() ?? new List<int>());
                break;
            case "APT" or "APS" or "APB" or "GPT" or "GPS" or "GPB":
                if (k == 0)
                {
                    Utility.LogError(code + " connot be used in phase 0 !!!");
                    return;
                }
                AddPreviousStage(target, code, league, n, k);
                break;
            case "RAND":
                AddRandomTeams(target, league, n, k);
                break;
        }
    }

    /// <summary>
    /// The teams a league code names: "AL" every team of the game type; a division without a level the current
    /// seasons' teams of every league whose division contains it (so "NA" also takes "NASA"); with a level the
    /// standings of the leagues of that level whose division begins with it.
    /// </summary>
    public List<int> GetSpecificTeams(string code)
    {
        var prefix = code.Length > 2 ? code[..2] : code;
        var level = code.Length > 2 ? code[2..] : "";
        if (prefix is "" or "NO")
        {
            return new List<int>();
        }
        if (prefix == "AL")
        {
            return Game._team.Values.Where(t => t._data.game == game).Select(t => t._data.id).ToList();
        }
        var teams = new List<int>();
        foreach (var competition in Game._competition.Values)
        {
            var division = competition.Const.division.ToString();
            var season = competition.GetCurrentSeason();
            if (season == null)
            {
                continue;
            }
            if (level == "")
            {
                if (division.Contains(prefix, StringComparison.Ordinal))
                {
                    teams.AddRange(season._teams);
                }
            }
            else if (int.TryParse(level, NumberStyles.Integer, CultureInfo.InvariantCulture, out var wanted)
                     && competition.Const.level == wanted && division.StartsWith(prefix, StringComparison.Ordinal))
            {
                teams.AddRange(season._rankData.Select(r => r.teamId));
            }
        }
        return teams;
    }

    /// <summary>True when the team is an entry of the given stage (the first by default).</summary>
    public bool CheckTeamRepeated(int team, int stage = 0) =>
        stage < phases.Count && phases[stage]._group.Any(g => g._team.Any(t => t._teamId == team));

    /// <summary>Appends a new entry for the team unless the stage being built already holds it.</summary>
    public bool AddRandomTeam(List<EMCupPhaseTeam> target, EMCupPhaseTeam entry, int stage = 0)
    {
        if (CheckTeamRepeated(entry._teamId, stage) || target.Contains(entry))
        {
            return false;
        }
        target.Add(new EMCupPhaseTeam(entry._teamId, 0));
        return true;
    }

    /// <summary>An AI club takes the first place of the first group; the club that held it loses its place.</summary>
    public void ReplaceTeam(int team)
    {
        if (phases.Count == 0 || phases[0]._group.Count == 0 || phases[0]._group[0]._team.Count == 0)
        {
            return;
        }
        var group = phases[0]._group[0];
        var removed = group._team[0];
        group._team.RemoveAt(0);
        group._team.Add(new EMCupPhaseTeam(team, 0));
        Game.GetTeam(removed._teamId)?.GetClub()?.CupReplaced(cupID);
    }

    /// <summary>The player may sign up for a cup that has room, must not play it anyway and does not overlap a cup already chosen.</summary>
    public bool CanSignUp(IEnumerable<EMCup> chosen) => !mustJoin && HasVacancy && !chosen.Any(isConflict);

    /// <summary>Some group of the first stage still has a place.</summary>
    public bool HasVacancy => phases.Count > 0 && phases[0]._group.Select((g, i) => g._team.Count < GroupConst(0, i).teamCount).Any(room => room);

    /// <summary>The answer to the sign-up mail: the chosen cups that can be joined are joined beside those already entered, then every offered cup builds its first stage.</summary>
    public static void ConfirmSignUp(IEnumerable<int> offeredCups, IReadOnlyCollection<int> joinedCups)
    {
        var offered = offeredCups.Select(GetCup).OfType<EMCup>().ToList();
        var chosen = offered.Where(c => c.PlayerEntered).ToList();
        foreach (var cup in offered.Where(c => joinedCups.Contains(c.cupID)))
        {
            if (cup.CanSignUp(chosen))
            {
                chosen.Add(cup);
            }
        }
        foreach (var cup in chosen)
        {
            cup.playerJoin = true;
        }
        foreach (var cup in offered)
        {
            cup.BuildMatches(0);
        }
    }

    private void ReplaceInFirstStage(CFGCupPhase phase, List<EMCupPhaseTeam> entries)
    {
        var player = Game.GetPlayerTeam()?._data.id ?? 0;
        var replacements = phase.replaceTeams;
        var next = 0;
        var keepsPlace = phase.forceEntry == 1 ? entries.Count < phase.teamCount : entries.Count < phase.teamCount - 1;
        if (replacements.Length > 0 && keepsPlace)
        {
            var found = Evaluate(replacements[0]);
            if (found.Count == 0)
            {
                LogReplaceFailure(replacements[0]);
            }
            else
            {
                if (found[0]._teamId != player && entries.All(e => e._teamId != found[0]._teamId))
                {
                    entries.Add(new EMCupPhaseTeam(found[0]._teamId, 0));
                }
                next = 1;
            }
        }
        if (phase.forceEntry != 0)
        {
            return;
        }
        foreach (var entry in entries.Where(e => e._teamId == player && player > 0).ToList())
        {
            if (replacements.Length > 0)
            {
                if (next >= replacements.Length)
                {
                    Utility.LogError("There is not enough replace team !!! Cup " + cupID);
                    continue;
                }
                var found = Evaluate(replacements[next]);
                if (found.Count == 0)
                {
                    LogReplaceFailure(replacements[next]);
                    continue;
                }
                next += 1;
                if (found[0]._teamId != player && entries.All(e => e._teamId != found[0]._teamId))
                {
                    entry._teamId = found[0]._teamId;
                }
            }
            else if (!string.IsNullOrEmpty(phase.replace))
            {
                var found = Evaluate(phase.replace);
                if (found.Count == 0)
                {
                    LogReplaceFailure(phase.replace);
                    continue;
                }
                entry._teamId = found[0]._teamId;
            }
        }
    }

    private List<EMCupPhaseTeam> Evaluate(string text, int k = 0)
    {
        var found = new List<EMCupPhaseTeam>();
        AnalysisTeamString(found, text.Split('-'), k);
        return found;
    }

    private void LogReplaceFailure(string text) => Utility.LogError("Fail to generate replace team : " + text + " for Cup " + cupID);

    /// <summary>Up to count teams from a position; a position beyond the list is reported and gives what exists.</summary>
    private List<int> Positions(List<int> teams, int from, int count, string code)
    {
        if (from < 0 || from + count > teams.Count)
        {
            Utility.LogError("Cup " + cupID + ": " + code + " asks for more teams than its list holds.");
        }
        return teams.Skip(Math.Max(0, from)).Take(count).ToList();
    }

    private static void AddTeams(List<EMCupPhaseTeam> target, IEnumerable<int> teams) =>
        target.AddRange(teams.Select(t => new EMCupPhaseTeam(t, 0)));

    private void AddPreviousStage(List<EMCupPhaseTeam> target, string code, string groupText, int n, int k)
    {
        if (k - 1 >= phases.Count)
        {
            return;
        }
        var groups = phases[k - 1]._group;
        List<EMCupPhaseTeam> ordered;
        if (code[0] == 'G')
        {
            var g = int.TryParse(groupText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number - 1 : -1;
            if (g < 0 || g >= groups.Count)
            {
                Utility.LogError("Cup " + cupID + ": " + code + " names no group " + groupText + ".");
                return;
            }
            ordered = groups[g].OrderedTeams();
        }
        else
        {
            ordered = EMCupPhaseGroup.SortTeams(groups.SelectMany(g => g._team));
        }
        var ids = ordered.Select(t => t._teamId).ToList();
        var picked = code[2] switch
        {
            'T' => Positions(ids, 0, n, code),
            'S' => Positions(ids, n - 1, 1, code),
            _ => Positions(ids, ids.Count - n, n, code),
        };
        AddTeams(target, picked);
    }

    /// <summary>Draws until n teams are taken or the pool is empty; the player's team and teams already in the stage do not count.</summary>
    private void AddRandomTeams(List<EMCupPhaseTeam> target, string source, int n, int k)
    {
        List<EMCupPhaseTeam> pool;
        if (int.TryParse(source, NumberStyles.Integer, CultureInfo.InvariantCulture, out var g))
        {
            if (k == 0)
            {
                Utility.LogError("RAND GROUP connot be used in phase 0 !!!");
                return;
            }
            pool = k - 1 < phases.Count && g < phases[k - 1]._group.Count ? new List<EMCupPhaseTeam>(phases[k - 1]._group[g]._team) : new List<EMCupPhaseTeam>();
        }
        else
        {
            var teams = GetSpecificTeams(source);
            if (teams.Count == 0)
            {
                teams = Game._team.Values.Where(t => t._data.game == game).Select(t => t._data.id).ToList();
            }
            pool = teams.Select(t => new EMCupPhaseTeam(t, 0)).ToList();
        }
        var player = Game.GetPlayerTeam()?._data.id ?? 0;
        var random = GameManager.Instance!._random;
        var taken = 0;
        while (taken < n && pool.Count > 0)
        {
            var index = Utility.Random(random, 0, pool.Count);
            var entry = pool[index];
            pool.RemoveAt(index);
            if (entry._teamId != player && AddRandomTeam(target, entry, k))
            {
                taken += 1;
            }
        }
    }
}
