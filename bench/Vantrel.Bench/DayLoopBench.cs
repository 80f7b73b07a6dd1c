/*
 * Times two stages in sequence on one headless host: creating a career, then playing it day by
 * day. The host is set up before the first timer starts. The second stage plays the career the
 * first one made, so asking for any one of the five figures runs both and yields all five.
 */
using System.Diagnostics;
using System.Runtime;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// A new career on the default world and its first year through the day loop (see <see cref="BenchCareer"/>), with
/// the time each of the two waited on the main thread for the compiler.
/// </summary>
public sealed class DayLoopBench : IBenchmark
{
    private const int Seed = 20200119;
    private static readonly int YearDays = BenchMode.Size(366, 14);

    public string Prefix => "dayloop";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("newgame.seconds") && !wanted("dayloop.days_per_second") && !wanted("dayloop.year_seconds")
            && !wanted("newgame.jit_ms") && !wanted("dayloop.year_jit_ms"))
        {
            yield break;
        }
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        // The reading is a running total for this thread, so each stage's share is the difference
        // of two readings: totals of 200, 900 and 1000 ms would give 700 and 100.
        var jitBefore = JitInfo.GetCompilationTime(currentThread: true);
        var newGame = Stopwatch.StartNew();
        var game = BenchCareer.Create(host, Seed);
        newGame.Stop();
        var jitNewGame = JitInfo.GetCompilationTime(currentThread: true);

        var year = Stopwatch.StartNew();
        BenchCareer.Play(host, game, YearDays);
        year.Stop();
        var jitYear = JitInfo.GetCompilationTime(currentThread: true);
        GameManager.Instance!._gameData = null;
        // Figures are yielded only after both stages, so the caller's handling of them falls
        // outside the timers.
        yield return new Figure("newgame.seconds", newGame.Elapsed.TotalSeconds, "s");
        yield return new Figure("newgame.jit_ms", (jitNewGame - jitBefore).TotalMilliseconds, "ms");
        yield return new Figure("dayloop.days_per_second", YearDays / year.Elapsed.TotalSeconds, "days/s");
        yield return new Figure("dayloop.year_seconds", year.Elapsed.TotalSeconds, "s");
        yield return new Figure("dayloop.year_jit_ms", (jitYear - jitNewGame).TotalMilliseconds, "ms");
    }
}
