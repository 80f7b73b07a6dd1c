using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>One saved field or property of a class: its name in the file and how its value is written.</summary>
internal abstract class MemberCodec
{
    protected MemberCodec(string name)
    {
        Name = name;
        Utf8Name = Encoding.UTF8.GetBytes(name);
        EncodedName = JsonEncodedText.Encode(name, ObjectSerializer.Encoder);
    }

    public string Name { get; }

    public byte[] Utf8Name { get; }

    public JsonEncodedText EncodedName { get; }

    /// <summary>Whether a compact write may leave the member out when it holds its type's default (a new instance holds that too).</summary>
    public bool Omittable { get; set; }

    /// <summary>Whether the member's type has a default that is safe to leave out: null, zero, false, the empty date.</summary>
    public abstract bool HasOmittableDefault { get; }

    public abstract bool IsDefaultIn(object owner);

    /// <summary>Whether the member's value in <paramref name="owner"/>, as it is now, holds no shared instance; false when unsure.</summary>
    public abstract bool HoldsNoSharedIn(object owner, int depth);

    public abstract void Write(object owner, WriteContext context);

    /// <summary>The value alone, without the member's name, for the row form.</summary>
    public abstract void WriteValue(object owner, WriteContext context);

    public abstract void Read(object owner, ref Utf8JsonReader reader, ReadContext context);

    /// <summary>Whether a snapshot of an owner must copy the member's value: it can change.</summary>
    public abstract bool CopiedOnSnapshot { get; }

    /// <summary>Replaces the value in a copy of its owner (a boxed struct) with its snapshot.</summary>
    public abstract void SnapshotIn(object copy, SnapshotContext context);

    /// <summary>The field or property.</summary>
    public abstract MemberInfo Source { get; }

    /// <summary>The codec of the value, a <see cref="ValueCodec{T}"/> of <see cref="ValueType"/>.</summary>
    public abstract object Codec { get; }

    /// <summary>The declared type of the member's value.</summary>
    public abstract Type ValueType { get; }

    /// <summary>The value at the reader, read apart from any owner (see <see cref="ReadAhead"/>).</summary>
    public abstract object? ReadDetached(ref Utf8JsonReader reader, ReadContext context);

    /// <summary>Sets a value <see cref="ReadDetached"/> gave.</summary>
    public abstract void SetDetached(object owner, object? value);
}
