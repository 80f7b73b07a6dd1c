using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Hosting;

/// <summary>
/// Runs a world without a window or GPU on a virtual clock: each step advances time by exactly the given
/// frame length, so waits of seconds take no wall time. The draw list is built like the window's, never drawn.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrame = 1f / 60f;

    private double _virtualRealTime;

    /// <summary>A folder deleted with all it holds when the host is disposed: a data folder it made for itself or a test's own.</summary>
    private readonly string? _temporaryData;

    public HeadlessHost(EnginePaths paths, string? temporaryFolder = null)
    {
        World = new World(paths);
        _temporaryData = temporaryFolder;
    }

    /// <summary>A host on the repository's content and a fresh temporary data folder.</summary>
    public static HeadlessHost CreateWithTemporaryData(string? dataDir = null)
    {
        var content = EnginePaths.FindContentFolder(AppContext.BaseDirectory)
            ?? throw new DirectoryNotFoundException("The content folder was not found above " + AppContext.BaseDirectory);
        var data = dataDir ?? Path.Combine(Path.GetTempPath(), "vantrel-tests-" + Guid.NewGuid().ToString("N"));
        return new HeadlessHost(new EnginePaths(content, data), dataDir == null ? data : null);
    }

    public World World { get; }

    public DrawList DrawList { get; } = new();

    /// <summary>When true each frame also builds the draw list (benchmarks and drawing tests).</summary>
    public bool BuildsDrawList { get; set; }

    /// <summary>
    /// When set, a frame that throws is caught and reported as the window host does; by default it passes to the
    /// caller, so a test fails on it.
    /// </summary>
    public FrameGuard? Guard { get; private set; }

    /// <summary>Makes frames that throw behave as in the window from now on.</summary>
    public FrameGuard GuardFrames() => Guard ??= new FrameGuard(World);

    public void Step(int frames = 1, float frameSeconds = DefaultFrame)
    {
        for (var i = 0; i < frames; i++)
        {
            _virtualRealTime += frameSeconds;
            if (Guard is { } guard)
            {
                guard.Run(() => World.BeginFrame(frameSeconds, _virtualRealTime));
                guard.Run(DrawAndEnd);
                guard.EndOfFrame();
                continue;
            }
            World.BeginFrame(frameSeconds, _virtualRealTime);
            DrawAndEnd();
        }
    }

    private void DrawAndEnd()
    {
        if (BuildsDrawList)
        {
            World.BuildDrawList(DrawList);
        }
        World.EndFrame();
    }

    /// <summary>Steps until the condition holds (checked before each frame); false when the frame limit is reached first.</summary>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000, float frameSeconds = DefaultFrame)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step(1, frameSeconds);
        }
        return condition();
    }

    public void Dispose()
    {
        World.Quit();
        if (_temporaryData != null && Directory.Exists(_temporaryData))
        {
            Directory.Delete(_temporaryData, recursive: true);
        }
    }
}
