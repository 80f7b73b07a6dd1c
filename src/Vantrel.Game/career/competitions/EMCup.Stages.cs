/*
 * Turns a stage's entries into dated matches. BuildMatches fills the groups first when the stage
 * is the first one, then sends each group to BuildRoundRobin or BuildBracket by its type.
 * BuildBracket creates the opening round from team ids and the later rounds from the ids of
 * matches already made, so rounds must be built in order; BuildLosersRound and BuildFinals add the
 * losers' side. A group's _match holds every match of a round, while _commonMatch and _loserMatch
 * split bracket rounds by side under the same round index. Positions inside these lists matter,
 * because later rounds find their sources by index.
 */
namespace VantrelGame;

/// <summary>
/// The matches of a stage, group by group: a repeated round robin, or a bracket (knock-out with byes, double
/// elimination, or the split double elimination whose second half starts in the losers' bracket). Later bracket
/// matches name the earlier matches whose winner or loser they take.
/// </summary>
public partial class EMCup
{
    /// <summary>
    /// Winner and Loser tell CreateMatchSpecial which team of the named earlier match takes the
    /// slot.
    /// </summary>
    private const int Winner = 0;
    private const int Loser = 1;
    /// <summary>
    /// Stands in for a missing opponent: the round robin drops such pairs, while the bracket
    /// creates the match with it as second side.
    /// </summary>
    private const int Bye = -1;

    /// <summary>
    /// Rounds are appended and nothing is cleared, so a stage should be built once, after its
    /// entries are known.
    /// </summary>
    public void BuildMatches(int k)
    {
        if (k >= phases.Count)
        {
            return;
        }
        for (var i = 0; i < phases[k]._group.Count && i < Const.phase[k].Length; i++)
        {
            var group = phases[k]._group[i];
            var phase = GroupConst(k, i);
            if (k == 0)
            {
                CompleteGroup(group, phase);
            }
            var start = StageStart(k);
            switch (phase.type)
            {
                case EMCupCompetitionType.RoundRobinBO2 or EMCupCompetitionType.RoundRobin:
                    BuildRoundRobin(group, phase, k, i, start);
                    break;
                case EMCupCompetitionType.KnockOut or EMCupCompetitionType.DET or EMCupCompetitionType.TIDET:
                    BuildBracket(group, phase, k, i, start);
                    break;
            }
        }
    }

    /// <summary>An unbiased shuffle (Fisher-Yates with the shared generator) of a copy of the entries.</summary>
    public List<EMCupPhaseTeam> ListRandom(List<EMCupPhaseTeam> list)
    {
        var copy = Utility.Clone(list) ?? new List<EMCupPhaseTeam>();
        var random = GameManager.Instance!._random;
        for (var x = copy.Count - 1; x > 0; x--)
        {
            // The upper bound is exclusive, so x + 1 lets an entry stay where it is, which an even
            // shuffle needs.
            var y = Utility.Random(random, 0, x + 1);
            (copy[x], copy[y]) = (copy[y], copy[x]);
        }
        return copy;
    }

    /// <summary>
    /// The first stage's groups take the player (first group with room), replacement teams, then random teams until
    /// full; a player who did not sign up is never placed by a replacement.
    /// </summary>
    private void CompleteGroup(EMCupPhaseGroup group, CFGCupPhase phase)
    {
        var entries = group._team;
        if (entries.Count >= phase.teamCount)
        {
            return;
        }
        var player = Game.GetPlayerTeam();
        // The check covers the whole first stage, so once one group has taken the player the later
        // groups skip this.
        if (playerJoin && player != null && !CheckTeamRepeated(player._data.id))
        {
            entries.Add(new EMCupPhaseTeam(player._data.id, 0));
        }
        // Zero means nobody is barred; otherwise this is the id of the player's team, which
        // replacements must not bring in without a sign-up.
        var notJoined = playerJoin ? 0 : player?._data.id ?? 0;
        if (phase.replaceTeams.Length > 0)
        {
            for (var j = 0; j < phase.replaceTeams.Length && entries.Count < phase.teamCount; j++)
            {
                var found = Evaluate(phase.replaceTeams[j]);
                if (found.Count > 0 && found[0]._teamId != notJoined && entries.All(e => e._teamId != found[0]._teamId))
                {
                    entries.Add(new EMCupPhaseTeam(found[0]._teamId, 0));
                }
            }
        }
        else if (!string.IsNullOrEmpty(phase.replace))
        {
            AnalysisTeamString(entries, phase.replace.Split('-'), 0);
            // The selection string writes straight into the entries, so an unwanted player can
            // only be taken out afterwards.
            entries.RemoveAll(e => e._teamId == notJoined && notJoined > 0);
        }
        while (entries.Count < phase.teamCount)
        {
            // Each pass draws one team that is neither the player's nor already in the stage, so
            // an empty result means the pool is used up; the group then stays short instead of
            // looping forever.
            var found = Evaluate(RandomTeamString);
            if (found.Count == 0)
            {
                Utility.LogError("Cup " + cupID + " has no team left to fill a group.");
                break;
            }
            if (entries.All(e => e._teamId != found[0]._teamId))
            {
                entries.Add(new EMCupPhaseTeam(found[0]._teamId, 0));
            }
        }
    }

