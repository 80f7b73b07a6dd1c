using System.Buffers.Binary;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class SaveSlotDamageTests
{
    private const string AnyFailure = "";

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
        { "byte flipped in header block", AnyFailure },
        { "byte flipped in game block", SaveSlotFile.GameDamagedText },
        { "foreign file", SaveSlotFile.NotValidText },
        { "directory", SaveSlotFile.NotValidText },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_slot_is_reported_and_the_previous_save_is_offered_and_loads(string damage, string expected)
    {
        using var harness = new SaveSlotHarness();
        var previous = FixtureCareer.Create("Previous");
        harness.SaveAndFinish(previous);
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        Damage(harness.SlotPath, damage);

        harness.Restart();
        harness.Slot.Refresh();

        AssertReported(harness.Warnings, expected);
        Assert.Equal(harness.BackupPath, harness.Slot._saveInfo!.fileInfo!.FullName);
        Assert.Equal("Previous", harness.Slot._saveInfo.gameInfo.clubName);
        harness.Slot.Load();
        harness.Finish();
        Assert.Equal(SaveSlotHarness.Text(previous), SaveSlotHarness.Text(harness.Slot._loadGame!));
        Assert.Empty(harness.Screens.Shown);
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_slot_damaged_after_its_header_was_read_fails_the_load_and_leaves_the_loaded_game_alone(string damage, string expected)
    {
        using var harness = new SaveSlotHarness();
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        harness.Slot.Refresh();
        var untouched = FixtureCareer.Create("Untouched");
        harness.Slot._loadGame = untouched;
        var callerRan = false;
        harness.Slot.OnLoadComplete += () => callerRan = true;
        Damage(harness.SlotPath, damage);

        harness.Slot.Load();
        harness.Finish();

        Assert.Same(untouched, harness.Slot._loadGame);
        Assert.False(callerRan);
        Assert.Equal(["title+STRINGS.UI.SAVELOAD.LOADGAME/STRINGS.UI.SAVELOAD.INVALIDFILE"], harness.Screens.Shown);
        Assert.Contains(harness.Log, l => l.Message == "Loading game failed");
        if (expected != AnyFailure)
        {
            Assert.Equal(expected, harness.Slot._errorException!.Message);
        }
    }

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
        Assert.Contains(expected, harness.Warnings);
    }

    [Fact]
    public void No_slot_file_means_no_header_and_nothing_logged()
    {
        using var harness = new SaveSlotHarness();
        harness.Slot.Refresh();
        Assert.Null(harness.Slot._saveInfo);
        Assert.Empty(harness.Warnings);
    }

    [Fact]
    public void A_save_over_a_damaged_slot_keeps_the_good_backup()
    {
        using var harness = new SaveSlotHarness();
        var previous = FixtureCareer.Create("Previous");
        harness.SaveAndFinish(previous);
        harness.SaveAndFinish(FixtureCareer.Create("Current"));
        var backup = File.ReadAllBytes(harness.BackupPath);
        Damage(harness.SlotPath, "byte flipped in game block");

        harness.SaveAndFinish(FixtureCareer.Create("Next"));

        Assert.Equal(backup, File.ReadAllBytes(harness.BackupPath));
        Assert.Equal("Next", harness.Slot._saveInfo!.gameInfo.clubName);
    }

    [Fact]
    public void A_directory_in_the_place_of_the_slot_fails_the_save_and_says_so()
    {
        using var harness = new SaveSlotHarness();
        Directory.CreateDirectory(harness.SlotPath);
        File.WriteAllText(Path.Combine(harness.SlotPath, "inside"), "x");

        harness.SaveAndFinish(FixtureCareer.Create("Blocked"));

        Assert.Contains("STRINGS.UI.SAVELOAD.SAVEGAME/STRINGS.UI.SAVELOAD.SAVEFAILED", harness.Screens.Shown);
        Assert.Contains(harness.Log, l => l.Message == "Saving game failed");
        Assert.Null(harness.Slot._saveInfo);
        Assert.Empty(Directory.GetFiles(harness.Folder));
    }

    private static void AssertReported(IEnumerable<string> warnings, string expected)
    {
        var list = warnings.ToList();
        if (expected == AnyFailure)
        {
            Assert.Contains(list, w => !w.StartsWith("The save slot cannot be read", StringComparison.Ordinal));
        }
        else
        {
            Assert.Contains(expected, list);
        }
        Assert.Contains("The save slot cannot be read; the backup of the previous save is offered instead.", list);
    }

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
                bytes[4] = 4;
                break;
            case "version 6":
                bytes[4] = 6;
                break;
            case "header length over the limit":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), 268435457);
                break;
            case "game length over the limit":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), 268435457);
                break;
            case "negative game length":
                BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), -5);
                break;
            case "byte flipped in header block":
                bytes[16 + h / 2] ^= 0x5A;
                break;
            case "byte flipped in game block":
                bytes[16 + h + (bytes.Length - 16 - h) / 2] ^= 0x5A;
                break;
            case "foreign file":
                bytes = "\u0089PNG\r\n\u001a\n not a save at all"u8.ToArray();
                break;
            case "directory":
                File.Delete(path);
                Directory.CreateDirectory(path);
                return;
            default:
                throw new ArgumentException(damage);
        }
        File.WriteAllBytes(path, bytes);
    }
}
