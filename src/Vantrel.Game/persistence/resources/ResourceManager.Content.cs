/*
 * Keeps the content mode and the current manifest, and builds the addresses that content is
 * requested from. Paths and addresses are worked out on each read from the current world's paths
 * and GameVersions.Instance, so a changed server setting applies to the next request. Init sets
 * MasterManifest, which FindAsset and the bundle loaders rely on.
 */
using System.Text;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>Where downloadable content lives: its settings, local folders and addresses.</summary>
public sealed partial class ResourceManager
{
    public const string ManifestFile = "manifest";
    public const string cFolderNameInServer = "VantrelContent";
    public const string DynamicContentFolder = "DynamicContent";

    public static eContentMode contentMode
    {
        get => ContentModeValue.Value;
        set => ContentModeValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<eContentMode> ContentModeValue = new(eContentMode.Dynamic);

    public static MasterManifest? MasterManifest
    {
        get => MasterManifestValue.Value;
        set => MasterManifestValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<MasterManifest?> MasterManifestValue = new(null);

    public static string LocalAppDataPath => "file://" + World.Current.Paths.StreamingAssetsPath;

    public static string DynamicContentLocalPath =>
        Path.Combine(World.Current.Paths.PersistentDataPath, DynamicContentFolder).Replace('/', Path.DirectorySeparatorChar);

    public static string sServerURL => GameVersions.Instance!.serverUrl;

    public static string FolderInServer => GameVersions.Instance!.folderNameInServer;

    public static string DynamicContentWWWURL => WWWCombine(sServerURL, FolderInServer, "Android");

    public static string MasterManifestWWWURL =>
        GameConst.bNetWork ? DynamicContentWWWURL + "/" + ManifestFile : LocalAppDataPath + "/" + ManifestFile;

    /// <summary>
    /// Joins without trimming: "a" with "b" and "c" gives "a/b/c", so a part ending in a slash
    /// would double it.
    /// </summary>
    public static string WWWCombine(string first, params string[] rest)
    {
        var text = new StringBuilder(first);
        foreach (var part in rest)
        {
            text.Append('/').Append(part);
        }
        return text.ToString();
    }

    /// <summary>
    /// Needs MasterManifest to be set; a name it does not list gives null.
    /// </summary>
    public static ResourceAssetBase? FindAsset(string assetName, eContentType contentType) =>
        MasterManifest!.GetAssetByNameList(contentType).GetValueOrDefault(assetName);
}