    /// <summary>The circle method; an odd group plays with a bye, so the entry paired with it rests that round.</summary>
    private void BuildRoundRobin(EMCupPhaseGroup group, CFGCupPhase phase, int k, int i, int start)
    {
        var teams = group._team.Select(t => t._teamId).ToList();
        if (teams.Count % 2 == 1)
        {
            teams.Add(Bye);
        }
        var n = teams.Count;
        var loops = phase.rounds == 0 ? 1 : phase.rounds;
        var half = n / 2;
        for (var j = 0; j < loops; j++)
        {
            for (var r = 0; r < n - 1; r++)
            {
                // Numbers the rounds through all repeats, so roundDay needs loops * (n - 1)
                // entries: 4 teams playing twice use 0 to 5.
                var q = j * (n - 1) + r;
                var round = new List<EMMatch>();
                group._match.Add(round);
                // The last entry stays fixed and meets teams[s]; the others pair up at equal
                // distance around s. With 4 teams s runs 0, 2, 1, giving 0-3 and 1-2, then 3-2 and
                // 0-1, then 1-3 and 2-0, so each pair meets once per loop.
                var s = r * half % (n - 1);
                var pairs = new List<(int, int)> { r % 2 == 0 ? (teams[s], teams[n - 1]) : (teams[n - 1], teams[s]) };
                for (var d = 2; d <= half; d++)
                {
                    pairs.Add((teams[Mod(s + d - 1, n - 1)], teams[Mod(s - d + 1, n - 1)]));
                }
                foreach (var (side1, side2) in pairs.Where(p => p.Item1 != Bye && p.Item2 != Bye))
                {
                    round.Add(CreateMatch(side1, side2, CompetitionPhase.Cup, k, i, phase.type, phase.system[0], start + phase.roundDay[q], loops));
                }
            }
        }
    }

    private void BuildBracket(EMCupPhaseGroup group, CFGCupPhase phase, int k, int i, int start)
    {
        var n = group._team.Count;
        var size = n < 2 ? 1 : Utility.GetMinPowerOf2(n, out _);
        // The draw only places byes: a full bracket is paired in entry order and leaves the shared generator alone.
        var drawsByes = phase.randomBye != 0 && phase.type != EMCupCompetitionType.TIDET && n < size;
        var teams = (drawsByes ? ListRandom(group._team) : group._team).Select(t => t._teamId).ToList();
        var rounds = n < 2 ? 0 : (int)Math.Log2(size);
        // A configured round count only shortens the bracket; zero or a count above the full depth
        // plays it to the end.
        var played = phase.rounds > 0 && rounds >= phase.rounds ? phase.rounds : rounds;
        var type = phase.type;
        EMMatch Make(int a, int b, int round, int cupParam) =>
            CreateMatch(a, b, CompetitionPhase.Cup, k, i, type, phase.system[round], start + phase.roundDay[round], cupParam);
        EMMatch Special(EMMatch a, int flagA, EMMatch b, int flagB, int system, int day, int cupParam) =>
            CreateMatchSpecial(a._matchId, flagA, b._matchId, flagB, CompetitionPhase.Cup, k, i, type, phase.system[system], start + phase.roundDay[day], cupParam);
        group._match.Add(new List<EMMatch>());
        group._commonMatch.Add(new List<EMMatch>());
        var first = group._match[0];
        if (type == EMCupCompetitionType.TIDET)
        {
            // Entry order decides the side: with 8 entries the first four open in the winners'
            // bracket and the last four in the losers' bracket.
            for (var l = 0; l < n / 2; l += 2)
            {
                AddTo(Make(teams[l], teams[l + 1], 0, 0), first, group._commonMatch[0]);
            }
            group._loserMatch.Add(new List<EMMatch>());
            for (var l = n / 2; l + 1 < n; l += 2)
            {
                AddTo(Make(teams[l], teams[l + 1], 0, 0), first, group._loserMatch[0]);
            }
        }
        else
        {
            // Leaves exactly size / 2 opening matches: 6 entries in a bracket of 8 give 4 paired
            // entries and 2 byes, so 4 matches feed the next round. The byes go to the end of the
            // list.
            var paired = 2 * n - size;
            for (var l = 0; l + 1 < paired; l += 2)
            {
                AddTo(Make(teams[l], teams[l + 1], 0, 0), first, group._commonMatch[0]);
            }
            for (var l = Math.Max(0, paired); l < n; l++)
            {
                AddTo(Make(teams[l], Bye, 0, 0), first, group._commonMatch[0]);
            }
            if (type == EMCupCompetitionType.DET)
            {
                group._loserMatch.Add(new List<EMMatch>());
                for (var l = 0; n > 1 && l < n / 2; l += 2)
                {
                    // Appended behind the opening matches on the same day, so indexes 0 to size /
                    // 2 - 1 of the round still point at the winners' bracket.
                    AddTo(Special(first[l], Loser, first[l + 1], Loser, 0, 0, 0), first, group._loserMatch[0]);
                }
            }
        }
        // Counts the winners' bracket matches of the previous round, which lead its list; 8
        // entries start at 4, or at 2 when half of them began among the losers.
        var p = type == EMCupCompetitionType.TIDET ? size / 4 : size / 2;
        for (var c = 1; c < played; c++)
        {
            var previous = group._match[c - 1];
            var current = new List<EMMatch>();
            group._match.Add(current);
            group._commonMatch.Add(new List<EMMatch>());
            // With p at 1 the winners' bracket of TIDET is already decided, so this round holds
            // only what BuildFinals adds.
            if (!(p == 1 && type == EMCupCompetitionType.TIDET))
            {
                for (var l = 0; l < p; l += 2)
                {
                    AddTo(Special(previous[l], Winner, previous[l + 1], Winner, c, c, c), current, group._commonMatch[c]);
                }
            }
            if (type != EMCupCompetitionType.KnockOut)
            {
                group._loserMatch.Add(new List<EMMatch>());
                // Compared with the full depth, not with played, so a shortened bracket gets no
                // finals.
                if (c == rounds - 1)
                {
                    BuildFinals(group, type, c, rounds, Special);
                }
                else
                {
                    BuildLosersRound(group, type, c, played, Special);
                }
            }
            p /= 2;
        }
    }

