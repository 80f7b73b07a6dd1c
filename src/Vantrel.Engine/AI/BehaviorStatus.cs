namespace Vantrel.Engine.AI;

/// <summary>What a task answers when ticked; Inactive until it first runs.</summary>
public enum BehaviorStatus
{
    Inactive = 0,
    Failure = 1,
    Success = 2,
    Running = 3,
}
