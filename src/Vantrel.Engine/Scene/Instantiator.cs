/*
 * Builds the copy in two passes that share one map from source to copy. The first walks the tree,
 * creating objects and components and recording each pair; the second copies field values and
 * swaps mapped references. Fields must wait for the second pass because a component may refer to
 * one that is created after it. Only then is the finished tree attached to a parent or to the
 * active scene.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vantrel.Engine.Scene;

/// <summary>
/// Copies an object tree as a prefab instance: the same objects and components, authored fields
/// (public or marked <see cref="SerializeFieldAttribute"/>) copied, references into the tree pointed at the copies.
/// Hooks of the copy run only once the whole tree is built and placed.
/// </summary>
public static class Instantiator
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldCache = new();

    public static GameObject Instantiate(GameObject original, GameObject? parent, bool keepWorldPose)
    {
        // Keyed by reference, so a component type that overrides Equals cannot make two sources
        // share one entry.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyObjects(original, original.World, map);
        foreach (var (source, target) in map)
        {
            if (source is Component sourceComponent)
            {
                CopyFields(sourceComponent, (Component)target, map);
            }
        }
        copy.Name = original.Name;
        var scene = parent?.Scene ?? original.World.Scenes.ActiveScene;
        if (parent != null)
        {
            // Runs after the field pass because the pose lives in public Transform fields: keeping
            // the world pose needs the copied values, not the defaults.
            copy.SetParent(parent, keepWorldPose);
        }
        else
        {
            scene.AddRoot(copy);
            copy.SetSceneRecursive(scene);
            original.World.RefreshLiveness(copy);
        }
        return copy;
    }

    private static GameObject CopyObjects(GameObject source, World world, Dictionary<object, object> map)
    {
        var copy = GameObject.CreateDetached(source.Name, world);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        map[source] = copy;
        if (source.Transform.GetType() != typeof(Transform))
        {
            // Adding a Transform subclass replaces the default one, so the map entry below must
            // read copy.Transform afterwards.
            copy.AddComponent(source.Transform.GetType());
        }
        map[source.Transform] = copy.Transform;
        foreach (var component in source.Components)
        {
            // The transform is already mapped above; adding it here would create it a second time.
            if (component is Transform || component.IsDestroyed)
            {
                continue;
            }
            var target = copy.AddComponent(component.GetType());
            target.Enabled = component.Enabled;
            map[component] = target;
        }
        foreach (var child in source.Children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }
            var childCopy = CopyObjects(child, world, map);
            // The child's pose fields are still defaults here and are filled in by the field pass,
            // so there is no world pose to keep.
            childCopy.SetParent(copy, keepWorldPose: false);
        }
        if (!source.ActiveSelf)
        {
            copy.SetActive(false);
        }
        return copy;
    }

    private static void CopyFields(object source, object target, Dictionary<object, object> map)
    {
        foreach (var field in AuthoredFields(source.GetType()))
        {
            field.SetValue(target, CopyValue(field.GetValue(source), map));
        }
    }

    /// <summary>
    /// Walks from the most derived type up to, but not including, Component. DeclaredOnly makes
    /// each level report its own fields: private base fields are not returned through a derived
    /// type, and inherited public ones would otherwise appear twice. The result is cached per type.
    /// </summary>
    internal static FieldInfo[] AuthoredFields(Type type) => FieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        for (var current = t; current != null && current != typeof(Component) && current != typeof(object); current = current.BaseType)
        {
            foreach (var field in current.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Readonly and [NonSerialized] fields keep what the copy's own constructor gave
                // them, even when public.
                if (field.IsInitOnly || field.GetCustomAttribute<NonSerializedAttribute>() != null)
                {
                    continue;
                }
                if (field.IsPublic || field.GetCustomAttribute<SerializeFieldAttribute>() != null)
                {
                    fields.Add(field);
                }
            }
        }
        return fields.ToArray();
    });

    private static object? CopyValue(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
                return value;
            case GameObject or Component:
                // A reference to an object outside the copied tree has no map entry and is kept,
                // so source and copy then point at the same object.
                return map.TryGetValue(value, out var mapped) ? mapped : value;
            case IInstanceCopy custom:
                return custom.CopyForInstance(v => CopyValue(v, map));
            case Array array:
                var copy = Array.CreateInstance(array.GetType().GetElementType()!, array.Length);
                for (var i = 0; i < array.Length; i++)
                {
                    copy.SetValue(CopyValue(array.GetValue(i), map), i);
                }
                return copy;
            case IList list when value.GetType().IsGenericType:
                var listCopy = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(CopyValue(item, map));
                }
                return listCopy;
        }
        var type = value.GetType();
        // Value types are returned whole without visiting their fields, and instances of classes
        // without [Serializable] are shared between source and copy.
        if (type.IsValueType || type.GetCustomAttribute<SerializableAttribute>() == null)
        {
            return value;
        }
        // Needs a public parameterless constructor. Nested objects are not entered in the map, so
        // one reached through two fields becomes two copies.
        var nested = Activator.CreateInstance(type)!;
        CopyFields(value, nested, map);
        return nested;
    }
}
