/*
 * Exercises the static Device services: vibration, safe-area offsets, sharing and the device ID.
 * Every test starts by building a WorldFixture, whose world supplies the screen size, the
 * persistent folder and the log. Where platform calls matter, a RecordingBridge is put in
 * Device.CurrentActivity and turns each call into a line of text to compare. The activity and the
 * vibrator switch are static, so they outlive a single test.
 */
using System.Numerics;
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Platform;
using Vantrel.Engine.Rendering;
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class DeviceTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void VibrationCallsReachTheBridgeOnlyWhenSwitchedOn(bool enabled)
    {
        using var world = new WorldFixture();
        var bridge = new RecordingBridge();
        Device.CurrentActivity = bridge;
        try
        {
            Device.SetVibratorEnabled(enabled);
            Device.Vibrator.Vibrate(200);
            Device.HapticFeedback.UIImpactFeedback(1, 3);
            Device.HapticFeedback.UIImpactFeedback(4);
        }
        finally
        {
            // The switch is static, so it goes back on even if a call throws; the run with false
            // would otherwise leave vibration off for later tests.
            Device.SetVibratorEnabled(true);
        }

        // The two-argument impact call passes on its second argument, so (1, 3) records 3, while
        // the one-argument call records 4.
        string[] expected = enabled ? ["vibrate 200", "performHapticFeedback 3", "performHapticFeedback 4"] : [];
        Assert.Equal(expected, bridge.Calls);
    }

    [Fact]
    public void TheSafeAreaOffsetsAreWhatTheSafeAreaLacks()
    {
        using var world = new WorldFixture();
        world.Host.World.ScreenSize = new Vector2(1280f, 720f);

        Device.Generation.JudgeDevice();
        Assert.Equal((0f, 0f), (Device.Generation.TopOffset, Device.Generation.RightOffset));

        // The area is 1200 by 680 on a 1280 by 720 screen. 40 is 720 - 680, and 80 is 1280 - 1200:
        // the whole missing width, not just the 40 left at the right edge.
        Device.Generation.JudgeDevice(new Vector2(1280f, 720f), new Rect(40f, 0f, 1200f, 680f));
        Assert.Equal((40f, 80f), (Device.Generation.TopOffset, Device.Generation.RightOffset));
    }

    [Fact]
    public void SharesAreSavedIntoThePersistentFolderByTheDesktopDevice()
    {
        using var world = new WorldFixture();
        var persistent = world.Host.World.Paths.PersistentDataPath;
        var picture = new Texture("picture", 3, 2);
        // A single red pixel in one corner of a non-square picture makes a flipped or transposed
        // image fail the pixel comparison below.
        picture.SetPixel(2, 1, new Color(1f, 0f, 0f, 1f));

        Device.Share.ShareText("Our club won 中文");
        Device.Share.ShareImage(picture);

        var shared = Directory.GetFiles(Path.Combine(persistent, DesktopDevice.SharedFolder)).Order().ToList();
        Assert.Equal(2, shared.Count);
        Assert.Equal("Our club won 中文", File.ReadAllText(shared.Single(f => f.EndsWith(".txt"))));
        var image = Vantrel.Engine.Resources.ResourceStore.DecodeTexture(File.ReadAllBytes(shared.Single(f => f.EndsWith(".png"))), "shared");
        Assert.Equal((3, 2), (image.Width, image.Height));
        Assert.Equal(picture.Pixels, image.Pixels);
        // The picture is also kept under ImageFile in the persistent folder itself, and the byte
        // comparison relies on the encoder giving the same output each time.
        Assert.Equal(File.ReadAllBytes(Path.Combine(persistent, Device.Share.ImageFile)), PngEncoder.Encode(picture));
        Assert.StartsWith("ANDROID-", Device.GetID());
    }

    [Fact]
    public void AScreenCaptureIsSharedAFrameLaterAndSkippedWithoutAScreen()
    {
        using var world = new WorldFixture();
        var bridge = new RecordingBridge();
        Device.CurrentActivity = bridge;

        Device.Share.ShareScreenCapture("look", "url", "subject");
        Assert.Contains("There is no screen to capture; nothing is shared.", world.Messages(LogLevel.Warning));

        // The same call now finds an IScreenCapture system in the world, so it gets past the
        // warning.
        world.Host.World.AddSystem(new FakeScreen());
        Device.Share.ShareScreenCapture("look", "url", "subject");
        var path = Path.Combine(world.Host.World.Paths.PersistentDataPath, Device.Share.ScreenshotFile);
        Assert.True(File.Exists(path));
        // The file is written at once, but the bridge must stay silent until the world has
        // stepped.
        Assert.Empty(bridge.Calls);
        world.Host.Step(2);

        Assert.Equal([$"ShareImage look {path}"], bridge.Calls);
    }

    private sealed class RecordingBridge : IPlatformBridge
    {
        public List<string> Calls { get; } = new();

        public bool HasClass(string className) => className == Device.ActivityClass;

        public string? Call(string className, string method, params object?[] args)
        {
            // A call aimed at another class fails the test from inside the bridge.
            Assert.Equal(Device.ActivityClass, className);
            // Method and arguments are joined by spaces, as in "vibrate 200"; a null argument
            // leaves an empty piece.
            Calls.Add(string.Join(' ', args.Prepend(method)));
            return null;
        }

        public void SetReceiver(string receiverName, Action<string> onCallback)
        {
        }
    }

    private sealed class FakeScreen : IScreenCapture
    {
        public Texture Capture() => Texture.Solid("screen", 4, 4, new Color(0f, 0f, 1f, 1f));
    }
}
