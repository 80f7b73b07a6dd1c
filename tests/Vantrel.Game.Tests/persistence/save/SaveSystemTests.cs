/*
 * Drives a save slot through SaveSlotHarness and checks what ends up on disk, in memory, in the
 * preferences and on screen. A test sets a running career and calls Save, which hands the writing
 * to a worker, and Finish then brings the operation to its end; SaveAndFinish joins these steps.
 * Restart followed by Refresh or RefreshAndLoad makes the result come from the disk instead of
 * from state the slot still holds. Code placed between Save and Finish runs while the operation is
 * open, which the tests on snapshots, progress and busy slots depend on.
 */
using System.Buffers.Binary;
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class SaveSystemTests
{
    [Fact]
    public void A_career_captured_on_the_calling_thread_and_written_on_a_worker_loads_back_equal_and_its_header_reads_alone()
    {
        using var harness = new SaveSlotHarness();
        var career = FixtureCareer.Create("Blue Owls");
        var completed = 0;
        harness.Slot.OnSaveComplete += () => completed++;

        harness.SaveAndFinish(career);

        Assert.Equal(1, completed);
        // The career notes the thread on which its summary was taken. Equality with the test's
        // thread shows that the capture ran inside the Save call and not on the worker.
        Assert.Equal(Environment.CurrentManagedThreadId, career.summaryThreadId);
        harness.Restart();
        harness.Slot.Refresh();
        var header = harness.Slot._saveInfo!;
        // Refresh fills _saveInfo but leaves _loadGame null, so the header values checked here
        // were read without loading the career.
        Assert.Null(harness.Slot._loadGame);
        Assert.Equal("Blue Owls", header.gameInfo.clubName);
        Assert.Equal(new DateTime(2020, 3, 14), header.gameInfo.gameTime);
        Assert.Equal(1_250_000, header.gameInfo.fund);
        Assert.Equal("1.0.11576+1292.20161101.1305", header.saveInfo.version!.ToString());
        Assert.Equal(harness.SlotPath, header.fileInfo!.FullName);
        Assert.Equal(harness.SlotPath, header.gameInfo.fileName);
        Assert.Equal(string.Empty, header.GetDisplayName());

        var loaded = 0;
        harness.Slot.OnLoadComplete += () => loaded++;
        harness.Slot.Load();
        harness.Finish();

        Assert.Equal(1, loaded);
        var back = harness.Slot._loadGame!;
        // The loaded career is a different object, so the two are compared through their text
        // form.
        Assert.Equal(SaveSlotHarness.Text(career), SaveSlotHarness.Text(back));
        Assert.Equal("名字3", back.members[3].nickName);
        Assert.Equal(string.Empty, back.transientNote);
    }

    [Fact]
    public void A_load_keeps_its_duration_for_the_next_progress_bar_and_the_next_save_writes_it_to_disk()
    {
        using var harness = new SaveSlotHarness();
        var preferences = harness.Host.World.Preferences;
        harness.SaveAndFinish(FixtureCareer.Create("Paced"));
        // Removes the key from memory and, with Save, from the file, so that only the load below
        // can satisfy the checks that follow.
        preferences.DeleteKey(SaveSystem<FixtureCareer>.LoadDurationKey);
        preferences.Save();

        Assert.NotNull(harness.RefreshAndLoad());

        Assert.True(preferences.HasKey(SaveSystem<FixtureCareer>.LoadDurationKey));
        // A new PreferenceStore reads the file afresh, which tells the disk from memory: after the
        // load the figure is in the shared store only.
        Assert.False(new PreferenceStore(preferences.FilePath).HasKey(SaveSystem<FixtureCareer>.LoadDurationKey));
        // The load does not write the preferences file itself. The worker of the next save does,
        // so this save is what brings the key to disk.
        harness.SaveAndFinish(FixtureCareer.Create("Paced"));
        Assert.True(new PreferenceStore(preferences.FilePath).HasKey(SaveSystem<FixtureCareer>.LoadDurationKey));
    }

    [Fact]
    public void The_file_layout_is_signature_version_two_lengths_and_two_gzip_blocks()
    {
        using var harness = new SaveSlotHarness();
        var career = FixtureCareer.Create("Layout", memberCount: 2);
        harness.SaveAndFinish(career);

        // Bytes 0 to 3 hold the signature, 4 to 7 the version 5, 8 to 11 the header block's length
        // and 12 to 15 the game block's length, all numbers little-endian. With h = 300 and g =
        // 5000 the header block fills bytes 16 to 315, the game block starts at 316 and the file
        // is 5316 bytes long.
        var file = File.ReadAllBytes(harness.SlotPath);
        Assert.Equal("mm2s"u8.ToArray(), file[..4]);
        Assert.Equal(new byte[] { 5, 0, 0, 0 }, file[4..8]);
        var h = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));
        var g = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(12));
        Assert.Equal(16 + h + g, file.Length);
        var headerBlock = file[16..(16 + h)];
        var gameBlock = file[(16 + h)..];
        Assert.True(GZipUtil.IsGZipHeader(headerBlock));
        Assert.True(GZipUtil.IsGZipHeader(gameBlock));
        Assert.Equal(ObjectSerializer.SerializeCompact(career), GZipUtil.Decompress(gameBlock));
        var header = ObjectSerializer.Deserialize<SaveFileInfo>(GZipUtil.Decompress(headerBlock));
        // The hash covers the game block as it is stored, compressed, and not the bytes it unpacks
        // to.
        Assert.Equal(Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(gameBlock)), header.saveInfo.gameBlockHash);
        // The size shown to the player is that of the compressed game block alone, without the 16
        // leading bytes and the header block.
        Assert.Equal(SaveFileInfo.FormatFileSize(g), header.gameInfo.fileSize);
    }

    [Fact]
    public void A_career_changed_while_its_save_is_written_is_saved_as_captured_and_the_next_save_holds_the_change()
    {
        using var harness = new SaveSlotHarness();
        var career = FixtureCareer.Create("Moving", memberCount: 400);
        // Serialized before the save starts, because the career object itself is altered below and
        // can no longer serve as the expected value.
        var captured = ObjectSerializer.SerializeCompact(career);
        harness.Running = career;

        harness.Slot.Save();
        // The day loop goes on while the worker writes.
        foreach (var member in career.members)
        {
            // The edits touch a string, an array element, two lists and a plain field. A capture
            // that still shared one of the mutable parts with the live career could let the edit
            // through and give other bytes than the expected ones.
            member.nickName += "!";
            member.abilities[0] = -1;
        }
        career.members.RemoveRange(0, 100);
        career.mails.Add("late mail");
        career.fund = 7;
        harness.Finish();

        Assert.Equal(captured, GameBlock(harness.SlotPath));
        // The second save starts after the edits, so it must hold them; this rules out that the
        // first capture is kept and written again.
        harness.SaveAndFinish(career);
        Assert.Equal(ObjectSerializer.SerializeCompact(career), GameBlock(harness.SlotPath));
    }

    [Fact]
    public void Blocks_stored_without_compression_are_read_as_they_are()
    {
        using var harness = new SaveSlotHarness();
        var career = FixtureCareer.Create("Plain", memberCount: 3);
        var game = ObjectSerializer.Serialize(career);
        var header = new SaveFileInfo();
        // The version has to match the running game, since a slot with another version is refused
        // with the invalid file message.
        header.saveInfo.version = GameVersionNumber.version;
        // The hash is taken over the plain bytes because these are what the file stores here.
        header.saveInfo.gameBlockHash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(game));
        header.gameInfo.clubName = "Plain";
        using (var stream = File.Create(harness.SlotPath))
        {
            SaveSlotFile.Write(stream, ObjectSerializer.Serialize(header), game);
        }

        var loaded = harness.RefreshAndLoad();

        Assert.Equal(SaveSlotHarness.Text(career), SaveSlotHarness.Text(loaded!));
    }

    [Fact]
    public void Progress_follows_the_clock_from_zero_to_one_over_the_predicted_duration()
    {
        var now = new DateTime(2024, 1, 1, 12, 0, 0);
        // The clock is a lambda over the local variable, so assigning now moves the time that the
        // slot sees without any waiting.
        using var harness = new SaveSlotHarness(() => now);
        harness.Running = FixtureCareer.Create("Clock");
        // Without a kept duration the prediction is 10 seconds, the divisor for the progress
        // figures below.
        Assert.Equal(10f, harness.Slot.SaveDurationPrediction);

        harness.Slot.Save();
        Assert.Equal(0f, harness.Slot.CurrentOperationProgress);
        now = now.AddSeconds(4);
        // Four of ten predicted seconds give 0.4. Seven more make 11 of 10, which is capped at 1
        // instead of showing 1.1.
        Assert.Equal(0.4f, harness.Slot.CurrentOperationProgress, 3);
        now = now.AddSeconds(7);
        Assert.Equal(1f, harness.Slot.CurrentOperationProgress);
        harness.Finish();

        // The measured 11 seconds replace the predicted 10, so the next bar runs over 11.
        Assert.Equal(11f, harness.Slot.SaveDurationPrediction, 3);
        Assert.Equal(11f, harness.Host.World.Preferences.GetFloat("LastSaveDuration"), 3);

        // The main thread only keeps the figure; the next save's worker writes it.
        var file = harness.Host.World.Preferences.FilePath;
        Assert.NotEqual(11f, new PreferenceStore(file).GetFloat("LastSaveDuration"), 3);
        // The clock stands still during this save, so the 11 found in the file afterwards can only
        // be the figure kept by the save before.
        harness.Slot.Save();
        harness.Finish();
        Assert.Equal(11f, new PreferenceStore(file).GetFloat("LastSaveDuration"), 3);
    }

    [Fact]
    public void Saves_of_about_the_same_length_leave_the_preferences_file_unwritten()
    {
        var now = new DateTime(2024, 1, 1, 12, 0, 0);
        using var harness = new SaveSlotHarness(() => now);
        var career = FixtureCareer.Create("Steady");
        var file = harness.Host.World.Preferences.FilePath;
        bool? keptByLast = null;
        // Each pair gives a save's length in seconds and whether that length is worth writing. The
        // check in one pass concerns the pair before it: pass two expects a file for 4.0, pass
        // three none for 4.04, which is too close to 4.0, and pass four a file again for 4.3.
        foreach (var (seconds, written) in new[] { (4.0, true), (4.04, false), (4.3, true), (4.3, false) })
        {
            // Deleting the file first makes its existence after Finish mean that this pass wrote
            // it. The first pass has no save before it, so keptByLast is still null and nothing is
            // checked.
            File.Delete(file);
            harness.Running = career;
            harness.Slot.Save();
            now = now.AddSeconds(seconds);
            harness.Finish();
            // A save's worker writes what the save before it kept.
            if (keptByLast is { } expected)
            {
                Assert.Equal(expected, File.Exists(file));
            }
            keptByLast = written;
        }
    }

    [Fact]
    public void A_save_while_busy_or_without_a_running_game_starts_nothing()
    {
        using var harness = new SaveSlotHarness();
        // No running career is set yet, so the call must leave the slot inactive.
        harness.Slot.Save();
        Assert.Equal(SaveSystem.Status.InActive, harness.Slot.status);
        Assert.False(harness.Slot.IsSaving());

        harness.Running = FixtureCareer.Create("Busy");
        harness.Slot.Save();
        // Asked for while the first save is still open. Had it run as well, it would have turned
        // the first file into a backup, which the last assertion would find.
        harness.Slot.SaveImplementation(DateTime.Today);
        harness.Finish();
        harness.Slot.Load();
        harness.Slot.Save();
        // The worker may or may not be done with the load by now, so both states are accepted; a
        // state belonging to a save is not.
        Assert.Contains(harness.Slot.status, new[] { SaveSystem.Status.Loading, SaveSystem.Status.LoadComplete });
        harness.Finish();
        Assert.False(File.Exists(harness.BackupPath));
    }

    [Fact]
    public void A_save_broken_off_inside_the_write_leaves_the_previous_save_loadable_and_reports_failure()
    {
        using var harness = new SaveSlotHarness();
        var previous = FixtureCareer.Create("Previous");
        harness.SaveAndFinish(previous);
        var before = File.ReadAllBytes(harness.SlotPath);
        var ranCallback = false;
        harness.Slot.OnSaveComplete += () => ranCallback = true;
        // The hook is called inside the write, so the exception strikes after the save has begun
        // and before it has replaced the slot.
        harness.Slot.WriteInterruption = () => throw new IOException("disk unplugged");

        harness.SaveAndFinish(FixtureCareer.Create("Next"));

        Assert.False(ranCallback);
        Assert.Contains("STRINGS.UI.SAVELOAD.SAVEGAME/STRINGS.UI.SAVELOAD.SAVEFAILED", harness.Screens.Shown);
        Assert.Equal(before, File.ReadAllBytes(harness.SlotPath));
        // The folder must hold the slot file alone: no temporary file stays behind, and the
        // previous save has not been moved to the backup name.
        Assert.Equal(["save.sav"], Directory.GetFileSystemEntries(harness.Folder).Select(Path.GetFileName));
        harness.Restart();
        Assert.Equal(SaveSlotHarness.Text(previous), SaveSlotHarness.Text(harness.RefreshAndLoad()!));
    }

    [Fact]
    public void A_temporary_file_left_by_a_killed_save_is_removed_at_start()
    {
        using var harness = new SaveSlotHarness();
        var previous = FixtureCareer.Create("Previous");
        harness.SaveAndFinish(previous);
        // Forty bytes cover the 16 leading bytes and only a little of what follows, like a write
        // that was cut short.
        var half = File.ReadAllBytes(harness.SlotPath)[..40];
        // The name follows the pattern of a dot, the slot's file name, 32 hexadecimal digits and
        // .tmp. The clean-up has to recognise it without having created the file in this run.
        var leftover = Path.Combine(harness.Folder, ".save.sav.0123456789abcdef0123456789abcdef.tmp");
        File.WriteAllBytes(leftover, half);

        harness.Restart();

        Assert.False(File.Exists(leftover));
        Assert.Equal(SaveSlotHarness.Text(previous), SaveSlotHarness.Text(harness.RefreshAndLoad()!));
    }

    [Fact]
    public void Each_save_keeps_the_previous_one_as_the_backup()
    {
        using var harness = new SaveSlotHarness();
        var first = FixtureCareer.Create("First");
        harness.SaveAndFinish(first);
        // There is nothing to keep on the first save, so a backup appears from the second save on.
        Assert.False(File.Exists(harness.BackupPath));
        harness.SaveAndFinish(FixtureCareer.Create("Second"));
        var firstBytes = File.ReadAllBytes(harness.BackupPath);
        harness.SaveAndFinish(FixtureCareer.Create("Third"));

        Assert.Equal("Third", harness.Slot._saveInfo!.gameInfo.clubName);
        Assert.Equal(harness.SlotPath, harness.Slot._saveInfo.fileInfo!.FullName);
        // After the second save the backup held First. The third must replace it, so different
        // bytes show that the backup moves along and does not stay with the oldest save.
        Assert.NotEqual(firstBytes, File.ReadAllBytes(harness.BackupPath));
        Assert.Equal(first.clubs.Count, harness.RefreshAndLoad()!.clubs.Count);
        Assert.Equal("Third", harness.Slot._loadGame!.clubs[FixtureCareer.PlayerClubId].name);
    }

    [Fact]
    public void The_first_save_of_a_career_dates_its_creation_and_later_saves_keep_that_date()
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("Dates"));
        var first = harness.Slot._saveInfo!.gameInfo;
        Assert.True((first.lastModifyDate - first.createDate).Duration() < TimeSpan.FromSeconds(5));

        // A short pause makes sure that the second modification time is later, even where the
        // system clock advances in coarse steps.
        Thread.Sleep(20);
        harness.SaveAndFinish(FixtureCareer.Create("Dates"));

        var second = harness.Slot._saveInfo!.gameInfo;
        Assert.Equal(first.createDate, second.createDate);
        Assert.True(second.lastModifyDate > first.lastModifyDate);
    }

    [Fact]
    public void A_slot_of_another_game_version_shows_the_invalid_file_message_instead_of_the_callers_completion()
    {
        using var harness = new SaveSlotHarness();
        var career = FixtureCareer.Create("Old");
        var game = GZipUtil.Compress(ObjectSerializer.Serialize(career));
        var header = new SaveFileInfo();
        // Only the patch number departs from the running 1.0.11576. The digest below is correct,
        // so the refusal comes from the version and not from a damaged block.
        header.saveInfo.version = new VersionNumber { major = 1, minor = 0, patch = 11000 };
        header.saveInfo.gameBlockHash = SaveSlotFile.Digest(game);
        using (var stream = File.Create(harness.SlotPath))
        {
            SaveSlotFile.Write(stream, GZipUtil.Compress(ObjectSerializer.Serialize(header)), game);
        }
        var callerRan = false;
        var ready = false;
        // Both handlers are set because a refused load treats them differently: the caller's
        // completion is dropped, while OnGameReady still fires.
        harness.Slot.OnLoadComplete += () => callerRan = true;
        harness.Slot.OnGameReady += () => ready = true;

        var loaded = harness.RefreshAndLoad();

        Assert.Null(loaded);
        Assert.False(callerRan);
        Assert.True(ready);
        Assert.Equal(["title+STRINGS.UI.SAVELOAD.LOAD/STRINGS.UI.SAVELOAD.INVALIDFILE"], harness.Screens.Shown);
        // The duration is kept even though the load was refused.
        Assert.True(harness.Host.World.Preferences.HasKey("LastLoadDuration"));
    }

    [Fact]
    public void Deleting_removes_the_slot_and_its_backup_and_empties_the_match_record_folder()
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("One"));
        // The second save is needed to create a backup, without which its removal would prove
        // nothing.
        harness.SaveAndFinish(FixtureCareer.Create("Two"));
        var records = Path.Combine(harness.Host.World.Paths.PersistentDataPath, "GameRecordData");
        // One subfolder and one file are placed inside, since both kinds of entry must go while
        // the folder itself stays.
        Directory.CreateDirectory(Path.Combine(records, "sub"));
        File.WriteAllText(Path.Combine(records, "Moba_x.record"), "x");

        harness.Slot.Delete();

        Assert.Null(harness.Slot._saveInfo);
        Assert.False(File.Exists(harness.SlotPath));
        Assert.False(File.Exists(harness.BackupPath));
        Assert.True(Directory.Exists(records));
        Assert.Empty(Directory.GetFileSystemEntries(records));
    }

    /// <summary>
    /// Folder and file name together may take 258 characters, the separator between them not
    /// counted. 250 + 8 fits save.sav, 251 leaves 7 and costs the name its last letter, and 254
    /// leaves 4, just the extension. With 255 not even that fits, so the call throws.
    /// </summary>
    [Theory]
    [InlineData(250, "save.sav")]
    [InlineData(251, "sav.sav")]
    [InlineData(254, ".sav")]
    [InlineData(255, null)]
    public void Save_paths_stay_within_258_characters(int folderLength, string? expectedName)
    {
        var folder = "/" + new string('f', folderLength - 1);
        if (expectedName == null)
        {
            var failure = Assert.Throws<PathTooLongException>(() => SaveSystem.GetFullPathFromSaveName(folder, "save"));
            Assert.Equal("Path to save game is too long, even for blank save file name! Save directory must be a very long path", failure.Message);
            return;
        }
        Assert.Equal(Path.Combine(folder, expectedName), SaveSystem.GetFullPathFromSaveName(folder, "save"));
    }

    [Fact]
    public void A_file_in_the_save_folders_place_fails_the_save_with_a_message_and_breaks_nothing_else()
    {
        using var harness = new SaveSlotHarness();
        var folder = harness.Folder;
        // A plain file under the folder's name makes it impossible to create or use the folder,
        // which every later step then runs into.
        Directory.Delete(folder, recursive: true);
        File.WriteAllText(folder, "not a folder");

        // Restart, Refresh, the save and Delete all meet the blocked path in turn, and an
        // exception escaping from one of them would fail the test.
        harness.Restart();
        harness.Slot.Refresh();
        harness.SaveAndFinish(FixtureCareer.Create("Blocked"));
        harness.Slot.Delete();

        Assert.Null(harness.Slot._saveInfo);
        Assert.Contains(SaveSystem<FixtureCareer>.SaveGameTitleKey + "/" + SaveSystem<FixtureCareer>.SaveFailedKey, harness.Screens.Shown);
        Assert.Equal("not a folder", File.ReadAllText(folder));
    }

    [Fact]
    public void The_version_text_and_the_file_name_filter()
    {
        Assert.Equal("0.10562", SaveSystem.GameVerson);
        // The characters are taken out, not replaced, so the letters on either side close up to
        // abc.
        Assert.Equal("abc", SaveSystem.FileNameFilter("a:*b\\/\"<>|?c"));
    }

    private static byte[] GameBlock(string slotPath)
    {
        // Reads the header block's length at offset 8 and skips it together with the 16 leading
        // bytes: for a length of 300 the game block is the slice from 316 to the end.
        var file = File.ReadAllBytes(slotPath);
        return GZipUtil.Decompress(file[(16 + BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8)))..]);
    }
}
