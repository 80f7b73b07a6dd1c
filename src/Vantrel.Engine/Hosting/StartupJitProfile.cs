using System.Runtime;

namespace Vantrel.Engine.Hosting;

/// <summary>
/// The runtime's record of what a program compiled as it started: the run writes the methods it compiled into a
/// profile in the folder, and a later run of the same build compiles them on a spare core before the threads that
/// call them get there. A build whose assemblies changed ignores the old record and writes a new one. Only programs
/// call it, once, first thing: it is process-wide, so no test or library does.
/// </summary>
public static class StartupJitProfile
{
    public const string FolderName = "jit";
    public const string Extension = ".jitprofile";

    /// <summary>Starts recording (and playing back a record made before) under the folder; false when the folder cannot be made, which only costs the head start.</summary>
    public static bool Start(string parentFolder, string name)
    {
        var folder = Path.Combine(parentFolder, FolderName);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName(name));
        return true;
    }

    /// <summary>The profile's file name: the name with every character a file name cannot hold replaced.</summary>
    public static string FileName(string name)
    {
        var invalid = Path.GetInvalidFileNameChars();
        return new string(name.Select(c => Array.IndexOf(invalid, c) >= 0 ? '_' : c).ToArray()) + Extension;
    }
}
