namespace Vantrel.Engine.AI;

/// <summary>A node that runs its children in an order of its own.</summary>
public abstract class CompositeTask : BehaviorTask
{
    internal readonly List<BehaviorTask> Children = new();

    public AbortType AbortType { get; internal set; }

    internal override IReadOnlyList<BehaviorTask> ChildTasks => Children;

    internal override void AbortChildren()
    {
        foreach (var child in Children)
        {
            child.Abort();
        }
    }
}
