/*
 * Checks the league and cup tables against each other and against the club, nation, sponsor and
 * team template tables. CheckCompetitions goes league by league and hands each one to
 * CheckAdjacent for the links between levels and to CheckCalendar for the days of the year.
 * CheckCups hands each cup to CheckCup, which walks the stages in order and gives CheckPhase the
 * group sizes of the stage before. There Resolve counts the teams a selection string yields,
 * asking LeagueCodeTeams when the source is a league code.
 */
using System.Globalization;

namespace VantrelGame;

/// <summary>League and cup checks.</summary>
public sealed partial class ContentCheck
{
    private const int MinimumLeagueClubs = 12;
    private const int LastDayOfYear = 365;
    private const int SeasonEndSteps = 5;
    private static readonly int[] CareerEndingCups = [38, 1038];

    private void CheckCompetitions()
    {
        var all = _cfg.AllCompetitions;
        var leagues = all.CfgEMSeason.Values.ToList();
        var usedClubs = new HashSet<int>();
        foreach (var division in ChoosableDivisions())
        {
            for (var level = 2; level <= 4; level++)
            {
                Require(_cfg.GetCompetition(level, EMGameType.MOBA, division) != null, $"division {division} has no league of level {level}");
            }
        }
        foreach (var (id, league) in all.CfgEMSeason)
        {
            var name = "league " + id;
            Require(id == league.id && id is > 0 and < 1000, name + ": the key and the id differ or lie outside 1 to 999");
            // An even count lets the whole table play in each round, which is what CheckCalendar's
            // teamCount - 1 rounds per loop rest on.
            Require(league.teamCount >= MinimumLeagueClubs && league.teamCount % 2 == 0, name + ": needs an even team count of at least " + MinimumLeagueClubs);
            Require(league.fixedClubs.Length >= league.teamCount, name + ": fewer fixed clubs than teams");
            Require(league.clubCommunication.Length >= league.fixedClubs.Length, name + ": fewer relation profiles than clubs");
            Require(league.startDay.Length > 0 && league.startDay.SequenceEqual(league.startDay.Order()), name + ": start days missing or not ascending");
            Require(league.regularRoundDay.Length > 0 && league.regularLoops > 0, name + ": no regular rounds");
            Require(league.randomTeams.Length > 0, name + ": no team templates");
            Require(league.bonusRate.Length >= league.teamCount, name + ": fewer prize shares than teams");
            foreach (var club in league.fixedClubs)
            {
                Require(_cfg.AllClubs.AllClubData.TryGetValue(club, out var row), name + ": club " + club + " has no row");
                // A club without a row passes here, as the line above tests for that; the message
                // is built on success as well, hence row?.nation.
                Require(row == null || ((CFGNationDataAll)_assets[nameof(CFGNationDataAll)]).NationData.ContainsKey(row.nation),
                    $"asset CFGClubDataAll: field $.AllClubData.{club}.nation names {row?.nation}, which has no row in CFGNationDataAll");
                // The set spans the leagues, so a club listed twice within one league is caught as
                // well as one shared by two.
                Require(usedClubs.Add(club), name + ": club " + club + " plays in two leagues");
            }
            foreach (var profile in league.clubCommunication)
            {
                Require(_cfg.GetCfgCommunication(profile) is { } row && _cfg.ClublevelAllDatas.CfgCommunicationMoney.ContainsKey(row.money)
                    && _cfg.ClublevelAllDatas.CfgCommunicationExp.ContainsKey(row.exp) && _cfg.ClublevelAllDatas.CfgCommunicationSkill.ContainsKey(row.skill),
                    name + ": relation profile " + profile + " is incomplete");
                CheckSkillItemHeroes(profile);
            }
            foreach (var template in league.randomTeams)
            {
                Require(_regen._teamTemplates!.AllTeamTemplates.ContainsKey(template), name + ": team template " + template + " does not exist");
            }
            CheckAdjacent(league, all);
            CheckCalendar(league, all);
        }
        Require(all._cfgSeasonStartDay.Count > 0 && all._cfgSeasonStartDay.Count == all.CfgSeasonEndDay.Count, "season start and end days do not pair up");
        Report.Add($"leagues: {leagues.Count} in {leagues.Select(l => l.division).Distinct().Count()} divisions; clubs: {_cfg.AllClubs.AllClubData.Count}");
    }

