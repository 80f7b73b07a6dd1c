using System.Globalization;

namespace VantrelGame;

/// <summary>The header block of a record file: its name, place, size and the record version.</summary>
public class MobaGameRecordFileInfo
{
    public string fileName = "";
    public string filePath = "";
    public string fileSize = "";
    public DateTime createDate;
    public VersionNumber recordFileVersion = MobaGameRecord._version;

    /// <summary>SHA-256 of the record block in hexadecimal, and its length; empty and 0 in records of older builds.</summary>
    public string recordHash = "";
    public long recordLength;

    [NonSerialized]
    private FileInfo? _fileInfo;

    public MobaGameRecordFileInfo()
    {
    }

    public MobaGameRecordFileInfo(string filename, string filepath, long streamLength, DateTime date)
    {
        fileName = filename;
        filePath = filepath;
        fileSize = ((streamLength / 1024) * (1f / 1024f)).ToString("F2", CultureInfo.InvariantCulture) + "MB";
        createDate = date;
    }

    public FileInfo? fileInfo
    {
        get => _fileInfo;
        set => _fileInfo = value;
    }
}
