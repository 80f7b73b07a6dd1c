namespace Vantrel.Engine.AI;

/// <summary>Runs children in order until one fails (Failure) or all succeed (Success).</summary>
public sealed class Sequence : OrderedComposite
{
    public Sequence()
        : base(BehaviorStatus.Success)
    {
    }
}
