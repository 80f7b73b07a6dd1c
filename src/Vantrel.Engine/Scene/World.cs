using Vantrel.Engine.Diagnostics;
using System.Numerics;
using Vantrel.Engine.Input;
using Vantrel.Engine.Preferences;
using Vantrel.Engine.Resources;
using Vantrel.Engine.Text;

namespace Vantrel.Engine.Scene;

/// <summary>
/// One running engine: clock, scenes, routines, input and the per-frame order of hooks.
/// A frame runs: clock, early systems, pending starts, frame hooks, routines, after-frame systems,
/// late-frame hooks, before-render systems, drawing (by the host), end-of-frame routines, destruction.
/// </summary>
public sealed partial class World
{
    // Per async flow, so worlds run side by side (parallel tests) and a worker started by a world sees it.
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    private readonly List<Component> _frameHooks = new();
    private readonly List<Component> _lateHooks = new();
    private readonly List<Component> _pass = new();
    private readonly List<Component> _pendingStarts = new();
    private readonly List<GameObject> _destroyObjects = new();
    private readonly List<Component> _destroyComponents = new();
    // Replaced, never changed in place: a system added while a frame walks the systems (one made on first
    // use inside a click, say) joins at the next phase and cannot break the walk under way.
    private IWorldSystem[] _systems = [];
    // The drawing systems in draw order, sorted again only when the systems change rather than in every frame.
    private Rendering.IDrawSource[] _drawSources = [];
    private IWorldSystem[]? _drawSourcesOf;
    private readonly EnginePaths? _paths;
    private ResourceStore? _resources;
    private PreferenceStore? _preferences;
    private readonly Lazy<FontLibrary> _fonts;
    private bool _quitting;

    public World(EnginePaths? paths = null)
    {
        _paths = paths;
        _fonts = new Lazy<FontLibrary>(() => new FontLibrary(Paths.ContentRoot));
        Clock = new FrameClock();
        Routines = new RoutineScheduler(this);
        Input = new InputState();
        MakeCurrent();
        Scenes = new SceneManager(this);
    }

    /// <summary>The world that global facades (Time, GameObject.Find, new GameObject) work on.</summary>
    public static World Current =>
        CurrentWorld.Value ?? throw new InvalidOperationException("No engine world has been created.");

    public static bool HasCurrent => CurrentWorld.Value != null;

    /// <summary>The current world, or null when none runs: one read of the flow's world.</summary>
    public static World? CurrentOrNull => CurrentWorld.Value;

    /// <summary>Values that per-world statics keep for this world; they go with it.</summary>
    public WorldSlots Slots { get; } = new();

    public FrameClock Clock { get; }

    public SceneManager Scenes { get; }

    public RoutineScheduler Routines { get; }

    public InputState Input { get; }

    public bool IsQuitting => _quitting;

    /// <summary>Size of the screen (window back buffer) in pixels; the host keeps it current.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    /// <summary>The graphic quality level, 0 (lowest) to 5; at <see cref="LowQualityLevel"/> and below pop-ups darken the screen behind them without blurring it.</summary>
    public int QualityLevel { get; set; } = 5;

    public const int LowQualityLevel = 1;

    /// <summary>The colour the window is cleared to before drawing.</summary>
    public Rendering.Color ClearColor { get; set; } = new(0.08f, 0.09f, 0.11f);

    public EnginePaths Paths => _paths ?? throw new InvalidOperationException("This world was created without content and data folders.");

    public ResourceStore Resources => _resources ??= new ResourceStore(Paths);

    public PreferenceStore Preferences => _preferences ??= new PreferenceStore(Path.Combine(Paths.PersistentDataPath, PreferencesFileName));

    public FontLibrary Fonts => _fonts.Value;

    /// <summary>Starts reading the fonts on a worker, so the first text laid out finds them read or being read.</summary>
    public void PrepareFonts() => Task.Run(() => _fonts.Value);

    public const string PreferencesFileName = "preferences.json";

    public IReadOnlyList<IWorldSystem> Systems => _systems;

    /// <summary>Makes this world the one the global facades use in this flow and the work it starts.</summary>
    public void MakeCurrent() => CurrentWorld.Value = this;

    public void AddSystem(IWorldSystem system) => _systems = [.. _systems, system];

