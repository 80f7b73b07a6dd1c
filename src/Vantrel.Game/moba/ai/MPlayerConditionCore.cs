using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Base of the seats' tests: the seat of the tree's side and position, and the answer of a rule.</summary>
public abstract class MPlayerConditionCore : ConditionalTask
{
    protected MobaCorePlayer _player = null!;

    protected override void OnAwake() => _player = MobaPlayerTree.PlayerOf(Tree);

    protected override BehaviorStatus OnUpdate() => Holds() ? BehaviorStatus.Success : BehaviorStatus.Failure;

    protected abstract bool Holds();

    protected bool Alive => !_player.IsDead();
}
