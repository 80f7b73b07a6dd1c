using System.Diagnostics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

/// <summary>A headless world with a save slot over a fixture career, and the log it writes.</summary>
public sealed class SaveSlotHarness : IDisposable
{
    private readonly Action<LogLevel, string> _listener;

    public SaveSlotHarness(Func<DateTime>? clock = null)
    {
        Host = HeadlessHost.CreateWithTemporaryData();
        EngineLog.WriteToConsole = false;
        _listener = (level, message) =>
        {
            lock (Log)
            {
                Log.Add((level, message));
            }
        };
        EngineLog.MessageLogged += _listener;
        Slot = new SaveSystem<FixtureCareer>(() => Running, Screens, clock ?? (() => DateTime.Now));
    }

    public HeadlessHost Host { get; }
    public RecordingScreens Screens { get; } = new();
    public SaveSystem<FixtureCareer> Slot { get; private set; }
    public FixtureCareer? Running { get; set; }
    public List<(LogLevel Level, string Message)> Log { get; } = new();

    public string Folder => SaveSystem._saveLocationLocal;
    public string SlotPath => Path.Combine(Folder, "save.sav");
    public string BackupPath => Path.Combine(Folder, "save.bak");

    public IEnumerable<string> Warnings
    {
        get
        {
            lock (Log)
            {
                return Log.Where(l => l.Level == LogLevel.Warning).Select(l => l.Message).ToList();
            }
        }
    }

    /// <summary>A fresh save system on the same folder, as after a restart.</summary>
    public void Restart() => Slot = new SaveSystem<FixtureCareer>(() => Running, Screens);

    public void SaveAndFinish(FixtureCareer career)
    {
        Running = career;
        Slot.Save();
        // The worker may already be done, or already have failed: each state shows that the save started.
        Assert.Contains(Slot.status, new[] { SaveSystem.Status.Saving, SaveSystem.Status.SaveComplete, SaveSystem.Status.SaveFailed });
        Finish();
    }

    public FixtureCareer? RefreshAndLoad()
    {
        Slot.Refresh();
        Slot.Load();
        Finish();
        return Slot._loadGame;
    }

    /// <summary>Waits for the worker, then runs the frame's completion.</summary>
    public void Finish()
    {
        var clock = Stopwatch.StartNew();
        while (Slot.status is SaveSystem.Status.Saving or SaveSystem.Status.Loading)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), "the worker did not finish");
            Thread.Sleep(1);
        }
        Slot.Update();
        Assert.Equal(SaveSystem.Status.InActive, Slot.status);
    }

    public static string Text<T>(T graph) => ObjectSerializer.SerializeToText(graph);

    public void Dispose()
    {
        EngineLog.MessageLogged -= _listener;
        Host.Dispose();
    }
}
