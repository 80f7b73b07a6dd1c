using Vantrel.Engine.Hosting;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Tests.Tween;

/// <summary>A headless host that needs no content folder: tweens read no resources.</summary>
internal static class TweenTestHost
{
    public static HeadlessHost Create() =>
        new(new EnginePaths(AppContext.BaseDirectory, Path.Combine(Path.GetTempPath(), "vantrel-tests", Guid.NewGuid().ToString("N"))));
}
