using System.Collections.Concurrent;
using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>
/// What is read from the shipped content folder, read by the first world that needs it and shared with every later
/// one: the shipped folder is not written while the program runs, and no code changes what was read from it. Any
/// other folder (a test's fixtures or a copy it breaks) is read for each world, so a changed file is always seen.
/// </summary>
internal sealed class ShippedContentCache<T> where T : class
{
    private static readonly string? ShippedContent =
        EnginePaths.FindContentFolder(AppContext.BaseDirectory) is { } folder ? Path.GetFullPath(folder) : null;

    private readonly ConcurrentDictionary<(string ContentRoot, bool Complete), Lazy<T>> _loaded = new();

    public static bool IsShipped(ResourceStore store) =>
        string.Equals(store.Paths.ContentRoot, ShippedContent, StringComparison.Ordinal);

    /// <summary>
    /// Starts reading the shipped folder on a worker, so that the first world to need it finds it read or being read.
    /// A fault is not kept (see <see cref="For"/>): that world's own read meets it again and reports it.
    /// </summary>
    public void Prefetch(ResourceStore store, Func<ResourceStore, T> read)
    {
        if (!IsShipped(store))
        {
            return;
        }
        _ = Task.Run(() =>
        {
            try
            {
                For(store, read);
            }
            catch (Exception)
            {
                // Reported by the read of the world that needs it, on its own thread.
            }
        });
    }

    public T For(ResourceStore store, Func<ResourceStore, T> read)
    {
        var root = store.Paths.ContentRoot;
        if (!IsShipped(store))
        {
            return read(store);
        }
        var key = (root, ConfigAssetLoader.RequireCompleteAssets);
        var entry = _loaded.GetOrAdd(key, _ => new Lazy<T>(() => read(store)));
        try
        {
            return entry.Value;
        }
        catch
        {
            // A failed read is not kept: the next world reads again and reports the fault itself.
            _loaded.TryRemove(new KeyValuePair<(string, bool), Lazy<T>>(key, entry));
            throw;
        }
    }
}
