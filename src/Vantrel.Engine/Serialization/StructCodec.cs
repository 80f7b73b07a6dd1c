using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Struct values as objects of their saved fields (vectors, small records).</summary>
internal sealed class StructCodec<T> : ValueCodec<T> where T : struct
{
    private readonly ObjectLayout _layout = CodecRegistry.Layout(typeof(T));

    public override void Write(T value, WriteContext context)
    {
        Nesting.Enter(context);
        context.Writer.WriteStartObject();
        _layout.WriteMembers(value, context);
        context.Writer.WriteEndObject();
        Nesting.Leave(context);
    }

    public override T Read(ref Utf8JsonReader reader, ReadContext context)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.StartObject, $"an object of {typeof(T).Name}");
        JsonTokens.ReadNext(ref reader);
        var boxed = _layout.Create();
        _layout.ReadMembers(boxed, ref reader, context);
        return (T)boxed;
    }
}
