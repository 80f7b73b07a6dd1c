using System.Collections.Concurrent;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// The tables of the shipped content folder, read by the first world that needs them and shared with every later
/// one: the shipped folder is not written while the program runs, and no code changes a loaded table. Any other
/// folder (a test's fixtures or a copy it breaks) is read for each world, so a changed file is always seen.
/// </summary>
internal static class SharedConfigTables
{
    private static readonly ConcurrentDictionary<(string ContentRoot, bool Complete), Lazy<ConfigTables>> Loaded = new();

    private static readonly string? ShippedContent = Shipped();

    public static ConfigTables For(ResourceStore store)
    {
        var root = store.Paths.ContentRoot;
        if (!string.Equals(root, ShippedContent, StringComparison.Ordinal))
        {
            return ConfigTables.Load(store);
        }
        var key = (root, ConfigAssetLoader.RequireCompleteAssets);
        var entry = Loaded.GetOrAdd(key, _ => new Lazy<ConfigTables>(() => ConfigTables.Load(store)));
        try
        {
            return entry.Value;
        }
        catch
        {
            // A failed read is not kept: the next world reads again and reports the fault itself.
            Loaded.TryRemove(new KeyValuePair<(string, bool), Lazy<ConfigTables>>(key, entry));
            throw;
        }
    }

    private static string? Shipped() =>
        EnginePaths.FindContentFolder(AppContext.BaseDirectory) is { } folder ? Path.GetFullPath(folder) : null;
}
