namespace Vantrel.Engine.AI;

/// <summary>A node with one child whose answer it changes or repeats.</summary>
public abstract class DecoratorTask : BehaviorTask
{
    private BehaviorTask? _child;

    public BehaviorTask Child
    {
        get => _child ?? throw new InvalidOperationException($"The decorator {Name} has no child.");
        internal set => _child = value;
    }

    internal override IReadOnlyList<BehaviorTask> ChildTasks => _child == null ? [] : [_child];

    internal override void AbortChildren() => _child?.Abort();
}
