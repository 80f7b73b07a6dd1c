/*
 * Checks the desktop side of the platform bridge: calls made by class and method name, the JSON
 * callbacks that answer them, the device functions and the offline HTTP client. Start wires one
 * queue into the host's world, the bridge and the advert class, and collects what the receiver
 * gets. A test then calls the bridge and steps the host, because an answer reaches the receiver
 * during a step and not inside the call.
 */
using Vantrel.Engine.Hosting;
using Vantrel.Engine.Platform;
using Vantrel.Engine.Resources;

namespace Vantrel.Engine.Tests.Platform;

public class PlatformBridgeTests
{
    private const string AdsClass = "ads.Manager";
    private const string Receiver = "AdsReceiver";

    private static HeadlessHost NewHost()
    {
        // One fresh path serves as root, as parent of the data folder and as temporary folder, so
        // hosts do not share preferences.
        var folder = TemporaryFolders.NewPath();
        return new HeadlessHost(new EnginePaths(folder, Path.Combine(folder, "data")), temporaryFolder: folder);
    }

    private static (HeadlessHost Host, DesktopBridge Bridge, List<BridgeCallback> Received) Start(bool grantSetting)
    {
        var host = NewHost();
        if (grantSetting)
        {
            // Set before the advert class is built, so the grant is already there whenever that
            // class reads it.
            host.World.Preferences.SetInt(DesktopAdvertising.GrantSetting, 1);
        }
        var queue = new BridgeCallbackQueue();
        // The same queue instance goes to the world, the bridge and the advert class. With
        // separate ones, an answer would wait in a queue that the step or the receiver does not
        // know.
        host.World.AddSystem(queue);
        var bridge = new DesktopBridge(queue);
        bridge.Register(AdsClass, new DesktopAdvertising(queue, Receiver, host.World.Preferences));
        var received = new List<BridgeCallback>();
        // A text that does not parse throws, so a malformed callback cannot pass as one that never
        // came.
        bridge.SetReceiver(Receiver, json => received.Add(BridgeCallback.TryParse(json, out var c) ? c : throw new InvalidDataException(json)));
        return (host, bridge, received);
    }

    [Theory]
    [InlineData(false, "false", "RewardVideoFailed")]
    [InlineData(true, "true", "RewardVerifyComplete")]
    public void The_desktop_has_no_rewarded_advert_unless_a_test_grants_them_and_answers_on_the_next_frame(bool grant, string available, string expected)
    {
        var (host, bridge, received) = Start(grant);
        using var _ = host;

        Assert.Equal(available, bridge.Call(AdsClass, DesktopAdvertising.AvailableMethod));
        bridge.Call(AdsClass, "showRewardAd", "placement-7");
        // The list must still be empty here: the answer is queued by the call and delivered by the
        // step below.
        Assert.Empty(received);
        host.Step();

        var callback = Assert.Single(received);
        Assert.Equal(expected, callback.MethodName);
        Assert.Equal(["placement-7"], callback.Parameters);
    }

    [Fact]
    public void MissingNativeClassIsReportedAndCallsNothing()
    {
        var (host, bridge, received) = Start(false);
        using var _ = host;

        Assert.False(bridge.HasClass("market.Manager"));
        Assert.Null(bridge.Call("market.Manager", "Init", "Mi", "id"));
        // Stepping gives a queued answer its chance to arrive, so the empty list also rules out a
        // late callback.
        host.Step();
        Assert.Empty(received);
    }

    /// <summary>
    /// Only the method name is required. A paramList that is missing or not a list still gives a
    /// valid callback with zero parameters, while a missing name or broken JSON gives false.
    /// </summary>
    [Theory]
    [InlineData("""{"methodName":"RewardVerifyComplete","paramList":["x","y"]}""", true, "RewardVerifyComplete", 2)]
    [InlineData("""{"methodName":"InterstitialShow","paramList":"not a list"}""", true, "InterstitialShow", 0)]
    [InlineData("""{"methodName":"InterstitialShow"}""", true, "InterstitialShow", 0)]
    [InlineData("""{"paramList":["x"]}""", false, "", 0)]
    [InlineData("""not json""", false, "", 0)]
    public void CallbackTextsAreReadInTheirJsonForm(string json, bool valid, string method, int parameterCount)
    {
        Assert.Equal(valid, BridgeCallback.TryParse(json, out var callback));
        // Checked for refused texts too: the out value must then hold an empty name and an empty
        // list, not null.
        Assert.Equal(method, callback.MethodName);
        Assert.Equal(parameterCount, callback.Parameters.Count);
    }

    [Fact]
    public void CallbackWrittenAsJsonReadsBackTheSame()
    {
        // Chinese text and an empty string show that neither escaping nor blank parameters lose
        // anything on the way.
        var original = new BridgeCallback("RewardVerifyComplete", ["金币", ""]);

        Assert.True(BridgeCallback.TryParse(original.ToJson(), out var read));
        Assert.Equal(original.MethodName, read.MethodName);
        Assert.Equal(original.Parameters, read.Parameters);
    }

    [Fact]
    public void DesktopDeviceSavesSharesAndKeepsItsId()
    {
        using var folder = new TemporaryFolder();
        var data = folder.Path;
        var device = new DesktopDevice(data);
        var shared = new List<string>();
        device.Shared += shared.Add;

        device.Invoke("ShareText", ["Our club won 中文"]);
        // Nothing is asserted about vibrating; the call only has to return without throwing.
        device.Invoke("vibrate", [200L]);
        var id = device.Invoke("getUniqueID", []);

        // Shared hands over the path of a written file, not the text itself.
        Assert.Equal("Our club won 中文", File.ReadAllText(Assert.Single(shared)));
        Assert.StartsWith(Path.Combine(data, DesktopDevice.SharedFolder), shared[0]);
        Assert.False(string.IsNullOrEmpty(id));
        // A second device on the same folder must give the same id, so the id cannot live in the
        // instance alone.
        Assert.Equal(id, new DesktopDevice(data).Invoke("getUniqueID", []));
        Assert.Equal(ScreenOrientation.Landscape, device.Orientation);
        Assert.Equal(new Rendering.Rect(0, 0, 1280, 720), DesktopDevice.SafeArea(new System.Numerics.Vector2(1280, 720)));
    }

    [Fact]
    public void OfflineHttpFailsClearlyAndNeverSucceeds()
    {
        using var host = NewHost();
        var http = new OfflineHttpClient();
        host.World.AddSystem(http);
        HttpFormResult? result = null;

        http.Post("http://localhost:1/logIn", new Dictionary<string, string> { ["id"] = "1" }, r => result = r);
        // Even the failure waits for a step, so callers see the same order as with other queued
        // answers.
        Assert.Null(result);
        host.Step();

        Assert.False(result!.Success);
        Assert.Equal(OfflineHttpClient.NoServer, result.Error);
    }
}
