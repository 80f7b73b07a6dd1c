/*
 * Checks the order in which StateManager calls the hooks of its states, and what it keeps as
 * current and previous state. States are registered under enum keys, and assigning currentState
 * performs the transition. The recording states write their hook calls to one shared list, which
 * the tests compare with the expected sequence.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class StateManagerTests
{
    private enum Phase
    {
        A,
        B,
    }

    /// <summary>
    /// Writes to the list given at construction, not to the owner argument, although Create passes
    /// the same list for both.
    /// </summary>
    private sealed class Recorder(string name, List<string> log) : StateManager<List<string>>.State
    {
        public override void onEnter(List<string> owner) => log.Add(name + ".enter");

        public override void onExit(List<string> owner) => log.Add(name + ".exit");

        public override void onUpdate(List<string> owner) => log.Add(name + ".update");

        public override void onPauseUpdate(List<string> owner) => log.Add(name + ".paused");
    }

    /// <summary>
    /// Both states are registered but none is entered, so the machine starts without a current
    /// state.
    /// </summary>
    private static (StateManager<List<string>> Machine, List<string> Log) Create()
    {
        var log = new List<string>();
        var machine = new StateManager<List<string>>(log);
        machine.addState(Phase.A, new Recorder("A", log));
        machine.addState(Phase.B, new Recorder("B", log));
        return (machine, log);
    }

    [Fact]
    public void WritingTheCurrentStateAgainCallsNoHook()
    {
        var (machine, log) = Create();
        machine.currentState = Phase.A;
        machine.currentState = Phase.B;
        // Drops the entries of the two real transitions, so that whatever is logged next comes
        // from the repeated write.
        log.Clear();

        machine.currentState = Phase.B;

        Assert.Empty(log);
        Assert.Equal(Phase.A, machine.previousState);
    }

    [Fact]
    public void NullLeavesTheStateAndAReturnEntersWithoutAPrevious()
    {
        var (machine, log) = Create();
        machine.currentState = Phase.A;
        // Assigning null exits A and enters nothing; A becomes the previous state.
        machine.currentState = null;
        Assert.Equal(["A.enter", "A.exit"], log);
        Assert.Equal(Phase.A, machine.previousState);
        Assert.True(machine.isStateEqual(null));

        machine.currentState = Phase.A;

        // The state just left was null, so the previous state is null too and no exit hook runs
        // before A.enter.
        Assert.Null(machine.previousState);
        Assert.Equal("A.enter", log[^1]);
    }

    [Fact]
    public void PausedTicksCallOnlyThePausedHook()
    {
        var (machine, log) = Create();
        machine.currentState = Phase.B;
        log.Clear();
        machine.Pause = true;

        // The first call ticks only the current state, B; the second ticks A and then B, in the
        // order they were added, although A was not entered.
        machine.updateState();
        machine.updateAllState();

        Assert.Equal(["B.paused", "A.paused", "B.paused"], log);
    }

    [Fact]
    public void DuplicateKeysAndUnknownStatesFail()
    {
        var (machine, _) = Create();
        Assert.Throws<ArgumentException>(() => machine.addState(Phase.A, new Recorder("again", new List<string>())));
        // No state has been assigned yet, so the lookup of the executing state throws instead of
        // returning null.
        Assert.Throws<KeyNotFoundException>(() => machine.currentExecuteState);
    }
}
