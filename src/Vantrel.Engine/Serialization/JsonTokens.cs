/*
 * Checks and advances the JSON reader, turning a wrong token or an early end into an
 * ObjectSerializerException.
 */
using System.Text.Json;

namespace Vantrel.Engine.Serialization;

/// <summary>Token checks that fail with a message naming what was expected.</summary>
internal static class JsonTokens
{
    /// <summary>
    /// Looks at the current token without moving on, so the caller can read its value next.
    /// </summary>
    public static void Expect(ref Utf8JsonReader reader, JsonTokenType type, string what)
    {
        if (reader.TokenType != type)
        {
            throw Unexpected(ref reader, what);
        }
    }

    /// <summary>
    /// Returns the exception rather than throwing it, so the throw stands at the caller.
    /// </summary>
    public static ObjectSerializerException Unexpected(ref Utf8JsonReader reader, string what) =>
        new($"Expected {what}, found {Describe(reader.TokenType)}");

    public static void ReadNext(ref Utf8JsonReader reader)
    {
        if (!reader.Read())
        {
            throw new ObjectSerializerException("The data ends too early");
        }
    }

    /// <summary>
    /// True and false share one wording; tokens not listed, such as EndArray, appear under their
    /// enum name.
    /// </summary>
    private static string Describe(JsonTokenType type) => type switch
    {
        JsonTokenType.StartObject => "an object",
        JsonTokenType.StartArray => "an array",
        JsonTokenType.String => "a string",
        JsonTokenType.Number => "a number",
        JsonTokenType.True or JsonTokenType.False => "a boolean",
        JsonTokenType.Null => "null",
        JsonTokenType.PropertyName => "a property name",
        _ => type.ToString(),
    };
}
