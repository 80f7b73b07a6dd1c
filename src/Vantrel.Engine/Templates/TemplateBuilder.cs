/*
 * Turns the XML of one template into a detached tree of objects. Build loads the style first, then
 * walks the elements depth-first: BuildObject creates nodes and components, and BuildInstance
 * copies the tree of another template that it gets through the TemplateLibrary. Field values pass
 * through SetFromText or SetFromElement, which assign them at once, except references to objects
 * and components. Those wait in a shared list until the tree is complete, and Resolve then looks
 * them up from the root. Faults are thrown as a TemplateException that carries the object path
 * reached so far.
 */
using System.Collections;
using System.Numerics;
using System.Reflection;
using System.Xml.Linq;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using Vantrel.Engine.UI;

namespace Vantrel.Engine.Templates;

/// <summary>
/// Builds the tree of one template file: objects with rectangles, components with their fields set by
/// reflection (public or [SerializeField]), nested templates with overrides, and, once the tree stands,
/// the references to objects and components of the tree by path.
/// </summary>
internal sealed class TemplateBuilder
{
    /// <summary>
    /// Matched with exact case, so "style:Accent" is looked up as "Accent" while "Style:Accent"
    /// stays plain text.
    /// </summary>
    private const string StylePrefix = "style:";

    private readonly TemplateLibrary _library;
    private readonly string _path;
    /// <summary>
    /// Filled while the tree is built and drained only by Build. The list is not cleared, so a
    /// builder serves one template.
    /// </summary>
    private readonly List<PendingReference> _references = new();
    /// <summary>
    /// Stays null when the template names no style; Styled then rejects values that begin with the
    /// prefix.
    /// </summary>
    private TemplateStyle? _style;
    private GameObject? _root;

    /// <summary>
    /// ObjectPath and Field serve error messages only. Path is the text to look up from the root,
    /// Type decides between the object and one of its components, and Assign writes the result into
    /// the waiting field or list slot.
    /// </summary>
    private sealed record PendingReference(string ObjectPath, string Field, Type Type, string Path, Action<object> Assign);

    public TemplateBuilder(TemplateLibrary library, string path)
    {
        _library = library;
        _path = path;
    }

    public Template Build(XElement document)
    {
        if (document.Name != "Template")
        {
            throw Error(string.Empty, $"the root element must be <Template>, not <{document.Name}>");
        }
        // Must come before BuildObject, because attributes such as layer or a colour may already
        // read the style while the tree is built.
        if ((string?)document.Attribute("style") is { Length: > 0 } stylePath)
        {
            _style = _library.LoadStyle(stylePath, _path);
        }
        var objects = document.Elements("Object").ToList();
        if (objects.Count != 1)
        {
            throw Error(string.Empty, $"a template holds exactly one root <Object>, not {objects.Count}");
        }
        _root = BuildObject(objects[0], null, string.Empty);
        // Waiting until here lets a field refer to an object that stands later in the document
        // than the field itself.
        foreach (var reference in _references)
        {
            Resolve(reference);
        }
        return new Template(_path, _root);
    }

    /// <summary>
    /// Builds one node and, by recursion, the nodes below it. The path grows with the depth: object
    /// "Title" under root "Menu" is reported as "Menu/Title". It serves error messages, not the
    /// lookup of references.
    /// </summary>
    private GameObject BuildObject(XElement element, GameObject? parent, string parentPath)
    {
        var name = (string?)element.Attribute("name");
        if (string.IsNullOrEmpty(name))
        {
            throw Error(parentPath, "an <Object> needs a name");
        }
        var path = parentPath.Length == 0 ? name : $"{parentPath}/{name}";
        var node = GameObject.CreateDetached(name, _library.World);
        // The tag is taken literally, whereas the layer goes through Parse and so may be a style
        // value. Without the attributes the node gets the Untagged tag and layer 0.
        node.Tag = (string?)element.Attribute("tag") ?? GameObject.Untagged;
        node.Layer = element.Attribute("layer") is { } layer ? (int)Parse(layer.Value, typeof(int), path, "layer")! : 0;
        // Added before the child elements are read, so that <Rect> has a target wherever it stands
        // and BuildInstance can cast the transform of a nested root.
        var rect = node.AddComponent<RectTransform>();
        if (parent != null)
        {
            node.SetParent(parent, keepWorldPose: false);
        }
        foreach (var child in element.Elements())
        {
            switch (child.Name.LocalName)
            {
                case "Rect":
                    ApplyRect(rect, child, path);
                    break;
                case "Object":
                    BuildObject(child, node, path);
                    break;
                case "Instance":
                    BuildInstance(child, node, path);
                    break;
                // Other element names are taken as component types, so "Rect", "Object" and
                // "Instance" cannot name a component here. Components are added in document order.
                default:
                    var component = node.AddComponent(ComponentType(child.Name.LocalName, path));
                    ApplyFields(component, child, path);
                    break;
            }
        }
        ApplyActive(node, element, path);
        return node;
    }

