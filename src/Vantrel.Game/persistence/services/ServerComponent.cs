namespace VantrelFramework.Runtime;

/// <summary>
/// The game server's form client. The server address is a setting without a built-in default; the desktop
/// build has no game server, so nothing calls it.
/// </summary>
public sealed class ServerComponent : VantrelFrameworkComponent
{
    public bool UseLocalHost;
    public string Port = string.Empty;
    public string Domain = string.Empty;

    public string Url => (UseLocalHost ? "http://127.0.0.1" : Domain) + ":" + Port;
}
