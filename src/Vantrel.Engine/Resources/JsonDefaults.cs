using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Vantrel.Engine.Resources;

/// <summary>JSON settings shared by assets and preferences: fields included, CJK written as it is.</summary>
public static class JsonDefaults
{
    // Declared first, as the options are made from it; one encoder serves both, as making one takes milliseconds.
    private static readonly JavaScriptEncoder Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);

    public static readonly JsonSerializerOptions Options = Create(indented: false);

    public static readonly JsonSerializerOptions Indented = Create(indented: true);

    private static JsonSerializerOptions Create(bool indented) => new()
    {
        IncludeFields = true,
        WriteIndented = indented,
        Encoder = Encoder,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
