/*
 * Checks SettingComponent, which ties the game's frame rate, speed and pause state to the world
 * clock and stores typed values in the world's preferences. Tests set a value through the
 * component and then read the clock or the preferences directly, to show that it really arrived
 * there. Pausing is a speed of 0 with the earlier speed remembered for resuming.
 */
using Vantrel.Engine.Scene;
using VantrelFramework.Runtime;

namespace Vantrel.Game.Tests.foundation;

public class SettingTests
{
    /// <summary>
    /// Sample object for the storage round trip; its data sits in public fields, so the serializer
    /// has to include fields.
    /// </summary>
    public sealed class Options
    {
        public int Level;
        public string Name = string.Empty;
    }

    private static SettingComponent CreateSettings() => new GameObject("settings").AddComponent<SettingComponent>();

    [Fact]
    public void CreationAppliesFrameRateAndSpeed()
    {
        using var world = new WorldFixture();
        var settings = CreateSettings();
        // The test sets no rate before this, so 30 comes from creating the component.
        Assert.Equal(30, world.Host.World.Clock.TargetFrameRate);
        settings.FrameRate = 60;
        Assert.Equal(60, world.Host.World.Clock.TargetFrameRate);
        Assert.Equal(1f, world.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void PausingTwiceThenResumingRestoresTheSpeedBeforeTheFirstPause()
    {
        using var world = new WorldFixture();
        var settings = CreateSettings();
        settings.GameSpeed = 2f;
        settings.PauseGame();
        // The second pause finds the speed already at 0; remembering that value would make
        // ResumeGame restore 0 instead of 2.
        settings.PauseGame();
        Assert.True(settings.IsGamePaused);
        Assert.Equal(0f, world.Host.World.Clock.TimeScale);

        settings.ResumeGame();

        Assert.Equal(2f, settings.GameSpeed);
        Assert.Equal(2f, world.Host.World.Clock.TimeScale);
    }

    [Fact]
    public void NegativeSpeedClampsToPausedAndResumeGivesTheRememberedSpeed()
    {
        using var world = new WorldFixture();
        var settings = CreateSettings();
        // The value is clamped to 0 and counts as a pause, but isn't remembered, so resuming
        // returns to the initial speed of 1.
        settings.GameSpeed = -3f;
        Assert.Equal(0f, settings.GameSpeed);
        Assert.True(settings.IsGamePaused);

        settings.ResumeGame();

        Assert.Equal(1f, settings.GameSpeed);
        Assert.True(settings.IsNormalGameSpeed);
    }

    [Fact]
    public void TypedPreferences()
    {
        using var world = new WorldFixture();
        var settings = CreateSettings();
        Assert.True(settings.GetBool("Setting.Vibration", true));
        settings.SetBool("Setting.Vibration", false);
        Assert.False(settings.GetBool("Setting.Vibration", true));
        // Booleans are stored as integers. The default of 9 would come back if the key were
        // missing, so 0 proves that false was written.
        Assert.Equal(0, world.Host.World.Preferences.GetInt("Setting.Vibration", 9));
        Assert.Equal(0.5f, settings.GetFloat("Setting.MusicVolume", 0.5f));
        Assert.Equal(string.Empty, settings.GetString("missing"));
    }

    [Fact]
    public void AbsentObjectGivesTheDefaultItselfAndAStoredOneRoundTrips()
    {
        using var world = new WorldFixture();
        var settings = CreateSettings();
        var fallback = new Options();
        // An absent key returns the very instance passed in, so changes to the result would also
        // change the caller's default.
        Assert.Same(fallback, settings.GetObject("options", fallback));
        Assert.Same(fallback, settings.GetObject(typeof(Options), "options", fallback));

        settings.SetObject("options", new Options { Level = 3, Name = "高" });
        // The non-ASCII name checks that text survives being stored and read back; the differing
        // level rules out the fallback.
        var read = settings.GetObject<Options>("options", fallback)!;

        Assert.Equal(3, read.Level);
        Assert.Equal("高", read.Name);
    }

    [Fact]
    public void SaveWritesThePreferencesToDisk()
    {
        using var world = new WorldFixture();
        var settings = CreateSettings();
        settings.SetFloat("Setting.MusicVolume", 0.3f);
        // Save reports success by its return value, and the file must then exist at the path the
        // preferences name.
        Assert.True(settings.Save());
        Assert.True(File.Exists(world.Host.World.Preferences.FilePath));
    }
}
