/*
 * Wraps the platform's JSON serializer so that writing and reading use the same options.
 */
using System.Text.Json;
using Vantrel.Engine.Resources;

namespace VantrelFramework.Runtime;

public static partial class Utility
{
    /// <summary>JSON of plain objects: their public fields and properties.</summary>
    public static class Json
    {
        /// <summary>
        /// The runtime type is passed so that members of a derived class are written too; a null
        /// object becomes the JSON literal null.
        /// </summary>
        public static string ToJson(object? obj) =>
            JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), JsonDefaults.Options);

        public static object? ToObject(Type objectType, string json) =>
            JsonSerializer.Deserialize(json, objectType, JsonDefaults.Options);

        public static T? ToObject<T>(string json) => JsonSerializer.Deserialize<T>(json, JsonDefaults.Options);
    }
}
