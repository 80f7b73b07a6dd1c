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

    /// <summary>Whether <see cref="Snapshot"/> gives the value itself: nothing in it can change once it is made.</summary>
    public abstract bool KeptAsIs { get; }

    /// <summary>
    /// A copy that a write gives the same bytes for as it gives for the value now, however the value changes
    /// afterwards (see <see cref="ObjectSerializer.TrySnapshot{T}"/>). <paramref name="previous"/> is what an earlier
    /// snapshot holds at the same place, or the default: its instances are filled again instead of made anew.
    /// </summary>
    public abstract T Snapshot(T value, T previous, SnapshotContext context);
}
