using Vantrel.Engine.Diagnostics;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The game's error log: every reported text is written to the engine's error log at once. After <see cref="Init"/>
/// the texts are also queued, and one per frame is reported again with the build and user for the crash log.
/// </summary>
public sealed class EMLogManager : SpawningSingleton<EMLogManager>
{
    private Queue<string>? _logs;
    private string _detail = string.Empty;

    public int QueuedCount => _logs?.Count ?? 0;

    public void Init(string buildId, string? userId)
    {
        _logs = new Queue<string>();
        _detail = string.IsNullOrEmpty(userId) ? string.Empty : "  by build_" + buildId + "  uid_" + userId;
    }

    public void Log(string text)
    {
        _logs?.Enqueue(text);
        EngineLog.Error(text);
    }

    /// <summary>
    /// The crash log listens to the engine's error log, so the queued text is reported there as an error line
    /// rather than thrown: a throw would only reach the same log through the engine's guard, wrapped in its trace.
    /// </summary>
    protected override void OnFrame()
    {
        if (_logs != null && _logs.TryDequeue(out var text))
        {
            EngineLog.Error(text + _detail);
        }
    }
}