    /// <summary>
    /// Places a copy of another template under the parent and then adjusts that copy. The nested
    /// template's own references were resolved when the library built it; only those written in an
    /// &lt;Override&gt; here join this builder's pending list.
    /// </summary>
    private void BuildInstance(XElement element, GameObject parent, string parentPath)
    {
        var templatePath = (string?)element.Attribute("template");
        if (string.IsNullOrEmpty(templatePath))
        {
            throw Error(parentPath, "an <Instance> needs a template path");
        }
        // Load may start another builder for the nested template, and it throws if that template
        // is still being built further up. A null result means its resource is missing.
        var nested = _library.Load(templatePath) ?? throw Error(parentPath, $"nested template {templatePath} was not found");
        // Changes go to this copy because nested.Root is the cached tree that the library hands
        // out again for later uses.
        var copy = GameObject.Instantiate(nested.Root, parent, keepWorldPose: false);
        // Renaming comes before the path is put together, so errors name the instance as this
        // template does.
        if ((string?)element.Attribute("name") is { Length: > 0 } name)
        {
            copy.Name = name;
        }
        var path = $"{parentPath}/{copy.Name}";
        foreach (var child in element.Elements())
        {
            switch (child.Name.LocalName)
            {
                case "Rect":
                    // The cast relies on the nested root having come from BuildObject, which adds
                    // a RectTransform.
                    ApplyRect((RectTransform)copy.Transform, child, path);
                    break;
                case "Override":
                    ApplyOverride(copy, child, path);
                    break;
                default:
                    throw Error(path, $"an <Instance> holds only <Rect> and <Override>, not <{child.Name}>");
            }
        }
        ApplyActive(copy, element, path);
    }

    /// <summary>
    /// Changes fields of components that the target already has; it never adds one. The path is
    /// relative to the instance, and "." or a missing attribute means the instance itself.
    /// References set here are still looked up from the root of the outer template, because they
    /// are resolved by this builder.
    /// </summary>
    private void ApplyOverride(GameObject instance, XElement element, string instancePath)
    {
        var relative = (string?)element.Attribute("path") ?? ".";
        var target = relative == "." ? instance : instance.FindChild(relative);
        var path = relative == "." ? instancePath : $"{instancePath}/{relative}";
        if (target == null)
        {
            throw Error(instancePath, $"override path {relative} is not in the nested template");
        }
        foreach (var child in element.Elements())
        {
            var type = ComponentType(child.Name.LocalName, path);
            var component = target.GetComponent(type) ?? throw Error(path, $"there is no {type.Name} to override");
            ApplyFields(component, child, path);
        }
        ApplyActive(target, element, path);
    }

    /// <summary>
    /// Acts only on false. With true or no attribute the node keeps the state it has, which for an
    /// instance comes from the nested template. Callers run it last, after components, children or
    /// overrides are applied.
    /// </summary>
    private void ApplyActive(GameObject node, XElement element, string path)
    {
        if (element.Attribute("active") is { } active && !(bool)Parse(active.Value, typeof(bool), path, "active")!)
        {
            node.SetActive(false);
        }
    }

