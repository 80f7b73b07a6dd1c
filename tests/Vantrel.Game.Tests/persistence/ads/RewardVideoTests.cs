/*
 * Tests rewarded adverts through a booted game: whether a request is granted or refused, when its
 * callback runs, and what is recorded against a reward's limit. Boot hands the fixture a callback
 * that stores the grant setting, steps one frame and then supplies a game date. The tests built on
 * it send requests through Launcher.Ads, step the host so that queued answers arrive, and read the
 * recorded use back from AdsManager.Instance. The last test instead builds a bare host with its
 * own AdsComponent.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Platform;
using Vantrel.Game.Tests.foundation;
using VantrelFramework.Runtime;
using VantrelGame;
using Launcher = VantrelGame.Game;

namespace Vantrel.Game.Tests.Persistence.Ads;

public class RewardVideoTests
{
    private static readonly DateTime GameDate = new(2020, 2, 15);

    [Fact]
    public void A_granted_video_is_answered_on_a_later_frame_on_the_main_thread_and_recorded()
    {
        using var boot = Boot(grant: true);
        var world = boot.Host.World;
        var mainThread = Environment.CurrentManagedThreadId;
        (bool Watched, long Frame, int Thread)? answer = null;
        var askedAt = world.Clock.FrameCount;

        Launcher.Ads!.ShowRewardVideo(AdsManager.MonthlyReward, 1, (watched, _) =>
            answer = (watched, world.Clock.FrameCount, Environment.CurrentManagedThreadId));

        // A granted request must not call back from inside ShowRewardVideo; the answer comes
        // during the Step below, which is why the frame count is taken before asking.
        Assert.Null(answer);
        boot.Host.Step();
        Assert.Equal((true, mainThread), (answer!.Value.Watched, answer.Value.Thread));
        Assert.True(answer.Value.Frame > askedAt);
        // The grant uses up the monthly reward: its precondition now fails and its state value is
        // 1, while the refused request in the next test leaves a passing precondition and 0.
        Assert.False(AdsManager.Instance!.CheckPrecondition(AdsManager.MonthlyReward, out _));
        Assert.Equal(1, AdsManager.Instance.GetStateValue(AdsManager.MonthlyReward));
        Assert.Empty(boot.Errors);
    }

    [Fact]
    public void On_the_desktop_no_advert_is_available_a_request_is_refused_at_once_and_nothing_is_recorded()
    {
        using var boot = Boot(grant: false);
        bool? answer = null;

        Assert.False(Launcher.Ads!.IsRewardVideoReady());
        Assert.False(AdvertControls.Available);
        Launcher.Ads.ShowRewardVideo(AdsManager.MonthlyReward, 1, (watched, _) => answer = watched);

        // Assert.False on a nullable also fails for null, so this proves that the callback ran
        // with false before any further Step.
        Assert.False(answer);
        boot.Host.Step();
        Assert.True(AdsManager.Instance!.CheckPrecondition(AdsManager.MonthlyReward, out _));
        Assert.Equal(0, AdsManager.Instance.GetStateValue(AdsManager.MonthlyReward));
        Assert.DoesNotContain(boot.Log, l => l.Message.StartsWith("Desktop rewarded advert", StringComparison.Ordinal));
        Assert.Empty(boot.Errors);
    }

    [Fact]
    public void A_reached_limit_refuses_with_its_warning_before_the_advertising_library_is_asked()
    {
        using var boot = Boot(grant: true);
        // A stored 0 is enough for the quarterly request below, made with 0, to count as over its
        // limit.
        AdsManager.Instance!.SetStateValue(AdsManager.QuarterlyReward, 0);
        (bool Watched, string Warning)? answer = null;

        Launcher.Ads!.ShowRewardVideo(AdsManager.QuarterlyReward, 0, (watched, warning) => answer = (watched, warning));

        Assert.Equal((false, UIText.GetText("STRINGS.ADS.WARNING3")), answer);
        // Guards the comparison above: if the lookup handed back the key for a missing text, both
        // sides would match without a real warning.
        Assert.NotEqual("STRINGS.ADS.WARNING3", answer!.Value.Warning);
        // Nothing waits in the callback queue, so the refusal was delivered directly and no later
        // frame will answer again.
        Assert.Equal(0, boot.Host.World.GetSystem<BridgeCallbackQueue>()!.PendingCount);
        Assert.DoesNotContain(boot.Log, l => l.Message.StartsWith("Desktop rewarded advert", StringComparison.Ordinal));
    }

    [Fact]
    public void Requests_are_answered_in_order_and_the_unlimited_reward_records_nothing()
    {
        using var boot = Boot(grant: true);
        var answers = new List<string>();

        Launcher.Ads!.ShowRewardVideo(AdsManager.UnlimitedReward, 0, (watched, _) => answers.Add("first " + watched));
        Launcher.Ads.ShowRewardVideo(watched => answers.Add("second " + watched));
        boot.Host.Step();

        Assert.Equal(["first True", "second True"], answers);
        // No state entry exists for the unlimited reward even after a grant, so reading it throws
        // instead of giving 0.
        Assert.Throws<KeyNotFoundException>(() => AdsManager.Instance!.GetStateValue(AdsManager.UnlimitedReward));
    }

    [Fact]
    public void Without_the_native_advertising_class_no_advert_is_available_and_a_request_is_refused()
    {
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        var ads = new Vantrel.Engine.Scene.GameObject("ads").AddComponent<AdsComponent>();
        host.Step();
        bool? answer = null;

        ads.ShowRewardVideo(watched => answer = watched);

        Assert.False(AdsComponent.AdInitSuccess);
        Assert.False(ads.IsRewardVideoReady());
        Assert.False(answer);
    }

    private static BootFixture Boot(bool grant)
    {
        var boot = new BootFixture(host => host.World.Preferences.SetInt(DesktopAdvertising.GrantSetting, grant ? 1 : 0));
        DateTime? date = null;
        // The delegate reads the local variable on each call, so the manager gets no date during
        // the first step and 15 February 2020 afterwards, without being assigned again.
        AdsManager.Instance!.GameDate = () => date;
        boot.Host.Step();
        date = GameDate;
        return boot;
    }
}
