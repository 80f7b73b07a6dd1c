using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>The configuration tables, read once per process for the shipped content folder.</summary>
internal static class SharedConfigTables
{
    private static readonly ShippedContentCache<ConfigTables> Loaded = new();

    public static ConfigTables For(ResourceStore store) => Loaded.For(store, ConfigTables.Load);

    /// <summary>
    /// Starts reading the shipped content's tables on a worker, so that the first registry finds them read or being
    /// read. A fault is not kept (see <see cref="For"/>): the registry's own read meets it again and reports it.
    /// </summary>
    public static void Prefetch(ResourceStore store)
    {
        if (!ShippedContentCache<ConfigTables>.IsShipped(store))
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
}
