/*
 * Checks that a JIT profile's file name stays within its folder and that an unusable data folder
 * does not stop startup.
 */
using Vantrel.Engine.Hosting;

namespace Vantrel.Engine.Tests.Hosting;

public class StartupJitProfileTests
{
    /// <summary>
    /// Slashes become underscores, so the dots left over cannot climb to a parent folder.
    /// </summary>
    [Theory]
    [InlineData("window", "window.jitprofile")]
    [InlineData("bench-world.config", "bench-world.config.jitprofile")]
    [InlineData("bench-../../etc/x", "bench-.._.._etc_x.jitprofile")]
    public void A_profile_is_named_inside_its_folder(string name, string expected) =>
        Assert.Equal(expected, StartupJitProfile.FileName(name));

    [Fact]
    public void A_data_folder_that_cannot_hold_the_profile_only_loses_it()
    {
        using var folder = new TemporaryFolder();
        Directory.CreateDirectory(folder.Path);
        var file = Path.Combine(folder.Path, "data");
        File.WriteAllText(file, "a file where the data folder should be");

        // The path is a file, so Start must return false without throwing or replacing it.
        Assert.False(StartupJitProfile.Start(file, "window"));
        Assert.True(File.Exists(file));
    }
}
