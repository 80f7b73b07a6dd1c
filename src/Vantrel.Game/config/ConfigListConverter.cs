/*
 * Lets the serializer fill and write a table type that offers no way to add rows. CreateConverter
 * makes a Rows converter for the row type of each list CanConvert accepts; Rows gathers the array
 * in a plain list, then builds the table from it. Row metadata comes from the same options, so
 * those must resolve the row type too.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace VantrelGame;

/// <summary>Reads and writes a <see cref="ConfigList{T}"/> as a JSON array of its rows.</summary>
public sealed class ConfigListConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) =>
        typeToConvert.IsGenericType && typeToConvert.GetGenericTypeDefinition() == typeof(ConfigList<>);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Rows<>).MakeGenericType(typeToConvert.GetGenericArguments()[0]))!;

    private sealed class Rows<T> : JsonConverter<ConfigList<T>>
    {
        public override ConfigList<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartArray)
            {
                throw new JsonException($"expected an array of {typeof(T).Name}.");
            }
            var row = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            var rows = new List<T>();
            // Each pass starts on a row's first token and Deserialize leaves the reader on its
            // last, so the next Read reaches the following row or the closing bracket.
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            {
                rows.Add(JsonSerializer.Deserialize(ref reader, row)!);
            }
            return new ConfigList<T>([.. rows]);
        }

        public override void Write(Utf8JsonWriter writer, ConfigList<T> value, JsonSerializerOptions options)
        {
            var row = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
            writer.WriteStartArray();
            foreach (var item in value)
            {
                JsonSerializer.Serialize(writer, item, row);
            }
            writer.WriteEndArray();
        }
    }
}
