using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Tests;

/// <summary>Collects the engine log's messages of one level while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly LogLevel _level;

    public LogCapture(LogLevel level = LogLevel.Warning)
    {
        _level = level;
        EngineLog.MessageLogged += Listen;
    }

    public List<string> Messages { get; } = new();

    private void Listen(LogLevel level, string message)
    {
        if (level == _level)
        {
            Messages.Add(message);
        }
    }

    public void Dispose() => EngineLog.MessageLogged -= Listen;
}
