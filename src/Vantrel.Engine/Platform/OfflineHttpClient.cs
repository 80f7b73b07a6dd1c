using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Platform;

/// <summary>The desktop build has no game server: every post fails, clearly, on the next frame.</summary>
public sealed class OfflineHttpClient : IHttpFormClient, IWorldSystem
{
    public const string NoServer = "There is no network service in this build.";

    private readonly Queue<Action<HttpFormResult>> _pending = new();

    public void Post(string url, IReadOnlyDictionary<string, string> fields, Action<HttpFormResult> onResult) =>
        _pending.Enqueue(onResult);

    void IWorldSystem.EarlyFrame(World world)
    {
        for (var count = _pending.Count; count > 0; count--)
        {
            _pending.Dequeue()(new HttpFormResult(false, string.Empty, NoServer));
        }
    }
}
