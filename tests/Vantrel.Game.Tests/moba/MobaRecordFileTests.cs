/*
 * Checks how match records are named, written, listed, pruned and refused on disk. Record builds a
 * small valid record without playing a game, and the tests save it through MobaGameRecord and look
 * at the resulting files. Each test first makes its own MobaWorld with a fresh temporary data
 * folder, which the exact file counts depend on. Tests about failures listen to the static
 * EngineLog event and detach again in a finally block.
 */
using Vantrel.Engine.Diagnostics;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

public class MobaRecordFileTests
{
    /// <summary>
    /// The seed is also the end of the save name, so records with different seeds get different
    /// files, and a higher single-digit seed sorts later. The heroes 1 to 3 are those of
    /// MobaHeroFixture.
    /// </summary>
    private static MobaGameRecord Record(string opponent, int seed = 5)
    {
        var record = new MobaGameRecord
        {
            _simSeed = seed,
            _saveName = "2026_01_02_03_04_05_" + seed,
            _team1 = MobaWorld.Team(1),
            _team2 = MobaWorld.Team(2),
            _teamMember1 = MobaWorld.Lineup(100, [1, 2, 3]),
            _teamMember2 = MobaWorld.Lineup(200, [3, 2, 1]),
            _teamHero1 = [1, 2, 3, 1, 2],
            _teamHero2 = [3, 2, 1, 3, 2],
        };
        // The opponent part of the file name comes from this second club.
        record._club2 = new EMClub();
        record._club2._data.name = opponent;
        return record;
    }

    /// <summary>
    /// Separators, wildcards and leading dots vanish, so "../../evil" becomes "evil" and ".."
    /// leaves nothing between the underscore and the extension. A dot inside a name stays, as in
    /// "gpj.exe". The invisible direction and zero-width characters are dropped, and the closing
    /// emoji, two UTF-16 units, goes as a whole, so no half of the pair remains.
    /// </summary>
    [Theory]
    [InlineData("Tigers", "Moba_2026_01_02_03_04_05_5_Tigers.record")]
    [InlineData("../../evil", "Moba_2026_01_02_03_04_05_5_evil.record")]
    [InlineData("a/b\\c:d*e?f", "Moba_2026_01_02_03_04_05_5_abcdef.record")]
    [InlineData("..", "Moba_2026_01_02_03_04_05_5_.record")]
    [InlineData("Evil\u202Egpj.exe\u200B", "Moba_2026_01_02_03_04_05_5_Evilgpj.exe.record")]
    [InlineData("xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\U0001F600", "Moba_2026_01_02_03_04_05_5_xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx.record")]
    public void Record_names_come_from_a_sanitised_opponent_name_and_stay_in_the_record_folder(string opponent, string expected)
    {
        using var world = new MobaWorld();
        var record = Record(opponent);
        var name = record.GetPathFromSaveName(record._saveName);
        Assert.Equal(expected, name);
        // Resolving the full path first makes any ".." take effect, so the folder comparison would
        // expose a name that climbs out.
        var full = Path.GetFullPath(MobaGameRecord.GetFullPathFromSaveName(name));
        Assert.Equal(Path.GetFullPath(MobaGameRecord.SaveLocationLocal), Path.GetDirectoryName(full));
    }

    [Fact]
    public void A_long_opponent_name_is_shortened_and_a_team_without_club_gives_a_test_name()
    {
        using var world = new MobaWorld();
        // 300 characters must shrink until the whole name, with prefix and extension, is under 80.
        var longName = Record(new string('x', 300));
        Assert.True(longName.GetPathFromSaveName("s").Length < 80);
        var noClub = Record("ignored");
        noClub._club2 = null;
        Assert.Equal("Moba_s_test.record", noClub.GetPathFromSaveName("s"));
    }

    [Fact]
    public void A_written_record_lists_and_reads_back_with_its_fields()
    {
        using var world = new MobaWorld();
        var record = Record("Tigers", seed: 77);
        // These values differ from those Record sets, so reading them back shows that they came
        // from the file.
        record._team1TacticSettings[0] = [1, 2, 0, 0];
        record._teamHero1 = [3, 3, 2, 2, 1];
        var name = record.Save();
        Assert.Equal("Moba_2026_01_02_03_04_05_77_Tigers.record", name);
        var info = Assert.Single(MobaGameRecord.GetLocalRecordFileInfos());
        Assert.Equal(name, info.fileName);
        Assert.EndsWith("MB", info.fileSize);
        var read = MobaGameRecord.ReadRecord(name!)!;
        Assert.Equal(77, read._simSeed);
        Assert.Equal([1, 2, 0, 0], read._team1TacticSettings[0]);
        Assert.Equal([3, 3, 2, 2, 1], read._teamHero1);
    }

