/*
 * Turns the parsed nodes of a tree asset into the live tasks of one tree. Build calls itself for
 * each child, so a node's task, fields and subtree are made together, and SetField fills the
 * fields by reflection. It runs inside the tree's constructor once the variables exist, since
 * bound fields are looked up there. A mismatch throws InvalidDataException with the node's path,
 * and because parsing an asset makes a trial instance, such errors already surface at load.
 */
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.AI;

/// <summary>Makes the task objects of one tree instance from a tree file's nodes, failing on anything it cannot honour.</summary>
internal static class BehaviorTreeBuilder
{
    /// <summary>
    /// Used just for field types ReadValue does not read itself. The converter lets an enum field
    /// be given by name, and IncludeFields fills the public fields of a struct or class value.
    /// </summary>
    private static readonly JsonSerializerOptions FieldOptions = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new JsonStringEnumConverter() },
    };

    public static BehaviorTask Build(BehaviorNodeDefinition node, BehaviorTaskRegistry registry, BehaviorTree tree, List<BehaviorTask> tasks, string where)
    {
        var task = registry.Create(node.Task)
            ?? throw new InvalidDataException($"{where}: unknown task \"{node.Task}\"");
        task.Tree = tree;
        task.Name = node.Label ?? node.Task;
        // Added before the children are built, so the list runs parent first, and Enable resets
        // and awakes tasks in that order.
        tasks.Add(task);
        foreach (var (name, value) in node.Fields)
        {
            SetField(task, name, value, tree, $"{where} ({node.Task})");
        }
        switch (task)
        {
            case CompositeTask composite:
                if (node.Children.Count == 0)
                {
                    throw new InvalidDataException($"{where} ({node.Task}): a composite needs at least one child");
                }
                composite.AbortType = node.Abort;
                for (var i = 0; i < node.Children.Count; i++)
                {
                    composite.Children.Add(Build(node.Children[i], registry, tree, tasks, $"{where}/children[{i}]"));
                }
                break;
            case DecoratorTask decorator:
                // Zero children fail here as well as two, so Child is set on each decorator that
                // Build returns.
                if (node.Children.Count != 1)
                {
                    throw new InvalidDataException($"{where} ({node.Task}): a decorator needs exactly one child");
                }
                decorator.Child = Build(node.Children[0], registry, tree, tasks, $"{where}/children[0]");
                break;
            default:
                if (node.Children.Count > 0)
                {
                    throw new InvalidDataException($"{where} ({node.Task}): a task has no children");
                }
                break;
        }
        // A Parallel with abort Self gets as far as storing it, then fails here because it is a
        // composite but not an OrderedComposite. None passes on any task.
        if (node.Abort != AbortType.None && task is not OrderedComposite)
        {
            throw new InvalidDataException($"{where} ({node.Task}): only sequences and selectors take an abort type");
        }
        return task;
    }

    private static void SetField(BehaviorTask task, string name, JsonElement value, BehaviorTree tree, string where)
    {
        var field = FindField(task.GetType(), name)
            ?? throw new InvalidDataException($"{where}: no public or [SerializeField] field \"{name}\"");
        if (field.FieldType == typeof(SharedVariable))
        {
            // The kind is tested first because TryGetProperty throws on anything but an object.
            if (value.ValueKind != JsonValueKind.Object || !value.TryGetProperty("variable", out var variableName)
                || variableName.ValueKind != JsonValueKind.String)
            {
                throw new InvalidDataException($"{where}: the field \"{name}\" must be bound as {{\"variable\": \"name\"}}");
            }
            var variable = tree.FindVariable(variableName.GetString()!)
                ?? throw new InvalidDataException($"{where}: the field \"{name}\" names the unknown variable \"{variableName.GetString()}\"");
            // The field receives the tree's own variable object, so tasks bound to the same name
            // see each other's writes.
            field.SetValue(task, variable);
            return;
        }
        try
        {
            // A value of the wrong JSON kind, such as "3" for an int, raises
            // InvalidOperationException in the element's getter; the catch below adds the node's
            // path.
            field.SetValue(task, ReadValue(value, field.FieldType));
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            throw new InvalidDataException($"{where}: the value of \"{name}\" is not a {field.FieldType.Name}: {e.Message}", e);
        }
    }

    /// <summary>
    /// Flags, counts, times and texts are read from the element itself: the serializer's first use costs a fresh
    /// process more than building the whole tree. Any other type goes through the serializer.
    /// </summary>
    private static object? ReadValue(JsonElement value, Type type)
    {
        if (type == typeof(bool))
        {
            return value.GetBoolean();
        }
        if (type == typeof(int))
        {
            // A number that does not fit, such as 3000000000 or 2.5, gives false rather than
            // throwing.
            return value.TryGetInt32(out var number) ? number : throw new JsonException("the number is outside its range");
        }
        if (type == typeof(float))
        {
            return value.TryGetSingle(out var number) ? number : throw new JsonException("the number is outside its range");
        }
        if (type == typeof(string))
        {
            return value.GetString();
        }
        return value.Deserialize(type, FieldOptions);
    }

    private static FieldInfo? FindField(Type type, string name)
    {
        // Goes from the task's class up to, but not including, BehaviorTask, so a file cannot set
        // the base state. Each level is searched by itself because reflection does not return a
        // base class's private fields from a derived type.
        for (var level = type; level != null && level != typeof(BehaviorTask); level = level.BaseType)
        {
            var field = level.GetField(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
            // A readonly or unmarked private match does not end the search; a base class may still
            // hold a settable field of that name.
            if (field != null && !field.IsInitOnly && (field.IsPublic || field.IsDefined(typeof(SerializeFieldAttribute))))
            {
                return field;
            }
        }
        return null;
    }
}