    /// <summary>Heard when a frame threw and its host carries on (see <see cref="Hosting.FrameGuard"/>).</summary>
    public event Action<Exception>? FrameFailed;

    /// <summary>Tells the handlers of a failed frame; a handler that throws is logged and the others still hear.</summary>
    public void ReportFrameFault(Exception fault)
    {
        MakeCurrent();
        foreach (var handler in FrameFailed?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action<Exception>)handler)(fault);
            }
            catch (Exception e)
            {
                EngineLog.Error($"Handling a failed frame failed: {e}");
            }
        }
    }

    /// <summary>Builds this frame's drawing from every system that draws, back to front.</summary>
    public void BuildDrawList(Rendering.DrawList list)
    {
        list.Clear();
        if (_drawSourcesOf != _systems)
        {
            _drawSources = [.. _systems.OfType<Rendering.IDrawSource>().OrderBy(s => s.DrawOrder)];
            _drawSourcesOf = _systems;
        }
        foreach (var source in _drawSources)
        {
            source.BuildDrawList(this, list);
        }
    }

    public T? GetSystem<T>() where T : class, IWorldSystem => _systems.OfType<T>().FirstOrDefault();

    /// <summary>Runs everything of a frame up to drawing.</summary>
    public void BeginFrame(float unscaledDelta, double realTimeSinceStartup)
    {
        MakeCurrent();
        Clock.Advance(unscaledDelta, realTimeSinceStartup);
        Input.BeginFrame();
        foreach (var system in _systems)
        {
            system.EarlyFrame(this);
        }
        RunPendingStarts();
        RunHooks(_frameHooks, static c => c.OnFrame());
        Routines.ResumeFrameRoutines();
        foreach (var system in _systems)
        {
            system.AfterFrame(this);
        }
        RunHooks(_lateHooks, static c => c.OnLateFrame());
        foreach (var system in _systems)
        {
            system.BeforeRender(this);
        }
    }

    /// <summary>Runs what follows drawing: end-of-frame routines, then the objects destroyed this frame go.</summary>
    public void EndFrame()
    {
        Routines.ResumeEndOfFrameRoutines();
        FlushDestroyed();
    }

    public void RunFrame(float unscaledDelta, double realTimeSinceStartup)
    {
        BeginFrame(unscaledDelta, realTimeSinceStartup);
        EndFrame();
    }

    public void Quit()
    {
        if (_quitting)
        {
            return;
        }
        _quitting = true;
        foreach (var component in AllComponents())
        {
            Guard(component, static c => c.OnAppQuit());
        }
    }

    public void Pause(bool paused)
    {
        foreach (var component in AllComponents())
        {
            Guard(component, c => c.OnAppPause(paused));
        }
    }

    private List<Component> AllComponents() =>
        Scenes.AllObjects(includeInactive: false).SelectMany(o => o.Components).Where(c => c.IsShown).ToList();

    private void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            _pass.Clear();
            _pass.AddRange(_pendingStarts);
            _pendingStarts.Clear();
            foreach (var component in _pass)
            {
                component.IsStartPending = false;
                if (component.IsShown && !component.IsStarted)
                {
                    component.IsStarted = true;
                    Guard(component, static c => c.OnStart());
                }
            }
        }
    }

    private void RunHooks(List<Component> hooks, Action<Component> hook)
    {
        _pass.Clear();
        _pass.AddRange(hooks);
        foreach (var component in _pass)
        {
            if (component.IsShown && component.IsStarted)
            {
                Guard(component, hook);
            }
        }
    }

    private static void Guard(Component component, Action<Component> hook)
    {
        try
        {
            hook(component);
        }
        catch (Exception e)
        {
            ReportHandlerFault(component.ToString() ?? "A component", e);
        }
    }

    internal void OnComponentAdded(Component component)
    {
        if (component.GameObject.IsLive)
        {
            Wake(component);
        }
    }

    internal void OnComponentEnabledChanged(Component component)
    {
        if (!component.GameObject.IsLive || !component.IsCreated)
        {
            return;
        }
        if (component.Enabled)
        {
            Show(component);
        }
        else
        {
            Hide(component);
        }
    }

    /// <summary>Recomputes liveness of a subtree after a change of activity, parent or scene, and runs the hooks.</summary>
    internal void RefreshLiveness(GameObject root)
    {
        var live = !root.IsDestroyed
            && root.ActiveInHierarchy
            && root.Scene is { IsLoaded: true }
            && (root.Parent?.IsLive ?? true);
        if (live == root.IsLive)
        {
            return;
        }
        if (live)
        {
            GoLive(root);
        }
        else
        {
            GoDark(root);
        }
    }

    private void GoLive(GameObject node)
    {
        if (node.IsDestroyed || !node.ActiveSelf || node.IsLive)
        {
            return;
        }
        node.IsLive = true;
        foreach (var component in node.Components.ToList())
        {
            if (!node.IsLive)
            {
                return;
            }
            Wake(component);
        }
        foreach (var child in node.Children.ToList())
        {
            if (!node.IsLive)
            {
                return;
            }
            GoLive(child);
        }
    }

    private void GoDark(GameObject node)
    {
        if (!node.IsLive)
        {
            return;
        }
        node.IsLive = false;
        Routines.StopAllOn(node);
        foreach (var component in node.Components.ToList())
        {
            Hide(component);
        }
        foreach (var child in node.Children.ToList())
        {
            GoDark(child);
        }
    }

    private void Wake(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }
        if (!component.IsCreated)
        {
            component.IsCreated = true;
            Guard(component, static c => c.OnCreate());
        }
        if (component.Enabled && component.GameObject.IsLive)
        {
            Show(component);
        }
    }

    private void Show(Component component)
    {
        if (component.IsShown || component.IsDestroyed)
        {
            return;
        }
        component.IsShown = true;
        var hooks = HookTable.For(component.GetType());
        if (hooks.Frame)
        {
            _frameHooks.Add(component);
        }
        if (hooks.Late)
        {
            _lateHooks.Add(component);
        }
        if (!component.IsStarted && !component.IsStartPending)
        {
            component.IsStartPending = true;
            _pendingStarts.Add(component);
        }
        Guard(component, static c => c.OnShown());
    }

    private void Hide(Component component)
    {
        if (!component.IsShown)
        {
            return;
        }
        component.IsShown = false;
        _frameHooks.Remove(component);
        _lateHooks.Remove(component);
        Guard(component, static c => c.OnHidden());
    }

    internal void QueueDestroy(GameObject target)
    {
        if (target.IsDestroyed)
        {
            return;
        }
        MarkDestroyed(target);
        _destroyObjects.Add(target);
    }

    internal void QueueDestroy(Component target)
    {
        if (target is Transform)
        {
            throw new InvalidOperationException("A transform cannot be removed from its object; destroy the object instead.");
        }
        if (target.IsDestroyed)
        {
            return;
        }
        target.IsDestroyed = true;
        _destroyComponents.Add(target);
    }

    private static void MarkDestroyed(GameObject node)
    {
        node.IsDestroyed = true;
        foreach (var component in node.Components)
        {
            component.IsDestroyed = true;
        }
        foreach (var child in node.Children)
        {
            MarkDestroyed(child);
        }
    }

    /// <summary>Destroys an object and its subtree at once (used by scene unloading and the end of a frame).</summary>
    internal void DestroyNow(GameObject target)
    {
        MarkDestroyed(target);
        GoDark(target);
        RunDestroyedHooks(target);
        if (target.Parent != null)
        {
            target.Parent.RemoveChildInternal(target);
            target.ClearParentInternal();
        }
        else
        {
            target.Scene?.RemoveRoot(target);
        }
    }

    private void RunDestroyedHooks(GameObject node)
    {
        foreach (var child in node.Children.ToList())
        {
            RunDestroyedHooks(child);
        }
        foreach (var component in node.Components)
        {
            DestroyComponentHooks(component);
        }
    }

    private void DestroyComponentHooks(Component component)
    {
        Hide(component);
        if (component.IsCreated)
        {
            component.IsCreated = false;
            Guard(component, static c => c.OnDestroyed());
        }
    }

    private void FlushDestroyed()
    {
        while (_destroyComponents.Count > 0 || _destroyObjects.Count > 0)
        {
            var components = _destroyComponents.ToList();
            _destroyComponents.Clear();
            foreach (var component in components)
            {
                Routines.StopAll(component);
                DestroyComponentHooks(component);
                component.GameObject.RemoveComponentInternal(component);
            }
            var objects = _destroyObjects.ToList();
            _destroyObjects.Clear();
            foreach (var target in objects)
            {
                DestroyNow(target);
            }
        }
    }
}
