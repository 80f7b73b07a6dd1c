/*
 * Checks the texts derived from save metadata: version strings, names and paths taken from the
 * save's file name, and file sizes. The names are worked out from the FileInfo path alone, so the
 * tests create no files.
 */
using VantrelGame;

namespace Vantrel.Game.Tests.Persistence.Save;

public class SaveFileInfoTests
{
    /// <summary>
    /// The "-" and "+" separators appear only when the part after them is non-empty.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "rc1", "", "1.0.0-rc1")]
    [InlineData(1, 0, 0, "", "", "1.0.0")]
    [InlineData(2, 1, 3, "beta", "7", "2.1.3-beta+7")]
    [InlineData(1, 0, 11576, "", "1292.20161101.1305", "1.0.11576+1292.20161101.1305")]
    public void Version_texts(int major, int minor, int patch, string pre, string build, string expected) =>
        Assert.Equal(expected, new VersionNumber { major = major, minor = minor, patch = patch, preReleaseVersion = pre, buildMetadata = build }.ToString());

    [Fact]
    public void Changing_a_field_rebuilds_the_version_text()
    {
        var version = new VersionNumber { major = 1 };
        // Reading the text once before changing patch would expose a cached string that is not
        // refreshed.
        Assert.Equal("1.0.0", version.fullVersionString);
        version.patch = 4;
        Assert.Equal("1.0.4", version.fullVersionString);
    }

    /// <summary>
    /// The "save" prefix is dropped in either case, so a bare "save.sav" leaves an empty name.
    /// </summary>
    [Theory]
    [InlineData("SaveCareer (3).sav", "Career (3)")]
    [InlineData("SaveCareer.sav", "Career")]
    [InlineData("save.sav", "")]
    public void Display_names_come_from_the_file_name(string fileName, string expected)
    {
        var info = new SaveFileInfo { fileInfo = new FileInfo(Path.Combine(Path.GetTempPath(), fileName)) };
        Assert.Equal(expected, info.GetDisplayName());
    }

    /// <summary>
    /// The number goes up by one and wraps from 5 to 1; a name without a number starts at 1.
    /// </summary>
    [Theory]
    [InlineData("SaveCareer (5).sav", "Career (1)")]
    [InlineData("SaveCareer (2).sav", "Career (3)")]
    [InlineData("SaveCareer.sav", "Career (1)")]
    public void Auto_save_names_cycle_through_one_to_five(string fileName, string expected)
    {
        var info = new SaveFileInfo { fileInfo = new FileInfo(Path.Combine(Path.GetTempPath(), fileName)) };
        Assert.Equal(expected, info.GetAutoSaveName());
    }

    [Fact]
    public void Save_names_and_the_main_save_path_drop_the_auto_save_numbers()
    {
        // Both trailing numbers go, the slash becomes an underscore and the letters turn to lower
        // case.
        Assert.Equal("my_career", SaveFileInfo.DisplayNameToSaveName("My/Career (2) (4)"));
        var info = new SaveFileInfo { fileInfo = new FileInfo("/tmp/SaveCareer (4).sav") };
        Assert.Equal("/tmp/SaveCareer.sav", info.GetPathOfMainSaveIfExists());
    }

    /// <summary>
    /// 1,572,864 bytes are 1,536 KiB, or 1.50 MiB, while 1,023 bytes make no whole kibibyte.
    /// </summary>
    [Theory]
    [InlineData(1_572_864, "1.50MB")]
    [InlineData(1_023, "0.00MB")]
    [InlineData(0, "0.00MB")]
    public void File_sizes_are_whole_kibibytes_shown_in_mebibytes(long bytes, string expected) =>
        Assert.Equal(expected, SaveFileInfo.FormatFileSize(bytes));
}
