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

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_rewarded_video_is_answered_on_a_later_frame_and_only_a_granted_one_is_recorded(int refuseSetting, bool granted)
    {
        using var boot = Boot(refuseSetting);
        var world = boot.Host.World;
        var mainThread = Environment.CurrentManagedThreadId;
        (bool Watched, long Frame, int Thread)? answer = null;
        var askedAt = world.Clock.FrameCount;

        Launcher.Ads!.ShowRewardVideo(AdsManager.MonthlyReward, 1, (watched, _) =>
            answer = (watched, world.Clock.FrameCount, Environment.CurrentManagedThreadId));

        Assert.Null(answer);
        boot.Host.Step();
        Assert.NotNull(answer);
        Assert.Equal(granted, answer.Value.Watched);
        Assert.True(answer.Value.Frame > askedAt);
        Assert.Equal(mainThread, answer.Value.Thread);
        Assert.Equal(!granted, AdsManager.Instance!.CheckPrecondition(AdsManager.MonthlyReward, out _));
        Assert.Equal(granted ? 1 : 0, AdsManager.Instance.GetStateValue(AdsManager.MonthlyReward));
        Assert.Empty(boot.Errors);
    }

    [Fact]
    public void A_reached_limit_refuses_with_its_warning_before_the_advertising_library_is_asked()
    {
        using var boot = Boot(0);
        AdsManager.Instance!.SetStateValue(AdsManager.QuarterlyReward, 0);
        (bool Watched, string Warning)? answer = null;

        Launcher.Ads!.ShowRewardVideo(AdsManager.QuarterlyReward, 0, (watched, warning) => answer = (watched, warning));

        Assert.Equal((false, "STRINGS.ADS.WARNING3"), answer);
        Assert.Equal(0, boot.Host.World.GetSystem<BridgeCallbackQueue>()!.PendingCount);
        Assert.DoesNotContain(boot.Log, l => l.Message.StartsWith("Desktop rewarded advert", StringComparison.Ordinal));
    }

    [Fact]
    public void Requests_are_answered_in_order_and_the_unlimited_reward_records_nothing()
    {
        using var boot = Boot(0);
        var answers = new List<string>();

        Launcher.Ads!.ShowRewardVideo(AdsManager.UnlimitedReward, 0, (watched, _) => answers.Add("first " + watched));
        Launcher.Ads.ShowRewardVideo(watched => answers.Add("second " + watched));
        boot.Host.Step();

        Assert.Equal(["first True", "second True"], answers);
        Assert.Throws<KeyNotFoundException>(() => AdsManager.Instance!.GetStateValue(AdsManager.UnlimitedReward));
    }

    [Fact]
    public void Without_the_native_advertising_class_a_request_is_never_answered()
    {
        EngineLog.WriteToConsole = false;
        using var host = HeadlessHost.CreateWithTemporaryData();
        host.World.MakeCurrent();
        var ads = new Vantrel.Engine.Scene.GameObject("ads").AddComponent<AdsComponent>();
        host.Step();
        bool? answer = null;

        ads.ShowRewardVideo(watched => answer = watched);
        host.Step(3);

        Assert.False(AdsComponent.AdInitSuccess);
        Assert.Null(answer);
    }

    private static BootFixture Boot(int refuseSetting)
    {
        var boot = new BootFixture(host => host.World.Preferences.SetInt(DesktopAdvertising.RefuseSetting, refuseSetting));
        DateTime? date = null;
        AdsManager.Instance!.GameDate = () => date;
        boot.Host.Step();
        date = GameDate;
        return boot;
    }
}
