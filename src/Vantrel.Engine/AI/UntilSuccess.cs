namespace Vantrel.Engine.AI;

/// <summary>Runs its child again (once per tick at most) until it succeeds.</summary>
public sealed class UntilSuccess : DecoratorTask
{
    protected internal override BehaviorStatus OnUpdate() =>
        Child.Execute() == BehaviorStatus.Success ? BehaviorStatus.Success : BehaviorStatus.Running;
}
