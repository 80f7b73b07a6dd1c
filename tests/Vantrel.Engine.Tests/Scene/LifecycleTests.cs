/*
 * Checks when component hooks run as objects are shown, hidden, stepped and destroyed. Hooks
 * called by HookRecorder land in its static Journal, and Take turns that list into one string and
 * empties it, so each assertion sees just the hooks since the last Take. Some hooks fire inside
 * the call that causes them, such as SetActive, while others wait for a Step of the headless host.
 * The Journal outlives a test instance, so the constructor clears it before each test.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Scene;

namespace Vantrel.Engine.Tests.Scene;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.CreateWithTemporaryData();

    public LifecycleTests() => HookRecorder.Journal.Clear();

    public void Dispose() => _host.Dispose();

    private static string Take()
    {
        // The hooks are joined in call order, so one string comparison checks both which hooks ran
        // and in what order.
        var text = string.Join(" ", HookRecorder.Journal);
        HookRecorder.Journal.Clear();
        return text;
    }

    [Fact]
    public void HooksRunInTheDefinedOrderAcrossALife()
    {
        var a = new GameObject("a");
        a.AddComponent<HookRecorder>();
        Assert.Equal("a.create a.shown", Take());

        // Start waits for the first frame and comes before the frame hook; later steps do not
        // repeat it.
        _host.Step();
        Assert.Equal("a.start a.frame a.late", Take());

        a.SetActive(false);
        // This step runs while the object is inactive, so the journal holds no frame or late hook
        // between hidden and shown.
        _host.Step();
        a.SetActive(true);
        Assert.Equal("a.hidden a.shown", Take());

        // Destroy marks the object at once but calls no hook; the object still gets its frame and
        // late hooks in the next step, and only then hidden and destroyed.
        GameObject.Destroy(a);
        Assert.Equal(string.Empty, Take());
        Assert.True(a.IsDestroyed);
        _host.Step();
        Assert.Equal("a.frame a.late a.hidden a.destroyed", Take());
        Assert.Empty(_host.World.Scenes.ActiveScene.Roots);
    }

    [Theory]
    [InlineData(true, "c.create c.shown", "")]
    [InlineData(false, "", "c.create c.shown")]
    public void AComponentAddedToAnInactiveObjectIsCreatedWhenFirstActivated(bool liveAtAdd, string afterAdd, string afterActivation)
    {
        var parent = new GameObject("p");
        parent.SetActive(liveAtAdd);
        var child = GameObject.CreateDetached("c");
        child.SetParent(parent, keepWorldPose: false);
        child.AddComponent<HookRecorder>();
        Assert.Equal(afterAdd, Take());

        // With liveAtAdd true the parent is already active, so this call changes nothing and no
        // hook is expected; with false it is the first activation and brings create and shown.
        parent.SetActive(true);
        Assert.Equal(afterActivation, Take());
    }

    [Fact]
    public void DeactivatingAParentHidesEveryActiveChildAndKeepsTheInactiveOneHidden()
    {
        var root = new GameObject("root");
        var on = GameObject.CreateDetached("on");
        on.AddComponent<HookRecorder>();
        on.SetParent(root, false);
        var off = GameObject.CreateDetached("off");
        off.AddComponent<HookRecorder>();
        // Switched off before it joins the live tree, so this object's own flag keeps it out when
        // the root is shown again.
        off.SetActive(false);
        off.SetParent(root, false);
        Take();

        root.SetActive(false);
        Assert.Equal("on.hidden", Take());
        Assert.False(on.IsLive);
        // ActiveSelf is the object's own flag and survives the parent's deactivation, whereas
        // IsLive also depends on the parents.
        Assert.True(on.ActiveSelf);

        root.SetActive(true);
        Assert.Equal("on.shown", Take());
        Assert.False(off.IsLive);
    }

    [Fact]
    public void ADisabledComponentGetsNoFrameHooksButItsObjectStaysLive()
    {
        var a = new GameObject("a");
        var recorder = a.AddComponent<HookRecorder>();
        _host.Step();
        Take();
        // Disabling journals hidden at once, and the step after it adds no frame or late hook.
        recorder.Enabled = false;
        _host.Step();
        Assert.Equal("a.hidden", Take());
        recorder.Enabled = true;
        _host.Step();
        Assert.Equal("a.shown a.frame a.late", Take());
    }

    [Fact]
    public void DestroyingAComponentOnlyRemovesItAtTheEndOfTheFrame()
    {
        var a = new GameObject("a");
        var recorder = a.AddComponent<HookRecorder>();
        _host.Step();
        Take();
        GameObject.Destroy(recorder);
        // GetComponent stops finding the component as soon as it is destroyed, though its last
        // frame and its removal come with the next step.
        Assert.Null(a.GetComponent<HookRecorder>());
        _host.Step();
        Assert.Equal("a.frame a.late a.hidden a.destroyed", Take());
        Assert.DoesNotContain(recorder, a.Components);
    }

    [Fact]
    public void AnObjectDestroyedBeforeItWasEverLiveGetsNoHooks()
    {
        var detached = GameObject.CreateDetached("d");
        detached.AddComponent<HookRecorder>();
        // No create hook ever ran here, so destruction must not call hidden or destroyed either.
        GameObject.Destroy(detached);
        _host.Step();
        Assert.Equal(string.Empty, Take());
    }
}
