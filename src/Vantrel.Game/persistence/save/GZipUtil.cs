using System.Buffers.Binary;
using System.Globalization;
using System.IO.Compression;

namespace VantrelGame;

/// <summary>Whole blocks in the GZip format, one member each.</summary>
public static class GZipUtil
{
    public const string TruncatedText = "its compressed data ends early (the file was cut or damaged)";
    public const string DamagedText = "its compressed data is damaged";
    public const string TooLargeText = "it inflates past its limit of {0} bytes (the file was tampered with or damaged)";
    public const string NotGZipText = "it is not a complete compressed block";

    private const int MinimumMember = 18;

    // The encoder writes nothing at all for no input; an empty block still needs a whole member.
    private static readonly byte[] EmptyMember =
        [0x1F, 0x8B, 0x08, 0, 0, 0, 0, 0, 0, 0x03, 0x03, 0x00, 0, 0, 0, 0, 0, 0, 0, 0];

    public static bool IsGZipHeader(byte[] bytes) => IsGZipHeader(bytes.AsSpan());

    public static bool IsGZipHeader(ReadOnlySpan<byte> bytes) => bytes.Length >= 2 && bytes[0] == 0x1F && bytes[1] == 0x8B;

    /// <summary>DEFLATE at the fastest level; the result carries its CRC-32 and length trailer.</summary>
    public static byte[] Compress(byte[] bytes)
    {
        using var output = new MemoryStream();
        CompressInto(output, gzip => gzip.Write(bytes));
        return output.ToArray();
    }

    /// <summary>
    /// One member written straight into <paramref name="output"/> by <paramref name="write"/>, at the fastest level:
    /// a save is written often and read seldom, and the faster levels cost several times the time for a few percent.
    /// </summary>
    public static void CompressInto(Stream output, Action<Stream> write)
    {
        var start = output.Position;
        using (var gzip = new GZipStream(output, CompressionLevel.Fastest, leaveOpen: true))
        {
            write(gzip);
        }
        if (output.Position == start)
        {
            output.Write(EmptyMember);
        }
    }

    /// <summary>The content of a block; see <see cref="Decompress(byte[], long)"/>.</summary>
    public static byte[] Decompress(byte[] bytes) => Decompress(bytes, Array.MaxLength);

    /// <summary>
    /// The content of a one-member GZip block, refused with <see cref="InvalidDataException"/> when damaged, cut,
    /// foreign or larger than <paramref name="limit"/> bytes. The decoder checks the trailer's CRC-32 when it
    /// reaches it but stops quietly where a cut block ends, so the trailer's length is compared with the output;
    /// that length also sizes the output, so a sound block is inflated into one buffer without copies.
    /// </summary>
    public static byte[] Decompress(byte[] bytes, long limit)
    {
        if (bytes.Length < MinimumMember || !IsGZipHeader(bytes))
        {
            throw new InvalidDataException(NotGZipText);
        }
        var declared = BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(bytes.Length - 4));
        if (declared > limit || declared > Array.MaxLength)
        {
            throw new InvalidDataException(string.Format(CultureInfo.InvariantCulture, TooLargeText, limit));
        }
        var output = new byte[declared];
        using var input = new MemoryStream(bytes, writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        var filled = 0;
        int read;
        while (filled < output.Length && (read = Read(gzip, output.AsSpan(filled))) > 0)
        {
            filled += read;
        }
        if (filled < output.Length)
        {
            throw new InvalidDataException(TruncatedText);
        }
        Span<byte> probe = stackalloc byte[1];
        if (Read(gzip, probe) > 0)
        {
            // More content than the trailer declares: a forged length, which must not let the block grow unchecked.
            throw new InvalidDataException(DamagedText);
        }
        return output;
    }

    /// <summary>Bytes from hexadecimal digits, dashes ignored ("1F-8B" gives 0x1F 0x8B).</summary>
    public static byte[] ToByteArray(string text) => Convert.FromHexString(text.Replace("-", string.Empty));

    /// <summary>A read whose failure (bad method, bad CRC, bad code) says the block is damaged in the block's own words.</summary>
    private static int Read(GZipStream gzip, Span<byte> into)
    {
        try
        {
            return gzip.Read(into);
        }
        catch (InvalidDataException e)
        {
            throw new InvalidDataException(DamagedText, e);
        }
    }
}
