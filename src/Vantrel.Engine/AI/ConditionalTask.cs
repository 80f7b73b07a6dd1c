namespace Vantrel.Engine.AI;

/// <summary>
/// A test that answers Success or Failure at once; composites with aborts look at it again. A test has no start
/// or end of its own, so the aborts can ask it without the hooks' calls.
/// </summary>
public abstract class ConditionalTask : BehaviorTask
{
    protected internal sealed override void OnStart()
    {
    }

    protected internal sealed override void OnEnd()
    {
    }
}
