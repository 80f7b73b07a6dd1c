using Vantrel.Engine.Scene;

namespace Vantrel.Engine.AI;

/// <summary>
/// One running instance of a tree: its own tasks and shared variables. It never ticks by itself: the owner
/// enables it and calls <see cref="Tick"/> once per step. When the root ends the tree reports
/// <see cref="Ended"/> and stays ended until it is restarted.
/// </summary>
public sealed class BehaviorTree
{
    private readonly List<BehaviorTask> _tasks = new();
    private readonly Dictionary<string, SharedVariable> _variables = new(StringComparer.Ordinal);
    private readonly BehaviorTask _root;

    internal BehaviorTree(BehaviorTreeAsset asset, Random random)
    {
        Asset = asset;
        Random = random;
        foreach (var variable in asset.Variables)
        {
            _variables.Add(variable.Name, new SharedVariable(variable.Name, variable.ValueType, variable.Initial));
        }
        _root = BehaviorTreeBuilder.Build(asset.Root, asset.Registry, this, _tasks, asset.Name + ": root");
    }

    public BehaviorTreeAsset Asset { get; }

    public string Name => Asset.Name;

    /// <summary>The object the tree steers, when it belongs to one.</summary>
    public GameObject? Owner { get; set; }

    /// <summary>The generator random composites draw from; give a seeded one so runs repeat.</summary>
    public Random Random { get; set; }

    /// <summary>Seconds for timed tasks; the current world's scaled time by default.</summary>
    public Func<double> Clock { get; set; } = () => World.HasCurrent ? World.Current.Clock.Time : 0d;

    public bool IsEnabled { get; private set; }

    /// <summary>Inactive when disabled, Running while enabled, then the root's final answer.</summary>
    public BehaviorStatus Status { get; private set; }

    public IReadOnlyList<BehaviorTask> Tasks => _tasks;

    public IEnumerable<SharedVariable> Variables => _variables.Values;

    public event Action<BehaviorTree>? Ended;

    /// <summary>Prepares a fresh run from the root: every task's awake hook runs; the first tick starts the root.</summary>
    public void Enable()
    {
        if (IsEnabled)
        {
            return;
        }
        foreach (var task in _tasks)
        {
            task.ResetStatus();
        }
        IsEnabled = true;
        Status = BehaviorStatus.Running;
        foreach (var task in _tasks)
        {
            task.OnAwake();
        }
    }

    /// <summary>Aborts what runs (end hooks run) and stops ticking.</summary>
    public void Disable()
    {
        if (!IsEnabled)
        {
            return;
        }
        _root.Abort();
        IsEnabled = false;
        Status = BehaviorStatus.Inactive;
    }

    public void Restart()
    {
        Disable();
        Enable();
    }

    /// <summary>One step of the tree; does nothing while disabled or after the root has ended.</summary>
    public BehaviorStatus Tick()
    {
        if (!IsEnabled || Status != BehaviorStatus.Running)
        {
            return Status;
        }
        var status = _root.Execute();
        if (status != BehaviorStatus.Running)
        {
            Status = status;
            Ended?.Invoke(this);
        }
        return status;
    }

    public bool HasVariable(string name) => _variables.ContainsKey(name);

    /// <summary>The declared variable; an undeclared name throws naming the tree.</summary>
    public SharedVariable GetVariable(string name) =>
        FindVariable(name) ?? throw new KeyNotFoundException($"The behaviour tree {Name} declares no variable \"{name}\".");

    public T GetValue<T>(string name) => GetVariable(name).Get<T>();

    public void SetValue<T>(string name, T value) => GetVariable(name).Set(value);

    internal SharedVariable? FindVariable(string name) => _variables.GetValueOrDefault(name);
}
