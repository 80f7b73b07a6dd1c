using System.Globalization;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>The client's content version (0.2) and the content server it talks to.</summary>
public sealed class GameVersions : SpawningSingleton<GameVersions>
{
    /// <summary>The content server's base address; a deployment value, empty on the desktop (no content server).</summary>
    public const string ServerBaseUrl = "";

    public int fixVersion;
    public int updateVersion;
    public int mMinorVersion = 2;
    public int mMajorVersion;
    public ServerType mServerType = ServerType.Developer;

    public int majorVersion => mMajorVersion;

    public int minorVersion => mMinorVersion;

    public ServerType serverType
    {
        get => mServerType;
        set => mServerType = value;
    }

    public string serverUrl => ServerBaseUrl;

    public string serverUrlPing => ServerBaseUrl;

    public string folderNameInServer => ResourceManager.WWWCombine(ResourceManager.cFolderNameInServer, mServerType.ToString());

    public string getGameVersion() =>
        string.Format(CultureInfo.InvariantCulture, "{0}.{1}.{2}.{3}", mMajorVersion, mMinorVersion, updateVersion, fixVersion);

    /// <summary>The content needs a newer client: its major.minor is above the client's, compared as one version.</summary>
    public bool needForceUpdateClient(int _majorVersion, int _minorVersion) =>
        Compare(_majorVersion, _minorVersion) > 0;

    /// <summary>The content is older than the client: the client is under review and uses the check server.</summary>
    public bool needConnect2CheckServer(int _majorVersion, int _minorVersion) =>
        Compare(_majorVersion, _minorVersion) < 0;

    public bool isAlreadyConnect2CheckServer() => mServerType == ServerType.Check;

    private int Compare(int major, int minor) =>
        major != mMajorVersion ? major.CompareTo(mMajorVersion) : minor.CompareTo(mMinorVersion);
}
