using System.Buffers.Binary;
using System.IO.Compression;

namespace VantrelGame;

/// <summary>Whole blocks in the GZip format, one member each.</summary>
public static class GZipUtil
{
    private const int ReadPiece = 4096;
    private const int MinimumMember = 18;

    // The encoder writes nothing at all for no input; an empty block still needs a whole member.
    private static readonly byte[] EmptyMember =
        [0x1F, 0x8B, 0x08, 0, 0, 0, 0, 0, 0, 0x03, 0x03, 0x00, 0, 0, 0, 0, 0, 0, 0, 0];

    public static bool IsGZipHeader(byte[] bytes) => IsGZipHeader(bytes.AsSpan());

    public static bool IsGZipHeader(ReadOnlySpan<byte> bytes) => bytes.Length >= 2 && bytes[0] == 0x1F && bytes[1] == 0x8B;

    /// <summary>DEFLATE at the default level; the result carries its CRC-32 and length trailer.</summary>
    public static byte[] Compress(byte[] bytes)
    {
        if (bytes.Length == 0)
        {
            return EmptyMember.ToArray();
        }
        using var output = new MemoryStream();
        using (var gzip = new GZipStream(output, CompressionLevel.Optimal, leaveOpen: true))
        {
            gzip.Write(bytes);
        }
        return output.ToArray();
    }

    /// <summary>
    /// The content of a one-member GZip block. A damaged, truncated or foreign block throws: the decoder checks the
    /// trailer's CRC-32 when it reaches it, but stops quietly where a cut block ends, so the trailer's length field
    /// is compared with the output here.
    /// </summary>
    public static byte[] Decompress(byte[] bytes)
    {
        if (bytes.Length < MinimumMember || !IsGZipHeader(bytes))
        {
            throw new InvalidDataException("The block is not a complete GZip member.");
        }
        using var input = new MemoryStream(bytes, writable: false);
        using var gzip = new GZipStream(input, CompressionMode.Decompress);
        using var output = new MemoryStream();
        var piece = new byte[ReadPiece];
        int read;
        while ((read = gzip.Read(piece, 0, piece.Length)) > 0)
        {
            output.Write(piece, 0, read);
        }
        if (BinaryPrimitives.ReadUInt32LittleEndian(bytes.AsSpan(bytes.Length - 4)) != (uint)output.Length)
        {
            throw new InvalidDataException("The GZip block is truncated: its trailer does not match its content.");
        }
        return output.ToArray();
    }

    /// <summary>Bytes from hexadecimal digits, dashes ignored ("1F-8B" gives 0x1F 0x8B).</summary>
    public static byte[] ToByteArray(string text) => Convert.FromHexString(text.Replace("-", string.Empty));
}
