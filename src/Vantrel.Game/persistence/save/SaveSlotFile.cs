using System.Buffers.Binary;
using System.Security.Cryptography;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// The slot file: signature, format version, the two block lengths (32-bit little-endian each), then the header
/// block and the game block, nothing after. Every length is checked against the limit and the file's own length
/// before anything is allocated, and the game block against the digest its header carries.
/// </summary>
internal static class SaveSlotFile
{
    public const int PrefixLength = 16;

    public const string NotValidText = "Save file is not a valid save file for this game";
    public const string OldFormatText = "Save file is an old format, and no upgrade path exists - must be from an old unsupported development version";
    public const string NewerVersionText = "Save file version is newer than the game version! It's either corrupt, or the game executable is out of date";
    public const string HeaderTooBigText = "Save file header size is apparently way too big - file has either been tampered with or become corrupt";
    public const string GameTooBigText = "Save file game data size is apparently way too big - file has either been tampered with or become corrupt";
    public const string LengthMismatchText = "Save file length does not match its blocks - file has either been truncated or become corrupt";
    public const string GameDamagedText = "Save file game data does not match its header - file has either been tampered with or become corrupt";

    /// <summary>Writes the whole file; <paramref name="afterHeaderBlock"/> lets tests break off in the middle.</summary>
    public static void Write(Stream stream, byte[] headerBlock, byte[] gameBlock, Action? afterHeaderBlock = null)
    {
        Span<byte> prefix = stackalloc byte[PrefixLength];
        BinaryPrimitives.WriteInt32LittleEndian(prefix, SaveSystem._saveFileSignature);
        BinaryPrimitives.WriteInt32LittleEndian(prefix[4..], SaveSystem._saveFileVersion);
        BinaryPrimitives.WriteInt32LittleEndian(prefix[8..], headerBlock.Length);
        BinaryPrimitives.WriteInt32LittleEndian(prefix[12..], gameBlock.Length);
        stream.Write(prefix);
        stream.Write(headerBlock);
        afterHeaderBlock?.Invoke();
        stream.Write(gameBlock);
    }

    public static string Digest(byte[] block) => Convert.ToHexString(SHA256.HashData(block));

    /// <summary>The header record, after checking the layout and the game block's digest.</summary>
    public static SaveFileInfo ReadHeader(string path)
    {
        using var stream = Open(path);
        var (headerLength, gameLength) = ReadPrefix(stream);
        var header = ReadHeaderBlock(stream, headerLength);
        CheckGameBlock(ReadBlock(stream, gameLength), header);
        header.fileInfo = new FileInfo(path);
        return header;
    }

    /// <summary>The header record and the raw (decompressed) game bytes.</summary>
    public static (SaveFileInfo Header, byte[] Game) ReadGame(string path)
    {
        using var stream = Open(path);
        var (headerLength, gameLength) = ReadPrefix(stream);
        var header = ReadHeaderBlock(stream, headerLength);
        var gameBlock = ReadBlock(stream, gameLength);
        CheckGameBlock(gameBlock, header);
        header.fileInfo = new FileInfo(path);
        return (header, Unpack(gameBlock));
    }

    private static FileStream Open(string path)
    {
        if (Directory.Exists(path))
        {
            throw new SaveException(NotValidText);
        }
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
    }

    private static (int Header, int Game) ReadPrefix(FileStream stream)
    {
        Span<byte> prefix = stackalloc byte[PrefixLength];
        var read = stream.ReadAtLeast(prefix, PrefixLength, throwOnEndOfStream: false);
        if (read < 4 || BinaryPrimitives.ReadInt32LittleEndian(prefix) != SaveSystem._saveFileSignature)
        {
            throw new SaveException(NotValidText);
        }
        if (read < 8)
        {
            throw new SaveException(LengthMismatchText);
        }
        var version = BinaryPrimitives.ReadInt32LittleEndian(prefix[4..]);
        if (version < SaveSystem._saveFileVersion)
        {
            throw new SaveException(OldFormatText);
        }
        if (version > SaveSystem._saveFileVersion)
        {
            throw new SaveException(NewerVersionText);
        }
        if (read < PrefixLength)
        {
            throw new SaveException(LengthMismatchText);
        }
        var headerLength = BinaryPrimitives.ReadInt32LittleEndian(prefix[8..]);
        var gameLength = BinaryPrimitives.ReadInt32LittleEndian(prefix[12..]);
        if (headerLength < 0 || headerLength > SaveSystem._saveSizeLimit)
        {
            throw new SaveException(HeaderTooBigText);
        }
        if (gameLength < 0 || gameLength > SaveSystem._saveSizeLimit)
        {
            throw new SaveException(GameTooBigText);
        }
        if (PrefixLength + (long)headerLength + gameLength != stream.Length)
        {
            throw new SaveException(LengthMismatchText);
        }
        return (headerLength, gameLength);
    }

    private static SaveFileInfo ReadHeaderBlock(FileStream stream, int length)
    {
        var header = ObjectSerializer.Deserialize<SaveFileInfo>(Unpack(ReadBlock(stream, length)));
        if (header.saveInfo.version == null)
        {
            throw new SaveException(NotValidText);
        }
        return header;
    }

    private static void CheckGameBlock(byte[] gameBlock, SaveFileInfo header)
    {
        if (!string.Equals(Digest(gameBlock), header.saveInfo.gameBlockHash, StringComparison.OrdinalIgnoreCase))
        {
            throw new SaveException(GameDamagedText);
        }
    }

    private static byte[] ReadBlock(FileStream stream, int length)
    {
        var block = new byte[length];
        stream.ReadExactly(block);
        return block;
    }

    private static byte[] Unpack(byte[] block) => GZipUtil.IsGZipHeader(block) ? GZipUtil.Decompress(block) : block;
}
