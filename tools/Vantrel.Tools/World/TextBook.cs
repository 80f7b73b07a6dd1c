using System.Xml.Linq;

namespace Vantrel.Tools.World;

/// <summary>Every text the generated rows name: the English text for the framework dictionary and the simplified Chinese one for the game's table.</summary>
public sealed class TextBook
{
    private readonly OrderedDictionary<string, (string English, string Chinese)> _texts = new();

    public IReadOnlyDictionary<string, (string English, string Chinese)> Texts => _texts;

    /// <summary>Adds a text and returns its key; the same key twice must carry the same texts.</summary>
    public string Add(string key, string english, string chinese)
    {
        if (_texts.TryGetValue(key, out var known) && known != (english, chinese))
        {
            throw new InvalidOperationException("Text " + key + " is authored twice with different texts.");
        }
        _texts[key] = (english, chinese);
        return key;
    }

    /// <summary>The English dictionary keeps the entries it already holds for keys the generator does not own.</summary>
    public string EnglishDictionary(string? existing)
    {
        var dictionary = new XElement("Dictionary", new XAttribute("Language", "English"));
        if (existing != null)
        {
            foreach (var entry in XDocument.Parse(existing).Descendants("String"))
            {
                var key = (string?)entry.Attribute("Key");
                if (key != null && !_texts.ContainsKey(key))
                {
                    dictionary.Add(new XElement(entry));
                }
            }
        }
        foreach (var (key, text) in _texts)
        {
            dictionary.Add(new XElement("String", new XAttribute("Key", key), new XAttribute("Value", text.English)));
        }
        var document = new XDocument(new XDeclaration("1.0", "UTF-8", null), new XElement("Dictionaries", dictionary));
        return document.Declaration + "\n" + document.Root + "\n";
    }

    /// <summary>The game's Chinese table keeps the entries it already holds for keys the generator does not own.</summary>
    public VantrelGame.KovrimLocalization ChineseTable(VantrelGame.KovrimLocalization? existing)
    {
        var table = new VantrelGame.KovrimLocalization();
        foreach (var (key, text) in existing?.localDic ?? new())
        {
            if (!_texts.ContainsKey(key))
            {
                table.localDic[key] = text;
            }
        }
        foreach (var (key, text) in _texts)
        {
            table.localDic[key] = text.Chinese;
        }
        return table;
    }
}
