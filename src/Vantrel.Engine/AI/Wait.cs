namespace Vantrel.Engine.AI;

/// <summary>Running until <see cref="Seconds"/> have passed on the tree's clock, then Success.</summary>
public sealed class Wait : ActionTask
{
    public float Seconds = 1f;

    private double _start;

    protected internal override void OnStart() => _start = Tree.Clock();

    protected internal override BehaviorStatus OnUpdate() =>
        Tree.Clock() - _start >= Seconds ? BehaviorStatus.Success : BehaviorStatus.Running;
}
