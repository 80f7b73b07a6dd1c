namespace Vantrel.Engine.AI;

/// <summary>Runs children in order until one succeeds (Success) or all fail (Failure).</summary>
public class Selector : OrderedComposite
{
    public Selector()
        : base(BehaviorStatus.Failure)
    {
    }
}
