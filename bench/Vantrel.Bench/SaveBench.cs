using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Bench;

/// <summary>
/// The slot of a career the automatic test player played for ten seasons (one in quick mode): the title screen's
/// header refresh, a load and a save, each the median of a few runs, how long a save held the calling thread
/// capturing the career, the first save of the process, and the slot's size.
/// </summary>
public sealed class SaveBench : IBenchmark
{
    private const int Seasons = 10;
    private const int QuickSeasons = 1;
    private const int HeaderRuns = 21;
    private const int Runs = 7;
    private const int WarmSaves = 4;

    /// <summary>Empty because the figures start with both "save" and "load".</summary>
    public string Prefix => string.Empty;

    public IEnumerable<Figure> Run(Func<string, bool> wanted)
    {
        if (!wanted("save.header_ms") && !wanted("save.ms") && !wanted("save.capture_ms") && !wanted("save.first_ms") && !wanted("save.bytes")
            && !wanted("load.ms"))
        {
            yield break;
        }
        var seasons = BenchMode.Quick ? QuickSeasons : Seasons;
        EngineLog.WriteToConsole = false;
        // A cached file that this build cannot load (made by a build with another career model) is made again.
        using var host = OpenCachedCareer(seasons) ?? OpenCachedCareer(seasons, remake: true)
            ?? throw new InvalidOperationException("A career file made just now does not load.");
        var manager = GameManager.Instance!;
        var slot = manager._saveSystem!;
        var slotPath = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        var captures = new List<double>();
        void SaveOnce()
        {
            var held = slot.CaptureTime;
            slot.Save();
            captures.Add((slot.CaptureTime - held).TotalMilliseconds);
            SlotOperations.Finish(slot);
        }
        // The first saves of a process run the serializer before the runtime has optimised it; a career saves
        // every week, so the figure is that of the saves after them, and the first one is shown apart.
        var first = Median(1, SaveOnce);
        Median(WarmSaves, SaveOnce);
        captures.Clear();
        var save = Median(Runs, SaveOnce);
        captures.Sort();
        var capture = captures[captures.Count / 2];
        var header = Median(HeaderRuns, () => slot.Refresh());
        if (slot._saveInfo == null)
        {
            throw new InvalidOperationException("The saved career has no readable header: " + slot._errorException?.Message);
        }
        var load = Median(Runs, () =>
        {
            slot.Refresh();
            slot.Load();
            SlotOperations.Finish(slot);
        });
        var bytes = new FileInfo(slotPath).Length;
        manager._gameData = null;

        foreach (var figure in new[]
        {
            new Figure("save.header_ms", header, "ms"),
            new Figure("save.ms", save, "ms"),
            new Figure("save.capture_ms", capture, "ms"),
            new Figure("save.first_ms", first, "ms"),
            new Figure("save.bytes", bytes, "bytes"),
            new Figure("load.ms", load, "ms"),
        })
        {
            if (wanted(figure.Name))
            {
                yield return figure;
            }
        }
    }

    /// <summary>A host whose running game is the cached career, loaded through the slot; null when it does not load.</summary>
    internal static HeadlessHost? OpenCachedCareer(int seasons, bool remake = false)
    {
        var cache = AutoplayCareerFile.CachePath(seasons);
        if (remake || !File.Exists(cache))
        {
            AutoplayCareerFile.Make(seasons);
        }
        var host = HeadlessHost.CreateWithTemporaryData();
        var manager = GameManager.Instance!;
        var slot = manager._saveSystem!;
        File.Copy(cache, SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName), overwrite: true);
        slot.Refresh();
        if (slot._saveInfo != null)
        {
            slot.Load();
            SlotOperations.Finish(slot, throwOnFailure: false);
        }
        manager._gameData = slot._loadGame;
        if (manager._gameData != null)
        {
            return host;
        }
        host.Dispose();
        return null;
    }

    private static double Median(int runs, Action body)
    {
        var times = new List<double>();
        for (var i = 0; i < runs; i++)
        {
            var watch = Stopwatch.StartNew();
            body();
            times.Add(watch.Elapsed.TotalMilliseconds);
        }
        times.Sort();
        return times[runs / 2];
    }
}
