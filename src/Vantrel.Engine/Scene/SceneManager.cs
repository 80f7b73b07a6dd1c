/*
 * Tracks the loaded scenes in load order, with one of them active, and keeps the kept scene
 * outside that list so that unloading passes it by. Load optionally unloads the others, makes the
 * new scene active and then runs its builder; Unload destroys the roots and picks a new active
 * scene if needed. The lookups all draw on AllObjects, a lazy walk over the kept and loaded
 * scenes, so their first match follows its order.
 */
using Vantrel.Engine.Diagnostics;

namespace Vantrel.Engine.Scene;

/// <summary>
/// Loads scenes by name from registered builders. A hidden scene holds the objects kept across loads.
/// </summary>
public sealed class SceneManager
{
    public const string KeptSceneName = "KeptAcrossLoads";

    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new();
    private readonly List<Scene> _loaded = new();

    internal SceneManager(World world)
    {
        _world = world;
        KeptScene = new Scene(KeptSceneName, isLoaded: true);
        ActiveScene = new Scene("Untitled", isLoaded: true);
        _loaded.Add(ActiveScene);
    }

    /// <summary>The scene new objects are created in: the one loaded last.</summary>
    public Scene ActiveScene { get; private set; }

    public Scene KeptScene { get; }

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public event Action<Scene>? SceneLoaded;

    public event Action<Scene>? SceneUnloaded;

    /// <summary>
    /// Registering a name again replaces its builder.
    /// </summary>
    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public Scene Load(string name, SceneLoadMode mode = SceneLoadMode.Single)
    {
        // Checked before anything is unloaded, so an unknown name leaves the current scenes as
        // they were.
        if (!_builders.TryGetValue(name, out var build))
        {
            throw new InvalidOperationException($"No scene named \"{name}\" is registered.");
        }
        if (mode == SceneLoadMode.Single)
        {
            // Walks a copy because Unload edits the list.
            foreach (var scene in _loaded.ToList())
            {
                Unload(scene);
            }
        }
        var loaded = new Scene(name, isLoaded: true);
        _loaded.Add(loaded);
        // Set before the builder runs, so parentless instances it creates land in the new scene.
        ActiveScene = loaded;
        build(loaded);
        EngineLog.Debug($"Scene {name} loaded.");
        SceneLoaded?.Invoke(loaded);
        return loaded;
    }

    public void Unload(string name)
    {
        // Several loaded scenes may share a name; the earliest loaded goes, and no match does
        // nothing.
        var scene = _loaded.FirstOrDefault(s => s.Name == name);
        if (scene != null)
        {
            Unload(scene);
        }
    }

    public void Unload(Scene scene)
    {
        // Doubles as the guard: a scene already unloaded, or the kept scene, is not in the list
        // and is left alone.
        if (!_loaded.Remove(scene))
        {
            return;
        }
        foreach (var root in scene.Roots.ToList())
        {
            _world.DestroyNow(root);
        }
        scene.IsLoaded = false;
        if (ActiveScene == scene)
        {
            // With A, B and C loaded and C active, unloading C makes B active. Unloading the last
            // scene creates an empty one, so ActiveScene is never null.
            ActiveScene = _loaded.Count > 0 ? _loaded[^1] : CreateEmptyActiveScene();
        }
        SceneUnloaded?.Invoke(scene);
    }

    private Scene CreateEmptyActiveScene()
    {
        var scene = new Scene("Untitled", isLoaded: true);
        _loaded.Add(scene);
        return scene;
    }

    /// <summary>Moves a root object into the kept scene so that it survives single loads.</summary>
    public void KeepAcrossLoads(GameObject target)
    {
        if (target.Parent != null)
        {
            throw new InvalidOperationException($"Only root objects can be kept across loads; {target.Name} has a parent.");
        }
        // Must precede AddRoot, which overwrites target.Scene; the old scene would otherwise still
        // list the object.
        target.Scene?.RemoveRoot(target);
        KeptScene.AddRoot(target);
        target.SetSceneRecursive(KeptScene);
        _world.RefreshLiveness(target);
    }

    /// <summary>Kept scene first, then the loaded scenes in load order.</summary>
    public IEnumerable<Scene> AllLiveScenes()
    {
        yield return KeptScene;
        foreach (var scene in _loaded)
        {
            yield return scene;
        }
    }

    /// <summary>
    /// Depth first, parents before children: a root R with children A and B, where A has a child
    /// A1, gives R, A, A1, B. The walk is lazy over the live lists, so take a copy before loading
    /// scenes or changing roots inside a loop.
    /// </summary>
    public IEnumerable<GameObject> AllObjects(bool includeInactive)
    {
        var stack = new Stack<GameObject>();
        foreach (var scene in AllLiveScenes())
        {
            foreach (var root in scene.Roots)
            {
                stack.Push(root);
                while (stack.Count > 0)
                {
                    var node = stack.Pop();
                    if (node.IsDestroyed || (!includeInactive && !node.IsLive))
                    {
                        // Skips the whole subtree, as the children are never pushed.
                        continue;
                    }
                    yield return node;
                    // Pushed in reverse so that the first child is popped first.
                    for (var i = node.Children.Count - 1; i >= 0; i--)
                    {
                        stack.Push(node.Children[i]);
                    }
                }
            }
        }
    }

    public GameObject? Find(string nameOrPath)
    {
        if (!nameOrPath.Contains('/'))
        {
            return AllObjects(false).FirstOrDefault(o => o.Name == nameOrPath);
        }
        var trimmed = nameOrPath.TrimStart('/');
        var fromRoot = nameOrPath.StartsWith('/');
        // "/Panel/Title" matches only that full path, while "Panel/Title" also matches
        // "Menu/Panel/Title". The added slash keeps "SidePanel/Title" from matching.
        return AllObjects(false).FirstOrDefault(o =>
            fromRoot ? o.Path == trimmed : o.Path == trimmed || o.Path.EndsWith("/" + trimmed, StringComparison.Ordinal));
    }

    public GameObject? FindWithTag(string tag) => AllObjects(false).FirstOrDefault(o => o.Tag == tag);

    public List<GameObject> FindAllWithTag(string tag) => AllObjects(false).Where(o => o.Tag == tag).ToList();

    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var node in AllObjects(includeInactive))
        {
            foreach (var component in node.Components)
            {
                // T may be an interface. Disabled components are included, and one object can
                // contribute several matches.
                if (component is T match && !component.IsDestroyed)
                {
                    found.Add(match);
                }
            }
        }
        return found;
    }

    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var node in AllObjects(includeInactive))
        {
            var found = node.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }
}
