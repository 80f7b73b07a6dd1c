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
        if (!IsShipped(store))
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

    /// <summary>
    /// Starts reading the shipped content's tables on a worker, so that the first registry finds them read or being
    /// read. A fault is not kept (see <see cref="For"/>): the registry's own read meets it again and reports it.
    /// </summary>
    public static void Prefetch(ResourceStore store)
    {
        if (!IsShipped(store))
        {
            return;
        }
        _ = Task.Run(() =>
        {
            try
            {
                For(store);
            }
            catch (Exception)
            {
                // Reported by the registry's read, on the thread that starts the game.
            }
        });
    }

    private static bool IsShipped(ResourceStore store) => string.Equals(store.Paths.ContentRoot, ShippedContent, StringComparison.Ordinal);

    private static string? Shipped() =>
        EnginePaths.FindContentFolder(AppContext.BaseDirectory) is { } folder ? Path.GetFullPath(folder) : null;
}