    /// <summary>A skill item with hero character entries must name heroes that carry every character of its texts.</summary>
    private void CheckSkillItemHeroes(string profile)
    {
        var skill = _cfg.ClublevelAllDatas.CfgCommunicationSkill.GetValueOrDefault(_cfg.GetCfgCommunication(profile)?.skill ?? "");
        foreach (var item in skill?.skillItems.SelectMany(slot => slot) ?? [])
        {
            Require(!item.type.Contains(EMMobaUnderstandType.HeroCharacter)
                || _cfg.AllHeros.Champions.Values.Any(h => item.param.All(c => h.role.Contains(c, StringComparer.Ordinal))),
                "relation profile " + profile + ": a skill item's characters " + string.Join(", ", item.param) + " name no hero");
        }
    }

    /// <summary>The divisions a new club can start in: those its nation can belong to, and those that have leagues.</summary>
    private IEnumerable<EMDivision> ChoosableDivisions() =>
        _cfg.AllCompetitions.CfgEMSeason.Values.Select(l => l.division)
            .Concat(((CFGNationDataAll)_assets[nameof(CFGNationDataAll)]).NationToDivisionMoba.Values).Distinct();

    /// <summary>
    /// Compares a league with the one above it, place by place, but only tests that the one below
    /// exists: a pair is compared in the pass of its lower league, if that one promotes.
    /// </summary>
    private void CheckAdjacent(CFGCompetition league, CFGCompetitionAll all)
    {
        var name = "league " + league.id;
        if (league.promotionGame != 0 || league.promotionTeam.Length > 0)
        {
            if (!all.CfgEMSeason.TryGetValue(league.nextId, out var upper))
            {
                Find(name + ": promotes into league " + league.nextId + ", which does not exist");
                return;
            }
            Require(upper.level == league.level + 1 && upper.lastId == league.id && upper.division == league.division, name + ": the league above does not name it back");
            Require(upper.relegationTeam.Length == league.promotionTeam.Length, name + ": promotes " + league.promotionTeam.Length + " but league " + upper.id + " relegates " + upper.relegationTeam.Length);
            Require(upper.relegationGameTeam.Length == league.promotionGameTeam.Length, name + ": play-off places differ from those of league " + upper.id);
            // With 12 teams above, the lower league may send its places 1 to 6 and the upper
            // league its places 7 to 12, so the two sets of numbers cannot overlap.
            Require(league.promotionGameTeam.All(p => p >= 1 && p <= upper.teamCount / 2), name + ": play-off places must lie in the upper half of the league above's size");
            Require(upper.relegationGameTeam.All(p => p > upper.teamCount / 2 && p <= upper.teamCount), name + ": the league above's play-off places must lie in its lower half");
            Require(upper.relegationGame == 0 || upper.relegationGameRoundDay.Length > 0, "league " + upper.id + ": a play-off without round days");
            Require(league.promotionTeam.Concat(league.promotionGameTeam).All(p => p >= 1 && p <= league.teamCount), name + ": promotion places beyond the table");
        }
        if (league.level == 4)
        {
            Require(league.promotionTeam.Length == 0 && league.promotionGame == 0, name + ": a top league promotes");
        }
        if (league.level == 2)
        {
            Require(league.relegationTeam.Length == 0 && league.relegationGame == 0, name + ": a lowest league relegates");
        }
        else if (!all.CfgEMSeason.ContainsKey(league.lastId))
        {
            Find(name + ": no league below it (" + league.lastId + ")");
        }
    }

