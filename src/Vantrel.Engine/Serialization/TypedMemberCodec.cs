using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal sealed class TypedMemberCodec<TValue> : MemberCodec
{
    private readonly Func<object, TValue> _get;
    private readonly Action<object, TValue> _set;
    private readonly ValueCodec<TValue> _codec;

    public TypedMemberCodec(string name, Func<object, TValue> get, Action<object, TValue> set, ValueCodec<TValue> codec)
        : base(name)
    {
        _get = get;
        _set = set;
        _codec = codec;
    }

    public override void Write(object owner, WriteContext context)
    {
        context.Writer.WritePropertyName(EncodedName);
        _codec.Write(_get(owner), context);
    }

    public override void Read(object owner, ref Utf8JsonReader reader, ReadContext context) =>
        _set(owner, _codec.Read(ref reader, context));
}
