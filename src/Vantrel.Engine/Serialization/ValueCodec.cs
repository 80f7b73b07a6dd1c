using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Writes and reads values of one declared type. Read starts on the value's first token and ends on its last.
/// </summary>
internal abstract class ValueCodec<T>
{
    public abstract void Write(T value, WriteContext context);

    public abstract T Read(ref Utf8JsonReader reader, ReadContext context);
}
