using System.Diagnostics;
using System.Globalization;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Scene;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// The one save slot of the career. A save captures the game on the calling thread and writes it on a worker
/// thread; a load runs on a worker too; the main thread calls <see cref="Update"/> once per frame, which
/// runs the completion callbacks and shows the messages. A save is written to a temporary file, flushed and
/// checked, then renamed over the slot, the previous slot kept as its backup, and the folder flushed; a failed save
/// leaves the slot as it was and is reported as a failure. A slot or backup that cannot be read is never
/// overwritten or deleted: it is moved aside under a name that says so, and the player is told.
/// </summary>
public sealed partial class SaveSystem<TGame> where TGame : class, ISavedGame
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
    private readonly List<SaveSlotNotice> _notices = new();
    private bool _holdNotices;
    private bool _typesPrepared;
    private readonly SlotWriter _writer = new();

    // The compressor of a save's game block runs beside the writer, which feeds it while it serialises the copy.
    private readonly SlotWriter _compressor = new();
    private Task _worker = Task.CompletedTask;

    // The copy of the game the last finished save wrote; the next capture fills it again instead of making one.
    private TGame? _spareCopy;

    // The buffer of the game block the last save wrote; the next capture compresses into it again.
    private MemoryStream? _spareBlock;

    public Action? OnLoadComplete;
    public Action? OnSaveComplete;
    public Action? OnGameReady;

    /// <summary>The game read by the last successful load; the loading screen takes it over.</summary>
    public TGame? _loadGame;

    /// <summary>The slot's header as last read, or null when no readable slot exists.</summary>
    public SaveFileInfo? _saveInfo;

    public Exception? _errorException;

    private Action? _waitingSave;

    /// <summary>The save folder's fault the player was last told of; null while the folder works.</summary>
    private string? _folderFaultShown;

    public SaveSystem(Func<TGame?> runningGame, ISaveSlotScreens screens)
        : this(runningGame, screens, () => DateTime.Now)
    {
    }

    internal SaveSystem(Func<TGame?> runningGame, ISaveSlotScreens screens, Func<DateTime> now)
    {
        _runningGame = runningGame;
        _screens = screens;
        _now = now;
        if (TryFolder() is { } folder)
        {
            RemoveLeftovers(folder);
        }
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

    /// <summary>How long the calling threads have been held by capturing saves, all saves of this slot together.</summary>
    public TimeSpan CaptureTime { get; private set; }

    public bool IsSaving() => status == SaveSystem.Status.Saving;

    /// <summary>
    /// Blocks until the running operation's worker has finished with the slot's files (its completion still comes
    /// through <see cref="Update"/>): a caller about to remove the folder or to report what was saved waits here.
    /// </summary>
    public void WaitForWorker() => _worker.Wait();

    /// <summary>True while a save waits for the running operation to end (see <see cref="SaveWhenFree"/>).</summary>
    public bool SaveWaiting => _waitingSave != null;

    /// <summary>
    /// A save now when the slot is free, else in the first update after the running operation ended; the caller is
    /// told once it was started. A later request replaces a waiting one: both would capture the same career.
    /// </summary>
    public void SaveWhenFree(Action started)
    {
        if (status == SaveSystem.Status.InActive)
        {
            _waitingSave = null;
            Save();
            started();
            return;
        }
        _waitingSave = started;
    }

    /// <summary>Drops a waiting save: its caller takes the career's state again at a point of its own.</summary>
    public void CancelWaitingSave() => _waitingSave = null;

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
        StartOperation(SaveDurationPrediction, SaveSystem.Status.Saving);
        var folder = TryFolder();
        if (folder == null)
        {
            SetStatus(SaveSystem.Status.SaveFailed);
            return;
        }
        SaveCapture capture;
        var started = Stopwatch.GetTimestamp();
        try
        {
            var slotPath = SaveSystem.GetFullPathFromSaveName(folder, SaveSystem.SlotName);
            capture = SaveCapture.Take(game, date, slotPath, _saveInfo, Interlocked.Exchange(ref _spareCopy, null),
                Interlocked.Exchange(ref _spareBlock, null), _compressor.Run);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _errorException = e;
            SetStatus(SaveSystem.Status.SaveFailed);
            return;
        }
        finally
        {
            CaptureTime += Stopwatch.GetElapsedTime(started);
        }
        if (!_typesPrepared)
        {
            // The types a career meets only later (a mail of a new kind) are made ready now, not in a later capture.
            _typesPrepared = true;
            ThreadPool.QueueUserWorkItem(static _ => PrepareTypes());
        }
        var preferences = Preferences;
        StartWorker(() =>
        {
            preferences.Save();
            SaveData(capture, folder);
        }, SaveSystem.Status.SaveFailed);
    }

    private static void PrepareTypes()
    {
        try
        {
            ObjectSerializer.Prepare(typeof(TGame));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only a head start: a save that meets a type which cannot be made fails and says why.
            EngineLog.Warning("The save's types could not all be made ready: " + e.Message);
        }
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
        StartWorker(() => LoadData(header), SaveSystem.Status.LoadFailed);
    }

    public void Refresh()
    {
        if (status == SaveSystem.Status.InActive)
        {
            InnerRefresh();
        }
    }

    public void InnerRefresh()
    {
        if (TryFolder() is { } folder)
        {
            InnerRefreshFile(folder);
        }
        else
        {
            _saveInfo = null;
        }
    }

    /// <summary>The save folder, or null (failure kept, warning logged) when it cannot be made, e.g. a file has its name.</summary>
    private string? TryFolder()
    {
        try
        {
            var folder = SaveSystem._saveLocationLocal;
            _folderFaultShown = null;
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _errorException = e;
            EngineLog.Warning("The save folder cannot be used: " + e.Message);
            // Told once per fault, at the title: the player would otherwise find no saves and lose the next career's.
            if (_folderFaultShown != e.Message)
            {
                _folderFaultShown = e.Message;
                var folder = Path.Combine(World.Current.Paths.PersistentDataPath, SaveSystem.SaveFolderName);
                _screens.ShowNotice(LoadGameTitleKey, [new SaveSlotNotice(SaveSlotNotice.FolderUnusableKey, folder, e.Message)], toTitle: false);
            }
            return null;
        }
    }

    /// <summary>
    /// Reads the slot's header (the prefix and block 1 only; the game block is checked when it loads). A slot that
    /// cannot be read is moved aside and the backup of the previous save is offered instead; the player is told
    /// both in a message box.
    /// </summary>
    public void InnerRefreshFile(string folder)
    {
        _saveInfo = null;
        var slot = SaveSystem.GetFullPathFromSaveName(folder, SaveSystem.SlotName);
        var backup = SaveSystem.BackupPath(slot);
        var header = TryReadHeader(slot, SaveSystem.SlotLabel);
        var notices = new List<SaveSlotNotice>();
        if (header == null && _errorException is SaveException slotDamage && IsPresent(slot))
        {
            notices.Add(Damaged(SaveSlotNotice.SlotKey, slotDamage, slot));
        }
        if (header == null)
        {
            header = TryReadHeader(backup, SaveSystem.BackupLabel);
            if (header == null && _errorException is SaveException backupDamage && IsPresent(backup))
            {
                notices.Add(Damaged(SaveSlotNotice.BackupKey, backupDamage, backup));
            }
            if (notices.Count > 0)
            {
                notices.Add(header == null
                    ? new SaveSlotNotice(SaveSlotNotice.NothingLoadedKey)
                    : new SaveSlotNotice(SaveSlotNotice.BackupOfferedKey, SavedAt(header)));
            }
        }
        _saveInfo = NewerKeptCareer(folder, header, notices) ?? header;
        if (notices.Count > 0)
        {
            _screens.ShowNotice(LoadGameTitleKey, notices, toTitle: false);
        }
    }

    public SaveFileInfo? GetSaveFileInfoWithFileInfo(FileInfo file) =>
        _saveInfo?.fileInfo != null && _saveInfo.fileInfo.FullName == file.FullName ? _saveInfo : null;

    /// <summary>Deletes the slot and its backup and empties the match-record folder.</summary>
    public void Delete()
    {
        try
        {
            var path = SaveSystem.GetFullPathFromSaveName(SaveSystem.SlotName);
            EngineLog.Info("Save file deleted: " + path);
            DeleteFile(path);
            DeleteFile(SaveSystem.BackupPath(path));
            DeleteFile(SaveSystem.EmergencyPath(Path.GetDirectoryName(path)!));
            _startingFrom = null;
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
        UpdateOperation();
        if (status == SaveSystem.Status.InActive && _waitingSave is { } started)
        {
            _waitingSave = null;
            Save();
            started();
        }
    }

    private void UpdateOperation()
    {
        switch (status)
        {
            case SaveSystem.Status.SaveComplete:
                RunAndClear(ref OnSaveComplete);
                var saveSeconds = ElapsedSeconds();
                EngineLog.Info(string.Format("Save completed in {0} seconds", saveSeconds));
                UpdateSaveDurationPrediction(saveSeconds);
                ShowNotices(toTitle: false);
                SetStatus(SaveSystem.Status.InActive);
                break;
            case SaveSystem.Status.SaveFailed:
                OnSaveComplete = null;
                EngineLog.Error("Saving game failed");
                EngineLog.Error(_errorException?.ToString() ?? "no failure recorded");
                _screens.ShowMessage(SaveGameTitleKey, SaveFailedKey);
                ShowNotices(toTitle: false);
                SetStatus(SaveSystem.Status.InActive);
                break;
            case SaveSystem.Status.LoadComplete:
                // A fault while the career is installed ends the load here; the frame guard hears of it.
                SetStatus(SaveSystem.Status.InActive);
                _startingFrom = _loadedOtherVersion ? null : _saveInfo?.fileInfo?.FullName;
                _startingDate = _loadGame?.CurrentGameDate.Date ?? default;
                RunAndClear(ref OnGameReady);
                var loadSeconds = ElapsedSeconds();
                EngineLog.Info(string.Format("Load completed in {0} seconds", loadSeconds));
                UpdateLoadDurationPrediction(loadSeconds);
                if (_loadedOtherVersion)
                {
                    OnLoadComplete = () => _screens.ReturnToTitleWithMessage(LoadTitleKey, InvalidFileKey);
                }
                // A caller that installs the game opens its screens later and shows the message then.
                _holdNotices = OnLoadComplete != null;
                RunAndClear(ref OnLoadComplete);
                if (!_holdNotices)
                {
                    ShowNotices(toTitle: false);
                }
                break;
            case SaveSystem.Status.LoadFailed:
                OnLoadComplete = null;
                if (!ShowNotices(toTitle: true))
                {
                    _screens.ReturnToTitleWithMessage(LoadGameTitleKey, InvalidFileKey);
                }
                EngineLog.Error("Loading game failed");
                EngineLog.Error(_errorException?.ToString() ?? "no failure recorded");
                SetStatus(SaveSystem.Status.InActive);
                break;
        }
    }

    /// <summary>
    /// Both predictions are kept with the preferences and written by the next save's worker, so a finished save or
    /// load is not followed by a flush to disk on the main thread.
    /// </summary>
    public void UpdateSaveDurationPrediction(float seconds) => KeepDuration(SaveDurationKey, seconds);

    public void UpdateLoadDurationPrediction(float seconds) => KeepDuration(LoadDurationKey, seconds);

    /// <summary>
    /// The duration only paces a progress bar, so it is kept to a tenth of a second: saves of about the same length
    /// leave the preferences unchanged, and the file is not written again after each auto-save.
    /// </summary>
    private static void KeepDuration(string key, float seconds) => Preferences.SetFloat(key, MathF.Round(seconds, 1));

    /// <summary>The save worker's body: the file goes to a temporary name and replaces the slot only once it reads back.</summary>
    private void SaveData(SaveCapture capture, string folder)
    {
        var slot = SaveSystem.GetFullPathFromSaveName(folder, SaveSystem.SlotName);
        var temp = Path.Combine(folder, SaveSystem.TempPrefix + Guid.NewGuid().ToString("N") + SaveSystem.TempExtension);
        // The slot being replaced is checked meanwhile: nothing else touches it while this save runs.
        var previousDamage = Task.Run(() => DamageOf(slot));
        Exception? failure = null;
        try
        {
            var (headerBlock, gameBlock) = capture.Compress();
            Volatile.Write(ref _spareCopy, capture.WrittenCopy as TGame);
            using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                SaveSlotFile.Write(stream, headerBlock.Span, gameBlock.Span, WriteInterruption);
                stream.Flush(flushToDisk: true);
            }
            SaveSlotFile.VerifyWritten(temp, headerBlock.Span, gameBlock.Span);
            ReplaceSlot(temp, slot, previousDamage.GetAwaiter().GetResult());
            // The slot now holds the career at least as far as a file kept after a failed frame did.
            DeleteFile(SaveSystem.EmergencyPath(folder));
            _startingFrom = null;
            SaveFolderSync.Flush(folder);
            _saveInfo = ReadBack(slot);
        }
        catch (Exception e)
        {
            failure = e;
            _errorException = e;
        }
        finally
        {
            capture.Dispose();
            Volatile.Write(ref _spareBlock, capture.Block);
            DeleteFile(temp);
            // Whatever became of the save, the check is over before the slot is free again; WaitAny does not throw its failure.
            Task.WaitAny(previousDamage);
        }
        // Only after the clean-up: whoever sees the status finds no temporary file of this save left.
        SetStatus(failure == null ? SaveSystem.Status.SaveComplete : SaveSystem.Status.SaveFailed);
    }

    private static SaveFileInfo ReadBack(string slot)
    {
        try
        {
            return SaveSlotFile.ReadHeader(slot);
        }
        catch (SaveException e)
        {
            throw new SaveException("The saved file cannot be read back: " + slot, e);
        }
    }

    /// <summary>What is wrong with the slot a save replaces; null when it is sound or there is none.</summary>
    private static SaveException? DamageOf(string slot)
    {
        if (!File.Exists(slot))
        {
            return null;
        }
        try
        {
            SaveSlotFile.Verify(slot);
            return null;
        }
        catch (SaveException e)
        {
            return e;
        }
    }

    /// <summary>
    /// The previous slot becomes the backup only when it is itself sound (<paramref name="damage"/> null); a broken
    /// one is moved aside and never replaces a good backup. The rename keeps a complete slot in place at every moment.
    /// </summary>
    private void ReplaceSlot(string temp, string slot, SaveException? damage)
    {
        if (!File.Exists(slot))
        {
            File.Move(temp, slot);
            return;
        }
        if (damage != null)
        {
            AddNotice(Damaged(SaveSlotNotice.SlotKey, damage, slot));
            File.Move(temp, slot);
            return;
        }
        File.Replace(temp, slot, SaveSystem.BackupPath(slot), ignoreMetadataErrors: true);
    }

    /// <summary>
    /// The load worker's body. A slot that cannot be read is moved aside and the backup is loaded instead; a backup
    /// that cannot be read is moved aside too. A failure leaves <see cref="_loadGame"/> as it was.
    /// </summary>
    private void LoadData(SaveFileInfo header)
    {
        var path = header.fileInfo!.FullName;
        var backup = SaveSystem.BackupPath(SaveSystem.GetFullPathFromSaveName(header.fileInfo.DirectoryName!, SaveSystem.SlotName));
        var slot = SaveSystem.GetFullPathFromSaveName(header.fileInfo.DirectoryName!, SaveSystem.SlotName);
        var isBackup = string.Equals(path, backup, StringComparison.Ordinal);
        var isKept = string.Equals(path, SaveSystem.EmergencyPath(header.fileInfo.DirectoryName!), StringComparison.Ordinal);
        try
        {
            if (TryLoad(path, isBackup ? SaveSlotNotice.BackupKey : isKept ? SaveSlotNotice.EmergencyKey : SaveSlotNotice.SlotKey))
            {
                SetStatus(SaveSystem.Status.LoadComplete);
                return;
            }
            var slotFailure = _errorException;
            if (isKept && IsPresent(slot) && TryLoad(slot, SaveSlotNotice.SlotKey))
            {
                AddNotice(new SaveSlotNotice(SaveSlotNotice.SlotLoadedKey, SavedAt(_saveInfo!)));
                SetStatus(SaveSystem.Status.LoadComplete);
                return;
            }
            if (!isBackup && IsPresent(backup) && TryLoad(backup, SaveSlotNotice.BackupKey))
            {
                AddNotice(new SaveSlotNotice(SaveSlotNotice.BackupLoadedKey, SavedAt(_saveInfo!)));
                SetStatus(SaveSystem.Status.LoadComplete);
                return;
            }
            AddNotice(new SaveSlotNotice(SaveSlotNotice.NothingLoadedKey));
            _errorException ??= slotFailure;
            SetStatus(SaveSystem.Status.LoadFailed);
        }
        catch (Exception e)
        {
            _errorException = e;
            SetStatus(SaveSystem.Status.LoadFailed);
        }
    }

    /// <summary>
    /// Reads and checks one file into <see cref="_loadGame"/>; false (and the file moved aside) when its content is
    /// damaged. Failures that are not the file's fault (the disk, the permissions) are passed on.
    /// </summary>
    private bool TryLoad(string path, string kindKey)
    {
        _errorException = null;
        try
        {
            var (fileHeader, gameBytes) = SaveSlotFile.ReadGame(path);
            if (fileHeader.saveInfo.version!.ToString() != GameVersionNumber.version.ToString())
            {
                _loadedOtherVersion = true;
                return true;
            }
            var game = ReadCareer(gameBytes);
            _loadedOtherVersion = false;
            _loadGame = game;
            _saveInfo = fileHeader;
            return true;
        }
        catch (SaveException e)
        {
            _errorException = new SaveException(FileLabel(kindKey, path) + e.Message, e);
            AddNotice(Damaged(kindKey, e, path));
            return false;
        }
    }

    /// <summary>The game graph, refused when it does not deserialise or when an id the career follows resolves to nothing.</summary>
    private static TGame ReadCareer(byte[] gameBytes)
    {
        TGame game;
        try
        {
            using var hold = CollectorHold.ForReading(gameBytes.Length);
            game = ObjectSerializer.DeserializeLarge<TGame>(gameBytes);
        }
        catch (ObjectSerializerException e)
        {
            throw new SaveException(SaveSlotFile.GameBlockText + e.Message, e);
        }
        string? broken;
        try
        {
            broken = game.FindBrokenReference();
        }
        catch (Exception e) when (e is NullReferenceException or KeyNotFoundException or InvalidCastException or IndexOutOfRangeException)
        {
            // A part the check reads was named as null or left out of the file: a damaged file like any other.
            throw new SaveException(SaveSystem.UncheckableCareerText + e.Message, e);
        }
        return broken == null ? game : throw new SaveException(SaveSystem.BrokenCareerText + broken);
    }

    /// <summary>The header of one file, or null; the failure is kept.</summary>
    private SaveFileInfo? TryReadHeader(string path, string label)
    {
        _errorException = null;
        if (!IsPresent(path))
        {
            return null;
        }
        try
        {
            return SaveSlotFile.ReadHeader(path);
        }
        catch (Exception e) when (e is SaveException or IOException or UnauthorizedAccessException)
        {
            // Damage is reported where the file is moved aside; what is left is the disk's or the folder's fault.
            _errorException = e;
            if (e is not SaveException)
            {
                EngineLog.Warning(label + " " + path + " cannot be read: " + e.Message);
            }
            return null;
        }
    }

    /// <summary>The sentence about a damaged file, which is moved aside first so that nothing overwrites it.</summary>
    private SaveSlotNotice Damaged(string kindKey, SaveException cause, string path)
    {
        var keptAs = MoveAside(path);
        EngineLog.Warning(FileLabel(kindKey, path) + cause.Message + (keptAs == null ? "; it could not be moved aside" : "; kept as " + keptAs));
        return new SaveSlotNotice(SaveSlotNotice.DamagedKey, kindKey, cause.Message, keptAs ?? Path.GetFileName(path));
    }

    /// <summary>Renames a damaged file to "&lt;name&gt;.damaged-&lt;time&gt;&lt;extension&gt;"; the new name, or null when the rename failed.</summary>
    private string? MoveAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        var folder = Path.GetDirectoryName(path)!;
        var stem = Path.GetFileNameWithoutExtension(path) + ".damaged-" + _now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var extension = Path.GetExtension(path);
        var target = Path.Combine(folder, stem + extension);
        for (var n = 2; File.Exists(target); n++)
        {
            target = Path.Combine(folder, stem + "-" + n.ToString(CultureInfo.InvariantCulture) + extension);
        }
        try
        {
            File.Move(path, target);
            SaveFolderSync.Flush(folder);
            return Path.GetFileName(target);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning("The damaged file " + path + " cannot be moved aside: " + e.Message);
            return null;
        }
    }

    private static string FileLabel(string kindKey, string path) =>
        (kindKey == SaveSlotNotice.BackupKey ? SaveSystem.BackupLabel
            : kindKey == SaveSlotNotice.EmergencyKey ? SaveSystem.EmergencyLabel : SaveSystem.SlotLabel) + " " + path + ": ";

    private static string SavedAt(SaveFileInfo header) => header.saveInfo.date.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);

    private static bool IsPresent(string path) => File.Exists(path) || Directory.Exists(path);

    private void AddNotice(SaveSlotNotice notice)
    {
        lock (_notices)
        {
            _notices.Add(notice);
        }
    }

    /// <summary>
    /// Shows what the last load had to say (the slot was damaged, the backup was loaded) once the caller that
    /// installed the loaded game has opened its screen, so that opening it does not close the message unread.
    /// </summary>
    public void ShowHeldNotices()
    {
        if (_holdNotices)
        {
            _holdNotices = false;
            ShowNotices(toTitle: false);
        }
    }

    /// <summary>Shows and forgets the sentences the workers left; false when there were none.</summary>
    private bool ShowNotices(bool toTitle)
    {
        List<SaveSlotNotice> sentences;
        lock (_notices)
        {
            sentences = _notices.ToList();
            _notices.Clear();
        }
        if (sentences.Count == 0)
        {
            return false;
        }
        _screens.ShowNotice(toTitle ? LoadGameTitleKey : SaveGameTitleKey, sentences, toTitle);
        return true;
    }

    private void StartOperation(float predictedSeconds, SaveSystem.Status running)
    {
        _timeCurrentOperationStarted = _now();
        _timeCurrentOperationPredictedToFinish = _timeCurrentOperationStarted.AddSeconds(predictedSeconds);
        SetStatus(running);
    }

    /// <summary>
    /// Runs the operation on the slot's writer thread (see <see cref="SlotWriter"/>). Whatever escapes it still ends
    /// the operation as failed, so the player is told and a day loop waiting for the slot goes on.
    /// </summary>
    private void StartWorker(Action body, SaveSystem.Status failed) =>
        _worker = _writer.Run(() =>
        {
            try
            {
                body();
            }
            catch (Exception e)
            {
                _errorException = e;
                SetStatus(failed);
            }
        });

    private void SetStatus(SaveSystem.Status value) => Volatile.Write(ref _status, (int)value);

    private float ElapsedSeconds() => (float)(_now() - _timeCurrentOperationStarted).TotalSeconds;

    private static void RunAndClear(ref Action? callbacks)
    {
        var run = callbacks;
        callbacks = null;
        run?.Invoke();
    }

    /// <summary>Temporary files of saves that a crash broke off; they were never the slot and are of no use.</summary>
    private static void RemoveLeftovers(string folder)
    {
        foreach (var leftover in Directory.GetFiles(folder, SaveSystem.TempPrefix + "*" + SaveSystem.TempExtension))
        {
            try
            {
                File.Delete(leftover);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                EngineLog.Warning("A temporary save file cannot be removed: " + e.Message);
            }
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