    [Fact]
    public void Pruning_keeps_the_newest_hundred_records_and_leaves_other_files_alone()
    {
        using var world = new MobaWorld();
        var folder = MobaGameRecord.SaveLocationLocal;
        Directory.CreateDirectory(folder);
        for (var i = 0; i < 150; i++)
        {
            // The content is no valid record, which does not matter, since pruning picks its files
            // by name and not by what they hold.
            File.WriteAllText(Path.Combine(folder, $"Moba_2025_{i:D3}.record"), "old");
        }
        File.WriteAllText(Path.Combine(folder, "Aaa_notes.txt"), "keep");
        Assert.NotNull(Record("Tigers").Save());
        var records = Directory.GetFiles(folder, "*.record").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        // 150 old files and the new one make 151, so the 51 lowest names go, 000 to 050, and 051
        // becomes the first. The names sort by age because the year and the padded number come
        // first.
        Assert.Equal(100, records.Count);
        Assert.Equal("Moba_2025_051.record", records[0]);
        Assert.Contains("Moba_2026_01_02_03_04_05_5_Tigers.record", records);
        // "Aaa_notes.txt" sorts before the records, so it would be the first to go if pruning
        // looked at more than record files.
        Assert.True(File.Exists(Path.Combine(folder, "Aaa_notes.txt")));
    }

    [Fact]
    public void Pruning_after_files_were_added_or_removed_from_outside_still_keeps_exactly_the_newest_hundred()
    {
        using var world = new MobaWorld();
        var folder = MobaGameRecord.SaveLocationLocal;
        Directory.CreateDirectory(folder);
        // 99 files and the first save make exactly 100, so nothing is pruned yet.
        for (var i = 0; i < 99; i++)
        {
            File.WriteAllText(Path.Combine(folder, $"Moba_2025_{i:D3}.record"), "old");
        }
        Assert.NotNull(Record("Tigers", seed: 1).Save());
        // Two older names appear between saves. A count kept from the last save would miss them:
        // there are now 102 files, and 103 after the next save.
        File.WriteAllText(Path.Combine(folder, "Moba_2024_a.record"), "copied in");
        File.WriteAllText(Path.Combine(folder, "Moba_2024_b.record"), "copied in");
        Assert.NotNull(Record("Tigers", seed: 2).Save());
        var records = Directory.GetFiles(folder, "*.record").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(100, records.Count);
        // The three lowest names are gone: both from 2024 and 2025_000.
        Assert.Equal("Moba_2025_001.record", records[0]);
        // Removing one leaves 99, so the next save reaches 100 and must delete nothing; 2025_001
        // is therefore still the first.
        File.Delete(Path.Combine(folder, "Moba_2025_050.record"));
        Assert.NotNull(Record("Tigers", seed: 3).Save());
        records = Directory.GetFiles(folder, "*.record").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Equal(100, records.Count);
        Assert.Equal("Moba_2025_001.record", records[0]);
    }

    [Fact]
    public void A_failed_write_is_reported_and_gives_no_file_name()
    {
        using var world = new MobaWorld();
        var errors = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }
        // Only the parent folder is made, and a plain file takes the place of the record folder,
        // so the write fails on any platform without touching access rights.
        Directory.CreateDirectory(Path.GetDirectoryName(MobaGameRecord.SaveLocationLocal)!);
        File.WriteAllText(MobaGameRecord.SaveLocationLocal, "a file where the folder should be");
        EngineLog.MessageLogged += Listen;
        try
        {
            // The failure reaches the caller as null and not as an exception, and the log carries
            // the reason.
            Assert.Null(Record("Tigers").Save());
        }
        finally
        {
            EngineLog.MessageLogged -= Listen;
        }
        Assert.Contains(errors, e => e.Contains("could not be written", StringComparison.Ordinal));
    }

    [Fact]
    public void A_foreign_record_file_and_one_with_an_oversized_record_block_are_left_out_of_the_list_and_do_not_open()
    {
        using var world = new MobaWorld();
        var errors = new List<string>();
        // Keeps messages of every level, since listing and reading are checked by exact text
        // below.
        void Listen(LogLevel level, string message) => errors.Add(message);
        var name = Record("Tigers").Save()!;
        var folder = MobaGameRecord.SaveLocationLocal;
        File.WriteAllText(Path.Combine(folder, "x.record"), "not a record at all");
        var path = Path.Combine(folder, name);
        var bytes = File.ReadAllBytes(path);
        // Overwrites the record length at byte 12 with one above the limit, while the signature
        // and header block stay valid.
        BitConverter.GetBytes(MobaGameRecord._saveSizeLimit + 1).CopyTo(bytes, 12);
        File.WriteAllBytes(path, bytes);
        EngineLog.MessageLogged += Listen;
        try
        {
            // The folder holds two record files, and both must be left out: one is foreign text,
            // the other announces too large a block. The list skips them without throwing.
            Assert.Empty(MobaGameRecord.GetLocalRecordFileInfos());
            Assert.Null(MobaGameRecord.ReadRecord(name));
        }
        finally
        {
            EngineLog.MessageLogged -= Listen;
        }
        Assert.Contains(errors, e => e == "The match record x.record cannot be read: " + MobaGameRecord.NotRecordText);
        Assert.Contains(errors, e => e == "The match record " + name + " cannot be read: " + MobaGameRecord.TooBigText);
    }
}