    /// <summary>
    /// Sets only what the attributes name, so a &lt;Rect&gt; on an instance keeps the nested
    /// template's other values. An unknown attribute is an error rather than being skipped.
    /// </summary>
    private void ApplyRect(RectTransform rect, XElement element, string path)
    {
        foreach (var attribute in element.Attributes())
        {
            var text = attribute.Value;
            switch (attribute.Name.LocalName)
            {
                case "anchorMin":
                    rect.AnchorMin = (Vector2)Parse(text, typeof(Vector2), path, "anchorMin")!;
                    break;
                case "anchorMax":
                    rect.AnchorMax = (Vector2)Parse(text, typeof(Vector2), path, "anchorMax")!;
                    break;
                case "anchor":
                    // Attributes apply in document order, so a later one can refine this. With
                    // anchor="0.5,0.5" anchorMax="1,0.5" the minimum stays (0.5, 0.5) and the
                    // maximum becomes (1, 0.5).
                    rect.AnchorMin = rect.AnchorMax = (Vector2)Parse(text, typeof(Vector2), path, "anchor")!;
                    break;
                case "pivot":
                    rect.Pivot = (Vector2)Parse(text, typeof(Vector2), path, "pivot")!;
                    break;
                case "position":
                    rect.AnchoredPosition = (Vector2)Parse(text, typeof(Vector2), path, "position")!;
                    break;
                case "size":
                    rect.SizeDelta = (Vector2)Parse(text, typeof(Vector2), path, "size")!;
                    break;
                case "scale":
                    var scale = (Vector2)Parse(text, typeof(Vector2), path, "scale")!;
                    // The template gives two numbers and the third is fixed at 1: "2,3" becomes
                    // (2, 3, 1).
                    rect.LocalScale = new Vector3(scale, 1f);
                    break;
                case "rotation":
                    rect.LocalRotation = (float)Parse(text, typeof(float), path, "rotation")!;
                    break;
                default:
                    throw Error(path, $"<Rect> has no attribute {attribute.Name}");
            }
        }
    }

    /// <summary>
    /// Finds the type for an element name. Transform and types derived from it are refused, because
    /// BuildObject has already given the node its rectangle.
    /// </summary>
    private Type ComponentType(string name, string path)
    {
        var type = ComponentRegistry.Resolve(name, out var error) ?? throw Error(path, error!);
        if (typeof(Scene.Transform).IsAssignableFrom(type))
        {
            throw Error(path, "the rectangle is set with <Rect>, not as a component");
        }
        return type;
    }

    /// <summary>Sets fields from an element: attributes are simple values, child elements structured ones.</summary>
    private void ApplyFields(object target, XElement element, string path)
    {
        // Only the fields that Instantiator.AuthoredFields returns can be set, and the name must
        // match exactly, including case. The target is a component or, when called from
        // SetFromElement, a structured value inside one.
        var fields = Instantiator.AuthoredFields(target.GetType());
        FieldInfo FieldOf(string name) =>
            fields.FirstOrDefault(f => f.Name == name)
            ?? throw Error(path, $"{target.GetType().Name} has no field {name}");
        foreach (var attribute in element.Attributes())
        {
            var field = FieldOf(attribute.Name.LocalName);
            // The lambda runs at once for plain values, but for a reference only when Resolve
            // calls it after the tree is built.
            SetFromText(field.FieldType, attribute.Value, path, $"{target.GetType().Name}.{field.Name}", value => field.SetValue(target, value));
        }
        foreach (var child in element.Elements())
        {
            var field = FieldOf(child.Name.LocalName);
            var label = $"{target.GetType().Name}.{field.Name}";
            // The present value is passed along so that a structured field can be changed in part
            // instead of being replaced.
            SetFromElement(field.FieldType, child, field.GetValue(target), path, label, value => field.SetValue(target, value));
        }
    }

