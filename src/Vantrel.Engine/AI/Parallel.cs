namespace Vantrel.Engine.AI;

/// <summary>Ticks every unfinished child each tick: Failure as soon as one fails (the rest are aborted), Success when all have succeeded.</summary>
public sealed class Parallel : CompositeTask
{
    private bool[] _done = [];

    protected internal override void OnStart()
    {
        _done = new bool[Children.Count];
    }

    protected internal override BehaviorStatus OnUpdate()
    {
        var running = false;
        for (var i = 0; i < Children.Count; i++)
        {
            if (_done[i])
            {
                continue;
            }
            var status = Children[i].Execute();
            if (status == BehaviorStatus.Failure)
            {
                AbortChildren();
                return BehaviorStatus.Failure;
            }
            _done[i] = status == BehaviorStatus.Success;
            running |= status == BehaviorStatus.Running;
        }
        return running ? BehaviorStatus.Running : BehaviorStatus.Success;
    }
}
