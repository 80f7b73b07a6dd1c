/*
 * Builds a PNG in memory from a texture's RGBA bytes, four per pixel. Encode writes the signature
 * and then the header, pixel and end chunks, an order the format requires; WriteChunk frames each
 * one with its length and checksum. Write saves the result to a path, replacing a file already
 * there.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Vantrel.Engine.Rendering;

/// <summary>Writes textures as 8-bit RGBA PNG files (no row filters), for shared pictures and generated content.</summary>
public static class PngEncoder
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];
    private static readonly uint[] CrcTable = BuildCrcTable();

    public static byte[] Encode(Texture texture)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, texture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), texture.Height);
        // Eight bits per channel, colour type 6 (RGBA); the last three bytes stay 0 for standard
        // compression, standard filtering and no interlacing.
        header[8] = 8;
        header[9] = 6;
        var png = new MemoryStream();
        png.Write(Signature);
        WriteChunk(png, "IHDR", header);
        WriteChunk(png, "IDAT", Compress(texture));
        WriteChunk(png, "IEND", []);
        return png.ToArray();
    }

    public static void Write(string path, Texture texture) => File.WriteAllBytes(path, Encode(texture));

    private static byte[] Compress(Texture texture)
    {
        var compressed = new MemoryStream();
        // Disposing the zlib stream writes its final data, so the result is read only after this
        // block.
        using (var zlib = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            var rowBytes = texture.Width * 4;
            for (var y = 0; y < texture.Height; y++)
            {
                // Each row starts with its filter type; 0 means the bytes follow unchanged, so a
                // row 2 pixels wide takes 1 + 8 bytes.
                zlib.WriteByte(0);
                zlib.Write(texture.Pixels, y * rowBytes, rowBytes);
            }
        }
        return compressed.ToArray();
    }

    private static void WriteChunk(Stream stream, string type, byte[] data)
    {
        var number = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        stream.Write(number);
        var typeBytes = Encoding.ASCII.GetBytes(type);
        stream.Write(typeBytes);
        stream.Write(data);
        // The checksum covers type and data but not the length; the first result feeds the second
        // call, and the inversion comes once, at the end.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~Crc(Crc(0xFFFFFFFFu, typeBytes), data));
        stream.Write(number);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc;
    }

    private static uint[] BuildCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                // Eight one-bit steps per entry let Crc handle a whole byte with one lookup.
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
