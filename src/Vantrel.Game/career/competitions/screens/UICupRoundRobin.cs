/*
 * Prepares the data behind two recycled lists and serves their rows on request. Show sorts the
 * group's teams, gathers its matches, pads both to the size the phase calls for, and reloads the
 * lists. The lists then call OnRankingUpdate and OnRecordUpdate, which read the fields Show has
 * set, so these must be complete before a reload. A group not yet built is null and gives a table
 * and schedule made only of placeholders.
 */
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// A round-robin group: its table, sorted and padded to the group size, and its match list, padded with
/// placeholder matches on the configured round days so that the whole schedule shows before it is drawn.
/// </summary>
public sealed class UICupRoundRobin : Component
{
    public UIScrollView2? _ranking;
    public UIScrollView2? _record;

    [NonSerialized]
    public List<EMCup.EMCupPhaseTeam> _teams = new();

    [NonSerialized]
    public List<EMMatch> _matches = new();

    [NonSerialized]
    public bool _finished;

    [NonSerialized]
    public bool _finalPhase;

    [NonSerialized]
    public int _bonusRank;

    [NonSerialized]
    public int _totalCount;

    [NonSerialized]
    public int _promotionCount;

    [NonSerialized]
    public CFGCupPhase? _cfgPhase;

    [NonSerialized]
    public EMCup? _cup;

    private bool _init;

    public void Init()
    {
        // The list callbacks are registered only once, however often the group is shown.
        if (_init)
        {
            return;
        }
        _init = true;
        _ranking?.Init(OnRankingUpdate);
        _record?.Init(OnRecordUpdate);
    }

    public void Show(EMCup cup, int phaseIndex, int groupIndex)
    {
        Init();
        _cup = cup;
        var row = cup.Const;
        _cfgPhase = cup.GroupConst(phaseIndex, groupIndex);
        _finalPhase = phaseIndex == row.phase.Count - 1;
        // The number of paid places: 2 when there are exactly two rates or the third is zero,
        // otherwise 3.
        _bonusRank = row.bonusRate.Length == 2 || (row.bonusRate.Length >= 3 && row.bonusRate[2] == 0) ? 2 : 3;
        var group = UICupSchedule.BuiltGroup(cup, phaseIndex, groupIndex);
        // The count test matters because All is true for an empty list, and a group without
        // matches would pass as finished.
        _finished = group is { _match.Count: > 0 } && group._match.All(r => r.All(m => m.IsEnd));
        _totalCount = _cfgPhase.teamCount;
        _promotionCount = _cfgPhase.promotionCount;
        // TableOrder returns a new list, so the padding below does not reach the group's own
        // teams.
        _teams = group == null ? new List<EMCup.EMCupPhaseTeam>() : TableOrder(group._team);
        while (_teams.Count < _totalCount)
        {
            // Team id 0 stands for an undecided place; these rows are added after sorting and so
            // stay at the bottom.
            _teams.Add(new EMCup.EMCupPhaseTeam(0, 0));
        }
        _matches = group == null ? new List<EMMatch>() : group._match.SelectMany(r => r).ToList();
        var rounds = Math.Max(1, _cfgPhase.rounds);
        var expected = ExpectedMatches(rounds, _totalCount);
        if (_matches.Count < expected)
        {
            var empty = GetEmptyMatches(cup, _cfgPhase, phaseIndex, rounds, _totalCount);
            // As many placeholders are skipped as real matches exist, so the rest keep the dates
            // of their own positions. With 12 expected and 4 built, placeholders 5 to 12 are
            // added.
            _matches.AddRange(empty.Skip(_matches.Count).Take(expected - _matches.Count));
        }
        // Reloaded last, since the row callbacks index into the two finished lists.
        _ranking?.Reload(_teams.Count);
        _record?.Reload(_matches.Count);
    }

    /// <summary>
    /// Four teams need 3 days of 2 matches to meet once, so two rounds give 2 × 3 × 2 = 12.
    /// </summary>
    public static int ExpectedMatches(int rounds, int teams) => rounds * (teams - 1) * ((teams + 1) / 2);

    /// <summary>More points first, then fewer matches played, then the higher average KDA.</summary>
    public static List<EMCup.EMCupPhaseTeam> TableOrder(IEnumerable<EMCup.EMCupPhaseTeam> teams) =>
        teams.OrderByDescending(t => t._score).ThenBy(t => t._gameCount).ThenByDescending(t => t._kda).ToList();

    /// <summary>Team-less matches on the days the cup builds each round: the round days after the earlier stages' length.</summary>
    public static List<EMMatch> GetEmptyMatches(EMCup cup, CFGCupPhase phase, int phaseIndex, int rounds, int teamCount)
    {
        var matches = new List<EMMatch>();
        if (rounds <= 0)
        {
            return matches;
        }
        var row = cup.Const;
        var offset = 0;
        for (var k = 0; k < phaseIndex; k++)
        {
            // A stage lasts as long as its slowest group, so its length is the largest last round
            // day. Every earlier stage needs at least one phase, and each phase at least one round
            // day, or this throws.
            offset += row.phase[k].Max(id => cup.PhaseConst(id).roundDay[^1]);
        }
        // An odd team count is rounded up, so 5 teams are laid out as 6.
        var even = teamCount + teamCount % 2;
        // Without a loaded game the computer's current year is used.
        var year = GameManager.Instance?._gameData?.CurrentDate.Year ?? DateTime.Today.Year;
        for (var r = 0; r < rounds; r++)
        {
            for (var k = 0; k < even - 1; k++)
            {
                // Each further round goes on where the last one ended: with 4 teams, round index 1
                // starts at day index 3.
                var dayIndex = r * (teamCount - 1) + k;
                // Beyond the configured days the last one is repeated; with none configured the
                // day is 0.
                var day = dayIndex < phase.roundDay.Length ? phase.roundDay[dayIndex] : phase.roundDay.LastOrDefault();
                for (var m = 0; m < even / 2; m++)
                {
                    // The days are added to 1 January, so a sum of 0 is that day itself and 31 is
                    // 1 February.
                    matches.Add(new EMMatch { _date = new DateTime(year, 1, 1).AddDays(row.date + offset + day) });
                }
            }
        }
        return matches;
    }

    public bool OnRankingUpdate(bool init, int index, GameObject item)
    {
        // Returning false leaves the item untouched, both on an init call and for an index past
        // the list.
        if (init || index >= _teams.Count)
        {
            return false;
        }
        // The rank shown counts from 1 while the index counts from 0, so with 2 promoted teams
        // indexes 0 and 1 are marked.
        item.GetComponent<UICupRoundRobinTeamItem>()?.Show(_teams[index], index + 1, _finished, index < _promotionCount, _finalPhase, _bonusRank);
        return true;
    }

    public bool OnRecordUpdate(bool init, int index, GameObject item)
    {
        // The phase is needed to draw a record, so no row is filled before the first Show.
        if (init || index >= _matches.Count || _cfgPhase == null)
        {
            return false;
        }
        item.GetComponent<UICupRoundRobinRecordItem>()?.Show(index, _matches[index], _cfgPhase);
        return true;
    }
}
