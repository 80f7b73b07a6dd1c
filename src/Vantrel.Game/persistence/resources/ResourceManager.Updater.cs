/*
 * Brings the stored content in line with the manifest and reports how that goes. Setup runs the
 * routine held in Initor and passes it OnInitComplete, which starts UpdateAssets. Init fetches and
 * checks the manifest, builds assetsToUpdate and sets IsInitialized before it calls back, and
 * UpdateAssets then works through that list. Failures do not reach the callback; they show in
 * UpdateState and downloadResourceErrorReason. GetUpdateProgress can be polled meanwhile, as it
 * works its figures out from the same list.
 */
using System.Collections;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Scene;

namespace VantrelGame;

/// <summary>
/// The downloadable-content updater: fetches the manifest, checks versions, downloads the mandatory files that
/// are missing and stores them only when their digest matches. Nothing in the running game starts it; on the
/// desktop every download ends with an error, as no content server exists.
/// </summary>
public sealed partial class ResourceManager
{
    public const string ManifestFetchFailed = "下载配置文件失败,需要重新下载.";
    public const string ManifestUnreadable = "配置文件解析失败,需要重新下载.";
    public const string AssetFetchFailed = "资源包下载异常,需要重新下载.";
    public const string AssetSaveFailed = "资源包保存失败,需要重新下载.";

