using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Does nothing; the tree's last resort.</summary>
public class MPlayerWaitCore : MPlayerBaseActionCore
{
    protected override BehaviorStatus OnUpdate() => BehaviorStatus.Running;
}
