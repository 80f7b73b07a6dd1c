using System.Buffers;
using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using Vantrel.Engine.Serialization;

namespace VantrelGame;

/// <summary>
/// The slot file: signature, format version, the two block lengths (32-bit little-endian each), then the header
/// block and the game block, nothing after. Every length is checked against the limit and the file's own length
/// before anything is allocated, the game block against the digest its header carries, and every block inflates
/// only up to its limit. Failures are <see cref="SaveException"/>s whose message is the cause alone; the caller
/// names the file.
/// </summary>
internal static class SaveSlotFile
{
    public const int PrefixLength = 16;

    /// <summary>The header record is a few hundred bytes; anything near this is not a header.</summary>
    public const int HeaderDataLimit = 1 << 20;

    /// <summary>A file is checked in pieces of this size, so a check makes no buffer the size of the game block.</summary>
    private const int CheckPieceSize = 256 * 1024;

    public const string NotValidText = "Save file is not a valid save file for this game";
    public const string OldFormatText = "Save file is an old format, and no upgrade path exists - must be from an old unsupported development version";
    public const string NewerVersionText = "Save file version is newer than the game version! It's either corrupt, or the game executable is out of date";
    public const string HeaderTooBigText = "Save file header size is apparently way too big - file has either been tampered with or become corrupt";
    public const string GameTooBigText = "Save file game data size is apparently way too big - file has either been tampered with or become corrupt";
    public const string LengthMismatchText = "Save file length does not match its blocks - file has either been truncated or become corrupt";
    public const string GameDamagedText = "Save file game data does not match its header - file has either been tampered with or become corrupt";
    public const string HeaderBlockText = "The save header cannot be read: ";
    public const string GameBlockText = "The game data cannot be read: ";
    public const string GameSizeText = "The game data is not the size its header records - file has either been tampered with or become corrupt";
    public const string NotAsWrittenText = "The file does not read back as it was written - the disk or the file system failed";

    /// <summary>Writes the whole file; <paramref name="afterHeaderBlock"/> lets tests break off in the middle.</summary>
    public static void Write(Stream stream, ReadOnlySpan<byte> headerBlock, ReadOnlySpan<byte> gameBlock, Action? afterHeaderBlock = null)
    {
        Span<byte> prefix = stackalloc byte[PrefixLength];
        FillPrefix(prefix, headerBlock.Length, gameBlock.Length);
        stream.Write(prefix);
        stream.Write(headerBlock);
        afterHeaderBlock?.Invoke();
        stream.Write(gameBlock);
    }

