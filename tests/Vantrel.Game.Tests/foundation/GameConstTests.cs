/*
 * Checks the preference-backed game settings and the location and listing of save files. Each test
 * gets its own world, so preferences and the data folder start empty and stored values can be set
 * before the getters are called.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.foundation;

public class GameConstTests
{
    [Fact]
    public void AFreshInstallationWritesAutoSaveAndTutorialOnly()
    {
        using var world = new WorldFixture();
        var preferences = world.Host.World.Preferences;

        // The getters must run before the key checks, because reading auto-save and tutorial
        // stores their defaults, while reading the currency returns 0 and stores nothing.
        Assert.Equal(1, GameConst.CurrentAutoSaveType());
        Assert.True(GameConst.TutorialAvaliable());
        Assert.Equal(0, GameConst.CurrencyType());

        Assert.True(preferences.HasKey(GameConst.AutoSaveKey));
        Assert.True(preferences.HasKey(GameConst.TutorialKey));
        Assert.False(preferences.HasKey(GameConst.CurrencyKey));
        Assert.False(preferences.HasKey(GameConst.TimeFormatKey));
    }

    /// <summary>
    /// Only a stored 1 turns the tutorial on; 2 counts as off, not as any non-zero value.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void TutorialRunsOnlyForOne(int stored, bool expected)
    {
        using var world = new WorldFixture();
        world.Host.World.Preferences.SetInt(GameConst.TutorialKey, stored);
        Assert.Equal(expected, GameConst.TutorialAvaliable());
    }

    [Fact]
    public void SavesLiveInTheDataFolder()
    {
        using var world = new WorldFixture();
        Assert.Equal(Path.Combine(world.Host.World.Paths.PersistentDataPath, "GameSaveData"), GameConst.GameSaveDataPath);
        // The folder does not exist yet, which must give an empty list and not an exception.
        Assert.Empty(GameConst.GetGameSaveFiles());
        Directory.CreateDirectory(GameConst.GameSaveDataPath);
        File.WriteAllText(Path.Combine(GameConst.GameSaveDataPath, "slot.sav"), "x");
        Assert.Equal(["slot"], GameConst.GetGameSaveFiles());
    }
}
