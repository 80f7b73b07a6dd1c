using System.Runtime.CompilerServices;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using VantrelGame;
using Zelqa.Game.Language;

namespace Vantrel.Game.Tests.Config;

/// <summary>A headless world on a content folder (the test fixtures by default) that records reported data errors and log lines.</summary>
internal sealed class ConfigWorld : IDisposable
{
    private static readonly string TemporaryRoot = Path.Combine(Path.GetTempPath(), "vantrel-tests");
    private readonly string _dataDir = Path.Combine(TemporaryRoot, Guid.NewGuid().ToString("N"));
    private readonly Action<string> _previousHandler = CfgErrorLog.Handler;
    private readonly bool _previousConsole = EngineLog.WriteToConsole;

    /// <summary>A copy of the fixtures made for this world, deleted with it.</summary>
    private readonly string? _contentCopy;

    public ConfigWorld(string? contentRoot = null)
    {
        _contentCopy = contentRoot != null && contentRoot.StartsWith(TemporaryRoot, StringComparison.Ordinal) ? contentRoot : null;
        EngineLog.WriteToConsole = false;
        EngineLog.MessageLogged += Record;
        CfgErrorLog.Handler = Errors.Add;
        _previousGetString = FrameworkTextSource.GetString;
        _previousIsChineseSimplified = FrameworkTextSource.IsChineseSimplified;
        Host = new HeadlessHost(new EnginePaths(contentRoot ?? FixtureContent(), _dataDir));
    }

    private readonly Func<string, string?> _previousGetString;
    private readonly Func<bool> _previousIsChineseSimplified;

    public HeadlessHost Host { get; }

    public CfgManager Cfg => CfgManager.Instance;

    public List<string> Errors { get; } = new();

    public List<(LogLevel Level, string Text)> Log { get; } = new();

    public static string FixtureContent([CallerFilePath] string source = "") => Path.Combine(Path.GetDirectoryName(source)!, "Fixtures");

    public static string RepositoryContent([CallerFilePath] string source = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(source)!, "..", "..", "..", "content"));

    /// <summary>A temporary copy of the fixture content that a test may break.</summary>
    public static string CopyOfFixtures()
    {
        var target = Path.Combine(TemporaryRoot, Guid.NewGuid().ToString("N"));
        var source = FixtureContent();
        foreach (var file in Directory.GetFiles(source, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(target, Path.GetRelativePath(source, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        return target;
    }

    public static string AssetFile(string contentRoot, string assetName) =>
        Path.Combine(contentRoot, "Resources", "GameConfigs", assetName, assetName + ".json");

    public void Dispose()
    {
        Host.Dispose();
        EngineLog.MessageLogged -= Record;
        EngineLog.WriteToConsole = _previousConsole;
        CfgErrorLog.Handler = _previousHandler;
        FrameworkTextSource.GetString = _previousGetString;
        FrameworkTextSource.IsChineseSimplified = _previousIsChineseSimplified;
        foreach (var folder in new[] { _dataDir, _contentCopy })
        {
            if (folder != null && Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
    }

    private void Record(LogLevel level, string text) => Log.Add((level, text));
}
