using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>
/// Class values: null, a reference to a shared instance met before, or an object whose first properties say
/// which declared derived type it is ("$type") and under which id it is shared ("$id").
/// </summary>
internal sealed class ObjectCodec<T> : ValueCodec<T> where T : class
{
    private static readonly JsonEncodedText TypeName = JsonEncodedText.Encode("$type");
    private static readonly JsonEncodedText IdName = JsonEncodedText.Encode("$id");
    private static readonly JsonEncodedText RefName = JsonEncodedText.Encode("$ref");

    // Made once: the read of every object names it.
    private static readonly string Expected = $"an object of {typeof(T).Name}";

    private readonly ObjectLayout? _own;
    private readonly DerivedTypeSet _derived;

    public ObjectCodec()
    {
        _own = typeof(T).IsAbstract || typeof(T).IsInterface ? null : CodecRegistry.Layout(typeof(T));
        _derived = new DerivedTypeSet(typeof(T));
    }

    public override void Write(T value, WriteContext context)
    {
        var writer = context.Writer;
        if (value == null)
        {
            writer.WriteNullValue();
            return;
        }
        var layout = LayoutOf(value, out var discriminator);
        if (layout.IsShared && context.TryGetId(value, out var id))
        {
            writer.WriteStartObject();
            writer.WriteNumber(RefName, id);
            writer.WriteEndObject();
            return;
        }
        if (layout.IsShared && context.Deferred != null && !layout.MembersHoldShared)
        {
            // Numbered here, in order; nothing below it is numbered, so a helper writes the rest.
            LeaveToHelper(value, layout, discriminator, context.Register(value), context);
            return;
        }
        WriteObject(value, layout, discriminator, layout.IsShared ? context.Register(value) : 0, context);
    }

    /// <summary>Apart from <see cref="Write"/>, so that only the objects left to a helper make a closure.</summary>
    private static void LeaveToHelper(T value, ObjectLayout layout, string? discriminator, int id, WriteContext context) =>
        context.Deferred!.Leave(context, 0, 1, (own, _) => WriteObject(value, layout, discriminator, id, own));

    public override bool KeptAsIs => false;

    /// <summary>
    /// An instance of the value's own class holding copies of its saved members: the previous one when it is of that
    /// class and not yet taken by another shared instance, or a new one. A shared instance is copied once.
    /// </summary>
    public override T Snapshot(T value, T previous, SnapshotContext context)
    {
        if (value == null)
        {
            return null!;
        }
        var layout = LayoutOf(value, out _);
        if (layout.IsShared && context.TryGetCopy(value, out var known))
        {
            return (T)known;
        }
        var copy = context.Reuse(layout, previous);
        if (layout.IsShared)
        {
            context.AddCopy(value, copy);
        }
        context.CopyMembers(layout, value, copy);
        return (T)copy;
    }

    /// <summary>Whether nothing in the value is shared: it is not, and none of its members holds an instance that can be.</summary>
    public override bool HoldsNoShared(T value, int depth) => value == null || (depth > 0 && LayoutOf(value, out _).HoldsNoShared(value, depth - 1));

    private ObjectLayout LayoutOf(T value, out string? discriminator)
    {
        var type = value.GetType();
        discriminator = null;
        if (type == typeof(T) && _own != null)
        {
            return _own;
        }
        if (_derived.TryGet(type, out var found, out var layout))
        {
            discriminator = found;
            return layout;
        }
        throw new ObjectSerializerException(
            $"{type.Name} is not a saved derived type of {typeof(T).Name}; declare it with [SavedDerivedType] on {typeof(T).Name}");
    }

    /// <summary>The object's members; a shared one first gives its id (<paramref name="id"/>, 0 for others).</summary>
    private static void WriteObject(T value, ObjectLayout layout, string? discriminator, int id, WriteContext context)
    {
        var writer = context.Writer;
        Nesting.Enter(context);
        if (layout.IsRow && discriminator == null)
        {
            layout.WriteRow(value, context);
            Nesting.Leave(context);
            return;
        }
        writer.WriteStartObject();
        if (discriminator != null)
        {
            writer.WriteString(TypeName, discriminator);
        }
        if (layout.IsShared)
        {
            writer.WriteNumber(IdName, id);
        }
        layout.WriteMembers(value, context);
        writer.WriteEndObject();
        Nesting.Leave(context);
    }

    public override T Read(ref Utf8JsonReader reader, ReadContext context)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null!;
        }
        if (reader.TokenType == JsonTokenType.StartArray && _own is { IsRow: true })
        {
            var row = _own.Create();
            _own.ReadRow(row, ref reader, context);
            return (T)row;
        }
        JsonTokens.Expect(ref reader, JsonTokenType.StartObject, Expected);
        JsonTokens.ReadNext(ref reader);
        if (IsProperty(ref reader, RefName))
        {
            return ReadReference(ref reader, context);
        }
        var layout = _own;
        if (IsProperty(ref reader, TypeName))
        {
            JsonTokens.ReadNext(ref reader);
            JsonTokens.Expect(ref reader, JsonTokenType.String, "a type discriminator");
            var discriminator = reader.GetString()!;
            if (!_derived.TryGet(discriminator, out var derived))
            {
                throw new ObjectSerializerException(
                    $"\"{discriminator}\" is not a saved derived type of {typeof(T).Name} (known: {_derived.Known})");
            }
            layout = derived;
            JsonTokens.ReadNext(ref reader);
        }
        if (layout == null)
        {
            throw new ObjectSerializerException(
                $"{typeof(T).Name} is abstract; the object must begin with \"$type\" (known: {_derived.Known})");
        }
        var instance = layout.Create();
        if (IsProperty(ref reader, IdName))
        {
            JsonTokens.ReadNext(ref reader);
            context.Register(ReadId(ref reader), instance);
            JsonTokens.ReadNext(ref reader);
        }
        layout.ReadMembers(instance, ref reader, context);
        return (T)instance;
    }

    private static T ReadReference(ref Utf8JsonReader reader, ReadContext context)
    {
        JsonTokens.ReadNext(ref reader);
        var target = context.Resolve(ReadId(ref reader));
        JsonTokens.ReadNext(ref reader);
        JsonTokens.Expect(ref reader, JsonTokenType.EndObject, "the end of a reference");
        return target as T
            ?? throw new ObjectSerializerException($"The shared object referred to is a {target.GetType().Name}, not a {typeof(T).Name}");
    }

    private static int ReadId(ref Utf8JsonReader reader)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.Number, "a shared object id");
        return reader.TryGetInt32(out var id) ? id : throw new ObjectSerializerException("The shared object id is not a 32-bit number");
    }

    private static bool IsProperty(ref Utf8JsonReader reader, JsonEncodedText name) =>
        reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(name.EncodedUtf8Bytes);
}
