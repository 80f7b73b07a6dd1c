using System.Xml.Linq;

namespace Vantrel.Engine.Templates;

/// <summary>
/// A shared look: named values (colours, sprite paths, sizes) that template fields take as "style:Name".
/// The file is an XML element "Style" whose children each have a name and a value.
/// </summary>
public sealed class TemplateStyle
{
    private readonly Dictionary<string, string> _values;

    private TemplateStyle(string path, Dictionary<string, string> values)
    {
        Path = path;
        _values = values;
    }

    public string Path { get; }

    public IReadOnlyDictionary<string, string> Values => _values;

    public bool TryGet(string name, out string value) => _values.TryGetValue(name, out value!);

    internal static TemplateStyle Parse(string path, string xml)
    {
        XElement root;
        try
        {
            root = XElement.Parse(xml);
        }
        catch (System.Xml.XmlException e)
        {
            throw new TemplateException(path, string.Empty, $"the style is not valid XML: {e.Message}", e);
        }
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var entry in root.Elements())
        {
            var name = (string?)entry.Attribute("name");
            var value = (string?)entry.Attribute("value");
            if (string.IsNullOrEmpty(name) || value == null)
            {
                throw new TemplateException(path, string.Empty, $"a style entry {entry.Name} needs a name and a value");
            }
            if (!values.TryAdd(name, value))
            {
                throw new TemplateException(path, string.Empty, $"style value {name} is defined twice");
            }
        }
        return new TemplateStyle(path, values);
    }
}
