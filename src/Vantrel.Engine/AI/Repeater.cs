namespace Vantrel.Engine.AI;

/// <summary>
/// Runs its child again each time it ends, one run per tick at most: <see cref="Count"/> times, or for ever;
/// with <see cref="EndOnFailure"/> a failing child ends it with Failure.
/// </summary>
public sealed class Repeater : DecoratorTask
{
    public int Count = 1;
    public bool RepeatForever;
    public bool EndOnFailure;

    private int _runs;

    protected internal override void OnStart() => _runs = 0;

    protected internal override BehaviorStatus OnUpdate()
    {
        var status = Child.Execute();
        if (status == BehaviorStatus.Running)
        {
            return BehaviorStatus.Running;
        }
        if (status == BehaviorStatus.Failure && EndOnFailure)
        {
            return BehaviorStatus.Failure;
        }
        _runs++;
        return RepeatForever || _runs < Count ? BehaviorStatus.Running : BehaviorStatus.Success;
    }
}
