/*
 * Hands out the built templates and parsed styles of a world and keeps them by path. Load answers
 * from the cache or reads the XML and runs a TemplateBuilder, which calls back into Load for
 * nested templates and into LoadStyle for its style. The paths being built are tracked during that
 * recursion, so a template that contains itself is reported instead of recursing without end.
 */
using System.Runtime.CompilerServices;
using System.Xml;
using System.Xml.Linq;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Templates;

/// <summary>The templates and styles of one world, each read and built once.</summary>
internal sealed class TemplateLibrary
{
    /// <summary>
    /// The weak key lets a world be collected together with its library, even though the library
    /// refers back to the world.
    /// </summary>
    private static readonly ConditionalWeakTable<World, TemplateLibrary> Libraries = new();

    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TemplateStyle> _styles = new(StringComparer.Ordinal);
    /// <summary>
    /// Paths of the builds in progress, outermost first.
    /// </summary>
    private readonly List<string> _building = new();

    private TemplateLibrary(World world) => World = world;

    public World World { get; }

    public static TemplateLibrary Of(World world) => Libraries.GetValue(world, static w => new TemplateLibrary(w));

    public Template? Load(string path)
    {
        if (_templates.TryGetValue(path, out var cached))
        {
            return cached;
        }
        // If A holds B and B holds A, the second Load of A finds the list [A, B] and reports "A >
        // B". The cache cannot answer here, as A is stored only once finished.
        if (_building.Contains(path))
        {
            throw new TemplateException(path, string.Empty, $"it contains itself through {string.Join(" > ", _building)}");
        }
        var asset = World.Resources.Load<TextAsset>(path);
        // A missing resource is not remembered, so the next call looks for it again.
        if (asset == null)
        {
            return null;
        }
        _building.Add(path);
        try
        {
            var template = new TemplateBuilder(this, path).Build(ParseXml(path, asset.Text));
            // Reached only when the build succeeded; after an exception a later Load builds again.
            _templates[path] = template;
            EngineLog.Debug($"Template {path} built.");
            return template;
        }
        finally
        {
            // Also runs on failure; a path left behind would make the next Load report a cycle
            // that is not there.
            _building.Remove(path);
        }
    }

    /// <summary>
    /// Unlike Load, a missing style throws, and the error names the template that asked for it.
    /// </summary>
    public TemplateStyle LoadStyle(string path, string requiredBy)
    {
        if (_styles.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var asset = World.Resources.Load<TextAsset>(path)
            ?? throw new TemplateException(requiredBy, string.Empty, $"its style {path} was not found");
        var style = TemplateStyle.Parse(path, asset.Text);
        _styles[path] = style;
        return style;
    }

    private static XElement ParseXml(string path, string text)
    {
        try
        {
            return XElement.Parse(text, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new TemplateException(path, string.Empty, $"not valid XML: {e.Message}", e);
        }
    }
}