    /// <summary>Every season step, up to the fifth day after the season end, must fall before the next start and within the year.</summary>
    private void CheckCalendar(CFGCompetition league, CFGCompetitionAll all)
    {
        for (var i = 0; i < league.startDay.Length; i++)
        {
            // One loop meets each opponent once: 12 teams and 2 loops give 22 rounds. When the
            // list of gaps is shorter than that, its last entry serves for the remaining rounds,
            // so a single gap of 3 from day 10 reaches day 76.
            var rounds = league.regularLoops * (league.teamCount - 1);
            var day = league.startDay[i];
            for (var r = 0; r < rounds; r++)
            {
                day += league.regularRoundDay[Math.Min(r, league.regularRoundDay.Length - 1)];
            }
            var end = day + 1;
            if (league.relegationGame != 0 && all.CfgEMSeason.TryGetValue(league.lastId, out var lower))
            {
                // The play-off runs on from the last regular day, not from end, and takes one
                // round fewer than its entrants: 2 places here and 2 from the league below make 3
                // rounds.
                var entrants = league.relegationGameTeam.Length + lower.promotionGameTeam.Length;
                for (var r = 0; r < entrants - 1; r++)
                {
                    day += league.relegationGameRoundDay[Math.Min(r, league.relegationGameRoundDay.Length - 1)];
                }
                end = Math.Max(end, day);
            }
            // The limit is exclusive: the next split's start, or day 366 for the last split. A
            // split ending on day 77 with the next start on day 100 passes, and needs some season
            // end from day 83 to 99.
            var limit = i + 1 < league.startDay.Length ? league.startDay[i + 1] : LastDayOfYear + 1;
            Require(end + SeasonEndSteps < limit, $"league {league.id}: split {i + 1} ends on day {end}, too late for its season-end steps");
            Require(all.CfgSeasonEndDay.Any(e => e > end + SeasonEndSteps && e < limit), $"league {league.id}: no game-wide season end after split {i + 1}");
        }
    }

    private void CheckCups()
    {
        var cups = _cfg.AllCompetitions.CfgCup;
        foreach (var id in CareerEndingCups)
        {
            Require(cups.Any(c => c.id == id), "cup " + id + " (a career-ending cup) does not exist");
        }
        Require(cups.Select(c => c.id).Distinct().Count() == cups.Count, "two cups share an id");
        foreach (var kind in Enum.GetValues<EMCupCompetitionType>().Where(k => k != EMCupCompetitionType.NONE))
        {
            Require(_cfg.AllCompetitions.CfgCupPhase.Values.Any(p => p.type == kind), "no cup phase of format " + kind);
        }
        foreach (var type in Enum.GetValues<EMCupType>().Where(k => k != EMCupType.NONE))
        {
            Require(_cfg.AllCompetitions.CfgCupScore.Any(s => s.cupLevel == type), "no cup score row for " + type);
            Require(_cfg.AllSponsors.CupSponsorScore.Any(s => s.cupLevel == type), "no cup sponsor score row for " + type);
        }
        foreach (var cup in cups)
        {
            CheckCup(cup);
        }
        Report.Add($"cups: {cups.Count}, phases: {_cfg.AllCompetitions.CfgCupPhase.Count}");
    }

    private void CheckCup(CFGCup cup)
    {
        var name = "cup " + cup.id;
        Require(cup.phase.Count > 0 && cup.phaseName.Length >= cup.phase.Count, name + ": stages without names");
        Require(cup.cycle.Length == 2, name + ": the cycle needs a first year and a period");
        foreach (var sponsor in cup.sponsor)
        {
            Require(_cfg.AllSponsors.CupSponser.ContainsKey(sponsor), name + ": cup sponsor " + sponsor + " does not exist");
        }
        // One set serves the whole cup, so a phase id may not come back in a later stage either.
        var seen = new HashSet<int>();
        var lastDay = cup.date;
        var previousSizes = new List<int>();
        for (var k = 0; k < cup.phase.Count; k++)
        {
            var longest = 0;
            var sizes = new List<int>();
            foreach (var phaseId in cup.phase[k])
            {
                // The repeat test comes first and adds the id; a phase that fails either test is
                // left out of the sizes and the length of its stage.
                if (!seen.Add(phaseId) || !_cfg.AllCompetitions.CfgCupPhase.TryGetValue(phaseId, out var phase))
                {
                    Find(name + ": phase " + phaseId + " is repeated or does not exist");
                    continue;
                }
                CheckPhase(name + " phase " + phaseId, phase, k, previousSizes);
                longest = Math.Max(longest, phase.roundDay.Length == 0 ? 0 : phase.roundDay[^1]);
                sizes.Add(phase.teamCount);
            }
            // Only the longest group of a stage counts, plus one day: a cup from day 100 whose
            // stages last 6 and 4 days gives 112. The last round day can stand for a group's
            // length because CheckPhase requires the days ascending.
            lastDay += 1 + longest;
            // Replaced only after the whole stage, because the groups of one stage must all be
            // measured against the stage before it.
            previousSizes = sizes;
        }
        Require(lastDay <= LastDayOfYear, name + ": ends on day " + lastDay + ", past the end of the year");
    }

