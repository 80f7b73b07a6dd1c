using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal sealed class TypedMemberCodec<TValue> : MemberCodec
{
    // A field is read through reflection until it has been read this often, then through a compiled getter: the first
    // write of a fresh process would otherwise wait for a getter compiled for each field of every type it meets.
    private const int ReadsBeforeCompiling = 64;

    private Func<object, TValue> _get;
    private int _reflectedReads;
    private readonly Action<object, TValue> _set;
    private readonly ValueCodec<TValue> _codec;

    private readonly bool _mayHoldShared = SharedReach.CanHoldShared(typeof(TValue));

    // Classes and collections that cannot hold a shared instance may be written apart from the rest of the graph.
    private readonly bool _detached;

    public TypedMemberCodec(MemberInfo source, Action<object, TValue> set, ValueCodec<TValue> codec)
        : base(source.Name)
    {
        Source = source;
        _get = source is FieldInfo field ? ThroughReflection(field) : Accessors.Getter<TValue>(source);
        _set = set;
        _codec = codec;
        _detached = !typeof(TValue).IsValueType && PrimitiveCodecs.Find(typeof(TValue)) == null && !_mayHoldShared;
    }

    // Structs other than dates may compare equal loosely, so only these kinds are ever left out.
    public override bool HasOmittableDefault { get; } =
        !typeof(TValue).IsValueType
        || typeof(TValue).IsPrimitive
        || typeof(TValue).IsEnum
        || typeof(TValue) == typeof(DateTime)
        || Nullable.GetUnderlyingType(typeof(TValue)) != null;

    public override bool IsDefaultIn(object owner) => IsDefault(_get(owner));

    private Func<object, TValue> ThroughReflection(FieldInfo field) => owner =>
    {
        if (Interlocked.Increment(ref _reflectedReads) == ReadsBeforeCompiling)
        {
            _get = Accessors.Getter<TValue>(field);
        }
        return (TValue)field.GetValue(owner)!;
    };

    public override bool HoldsNoSharedIn(object owner, int depth) => !_mayHoldShared || _codec.HoldsNoShared(_get(owner), depth);

    public override void Write(object owner, WriteContext context)
    {
        var value = _get(owner);
        if (context.OmitDefaults && Omittable && IsDefault(value))
        {
            return;
        }
        context.Writer.WritePropertyName(EncodedName);
        WriteOwnValue(value, context);
    }

    public override void WriteValue(object owner, WriteContext context) => WriteOwnValue(_get(owner), context);

    public override void Read(object owner, ref Utf8JsonReader reader, ReadContext context) =>
        _set(owner, ReadOwnValue(ref reader, context));

    public override Type ValueType => typeof(TValue);

    public override bool CopiedOnSnapshot => !_codec.KeptAsIs;

    public override void SnapshotIn(object copy, SnapshotContext context) => _set(copy, _codec.Snapshot(_get(copy), default!, context));

    public override MemberInfo Source { get; }

    public override object Codec => _codec;

    public override object? ReadDetached(ref Utf8JsonReader reader, ReadContext context) => ReadOwnValue(ref reader, context);

    public override void SetDetached(object owner, object? value) => _set(owner, (TValue)value!);

    /// <summary>
    /// The commonest scalars go to the writer here, as their codecs would write them, without the codec's call;
    /// the test is decided when the method is compiled for the value type.
    /// </summary>
    private void WriteOwnValue(TValue value, WriteContext context)
    {
        if (typeof(TValue) == typeof(int))
        {
            context.Writer.WriteNumberValue(Unsafe.As<TValue, int>(ref value));
        }
        else if (typeof(TValue) == typeof(bool))
        {
            context.Writer.WriteBooleanValue(Unsafe.As<TValue, bool>(ref value));
        }
        else if (typeof(TValue) == typeof(long))
        {
            context.Writer.WriteNumberValue(Unsafe.As<TValue, long>(ref value));
        }
        else if (typeof(TValue) == typeof(float))
        {
            PrimitiveCodecs.WriteFloat(context.Writer, Unsafe.As<TValue, float>(ref value));
        }
        else if (context.Deferred != null && value is not null && (_detached || (_mayHoldShared && _codec.HoldsNoShared(value, DeferredWrites.SharedLookDepth))))
        {
            _codec.WriteDetached(value, context);
        }
        else
        {
            _codec.Write(value, context);
        }
    }

    /// <summary>The commonest scalars read as their codecs read them, without the codec's call.</summary>
    private TValue ReadOwnValue(ref Utf8JsonReader reader, ReadContext context)
    {
        if (typeof(TValue) == typeof(int))
        {
            var number = Int32Codec.ReadNumber(ref reader);
            return Unsafe.As<int, TValue>(ref number);
        }
        if (typeof(TValue) == typeof(bool))
        {
            var flag = PrimitiveCodecs.ReadBool(ref reader);
            return Unsafe.As<bool, TValue>(ref flag);
        }
        if (typeof(TValue) == typeof(float))
        {
            var number = PrimitiveCodecs.ReadFloat(ref reader);
            return Unsafe.As<float, TValue>(ref number);
        }
        return _codec.Read(ref reader, context);
    }

    /// <summary>Negative zero is not left out: it would come back as zero.</summary>
    private static bool IsDefault(TValue value)
    {
        // Decided when the method is compiled: classes compare with null, without the shared comparer's lookup.
        if (!typeof(TValue).IsValueType)
        {
            return value is null;
        }
        if (typeof(TValue) == typeof(float))
        {
            return BitConverter.SingleToInt32Bits(Unsafe.As<TValue, float>(ref value)) == 0;
        }
        if (typeof(TValue) == typeof(double))
        {
            return BitConverter.DoubleToInt64Bits(Unsafe.As<TValue, double>(ref value)) == 0;
        }
        return EqualityComparer<TValue>.Default.Equals(value, default);
    }
}
