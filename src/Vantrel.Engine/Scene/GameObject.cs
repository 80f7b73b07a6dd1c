namespace Vantrel.Engine.Scene;

/// <summary>
/// A node of the scene: a name, a tag, an active flag, a parent with children in sibling order, and components.
/// An object is live when it and all its parents are active and its root sits in a loaded scene;
/// only live objects receive hooks.
/// </summary>
public sealed class GameObject
{
    public const string Untagged = "Untagged";

    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    /// <summary>Creates an object at the root of the current world's active scene.</summary>
    public GameObject(string name = "GameObject")
        : this(World.Current, name, World.Current.Scenes.ActiveScene)
    {
    }

    private GameObject(World world, string name, Scene? scene)
    {
        World = world;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        if (scene != null)
        {
            scene.AddRoot(this);
            World.RefreshLiveness(this);
        }
    }

    /// <summary>Creates an object that belongs to no scene: a template, or a tree being built before it is placed.</summary>
    public static GameObject CreateDetached(string name, World? world = null) => new(world ?? World.Current, name, null);

    public World World { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    public int Layer { get; set; }

    public Transform Transform { get; private set; }

    public GameObject? Parent { get; private set; }

    public Scene? Scene { get; internal set; }

    public IReadOnlyList<GameObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    // The engine's per-frame tree walks read the lists themselves: through the interface every count and index is
    // a dispatched call, a good part of a frame's layout and drawing.
    internal List<GameObject> ChildList => _children;

    internal List<Component> ComponentList => _components;

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeSelf && (Parent?.ActiveInHierarchy ?? true);

    /// <summary>Active in the hierarchy and placed in a loaded scene: hooks run.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    public int SiblingIndex => Parent != null ? Parent._children.IndexOf(this) : Scene?.IndexOfRoot(this) ?? 0;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
        {
            return;
        }
        _activeSelf = active;
        World.RefreshLiveness(this);
    }

    /// <summary>Moves the object under a new parent (null: the root of its scene), as the last sibling.</summary>
    public void SetParent(GameObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException($"Cannot put {Name} under its own descendant {parent!.Name}.");
            }
        }
        if (keepWorldPose)
        {
            Transform.ReparentKeepingWorldPose(() => Reparent(parent));
        }
        else
        {
            Reparent(parent);
        }
    }

    private void Reparent(GameObject? parent)
    {
        var sceneBefore = Scene;
        if (Parent != null)
        {
            Parent._children.Remove(this);
        }
        else
        {
            sceneBefore?.RemoveRoot(this);
        }
        Parent = parent;
        if (parent != null)
        {
            parent._children.Add(this);
            SetSceneRecursive(parent.Scene);
        }
        else
        {
            sceneBefore?.AddRoot(this);
            SetSceneRecursive(sceneBefore);
        }
        Transform.OnParentChanged();
        World.RefreshLiveness(this);
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
        {
            child.SetSceneRecursive(scene);
        }
    }

    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children;
        if (list == null)
        {
            Scene?.MoveRoot(this, index);
            Transform.OnParentChanged();
            return;
        }
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
        Transform.OnParentChanged();
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(typeof(T));

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }
        var component = (Component)Activator.CreateInstance(type)!;
        if (component is Transform transform)
        {
            transform.CopyPoseFrom(Transform);
            transform.Attach(this);
            _components[_components.IndexOf(Transform)] = transform;
            Transform.IsDestroyed = true;
            Transform = transform;
        }
        else
        {
            component.Attach(this);
            _components.Add(component);
        }
        World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
            {
                return component;
            }
        }
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        return found;
    }

    /// <summary>This object first, then its descendants in pre-order.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                found.Add(match);
            }
        }
        foreach (var child in _children)
        {
            child.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>This object first, then each parent up to the root.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node != null; node = node.Parent)
        {
            var found = node.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>A descendant by name or slash-separated path relative to this object, inactive ones included.</summary>
    public GameObject? FindChild(string path)
    {
        var node = this;
        foreach (var segment in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            GameObject? next = null;
            foreach (var child in node._children)
            {
                if (child.Name == segment && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }
            if (next == null)
            {
                return null;
            }
            node = next;
        }
        return node;
    }

    /// <summary>A live object by name, or by a path whose last segments match ("Canvas/Panel/Title").</summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Scenes.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => World.Current.Scenes.FindWithTag(tag);

    public static List<GameObject> FindGameObjectsWithTag(string tag) => World.Current.Scenes.FindAllWithTag(tag);

    /// <summary>Marks the object and its subtree destroyed; the world removes them at the end of the frame.</summary>
    public static void Destroy(GameObject? target) => target?.World.QueueDestroy(target);

    public static void Destroy(Component? target) => target?.GameObject.World.QueueDestroy(target);

    /// <summary>Copies an object tree under a parent (null: the active scene's root); see <see cref="Instantiator"/>.</summary>
    public static GameObject Instantiate(GameObject original, GameObject? parent = null, bool keepWorldPose = false) =>
        Instantiator.Instantiate(original, parent, keepWorldPose);

    internal void RemoveComponentInternal(Component component) => _components.Remove(component);

    internal void RemoveChildInternal(GameObject child) => _children.Remove(child);

    internal void ClearParentInternal() => Parent = null;

    public override string ToString() => Name;
}
