namespace Vantrel.Engine.AI;

/// <summary>Runs children in order until one fails (Failure) or all succeed (Success).</summary>
public sealed class Sequence : OrderedComposite
{
    private protected override bool GoesOn(BehaviorStatus childStatus) => childStatus == BehaviorStatus.Success;

    private protected override BehaviorStatus WhenAllGoOn => BehaviorStatus.Success;
}
