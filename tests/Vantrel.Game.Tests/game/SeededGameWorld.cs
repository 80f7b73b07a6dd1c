using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.GameRoot;

/// <summary>
/// A headless world on a content folder with the game manager seeded for repeatable rolls; logged errors are
/// recorded, and the console and the temporary data folder are put back on dispose.
/// </summary>
internal sealed class SeededGameWorld : IDisposable
{
    private readonly string _dataDir = TemporaryFolders.NewPath();
    private readonly bool _previousConsole = EngineLog.WriteToConsole;

    public SeededGameWorld(string contentRoot, int seed)
    {
        EngineLog.WriteToConsole = false;
        EngineLog.MessageLogged += Record;
        Host = new HeadlessHost(new EnginePaths(contentRoot, _dataDir));
        GlobalRandom.SetSeed(seed);
        Manager = GameManager.Instance!;
        Manager.SeedRandom(seed);
    }

    public HeadlessHost Host { get; }

    public GameManager Manager { get; }

    public List<string> Errors { get; } = new();

    public void Dispose()
    {
        // An auto-save still being written would put files into the folder while it is deleted.
        for (var waited = 0; Manager._saveSystem?.IsSaving() == true && waited < 5000; waited++)
        {
            Thread.Sleep(1);
        }
        Manager._gameData = null;
        Host.Dispose();
        EngineLog.MessageLogged -= Record;
        EngineLog.WriteToConsole = _previousConsole;
        TemporaryFolders.Delete(_dataDir);
    }

    private void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
        {
            Errors.Add(text);
        }
    }
}
