/*
 * Builds PNG files in memory and compares two ways of shrinking them: decoding the whole picture
 * and then fitting it, or fitting it while its rows are read. RawPng makes the samples, Filtered
 * encodes each row, and Chunk wraps the compressed result. A second test loads a picture of the
 * largest side from disk, measures what that allocates, and then cuts the file short.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Tests.Resources;

/// <summary>Pictures read a row at a time come out as the whole decoder and the shrink give them, at a fraction of the memory.</summary>
public class PictureRowReadingTests
{
    /// <summary>
    /// Several widths end inside a byte, such as 45 one-bit samples, which fill 5 bytes and 5 bits.
    /// In the 64 by 64 and 23 by 40 cases the shown side equals the longer side.
    /// </summary>
    public static TheoryData<int, int, int, int, int> Kinds => new()
    {
        // colour type, bit depth, width, height, shown side
        { 6, 8, 97, 61, 40 },
        { 6, 16, 50, 77, 33 },
        { 2, 8, 64, 64, 64 },
        { 2, 16, 31, 9, 12 },
        { 0, 1, 45, 20, 17 },
        { 0, 4, 23, 40, 40 },
        { 0, 16, 18, 18, 7 },
        { 4, 8, 70, 35, 25 },
        { 3, 2, 39, 22, 20 },
        { 3, 8, 120, 10, 30 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_picture_reads_pixel_for_pixel_as_the_whole_decoder_gives_it(int colourType, int depth, int width, int height, int shownSide)
    {
        // Colour types 4 and 6 carry their own alpha channel, and PNG allows no tRNS chunk with
        // them.
        var png = RawPng(colourType, depth, width, height, transparent: colourType is 0 or 2 or 3);
        var whole = ResourceStore.DecodeTexture(png, "whole");
        var expected = PictureScale.Fit(whole.Pixels, whole.Width, whole.Height, shownSide);

        var rows = PngRows.Open(new MemoryStream(png))!;
        var read = PictureScale.FitRows(rows, shownSide);

        Assert.Equal((expected.Width, expected.Height), (read.Width, read.Height));
        Assert.Equal(expected.Pixels, read.Pixels);
    }

    [Fact]
    public void A_largest_picture_is_shrunk_while_read_so_it_costs_what_is_shown_and_a_cut_one_is_refused_as_damaged()
    {
        using var folder = new TemporaryFolder("vantrel-rows");
        Directory.CreateDirectory(folder.Path);
        var file = Path.Combine(folder.Path, "large.png");
        var png = RawPng(6, 8, PictureFile.MaxSide, PictureFile.MaxSide, transparent: false);
        File.WriteAllBytes(file, png);
        // A first load before measuring keeps one-time set-up allocations out of the figure.
        PictureFile.TryLoad(file, folder.Path, 384, out _);

        // This counts all bytes the current thread allocates, including those already collected,
        // so short-lived buffers count and other threads' work does not.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var texture = PictureFile.TryLoad(file, folder.Path, 384, out var refusal);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Null(refusal);
        Assert.Equal((384, 384), (texture!.Width, texture.Height));
        // The decoded picture alone is 64 MB; the shown one is 0.6 MB.
        Assert.True(allocated < 4L * 1024 * 1024, "allocated " + allocated);

        // Half the file still has an intact header, so the damage only shows once the pixel data
        // runs out.
        File.WriteAllBytes(file, png[..(png.Length / 2)]);
        Assert.Null(PictureFile.TryLoad(file, folder.Path, 384, out refusal));
        Assert.Equal(PictureFile.DamagedText, refusal);
    }

    /// <summary>
    /// A PNG of the kind with varied samples, each row under another of the five filters, in IDAT chunks of a few
    /// kilobytes; a transparent colour or palette alphas where the kind has them.
    /// </summary>
    private static byte[] RawPng(int colourType, int depth, int width, int height, bool transparent)
    {
        var channels = colourType switch { 0 => 1, 2 => 3, 3 => 1, 4 => 2, _ => 4 };
        // Rounds up to whole bytes: 45 samples of 1 bit give (45 + 7) / 8 = 6.
        var rowBytes = (width * channels * depth + 7) / 8;
        // Filters look back one whole pixel, but at least one byte: 8 bytes for four 16-bit
        // channels, 1 for packed samples.
        var pixelBytes = Math.Max(1, channels * depth / 8);
        // The seed follows from the kind, so a failing case fails again with the same picture.
        var random = new Random(colourType * 100 + depth);
        var raw = new byte[height][];
        for (var y = 0; y < height; y++)
        {
            raw[y] = new byte[rowBytes];
            for (var i = 0; i < rowBytes; i++)
            {
                // Smooth runs with noise, so that every filter meets both.
                raw[y][i] = (byte)((i * 7 + y * 3) % 256 ^ (random.Next(4) == 0 ? random.Next(256) : 0));
            }
        }
        using var body = new MemoryStream();
        using (var zlib = new ZLibStream(body, CompressionLevel.Fastest, leaveOpen: true))
        {
            for (var y = 0; y < height; y++)
            {
                // The smallest height is 9, so each picture meets all five filters.
                var filter = y % 5;
                zlib.WriteByte((byte)filter);
                // Filters work against the unfiltered row above; the first row has none and uses
                // zeros.
                zlib.Write(Filtered(filter, raw[y], y > 0 ? raw[y - 1] : new byte[rowBytes], pixelBytes));
            }
        }
        using var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        // The last three bytes stay zero: deflate compression, the standard filter set and no
        // interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = (byte)depth;
        header[9] = (byte)colourType;
        Chunk(png, "IHDR", header);
        if (colourType == 3)
        {
            Chunk(png, "PLTE", Enumerable.Range(0, 256 * 3).Select(i => (byte)(i * 37)).ToArray());
        }
        if (transparent)
        {
            // For a palette these are alphas 0, 16 up to 240 for the first 16 entries, and later
            // entries stay opaque. Otherwise it is one transparent colour of zero samples, two
            // bytes per channel.
            Chunk(png, "tRNS", colourType == 3 ? Enumerable.Range(0, 16).Select(i => (byte)(i * 16)).ToArray() : new byte[colourType == 0 ? 2 : 6]);
        }
        var data = body.ToArray();
        // Chunks are cut without regard to rows, so a reader must carry a row across a chunk
        // border. The last chunk may be shorter.
        for (var at = 0; at < data.Length; at += 4096)
        {
            Chunk(png, "IDAT", data[at..Math.Min(data.Length, at + 4096)]);
        }
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static byte[] Filtered(int filter, byte[] row, byte[] above, int left)
    {
        var result = new byte[row.Length];
        for (var i = 0; i < row.Length; i++)
        {
            // Neighbours left, above and above-left; those outside the picture count as zero.
            int a = i >= left ? row[i - left] : 0, b = above[i], c = i >= left ? above[i - left] : 0;
            var p = a + b - c;
            // Takes the neighbour closest to a + b - c, with ties going to left, then above. With
            // a = 10, b = 10, c = 15 the estimate is 5, both are 5 away, and left wins.
            var paeth = Math.Abs(p - a) <= Math.Abs(p - b) && Math.Abs(p - a) <= Math.Abs(p - c) ? a : Math.Abs(p - b) <= Math.Abs(p - c) ? b : c;
            // The cast wraps modulo 256, as PNG filtering needs: 5 - 10 is stored as 251.
            result[i] = (byte)(row[i] - filter switch { 0 => 0, 1 => a, 2 => b, 3 => (a + b) / 2, _ => paeth });
        }
        return result;
    }

    /// <summary>A chunk with its length and type; the checksum is left zero, which neither reader checks.</summary>
    private static void Chunk(Stream png, string type, byte[] data)
    {
        Span<byte> length = stackalloc byte[4];
        // The length counts the data alone, without type or checksum.
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        png.Write(System.Text.Encoding.ASCII.GetBytes(type));
        png.Write(data);
        png.Write(new byte[4]);
    }
}
