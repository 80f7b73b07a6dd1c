/*
 * Drives a save system through the harness while its files on disk are damaged, then checks the
 * messages shown, the warnings logged and what is left in the folder. A test first writes valid
 * careers, then Damage rewrites one file in place under a named kind of damage. Those names link
 * the test data to the switch in Damage. The offsets used here follow the slot layout: signature
 * at 0, version at 4, header block length at 8, game block length at 12, then the header block
 * from 16 with the game block right after it.
 */
using System.Buffers.Binary;
using System.Text;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

/// <summary>
/// A corpus of damaged slots made from one valid file: each is refused with its cause, moved aside under a name
/// that says so, the player is told, and the backup (when sound) loads; the running career is never touched.
/// </summary>
public class SaveSlotDamageTests
{
    /// <summary>
    /// Notices name the file that was hit by a key; this one stands for the slot, while the backup
    /// test uses BackupKey.
    /// </summary>
    private const string Slot = SaveSlotNotice.SlotKey;

    /// <summary>
    /// Pairs a damage name with the text its cause must start with. The order of the reader's
    /// checks shows here: a cut at 3 ends before the version byte and is not valid, while a cut at
    /// 6 gets as far as a length mismatch. Damage inside a block is reported with the name of that
    /// block.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", SaveSlotFile.NotValidText },
        { "cut at 3", SaveSlotFile.NotValidText },
        { "cut at 6", SaveSlotFile.LengthMismatchText },
        { "cut at 12", SaveSlotFile.LengthMismatchText },
        { "cut in header block", SaveSlotFile.LengthMismatchText },
        { "cut in game block", SaveSlotFile.LengthMismatchText },
        { "last byte missing", SaveSlotFile.LengthMismatchText },
        { "byte appended", SaveSlotFile.LengthMismatchText },
        { "wrong signature", SaveSlotFile.NotValidText },
        { "version 4", SaveSlotFile.OldFormatText },
        { "version 6", SaveSlotFile.NewerVersionText },
        { "header length over the limit", SaveSlotFile.HeaderTooBigText },
        { "game length over the limit", SaveSlotFile.GameTooBigText },
        { "negative game length", SaveSlotFile.GameTooBigText },
        { "byte flipped in header block", SaveSlotFile.HeaderBlockText + GZipUtil.DamagedText },
        { "header method byte changed", SaveSlotFile.HeaderBlockText + GZipUtil.DamagedText },
        { "byte flipped in game block", SaveSlotFile.GameDamagedText },
        { "foreign file", SaveSlotFile.NotValidText },
        { "header inflating past its cap", SaveSlotFile.HeaderBlockText + string.Format(GZipUtil.TooLargeText, SaveSlotFile.HeaderDataLimit) },
        { "game inflating past its recorded size", SaveSlotFile.GameBlockText + string.Format(GZipUtil.TooLargeText, 100) },
        { "empty object as the game", SaveSystem.BrokenCareerText + "the player's club 2147483647 does not exist" },
        { "member of a club that does not exist", SaveSystem.BrokenCareerText + "member 2 plays for the club 999999, which does not exist" },
        { "game that is not the career", SaveSlotFile.GameBlockText },
        { "club map named as null", SaveSystem.UncheckableCareerText },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_slot_is_moved_aside_the_player_is_told_and_the_backup_loads(string damage, string cause)
    {
        using var harness = new SaveSlotHarness();
        var previous = FixtureCareer.Create("Previous");
        // Two saves are needed: writing "Current" turns the file holding "Previous" into the
        // backup.
        harness.SaveAndFinish(previous);
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        var backup = File.ReadAllBytes(harness.BackupPath);
        Damage(harness.SlotPath, damage);
        var damaged = File.ReadAllBytes(harness.SlotPath);

        // A new save system on the same folder has only the files to go by, so nothing remembered
        // from the saves can hide the damage.
        harness.Restart();
        var loaded = harness.RefreshAndLoad();

        // The loaded career is a new object graph, so the two are compared by their serialized
        // text.
        Assert.Equal(SaveSlotHarness.Text(previous), SaveSlotHarness.Text(loaded!));
        var message = Assert.Single(harness.Screens.Shown);
        // No closing separator follows the cause, so this matches a prefix; an entry such as
        // GameBlockText alone may be followed by more detail.
        Assert.Contains("DAMAGED(" + Slot + "|" + cause, message, StringComparison.Ordinal);
        // Either backup key is accepted, but the message must end with the backup's time to the
        // minute.
        Assert.Matches(@"BACKUP(OFFERED|LOADED)\(\d{4}-\d\d-\d\d \d\d:\d\d\)$", message);
        Assert.Contains(harness.Warnings, w => w.StartsWith("The save slot " + harness.SlotPath + ": " + cause, StringComparison.Ordinal));
        var keptAs = Assert.Single(Directory.GetFiles(harness.Folder, "save.damaged-*.sav"));
        Assert.Contains(Path.GetFileName(keptAs), message, StringComparison.Ordinal);
        // The file moved aside must keep its damaged bytes exactly, and its name must be the one
        // the player was given.
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.False(File.Exists(harness.SlotPath));
        Assert.Equal(backup, File.ReadAllBytes(harness.BackupPath));

        // The slot is gone by now, so this save has no previous file to turn into a backup. Both
        // the kept file and the backup holding "Previous" must stay as they were.
        harness.SaveAndFinish(FixtureCareer.Create("Next"));
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.Equal(backup, File.ReadAllBytes(harness.BackupPath));
    }

