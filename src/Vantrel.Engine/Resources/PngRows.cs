/*
 * Open walks the chunks up to the first IDAT, gathering size, format, palette and transparency,
 * then wraps the rest of the stream in a decompressor over PngDataStream. Each ReadRow call
 * inflates one row, undoes its filter against the row before and converts the samples to RGBA.
 * Rows therefore come strictly top to bottom, and the source stream must stay open and unmoved by
 * others while rows are being read.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vantrel.Engine.Resources;

/// <summary>
/// Reads a non-interlaced PNG one row at a time as RGBA, so a large picture is never held whole: the cost is two
/// rows, whatever its size. Colours follow the common decoders: low bit depths scaled up, sixteen bits cut to their
/// high byte, a transparent colour or palette alphas applied. Interlaced pictures are not read here.
/// </summary>
public sealed class PngRows
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private readonly Stream _data;
    private readonly int _channels;
    private readonly int _depth;
    private readonly int _colourType;
    private readonly byte[] _palette;
    /// <summary>
    /// One value per colour channel at the file's own depth, or null when no grey or RGB colour is
    /// marked transparent.
    /// </summary>
    private readonly int[]? _transparent;
    private readonly int _pixelBytes;
    /// <summary>
    /// Starts as zeros, which is what the first row's filter must see as the row above.
    /// </summary>
    private byte[] _previous;
    private byte[] _current;

    private PngRows(int width, int height, int depth, int colourType, byte[] palette, int[]? transparent, Stream data)
    {
        Width = width;
        Height = height;
        _depth = depth;
        _colourType = colourType;
        _palette = palette;
        _transparent = transparent;
        _data = data;
        _channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        // The distance in bytes to the matching byte of the pixel to the left, as filters count
        // it. Sixteen-bit RGB gives 6; one channel at 4 bits gives 0, raised to 1.
        _pixelBytes = Math.Max(1, _channels * depth / 8);
        // Rounded up to whole bytes: 10 pixels of one bit need (10 + 7) / 8 = 2. The product is
        // taken as long so a wide row does not overflow before the division.
        var rowBytes = (int)(((long)width * _channels * depth + 7) / 8);
        _previous = new byte[rowBytes];
        _current = new byte[rowBytes];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The rows of the picture in the stream, or null when it is no PNG these rows read (another format, interlaced).</summary>
    public static PngRows? Open(Stream stream)
    {
        Span<byte> head = stackalloc byte[8];
        if (stream.ReadAtLeast(head, 8, throwOnEndOfStream: false) != 8 || !head.SequenceEqual(Signature))
        {
            return null;
        }
        int width = 0, height = 0, depth = 0, colourType = 0;
        // Four bytes an entry, RGBA. Entries the file does not define stay zero, so an index past
        // its palette reads as transparent black.
        var palette = new byte[256 * 4];
        int[]? transparent = null;
        while (ReadChunkHeader(stream) is var (length, type))
        {
            if (type == "IDAT")
            {
                // Still zero when no usable IHDR came before the picture data, so there is no row
                // size to work with.
                if (width == 0)
                {
                    return null;
                }
                return new PngRows(width, height, depth, colourType, palette, transparent, new ZLibStream(new PngDataStream(stream, length), CompressionMode.Decompress));
            }
            var body = new byte[length];
            stream.ReadExactly(body);
            // The checksum is read to reach the next chunk and is not compared.
            stream.ReadExactly(head[..4]);
            switch (type)
            {
                case "IHDR" when length >= 13:
                    width = BinaryPrimitives.ReadInt32BigEndian(body);
                    height = BinaryPrimitives.ReadInt32BigEndian(body.AsSpan(4));
                    depth = body[8];
                    colourType = body[9];
                    // Byte 12 is the interlace method; anything but 0 would break the plain
                    // top-to-bottom row order ReadRow relies on.
                    if (body[12] != 0 || !Readable(depth, colourType))
                    {
                        return null;
                    }
                    break;
                case "PLTE":
                    for (var i = 0; i < Math.Min(256, length / 3); i++)
                    {
                        body.AsSpan(i * 3, 3).CopyTo(palette.AsSpan(i * 4));
                        palette[i * 4 + 3] = 255;
                    }
                    break;
                case "tRNS" when colourType == 3:
                    // Overwrites the 255 that PLTE set, so it has to follow that chunk. A list
                    // shorter than the palette leaves the later entries opaque.
                    for (var i = 0; i < Math.Min(256, length); i++)
                    {
                        palette[i * 4 + 3] = body[i];
                    }
                    break;
                case "tRNS" when colourType is 0 or 2 && length >= (colourType == 0 ? 2 : 6):
                    transparent = Enumerable.Range(0, colourType == 0 ? 1 : 3).Select(c => (int)BinaryPrimitives.ReadUInt16BigEndian(body.AsSpan(c * 2))).ToArray();
                    break;
                case "IEND":
                    return null;
            }
        }
        return null;
    }

    /// <summary>Reads the next row into <paramref name="rgba"/> (four bytes a pixel).</summary>
    public void ReadRow(Span<byte> rgba)
    {
        (_previous, _current) = (_current, _previous);
        // Each row is led by one filter byte that is not part of the row's samples. The buffers
        // were swapped just before, so the last row now serves as the one above.
        var filter = _data.ReadByte();
        if (filter < 0)
        {
            throw new EndOfStreamException();
        }
        _data.ReadExactly(_current);
        // Done on the file's raw bytes before any conversion, since the next row's filter refers
        // to these same bytes.
        Unfilter(filter, _current, _previous, _pixelBytes);
        if (_depth == 8 && _colourType == 6)
        {
            _current.CopyTo(rgba);
            return;
        }
        if (_depth == 8 && _colourType == 2 && _transparent == null)
        {
            for (int x = 0, from = 0, to = 0; x < Width; x++, from += 3, to += 4)
            {
                rgba[to] = _current[from];
                rgba[to + 1] = _current[from + 1];
                rgba[to + 2] = _current[from + 2];
                rgba[to + 3] = 255;
            }
            return;
        }
        for (var x = 0; x < Width; x++)
        {
            Pixel(x, rgba.Slice(x * 4, 4));
        }
    }

    private static bool Readable(int depth, int colourType) => colourType switch
    {
        0 => depth is 1 or 2 or 4 or 8 or 16,
        3 => depth is 1 or 2 or 4 or 8,
        2 or 4 or 6 => depth is 8 or 16,
        _ => false,
    };

    private void Pixel(int x, Span<byte> to)
    {
        if (_colourType == 3)
        {
            _palette.AsSpan(Sample(x, 0) * 4, 4).CopyTo(to);
            return;
        }
        Span<int> raw = stackalloc int[4];
        for (var c = 0; c < _channels; c++)
        {
            raw[c] = Sample(x, c);
        }
        // Compared before scaling: two sixteen-bit values that differ in the low byte alone would
        // become equal once cut to eight bits.
        var transparent = _transparent != null && raw[.._transparent.Length].SequenceEqual(_transparent);
        var max = (1 << _depth) - 1;
        Span<byte> eight = stackalloc byte[4];
        for (var c = 0; c < _channels; c++)
        {
            // At depth 2 the maximum is 3, so a sample of 2 becomes 2 * 255 / 3 = 170, and the
            // highest sample reaches 255 at any low depth.
            eight[c] = (byte)(_depth == 16 ? raw[c] >> 8 : raw[c] * 255 / max);
        }
        switch (_colourType)
        {
            case 0:
                to[0] = to[1] = to[2] = eight[0];
                to[3] = (byte)(transparent ? 0 : 255);
                break;
            case 2:
                eight[..3].CopyTo(to);
                to[3] = (byte)(transparent ? 0 : 255);
                break;
            case 4:
                to[0] = to[1] = to[2] = eight[0];
                to[3] = eight[1];
                break;
            default:
                eight.CopyTo(to);
                break;
        }
    }

    /// <summary>The sample of channel <paramref name="c"/> of pixel <paramref name="x"/> in the current row, at the file's depth.</summary>
    private int Sample(int x, int c)
    {
        var index = x * _channels + c;
        // Low depths pack samples from the high bits down. At depth 2, index 5 starts at bit 10:
        // byte 1, shifted right by 8 - 2 - 2 = 4, then masked with 3.
        return _depth switch
        {
            16 => BinaryPrimitives.ReadUInt16BigEndian(_current.AsSpan(index * 2)),
            8 => _current[index],
            _ => (_current[index * _depth / 8] >> (8 - _depth - index * _depth % 8)) & ((1 << _depth) - 1),
        };
    }

    private static void Unfilter(int filter, byte[] row, byte[] above, int left)
    {
        if (filter == 0)
        {
            return;
        }
        for (var i = 0; i < row.Length; i++)
        {
            // Works in place from left to right, so row[i - left] is already restored when it is
            // used. Neighbours beyond the left edge count as 0.
            int a = i >= left ? row[i - left] : 0, b = above[i], c = i >= left ? above[i - left] : 0;
            // The cast keeps the sum modulo 256, as the filters require: 200 + 100 gives 44.
            row[i] = (byte)(row[i] + filter switch
            {
                0 => 0,
                1 => a,
                2 => b,
                3 => (a + b) / 2,
                4 => Paeth(a, b, c),
                _ => throw new InvalidDataException("the row filter " + filter + " is unknown"),
            });
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        // Picks the neighbour closest to a + b - c, ties going to a, then b. With a = 10, b = 20,
        // c = 12 the estimate is 18, the distances are 8, 2 and 6, and b is chosen.
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    /// <summary>
    /// The length covers the body alone, without the type or the four checksum bytes after it. Null
    /// means fewer than eight bytes were left, which callers take as the end of the file.
    /// </summary>
    internal static (int Length, string Type)? ReadChunkHeader(Stream stream)
    {
        Span<byte> head = stackalloc byte[8];
        if (stream.ReadAtLeast(head, 8, throwOnEndOfStream: false) != 8)
        {
            return null;
        }
        var length = BinaryPrimitives.ReadInt32BigEndian(head);
        if (length < 0)
        {
            throw new InvalidDataException("a chunk is longer than a file can be");
        }
        return (length, System.Text.Encoding.ASCII.GetString(head[4..]));
    }
}
