using Vantrel.Engine.Resources;

namespace VantrelGame;

/// <summary>The configuration tables, read once per process for the shipped content folder.</summary>
internal static class SharedConfigTables
{
    private static readonly ShippedContentCache<ConfigTables> Loaded = new();

    public static ConfigTables For(ResourceStore store) => Loaded.For(store, ConfigTables.Load);

    /// <summary>Starts reading the shipped content's tables on a worker, for the first registry to find read or being read.</summary>
    public static void Prefetch(ResourceStore store) => Loaded.Prefetch(store, ConfigTables.Load);
}
