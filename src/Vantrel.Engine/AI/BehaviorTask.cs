namespace Vantrel.Engine.AI;

/// <summary>
/// A node of a behaviour tree. Game tasks derive from <see cref="ActionTask"/> or <see cref="ConditionalTask"/>
/// and override the hooks; public and [SerializeField] fields can be given values in the tree file.
/// </summary>
public abstract class BehaviorTask
{
    private bool _running;

    protected BehaviorTask()
    {
        AsCondition = this as ConditionalTask;
        AsOrdered = this as OrderedComposite;
    }

    /// <summary>The tree instance this task belongs to: its variables, owner and generator.</summary>
    public BehaviorTree Tree { get; internal set; } = null!;

    /// <summary>The label given in the tree file, else the task's type name.</summary>
    public string Name { get; internal set; } = string.Empty;

    /// <summary>This task as a condition, or null; known once, as the aborts of a tree ask it on every tick.</summary>
    internal ConditionalTask? AsCondition { get; }

    /// <summary>This task as a sequence or selector, or null.</summary>
    internal OrderedComposite? AsOrdered { get; }

    /// <summary>The answer of the last tick that reached this task.</summary>
    public BehaviorStatus Status { get; private set; }

    /// <summary>Each time the tree is enabled, before its first tick.</summary>
    protected internal virtual void OnAwake()
    {
    }

    /// <summary>Each time the task is entered.</summary>
    protected internal virtual void OnStart()
    {
    }

    /// <summary>Each tick while the task is evaluated or running.</summary>
    protected internal virtual BehaviorStatus OnUpdate() => BehaviorStatus.Success;

    /// <summary>When the task ends with success or failure, or is aborted.</summary>
    protected internal virtual void OnEnd()
    {
    }

    internal BehaviorStatus Execute()
    {
        if (!_running)
        {
            _running = true;
            OnStart();
        }
        var status = OnUpdate();
        Status = status;
        if (status != BehaviorStatus.Running)
        {
            _running = false;
            OnEnd();
        }
        return status;
    }

    /// <summary><see cref="Execute"/> for a task whose start and end hooks do nothing: the same answer and state without calling them.</summary>
    internal BehaviorStatus ExecuteWithoutHooks()
    {
        var status = OnUpdate();
        Status = status;
        _running = status == BehaviorStatus.Running;
        return status;
    }

    internal void Abort()
    {
        if (!_running)
        {
            return;
        }
        AbortChildren();
        _running = false;
        Status = BehaviorStatus.Inactive;
        OnEnd();
    }

    internal void ResetStatus()
    {
        _running = false;
        Status = BehaviorStatus.Inactive;
    }

    internal virtual void AbortChildren()
    {
    }

    internal virtual IReadOnlyList<BehaviorTask> ChildTasks => [];
}
