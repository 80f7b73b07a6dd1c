/*
 * Walks the loaded assets by reflection, gathers the strings that begin with STRINGS. and records
 * a finding for each key a language table lacks. CheckTexts drives this: CollectKeys fills one set
 * from _assets, then RequireText looks each key up through English, Simplified and Traditional.
 * Those three load their table on first use and keep it in a field. LoadAssets must have filled
 * _assets beforehand, or there are no keys to look up.
 */
using System.Collections;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>Text checks: every text key a row names has an English text and a simplified and a traditional Chinese one.</summary>
public sealed partial class ContentCheck
{
    public const string EnglishDictionaryPath = "Localization/English/StaticDictionary";
    private const string KeyPrefix = "STRINGS.";

    private HashSet<string>? _english;
    private OrderedDictionary<string, string>? _simplified;
    private OrderedDictionary<string, string>? _traditional;

    private void CheckTexts()
    {
        // Sorted and free of duplicates, so a key shared by many rows is looked up once and
        // findings keep a stable order.
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var asset in _assets.Values)
        {
            CollectKeys(asset, keys, new HashSet<object>(ReferenceEqualityComparer.Instance));
        }
        foreach (var key in keys)
        {
            RequireText(key, "a row");
        }
        Report.Add($"text keys named by rows: {keys.Count}, English texts: {English().Count}, Chinese texts: {Simplified().Count}");
    }

    private void RequireText(string key, string owner)
    {
        // The English set holds upper-case keys, so the key is raised to match; the Chinese tables
        // are asked for it exactly as the row writes it.
        if (!English().Contains(key.ToUpperInvariant()))
        {
            Find(owner + ": text " + key + " has no English text");
        }
        // An entry with empty text counts as missing here, while the traditional table is asked
        // only whether the key exists.
        if (!Simplified().TryGetValue(key, out var chinese) || chinese.Length == 0)
        {
            Find(owner + ": text " + key + " has no Chinese text");
        }
        if (!Traditional().ContainsKey(key))
        {
            Find(owner + ": text " + key + " is missing from the traditional table");
        }
    }

    private HashSet<string> English()
    {
        if (_english == null)
        {
            // Assigned before loading, so a missing or unparsable dictionary leaves an empty set,
            // not null, and the asset's own findings are recorded once.
            _english = new HashSet<string>();
            var text = _resources.Load<TextAsset>(EnglishDictionaryPath)?.Text;
            try
            {
                _english = text == null
                    ? _english
                    : XDocument.Parse(text).Descendants("String").Select(e => ((string?)e.Attribute("Key") ?? "").ToUpperInvariant()).ToHashSet();
            }
            catch (XmlException e)
            {
                Find("asset StaticDictionary: " + EnglishDictionaryPath + " does not parse: " + e.Message);
            }
            if (_english.Count == 0)
            {
                Find("asset StaticDictionary: " + EnglishDictionaryPath + " holds no English text");
            }
        }
        return _english;
    }

    private OrderedDictionary<string, string> Simplified() =>
        _simplified ??= ConfigAssetLoader.LoadFrom<KovrimLocalization>(_resources, CfgManager.TextTablePath, nameof(KovrimLocalization)).localDic;

    private OrderedDictionary<string, string> Traditional() =>
        _traditional ??= ConfigAssetLoader.LoadFrom<KovrimLocalization>(_resources, CfgManager.TraditionalTextTablePath, nameof(KovrimLocalization)).localDic;

    /// <summary>Every string value below a node that reads as a text key.</summary>
    private static void CollectKeys(object? node, SortedSet<string> keys, HashSet<object> visited)
    {
        switch (node)
        {
            case null:
                return;
            case string text:
                if (text.StartsWith(KeyPrefix, StringComparison.Ordinal))
                {
                    keys.Add(text);
                }
                return;
        }
        var type = node.GetType();
        // An object already visited by reference ends the walk, which stops cycles and repeated
        // work on shared rows.
        if (type.IsPrimitive || type.IsEnum || !visited.Add(node))
        {
            return;
        }
        // Maps are tested before IEnumerable because a dictionary enumerated as plain items yields
        // KeyValuePair values, which have no public fields, so their texts would be missed. Map
        // keys are not searched.
        if (node is IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                CollectKeys(entry.Value, keys, visited);
            }
            return;
        }
        if (node is IEnumerable items)
        {
            foreach (var item in items)
            {
                CollectKeys(item, keys, visited);
            }
            return;
        }
        // Follows public fields only, so properties such as EMData.ObjectName are not read.
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            CollectKeys(field.GetValue(node), keys, visited);
        }
    }
}
