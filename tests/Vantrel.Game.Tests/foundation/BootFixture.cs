using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

/// <summary>A headless world with the start scene loaded but not yet started (the launcher runs on the first step).</summary>
internal sealed class BootFixture : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> _log = new();

    public BootFixture(Action<HeadlessHost>? beforeBoot = null)
    {
        EngineLog.WriteToConsole = false;
        EngineLog.Enabled = true;
        EngineLog.MessageLogged += Record;
        Host = HeadlessHost.CreateWithTemporaryData();
        beforeBoot?.Invoke(Host);
        GameBoot.Start(Host.World);
    }

    public HeadlessHost Host { get; }

    public IReadOnlyList<(LogLevel Level, string Message)> Log => _log;

    public IEnumerable<string> Errors => _log.Where(l => l.Level == LogLevel.Error).Select(l => l.Message);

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
