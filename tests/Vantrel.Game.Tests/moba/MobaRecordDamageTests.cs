/*
 * Damages a saved match record in one chosen way per case and checks the cause given for refusing
 * it. The code relies on this layout: signature from byte 0, version at byte 4, header length at
 * 8, record length at 12, header block from 16, and the record block straight after it. Damage
 * turns a case name into changed bytes. Cases that must get past the length and digest checks go
 * through WithRecord, and Edit supplies a changed record for it.
 */
using System.Buffers.Binary;
using System.Text;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Serialization;
using VantrelGame;

namespace Vantrel.Game.Tests.Moba;

/// <summary>A corpus of damaged record files made from one played game: each is refused, logged with its name and cause.</summary>
public class MobaRecordDamageTests
{
    /// <summary>
    /// Each row pairs a case name, which must also be a case in Damage, with the start of the
    /// expected cause. Causes built on NotWholeText also name the team and what is wrong with it.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "empty", MobaGameRecord.NotRecordText },
        { "cut at 3", MobaGameRecord.NotRecordText },
        { "cut at 10", MobaGameRecord.LengthText },
        { "cut in header block", MobaGameRecord.LengthText },
        { "cut in record block", MobaGameRecord.LengthText },
        { "byte appended", MobaGameRecord.LengthText },
        { "wrong signature", MobaGameRecord.NotRecordText },
        { "version 3", MobaGameRecord.OldRecordText },
        { "version 5", MobaGameRecord.NewerRecordText },
        { "header length over the limit", MobaGameRecord.TooBigText },
        { "record length over the limit", MobaGameRecord.TooBigText },
        { "header block broken", MobaGameRecord.UnreadableText },
        { "byte flipped in record block", MobaGameRecord.DigestText },
        { "empty object as the record", MobaGameRecord.NotWholeText + "a team is missing" },
        { "empty member list", MobaGameRecord.NotWholeText + "team 1 has no whole line-up" },
        { "hero the game does not have", MobaGameRecord.NotWholeText + "team 2 plays the hero 999999, which the game does not have" },
        { "record that is not a record", MobaGameRecord.UnreadableText },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_record_is_refused_with_its_name_and_cause_and_the_record_in_hand_stays(string damage, string cause)
    {
        using var fixture = new MobaRunnerFixture();
        var name = new MobaGameRecord(fixture.PlayUnwatched()._coreGame!).Save()!;
        var path = MobaGameRecord.GetFullPathFromSaveName(name);
        // The file info is taken while the file is still intact, because LoadData needs one and a
        // damaged file may no longer give it.
        var header = MobaGameRecord.GetLocalRecordFileInfo(name)!;
        File.WriteAllBytes(path, Damage(File.ReadAllBytes(path), damage));
        var warnings = new List<string>();
        void Listen(LogLevel level, string message)
        {
            if (level >= LogLevel.Warning)
            {
                warnings.Add(message);
            }
        }
        // Stands for a record already loaded. LoadData takes it by reference, and the check for
        // the same object afterwards shows that a failed load did not replace it.
        var inHand = new MobaGameRecord { _simSeed = 1 };
        var target = inHand;
        EngineLog.MessageLogged += Listen;
        try
        {
            Assert.Null(MobaGameRecord.ReadRecord(name));
            MobaGameRecord.LoadData(header, ref target);
        }
        finally
        {
            // The log event is static, so a listener left attached would go on collecting messages
            // from later tests.
            EngineLog.MessageLogged -= Listen;
        }
        Assert.Same(inHand, target);
        // Two warnings are expected because the file is opened twice, once by ReadRecord and once
        // by LoadData. The text is matched only from its start, so a cause may be followed by more
        // detail.
        Assert.Equal(2, warnings.Count(w => w.StartsWith("The match record " + name + " cannot be read: " + cause, StringComparison.Ordinal)));
    }