    /// <summary>
    /// Checks that the file holds exactly what <see cref="Write"/> was given, read back in pieces. The header block
    /// records the game block's digest, so a file that reads back as written is one that <see cref="Verify"/> accepts.
    /// </summary>
    public static void VerifyWritten(string path, ReadOnlySpan<byte> headerBlock, ReadOnlySpan<byte> gameBlock)
    {
        using var stream = Open(path);
        if (stream.Length != PrefixLength + (long)headerBlock.Length + gameBlock.Length)
        {
            throw new SaveException(NotAsWrittenText);
        }
        Span<byte> prefix = stackalloc byte[PrefixLength];
        FillPrefix(prefix, headerBlock.Length, gameBlock.Length);
        var piece = ArrayPool<byte>.Shared.Rent(CheckPieceSize);
        try
        {
            if (!ReadsAs(stream, prefix, piece) || !ReadsAs(stream, headerBlock, piece) || !ReadsAs(stream, gameBlock, piece))
            {
                throw new SaveException(NotAsWrittenText);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
    }

    public static string Digest(ReadOnlySpan<byte> block) => Convert.ToHexString(SHA256.HashData(block));

    /// <summary>The header record after checking the layout; reads the prefix and block 1 only, so it is cheap.</summary>
    public static SaveFileInfo ReadHeader(string path)
    {
        using var stream = Open(path);
        return ReadHeader(stream, path).Header;
    }

    /// <summary>The header record after checking the layout and the game block's digest, without inflating the game.</summary>
    public static SaveFileInfo Verify(string path)
    {
        using var stream = Open(path);
        var (header, _) = ReadHeader(stream, path);
        // The game block runs to the end of the file, whose length the prefix was checked against.
        CheckDigest(DigestOfRest(stream), header);
        return header;
    }

    /// <summary>The header record and the game bytes, inflated up to the size the header records.</summary>
    public static (SaveFileInfo Header, byte[] Game) ReadGame(string path)
    {
        using var stream = Open(path);
        var (header, gameLength) = ReadHeader(stream, path);
        var gameBlock = ReadBlock(stream, gameLength);
        // The digest is taken while the block inflates; a block that does not match it is refused as damaged,
        // whatever its inflating gave.
        var checking = Task.Run(() => CheckGameBlock(gameBlock, header));
        var recorded = header.saveInfo.gameDataLength;
        byte[] game;
        try
        {
            game = Unpack(gameBlock, recorded > 0 ? Math.Min(recorded, SaveSystem._saveSizeLimit) : SaveSystem._saveSizeLimit, GameBlockText);
        }
        catch (SaveException)
        {
            checking.GetAwaiter().GetResult();
            throw;
        }
        checking.GetAwaiter().GetResult();
        if (recorded > 0 && game.Length != recorded)
        {
            throw new SaveException(GameSizeText);
        }
        return (header, game);
    }

    private static FileStream Open(string path)
    {
        if (Directory.Exists(path))
        {
            throw new SaveException(NotValidText);
        }
        return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
    }

    private static (SaveFileInfo Header, int GameLength) ReadHeader(FileStream stream, string path)
    {
        var (headerLength, gameLength) = ReadPrefix(stream);
        var header = ReadHeaderBlock(stream, headerLength);
        header.fileInfo = new FileInfo(path);
        return (header, gameLength);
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
        var data = Unpack(ReadBlock(stream, length), HeaderDataLimit, HeaderBlockText);
        SaveFileInfo header;
        try
        {
            header = ObjectSerializer.Deserialize<SaveFileInfo>(data);
        }
        catch (ObjectSerializerException e)
        {
            throw new SaveException(HeaderBlockText + e.Message, e);
        }
        if (header.saveInfo.version == null)
        {
            throw new SaveException(HeaderBlockText + "it records no game version");
        }
        return header;
    }

    private static void CheckGameBlock(byte[] gameBlock, SaveFileInfo header) => CheckDigest(Digest(gameBlock), header);

    private static void CheckDigest(string digest, SaveFileInfo header)
    {
        if (!string.Equals(digest, header.saveInfo.gameBlockHash, StringComparison.OrdinalIgnoreCase))
        {
            throw new SaveException(GameDamagedText);
        }
    }

    private static string DigestOfRest(FileStream stream)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = ArrayPool<byte>.Shared.Rent(CheckPieceSize);
        try
        {
            int read;
            while ((read = stream.Read(piece, 0, piece.Length)) > 0)
            {
                hash.AppendData(piece, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static bool ReadsAs(FileStream stream, ReadOnlySpan<byte> expected, byte[] piece)
    {
        for (var offset = 0; offset < expected.Length;)
        {
            var count = Math.Min(piece.Length, expected.Length - offset);
            stream.ReadExactly(piece, 0, count);
            if (!piece.AsSpan(0, count).SequenceEqual(expected.Slice(offset, count)))
            {
                return false;
            }
            offset += count;
        }
        return true;
    }

    private static void FillPrefix(Span<byte> prefix, int headerLength, int gameLength)
    {
        BinaryPrimitives.WriteInt32LittleEndian(prefix, SaveSystem._saveFileSignature);
        BinaryPrimitives.WriteInt32LittleEndian(prefix[4..], SaveSystem._saveFileVersion);
        BinaryPrimitives.WriteInt32LittleEndian(prefix[8..], headerLength);
        BinaryPrimitives.WriteInt32LittleEndian(prefix[12..], gameLength);
    }

    private static byte[] ReadBlock(FileStream stream, int length)
    {
        var block = new byte[length];
        stream.ReadExactly(block);
        return block;
    }

    /// <summary>A compressed block inflated up to the limit; a plain block (no GZip magic) is its own content.</summary>
    private static byte[] Unpack(byte[] block, long limit, string what)
    {
        if (!GZipUtil.IsGZipHeader(block))
        {
            return block.Length <= limit
                ? block
                : throw new SaveException(what + string.Format(CultureInfo.InvariantCulture, GZipUtil.TooLargeText, limit));
        }
        try
        {
            return GZipUtil.Decompress(block, limit);
        }
        catch (InvalidDataException e)
        {
            throw new SaveException(what + e.Message, e);
        }
    }
}
