/*
 * Reads, edits and writes the texts of one language in the XML dictionary format. Parsing feeds
 * each pair through Append, which keeps the first text of a key, while Replace overwrites it.
 * Pairs live both in a list, which keeps their order for KeyValue and for the generated document,
 * and in a dictionary for lookup by key. Both must change together.
 */
using System.Xml;

namespace VantrelFramework.Runtime;

/// <summary>
/// The dictionary format: "Dictionaries" holding "Dictionary" elements (attribute "Language") of "String" elements
/// (attributes "Key" and "Value"). Only the reader's own language is read; the first text of a key wins.
/// </summary>
public sealed class LocalizationXml
{
    /// <summary>
    /// Holds exactly the keys of _keyValue, each once; Replace relies on this when it looks up an
    /// index here.
    /// </summary>
    private readonly List<KeyValuePair<string, string>> _order = new();
    private readonly Dictionary<string, string> _keyValue = new();

    public LocalizationXml(Language language) => DictionaryLanguage = language;

    public Language DictionaryLanguage { get; }

    /// <summary>The pairs in the order they were read or added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> KeyValue => _order;

    /// <summary>Reads the pairs of this language; a malformed document or a missing attribute throws.</summary>
    public void ParseLocalizationXml(string xml)
    {
        // Parsing does not clear earlier pairs, so a second call adds to them and the earlier
        // texts win. If an element throws midway, the pairs before it stay.
        var document = new XmlDocument();
        document.LoadXml(xml);
        var root = document.DocumentElement;
        if (root == null || root.Name != "Dictionaries")
        {
            throw new XmlException("The root element \"Dictionaries\" is missing.");
        }
        var languageName = DictionaryLanguage.ToString();
        // Looks at direct children only; OfType drops comments and whitespace nodes, and elements
        // of other names are ignored.
        foreach (var dictionary in root.ChildNodes.OfType<XmlElement>().Where(e => e.Name == "Dictionary"))
        {
            // GetAttributeNode gives null for a missing attribute, where GetAttribute would give
            // an empty string; so a missing one throws but an empty one is accepted.
            var language = dictionary.GetAttributeNode("Language")
                ?? throw new XmlException("A \"Dictionary\" element has no \"Language\".");
            // The match is exact and case-sensitive against the enum member's name: "english" is
            // skipped for Language.English.
            if (language.Value != languageName)
            {
                continue;
            }
            foreach (var entry in dictionary.ChildNodes.OfType<XmlElement>().Where(e => e.Name == "String"))
            {
                var key = entry.GetAttributeNode("Key") ?? throw new XmlException("A \"String\" element has no \"Key\".");
                var value = entry.GetAttributeNode("Value") ?? throw new XmlException("A \"String\" element has no \"Value\".");
                Append(key.Value, value.Value);
            }
        }
    }

    public bool ContainsKey(string key) => _keyValue.ContainsKey(key);

    public bool TryGetValue(string key, out string value) => _keyValue.TryGetValue(key, out value!);

    public void Append(string key, string value)
    {
        // TryAdd refuses a known key, and the list grows only when it succeeds, which keeps the
        // two collections in step.
        if (_keyValue.TryAdd(key, value))
        {
            _order.Add(new KeyValuePair<string, string>(key, value));
        }
    }

    public void Append(IEnumerable<KeyValuePair<string, string>> map)
    {
        foreach (var (key, value) in map)
        {
            Append(key, value);
        }
    }

    public void Replace(string key, string value)
    {
        if (!_keyValue.ContainsKey(key))
        {
            Append(key, value);
            return;
        }
        _keyValue[key] = value;
        // A linear search, but it cannot miss, since the key was just found in the dictionary.
        // Writing at the same index keeps the pair's place in the order.
        var index = _order.FindIndex(p => p.Key == key);
        _order[index] = new KeyValuePair<string, string>(key, value);
    }

    /// <summary>
    /// Builds a document with a single "Dictionary" element that ParseLocalizationXml can read back
    /// for the same language.
    /// </summary>
    public XmlDocument GenerateLocalizationXml()
    {
        var document = new XmlDocument();
        document.AppendChild(document.CreateXmlDeclaration("1.0", "UTF-8", null));
        var root = document.CreateElement("Dictionaries");
        document.AppendChild(root);
        var dictionary = document.CreateElement("Dictionary");
        dictionary.SetAttribute("Language", DictionaryLanguage.ToString());
        root.AppendChild(dictionary);
        foreach (var (key, value) in _order)
        {
            var entry = document.CreateElement("String");
            entry.SetAttribute("Key", key);
            entry.SetAttribute("Value", value);
            dictionary.AppendChild(entry);
        }
        return document;
    }
}
