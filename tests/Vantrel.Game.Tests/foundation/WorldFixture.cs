/*
 * Builds a headless host on temporary data, makes its world the current one and copies the static
 * engine log's messages into a list until Dispose unsubscribes and disposes the host.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;

namespace Vantrel.Game.Tests.foundation;

/// <summary>A bare headless world (no start scene) whose log is recorded.</summary>
internal sealed class WorldFixture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _log = new();

    public WorldFixture()
    {
        EngineLog.WriteToConsole = false;
        EngineLog.Enabled = true;
        // Subscribing before the host is created lets messages logged while it starts reach the
        // list too.
        EngineLog.MessageLogged += Record;
        Host = HeadlessHost.CreateWithTemporaryData();
        Host.World.MakeCurrent();
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<(LogLevel Level, string Message)> Log => _log;

    public IEnumerable<string> Messages(LogLevel level) => _log.Where(l => l.Level == level).Select(l => l.Message);

    private void Record(LogLevel level, string message)
    {
        lock (_log)
        {
            _log.Add((level, message));
        }
    }

    public void Dispose()
    {
        EngineLog.MessageLogged -= Record;
        Host.Dispose();
    }
}