    private static byte[] Damage(byte[] file, string damage)
    {
        // The header length is read from the intact file before anything is changed, as several
        // cases need it to find where a block starts.
        var h = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));
        switch (damage)
        {
            case "empty":
                return [];
            case "cut at 3":
                return file[..3];
            case "cut at 10":
                return file[..10];
            case "cut in header block":
                return file[..(16 + h / 2)];
            case "cut in record block":
                // Takes 100 bytes off the end while both stored lengths stay as they were, so the
                // file is shorter than they promise.
                return file[..^100];
            case "byte appended":
                return [.. file, 0];
            case "wrong signature":
                file[0] ^= 0x20;
                return file;
            case "version 3":
                // Only the first version byte changes. 3 is refused as too old and 5 as too new,
                // so the rows enclose the accepted version from both sides.
                file[4] = 3;
                return file;
            case "version 5":
                file[4] = 5;
                return file;
            case "header length over the limit":
                // One above the limit is the smallest refused value. The file itself does not
                // grow, so the expected cause also shows that the limit is tested before the
                // length is compared with the file size.
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(8), MobaGameRecord.HeaderLimit + 1);
                return file;
            case "record length over the limit":
                BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(12), MobaGameRecord._saveSizeLimit + 1);
                return file;
            case "header block broken":
                // An opening bracket in place of the block's first byte leaves the header length
                // right but the text unreadable.
                file[16] = (byte)'[';
                return file;
            case "byte flipped in record block":
                // Flips the lowest bit of the byte in the middle of the record block: 16 + h is
                // its start, and half of the remaining length is added. No length changes, so the
                // digest is what reveals it.
                file[16 + h + (file.Length - 16 - h) / 2] ^= 0x01;
                return file;
            case "empty object as the record":
                // From here on the record block is replaced together with its length and digest;
                // otherwise the refusal would come from those checks and the content would not be
                // reached.
                return WithRecord(file, "{}"u8.ToArray());
            case "empty member list":
                return WithRecord(file, Edit(file, r => r._teamMember1 = []));
            case "hero the game does not have":
                // Index 4 is the last of the five heroes, so the check has to go through the whole
                // line-up to find it.
                return WithRecord(file, Edit(file, r => r._teamHero2![4] = 999999));
            case "record that is not a record":
                return WithRecord(file, Encoding.UTF8.GetBytes("[\"not\", \"a\", \"record\"]"));
            default:
                // A row whose name has no case fails loudly instead of testing an undamaged file.
                throw new ArgumentException(damage);
        }
    }

    /// <summary>
    /// Reads the record block, which runs from 16 + h to the end of the file, applies the edit and
    /// returns only the new block, without a header.
    /// </summary>
    private static byte[] Edit(byte[] file, Action<MobaGameRecord> edit)
    {
        var h = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));
        var record = ObjectSerializer.Deserialize<MobaGameRecord>(file.AsSpan(16 + h));
        edit(record);
        return ObjectSerializer.Serialize(record);
    }

    /// <summary>The file with another record block under a digest and length that match it.</summary>
    private static byte[] WithRecord(byte[] file, byte[] record)
    {
        var h = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(8));
        var info = ObjectSerializer.Deserialize<MobaGameRecordFileInfo>(file.AsSpan(16, h));
        info.recordHash = Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(record));
        info.recordLength = record.Length;
        // The header is serialized again after the new digest and length are set. Its own size may
        // change with them, so the length at byte 8 is written from the new block and not copied.
        var header = ObjectSerializer.Serialize(info);
        var result = new byte[16 + header.Length + record.Length];
        // The first eight bytes, signature and version, are kept as they were.
        file.AsSpan(0, 8).CopyTo(result);
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(8), header.Length);
        BinaryPrimitives.WriteInt32LittleEndian(result.AsSpan(12), record.Length);
        header.CopyTo(result, 16);
        record.CopyTo(result, 16 + header.Length);
        return result;
    }
}
