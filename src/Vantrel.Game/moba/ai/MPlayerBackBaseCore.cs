/*
 * Stops the seat, counts updates down and then sends it to base, always reporting Running so that
 * the action does not end by itself.
 */
using Vantrel.Engine.AI;

namespace VantrelGame;

/// <summary>Recalls: two ticks standing still, then home with full hit points.</summary>
public class MPlayerBackBaseCore : MPlayerBaseActionCore
{
    protected int _needTickCount;

    protected override void OnStart()
    {
        _needTickCount = 2;
        _player.OnBackbase?.Invoke();
        _player._move._bMove = false;
    }

    protected override BehaviorStatus OnUpdate()
    {
        // From 2, the first two updates only count down; the third finds 0 and recalls.
        if (_needTickCount <= 0)
        {
            _player.Backbase();
            _player._move._bMove = true;
        }
        _needTickCount -= 1;
        return BehaviorStatus.Running;
    }
}
