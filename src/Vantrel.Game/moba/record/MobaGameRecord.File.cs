using System.Buffers;
using System.Buffers.Binary;
using System.Security.Cryptography;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// The record file: signature, format version, the two block lengths, the header block and the record block, both
/// plain object-graph JSON, nothing after. The header carries the record block's digest and length (records of
/// older builds carry neither and are read without them); every length is checked against the file before anything
/// is allocated, and a record that does not describe a whole game is refused.
/// </summary>
public partial class MobaGameRecord
{
    public const int HeaderLimit = 1 << 20;
    public const string NotRecordText = "it is not a match record of this game";
    public const string OldRecordText = "it was written in an older record format that cannot be read";
    public const string NewerRecordText = "it was written by a newer version of the game";
    public const string TooBigText = "its blocks are larger than a record can be";
    public const string LengthText = "its blocks do not match the file's length (it was cut or damaged)";
    public const string DigestText = "its game does not match its digest (it was damaged or changed)";
    public const string UnreadableText = "its content cannot be read: ";
    public const string NotWholeText = "it does not describe a whole game: ";

    private const int PrefixLength = 16;

    private static readonly VantrelFramework.Runtime.PerWorld<MobaRecordFolderListing> Listings = new();
    private static readonly VantrelFramework.Runtime.PerWorld<ArrayBufferWriter<byte>> Buffers = new();

    /// <summary>Writes the record file; the file name, or null when the file could not be written (the failure is logged).</summary>
    public string? Save()
    {
        var fileName = GetPathFromSaveName(_saveName);
        return SaveData(fileName, GetFullPathFromSaveName(fileName)) ? fileName : null;
    }

    /// <summary>
    /// Writes the file (atomically, so a failed write leaves no broken record) and keeps the newest record files (by
    /// name); other files of the folder are left alone.
    /// It is not flushed to disk: a replay lost in a power cut is a replay less, and a cut one is refused on reading,
    /// while the flush held the main thread after every match.
    /// </summary>
    public bool SaveData(string fileName, string filePath)
    {
        try
        {
            var folder = SaveLocationLocal;
            Extension.RecursivelyCreateDirectory(folder);
            var listing = Listings.Value;
            var names = listing.Before(folder);
            // Compact: the same graph on reading, written in about two thirds of the time after every played game.
            // Into the world's buffer, grown once to a record's size; one helper thread writes part of the graph
            // meanwhile (the same bytes), which takes about a quarter of the writing off the main thread.
            var buffer = Buffers.Value;
            buffer.ResetWrittenCount();
            ObjectSerializer.SerializeCompact(buffer, this, maxHelpers: 1);
            var record = buffer.WrittenMemory;
            var info = new MobaGameRecordFileInfo(fileName, filePath, record.Length, DateTime.Now) { recordHash = Digest(record.Span), recordLength = record.Length };
            var header = ObjectSerializer.Serialize(info);
            AtomicFile.Write(filePath, stream =>
            {
                Span<byte> prefix = stackalloc byte[PrefixLength];
                BinaryPrimitives.WriteInt32LittleEndian(prefix, _saveFileSignature);
                BinaryPrimitives.WriteInt32LittleEndian(prefix[4..], _saveFileVersion);
                BinaryPrimitives.WriteInt32LittleEndian(prefix[8..], header.Length);
                BinaryPrimitives.WriteInt32LittleEndian(prefix[12..], record.Length);
                stream.Write(prefix);
                stream.Write(header);
                stream.Write(record.Span);
            }, flushToDisk: false);
            var written = Path.GetDirectoryName(filePath) == folder && filePath.EndsWith(_fileExtensionWithDot, StringComparison.Ordinal)
                ? Path.GetFileName(filePath)
                : null;
            listing.Prune(names, written, _maxSaveCount);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectSerializerException or ArgumentException or NotSupportedException)
        {
            EngineLog.Error("The match record " + fileName + " could not be written: " + e.Message);
            return false;
        }
    }

    public static MobaGameRecordFileInfo? GetLocalRecordFileInfo(string file)
    {
        var path = Path.Combine(SaveLocationLocal, Path.GetFileName(file));
        try
        {
            return ReadHeader(path);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            LogRefusal(path, e);
            return null;
        }
    }

    public static List<MobaGameRecordFileInfo> GetLocalRecordFileInfos()
    {
        var infos = new List<MobaGameRecordFileInfo>();
        if (!Directory.Exists(SaveLocationLocal))
        {
            return infos;
        }
        foreach (var path in Directory.GetFiles(SaveLocationLocal).Where(f => f.EndsWith(_fileExtensionWithDot, StringComparison.Ordinal)))
        {
            try
            {
                infos.Add(ReadHeader(path));
            }
            catch (Exception e) when (IsReadFailure(e))
            {
                LogRefusal(path, e);
            }
        }
        return infos;
    }

