using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>The tree task that closes every stacked screen; it fails without a screen manager.</summary>
public sealed class CloseAllUI : ActionTask
{
    protected override BehaviorStatus OnUpdate()
    {
        if (!UIManager.Exists)
        {
            return BehaviorStatus.Failure;
        }
        UIManager.Instance!.ClearStackUI();
        return BehaviorStatus.Success;
    }
}
