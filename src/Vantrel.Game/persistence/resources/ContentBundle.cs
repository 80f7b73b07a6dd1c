using System.IO.Compression;
using System.Text.Json;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// A content bundle on the desktop: a ZIP archive of assets. The index bundle carries "dependencies.json",
/// a map from each bundle's full name to the full names it depends on.
/// </summary>
public sealed class ContentBundle : IDisposable
{
    public const string DependencyIndexEntry = "dependencies.json";

    private readonly ZipArchive _archive;

    private ContentBundle(ZipArchive archive) => _archive = archive;

    public IReadOnlyList<string> AssetNames => _archive.Entries.Where(e => e.Name.Length > 0).Select(e => e.FullName).ToList();

    /// <summary>Opens bundle bytes; null when they are no bundle.</summary>
    public static ContentBundle? Open(byte[] bytes)
    {
        try
        {
            return new ContentBundle(new ZipArchive(new MemoryStream(bytes, writable: false), ZipArchiveMode.Read));
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public Dictionary<string, string[]>? LoadDependencyIndex()
    {
        var bytes = ReadEntry(DependencyIndexEntry);
        return bytes == null ? null : JsonSerializer.Deserialize<Dictionary<string, string[]>>(bytes);
    }

    public TextAsset? LoadText(string assetName) =>
        ReadEntry(assetName) is { } bytes ? new TextAsset(ResourceAssetBase.GetFileName(assetName), bytes) : null;

    public Texture? LoadTexture(string assetName)
    {
        if (ReadEntry(assetName) is not { } bytes)
        {
            return null;
        }
        return ResourceStore.DecodeTexture(bytes, Path.GetFileNameWithoutExtension(assetName));
    }

    public void Dispose() => _archive.Dispose();

    private byte[]? ReadEntry(string name)
    {
        var entry = _archive.GetEntry(name);
        if (entry == null)
        {
            return null;
        }
        using var stream = entry.Open();
        using var memory = new MemoryStream();
        stream.CopyTo(memory);
        return memory.ToArray();
    }
}
