using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

public partial class MobaGameRecord
{
    /// <summary>Writes the record file; the file name, or null when the file could not be written (the failure is logged).</summary>
    public string? Save()
    {
        var fileName = GetPathFromSaveName(_saveName);
        return SaveData(fileName, GetFullPathFromSaveName(fileName)) ? fileName : null;
    }

    /// <summary>Writes the file (atomically, so a failed write leaves no broken record) and keeps the newest record files.</summary>
    public bool SaveData(string fileName, string filePath)
    {
        try
        {
            Extension.RecursivelyCreateDirectory(SaveLocationLocal);
            var record = ObjectSerializer.Serialize(this);
            var header = ObjectSerializer.Serialize(new MobaGameRecordFileInfo(fileName, filePath, record.Length, DateTime.Now));
            using var bytes = new MemoryStream();
            using (var writer = new BinaryWriter(bytes, System.Text.Encoding.UTF8, leaveOpen: true))
            {
                writer.Write(_saveFileSignature);
                writer.Write(_saveFileVersion);
                writer.Write(header.Length);
                writer.Write(record.Length);
                writer.Write(header);
                writer.Write(record);
            }
            AtomicFile.WriteAllBytes(filePath, bytes.ToArray());
            PruneRecords();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectSerializerException or ArgumentException or NotSupportedException)
        {
            EngineLog.Error("The match record " + fileName + " could not be written: " + e.Message);
            return false;
        }
    }

    /// <summary>Deletes the oldest record files (by name) beyond the limit; other files of the folder are left alone.</summary>
    private static void PruneRecords()
    {
        var names = Directory.GetFiles(SaveLocationLocal, "*" + _fileExtensionWithDot)
            .Where(f => f.EndsWith(_fileExtensionWithDot, StringComparison.Ordinal))
            .OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal)
            .ToList();
        while (names.Count > _maxSaveCount)
        {
            File.Delete(names[0]);
            names.RemoveAt(0);
        }
    }

    public static MobaGameRecordFileInfo? GetLocalRecordFileInfo(string file)
    {
        try
        {
            return ReadHeader(Path.Combine(SaveLocationLocal, Path.GetFileName(file)));
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            Utility.LogError(e.Message);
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
                Utility.LogError(e.Message);
            }
        }
        return infos;
    }

    /// <summary>Reads the record block of a header's file into the target; a bad file leaves the target as it was.</summary>
    public static void LoadData(MobaGameRecordFileInfo saveFile, ref MobaGameRecord targetRecord)
    {
        if (saveFile.fileInfo == null)
        {
            return;
        }
        try
        {
            using var stream = new FileStream(saveFile.fileInfo.FullName, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var reader = new BinaryReader(stream);
            var (headerLength, recordLength) = ReadPrefix(reader);
            if (recordLength > _saveSizeLimit || recordLength < 0)
            {
                throw new SaveException("Save file game data size is apparently way too big - file has either been tampered with or become corrupt");
            }
            ObjectSerializer.Deserialize<MobaGameRecordFileInfo>(ReadBlock(reader, headerLength));
            targetRecord = ObjectSerializer.Deserialize<MobaGameRecord>(ReadBlock(reader, recordLength));
        }
        catch (Exception e) when (IsReadFailure(e))
        {
            EngineLog.Warning("The match record " + saveFile.fileName + " could not be read: " + e.Message);
        }
    }

    /// <summary>The record of a file of the folder for a replay or its statistics; null when it cannot be read.</summary>
    public static MobaGameRecord? ReadRecord(string fileName)
    {
        var header = GetLocalRecordFileInfo(fileName);
        if (header == null)
        {
            return null;
        }
        var record = new MobaGameRecord();
        LoadData(header, ref record);
        return record._team1 == null ? null : record;
    }

    private static MobaGameRecordFileInfo ReadHeader(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        using var reader = new BinaryReader(stream);
        var (headerLength, _) = ReadPrefix(reader);
        var info = ObjectSerializer.Deserialize<MobaGameRecordFileInfo>(ReadBlock(reader, headerLength));
        info.fileInfo = new FileInfo(path);
        return info;
    }

    private static (int Header, int Record) ReadPrefix(BinaryReader reader)
    {
        if (reader.ReadInt32() != _saveFileSignature)
        {
            throw new SaveException("Save file is not a valid save file for this game");
        }
        var version = reader.ReadInt32();
        if (version < _saveFileVersion)
        {
            throw new SaveException("Save file is an old format, and no upgrade path exists - must be from an old unsupported development version");
        }
        if (version > _saveFileVersion)
        {
            throw new SaveException("Save file version is newer than the game version! It's either corrupt, or the game executable is out of date");
        }
        var header = reader.ReadInt32();
        var record = reader.ReadInt32();
        if (header > _saveSizeLimit || header < 0)
        {
            throw new SaveException("Save file header size is apparently way too big - file has either been tampered with or become corrupt");
        }
        return (header, record);
    }

    private static byte[] ReadBlock(BinaryReader reader, int length)
    {
        var block = reader.ReadBytes(length);
        return block.Length == length ? block : throw new EndOfStreamException("The record file ends inside a block.");
    }

    private static bool IsReadFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or SaveException or ObjectSerializerException or ArgumentException;
}
