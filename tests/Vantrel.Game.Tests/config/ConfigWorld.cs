using System.Runtime.CompilerServices;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.Config;

/// <summary>
/// A headless world on a content folder (the test fixtures by default) that records reported data errors and log lines.
/// The log switch, the error handler and the text hooks it sets hold for the test's own flow only.
/// </summary>
internal sealed class ConfigWorld : IDisposable
{
    private static readonly string TemporaryRoot = Path.Combine(Path.GetTempPath(), "vantrel-tests");
    private readonly string _dataDir = TemporaryFolders.NewPath();

    /// <summary>A copy of the fixtures made for this world, deleted with it.</summary>
    private readonly string? _contentCopy;

    public ConfigWorld(string? contentRoot = null)
    {
        _contentCopy = contentRoot != null && contentRoot.StartsWith(TemporaryRoot, StringComparison.Ordinal) ? contentRoot : null;
        EngineLog.WriteToConsole = false;
        EngineLog.MessageLogged += Record;
        CfgErrorLog.Handler = Errors.Add;
        Host = new HeadlessHost(new EnginePaths(contentRoot ?? FixtureContent(), _dataDir));
    }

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
        var target = TemporaryFolders.NewPath();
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
