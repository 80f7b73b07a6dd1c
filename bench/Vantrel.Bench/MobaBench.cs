/*
 * Plays matches in two stages, each with one extra opening round that stays out of the medians.
 * The first stage ticks the core game directly and yields its figures whichever name was asked
 * for; the second runs only when the full match or the replay is wanted, and plays each match
 * through the runner before replaying it from its record. Both stages build fresh teams from Team
 * and Lineup for every match, so nothing a match does to its members carries over to the next.
 */
using System.Diagnostics;
using System.Runtime;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// Whole headless matches of the default world's heroes: the model alone, which without a director stays in its
/// early period and so plays to the time cap (the first of them the first match of the process, with the time and
/// the methods its compiling took), then through the runner with the director, the player trees and the team fights
/// (no waits), and the replay of such a match from its record.
/// </summary>
public sealed class MobaBench : IBenchmark
{
    /// <summary>
    /// Counts the measured rounds only: the loops run to this number inclusive, so 5 means six
    /// matches and 1 means two.
    /// </summary>
    private static readonly int Rounds = BenchMode.Size(5, 1);

    public string Prefix => "moba";

    private static readonly string[] Names =
    [
        "moba.ticks_per_second", "moba.match_ms", "moba.match_ticks", "moba.match_allocated_mb", "moba.first_match_ms",
        "moba.first_setup_ms", "moba.first_match_jit_ms", "moba.first_match_jit_methods", "moba.full_match_ms", "moba.replay_ms",
    ];

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!Names.Any(wanted))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        var cfg = CfgManager.Instance;
        var heroes = cfg.AllHeros.Champions.Keys.ToArray();
        var matchMs = new List<double>();
        var tickSeconds = new List<double>();
        var allocatedMb = new List<double>();
        var ticks = 0;
        var firstMs = 0.0;
        var firstSetupMs = 0.0;
        var firstJitMs = 0.0;
        var firstJitMethods = 0L;
        for (var round = 0; round <= Rounds; round++)
        {
            // These counters cover the current thread alone, so allocation or compiling on another
            // thread would not show. They are read before the watch starts and subtracted after
            // the match, which leaves this match's share.
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            var jitBefore = JitInfo.GetCompilationTime(currentThread: true);
            var jitMethodsBefore = JitInfo.GetCompiledMethodCount(currentThread: true);
            var whole = Stopwatch.StartNew();
            var game = new MobaCoreGame(cfg);
            // Offsets 0 and 5 give the sides heroes 0-4 and 5-9 of the list, which do not overlap
            // while it has at least ten; member ids run 100-104 and 200-204.
            game.Init(round, null, 0, 0, Team(1), Lineup(100, heroes, 0), Team(2), Lineup(200, heroes, 5), null, true, true, true, true);
            // Read while the watch keeps running, so the setup time is also part of the whole
            // match time.
            var setupMs = whole.Elapsed.TotalMilliseconds;
            var loop = Stopwatch.StartNew();
            // Tick does the work and returns true once the match is over, so the loop needs no
            // body.
            while (!game.Tick())
            {
            }
            loop.Stop();
            whole.Stop();
            // Round 0 includes the compiling, so it goes into the separate first-match figures and
            // skips the lists below.
            if (round == 0)
            {
                firstMs = whole.Elapsed.TotalMilliseconds;
                firstSetupMs = setupMs;
                firstJitMs = (JitInfo.GetCompilationTime(currentThread: true) - jitBefore).TotalMilliseconds;
                firstJitMethods = JitInfo.GetCompiledMethodCount(currentThread: true) - jitMethodsBefore;
                continue;
            }
            // Overwritten each round, so the reported tick count is that of the last match, not a
            // median.
            ticks = game._tickCount;
            matchMs.Add(whole.Elapsed.TotalMilliseconds);
            allocatedMb.Add((GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1048576.0);
            // Kept as seconds per tick and inverted when reported: a median of 0.00002 s becomes
            // 50,000 ticks/s.
            tickSeconds.Add(loop.Elapsed.TotalSeconds / game._tickCount);
        }
        yield return new Figure("moba.ticks_per_second", 1.0 / Median(tickSeconds), "ticks/s");
        yield return new Figure("moba.match_ms", Median(matchMs), "ms");
        yield return new Figure("moba.match_ticks", ticks, "ticks");
        yield return new Figure("moba.match_allocated_mb", Median(allocatedMb), "MB");
        yield return new Figure("moba.first_match_ms", firstMs, "ms");
        yield return new Figure("moba.first_setup_ms", firstSetupMs, "ms");
        yield return new Figure("moba.first_match_jit_ms", firstJitMs, "ms");
        yield return new Figure("moba.first_match_jit_methods", firstJitMethods, "methods");
        if (!wanted("moba.full_match_ms") && !wanted("moba.replay_ms"))
        {
            yield break;
        }
        var fullMs = new List<double>();
        var replayMs = new List<double>();
        for (var round = 0; round <= Rounds; round++)
        {
            var full = Stopwatch.StartNew();
            var runner = new GameObject("runner").AddComponent<MobaGame>();
            runner._tickNoWaitTime = true;
            runner.Play(null, 0, Team(1), Lineup(100, heroes, 0), Team(2), Lineup(200, heroes, 5), null);
            host.RunUntil(() => runner._matchEnd, 10);
            full.Stop();
            // Built after one watch stops and before the next starts, so making the record counts
            // in neither time.
            var record = new MobaGameRecord(runner._coreGame!);
            var replay = Stopwatch.StartNew();
            var again = new GameObject("replay").AddComponent<MobaGame>();
            again._tickNoWaitTime = true;
            again.StartGame_Replay(null, record);
            host.RunUntil(() => again._matchEnd, 10);
            replay.Stop();
            if (round > 0)
            {
                fullMs.Add(full.Elapsed.TotalMilliseconds);
                replayMs.Add(replay.Elapsed.TotalMilliseconds);
            }
        }
        yield return new Figure("moba.full_match_ms", Median(fullMs), "ms");
        yield return new Figure("moba.replay_ms", Median(replayMs), "ms");
    }

    /// <summary>
    /// The nested initializer sets fields on the data object the new team already has, rather than
    /// replacing it.
    /// </summary>
    public static EMTeam Team(int id) =>
        new() { _data = { id = id, mobaLineupData = new MobaLineupData { teamInstruction = [1, 1, 0, 0] } } };

    /// <summary>
    /// Builds five members with consecutive ids, one per position. The hero index wraps around the
    /// list, so a short list repeats heroes, but an empty one would fail on the remainder. Only the
    /// first and last abilities vary by slot: slot 0 gets 70 and 85, slot 4 gets 90 and 73.
    /// </summary>
    public static EMTeamMember[] Lineup(int firstId, int[] heroes, int offset)
    {
        string[] positions = ["top", "jungle", "mid", "adc", "support"];
        var lineup = new EMTeamMember[5];
        for (var i = 0; i < 5; i++)
        {
            // Rested, as members are on a match day, so endurance morale does not lower the abilities.
            var member = new EMTeamMember { mobaGameUseHero = heroes[(offset + i) % heroes.Length], _spirit = 60, _spiritLimit = 100, _stressLimit = 100, _enduranceCurrent = 100 };
            member._data.id = firstId + i;
            member._data.endurance = 100;
            member._data.position = [positions[i]];
            member._data.abilityNew = [70 + i * 5, 80, 75, 70, 85 - i * 3];
            lineup[i] = member;
        }
        return lineup;
    }

    /// <summary>
    /// Sorts a copy and takes the middle value: index 2 of five, or the upper of the two middle
    /// ones for an even count. The list must not be empty, which holds because at least one round
    /// is measured.
    /// </summary>
    private static double Median(List<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[sorted.Count / 2];
    }
}
