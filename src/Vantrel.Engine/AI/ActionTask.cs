namespace Vantrel.Engine.AI;

/// <summary>A task that acts; it usually answers Running while its work lasts.</summary>
public abstract class ActionTask : BehaviorTask
{
}
