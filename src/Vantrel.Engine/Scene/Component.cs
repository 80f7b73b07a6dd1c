using System.Collections;

namespace Vantrel.Engine.Scene;

/// <summary>
/// A piece of behaviour or data on an object. The world calls the hooks in this order:
/// OnCreate once (when the object is first live), OnShown each time it becomes live and enabled,
/// OnStart once before its first frame, OnFrame and OnLateFrame every frame while shown,
/// OnHidden when it stops being shown, OnDestroyed once when destroyed after having been created.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public string Name => GameObject.Name;

    public World World => GameObject.World;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsShown { get; set; }
    internal bool IsStartPending { get; set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>An enabled component on a live object receives frame hooks.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            _gameObject?.World.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>True while the component is enabled and its object is live in a loaded scene.</summary>
    public bool IsActiveAndEnabled => IsShown;

    internal void Attach(GameObject gameObject) => _gameObject = gameObject;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public Routine StartRoutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => World.Routines.StopAll(this);

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnShown()
    {
    }

    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    protected internal virtual void OnLateFrame()
    {
    }

    protected internal virtual void OnHidden()
    {
    }

    protected internal virtual void OnDestroyed()
    {
    }

    protected internal virtual void OnAppQuit()
    {
    }

    protected internal virtual void OnAppPause(bool paused)
    {
    }

    public override string ToString() => _gameObject == null ? GetType().Name : $"{_gameObject.Name} ({GetType().Name})";
}
