using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;

namespace VantrelGame;

/// <summary>
/// One block of a GZip member compressed on its own (fastest level, no history from the blocks before it), so that
/// several blocks of a member compress at once. A block that is not the last ends at a flush point, after which the
/// next block's data may follow; the last ends the data. The bytes sit in a pooled buffer that
/// <see cref="Dispose"/> gives back.
/// </summary>
internal sealed class GZipRun : IDisposable
{
    public const int HeaderLength = 10;

    private const int TrailerLength = 8;

    private readonly byte[] _buffer;
    private readonly int _end;

    private GZipRun(byte[] buffer, int end, uint crc, int length)
    {
        _buffer = buffer;
        _end = end;
        Crc = crc;
        Length = length;
    }

    /// <summary>The member's header as the encoder writes it, the same for every block.</summary>
    public ReadOnlySpan<byte> Header => _buffer.AsSpan(0, HeaderLength);

    /// <summary>The compressed block without the header and the trailer.</summary>
    public ReadOnlySpan<byte> Data => _buffer.AsSpan(HeaderLength, _end - HeaderLength);

    /// <summary>The CRC-32 of the block's bytes.</summary>
    public uint Crc { get; }

    /// <summary>The block's length before compression.</summary>
    public int Length { get; }

    public static GZipRun Compress(byte[] block, int length, bool last)
    {
        // Bytes that do not compress come out a few percent longer at most.
        var buffer = ArrayPool<byte>.Shared.Rent(length + length / 4 + 4096);
        try
        {
            using var output = new MemoryStream(buffer, 0, buffer.Length, writable: true, publiclyVisible: true);
            var end = 0;
            using (var gzip = new GZipStream(output, CompressionLevel.Fastest, leaveOpen: true))
            {
                gzip.Write(block, 0, length);
                if (!last)
                {
                    // A sync flush: the data so far, ending on a byte, and no end-of-data mark.
                    gzip.Flush();
                    end = (int)output.Position;
                }
            }
            var total = (int)output.Position;
            var crc = BinaryPrimitives.ReadUInt32LittleEndian(buffer.AsSpan(total - TrailerLength));
            return new GZipRun(buffer, last ? total - TrailerLength : end, crc, length);
        }
        catch
        {
            ArrayPool<byte>.Shared.Return(buffer);
            throw;
        }
    }

    public void Dispose() => ArrayPool<byte>.Shared.Return(_buffer);
}
