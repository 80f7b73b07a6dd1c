/*
 * Names the market choices; the converter writes member names to JSON, so renaming one breaks
 * stored values.
 */
using System.Text.Json.Serialization;

namespace VantrelFramework.Runtime.Market;

/// <summary>The app market a build serves.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<MarketPlatform>))]
public enum MarketPlatform
{
    None = 0,
    IOS = 1,
    AndroidDomestic = 2,
    Vivo = 3,
    Oppo = 4,
    AndroidForeign = 5,
    Mi = 6,
}
