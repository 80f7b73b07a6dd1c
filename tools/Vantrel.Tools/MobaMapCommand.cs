/*
 * Saves the default match map and validates it by loading it back; both entry points return 0 only
 * when the check has no findings.
 */
using VantrelGame;

namespace Vantrel.Tools;

/// <summary>"moba-map [folder]" writes the match map; "moba-map-check [folder]" checks the map file and exits 1 on findings.</summary>
public static class MobaMapCommand
{
    /// <summary>
    /// Relative, so it resolves against the current working directory.
    /// </summary>
    public static string DefaultFolder => Path.Combine("content", "StreamingAssets", MobaCoreMap.MapFolderName);

    public static int Write(string folder)
    {
        MobaCoreMap.SaveMapData(MobaMapLayout.CreateDefault(), folder);
        // Checks the reloaded map, not the one in memory, so saving is tested too.
        return Check(folder);
    }

    public static int Check(string folder)
    {
        var map = MobaCoreMap.LoadMapData(folder, MobaMapLayout.DefaultMapName);
        var findings = MobaMapLayout.Check(map);
        foreach (var finding in findings)
        {
            Console.WriteLine("map_v2: " + finding);
        }
        // A null tile list prints as 0 tiles; only findings set the exit code.
        Console.WriteLine($"map_v2: {map._mapTilesSave?.Count ?? 0} walkable tiles, {findings.Count} findings");
        return findings.Count == 0 ? 0 : 1;
    }
}