    [Theory]
    [InlineData("wrong signature")]
    [InlineData("byte flipped in game block")]
    [InlineData("empty object as the game")]
    public void Without_a_backup_nothing_loads_the_player_is_told_and_the_next_career_leaves_the_damaged_file_alone(string damage)
    {
        using var harness = new SaveSlotHarness();
        // A single save leaves no backup to fall back on.
        harness.SaveAndFinish(FixtureCareer.Create("Only"));
        Damage(harness.SlotPath, damage);
        var damaged = File.ReadAllBytes(harness.SlotPath);
        harness.Restart();

        harness.Slot.Refresh();
        if (harness.Slot._saveInfo != null)
        {
            // Damage past the header shows when the game loads: the title screen goes back with the message.
            harness.Slot.Load();
            harness.Finish();
        }

        Assert.Null(harness.Slot._loadGame);
        var message = Assert.Single(harness.Screens.Shown);
        Assert.Contains("DAMAGED(" + Slot + "|", message, StringComparison.Ordinal);
        Assert.EndsWith("NOTHINGLOADED()", message, StringComparison.Ordinal);
        // With the damaged file moved aside, a second look finds no slot at all, so the title
        // screen has nothing to offer.
        harness.Slot.Refresh();
        Assert.Null(harness.Slot._saveInfo);
        harness.SaveAndFinish(FixtureCareer.Create("New career"));
        var keptAs = Assert.Single(Directory.GetFiles(harness.Folder, "save.damaged-*.sav"));
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.Equal("New career", harness.Slot._saveInfo!.gameInfo.clubName);
    }

    [Theory]
    [InlineData("byte flipped in game block")]
    [InlineData("cut in game block")]
    [InlineData("member of a club that does not exist")]
    public void A_slot_damaged_after_its_header_was_read_fails_the_load_and_leaves_the_loaded_game_alone(string damage)
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        // The header is read while the file is still sound, so the later damage can only be found
        // by Load.
        harness.Slot.Refresh();
        var untouched = FixtureCareer.Create("Untouched");
        // Marks the loaded game with a known object, so the check by reference below fails if Load
        // replaces it even with an equal career.
        harness.Slot._loadGame = untouched;
        var callerRan = false;
        // The completion callback must stay silent on failure, or its caller would go on with a
        // career that was not loaded.
        harness.Slot.OnLoadComplete += () => callerRan = true;
        Damage(harness.SlotPath, damage);

        harness.Slot.Load();
        harness.Finish();

        Assert.Same(untouched, harness.Slot._loadGame);
        Assert.False(callerRan);
        var message = Assert.Single(harness.Screens.Shown);
        Assert.StartsWith("title+STRINGS.UI.SAVELOAD.LOADGAME/" + SaveSlotNotice.DamagedKey, message, StringComparison.Ordinal);
        Assert.Contains(harness.Log, l => l.Message == "Loading game failed");
        Assert.StartsWith("The save slot " + harness.SlotPath + ": ", harness.Slot._errorException!.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_backup_with_no_slot_is_moved_aside_and_the_player_is_told()
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("Previous"));
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        // With the slot deleted, Refresh has to turn to the backup, which is then damaged too.
        File.Delete(harness.SlotPath);
        Damage(harness.BackupPath, "wrong signature");
        var damaged = File.ReadAllBytes(harness.BackupPath);
        harness.Restart();

        harness.Slot.Refresh();

