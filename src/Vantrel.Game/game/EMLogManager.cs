using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The game's error log: each text is written as an error at once and, after <see cref="Init"/>, queued so that
/// one reported data error per frame reaches the crash log with the build and user.
/// </summary>
public sealed class EMLogManager : SpawningSingleton<EMLogManager>
{
    private Queue<string>? _errors;
    private string _detail = string.Empty;

    public int QueuedCount => _errors?.Count ?? 0;

    public void Init(string buildId, string? userId)
    {
        _errors = new Queue<string>();
        _detail = string.IsNullOrEmpty(userId) ? string.Empty : "  by build_" + buildId + "  uid_" + userId;
    }

    public void Log(string text)
    {
        _errors?.Enqueue(text);
        EngineLog.Error(text);
    }

    protected override void OnFrame()
    {
        if (_errors != null && _errors.TryDequeue(out var text))
        {
            EngineLog.Error(text + _detail);
        }
    }
}