    public static bool IsInitialized
    {
        get => IsInitializedValue.Value;
        set => IsInitializedValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> IsInitializedValue = new(false);

    /// <summary>
    /// Null until BuildAssetUpdateList runs. Downloaded files stay in the list so that progress can
    /// count them, so AreAssetsOutOfDate tells that the list has entries, not that files are still
    /// missing.
    /// </summary>
    public static List<ResourceAssetBase>? assetsToUpdate
    {
        get => AssetsToUpdateValue.Value;
        set => AssetsToUpdateValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<List<ResourceAssetBase>?> AssetsToUpdateValue = new(null);

    public static Action? onInitComplete
    {
        get => OnInitCompleteValue.Value;
        set => OnInitCompleteValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<Action?> OnInitCompleteValue = new(null);

    public static long AssetUpdateTotalSize
    {
        get => AssetUpdateTotalSizeValue.Value;
        set => AssetUpdateTotalSizeValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<long> AssetUpdateTotalSizeValue = new(0);

    public static bool IsAssetLoaded
    {
        get => IsAssetLoadedValue.Value;
        set => IsAssetLoadedValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<bool> IsAssetLoadedValue = new(false);

    public static eUpdateState UpdateState
    {
        get => UpdateStateValue.Value;
        set => UpdateStateValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<eUpdateState> UpdateStateValue = new(default!);

    public static eAssetLoadState AssetLoadState
    {
        get => AssetLoadStateValue.Value;
        set => AssetLoadStateValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<eAssetLoadState> AssetLoadStateValue = new(default!);

    /// <summary>
    /// Meaningful only while UpdateState is DownloadError, since a later success does not clear it.
    /// </summary>
    public static string downloadResourceErrorReason
    {
        get => DownloadResourceErrorReasonValue.Value;
        set => DownloadResourceErrorReasonValue.Value = value;
    }

    private static readonly VantrelFramework.Runtime.WorldValue<string> DownloadResourceErrorReasonValue = new(string.Empty);

    /// <summary>The initialisation routine to run for a completion callback.</summary>
    public Func<Action?, IEnumerator> Initor = _ => Enumerable.Empty<object>().GetEnumerator();

    public static bool AreAssetsOutOfDate => assetsToUpdate is { Count: > 0 };

    /// <summary>
    /// OnCreate sets Initor to Init_Editor, which calls back at once. The field's default routine
    /// ends without calling back, so no update would follow it.
    /// </summary>
    public void Setup() => StartRoutine(Initor(OnInitComplete));

    public void ReSetup()
    {
        DeleteAllAssetBundleFiles();
        // Must come before Setup, or it would stop the newly started routine as well.
        StopAllRoutines();
        Setup();
    }

    public void OnInitComplete() => StartRoutine(UpdateAssets());

    public IEnumerator Init_Editor(Action? onComplete)
    {
        onComplete?.Invoke();
        yield break;
    }

    /// <summary>
    /// In Local mode nothing is fetched and the callback runs at once. In other modes, each early
    /// end leaves IsInitialized false and the callback uncalled.
    /// </summary>
    public IEnumerator Init(Action? onComplete)
    {
        IsInitialized = contentMode == eContentMode.Local;
        IsAssetLoaded = false;
        AssetLoadState = eAssetLoadState.None;
        if (IsInitialized)
        {
            onComplete?.Invoke();
            yield break;
        }
        UpdateState = eUpdateState.CheckUpdate;
        MasterManifest = new MasterManifest();
        var request = ContentRequest.Get(MasterManifestWWWURL);
        yield return new WaitUntil(() => request.isDone);
        if (request.error != null)
        {
            EngineLog.Error(request.error);
            EngineLog.Error("下载配置文件失败");
            Fail(ManifestFetchFailed);
            yield break;
        }
        var manifestPath = MasterManifest.PersistentDataPath;
        RecursivelyCreateDirectory(DynamicContentLocalPath);
        // The manifest is parsed from the stored file, so its folder and the file must exist
        // before ProcessManifest runs.
        if (!SaveToFile(manifestPath, request.bytes!))
        {
            Fail(ManifestFetchFailed);
            yield break;
        }
        ProcessManifest(manifestPath);
        if (MasterManifest == null)
        {
            EngineLog.Error("manifest 文件解析失败");
            Fail(ManifestUnreadable);
            yield break;
        }
        var versions = GameVersions.Instance!;
        // The first condition that applies wins: a client that is too old gets
        // NeedForceUpdateClient even when the manifest also announces maintenance.
        if (versions.needForceUpdateClient(MasterManifest.majorVersion, MasterManifest.minorVersion))
        {
            UpdateState = eUpdateState.NeedForceUpdateClient;
            EngineLog.Debug("客户端版本过低, 请升级客户端版本");
            yield break;
        }
        if (MasterManifest.needPostAnnouncement)
        {
            UpdateState = eUpdateState.DuringMaintaining;
            EngineLog.Debug("游戏维护中...");
            yield break;
        }
        if (versions.needConnect2CheckServer(MasterManifest.majorVersion, MasterManifest.minorVersion) && !versions.isAlreadyConnect2CheckServer())
        {
            EngineLog.Debug("客户端版本过高, 连接到审核服");
            versions.serverType = ServerType.Check;
            OnStart();
            yield break;
        }
        // The list and IsInitialized must be set before the callback, because UpdateAssets, which
        // OnInitComplete starts, would otherwise find nothing to do and report Updated.
        BuildAssetUpdateList();
        IsInitialized = true;
        onInitComplete = onComplete;
        onComplete?.Invoke();
    }

    /// <summary>Downloads each listed file; a file whose digest differs from the manifest's is refused and never stored.</summary>
    public IEnumerator UpdateAssets()
    {
        if (!IsInitialized || !AreAssetsOutOfDate)
        {
            UpdateState = eUpdateState.Updated;
            yield break;
        }
        UpdateState = eUpdateState.Updating;
        // The list is public and could change during the waits, so the loop runs over a copy.
        foreach (var entry in assetsToUpdate!.ToList())
        {
            var request = ContentRequest.Get(entry.WWWUrl);
            // Set only while the request runs, so that GetUpdateProgress can count the part
            // already received.
            entry.DownloadWWW = request;
            yield return new WaitUntil(() => request.isDone);
            entry.DownloadWWW = null;
            // The first failure ends the whole update; files stored before it remain.
            if (request.error != null || !entry.MatchesHash(request.bytes!))
            {
                EngineLog.Error(request.error ?? "digest mismatch: " + entry.FullName);
                EngineLog.Error(string.Format("资源包（{0}） 下载失败", entry.Name));
                Fail(AssetFetchFailed);
                yield break;
            }
            var folder = Path.Combine(DynamicContentLocalPath, entry.ContentType.ToString());
            RecursivelyCreateDirectory(folder);
            if (!SaveToFile(entry.PersistentDataPath, request.bytes!))
            {
                EngineLog.Error(string.Format("资源包（{0}） 写入失败", entry.Name));
                Fail(AssetSaveFailed);
                yield break;
            }
            EngineLog.Debug(entry.Name + " is downloaded.");
            EngineLog.Debug("asset url: " + entry.WWWUrl);
            // Removes stored files that share the entry's base name under another full name. With
            // Name "ui" and FullName "ui.b2", "ui.b1" is deleted while "ui.b2" and "menu.b1" stay.
            // This follows the save, so a failed save does not cost the older file.
            foreach (var other in Directory.GetFiles(folder))
            {
                var fileName = Path.GetFileName(other);
                if (Path.GetFileNameWithoutExtension(other) == entry.Name && fileName != entry.FullName)
                {
                    File.Delete(other);
                }
            }
        }
        UpdateState = eUpdateState.Updated;
    }

    /// <summary>
    /// A null result marks an unreadable manifest, which Init checks for.
    /// </summary>
    public static void ProcessManifest(string path) => MasterManifest = MasterManifest.Deserialize(path);

    public static void BuildAssetUpdateList()
    {
        assetsToUpdate = new List<ResourceAssetBase>();
        AssetUpdateTotalSize = 0;
        if (contentMode != eContentMode.Dynamic || MasterManifest == null)
        {
            return;
        }
        foreach (var entry in MasterManifest.AllMissingMandatoryAssets)
        {
            // An entry that comes up twice is listed and counted once: sizes 10, 20 and the same
            // 10 again total 30.
            if (!assetsToUpdate.Contains(entry))
            {
                assetsToUpdate.Add(entry);
                AssetUpdateTotalSize += entry.DownloadSize;
            }
        }
    }

    /// <summary>
    /// Returns false and leaves data untouched when there is no update list to measure.
    /// </summary>
    public static bool GetUpdateProgress(UpdateReourcesProgressData data)
    {
        if (!IsInitialized || !AreAssetsOutOfDate)
        {
            return false;
        }
        // The sums below add to these fields, so a reused object has to start from zero.
        data.ResourceDataDowned = 0;
        data.ResourceDataNeedDown = 0;
        data.ResourceDownedCount = 0;
        data.ResourceNeedDownCount = assetsToUpdate!.Count;
        data.ResourceDowning_Name = string.Empty;
        foreach (var entry in assetsToUpdate)
        {
            if (entry.IsDownloaded)
            {
                data.ResourceDataDowned += entry.DownloadSize;
                data.ResourceDownedCount++;
            }
            else if (entry.DownloadWWW is { } request)
            {
                data.ResourceDowning_Name = entry.FullName;
                // With a finished file of 100 bytes and one of 200 at progress 0.25, the result is
                // 150 of 300 bytes and 1 of 2 files.
                data.ResourceDataDowned += (long)(entry.DownloadSize * request.progress);
            }
            data.ResourceDataNeedDown += entry.DownloadSize;
        }
        return true;
    }

    public static int GetLoadProgress()
    {
        if (MasterManifest == null)
        {
            return 0;
        }
        var bundles = MasterManifest.GetAssetList(eContentType.AssetBundles);
        float total = bundles.Sum(b => b.DownloadSize);
        float loaded = bundles.Where(b => b.LoadedObject != null).Sum(b => b.DownloadSize);
        // Weighted by size, not by number of bundles, and cut to a whole percent: 1 of 3 bytes
        // gives 33. The zero test avoids dividing by an empty total.
        return total == 0 ? 0 : (int)(100f * loaded / total);
    }

    /// <summary>Written through a temporary file, so a failed write leaves no half file to be taken for a download.</summary>
    public static bool SaveToFile(string fileName, byte[] bytes)
    {
        // Input/output and access errors become false, which callers turn into a failure state;
        // other exceptions pass through.
        try
        {
            Vantrel.Engine.Resources.AtomicFile.WriteAllBytes(fileName, bytes);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Error(e.Message);
            return false;
        }
    }

    public static void RecursivelyCreateDirectory(string path) => Directory.CreateDirectory(path);

    public static void DeleteAllAssetBundleFiles()
    {
        // Directory.Delete throws for a folder that does not exist, as before the first download.
        if (Directory.Exists(DynamicContentLocalPath))
        {
            Directory.Delete(DynamicContentLocalPath, recursive: true);
        }
    }

    public static void CopyFile(string source, string target)
    {
        var request = ContentRequest.Get(source);
        if (request.error == null)
        {
            File.WriteAllBytes(target, request.bytes!);
        }
    }

    /// <summary>
    /// Shipped entries use their own path as it is, while stored ones get the local scheme in
    /// front, because ContentRequest.Get receives the result.
    /// </summary>
    public static string GetResourceAssetPath(ResourceAssetBase entry) =>
        entry.LocalAppDataAsset ? entry.AppDataPath : ContentRequest.LocalScheme + entry.PersistentDataPath;

    /// <summary>
    /// Cuts at the last dot only: "a.b.txt" gives "a.b", and a name without a dot comes back
    /// unchanged.
    /// </summary>
    public static string RemoveFileExt(string fileName)
    {
        var dot = fileName.LastIndexOf('.');
        return dot < 0 ? fileName : fileName[..dot];
    }

    private static void Fail(string reason)
    {
        // The reason is set before the state, so code that sees DownloadError already finds it.
        downloadResourceErrorReason = reason;
        UpdateState = eUpdateState.DownloadError;
    }
}
