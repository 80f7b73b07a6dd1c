/*
 * Opens a ZIP bundle from the game's data folder and keeps its decoded assets by file name. Load
 * reads the bytes and passes them to Open, which checks the digest and stores the ContentBundle in
 * LoadedObject. CacheAssetObjects then walks the archive and fills the dictionaries, so it needs
 * an open bundle and returns false without one. Unload closes the archive and, when forced, also
 * lets go of the cached objects.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;

namespace VantrelGame;

/// <summary>A bundle of assets; its objects are cached by name and kind while it is open.</summary>
public sealed class ResourceAssetBundle : ResourceAssetBase
{
    /// <summary>
    /// Decides which extensions are considered for the caches by kind. Keys have no dot and match
    /// in exact case; a file with any other extension goes into _assetObjects alone.
    /// </summary>
    public static readonly Dictionary<string, Type> sMapFileExt2Type = new()
    {
        ["txt"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["bytes"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["fnt"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["xml"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["json"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["png"] = typeof(Sprite),
        ["jpg"] = typeof(Sprite),
        ["wav"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["ogg"] = typeof(Vantrel.Engine.Resources.TextAsset),
        ["mp3"] = typeof(Vantrel.Engine.Resources.TextAsset),
    };

    public static readonly HashSet<string> sNeedLoadWithSubAssetsFileExt = ["png", "jpg"];

    /// <summary>
    /// The sound extensions are in the map above but not here, so "click.wav" is kept in
    /// _assetObjects only, while "notes.txt" is also kept in _assetObjects_text.
    /// </summary>
    private static readonly HashSet<string> TextExtensions = ["txt", "bytes", "fnt", "xml", "json"];

    /// <summary>
    /// The key is the file name without its folder: of "a/icon.png" and "b/icon.png", the one
    /// listed first in the archive is kept.
    /// </summary>
    public readonly Dictionary<string, object?> _assetObjects = new();
    public readonly Dictionary<string, object?> _assetObjects_text = new();
    public readonly Dictionary<string, object?> _assetObjects_sprite = new();
    public readonly Dictionary<string, object?> _assetObjects_texture = new();

    /// <summary>
    /// Null until Open has succeeded and again after Unload; the methods below use it as their test
    /// for an open bundle.
    /// </summary>
    public ContentBundle? Content => LoadedObject as ContentBundle;

    public override void Init()
    {
        base.Init();
        _assetLoaded = false;
    }

    /// <summary>Opens the bundle file; one whose bytes do not have the manifest's digest is refused.</summary>
    public override bool Load()
    {
        try
        {
            return Open(File.ReadAllBytes(LocalPath(AppDataPath)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error("The bundle " + FullName + " cannot be read: " + e.Message);
            return false;
        }
    }

    /// <summary>
    /// Takes bytes already in memory, whatever their source, and gives false both for a wrong or
    /// missing digest and for bytes that are no ZIP archive.
    /// </summary>
    public bool Open(byte[] bytes)
    {
        // The digest is compared before the archive is parsed, so refused bytes never become the
        // LoadedObject.
        if (!MatchesHash(bytes))
        {
            EngineLog.Error("The bundle " + FullName + " does not match its digest and is refused.");
            return false;
        }
        LoadedObject = ContentBundle.Open(bytes);
        if (LoadedObject == null)
        {
            EngineLog.Error("The bundle " + FullName + " is not a bundle.");
        }
        return LoadedObject != null;
    }

    /// <summary>
    /// Returns true even when nothing was open. Without forceUnload the cached objects stay in the
    /// dictionaries after the archive is closed.
    /// </summary>
    public override bool Unload(bool forceUnload)
    {
        if (Content is { } bundle)
        {
            bundle.Dispose();
            if (forceUnload)
            {
                // Has to happen before LoadedObject is cleared, because UnCacheAssetObjects does
                // nothing once Content is null.
                UnCacheAssetObjects();
            }
        }
        LoadedObject = null;
        return true;
    }

    public override bool CacheAssetObjects()
    {
        if (Content is not { } bundle)
        {
            return false;
        }
        // AssetNames already leaves out the archive's folder entries, whose short name is empty.
        foreach (var assetName in bundle.AssetNames)
        {
            var fileName = GetFileName(assetName);
            if (fileName.Length > 0)
            {
                CacheAssetsAccordingFileExt(bundle, assetName, fileName);
            }
        }
        _assetLoaded = true;
        return true;
    }

    public override bool UnCacheAssetObjects()
    {
        if (Content == null)
        {
            return false;
        }
        foreach (var map in new[] { _assetObjects, _assetObjects_text, _assetObjects_sprite, _assetObjects_texture })
        {
            foreach (var key in map.Keys.ToList())
            {
                map[key] = null;
            }
        }
        _assetLoaded = false;
        return true;
    }

    /// <summary>
    /// Files one asset under up to two headings: a cache for its kind when the extension is known,
    /// then the general _assetObjects. Names already present are skipped, so their assets are not
    /// replaced.
    /// </summary>
    private void CacheAssetsAccordingFileExt(ContentBundle bundle, string assetName, string fileName)
    {
        // The part after the last dot: "icon.big.png" gives "png". A name without a dot gives an
        // empty extension, which is in none of the sets, so it is loaded as text.
        var ext = fileName.Contains('.') ? fileName[(fileName.LastIndexOf('.') + 1)..] : string.Empty;
        if (sMapFileExt2Type.ContainsKey(ext))
        {
            if (sNeedLoadWithSubAssetsFileExt.Contains(ext))
            {
                if (_assetObjects_sprite.ContainsKey(fileName) || _assetObjects_texture.ContainsKey(fileName))
                {
                    return;
                }
                var texture = bundle.LoadTexture(assetName);
                // A texture that could not be loaded adds nothing to the sprite cache.
                if (texture != null)
                {
                    var part = Sprite.FromTexture(texture);
                    _assetObjects_sprite[part.Name] = part;
                    _assetObjects_sprite[fileName] = texture;
                }
            }
            else if (TextExtensions.Contains(ext) && !_assetObjects_text.ContainsKey(fileName))
            {
                _assetObjects_text[fileName] = bundle.LoadText(assetName);
            }
        }
        if (!_assetObjects.ContainsKey(fileName))
        {
            _assetObjects[fileName] = sNeedLoadWithSubAssetsFileExt.Contains(ext) ? bundle.LoadTexture(assetName) : bundle.LoadText(assetName);
        }
    }

    public new static string GetFileName(string path) => ResourceAssetBase.GetFileName(path);
}
