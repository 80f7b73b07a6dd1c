/*
 * Checks the in-memory gzip helpers and the file compressors that work in steps. The memory tests
 * round-trip blocks, then damage the eight-byte gzip trailer, a CRC-32 followed by the
 * uncompressed length, and expect an exception instead of partial data. The step tests call Start
 * once, then Update until IsDone, with source and target inside a temporary folder that lives as
 * long as the test.
 */
using System.Buffers.Binary;
using Vantrel.Engine.Tests;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class GZipUtilTests
{
    [Theory]
    [InlineData(new byte[0], false)]
    [InlineData(new byte[] { 0x1F }, false)]
    [InlineData(new byte[] { 0x1F, 0x8B }, true)]
    [InlineData(new byte[] { 0x1F, 0x8C, 0 }, false)]
    public void The_header_test_needs_both_magic_bytes(byte[] block, bool expected) =>
        Assert.Equal(expected, GZipUtil.IsGZipHeader(block));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(100_000)]
    public void Decompressing_a_compressed_block_gives_it_back(int length)
    {
        // The first half is random and the rest stays zero, so one block mixes data that barely
        // compresses with data that compresses well. Lengths 0 and 1 get no random bytes, since
        // length / 2 is 0.
        var block = new byte[length];
        new Random(length).NextBytes(block.AsSpan(0, length / 2));
        Assert.Equal(block, GZipUtil.Decompress(GZipUtil.Compress(block)));
    }

    [Theory]
    [InlineData("cut before the trailer")]
    [InlineData("cut inside the trailer")]
    [InlineData("length changed")]
    [InlineData("checksum changed")]
    public void A_damaged_block_is_refused_rather_than_returned_in_part(string damage)
    {
        var block = GZipUtil.Compress(System.Text.Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("career data ", 500))));
        // Cutting 8 bytes removes the whole trailer; cutting 3 leaves the checksum and one length
        // byte. Length - 1 is the top byte of the little-endian length, and Length - 6 falls in
        // the checksum, which spans Length - 8 to Length - 5.
        var broken = damage switch
        {
            "cut before the trailer" => block[..^8],
            "cut inside the trailer" => block[..^3],
            "length changed" => Flip(block, block.Length - 1),
            _ => Flip(block, block.Length - 6),
        };
        Assert.ThrowsAny<Exception>(() => GZipUtil.Decompress(broken));
    }

    [Theory]
    [InlineData(100, 1_000_000, GZipUtil.DamagedText)]
    [InlineData(20_000_000, 1_000_000, "it inflates past its limit of 1000000 bytes (the file was tampered with or damaged)")]
    public void A_block_that_inflates_past_its_declared_length_or_its_limit_is_refused_without_inflating_it_all(uint declared, long limit, string expected)
    {
        // The block really inflates to 20,000,000 bytes. Declared as 100 it breaks its own
        // trailer's claim; declared truthfully it breaks the limit of 1,000,000. The differing
        // messages show which bound stopped it.
        var bomb = GZipUtil.Compress(new byte[20_000_000]);
        BinaryPrimitives.WriteUInt32LittleEndian(bomb.AsSpan(bomb.Length - 4), declared);
        var failure = Assert.Throws<InvalidDataException>(() => GZipUtil.Decompress(bomb, limit));
        Assert.Equal(expected, failure.Message);
    }

    [Fact]
    public void Hex_text_becomes_bytes_with_dashes_ignored() =>
        Assert.Equal(new byte[] { 0x1F, 0x8B, 0x08 }, GZipUtil.ToByteArray("1F-8B-08"));

    [Fact]
    public void A_stepwise_compression_reports_quarters_and_finishes_on_the_fifth_step()
    {
        using var folder = new TemporaryFolder("vantrel-gzip");
        var dir = Directory.CreateDirectory(folder.Path).FullName;
        var source = Path.Combine(dir, "source");
        var target = Path.Combine(dir, "target.gz");
        File.WriteAllBytes(source, new byte[10000]);
        using var compress = new GZipFileCompress(source, target, 2500, nonStop: false);
        compress.Start();
        var progress = new List<float>();
        // At 2,500 bytes a step, 10,000 bytes reach full progress in four updates, yet only the
        // fifth sets IsDone, so progress of 1 does not mean the target is complete.
        for (var i = 0; i < 4; i++)
        {
            compress.Update();
            progress.Add(compress.Progress);
        }
        Assert.False(compress.IsDone);
        compress.Update();

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], progress);
        Assert.True(compress.IsDone);
        Assert.Equal(new byte[10000], GZipUtil.Decompress(File.ReadAllBytes(target)));
    }

    [Fact]
    public void A_stepwise_decompression_of_well_compressed_data_reaches_full_progress_before_it_is_done()
    {
        using var folder = new TemporaryFolder("vantrel-gzip");
        var dir = Directory.CreateDirectory(folder.Path).FullName;
        var source = Path.Combine(dir, "source.gz");
        var target = Path.Combine(dir, "target");
        // 200,000 zeros compress to far less than one 4,096-byte step, so progress can be full
        // while the work is still unfinished. Callers must loop on IsDone, as below.
        File.WriteAllBytes(source, GZipUtil.Compress(new byte[200_000]));
        using var decompress = new GZipFileDecompress(source, target, 4096, nonStop: false);
        decompress.Start();
        decompress.Update();
        decompress.Update();

        Assert.Equal(1f, decompress.Progress);
        Assert.False(decompress.IsDone);
        while (!decompress.IsDone)
        {
            decompress.Update();
        }
        Assert.Equal(200_000, new FileInfo(target).Length);
    }

    [Fact]
    public void A_failed_decompression_deletes_its_partial_target_and_a_missing_source_fails_at_once()
    {
        using var folder = new TemporaryFolder("vantrel-gzip");
        var dir = Directory.CreateDirectory(folder.Path).FullName;
        var source = Path.Combine(dir, "source.gz");
        var target = Path.Combine(dir, "target");
        File.WriteAllBytes(source, "not gzip at all, not at all"u8.ToArray());
        using var decompress = new GZipFileDecompress(source, target, 4096, nonStop: true);

        // With nonStop the work runs inside Start, so the error surfaces there. IsDone is true
        // after a failure too, and IsFailed tells failure from success.
        Assert.ThrowsAny<Exception>(decompress.Start);
        Assert.True(decompress.IsFailed);
        Assert.True(decompress.IsDone);
        Assert.False(File.Exists(target));

        using var missing = new GZipFileCompress(Path.Combine(dir, "nothing"), target);
        Assert.Throws<FileNotFoundException>(missing.Start);
        Assert.True(missing.IsDone);
    }

    /// <summary>
    /// Works on a copy so the caller's block stays intact; XOR with 0xFF changes whatever byte is
    /// there.
    /// </summary>
    private static byte[] Flip(byte[] block, int index)
    {
        var copy = (byte[])block.Clone();
        copy[index] ^= 0xFF;
        return copy;
    }
}
