using Vantrel.Engine.Diagnostics;

namespace VantrelGame;

/// <summary>
/// The career kept after a failed frame: written at once beside the slot, never over the slot or its backup,
/// offered by Continue while it is newer than the slot, and superseded by the next save of the slot.
/// </summary>
public sealed partial class SaveSystem<TGame>
{
    /// <summary>The file whose career is starting, from the end of its load until it moves on from the file's day; else null.</summary>
    private string? _startingFrom;
    private DateTime _startingDate;

    /// <summary>
    /// True while a loaded career has not moved on from its file: being installed, or still on the file's day. A
    /// fault now is the file's (its main screen, its first day), and keeping the career would only write that file
    /// again for the next Continue to fail on.
    /// </summary>
    public bool IsStarting
    {
        get
        {
            if (_startingFrom != null && _runningGame() is { } running && ReferenceEquals(running, _loadGame) && running.CurrentGameDate.Date != _startingDate)
            {
                _startingFrom = null;
            }
            return _startingFrom != null;
        }
    }

    /// <summary>
    /// Keeps the running career after a frame threw and tells the player what happened and where it went, over the
    /// title screen. Without a running career the player is told that something went wrong and where the log is.
    /// </summary>
    public void KeepAfterFault()
    {
        var log = EngineLog.FilePath ?? string.Empty;
        SaveSlotNotice notice;
        if (IsStarting && _startingFrom is { } failed)
        {
            _startingFrom = null;
            notice = SetAsideFailedStart(failed, log);
        }
        else if (_runningGame() == null)
        {
            notice = new SaveSlotNotice(SaveSlotNotice.FaultNoCareerKey, log);
        }
        else
        {
            try
            {
                var kept = WriteEmergency();
                EngineLog.Info("The running career was kept in " + kept + " after a failed frame.");
                notice = new SaveSlotNotice(SaveSlotNotice.FaultKeptKey, kept, log);
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                EngineLog.Error("The running career could not be kept after a failed frame: " + e);
                notice = new SaveSlotNotice(SaveSlotNotice.FaultNotKeptKey, e.Message, log);
            }
        }
        _screens.ShowFault(SaveSlotNotice.FaultTitleKey, notice);
    }

    /// <summary>
    /// A file whose career failed as it started is moved aside, so that Continue offers the save before it (the
    /// slot or its backup) instead of failing the same way again; the player is told which one that is.
    /// </summary>
    private SaveSlotNotice SetAsideFailedStart(string failed, string log)
    {
        var kind = KindOf(failed);
        var keptAs = MoveAside(failed);
        EngineLog.Warning(FileLabel(kind, failed) + "its career failed as it started" + (keptAs == null ? "; it could not be moved aside" : "; kept as " + keptAs));
        InnerRefresh();
        var shown = keptAs ?? Path.GetFileName(failed);
        return _saveInfo?.fileInfo is { } offered
            ? new SaveSlotNotice(SaveSlotNotice.FaultOnStartOfferedKey, kind, shown, KindOf(offered.FullName), SavedAt(_saveInfo), log)
            : new SaveSlotNotice(SaveSlotNotice.FaultOnStartNoneKey, kind, shown, log);
    }

    /// <summary>The text key naming a file of the save folder: the slot, its backup or the career kept after an error.</summary>
    private static string KindOf(string path)
    {
        var folder = Path.GetDirectoryName(path)!;
        var slot = SaveSystem.GetFullPathFromSaveName(folder, SaveSystem.SlotName);
        return string.Equals(path, SaveSystem.BackupPath(slot), StringComparison.Ordinal) ? SaveSlotNotice.BackupKey
            : string.Equals(path, SaveSystem.EmergencyPath(folder), StringComparison.Ordinal) ? SaveSlotNotice.EmergencyKey
            : SaveSlotNotice.SlotKey;
    }

    /// <summary>
    /// Writes the running career to the emergency file on the calling thread (the frames stop meanwhile: the
    /// career may be half-way through a change, and nothing else must move it on) and returns the file's path.
    /// </summary>
    public string WriteEmergency()
    {
        var game = _runningGame() ?? throw new InvalidOperationException("No career is running.");
        var folder = SaveSystem._saveLocationLocal;
        var path = SaveSystem.EmergencyPath(folder);
        var temp = Path.Combine(folder, SaveSystem.TempPrefix + Guid.NewGuid().ToString("N") + SaveSystem.TempExtension);
        try
        {
            using (var capture = SaveCapture.Take(game, game.CurrentGameDate.Date, path, _saveInfo, null, null))
            {
                var (headerBlock, gameBlock) = capture.Compress();
                using (var stream = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
                {
                    SaveSlotFile.Write(stream, headerBlock.Span, gameBlock.Span);
                    stream.Flush(flushToDisk: true);
                }
                SaveSlotFile.VerifyWritten(temp, headerBlock.Span, gameBlock.Span);
            }
            File.Move(temp, path, overwrite: true);
            SaveFolderSync.Flush(folder);
            return path;
        }
        finally
        {
            DeleteFile(temp);
        }
    }

    /// <summary>
    /// The emergency file's header when it was written after <paramref name="slot"/> (or there is no readable
    /// slot); null otherwise. A damaged one is moved aside with a sentence for the player.
    /// </summary>
    private SaveFileInfo? NewerKeptCareer(string folder, SaveFileInfo? slot, List<SaveSlotNotice> notices)
    {
        var path = SaveSystem.EmergencyPath(folder);
        var kept = TryReadHeader(path, SaveSystem.EmergencyLabel);
        if (kept == null)
        {
            if (_errorException is SaveException damage && IsPresent(path))
            {
                notices.Add(Damaged(SaveSlotNotice.EmergencyKey, damage, path));
            }
            return null;
        }
        return slot == null || kept.saveInfo.date > slot.saveInfo.date ? kept : null;
    }
}
