using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Writes and reads values of one declared type. Read starts on the value's first token and ends on its last.
/// </summary>
internal abstract class ValueCodec<T>
{
    public abstract void Write(T value, WriteContext context);

    /// <summary>
    /// Writes a value that cannot hold a shared instance in a write that leaves such values to helpers (see
    /// <see cref="DeferredWrites"/>): the whole value is left to one; a long collection is left in parts instead.
    /// </summary>
    public virtual void WriteDetached(T value, WriteContext context) =>
        context.Deferred!.Leave(context, 0, 1, (own, _) => Write(value, own));

    /// <summary>
    /// Whether the value, as it is now, holds no [SharedReference] instance anywhere below it, looked into for
    /// <paramref name="depth"/> more levels of objects; false when unsure.
    /// </summary>
    public virtual bool HoldsNoShared(T value, int depth) => false;

    public abstract T Read(ref Utf8JsonReader reader, ReadContext context);
}
