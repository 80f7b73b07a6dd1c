/*
 * Makes assets findable by name and opens the bundles that hold them. LoadAssetBundles_Editor
 * fills FileNameToPath straight from the name table, while LoadAllAssetBundles_Routine opens the
 * index bundle, loads the others by the dependencies it lists and then refills the table through
 * LoadLocalResource. FindObject looks names up in that table, so it finds nothing until the table
 * is filled. IsAssetLoaded makes a repeated load skip the work, and AssetLoadState shows its
 * stage. LoadAllAssetBundles_Routine needs MasterManifest to be set beforehand.
 */
using System.Collections;
using System.Text;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>The resource name table (asset name to resource path) and the bundle loaders in dependency order.</summary>
public sealed partial class ResourceManager
{
    public const string ResourceNameTable = "ResourceManifest";

    public static Dictionary<string, string> FileNameToPath
    {
        get => FileNameToPathValue.Value;
        set => FileNameToPathValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Dictionary<string, string>> FileNameToPathValue =
        VantrelFramework.Runtime.WorldValue<Dictionary<string, string>>.Fresh(() => new(StringComparer.Ordinal));

    /// <summary>The bundle-dependency index of the index bundle while bundles load.</summary>
    public Dictionary<string, string[]>? bundleManifest;

    public static void LoadAllAssetBundles(eContentType kind, Action? callback) => LoadAssetBundles_Editor(callback);

    public static void LoadAllAssetBundles_Script(eContentType kind, Action? callback)
    {
        LoadAssetBundles_Editor(null);
        LoadAssetBundles_Editor_Script(callback);
    }

    /// <summary>
    /// A failed read sets the state back to None and returns without running the callback, so a
    /// caller waiting for it must also watch AssetLoadState. Once IsAssetLoaded is true, the table
    /// is not read again.
    /// </summary>
    public static void LoadAssetBundles_Editor(Action? callback)
    {
        AssetLoadState = eAssetLoadState.Loading;
        if (!IsAssetLoaded && !ReadNameTable())
        {
            AssetLoadState = eAssetLoadState.None;
            return;
        }
        IsAssetLoaded = true;
        AssetLoadState = eAssetLoadState.Loaded;
        callback?.Invoke();
    }

    public static void LoadAssetBundles_Editor_Script(Action? callback) => LoadAssetBundles_Editor(callback);

    public static void LoadLocalResource()
    {
        // ReadNameTable only adds, so without this clearing the names already present would count
        // as repeated and stop the reading.
        FileNameToPath.Clear();
        ReadNameTable();
    }

    /// <summary>A 32-bit count, then pairs of length-prefixed UTF-8 texts; a repeated name ends the reading with an error.</summary>
    private static bool ReadNameTable()
    {
        var asset = World.Current.Resources.Load<TextAsset>(ResourceNameTable);
        if (asset == null)
        {
            return false;
        }
        try
        {
            using var reader = new BinaryReader(new MemoryStream(asset.Bytes), Encoding.UTF8);
            var count = reader.ReadInt32();
            for (var i = 0; i < count; i++)
            {
                var name = reader.ReadString();
                var path = reader.ReadString();
                if (!FileNameToPath.TryAdd(name, path))
                {
                    EngineLog.Error("资源重名：" + name + path);
                    return false;
                }
            }
            return true;
        }
        catch (Exception e) when (e is IOException or EndOfStreamException or FormatException)
        {
            EngineLog.Error("The resource name table cannot be read: " + e.Message);
            return false;
        }
    }

    /// <summary>An object by its asset name through the name table; texts and textures are named with their extension.</summary>
    public static T? FindObject<T>(eContentType kind, string assetName) where T : class
    {
        var store = World.Current.Resources;
        if (typeof(T) == typeof(TextAsset) || typeof(T) == typeof(Texture))
        {
            // These names are keyed without their extension: "club.info.txt" is looked up as
            // "club.info", since only the last dot counts.
            var dot = assetName.LastIndexOf('.');
            if (dot < 0)
            {
                EngineLog.Error("The asset name " + assetName + " has no extension.");
                return null;
            }
            return FileNameToPath.TryGetValue(assetName[..dot], out var path) ? store.Load<T>(path) : null;
        }
        if (!FileNameToPath.TryGetValue(assetName, out var found))
        {
            return null;
        }
        // LoadAll can return textures as well as sprites, and several of them for a folder, so the
        // sprite is chosen by its exact name, case included.
        if (typeof(T) == typeof(Sprite))
        {
            return LoadAll(found).OfType<Sprite>().FirstOrDefault(s => s.Name == assetName) as T;
        }
        return store.Load<T>(found);
    }

    public static T? FindResourceAsset<T>(eContentType kind, string assetName) where T : class => null;

    /// <summary>
    /// Opens the bundles of one kind so that each is cached while all of its dependencies are open; a cycle has no
    /// such order and ends the loading with an error instead of looping.
    /// </summary>
    public IEnumerator LoadAllAssetBundles_Routine(eContentType kind, Action? callback, bool unload)
    {
        AssetLoadState = eAssetLoadState.Loading;
        var list = MasterManifest!.GetAssetList(kind);
        // The step below treats list[0] as the index and the work list skips it, so an absent
        // index is put in front; a list that already holds it must have it first.
        if (MasterManifest.m_abMainfest is { } index && !list.Contains(index))
        {
            list.Insert(0, index);
        }
        if (IsAssetLoaded)
        {
            callback?.Invoke();
            AssetLoadState = eAssetLoadState.Loaded;
            yield break;
        }
        // With no index set, Dependencies returns nothing, so the index bundle is opened without
        // following entries of an earlier run.
        bundleManifest = null;
        if (list.Count > 0 && MasterManifest.IsManifest(list[0]))
        {
            yield return LoadAssetBundle_Routine(list[0]);
            if (list[0] is ResourceAssetBundle { Content: { } indexBundle } opened)
            {
                bundleManifest = indexBundle.LoadDependencyIndex();
                opened.Unload(false);
            }
        }
        if (bundleManifest == null)
        {
            EngineLog.Error("The bundle index " + MasterManifest.m_abMainfestName + " is missing; no bundle is loaded.");
            AssetLoadState = eAssetLoadState.None;
            yield break;
        }
        var work = list.Skip(1).Where(e => !MasterManifest.IsManifest(e)).ToList();
        var position = 0;
        var refusedInARow = 0;
        while (work.Count > 0)
        {
            if (position >= work.Count)
            {
                position = 0;
            }
            var candidate = work[position];
            // A bundle waits while any bundle left in the work list depends on it, so dependents
            // go first. With A depending on B and the list B, A: B is refused, A is accepted and
            // its loading opens B first, A is cached and unloaded, and B follows.
            if (work.Any(other => Dependencies(other).Contains(candidate.FullName)))
            {
                // Each refusal moves on one place, so more refusals in a row than bundles means a
                // full round found no candidate. Two remaining bundles that depend on each other
                // end the loading at the third refusal, 3 > 2.
                if (++refusedInARow > work.Count)
                {
                    EngineLog.Error("The bundles " + string.Join(", ", work.Select(w => w.FullName)) + " depend on each other in a cycle.");
                    AssetLoadState = eAssetLoadState.None;
                    yield break;
                }
                position = (position + 1) % work.Count;
                continue;
            }
            refusedInARow = 0;
            if (candidate.LoadedObject == null)
            {
                yield return LoadAssetBundle_Routine(candidate);
            }
            // Nothing left in the list depends on this bundle now, so unloading it takes nothing
            // from those still waiting. The position stays, because the removal moves the next
            // bundle into it.
            work.Remove(candidate);
            candidate.CacheAssetObjects();
            candidate.Unload(false);
        }
        callback?.Invoke();
        IsAssetLoaded = true;
        LoadLocalResource();
        AssetLoadState = eAssetLoadState.Loaded;
    }

    public IEnumerator LoadAllAssetBundles_Script_Routine(eContentType kind, Action? callback)
    {
        if (MasterManifest?.m_abScript is { LoadedObject: null } script)
        {
            yield return LoadAssetBundle_Routine(script);
            script.CacheAssetObjects();
            script.Unload(false);
        }
        callback?.Invoke();
        yield return null;
    }

    /// <summary>Opens one bundle after its dependencies; the bundle's bytes must match the manifest's digest.</summary>
    public IEnumerator LoadAssetBundle_Routine(ResourceAssetBase? entry)
    {
        if (entry == null)
        {
            EngineLog.Error("The bundle loader received no bundle.");
            yield return null;
            yield break;
        }
        // A bundle whose objects are cached counts as loaded even when LoadedObject is null, which
        // is why both are checked.
        if (entry.LoadedObject != null || (entry is ResourceAssetBundle bundle && bundle._assetObjects.Count > 0))
        {
            EngineLog.Warning("The bundle " + entry.FullName + " has been loaded.");
            yield return null;
            yield break;
        }
        foreach (var dependency in Dependencies(entry))
        {
            // Dependencies are looked up among assets of the same content type and opened depth
            // first; an unlisted one ends the routine before the bundle itself is requested.
            var listed = MasterManifest!.GetAssetByNameList(entry.ContentType).GetValueOrDefault(dependency);
            if (listed == null)
            {
                EngineLog.Error("The bundle " + entry.FullName + " depends on " + dependency + ", which the manifest does not list.");
                yield break;
            }
            if (listed.LoadedObject == null && !(listed is ResourceAssetBundle { _assetObjects.Count: > 0 }))
            {
                yield return LoadAssetBundle_Routine(listed);
            }
        }
        var request = ContentRequest.Get(GetResourceAssetPath(entry));
        yield return new WaitUntil(() => request.isDone);
        // The error is tested first, so bytes is read only from a request without one. A failure
        // is logged and ends the routine without a result, so a caller has to inspect the bundle
        // itself.
        if (request.error != null || entry is not ResourceAssetBundle target || !target.Open(request.bytes!))
        {
            EngineLog.Error("can't load File: " + entry.FullName);
            yield break;
        }
        yield return null;
    }

    /// <summary>
    /// Empty for a bundle without an index entry, and while no index has been read.
    /// </summary>
    private string[] Dependencies(ResourceAssetBase entry) =>
        bundleManifest?.GetValueOrDefault(entry.FullName) ?? [];
}
