using System.Xml.Linq;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace VantrelGame;

/// <summary>
/// The leagues a League filter row offers and how a stored row names one. Rows store the league's name key; rows
/// saved with a display name (in English or Chinese) still find their league.
/// </summary>
public static class MarketLeagueNames
{
    private static readonly PerWorld<EnglishTexts> English = new();

    /// <summary>The name keys of the world's leagues, in the order of the competition map.</summary>
    public static List<string> Offered(EMGame game) =>
        game._competition.Values.Select(c => c.Const).Where(row => row.type == EMCompetitionType.MOBALEAGUE).Select(row => row.name).ToList();

    public static bool Names(string stored, string leagueKey)
    {
        if (stored == leagueKey)
        {
            return true;
        }
        if (stored.StartsWith("STRINGS.", StringComparison.Ordinal))
        {
            return false;
        }
        return stored == UIText.GetText(leagueKey)
            || (!CfgManager.LoadFailed && stored == CfgManager.Instance.GetLocalizaitonStr(leagueKey))
            || stored == EnglishText(leagueKey);
    }

    private static string? EnglishText(string key)
    {
        if (!World.HasCurrent)
        {
            return null;
        }
        var texts = English.For(World.Current);
        texts.ByKey ??= Load(World.Current);
        return texts.ByKey.GetValueOrDefault(key.ToUpperInvariant());
    }

    private static Dictionary<string, string> Load(World world)
    {
        var text = world.Resources.Load<TextAsset>(ContentCheck.EnglishDictionaryPath)?.Text;
        if (text == null)
        {
            return new Dictionary<string, string>();
        }
        var byKey = new Dictionary<string, string>();
        foreach (var entry in XDocument.Parse(text).Descendants("String"))
        {
            byKey[((string?)entry.Attribute("Key") ?? "").ToUpperInvariant()] = (string?)entry.Attribute("Value") ?? "";
        }
        return byKey;
    }

    private sealed class EnglishTexts
    {
        public Dictionary<string, string>? ByKey;
    }
}