    /// <summary>
    /// Handles three shapes in turn: arrays and List&lt;T&gt;, values that can be written as text,
    /// and serializable types with fields of their own. It calls itself for list items and goes
    /// through ApplyFields for nested fields, so these shapes can be combined.
    /// </summary>
    private void SetFromElement(Type type, XElement element, object? current, string path, string label, Action<object?> assign)
    {
        var itemType = type.IsArray ? type.GetElementType()
            : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0]
            : null;
        if (itemType != null)
        {
            var items = element.Elements().ToList();
            if (items.Any(i => i.Name != "Item"))
            {
                throw Error(path, $"{label}: list entries are <Item> elements");
            }
            // A new list is built without looking at the current one, so an override replaces the
            // whole list. No <Item> elements give an empty list.
            IList list = type.IsArray ? Array.CreateInstance(itemType, items.Count) : (IList)Activator.CreateInstance(type)!;
            for (var i = 0; i < items.Count; i++)
            {
                if (!type.IsArray)
                {
                    // The slot must exist before it is written by index, and a reference is
                    // written only in Resolve. Until then the slot holds null, or a default
                    // instance for a value type.
                    list.Add(itemType.IsValueType ? Activator.CreateInstance(itemType) : null);
                }
                // The loop variable is shared by the lambdas of all passes. A deferred reference
                // among three items would otherwise write to index 3, outside the list.
                var index = i;
                SetFromElement(itemType, items[i], null, path, $"{label}[{i}]", value => list[index] = value);
            }
            assign(list);
            return;
        }
        if (IsReference(type) || type == typeof(Sprite) || type == typeof(Texture) || TemplateValueParser.IsSimple(type))
        {
            // The text may stand in a value attribute or between the tags; the attribute wins.
            var text = (string?)element.Attribute("value") ?? element.Value;
            SetFromText(type, text, path, label, assign);
            return;
        }
        // A class also needs a public parameterless constructor, since an instance may have to be
        // created below. Structs can be created without one.
        if (type.GetCustomAttribute<SerializableAttribute>() == null || (type.IsClass && type.GetConstructor(Type.EmptyTypes) == null))
        {
            throw Error(path, $"{label}: a {type.Name} cannot be set from a template");
        }
        // Starting from the current value keeps the fields that the element does not mention. List
        // items pass null and start fresh.
        var value = current ?? Activator.CreateInstance(type)!;
        ApplyFields(value, element, path);
        // Needed for structs, where the edited value is a boxed copy and has to be written back to
        // its owner.
        assign(value);
    }

    /// <summary>
    /// The style is applied before the type is looked at, so reference, sprite and texture paths
    /// may come from it too. A sprite or texture that cannot be loaded stops the build.
    /// </summary>
    private void SetFromText(Type type, string text, string path, string label, Action<object?> assign)
    {
        text = Styled(text, path, label);
        if (IsReference(type))
        {
            _references.Add(new PendingReference(path, label, type, text, assign));
            return;
        }
        if (type == typeof(Sprite))
        {
            assign(SpriteCatalog.Of(_library.World).Load(text) ?? throw Error(path, $"{label}: sprite {text} was not found"));
            return;
        }
        if (type == typeof(Texture))
        {
            assign(_library.World.Resources.Load<Texture>(text) ?? throw Error(path, $"{label}: texture {text} was not found"));
            return;
        }
        if (!TemplateValueParser.IsSimple(type))
        {
            throw Error(path, $"{label}: a {type.Name} is set with a child element, not an attribute");
        }
        assign(Parse(text, type, path, label));
    }

    /// <summary>
    /// Applies the style itself because the rectangle, layer and active attributes come here
    /// directly. Text already replaced by SetFromText passes unchanged unless it begins with the
    /// prefix again. Failure is told by the error text, not by a null value.
    /// </summary>
    private object? Parse(string text, Type type, string path, string label)
    {
        var value = TemplateValueParser.Parse(Styled(text, path, label), type, out var error);
        return error == null ? value : throw Error(path, $"{label}: {error}");
    }

    private string Styled(string text, string path, string label)
    {
        if (!text.StartsWith(StylePrefix, StringComparison.Ordinal))
        {
            return text;
        }
        var name = text[StylePrefix.Length..];
        if (_style == null)
        {
            throw Error(path, $"{label}: {text} needs a style on the <Template>");
        }
        return _style.TryGet(name, out var value) ? value : throw Error(path, $"{label}: style {_style.Path} has no value {name}");
    }

    /// <summary>
    /// The path starts at the template's root, not at the object holding the field, and "." is the
    /// root itself. A component must sit on the very node that the path names. Errors give the path
    /// of the holding object, since that is where the reference was written.
    /// </summary>
    private void Resolve(PendingReference reference)
    {
        var node = reference.Path == "." ? _root : _root!.FindChild(reference.Path);
        if (node == null)
        {
            throw Error(reference.ObjectPath, $"{reference.Field}: reference {reference.Path} is not in the template");
        }
        if (reference.Type == typeof(GameObject))
        {
            reference.Assign(node);
            return;
        }
        var component = node.GetComponent(reference.Type)
            ?? throw Error(reference.ObjectPath, $"{reference.Field}: {reference.Path} has no {reference.Type.Name}");
        reference.Assign(component);
    }

    /// <summary>
    /// Covers Transform types as well: a field may refer to one although ComponentType refuses it
    /// as an element.
    /// </summary>
    private static bool IsReference(Type type) => type == typeof(GameObject) || typeof(Component).IsAssignableFrom(type);

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write it after "??" and in
    /// conditional expressions.
    /// </summary>
    private TemplateException Error(string objectPath, string message) => new(_path, objectPath, message);
}