    private void CheckPhase(string name, CFGCupPhase phase, int stage, List<int> previousSizes)
    {
        var n = phase.teamCount;
        var bracket = 1;
        var exponent = 0;
        // Finds the smallest power of two that holds n, and its exponent: 6 entries give 8 and 3,
        // and 8 entries give the same.
        while (bracket < n)
        {
            bracket *= 2;
            exponent++;
        }
        // Eight entries need 7 rounds per loop in a round robin (rounds 0 counts as one loop), 4
        // in DET, and 3 otherwise unless phase.rounds cuts that short: 2 gives 2, while 5 is
        // beyond the exponent and leaves 3.
        var rounds = phase.type switch
        {
            EMCupCompetitionType.RoundRobin or EMCupCompetitionType.RoundRobinBO2 => Math.Max(1, phase.rounds) * (n - 1),
            EMCupCompetitionType.DET => exponent + 1,
            _ => phase.rounds > 0 && exponent >= phase.rounds ? phase.rounds : exponent,
        };
        var systems = phase.type is EMCupCompetitionType.RoundRobin or EMCupCompetitionType.RoundRobinBO2 ? 1 : rounds;
        Require(phase.roundDay.Length >= rounds && phase.system.Length >= systems, name + $": needs {rounds} round days and {systems} best-of entries");
        Require(phase.roundDay.SequenceEqual(phase.roundDay.Order()), name + ": round days not ascending");
        // Where n is compared with bracket it must be a power of two; KnockOut takes any count
        // from 2, so 6 entries pass there but not in DET. A format without an arm of its own
        // fails.
        Require(phase.type switch
        {
            EMCupCompetitionType.RoundRobin or EMCupCompetitionType.RoundRobinBO2 => n % 2 == 0,
            EMCupCompetitionType.DET => n == bracket && n >= 4,
            EMCupCompetitionType.TIDET => n == bracket && n % 4 == 0 && n >= 8,
            EMCupCompetitionType.KnockOut => n >= 2,
            _ => false,
        }, name + ": " + n + " entries do not suit the format " + phase.type);
        if (phase.groupName.Length > 0)
        {
            RequireText(phase.groupName, name);
        }
        var total = 0;
        foreach (var selection in phase.teams)
        {
            total += Resolve(name, selection, stage, previousSizes);
        }
        // Replacements are resolved for their findings alone: the result is dropped, so they do
        // not add to the places filled. Empty strings are left out and bring no finding.
        foreach (var selection in phase.replaceTeams.Append(phase.replace).Where(s => s.Length > 0))
        {
            Resolve(name, selection, stage, previousSizes);
        }
        // Eight places with eight named teams pass in a later stage or with forceEntry 1, but a
        // first stage without it may name seven at most.
        Require(stage > 0 || phase.forceEntry == 1 || total < n, name + ": an open group must leave a place for the player");
        Require(total <= n, name + ": the selection strings name more teams than the group holds");
    }