    private static void BuildLosersRound(EMCupPhaseGroup group, EMCupCompetitionType type, int c, int played,
        Func<EMMatch, int, EMMatch, int, int, int, int, EMMatch> special)
    {
        var previous = group._match[c - 1];
        var current = group._match[c];
        var losers = group._loserMatch[c];
        var e = 1 << (played - c + 1);
        var m = e / 4;
        // DET drops the losers of the current round, whose winners' matches must therefore be
        // added first; TIDET runs one round behind because its losers' side opened with its own
        // entries.
        var dropFrom = type == EMCupCompetitionType.DET ? c : c - 1;
        var dropParam = dropFrom;
        var dropped = new List<EMMatch>();
        for (var l = 0; e >= 4 && l < m; l++)
        {
            // The last m matches of the previous round are the losers' side survivors. With 8 DET
            // entries and c = 1, m is 2: the losers of matches 0 and 1 meet the winners of the
            // last two opening matches.
            var match = special(group._match[dropFrom][l], Loser, previous[l + previous.Count - m], Winner, c, c, dropParam);
            AddTo(match, current, losers);
            dropped.Add(match);
        }
        for (var l = 0; e >= 8 && l + 1 < dropped.Count; l += 2)
        {
            // Halves the survivors within the same round and goes last in the list, where the next
            // round or the finals look for them.
            AddTo(special(dropped[l], Winner, dropped[l + 1], Winner, c, c, c), current, losers);
        }
    }

    private static void BuildFinals(EMCupPhaseGroup group, EMCupCompetitionType type, int c, int rounds,
        Func<EMMatch, int, EMMatch, int, int, int, int, EMMatch> special)
    {
        var current = group._match[c];
        var lastLosers = group._loserMatch[c - 1][^1];
        if (type == EMCupCompetitionType.DET)
        {
            var winnersFinal = group._match[c][0];
            var losersFinal = special(winnersFinal, Loser, lastLosers, Winner, c, c, c);
            AddTo(losersFinal, current, group._loserMatch[c]);
            group._match.Add(new List<EMMatch>());
            group._commonMatch.Add(new List<EMMatch>());
            // The deciding match gets a round of its own, so system and roundDay need one entry
            // more than the bracket's depth.
            AddTo(special(winnersFinal, Winner, losersFinal, Winner, c + 1, c + 1, rounds), group._match[rounds], group._commonMatch[rounds]);
        }
        else
        {
            var winnersFinal = group._commonMatch[c - 1][0];
            // The winners' final was played a round earlier, so the losers' final and the deciding
            // match share round c, in that order.
            var losersFinal = special(winnersFinal, Loser, lastLosers, Winner, c - 1, c, c);
            AddTo(losersFinal, current, group._loserMatch[c]);
            AddTo(special(winnersFinal, Winner, losersFinal, Winner, c, c, rounds), current, group._commonMatch[c]);
        }
    }

    private static void AddTo(EMMatch match, List<EMMatch> round, List<EMMatch> side)
    {
        // Both lists hold the same match object, so the side lists stay in step with the full
        // round.
        round.Add(match);
        side.Add(match);
    }

    /// <summary>
    /// The % operator keeps the sign of a negative value, so -1 with modulus 3 would stay -1; this
    /// gives 2, a valid index.
    /// </summary>
    private static int Mod(int value, int modulus) => ((value % modulus) + modulus) % modulus;
}
