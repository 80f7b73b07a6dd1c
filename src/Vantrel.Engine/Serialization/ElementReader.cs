using System.Text.Json;

namespace Vantrel.Engine.Serialization;

internal static class ElementReader
{
    /// <summary>Reads a JSON array into a collection, naming the index of an element that fails.</summary>
    public static void ReadAll<T>(ref Utf8JsonReader reader, ReadContext context, ValueCodec<T> element, ICollection<T> target)
    {
        JsonTokens.Expect(ref reader, JsonTokenType.StartArray, "an array");
        var index = 0;
        while (true)
        {
            JsonTokens.ReadNext(ref reader);
            if (reader.TokenType == JsonTokenType.EndArray)
            {
                return;
            }
            try
            {
                target.Add(element.Read(ref reader, context));
            }
            catch (ObjectSerializerException e)
            {
                throw e.Within($"[{index}]");
            }
            catch (Exception e) when (ObjectSerializer.IsReadFailure(e))
            {
                throw new ObjectSerializerException(e.Message, e).Within($"[{index}]");
            }
            index++;
        }
    }
}
