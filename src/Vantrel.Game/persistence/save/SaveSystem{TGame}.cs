using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// The one save slot of the career. A save or a load runs on a worker thread of its own; the main thread calls
/// <see cref="Update"/> once per frame, which runs the completion callbacks. A save is written to a temporary
/// file, flushed and checked, then renamed over the slot, the previous slot kept as its backup; a failed save
/// leaves the slot as it was and is reported as a failure.
/// </summary>
public sealed class SaveSystem<TGame> where TGame : class, ISavedGame
{
    public const string SaveDurationKey = "LastSaveDuration";
    public const string LoadDurationKey = "LastLoadDuration";
    public const string LoadTitleKey = "STRINGS.UI.SAVELOAD.LOAD";
    public const string LoadGameTitleKey = "STRINGS.UI.SAVELOAD.LOADGAME";
    public const string InvalidFileKey = "STRINGS.UI.SAVELOAD.INVALIDFILE";
    public const string SaveGameTitleKey = "STRINGS.UI.SAVELOAD.SAVEGAME";
    public const string SaveFailedKey = "STRINGS.UI.SAVELOAD.SAVEFAILED";

    private const float DefaultDurationPrediction = 10f;

    private readonly Func<TGame?> _runningGame;
    private readonly ISaveSlotScreens _screens;
    private readonly Func<DateTime> _now;

    private DateTime _timeCurrentOperationStarted;
    private DateTime _timeCurrentOperationPredictedToFinish;
    private int _status;
    private bool _loadedOtherVersion;

    public Action? OnLoadComplete;
    public Action? OnSaveComplete;
    public Action? OnGameReady;

    /// <summary>The game read by the last successful load; the loading screen takes it over.</summary>
    public TGame? _loadGame;

    /// <summary>The slot's header as last read, or null when no readable slot exists.</summary>
    public SaveFileInfo? _saveInfo;

    public Exception? _errorException;

    public SaveSystem(Func<TGame?> runningGame, ISaveSlotScreens screens)
        : this(runningGame, screens, () => DateTime.Now)
    {
    }

    internal SaveSystem(Func<TGame?> runningGame, ISaveSlotScreens screens, Func<DateTime> now)
    {
        _runningGame = runningGame;
        _screens = screens;
        _now = now;
    }

    public SaveSystem.Status status => (SaveSystem.Status)Volatile.Read(ref _status);

    /// <summary>Called on the worker between the two blocks of the temporary file; tests break a save off there.</summary>
    internal Action? WriteInterruption { get; set; }

    public float CurrentOperationProgress
    {
        get
        {
            var predicted = (_timeCurrentOperationPredictedToFinish - _timeCurrentOperationStarted).TotalSeconds;
            if (predicted <= 0)
            {
                return 1f;
            }
            var elapsed = (_now() - _timeCurrentOperationStarted).TotalSeconds;
            return (float)Math.Clamp(elapsed / predicted, 0.0, 1.0);
        }
    }

    public float SaveDurationPrediction => Preferences.GetFloat(SaveDurationKey, DefaultDurationPrediction);

    public float LoadDurationPrediction => Preferences.GetFloat(LoadDurationKey, DefaultDurationPrediction);

    private static PreferenceStore Preferences => World.Current.Preferences;

    public bool IsSaving() => status == SaveSystem.Status.Saving;

    public void Save()
    {
        var game = _runningGame();
        if (game != null)
        {
            SaveImplementation(game.CurrentGameDate.Date);
        }
    }

    public void SaveImplementation(DateTime date)
    {
        var game = _runningGame();
        if (status != SaveSystem.Status.InActive || game == null)
        {
            return;
        }
        var folder = SaveSystem._saveLocationLocal;
        StartOperation(SaveDurationPrediction, SaveSystem.Status.Saving);
        StartWorker("Save worker", () => SaveData(date, game, folder));
    }

    /// <summary>Loads the slot whose header the last <see cref="Refresh"/> found; refused while another operation runs.</summary>
    public void Load()
    {
        var header = _saveInfo;
        if (status != SaveSystem.Status.InActive || header?.fileInfo == null)
        {
            EngineLog.Warning("A load was asked for while the save slot was busy or without a readable slot; nothing was started.");
            return;
        }
        StartOperation(LoadDurationPrediction, SaveSystem.Status.Loading);
        StartWorker("Load worker", () => LoadData(header));
    }

