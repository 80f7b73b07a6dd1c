using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Lists, sets and other collections with Add, as JSON arrays in their enumeration order.</summary>
internal sealed class CollectionCodec<TCollection, T> : ValueCodec<TCollection?> where TCollection : class, IEnumerable<T>
{
    private readonly ValueCodec<T> _element;
    private readonly Func<object> _create;

    public CollectionCodec(ValueCodec<T> element, Func<object> create)
    {
        _element = element;
        _create = create;
    }

    public override void Write(TCollection? value, WriteContext context)
    {
        if (value == null)
        {
            context.Writer.WriteNullValue();
            return;
        }
        Nesting.Enter(context);
        context.Writer.WriteStartArray();
        var index = 0;
        foreach (var item in value)
        {
            try
            {
                _element.Write(item, context);
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within($"[{index}]");
            }
            index++;
        }
        context.Writer.WriteEndArray();
        Nesting.Leave(context);
    }

    public override TCollection? Read(ref Utf8JsonReader reader, ReadContext context)
    {
        if (reader.TokenType == JsonTokenType.Null)
        {
            return null;
        }
        var collection = (ICollection<T>)_create();
        ElementReader.ReadAll(ref reader, context, _element, collection);
        return (TCollection)collection;
    }
}