        Assert.Null(harness.Slot._saveInfo);
        // The kept file has the .bak extension, so it can be told from a damaged slot, which keeps
        // .sav.
        var keptAs = Assert.Single(Directory.GetFiles(harness.Folder, "save.damaged-*.bak"));
        Assert.Equal(damaged, File.ReadAllBytes(keptAs));
        Assert.Equal(
            "STRINGS.UI.SAVELOAD.LOADGAME/" + SaveSlotNotice.DamagedKey + "(" + SaveSlotNotice.BackupKey + "|" + SaveSlotFile.NotValidText + "|"
            + Path.GetFileName(keptAs) + ") " + SaveSlotNotice.NothingLoadedKey + "()",
            Assert.Single(harness.Screens.Shown));
    }

    /// <summary>
    /// 268435456 is 256 * 1024 * 1024. That value passes the limit and fails only because the file
    /// is shorter than it claims; one more byte is refused by the limit itself. The limit is
    /// therefore inclusive and is checked before the file's length.
    /// </summary>
    [Theory]
    [InlineData(268435456, SaveSlotFile.LengthMismatchText)]
    [InlineData(268435457, SaveSlotFile.GameTooBigText)]
    public void The_game_block_limit_is_256_MiB(int gameLength, string expected)
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("Limit"));
        var bytes = File.ReadAllBytes(harness.SlotPath);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), gameLength);
        File.WriteAllBytes(harness.SlotPath, bytes);

        harness.Slot.Refresh();

        Assert.Null(harness.Slot._saveInfo);
        Assert.Contains(harness.Warnings, w => w.Contains(expected, StringComparison.Ordinal));
    }

    /// <summary>
    /// A missing file is the normal state before the first save, so it must not be reported as
    /// damage.
    /// </summary>
    [Fact]
    public void No_slot_file_means_no_header_and_nothing_logged()
    {
        using var harness = new SaveSlotHarness();
        harness.Slot.Refresh();
        Assert.Null(harness.Slot._saveInfo);
        Assert.Empty(harness.Warnings);
        Assert.Empty(harness.Screens.Shown);
    }

    [Fact]
    public void A_save_over_a_damaged_slot_keeps_the_good_backup_and_moves_the_slot_aside()
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("Previous"));
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        var backup = File.ReadAllBytes(harness.BackupPath);
        Damage(harness.SlotPath, "byte flipped in game block");
        var damaged = File.ReadAllBytes(harness.SlotPath);

        // There is no Restart or Refresh before this save, so the save itself has to notice the
        // damage. Turning the slot into the backup unchecked would overwrite the only good copy,
        // "Previous", with broken bytes.
        harness.SaveAndFinish(FixtureCareer.Create("Next"));

        Assert.Equal(backup, File.ReadAllBytes(harness.BackupPath));
        Assert.Equal("Next", harness.Slot._saveInfo!.gameInfo.clubName);
        Assert.Equal(damaged, File.ReadAllBytes(Assert.Single(Directory.GetFiles(harness.Folder, "save.damaged-*.sav"))));
        Assert.Contains(harness.Screens.Shown, m => m.Contains(SaveSlotNotice.DamagedKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_directory_in_the_place_of_the_slot_fails_the_save_and_says_so()
    {
        using var harness = new SaveSlotHarness();
        Directory.CreateDirectory(harness.SlotPath);
        // A file inside makes the directory non-empty, so a plain delete cannot clear it out of
        // the way.
        File.WriteAllText(Path.Combine(harness.SlotPath, "inside"), "x");

        harness.SaveAndFinish(FixtureCareer.Create("Blocked"));

        Assert.Contains("STRINGS.UI.SAVELOAD.SAVEGAME/STRINGS.UI.SAVELOAD.SAVEFAILED", harness.Screens.Shown);
        Assert.Contains(harness.Log, l => l.Message == "Saving game failed");
        Assert.Null(harness.Slot._saveInfo);
        // GetFiles looks only at the top level, so "inside" is not counted; an empty result means
        // the failed save left no temporary file behind.
        Assert.Empty(Directory.GetFiles(harness.Folder));
    }

    /// <summary>A slot whose game block is replaced by other content under a matching digest and recorded size.</summary>
    private static byte[] WithGame(byte[] file, byte[] content, long? recordedLength = null)
    {
        var h = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));
        var header = ObjectSerializer.Deserialize<SaveFileInfo>(GZipUtil.Decompress(file[16..(16 + h)]));
        var game = GZipUtil.Compress(content);
        // The digest and size are brought in line with the new block, so the file passes those
        // checks and the reader gets as far as the content itself.
        header.saveInfo.gameBlockHash = SaveSlotFile.Digest(game);
        // Passing recordedLength makes the header disagree with the content: 5,000 bytes recorded
        // as 100 must stop inflating at 100.
        header.saveInfo.gameDataLength = recordedLength ?? content.Length;
        return Layout(GZipUtil.Compress(ObjectSerializer.Serialize(header)), game);
    }

    /// <summary>
    /// Goes through the real writer, so the lengths in the prefix match the given blocks.
    /// </summary>
    private static byte[] Layout(byte[] headerBlock, byte[] gameBlock)
    {
        using var stream = new MemoryStream();
        SaveSlotFile.Write(stream, headerBlock, gameBlock);
        return stream.ToArray();
    }

    /// <summary>
    /// Rewrites the file in place. The header length is read before the switch, so the file must be
    /// valid, or at least 12 bytes long, when this is called.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        var h = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
        switch (damage)
        {
            case "empty":
                bytes = [];
                break;
            case "cut at 3":
                bytes = bytes[..3];
                break;
            case "cut at 6":
                bytes = bytes[..6];
                break;
            case "cut at 12":
                bytes = bytes[..12];
                break;
            case "cut in header block":
                bytes = bytes[..(16 + h / 2)];
                break;
            case "cut in game block":
                // Cuts halfway through the game block. With h = 100 and a file of 1,116 bytes the
                // game block has 1,000 bytes, so 16 + 100 + 500 = 616 remain.
                bytes = bytes[..(16 + h + (bytes.Length - 16 - h) / 2)];
                break;
            case "last byte missing":
                bytes = bytes[..^1];
                break;
            case "byte appended":
                bytes = [.. bytes, 0];
                break;
            case "wrong signature":
                bytes[0] = (byte)'M';
                break;
            case "version 4":
                // Versions 4 and 6 lie on either side of the accepted one, and each has its own
                // message.
                bytes[4] = 4;
                break;
            case "version 6":
                bytes[4] = 6;
                break;
            case "header length over the limit":
                // One more than 256 MiB. The blocks stay unchanged, so the refusal must come from
                // the number in the prefix.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), 268435457);
                break;
            case "game length over the limit":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), 268435457);
                break;
            case "negative game length":
                // A negative length is expected to fail the same limit check as one that is too
                // big.
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), -5);
                break;
            case "byte flipped in header block":
                // XOR with a non-zero value always changes the byte, so the damage cannot turn out
                // to be a no-op.
                bytes[16 + h / 2] ^= 0x5A;
                break;
            case "byte flipped in game block":
                bytes[16 + h + (bytes.Length - 16 - h) / 2] ^= 0x5A;
                break;
            case "header method byte changed":
                // The third byte of a gzip block is its compression method, where 8 means deflate;
                // the two magic bytes before it stay correct.
                bytes[16 + 2] = 7;
                break;
            case "header inflating past its cap":
                // Leading spaces are legal JSON, so this header inflates to HeaderDataLimit + 2
                // bytes of valid text and only its size can get it refused. The game block is
                // carried over unchanged.
                bytes = Layout(GZipUtil.Compress(Encoding.UTF8.GetBytes(new string(' ', SaveSlotFile.HeaderDataLimit) + "{}")), bytes[(16 + h)..]);
                break;
            case "game inflating past its recorded size":
                bytes = WithGame(bytes, new byte[5000], recordedLength: 100);
                break;
            case "empty object as the game":
                bytes = WithGame(bytes, "{}"u8.ToArray());
                break;
            case "member of a club that does not exist":
                var career = FixtureCareer.Create("Current");
                // Index 1 is the second member, which the expected cause calls member 2.
                career.members[1].clubId = 999999;
                bytes = WithGame(bytes, ObjectSerializer.Serialize(career));
                break;
            case "club map named as null":
                // The JSON is well formed, but the null map leaves the career check nothing to
                // look clubs up in, hence a cause of its own.
                bytes = WithGame(bytes, "{\"clubs\": null}"u8.ToArray());
                break;
            case "game that is not the career":
                // Valid JSON of the wrong shape: an array where an object is expected.
                bytes = WithGame(bytes, "[1, 2, 3]"u8.ToArray());
                break;
            case "foreign file":
                bytes = "\u0089PNG\r\n\u001a\n not a save at all"u8.ToArray();
                break;
            default:
                // A misspelled name fails the test here instead of leaving the file undamaged.
                throw new ArgumentException(damage);
        }
        File.WriteAllBytes(path, bytes);
    }
}
