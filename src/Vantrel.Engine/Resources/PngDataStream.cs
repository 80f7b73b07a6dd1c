/*
 * Feeds the decompressor that PngRows.Open sets up. Open has already consumed the first IDAT
 * header, so reading starts inside that chunk's body. Read hands out the current body, then steps
 * over the checksum and next header; the first other chunk, or the end of the file, ends the
 * stream.
 */
namespace Vantrel.Engine.Resources;

/// <summary>The picture data of a PNG's consecutive IDAT chunks as one stream, their headers and checksums skipped.</summary>
internal sealed class PngDataStream(Stream file, int firstLength) : Stream
{
    private int _left = firstLength;
    private readonly byte[] _checksum = new byte[4];
    private bool _ended;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer)
    {
        // A loop rather than a single step, because an IDAT chunk may be empty and 0 returned here
        // would look like the end.
        while (_left == 0 && !_ended)
        {
            file.ReadExactly(_checksum);
            var next = PngRows.ReadChunkHeader(file);
            _ended = next is not (_, "IDAT");
            _left = _ended ? 0 : next!.Value.Length;
        }
        if (_left == 0 || buffer.IsEmpty)
        {
            return 0;
        }
        // Capped at the chunk's remainder so checksum bytes never reach the decompressor.
        var read = file.Read(buffer[..Math.Min(buffer.Length, _left)]);
        if (read == 0)
        {
            throw new EndOfStreamException();
        }
        _left -= read;
        return read;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
