/*
 * Describes one manifest file and derives where it lives from its kind and full name. Deserialize
 * picks the subclass, reads the stored fields and calls Init, which works out the name, version,
 * address and two paths. The derived values do not follow later changes to FullName or
 * ContentType, so Init has to run again after either is set. Subclasses supply loading and
 * caching, with LoadedObject as the mark that a file is in use.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace VantrelGame;

/// <summary>
/// One file of the content manifest: its kind, versioned name, size and digest, with the paths and address
/// derived from them. Names from a manifest are plain file names; one that could leave its folder is refused.
/// </summary>
public abstract class ResourceAssetBase
{
    public eContentType ContentType { get; set; }
    public string FullName { get; set; } = string.Empty;
    public string Name { get; protected set; } = string.Empty;
    public bool Local { get; protected set; }
    public int Version { get; protected set; }
    public long DownloadSize { get; set; }
    public bool IsMandatory { get; set; }
    public string Md5Hash { get; set; } = string.Empty;
    public object? LoadedObject { get; set; }
    public string AppDataPath { get; protected set; } = string.Empty;
    public string PersistentDataPath { get; protected set; } = string.Empty;
    public string WWWUrl { get; protected set; } = string.Empty;
    public string FileExt { get; protected set; } = string.Empty;
    public ContentRequest? DownloadWWW { get; set; }

    protected bool _assetLoaded;

    public bool IsLoaded => LoadedObject != null;

    /// <summary>
    /// Looks at the disk on each call and compares the length only; the content itself is checked
    /// by MatchesHash.
    /// </summary>
    public bool IsDownloaded => File.Exists(PersistentDataPath) && new FileInfo(PersistentDataPath).Length == DownloadSize;

    /// <summary>
    /// Works from AppDataPath, so Init must have run: before that the path is empty, contains no
    /// dot, and the answer is true.
    /// </summary>
    public bool LocalAppDataAsset => AppDataPath.Contains(".0000", StringComparison.Ordinal) || !AppDataPath.Contains('.');

    /// <summary>
    /// Reads kind, full name, size, mandatory flag and digest, in the order Serialize writes them.
    /// Null means the entry was refused or could not be read.
    /// </summary>
    public static ResourceAssetBase? Deserialize(BinaryReader reader, int manifestVersion)
    {
        try
        {
            var kind = (eContentType)reader.ReadInt32();
            // A kind without a class of its own becomes binary data but keeps its number in
            // ContentType, which still decides its folder and its list.
            ResourceAssetBase entry = kind switch
            {
                eContentType.AssetBundles => new ResourceAssetBundle(),
                eContentType.Images => new ResourceImage(),
                _ => new ResourceBinaryData(),
            };
            entry.ContentType = kind;
            entry.FullName = reader.ReadString();
            entry.DownloadSize = reader.ReadInt64();
            entry.IsMandatory = reader.ReadBoolean();
            entry.Md5Hash = reader.ReadString();
            // The check comes after all five fields are read, so a refused entry leaves the stream
            // at the start of the next one. It must come before Init, which builds paths from the
            // name.
            if (!IsPlainFileName(entry.FullName))
            {
                return null;
            }
            entry.Init();
            return entry;
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A name that stays inside its kind folder: no separators, no parent steps, no rooted or empty name.</summary>
    public static bool IsPlainFileName(string name) =>
        name.Length > 0 && name != "." && name != ".." && !name.Contains('/') && !name.Contains('\\')
        && name.IndexOfAny(Path.GetInvalidFileNameChars()) < 0;

    public void Serialize(BinaryWriter writer)
    {
        writer.Write((int)ContentType);
        writer.Write(FullName);
        writer.Write(DownloadSize);
        writer.Write(IsMandatory);
        // BinaryWriter throws on a null string, so a missing digest is written as an empty one.
        writer.Write(Md5Hash ?? string.Empty);
    }

    /// <summary>
    /// The name comes first, then the address and paths. An override should call this one, as the
    /// bundle does, or the paths stay empty.
    /// </summary>
    public virtual void Init()
    {
        CalculateName();
        CalculateWWWUrl();
        CalculatePersistentDataPath();
        CalculateAppDataPath();
    }

    /// <summary>"name.3" is version 3; ".0000", a non-numeric extension or none at all mark a file shipped with the game.</summary>
    public virtual void CalculateName()
    {
        if (FullName.Length == 0)
        {
            return;
        }
        // Only the last dot counts: "ui.common.12" gives the extension ".12", the name "ui.common"
        // and version 12.
        var dot = FullName.LastIndexOf('.');
        FileExt = dot < 0 ? string.Empty : FullName[dot..];
        if (FileExt.Length == 0)
        {
            Name = FullName;
            // Version -1 tells a name without an extension from "name.0000" and "name.txt", which
            // both get 0.
            Version = -1;
            Local = true;
            return;
        }
        Name = FullName.Replace(FileExt, string.Empty, StringComparison.Ordinal);
        if (int.TryParse(FileExt[1..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var version))
        {
            Version = version;
            // "levels.0000" parses to 0 and is local; "levels.3" gives 3 and is not.
            Local = version <= 0;
        }
        else
        {
            Version = 0;
            Local = true;
        }
    }

    /// <summary>
    /// An address needs forward slashes, so the platform's separator is turned into one;
    /// CalculatePersistentDataPath converts the other way for the file system.
    /// </summary>
    public virtual void CalculateWWWUrl() =>
        WWWUrl = ResourceManager.WWWCombine(ResourceManager.DynamicContentWWWURL, ContentType.ToString(), FullName)
            .Replace(Path.DirectorySeparatorChar, '/');

    public virtual void CalculatePersistentDataPath() =>
        PersistentDataPath = ResourceManager.WWWCombine(ResourceManager.DynamicContentLocalPath, ContentType.ToString(), FullName)
            .Replace('/', Path.DirectorySeparatorChar);

    public virtual void CalculateAppDataPath() =>
        AppDataPath = ResourceManager.WWWCombine(ResourceManager.LocalAppDataPath, ContentType.ToString(), FullName)
            .Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>
    /// Does nothing while the asset is loaded or when there is no file, so it can be called
    /// repeatedly.
    /// </summary>
    public virtual void DeleteLocalFile()
    {
        if (IsLoaded || !File.Exists(PersistentDataPath))
        {
            return;
        }
        var attributes = File.GetAttributes(PersistentDataPath);
        // On Windows a read-only file cannot be deleted, so that one attribute is cleared first
        // and the others are kept.
        if (attributes.HasFlag(FileAttributes.ReadOnly))
        {
            File.SetAttributes(PersistentDataPath, attributes & ~FileAttributes.ReadOnly);
        }
        File.Delete(PersistentDataPath);
    }

    /// <summary>True when the bytes have the manifest's MD5 digest; a file without a listed digest never matches.</summary>
    public bool MatchesHash(byte[] bytes) =>
        Md5Hash.Length > 0 && string.Equals(Convert.ToHexString(MD5.HashData(bytes)), Md5Hash, StringComparison.OrdinalIgnoreCase);

    public abstract bool Load();

    public abstract bool Unload(bool forceUnload);

    public abstract bool CacheAssetObjects();

    public abstract bool UnCacheAssetObjects();

    public override string ToString() =>
        FullName + ": " + string.Join(", ",
            ContentType.ToString(),
            Local ? "local" : "remote",
            "ver:" + Version,
            "downloadSize:" + DownloadSize,
            IsLoaded ? "loaded" : "not loaded",
            IsDownloaded ? "downloaded" : "not downloaded",
            IsMandatory ? "mandatory" : "not mandatory");

    /// <summary>
    /// Slashes at the end are dropped before the last part is taken: "ui/icons/" gives "icons",
    /// "ui/a.png" gives "a.png", and a path of slashes alone gives an empty name.
    /// </summary>
    public static string GetFileName(string path)
    {
        var trimmed = path.TrimEnd('/');
        var slash = trimmed.LastIndexOf('/');
        return slash < 0 ? trimmed : trimmed[(slash + 1)..];
    }

    /// <summary>A local file path from a "file://" address.</summary>
    protected static string LocalPath(string address) =>
        address.StartsWith("file://", StringComparison.Ordinal) ? address["file://".Length..] : address;
}