    /// <summary>How many teams a selection string gives in the default world; unusable strings are findings.</summary>
    private int Resolve(string name, string selection, int stage, List<int> previousSizes)
    {
        // TSR-AL-4 splits into the code TSR, the source AL and the count 4. A missing, unreadable
        // or zero third part is refused, so the cases below work with a count of at least 1.
        var parts = selection.Split('-');
        var code = parts[0];
        var count = parts.Length > 2 && int.TryParse(parts[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) ? parsed : -1;
        if (parts.Length != 3 || count < 1)
        {
            Find(name + ": selection \"" + selection + "\" is not CODE-SOURCE-N");
            return 0;
        }
        switch (code)
        {
            case "TSR" or "BSR" or "SPR" or "RAND":
                // RAND with a number as its source means a group of the stage before, counted from
                // 0, while the GP codes count from 1; with any other source it is treated as a
                // league code.
                if (code == "RAND" && int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var group))
                {
                    Require(stage > 0 && group < previousSizes.Count, name + ": \"" + selection + "\" names a group of no earlier stage");
                    return count;
                }
                var available = LeagueCodeTeams(parts[1], name, selection);
                Require(count <= available, name + ": \"" + selection + "\" needs " + count + " teams of " + parts[1] + ", the world has " + available);
                // For SPR, as for APS and GPS, the third part is checked against the size of the
                // source but fills one place whatever its value; the sibling codes fill as many as
                // it says.
                return code == "SPR" ? 1 : count;
            case "APT" or "APS" or "APB":
                // The middle part is not read for these codes; the limit is the sum over the
                // groups of the stage before, so sizes 8 and 8 allow up to 16.
                Require(stage > 0 && count <= previousSizes.Sum(), name + ": \"" + selection + "\" reads a stage that does not exist or is too small");
                return code == "APS" ? 1 : count;
            case "GPT" or "GPS" or "GPB":
                var valid = int.TryParse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var index) && index >= 1 && index <= previousSizes.Count;
                // The valid test stands before the size test, so the list is read only for a group
                // number that exists: GPT-2-4 after groups of 8 and 6 tests 4 against 6.
                Require(stage > 0 && valid && count <= previousSizes[Math.Clamp(index, 1, Math.Max(1, previousSizes.Count)) - 1],
                    name + ": \"" + selection + "\" reads a group that does not exist or is too small");
                return code == "GPS" ? 1 : count;
            case "SPC":
                // Here the third part is a club id, not a number of teams.
                Require(_cfg.AllClubs.AllClubData.ContainsKey(count), name + ": \"" + selection + "\" names a club that does not exist");
                return 1;
            default:
                Find(name + ": selection \"" + selection + "\" has an unknown code");
                return 0;
        }
    }

    /// <summary>The teams a league code names when every league is full: prefix match without a level, prefix and level match with one.</summary>
    private int LeagueCodeTeams(string code, string name, string selection)
    {
        // The first two characters pick the division and the rest the level. A 0 returned from
        // this method makes the caller's size test fail, as its count is at least 1.
        var prefix = code.Length >= 2 ? code[..2] : "";
        var levelText = code.Length > 2 ? code[2..] : "";
        if (prefix is "" or "NO")
        {
            return 0;
        }
        var leagues = _cfg.AllCompetitions.CfgEMSeason.Values;
        if (prefix == "AL")
        {
            return leagues.Sum(l => l.teamCount);
        }
        if (levelText.Length == 0)
        {
            // Without a level the letters may stand anywhere in the division's name, and the sizes
            // of the matching leagues add up.
            return leagues.Where(l => l.division.ToString().Contains(prefix, StringComparison.Ordinal)).Sum(l => l.teamCount);
        }
        if (!int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
        {
            Find(name + ": \"" + selection + "\" has a level that is not a number");
            return 0;
        }
        // With a level the name must start with the letters, and only the first match counts, even
        // if several leagues fit.
        var matching = leagues.Where(l => l.level == level && l.division.ToString().StartsWith(prefix, StringComparison.Ordinal)).ToList();
        return matching.Count == 0 ? 0 : matching[0].teamCount;
    }
}