    /// <summary>Reads the record of a header's file into the target; a bad file is logged and leaves the target as it was.</summary>
    public static void LoadData(MobaGameRecordFileInfo saveFile, ref MobaGameRecord targetRecord)
    {
        if (saveFile.fileInfo == null)
        {
            EngineLog.Warning("The match record " + saveFile.fileName + " cannot be read: its header names no file.");
            return;
        }
        try
        {
            targetRecord = ReadFile(saveFile.fileInfo.FullName);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            LogRefusal(saveFile.fileInfo.FullName, e);
        }
    }

    /// <summary>The record of a file of the folder for a replay or its statistics; null (and logged) when it cannot be read.</summary>
    public static MobaGameRecord? ReadRecord(string fileName)
    {
        var path = Path.Combine(SaveLocationLocal, Path.GetFileName(fileName));
        try
        {
            return ReadFile(path);
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            LogRefusal(path, e);
            return null;
        }
    }

    /// <summary>What in the record keeps it from replaying, in a few words; null when it describes a whole game.</summary>
    public string? FindBrokenReference()
    {
        if (_team1 == null || _team2 == null)
        {
            return "a team is missing";
        }
        var heroes = CfgManager.Instance.AllHeros.Champions;
        foreach (var (side, members, picks) in new[] { (1, _teamMember1, _teamHero1), (2, _teamMember2, _teamHero2) })
        {
            if (members == null || members.Length == 0 || members.Any(m => m == null))
            {
                return "team " + side + " has no whole line-up";
            }
            if (picks == null || picks.Count != members.Length)
            {
                return "team " + side + " has " + (picks?.Count ?? 0) + " heroes for " + members.Length + " members";
            }
            var unknown = picks.FirstOrDefault(h => !heroes.ContainsKey(h), -1);
            if (unknown != -1)
            {
                return "team " + side + " plays the hero " + unknown + ", which the game does not have";
            }
        }
        return null;
    }

    private static MobaGameRecord ReadFile(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var (headerLength, recordLength) = ReadPrefix(stream);
        var info = ReadInfo(ReadBlock(stream, headerLength));
        var block = ReadBlock(stream, recordLength);
        if (info.recordHash.Length > 0 && (info.recordLength != block.Length || !string.Equals(Digest(block), info.recordHash, StringComparison.OrdinalIgnoreCase)))
        {
            throw new SaveException(DigestText);
        }
        MobaGameRecord record;
        try
        {
            record = ObjectSerializer.Deserialize<MobaGameRecord>(block);
        }
        catch (ObjectSerializerException e)
        {
            throw new SaveException(UnreadableText + e.Message, e);
        }
        var broken = record.FindBrokenReference();
        return broken == null ? record : throw new SaveException(NotWholeText + broken);
    }

    private static MobaGameRecordFileInfo ReadHeader(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var (headerLength, _) = ReadPrefix(stream);
        var info = ReadInfo(ReadBlock(stream, headerLength));
        info.fileInfo = new FileInfo(path);
        return info;
    }

    private static MobaGameRecordFileInfo ReadInfo(byte[] block)
    {
        try
        {
            return ObjectSerializer.Deserialize<MobaGameRecordFileInfo>(block);
        }
        catch (ObjectSerializerException e)
        {
            throw new SaveException(UnreadableText + e.Message, e);
        }
    }

    private static (int Header, int Record) ReadPrefix(FileStream stream)
    {
        Span<byte> prefix = stackalloc byte[PrefixLength];
        var read = stream.ReadAtLeast(prefix, PrefixLength, throwOnEndOfStream: false);
        if (read < 4 || BinaryPrimitives.ReadInt32LittleEndian(prefix) != _saveFileSignature)
        {
            throw new SaveException(NotRecordText);
        }
        if (read < PrefixLength)
        {
            throw new SaveException(LengthText);
        }
        var version = BinaryPrimitives.ReadInt32LittleEndian(prefix[4..]);
        if (version < _saveFileVersion)
        {
            throw new SaveException(OldRecordText);
        }
        if (version > _saveFileVersion)
        {
            throw new SaveException(NewerRecordText);
        }
        var header = BinaryPrimitives.ReadInt32LittleEndian(prefix[8..]);
        var record = BinaryPrimitives.ReadInt32LittleEndian(prefix[12..]);
        if (header < 0 || header > HeaderLimit || record < 0 || record > _saveSizeLimit)
        {
            throw new SaveException(TooBigText);
        }
        if (PrefixLength + (long)header + record != stream.Length)
        {
            throw new SaveException(LengthText);
        }
        return (header, record);
    }

    private static byte[] ReadBlock(FileStream stream, int length)
    {
        var block = new byte[length];
        stream.ReadExactly(block);
        return block;
    }

    private static string Digest(ReadOnlySpan<byte> block) => Convert.ToHexString(SHA256.HashData(block));

    private static void LogRefusal(string path, Exception e) =>
        EngineLog.Warning("The match record " + Path.GetFileName(path) + " cannot be read: " + e.Message);

    private static bool IsReadFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or SaveException or ArgumentException;
}
