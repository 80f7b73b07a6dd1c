/*
 * Holds the content manifest in memory and reads and writes its binary form. Deserialize opens a
 * file through ReadManifestFile, which undoes GZip when needed, then fills a new instance by
 * handing each entry to AddAsset; Serialize writes the same fields in the same order, so a change
 * to one needs the matching change in the other. Both also touch the shared GameVersions: reading
 * pushes the update and fix versions into it, writing takes all four numbers from it.
 * FindAssetSourceBundle answers from an identifier map whose values are positions in the bundle
 * list.
 */
using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace VantrelGame;

/// <summary>
/// The content manifest: content versions, an optional announcement and one entry per downloadable file, with the
/// bundle that holds each named asset. The file may be GZip-compressed as a whole.
/// </summary>
public sealed class MasterManifest
{
    public static int kManifestVersion
    {
        get => KManifestVersionValue.Value;
        set => KManifestVersionValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<int> KManifestVersionValue = new(0);

    /// <summary>
    /// These names are compared with an entry's Name, which has no version extension: a file
    /// "AssetBundles.3" matches because CalculateName reduces it to "AssetBundles".
    /// </summary>
    public const string m_abMainfestName = "AssetBundles";
    public const string m_abScriptName = "Scripts";

    private static readonly char[] s_manifestId = "manifest".ToCharArray();
    private static readonly eContentTypeEqualityComparer s_comparer_eContentType = new();

    public ResourceAssetBase? m_abMainfest;
    public ResourceAssetBase? m_abScript;
    public bool needPostAnnouncement;
    public string announcementContent = string.Empty;
    public int majorVersion;
    public int minorVersion;
    public int updateVersion;
    public int fixVersion;

    /// <summary>
    /// Keeps the entries of a kind in the order they were added, duplicates included. The bundle
    /// list must not be reordered or thinned out, because m_assetIdentifiersToBundleIndex stores
    /// positions in it.
    /// </summary>
    public readonly Dictionary<eContentType, List<ResourceAssetBase>> m_assetsRaw = new(s_comparer_eContentType);
    /// <summary>
    /// Looks up by FullName, so "ui.3" and "ui.4" are two keys; case is ignored, and the first
    /// entry added under a name stays.
    /// </summary>
    public readonly Dictionary<eContentType, Dictionary<string, ResourceAssetBase>> m_assetsByName = new(s_comparer_eContentType);
    /// <summary>
    /// Maps an asset identifier, in any letter case, to the position of its bundle in the
    /// AssetBundles list, counted from zero.
    /// </summary>
    public Dictionary<string, int> m_assetIdentifiersToBundleIndex = new(StringComparer.OrdinalIgnoreCase);

    public MasterManifest()
    {
        // The manifest's own kind gets no collections here; GetAssetList and GetAssetByNameList
        // create them on demand for a kind that has none.
        foreach (var kind in Enum.GetValues<eContentType>().Where(k => k != eContentType.Manifest))
        {
            m_assetsRaw[kind] = new List<ResourceAssetBase>();
            m_assetsByName[kind] = new Dictionary<string, ResourceAssetBase>(StringComparer.OrdinalIgnoreCase);
        }
    }

    public string PersistentDataPath =>
        (ResourceManager.DynamicContentLocalPath + "/" + ResourceManager.ManifestFile).Replace('/', Path.DirectorySeparatorChar);

    /// <summary>
    /// Starts as the time of construction and keeps that value when the text read from a manifest
    /// is no valid time.
    /// </summary>
    public DateTime SerializationTimestamp { get; set; } = DateTime.UtcNow;

    /// <summary>
    /// Evaluated lazily: each enumeration checks the disk again through IsDownloaded, so a file
    /// fetched in between drops out of the next pass. Files shipped with the game are left out.
    /// </summary>
    public IEnumerable<ResourceAssetBase> AllMissingMandatoryAssets =>
        new[] { eContentType.AssetBundles, eContentType.BinaryDatas, eContentType.Images }
            .SelectMany(GetAssetList)
            .Where(a => a.IsMandatory && !a.IsDownloaded && !a.LocalAppDataAsset);

    public static MasterManifest? Deserialize(string path) => ReadManifestFile(path, Deserialize);

    /// <summary>The reader's result over the file, through a GZip decoder when the file is compressed; none on any failure.</summary>
    public static T? ReadManifestFile<T>(string path, Func<BinaryReader, T?>? readerFunc) where T : class
    {
        // A missing reader function, path or file counts as "no manifest" and gives null rather
        // than an exception.
        if (readerFunc == null || string.IsNullOrEmpty(path) || !File.Exists(path))
        {
            return null;
        }
        try
        {
            using var file = File.OpenRead(path);
            if (file.Length == 0)
            {
                return null;
            }
            // Two bytes are enough to recognise GZip. A file of one byte makes ReadExactly throw
            // EndOfStreamException, which is an IOException and so ends as null below.
            var head = new byte[2];
            file.ReadExactly(head);
            // The header bytes belong to the content too, so the stream goes back to the start
            // before either the GZip decoder or the reader uses it.
            file.Position = 0;
            using Stream source = GZipUtil.IsGZipHeader(head) ? new GZipStream(file, CompressionMode.Decompress) : file;
            using var reader = new BinaryReader(source, Encoding.UTF8);
            return readerFunc(reader);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads the fields in the order Serialize writes them and gives null when the data ends early
    /// or is malformed. The reader stays open; closing it is up to the caller.
    /// </summary>
    public static MasterManifest? Deserialize(BinaryReader? reader)
    {
        if (reader == null)
        {
            return null;
        }
        try
        {
            var manifest = new MasterManifest();
            // Moves past the eight bytes of "manifest" that Serialize writes first, so that the
            // next read starts at the major version.
            reader.ReadBytes(s_manifestId.Length);
            manifest.majorVersion = reader.ReadInt32();
            manifest.minorVersion = reader.ReadInt32();
            manifest.updateVersion = reader.ReadInt32();
            manifest.fixVersion = reader.ReadInt32();
            // Only the update and fix numbers go over to the client. Its major and minor stay as
            // they are, which lets GameVersions compare them with the manifest's.
            var versions = GameVersions.Instance!;
            versions.updateVersion = manifest.updateVersion;
            versions.fixVersion = manifest.fixVersion;
            var timestamp = reader.ReadString();
            // Parsed in the invariant culture to match the writer, so the machine's own date
            // format plays no part.
            if (DateTime.TryParse(timestamp, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var written))
            {
                manifest.SerializationTimestamp = written;
            }
            manifest.needPostAnnouncement = reader.ReadBoolean();
            // The text is present in the stream only when the flag is true; reading it without
            // that test would shift every later field.
            if (manifest.needPostAnnouncement)
            {
                manifest.announcementContent = reader.ReadString();
            }
            // Three counted sections, written as bundles, binary data and images. The section
            // number is not needed here, since each entry carries its own kind and AddAsset files
            // it by that.
            for (var section = 0; section < 3; section++)
            {
                var count = reader.ReadInt32();
                for (var i = 0; i < count; i++)
                {
                    if (ResourceAssetBase.Deserialize(reader, kManifestVersion) is { } entry)
                    {
                        manifest.AddAsset(entry);
                    }
                }
            }
            var pairs = reader.ReadInt32();
            // The count only sizes the dictionary, within 0 to 65,536: a count of 1,000,000
            // reserves 65,536 places and the map grows as pairs really arrive, while a negative
            // count reserves none and the loop below does not run.
            manifest.m_assetIdentifiersToBundleIndex = new Dictionary<string, int>(Math.Max(0, Math.Min(pairs, 1 << 16)), StringComparer.OrdinalIgnoreCase);
            for (var i = 0; i < pairs; i++)
            {
                var identifier = reader.ReadString();
                var index = reader.ReadInt32();
                // For identifiers that repeat, or differ only in case, the first pair read wins; a
                // plain Add would throw on them.
                manifest.m_assetIdentifiersToBundleIndex.TryAdd(identifier, index);
            }
            return manifest;
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or FormatException or ArgumentException or InvalidDataException)
        {
            return null;
        }
    }

    /// <summary>Writes the manifest with the client's versions and the current time; a failure is passed on.</summary>
    public void Serialize(BinaryWriter? writer)
    {
        if (writer == null)
        {
            return;
        }
        // The manifest's own version fields are overwritten with the client's before writing, so
        // values set on this object by hand do not reach the file.
        var versions = GameVersions.Instance!;
        majorVersion = versions.majorVersion;
        minorVersion = versions.minorVersion;
        updateVersion = versions.updateVersion;
        fixVersion = versions.fixVersion;
        writer.Write(Encoding.ASCII.GetBytes(s_manifestId));
        writer.Write(majorVersion);
        writer.Write(minorVersion);
        writer.Write(updateVersion);
        writer.Write(fixVersion);
        // The "G" format stops at whole seconds, so fractions are lost between writing and
        // reading.
        writer.Write(DateTime.UtcNow.ToString("G", CultureInfo.InvariantCulture));
        writer.Write(needPostAnnouncement);
        if (needPostAnnouncement)
        {
            writer.Write(announcementContent);
        }
        // Bundles, binary data, images: each list is preceded by its count, which tells the reader
        // where the section ends. Entries of another kind are not written.
        foreach (var kind in new[] { eContentType.AssetBundles, eContentType.BinaryDatas, eContentType.Images })
        {
            var list = GetAssetList(kind);
            writer.Write(list.Count);
            foreach (var entry in list)
            {
                entry.Serialize(writer);
            }
        }
        writer.Write(m_assetIdentifiersToBundleIndex.Count);
        foreach (var (identifier, index) in m_assetIdentifiersToBundleIndex)
        {
            writer.Write(identifier);
            writer.Write(index);
        }
    }

    /// <summary>
    /// Hands out the live list, not a copy, and stores a new empty one for a kind without a list,
    /// so callers never get null.
    /// </summary>
    public List<ResourceAssetBase> GetAssetList(eContentType contentType)
    {
        if (!m_assetsRaw.TryGetValue(contentType, out var list))
        {
            list = new List<ResourceAssetBase>();
            m_assetsRaw[contentType] = list;
        }
        return list;
    }

    public Dictionary<string, ResourceAssetBase> GetAssetByNameList(eContentType contentType)
    {
        if (!m_assetsByName.TryGetValue(contentType, out var map))
        {
            map = new Dictionary<string, ResourceAssetBase>(StringComparer.OrdinalIgnoreCase);
            m_assetsByName[contentType] = map;
        }
        return map;
    }

    /// <summary>
    /// The entry must have its ContentType and names set, normally through Init, because they
    /// decide where it is filed.
    /// </summary>
    public void AddAsset(ResourceAssetBase asset)
    {
        var list = GetAssetList(asset.ContentType);
        var byName = GetAssetByNameList(asset.ContentType);
        if (asset.Name == m_abMainfestName)
        {
            m_abMainfest = asset;
        }
        if (asset.Name == m_abScriptName)
        {
            m_abScript = asset;
        }
        list.Add(asset);
        // A second entry with the same FullName joins the list but leaves the first in the name
        // map, so the list can be longer than the map.
        byName.TryAdd(asset.FullName, asset);
    }

    public void AddAssetBundle(ResourceAssetBundle bundle, IEnumerable<string> assetIdentifiers)
    {
        AddAsset(bundle);
        // The position is known only after AddAsset has put the bundle in the list.
        var index = GetAssetList(eContentType.AssetBundles).IndexOf(bundle);
        foreach (var identifier in assetIdentifiers)
        {
            // Unlike reading from a file, the latest call wins here: an identifier already mapped
            // to another bundle moves to this one.
            m_assetIdentifiersToBundleIndex[identifier] = index;
        }
    }

    /// <summary>
    /// Gives null outside the dynamic content mode, for an unknown identifier, and for an index
    /// that fits no bundle; with three bundles, index 3 is already out of range.
    /// </summary>
    public ResourceAssetBundle? FindAssetSourceBundle(string assetIdentifier)
    {
        if (ResourceManager.contentMode != ResourceManager.eContentMode.Dynamic
            || !m_assetIdentifiersToBundleIndex.TryGetValue(assetIdentifier, out var index))
        {
            return null;
        }
        var bundles = GetAssetList(eContentType.AssetBundles);
        return index >= 0 && index < bundles.Count ? bundles[index] as ResourceAssetBundle : null;
    }

    /// <summary>
    /// True when each given identifier is mapped to this bundle index. The bundle may hold more
    /// than was asked for, and an empty set matches any index.
    /// </summary>
    public bool MatchAssetBundleContent(int bundleIndex, ISet<string> assetIdentifiers) =>
        assetIdentifiers.Count(i => m_assetIdentifiersToBundleIndex.TryGetValue(i, out var index) && index == bundleIndex) == assetIdentifiers.Count;

    public ResourceAssetBase? GetABManifest() => m_abMainfest;

    public ResourceAssetBase? GetABScript() => m_abScript;

    public static bool IsManifest(ResourceAssetBase asset) => asset.Name == m_abMainfestName;
}
