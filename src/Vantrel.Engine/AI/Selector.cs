namespace Vantrel.Engine.AI;

/// <summary>Runs children in order until one succeeds (Success) or all fail (Failure).</summary>
public class Selector : OrderedComposite
{
    private protected override bool GoesOn(BehaviorStatus childStatus) => childStatus == BehaviorStatus.Failure;

    private protected override BehaviorStatus WhenAllGoOn => BehaviorStatus.Failure;
}
