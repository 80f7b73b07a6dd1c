namespace Vantrel.Engine.AI;

/// <summary>Success for a failing child and Failure for a succeeding one.</summary>
public sealed class Inverter : DecoratorTask
{
    protected internal override BehaviorStatus OnUpdate() => Child.Execute() switch
    {
        BehaviorStatus.Success => BehaviorStatus.Failure,
        BehaviorStatus.Failure => BehaviorStatus.Success,
        var other => other,
    };
}
