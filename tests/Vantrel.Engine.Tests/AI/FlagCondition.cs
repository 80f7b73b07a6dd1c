using Vantrel.Engine.AI;

namespace Vantrel.Engine.Tests.AI;

/// <summary>Success while the named bool variable is true.</summary>
public sealed class FlagCondition : ConditionalTask
{
    public string Flag = string.Empty;

    protected internal override BehaviorStatus OnUpdate() => Tree.GetValue<bool>(Flag) ? BehaviorStatus.Success : BehaviorStatus.Failure;
}
