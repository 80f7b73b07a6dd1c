using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal sealed class ArrayCodec<T> : ValueCodec<T[]?>
{
    private readonly ValueCodec<T> _element;

    public ArrayCodec(ValueCodec<T> element)
    {
        _element = element;
    }

    public override void Write(T[]? value, WriteContext context)
    {
        if (value == null)
        {
            context.Writer.WriteNullValue();
            return;
        }
        Nesting.Enter(context);
        context.Writer.WriteStartArray();
        for (var i = 0; i < value.Length; i++)
        {
            try
            {
                _element.Write(value[i], context);
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within($"[{i}]");
            }
        }
        context.Writer.WriteEndArray();
        Nesting.Leave(context);
    }

    public override T[]? Read(ref Utf8JsonReader reader, ReadContext context)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        var items = new List<T>();
        ElementReader.ReadAll(ref reader, context, _element, items);
        return items.ToArray();
    }
}