    public void Refresh()
    {
        if (status == SaveSystem.Status.InActive)
        {
            InnerRefresh();
        }
    }

    public void InnerRefresh() => InnerRefreshFile(SaveSystem._saveLocationLocal);

    /// <summary>Reads the slot's header; when the slot cannot be read, the backup of the previous save is offered instead.</summary>
    public void InnerRefreshFile(string folder)
    {
        _saveInfo = null;
        var slot = SaveSystem.GetFullPathFromSaveName(folder, SaveSystem.SlotName);
        var header = TryReadHeader(slot, out var slotPresent);
        if (header == null)
        {
            header = TryReadHeader(SaveSystem.BackupPath(slot), out _);
            if (header != null && slotPresent)
            {
                EngineLog.Warning("The save slot cannot be read; the backup of the previous save is offered instead.");
            }
        }
        _saveInfo = header;
    }

    public SaveFileInfo? GetSaveFileInfoWithFileInfo(FileInfo file) =>
        _saveInfo?.fileInfo != null && _saveInfo.fileInfo.FullName == file.FullName ? _saveInfo : null;

    /// <summary>Deletes the slot and its backup and empties the match-record folder.</summary>
    public void Delete()
    {
        var path = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
        EngineLog.Info("删除存档文件：" + path);
        try
        {
            DeleteFile(path);
            DeleteFile(SaveSystem.BackupPath(path));
            if (status == SaveSystem.Status.InActive)
            {
                InnerRefresh();
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("The save slot cannot be deleted: " + e.Message);
        }
        var records = Path.Combine(World.Current.Paths.PersistentDataPath, SaveSystem.MatchRecordFolderName);
        if (Directory.Exists(records))
        {
            try
            {
                Directory.Delete(records, recursive: true);
                Directory.CreateDirectory(records);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning("Directory e " + e.Message);
            }
        }
    }

    /// <summary>The main-thread completion: callbacks, log lines and messages of a finished operation.</summary>
    public void Update()
    {
        switch (status)
        {
            case SaveSystem.Status.SaveComplete:
                RunAndClear(ref OnSaveComplete);
                var saveSeconds = ElapsedSeconds();
                EngineLog.Info(string.Format("Save completed in {0} seconds", saveSeconds));
                UpdateSaveDurationPrediction(saveSeconds);
                SetStatus(SaveSystem.Status.InActive);
                break;
            case SaveSystem.Status.SaveFailed:
                OnSaveComplete = null;
                EngineLog.Error("Saving game failed");
                EngineLog.Error(_errorException?.ToString() ?? "no failure recorded");
                _screens.ShowMessage(SaveGameTitleKey, SaveFailedKey);
                SetStatus(SaveSystem.Status.InActive);
                break;
            case SaveSystem.Status.LoadComplete:
                RunAndClear(ref OnGameReady);
                var loadSeconds = ElapsedSeconds();
                EngineLog.Info(string.Format("Load completed in {0} seconds", loadSeconds));
                UpdateLoadDurationPrediction(loadSeconds);
                if (_loadedOtherVersion)
                {
                    OnLoadComplete = () => _screens.ReturnToTitleWithMessage(LoadTitleKey, InvalidFileKey);
                }
                RunAndClear(ref OnLoadComplete);
                SetStatus(SaveSystem.Status.InActive);
                break;
            case SaveSystem.Status.LoadFailed:
                OnLoadComplete = null;
                _screens.ReturnToTitleWithMessage(LoadGameTitleKey, InvalidFileKey);
                EngineLog.Error("Loading game failed");
                EngineLog.Error(_errorException?.ToString() ?? "no failure recorded");
                SetStatus(SaveSystem.Status.InActive);
                break;
        }
    }

    public void UpdateSaveDurationPrediction(float seconds)
    {
        Preferences.SetFloat(SaveDurationKey, seconds);
        Preferences.Save();
    }

    public void UpdateLoadDurationPrediction(float seconds)
    {
        Preferences.SetFloat(LoadDurationKey, seconds);
        Preferences.Save();
    }

    /// <summary>The save worker's body: the file goes to a temporary name and replaces the slot only once it reads back.</summary>
    private void SaveData(DateTime date, TGame game, string folder)
    {
        var slot = SaveSystem.GetFullPathFromSaveName(folder, SaveSystem.SlotName);
        var tempPrefix = "." + Path.GetFileName(slot) + ".";
        var temp = Path.Combine(folder, tempPrefix + Guid.NewGuid().ToString("N") + ".tmp");
        try
        {
            DeleteLeftovers(folder, tempPrefix);
            var gameBlock = GZipUtil.Compress(ObjectSerializer.Serialize(game));
            var header = SaveFileInfo.Create(slot, gameBlock.Length, date, game, _saveInfo);
            header.saveInfo.gameBlockHash = SaveSlotFile.Digest(gameBlock);
            var headerBlock = GZipUtil.Compress(ObjectSerializer.Serialize(header));
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                SaveSlotFile.Write(stream, headerBlock, gameBlock, WriteInterruption);
                stream.Flush(flushToDisk: true);
            }
            SaveSlotFile.ReadHeader(temp);
            ReplaceSlot(temp, slot);
            InnerRefreshFile(folder);
            _saveInfo = GetSaveFileInfoWithFileInfo(new FileInfo(slot))
                ?? throw new SaveException("The saved file cannot be read back: " + slot);
            SetStatus(SaveSystem.Status.SaveComplete);
        }
        catch (Exception e)
        {
            _errorException = e;
            SetStatus(SaveSystem.Status.SaveFailed);
        }
        finally
        {
            DeleteFile(temp);
        }
    }

