using Vantrel.Engine.AI;

namespace Vantrel.Engine.Tests.AI;

/// <summary>Runs for <see cref="Ticks"/> ticks and then answers <see cref="Result"/>, writing each hook to the tree's "log".</summary>
public sealed class StepAction : ActionTask
{
    public int Ticks;
    public BehaviorStatus Result = BehaviorStatus.Success;
    public SharedVariable? Log;

    private int _done;

    protected internal override void OnAwake() => Write("awake");

    protected internal override void OnStart()
    {
        _done = 0;
        Write("start");
    }

    protected internal override BehaviorStatus OnUpdate()
    {
        Write("update");
        return _done++ < Ticks ? BehaviorStatus.Running : Result;
    }

    protected internal override void OnEnd() => Write("end");

    private void Write(string hook) => (Log?.Value as List<string>)?.Add($"{Name}.{hook}");
}
