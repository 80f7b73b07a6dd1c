/*
 * Turns each game request into a path and a set of text fields, and hands them to one private
 * Post. Post either sends them through the platform's client or, without a client or an address,
 * fails at once. Both ways end in the same local Finish, which logs a failure and then calls the
 * caller's callback if there is one. Log-in, log-out and upload pass no callback, so their
 * failures show only in the log.
 */
using Vantrel.Engine.Platform;
using VantrelFramework.Runtime.Market;

namespace VantrelFramework.Runtime;

/// <summary>
/// The game server's form client. The server address is a setting without a built-in default. Posts go through
/// the platform's form client; a failed post is logged and reaches the callers that asked for the answer.
/// </summary>
public sealed class ServerComponent : VantrelFrameworkComponent
{
    public const string NoAddress = "No game server address is set.";
    public const string NoClient = "This build has no form client.";

    public bool UseLocalHost;
    public string Port = string.Empty;
    public string Domain = string.Empty;

    public string Url => (UseLocalHost ? "http://127.0.0.1" : Domain) + ":" + Port;

    public void LogIn(MarketPlatform platform, string id) =>
        Post("/logIn", new Dictionary<string, string> { ["platform"] = platform.ToString(), ["id"] = id }, null);

    public void LogOut(MarketPlatform platform, string id) =>
        Post("/logOut", new Dictionary<string, string> { ["platform"] = platform.ToString(), ["id"] = id }, null);

    public void UploadData(string str) => Post("/uploadData", new Dictionary<string, string> { ["uploadData"] = str }, null);

    /// <summary>
    /// The rank type is handed back with the answer, so one callback can serve several rankings.
    /// </summary>
    public void GetRankInfo(int rankType, Action<HttpFormResult, int> completed) =>
        Post("/getRankInfo", new Dictionary<string, string> { ["rankType"] = rankType.ToString(System.Globalization.CultureInfo.InvariantCulture) },
            result => completed(result, rankType));

    public void ModifyName(string playerName, string id, Action<HttpFormResult>? completed) =>
        Post("/modifyName", new Dictionary<string, string> { ["id"] = id, ["playerName"] = playerName }, completed);

    private void Post(string path, Dictionary<string, string> fields, Action<HttpFormResult>? completed)
    {
        void Finish(HttpFormResult result)
        {
            if (!result.Success)
            {
                Log.Warning("The server request {0} failed: {1}", path, result.Error);
            }
            completed?.Invoke(result);
        }
        var client = NativePlatform.HttpClient;
        // A missing client is reported ahead of a missing address, and local host needs no Domain.
        // The callback then runs before Post returns, so callers must be ready for an immediate
        // answer.
        if (client == null || (!UseLocalHost && Domain.Length == 0))
        {
            Finish(new HttpFormResult(false, string.Empty, client == null ? NoClient : NoAddress));
            return;
        }
        client.Post(Url + path, fields, Finish);
    }
}
