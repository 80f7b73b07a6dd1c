using Vantrel.Engine.Scene;
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class DelayCallTests
{
    [Fact]
    public void SlotsAreAppendedWhenNoneIsFreeAndReusedInOrder()
    {
        using var world = new WorldFixture();
        var manager = DelayCallFunctionManager.Instance!;
        var target = new GameObject("target");
        var ran = new List<string>();

        manager.StartDelayCallFunction(target, () => ran.Add("a"), 0.5f);
        manager.StartDelayCallFunction(target, () => ran.Add("b"), 1f);
        world.Host.Step(3, 0.5f);
        manager.StartDelayCallFunction(target, () => ran.Add("c"), 0.5f);

        Assert.Equal(["a", "b"], ran);
        Assert.Equal(2, manager.SlotCount);
        world.Host.Step(1, 0.5f);
        Assert.Equal(["a", "b", "c"], ran);
    }

    [Fact]
    public void ADestroyedTargetCancelsItsCall()
    {
        using var world = new WorldFixture();
        var manager = DelayCallFunctionManager.Instance!;
        var target = new GameObject("target");
        var ran = false;
        manager.StartDelayCallFunction(target, () => ran = true, 1f);
        GameObject.Destroy(target);

        world.Host.Step(3, 0.5f);

        Assert.False(ran);
        manager.StartDelayCallFunction(new GameObject("other"), () => { }, 1f);
        Assert.Equal(1, manager.SlotCount);
    }

    [Fact]
    public void StopFreesOnlyTheFirstMatchingSlot()
    {
        using var world = new WorldFixture();
        var manager = DelayCallFunctionManager.Instance!;
        var target = new GameObject("target");
        var count = 0;
        Action call = () => count++;
        manager.StartDelayCallFunction(target, call, 1f);
        manager.StartDelayCallFunction(target, call, 1f);

        manager.StopDelayCallFunction(target, call);
        world.Host.Step(3, 0.5f);

        Assert.Equal(1, count);
    }

    [Fact]
    public void AFailingCallbackStillFreesItsSlot()
    {
        using var world = new WorldFixture();
        var manager = DelayCallFunctionManager.Instance!;
        var target = new GameObject("target");
        manager.StartDelayCallFunction(target, () => throw new InvalidOperationException("bad"), 0.1f);
        world.Host.Step(2, 0.1f);
        var ran = false;
        manager.StartDelayCallFunction(target, () => ran = true, 0.1f);
        world.Host.Step(2, 0.1f);

        Assert.True(ran);
        Assert.Equal(1, manager.SlotCount);
    }

    [Fact]
    public void DelayHideHidesItsObjectAgainAfterEachShow()
    {
        using var world = new WorldFixture();
        var panel = new GameObject("panel");
        panel.AddComponent<DelayHide>()._time = 1f;

        world.Host.Step(3, 0.5f);
        Assert.False(panel.ActiveSelf);
        panel.SetActive(true);
        world.Host.Step(1, 0.5f);
        Assert.True(panel.ActiveSelf);
        world.Host.Step(1, 0.5f);
        Assert.False(panel.ActiveSelf);
    }
}
