using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The automatic test player's career on the default world, headless on the real path (its matches simulated, the
/// weekly auto-save on): a year's speed and the share of it that capturing the auto-saves held the day loop, and the
/// resident memory after ten seasons of a year each, and the speed of the first and the last of those seasons (the day
/// loop alone: the career's start is not in them).
/// </summary>
public sealed class AutoplayBench : IBenchmark
{
    private const int Seed = 1;
    private static readonly int Days = BenchMode.Size(365, 14);
    private static readonly int Seasons = BenchMode.Size(10, 1);

    public string Prefix => "autoplay";

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        EngineLog.WriteToConsole = false;
        DeveloperMode.Enable();
        if (wanted("autoplay.year_days_per_second") || wanted("autoplay.year_save_capture_percent") || wanted("autoplay.year_auto_saves"))
        {
            var (seconds, capture, saves) = Play(Days);
            foreach (var figure in new[]
            {
                new Figure("autoplay.year_days_per_second", Days / seconds, "days/s"),
                new Figure("autoplay.year_save_capture_percent", 100 * capture / seconds, "%"),
                new Figure("autoplay.year_auto_saves", saves, "saves"),
            })
            {
                if (wanted(figure.Name))
                {
                    yield return figure;
                }
            }
        }
        if (wanted("autoplay.rss_mb_season10") || wanted("autoplay.season1_days_per_second") || wanted("autoplay.season10_days_per_second"))
        {
            // What the year's career left is collected first, so the first season pays for its own career alone.
            GC.Collect();
            var seasons = new SeasonClock(Days);
            _ = Play(Seasons * Days, seasons.Frame);
            var first = new Figure("autoplay.season1_days_per_second", Days / seasons.Seconds(0), "days/s");
            var last = new Figure("autoplay.season10_days_per_second", Days / seasons.Seconds(Seasons - 1), "days/s");
            GC.Collect();
            using var process = Process.GetCurrentProcess();
            foreach (var figure in new[] { new Figure("autoplay.rss_mb_season10", process.WorkingSet64 / (1024.0 * 1024.0), "MB"), first, last })
            {
                if (wanted(figure.Name))
                {
                    yield return figure;
                }
            }
        }
    }

    /// <summary>
    /// Seconds taken by a new career played for the days, the seconds of them its auto-saves held the day loop
    /// capturing, and how many auto-saves it made.
    /// </summary>
    private static (double Seconds, double Capture, int Saves) Play(int days, Action<DateTime>? dayLoopFrame = null)
    {
        using var host = HeadlessHost.CreateWithTemporaryData();
        var watch = Stopwatch.StartNew();
        var summary = AutoplayRun.Play(host, days, Seed, dayLoopFrame);
        watch.Stop();
        // The last day's auto-save may still be writing into the folder the host removes.
        var slot = GameManager.Instance!._saveSystem!;
        SlotOperations.Finish(slot);
        GameManager.Instance!._gameData = null;
        return (watch.Elapsed.TotalSeconds, slot.CaptureTime.TotalSeconds, summary.Record.AutoSaves);
    }
}
