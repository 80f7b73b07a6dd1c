namespace Vantrel.Engine.AI;

/// <summary>A test that answers Success or Failure at once; composites with aborts look at it again.</summary>
public abstract class ConditionalTask : BehaviorTask
{
}
