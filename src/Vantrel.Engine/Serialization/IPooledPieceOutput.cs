using System.Buffers;

namespace Vantrel.Engine.Serialization;

/// <summary>An output that can take a filled array as its next bytes instead of a copy of them.</summary>
public interface IPooledPieceOutput : IBufferWriter<byte>
{
    /// <summary>
    /// The first <paramref name="length"/> bytes of <paramref name="rented"/>, an array rented from the shared pool,
    /// follow what was written so far; the output gives the array back to the pool once it is done with it.
    /// </summary>
    void Append(byte[] rented, int length);
}