    /// <summary>The previous slot becomes the backup only when it is itself a sound slot; a broken one never replaces a good backup.</summary>
    private static void ReplaceSlot(string temp, string slot)
    {
        if (File.Exists(slot) && IsReadableSlot(slot))
        {
            File.Replace(temp, slot, SaveSystem.BackupPath(slot), ignoreMetadataErrors: true);
        }
        else
        {
            File.Move(temp, slot, overwrite: true);
        }
    }

    private static bool IsReadableSlot(string path)
    {
        try
        {
            SaveSlotFile.ReadHeader(path);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return false;
        }
    }

    /// <summary>The load worker's body; a failure leaves <see cref="_loadGame"/> as it was.</summary>
    private void LoadData(SaveFileInfo header)
    {
        try
        {
            var (fileHeader, gameBytes) = SaveSlotFile.ReadGame(header.fileInfo!.FullName);
            if (fileHeader.saveInfo.version!.ToString() == GameVersionNumber.version.ToString())
            {
                _loadGame = ObjectSerializer.Deserialize<TGame>(gameBytes);
                _loadedOtherVersion = false;
            }
            else
            {
                _loadedOtherVersion = true;
            }
            SetStatus(SaveSystem.Status.LoadComplete);
        }
        catch (Exception e)
        {
            _errorException = e;
            SetStatus(SaveSystem.Status.LoadFailed);
        }
    }

    private SaveFileInfo? TryReadHeader(string path, out bool present)
    {
        present = File.Exists(path) || Directory.Exists(path);
        if (!present)
        {
            return null;
        }
        try
        {
            return SaveSlotFile.ReadHeader(path);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _errorException = e;
            EngineLog.Warning(e.Message);
            return null;
        }
    }

    private void StartOperation(float predictedSeconds, SaveSystem.Status running)
    {
        _timeCurrentOperationStarted = _now();
        _timeCurrentOperationPredictedToFinish = _timeCurrentOperationStarted.AddSeconds(predictedSeconds);
        SetStatus(running);
    }

    private static void StartWorker(string name, Action body) =>
        new Thread(() => body()) { IsBackground = true, Name = name }.Start();

    private void SetStatus(SaveSystem.Status value) => Volatile.Write(ref _status, (int)value);

    private float ElapsedSeconds() => (float)(_now() - _timeCurrentOperationStarted).TotalSeconds;

    private static void RunAndClear(ref Action? callbacks)
    {
        var run = callbacks;
        callbacks = null;
        run?.Invoke();
    }

    /// <summary>Temporary files of saves that a crash broke off; they were never the slot and are of no use.</summary>
    private static void DeleteLeftovers(string folder, string tempPrefix)
    {
        foreach (var leftover in Directory.GetFiles(folder, tempPrefix + "*.tmp"))
        {
            File.Delete(leftover);
        }
    }

    private static void DeleteFile(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }
}
