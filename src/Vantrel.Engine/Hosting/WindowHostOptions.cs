using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Hosting;

/// <summary>How the window host starts: window size, what the first frame builds, and an optional screenshot run.</summary>
public sealed class WindowHostOptions
{
    public string Title { get; init; } = "Vantrel";

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public required EnginePaths Paths { get; init; }

    /// <summary>Builds the first scene on the new world, before the first frame.</summary>
    public required Action<World> Setup { get; init; }

    /// <summary>When set, the host renders <see cref="ScreenshotFrames"/> frames, writes the back buffer here as PNG and exits.</summary>
    public string? ScreenshotPath { get; init; }

    public int ScreenshotFrames { get; init; } = 30;

    /// <summary>When set, the screenshot is taken on the first frame this answers true, or after <see cref="ScreenshotFrames"/> at the latest.</summary>
    public Func<bool>? ScreenshotReady { get; init; }
}
