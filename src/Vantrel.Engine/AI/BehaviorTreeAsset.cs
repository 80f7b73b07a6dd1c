using System.Text.Json;
using Vantrel.Engine.Randomness;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.AI;

/// <summary>
/// A tree file, parsed and checked: every task it names is registered, every field it sets exists and takes the
/// value, every variable it binds is declared. Each owner makes its own running instance with <see cref="Instantiate()"/>.
/// The format is described in docs/behaviour-trees.md.
/// </summary>
public sealed class BehaviorTreeAsset
{
    public const string Folder = "BehaviorTree";

    private static readonly string[] NodeKeys = ["task", "label", "abort", "fields", "children"];

    private static readonly JsonDocumentOptions DocumentOptions = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private BehaviorTreeAsset(string name, IReadOnlyList<BehaviorVariableDefinition> variables, BehaviorNodeDefinition root, BehaviorTaskRegistry registry)
    {
        Name = name;
        Variables = variables;
        Root = root;
        Registry = registry;
    }

    public string Name { get; }

    public IReadOnlyList<BehaviorVariableDefinition> Variables { get; }

    public BehaviorNodeDefinition Root { get; }

    public BehaviorTaskRegistry Registry { get; }

    /// <summary>
    /// Lets the resource store load trees ("BehaviorTree/Name") from JSON files with these tasks; the file's bytes
    /// are parsed as they are, without making a text of them first.
    /// </summary>
    public static void RegisterLoader(ResourceStore store, BehaviorTaskRegistry registry) =>
        store.RegisterLoader([".json"], (path, name) => Parse(name, File.ReadAllBytes(path), registry));

    /// <summary>Parses and checks a tree file; anything wrong throws <see cref="InvalidDataException"/> naming the place.</summary>
    public static BehaviorTreeAsset Parse(string name, string json, BehaviorTaskRegistry registry) =>
        Read(name, registry, () => JsonDocument.Parse(json, DocumentOptions));

    /// <summary>The same from the file's UTF-8 bytes (a leading byte order mark is skipped).</summary>
    public static BehaviorTreeAsset Parse(string name, byte[] utf8Json, BehaviorTaskRegistry registry) =>
        Read(name, registry, () => JsonDocument.Parse(utf8Json.AsMemory(utf8Json.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0), DocumentOptions));

    private static BehaviorTreeAsset Read(string name, BehaviorTaskRegistry registry, Func<JsonDocument> parse)
    {
        try
        {
            using var document = parse();
            var top = document.RootElement;
            Expect(top, JsonValueKind.Object, $"{name}: the file");
            var variables = top.TryGetProperty("variables", out var declared) ? ParseVariables(declared, name) : [];
            if (!top.TryGetProperty("root", out var root))
            {
                throw new InvalidDataException($"{name}: the file has no \"root\" node");
            }
            var asset = new BehaviorTreeAsset(name, variables, ParseNode(root, $"{name}: root"), registry);
            // A trial build proves the tree can be made; it never ticks, so its generator is never drawn from.
            asset.Instantiate(new Random(0));
            return asset;
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"{name}: not valid JSON: {e.Message}", e);
        }
    }

    /// <summary>A fresh running instance with its own tasks and variables, not yet enabled.</summary>
    public BehaviorTree Instantiate() => new(this, GlobalRandom.Generator);

    /// <summary>A fresh instance whose random composites draw from the generator given (a match's own).</summary>
    public BehaviorTree Instantiate(Random random) => new(this, random);

    private static List<BehaviorVariableDefinition> ParseVariables(JsonElement declared, string name)
    {
        Expect(declared, JsonValueKind.Object, $"{name}: \"variables\"");
        var result = new List<BehaviorVariableDefinition>();
        foreach (var property in declared.EnumerateObject())
        {
            var where = $"{name}: variable \"{property.Name}\"";
            Expect(property.Value, JsonValueKind.Object, where);
            var typeName = property.Value.TryGetProperty("type", out var t) && t.ValueKind == JsonValueKind.String ? t.GetString()! : "";
            var type = SharedVariable.TypeOf(typeName)
                ?? throw new InvalidDataException($"{where}: the type must be int, float, bool, string or object, not \"{typeName}\"");
            object? initial = null;
            if (property.Value.TryGetProperty("value", out var value))
            {
                try
                {
                    initial = type == typeof(object) ? null : value.Deserialize(type);
                }
                catch (JsonException e)
                {
                    throw new InvalidDataException($"{where}: the value is not a {typeName}", e);
                }
            }
            result.Add(new BehaviorVariableDefinition(property.Name, type, initial));
        }
        return result;
    }

    private static BehaviorNodeDefinition ParseNode(JsonElement node, string where)
    {
        Expect(node, JsonValueKind.Object, where);
        foreach (var property in node.EnumerateObject())
        {
            if (Array.IndexOf(NodeKeys, property.Name) < 0)
            {
                throw new InvalidDataException($"{where}: unknown key \"{property.Name}\" (a node has {string.Join(", ", NodeKeys)})");
            }
        }
        if (!node.TryGetProperty("task", out var task) || task.ValueKind != JsonValueKind.String)
        {
            throw new InvalidDataException($"{where}: the node has no \"task\" name");
        }
        var label = node.TryGetProperty("label", out var l) ? l.GetString() : null;
        var abort = AbortType.None;
        if (node.TryGetProperty("abort", out var a) && !Enum.TryParse(a.GetString(), out abort))
        {
            throw new InvalidDataException($"{where}: the abort type must be None, Self, LowerPriority or Both");
        }
        var fields = new Dictionary<string, JsonElement>();
        if (node.TryGetProperty("fields", out var f))
        {
            Expect(f, JsonValueKind.Object, $"{where}: \"fields\"");
            foreach (var field in f.EnumerateObject())
            {
                fields[field.Name] = field.Value.Clone();
            }
        }
        var children = new List<BehaviorNodeDefinition>();
        if (node.TryGetProperty("children", out var c))
        {
            Expect(c, JsonValueKind.Array, $"{where}: \"children\"");
            var index = 0;
            foreach (var child in c.EnumerateArray())
            {
                children.Add(ParseNode(child, $"{where}/children[{index++}]"));
            }
        }
        return new BehaviorNodeDefinition(task.GetString()!, label, abort, fields, children);
    }

    private static void Expect(JsonElement element, JsonValueKind kind, string where)
    {
        if (element.ValueKind != kind)
        {
            throw new InvalidDataException($"{where} must be a JSON {kind.ToString().ToLowerInvariant()}");
        }
    }
}
