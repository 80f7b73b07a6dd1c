/*
 * Checks that the piped writer's gzip member depends only on the bytes written, not on how they
 * were split or on a recycled buffer. A caller takes a span with GetSpan, fills it, commits it
 * with Advance, and calls Finish after the last piece.
 */
using System.Security.Cryptography;
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class PipedGZipWriterTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(256 * 1024)]
    [InlineData(2 * 256 * 1024)]
    [InlineData(3_000_000)]
    public void Pieces_of_any_size_come_out_as_one_member_of_the_bytes_the_same_however_they_were_cut(int length)
    {
        var bytes = new byte[length];
        new Random(length).NextBytes(bytes.AsSpan(0, length / 2));

        // Two seeds cut the same bytes at different points, so equal members show that the cuts
        // leave no trace in the output.
        var member = Write(bytes, new Random(1));

        Assert.Equal(bytes, GZipUtil.Decompress(member));
        Assert.Equal(member, Write(bytes, new Random(2)));
    }

    [Fact]
    public void A_reused_block_buffer_gives_the_member_and_digest_of_a_new_one()
    {
        // The larger first run leaves old bytes in the block, which must not leak into the smaller
        // second member.
        var large = new byte[1_000_000];
        new Random(3).NextBytes(large);
        var small = new byte[70_000];
        new Random(4).NextBytes(small.AsSpan(0, 1_000));
        using var earlier = new PipedGZipWriter();
        WriteAll(earlier, large);
        earlier.Finish();

        using var reusing = new PipedGZipWriter(earlier.Block);
        WriteAll(reusing, small);
        var member = reusing.Finish().ToArray();

        Assert.Equal(Write(small, new Random(5)), member);
        Assert.Equal(small, GZipUtil.Decompress(member));
        // The digest covers the compressed member, not the input, and is uppercase hex.
        Assert.Equal(Convert.ToHexString(SHA256.HashData(member)), reusing.Digest);
    }

    [Fact]
    public void Advancing_past_the_span_handed_out_is_refused()
    {
        using var pipe = new PipedGZipWriter();
        var span = pipe.GetSpan(10);
        // The span may be longer than the 10 bytes asked for, so the bound comes from the span
        // itself.
        var length = span.Length;

        Assert.Throws<InvalidOperationException>(() => pipe.Advance(length + 1));
    }

    private static void WriteAll(PipedGZipWriter pipe, byte[] bytes)
    {
        bytes.CopyTo(pipe.GetSpan(bytes.Length));
        pipe.Advance(bytes.Length);
    }

    private static byte[] Write(byte[] bytes, Random random)
    {
        using var pipe = new PipedGZipWriter();
        for (var written = 0; written < bytes.Length;)
        {
            // Small writes fill a piece in turn; a hint larger than a piece gets a piece of its own.
            var hint = random.Next(4) == 0 ? random.Next(300_000, 600_000) : random.Next(1, 5_000);
            var span = pipe.GetSpan(hint);
            // Capping by hint, span and remaining bytes keeps the last piece from running past the
            // source.
            var count = Math.Min(Math.Min(hint, span.Length), bytes.Length - written);
            bytes.AsSpan(written, count).CopyTo(span);
            pipe.Advance(count);
            written += count;
        }
        var member = pipe.Finish().ToArray();
        Assert.Equal(bytes.Length, pipe.Length);
        return member;
    }
}
