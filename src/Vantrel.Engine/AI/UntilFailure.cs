namespace Vantrel.Engine.AI;

/// <summary>Runs its child again (once per tick at most) until it fails, then answers Success.</summary>
public sealed class UntilFailure : DecoratorTask
{
    protected internal override BehaviorStatus OnUpdate() =>
        Child.Execute() == BehaviorStatus.Failure ? BehaviorStatus.Success : BehaviorStatus.Running;
}
