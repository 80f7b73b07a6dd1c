/*
 * Checks a preference file through its life: values saved and reopened, corrupt content, leftover
 * temporary files and failed writes. Each test works in its own folder and opens a second store on
 * the same path to see what really reached the disk. Setting a value changes only memory until
 * Save is called.
 */
using Vantrel.Engine.Diagnostics;
using Vantrel.Engine.Preferences;

namespace Vantrel.Engine.Tests.Preferences;

public sealed class PreferenceStoreTests : IDisposable
{
    private readonly string _dir = TemporaryFolders.NewPath("vantrel-prefs");

    private string FilePath => Path.Combine(_dir, "preferences.json");

    public void Dispose()
    {
        // Directory.Delete throws on a missing folder, hence the check.
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, recursive: true);
        }
    }

    [Fact]
    public void ValuesSurviveASaveAndKeepTheirKind()
    {
        var store = new PreferenceStore(FilePath);
        store.SetInt("autosave", 2);
        store.SetFloat("Setting.MusicVolume", 0.25f);
        store.SetString("Language", "简体中文");
        store.SetString("gone", "x");
        store.DeleteKey("gone");
        store.Save();

        var reloaded = new PreferenceStore(FilePath);
        Assert.Equal(2, reloaded.GetInt("autosave"));
        Assert.Equal(0.25f, reloaded.GetFloat("Setting.MusicVolume"));
        Assert.Equal("简体中文", reloaded.GetString("Language"));
        Assert.False(reloaded.HasKey("gone"));
        // Language holds a string, so asking for an int gives the default 9 rather than a
        // conversion or an error.
        Assert.Equal(9, reloaded.GetInt("Language", 9));
        Assert.Contains("简体中文", File.ReadAllText(FilePath));
        // One file in the folder means the save left no temporary file behind.
        Assert.Single(Directory.GetFiles(_dir));
    }

    /// <summary>
    /// Three depths of damage: text that is not JSON, JSON whose root is not an object, and a
    /// well-formed entry whose int holds text.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"a\":{\"int\":\"text\"}}")]
    public void ACorruptFileStartsEmptyWithAWarning(string content)
    {
        Directory.CreateDirectory(_dir);
        File.WriteAllText(FilePath, content);
        using var warnings = new LogCapture();
        var store = new PreferenceStore(FilePath);
        Assert.False(store.HasKey("a"));
        store.SetInt("a", 1);
        store.Save();
        Assert.Equal(1, new PreferenceStore(FilePath).GetInt("a"));
        // Exactly one warning: the first open gives it, and the reopening after the save must add
        // none.
        Assert.Single(warnings.Messages);
    }

    [Fact]
    public void TemporaryFilesOfBrokenOffWritesAreRemovedAtOpenAndOthersKept()
    {
        Directory.CreateDirectory(_dir);
        // Removed names start with a dot and this store's file name, and end in .tmp; the middle
        // part may be anything. Another file's name or a missing leading dot keeps a file.
        var leftovers = new[] { ".preferences.json.0123456789abcdef0123456789abcdef.tmp", ".preferences.json.x.tmp" };
        var kept = new[] { ".save.sav.0123.tmp", ".other.json.0123.tmp", "preferences.json.tmp" };
        foreach (var name in leftovers.Concat(kept))
        {
            File.WriteAllText(Path.Combine(_dir, name), "{");
        }

        _ = new PreferenceStore(FilePath);

        // Both sides are sorted because GetFiles promises no order. The list also shows that
        // opening alone creates no preferences file.
        Assert.Equal(kept.Order(StringComparer.Ordinal), Directory.GetFiles(_dir).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void SavingWritesOnlyWhatChangedAndRetriesAFailedWrite()
    {
        var store = new PreferenceStore(FilePath);
        store.SetFloat("LastSaveDuration", 0.2f);
        store.Save();
        // Deleting the file makes a write visible: had setting the equal value counted as a
        // change, the next Save would bring the file back.
        File.Delete(FilePath);
        store.SetFloat("LastSaveDuration", 0.2f);
        store.Save();
        Assert.False(File.Exists(FilePath));

        // A folder where the file goes makes the rename fail; the change is written once it can be.
        Directory.CreateDirectory(FilePath);
        store.SetFloat("LastSaveDuration", 0.3f);
        using (var errors = new LogCapture(LogLevel.Error))
        {
            store.Save();
            Assert.Contains(errors.Messages, m => m.Contains(FilePath, StringComparison.Ordinal));
        }
        Directory.Delete(FilePath);
        // No value is set since the failed save, so the change must have stayed pending for this
        // one to write it.
        store.Save();
        Assert.Equal(0.3f, new PreferenceStore(FilePath).GetFloat("LastSaveDuration"));

        // Removing a key has to count as a change as well, or the old value would return on
        // reopening.
        store.DeleteKey("LastSaveDuration");
        store.Save();
        Assert.False(new PreferenceStore(FilePath).HasKey("LastSaveDuration"));
        Assert.Single(Directory.GetFiles(_dir));
    }
}
