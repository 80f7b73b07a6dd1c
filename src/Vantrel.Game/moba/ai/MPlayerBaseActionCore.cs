using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Base of the seats' actions: the seat of the tree's side and position.</summary>
public abstract class MPlayerBaseActionCore : ActionTask
{
    protected MobaCorePlayer _player = null!;

    protected MobaCoreGame Game => _player._game;

    protected MobaCoreMap Map => _player._game._map;

    protected override void OnAwake() => _player = MobaPlayerTree.PlayerOf(Tree);

    protected void MoveTo(System.Numerics.Vector2 target)
    {
        _player._move.TargetPosition = target;
        _player._move._bMove = true;
    }
}
